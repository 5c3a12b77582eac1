namespace Breakwater.Engine;

/// <summary>Throws a picture straight down, as wide as its cone has become where it meets the ground.</summary>
public sealed class GroundProjector : GroundView
{
    /// <summary>Degrees across the cone.</summary>
    public float FieldOfView = 30f;

    public GroundProjector()
    {
        Material = Material.Translucent(Color.White, EffectTextures.Ring);
        Material.IsDecal = true;
        Reach = 20f;
    }

    public override Bounds Bounds =>
        Bounds.Around(Object.Position + Vector3.Down * (Reach / 2f), new(WidthAt(Reach), Reach, WidthAt(Reach)));

    protected internal override void Draw(DrawList list) => Lay(list, new Vector2(WidthAt(Height)), Color);

    private float WidthAt(float distance) => 2f * distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);
}
