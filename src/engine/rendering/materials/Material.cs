namespace Breakwater.Engine;

/// <summary>
/// The look of a surface: vertex colour times <see cref="Color"/> times <see cref="Texture"/>. Every view that holds a material
/// changes with it, so one that play alters must not be kept in a static field.
/// </summary>
public sealed partial class Material : IShared
{
    /// <summary>For code that looks for a material among others; it has no bearing on the look.</summary>
    public string Name { get; init; } = "";

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Light that the surface gives off, multiplied by <see cref="GlowTexture"/> if there is one.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Like <see cref="Glow"/>, after dark only: with a texture of lit windows it brings a facade to life.</summary>
    public Color NightGlow { get; set; } = Color.Black;

    public Texture? GlowTexture { get; set; }

    /// <summary>0 to 1, added to the gloss of the vertices.</summary>
    public float Gloss { get; set; }

    /// <summary>The share of a line that shows, counted from its first point.</summary>
    public float Progress { get; set; } = 1f;

    /// <summary>
    /// The texture's alpha is not cover but how much of each texel's grey takes the tint: walls take their building's colour and the
    /// glass in them keeps its own. See <see cref="Texture.WithTintMask"/>.
    /// </summary>
    public bool HasTintMask { get; set; }

    public bool IsTwoSided { get; set; }
    public bool IsFogged { get; set; } = true;

    /// <summary>Fades in at dusk and out at dawn: halos, pools of lamplight.</summary>
    public bool IsNightOnly { get; set; }

    /// <summary>Wins against the surface that it lies on: road markings, scorches.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>
    /// Thin scenery that is left out where it stands between a camera and its <see cref="Camera.Subject"/>, so that a sign or an
    /// awning never fills the view.
    /// </summary>
    public bool GivesWay { get; set; }

    public bool IsTransparent => Blending >= Blending.Alpha || Color.A < 1f || IsOnTop;

    /// <summary>The view that this copy was made for, if any.</summary>
    internal object? Owner { get; private set; }

    public static Material Lit(Color color, Texture? texture = null) => new() { Color = color, Texture = texture };

    /// <summary>Tinted, mirroring and see-through by the colour's alpha.</summary>
    public static Material Glass(Color color) => new() { Color = color, Blending = Blending.Alpha, Gloss = 1f };

    public static Material Unlit(Color color, Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Color = color, Texture = texture };

    /// <summary>Unlit and see-through: smoke, markers, icons.</summary>
    public static Material Translucent(Color color, Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Color = color, Texture = texture, IsTwoSided = true };

    public static Material Additive(Color color, Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, Color = color, Texture = texture, IsTwoSided = true };

    public static Material Luminous(Color color, Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Luminous, Color = color, Texture = texture, IsTwoSided = true };

    /// <summary>Sea, coloured by its vertices: see <see cref="Shading.Water"/>.</summary>
    public static Material Water() => new() { Shading = Shading.Water };

    public Material Copy() => CopyFor(null);

    /// <summary>Whether the two can be drawn in one go.</summary>
    public bool LooksLike(Material other) =>
        this == other || (Surface == other.Surface && Light == other.Light && Switches == other.Switches);

    internal Material CopyFor(object? owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.Owner = owner;
        copy.extras = extras is null ? null : new(extras);
        return copy;
    }

    private (Shading, Blending, Color, Texture?, Vector2, Vector2) Surface =>
        (Shading, Blending, Color, Texture, TextureScale, TextureOffset);
    private (Color, Color, Texture?, float) Light => (Glow, NightGlow, GlowTexture, Gloss);
    private (bool, bool, bool, bool, bool, bool, bool) Switches =>
        (HasTintMask, IsTwoSided, IsFogged, IsNightOnly, IsDecal, IsOnTop, GivesWay);
}
