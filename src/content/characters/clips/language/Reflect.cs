namespace Breakwater.Content;

/// <summary>Reflection in the plane that divides a body into left and right.</summary>
internal static class Reflect
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Vector3 Angles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
