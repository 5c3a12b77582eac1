namespace Breakwater.Engine;

/// <summary>A cylinder with round ends: the shape of a person or a limb.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set
        {
            field = value;
            NoteNewShape();
        }
    } = CapsuleAxis.Y;

    /// <summary>Metres. Upright, on a body that cannot tilt, the capsule rides up scenery this high instead of being stopped.</summary>
    public float StepHeight { get; set; } = 0.4f;

    private protected override RoundedBox Measure(Vector3 scale)
    {
        var (size, along) = (Vector3.Abs(scale), (int)Axis);
        var radius = MathF.Max(Radius * MathF.Max(size[(along + 1) % 3], size[(along + 2) % 3]), 1e-3f);
        var straight = MathF.Max(Height * size[along] * 0.5f - radius, 0f);
        return new RoundedBox(Center * scale, Quaternion.Identity, Vector3.Zero.WithElement(along, straight), radius);
    }
}
