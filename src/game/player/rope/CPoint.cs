namespace RopeNamespace;

/// <summary>A point by its distance from the rope's axis, its angle round it in radians, and its distance along it.</summary>
public readonly record struct CPoint(float r, float phi, float z)
{
    public float x => r * MathF.Cos(phi);

    public float y => r * MathF.Sin(phi);

    public Vector3 ToVector3() => new(x, y, z);

    public CPoint decreaseR(float progress) => this with { r = r * (1f - progress) };
}
