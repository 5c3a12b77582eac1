namespace Breakwater.Engine;

/// <summary>
/// Rotations in degrees. Positive yaw turns right and positive pitch looks down; roll is applied first, then pitch, then yaw.
/// <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Around(Vector3.Up, yaw);

        /// <summary>A turn about an axis of any length; none about a zero axis.</summary>
        public static Quaternion Around(Vector3 axis, float degrees)
        {
            Vector3 unit = axis.Normalized;
            return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians);
        }

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        /// <summary>
        /// Points z along <paramref name="forward"/> and y as near to <paramref name="up"/> as it can; identity for a zero direction.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized;
            Vector3 b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            return Around(MathF.Abs(a.Y) < 0.9f ? Vector3.Up.OnPlane(a) : Vector3.Right.OnPlane(a), 180f);
        }

        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public bool AllFinite => float.IsFinite(q.LengthSquared());

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                double sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

                // Looking straight up or down, yaw and roll turn about one axis: yaw takes it all.
                if (Math.Abs(sine) > 0.9999999)
                    return new Vector3(sine > 0 ? 90f : 270f, ReadBack(2 * Math.Atan2(y, w)), 0f);
                return new Vector3(
                    ReadBack(Math.Asin(sine)),
                    ReadBack(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
                    ReadBack(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)));
            }
        }

        /// <summary>0..180.</summary>
        public float AngleTo(Quaternion other)
        {
            Quaternion turn = q.Inverted * other;
            return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>Blends at an even turning speed, with <paramref name="t"/> held to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Maths.Clamp01(t)));

        /// <summary>The cheaper blend, with <paramref name="t"/> held to 0..1.</summary>
        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(q, to, Maths.Clamp01(t));

        public Quaternion TurnedTowards(Quaternion to, float maxDegrees)
        {
            float angle = q.AngleTo(to);
            return angle <= maxDegrees ? to : q.SlerpTo(to, maxDegrees / angle);
        }
    }

    // Rounding must not turn an angle of 0 into 359.9999.
    private static float ReadBack(double radians) =>
        Math.Abs(radians) < 1e-6 ? 0f : Maths.Wrap((float)double.RadiansToDegrees(radians), 360f);
}
