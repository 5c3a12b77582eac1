namespace Game.Character.Utils;

/// <summary>Directions as heading and elevation, in radians. Elsewhere it goes by the name <c>CameraMath</c>.</summary>
public static class Math
{
    /// <param name="direction">Of any length.</param>
    /// <param name="rotX">The heading, from +z towards +x.</param>
    /// <param name="rotZ">The elevation, positive upwards.</param>
    public static void ToSpherical(Vector3 direction, out float rotX, out float rotZ)
    {
        rotX = MathF.Atan2(direction.X, direction.Z);
        rotZ = MathF.Atan2(direction.Y, direction.XZ.Length());
    }

    public static Vector3 ToCartesian(float rotX, float rotZ) =>
        new(MathF.Sin(rotX) * MathF.Cos(rotZ), MathF.Sin(rotZ), MathF.Cos(rotX) * MathF.Cos(rotZ));

    /// <summary>The level unit direction; zero for a vertical vector.</summary>
    public static Vector3 VectorXZ(Vector3 v) => v.Flat.Normalized;

    /// <summary>Takes the roll out.</summary>
    public static void CorrectRotationUp(ref Quaternion rotation) => rotation = Quaternion.Facing(rotation * Vector3.Forward);

    public static float Sqr(float x) => x * x;
}
