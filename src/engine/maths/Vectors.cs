namespace Breakwater.Engine;

/// <summary>The world's axes (left-handed: x right, y up, z forward) and everyday vector work. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector3 Normalized
        {
            get
            {
                float length = v.Length();
                return length > Tiny ? v / length : Vector3.Zero;
            }
        }

        /// <summary>The same vector at height 0.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);
        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>The compass angle of this direction: 0 along z, 90 along x.</summary>
        public float Yaw => Maths.Atan2(v.X, v.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        /// <summary>
        /// Blends with <paramref name="t"/> held to 0..1; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> is unbounded.
        /// </summary>
        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(v, to, Maths.Clamp01(t));

        public Vector3 MovedTowards(Vector3 to, float maxStep) => v + (to - v).Limited(maxStep);

        public Vector3 Limited(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>The part that lies along an axis of any length.</summary>
        public Vector3 Along(Vector3 axis)
        {
            float squared = axis.LengthSquared();
            return squared > Tiny * Tiny ? axis * (Vector3.Dot(v, axis) / squared) : Vector3.Zero;
        }

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        /// <summary>0..180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) => Maths.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other) + 0f);

        /// <summary>Positive for a right turn when the axis is up.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            v.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(v, other)));

        /// <summary>Turns towards a direction by at most an angle, keeping the length.</summary>
        public Vector3 TurnedTowards(Vector3 direction, float maxDegrees) =>
            Quaternion.Identity.TurnedTowards(Quaternion.Between(v, direction), maxDegrees) * v;

        /// <summary>Blends direction along the arc and length along the line.</summary>
        public Vector3 SlerpTo(Vector3 to, float t)
        {
            if (v.Length() <= Tiny || to.Length() <= Tiny)
                return v.LerpTo(to, t);
            return Quaternion.Identity.SlerpTo(Quaternion.Between(v, to), t) * v.Normalized * Maths.Lerp(v.Length(), to.Length(), t);
        }
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
        public Vector2 Normalized
        {
            get
            {
                float length = v.Length();
                return length > Tiny ? v / length : Vector2.Zero;
            }
        }

        public float DistanceTo(Vector2 other) => Vector2.Distance(v, other);

        public Vector2 LerpTo(Vector2 to, float t) => Vector2.Lerp(v, to, Maths.Clamp01(t));

        public Vector2 Limited(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>Reads this as a ground position (x, z) and lifts it to a height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
