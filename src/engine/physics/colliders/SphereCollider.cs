namespace Breakwater.Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox Measure(Vector3 scale)
    {
        var size = Vector3.Abs(scale * Radius);
        return RoundedBox.Sphere(Center * scale, MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, 1e-3f)));
    }
}
