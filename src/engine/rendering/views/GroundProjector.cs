namespace Breakwater.Engine;

/// <summary>Throws a picture straight down, as wide as its cone has become where it meets the ground.</summary>
public sealed class GroundProjector : GroundView
{
    /// <summary>Degrees across the cone.</summary>
    public float FieldOfView = 30f;

    /// <summary>Metres.</summary>
    public float Reach = 20f;

    public GroundProjector()
    {
        Material = Material.Translucent(Color.White, EffectTextures.Ring);
        Material.IsDecal = true;
        Ground = LayerMask.All;
    }

    public override Bounds Bounds => Bounds.Around(Object.Position + Vector3.Down * (Reach / 2f), new(WidthAt(Reach), Reach, WidthAt(Reach)));

    protected internal override void Draw(DrawList list)
    {
        if (FindGround(Object.Position, Reach, out var point, out var normal))
            Lay(list, point, normal, new Vector2(WidthAt(Object.Position.Y - point.Y)), Color);
    }

    private float WidthAt(float distance) => 2f * distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);
}
