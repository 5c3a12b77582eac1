namespace Breakwater.Content;

/// <summary>The glow round every street lamp at night, also where the lamp itself is too far away to be drawn.</summary>
internal sealed class LampHalos : View
{
    private const float Range = 420f;
    private const float Radius = 1.5f;

    private static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = EffectTextures.Glow,
        IsTwoSided = true,
        IsNightOnly = true,
    };

    public LampHalos() => Material = Glow;

    /// <summary>Each pole, and where its bulb is on it.</summary>
    public List<(SceneObject Pole, Vector3 Bulb)> Lamps { get; } = [];

    public override Bounds Bounds => Bounds.Around(CityLevels.Extent.Center.AtHeight(0f), CityLevels.Extent.Size.AtHeight(30f));

    protected override void Draw(DrawList list)
    {
        Viewpoint eye = list.Viewpoint;
        Vector3 right = Vector3.Cross(Vector3.Up, eye.Forward).Normalized * Radius;
        Vector3 up = Vector3.Cross(eye.Forward, right);
        Sketch sketch = list.Sketch(Material);
        foreach ((SceneObject pole, Vector3 bulb) in Lamps)
        {
            if (!pole.IsAlive() || Vector3.Dot(pole.Position - eye.Position, eye.Forward) is < 0f or > Range)
                continue;

            // Drawn a little in front of the lamp, so that its own housing does not cut the glow.
            sketch.Card(pole.PointToWorld(bulb).MovedTowards(eye.Position, 0.6f), right, up, CityPalette.Lamp);
        }
    }
}
