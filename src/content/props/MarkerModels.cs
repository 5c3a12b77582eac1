namespace Breakwater.Content;

/// <summary>Signs that show the player where to go. They take their colour from the paint that they are built with.</summary>
public static class MarkerModels
{
    public static readonly Color QuestColor = Color.Hex(0xFFC933);
    public static readonly Color GoalColor = Color.Hex(0x3DD6FF);

    private const int ZoneSides = 32;

    private static readonly Swatch Bright = new(Color.White, new Finish(gloss: 0.3f, glow: 0.6f), Coat.Paint);

    private static readonly Mesh ZoneWall = new(builder => builder.Gradient(Color.White.WithAlpha(0.6f), 0f, Color.White.WithAlpha(0f), 1f)
        .Cylinder(Vector3.Zero, Vector3.Up, 1f, ZoneSides, caps: false));

    /// <summary>The arrow that hovers over the player and points along +z, about a metre long.</summary>
    public static Part QuestArrow { get; } = new("QuestArrow", d =>
    {
        d.Slab(
            Bright, 0f, 0.14f, (0.55f, 0f), (0f, 0.38f), (0.06f, 0.14f), (-0.45f, 0.17f), (-0.45f, -0.17f), (0.06f, -0.14f),
            (0f, -0.38f));
        d.Slab(
            0x1E2A44, 0f, 0.06f, (0.63f, 0f), (-0.08f, 0.48f), (0f, 0.19f), (-0.5f, 0.22f), (-0.5f, -0.22f), (0f, -0.19f),
            (-0.08f, -0.48f));
    });

    /// <summary>Points down at its origin: put it over a target's head.</summary>
    public static Part Pointer { get; } = new("Pointer", d =>
        d.Lathe(Bright, default, Vector3.Up, 4, (0f, 0f), (0.42f, 0.26f), (0.56f, 0f)));

    /// <summary>An exclamation mark standing on its origin: someone here has a job.</summary>
    public static Part Exclamation { get; } = new("Exclamation", d =>
    {
        d.Cutout(Bright, 0f, 0.18f, (-0.08f, 0.34f), (0.08f, 0.34f), (0.16f, 1f), (-0.16f, 1f));
        d.Ball(Bright, new(0f, 0.13f, 0f), 0.13f);
    });

    /// <summary>A chequered flag standing on its origin: a race or a finish.</summary>
    public static Part Flag { get; } = new("Flag", d =>
    {
        d.Rod(Bright, default, new(0f, 1.1f, 0f), 0.03f);
        for (int cell = 0; cell < 12; cell++)
        {
            (int column, int row) = Math.DivRem(cell, 3);
            var at = new Vector3(0.11f + column * 0.16f, 0.98f - row * 0.16f, MathF.Sin(column * 1.4f) * 0.015f);
            d.Box((column + row) % 2 == 0 ? Swatch.White : Swatch.Black, at, new(0.16f, 0.16f, 0.03f));
        }
    });

    /// <summary>A ring on the ground under a fading wall of light: a place to walk or drive into.</summary>
    public static SceneObject Zone(SceneObject parent, Color color, float radius, float height = 2f)
    {
        SceneObject zone = parent.AddChild("Zone");
        SceneObject wall = zone.AddChild("Wall");
        wall.LocalScale = new Vector3(radius, height, radius);
        wall.Add(new MeshView { Mesh = ZoneWall, Material = Material.Translucent(color), CastsShadow = false });
        Halo(zone, color, EffectTextures.Ring, radius * 2.3f);
        return zone;
    }

    /// <summary>A thin column of light, to be seen over the roofs.</summary>
    public static SceneObject Beacon(SceneObject parent, Color color) => Zone(parent, color, radius: 0.6f, height: 90f);

    /// <summary>A pool of light on the ground under a pickup.</summary>
    public static SceneObject PickupGlow(SceneObject parent, Color color) => Halo(parent, color, EffectTextures.Glow, 1.8f);

    private static SceneObject Halo(SceneObject parent, Color color, Texture texture, float size)
    {
        SceneObject halo = parent.AddChild("Halo", new Vector3(0f, 0.04f, 0f));
        halo.LocalScale = new Vector3(size);
        Material material = Material.Translucent(color, texture);
        material.IsDecal = true;
        halo.Add(new MeshView { Mesh = Mesh.Floor, Material = material, CastsShadow = false });
        return halo;
    }
}
