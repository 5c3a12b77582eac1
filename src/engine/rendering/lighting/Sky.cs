namespace Breakwater.Engine;

/// <summary>A time of day: the look of the sky and the light that comes from it. Vary one with <c>with</c>.</summary>
public sealed record Sky : IShared
{
    public static Sky Day { get; } = new();

    public static Sky Dusk { get; } = new()
    {
        Zenith = Color.Hex(0x4A5CA8),
        Horizon = Color.Hex(0xF0AC8E),
        Haze = new Color(0.35f, 0.2f, 0.02f),
        Clouds = Color.Hex(0xFFC9B0),
        SkyLight = new Color(0.52f, 0.53f, 0.7f),
        GroundLight = new Color(0.42f, 0.35f, 0.42f),
        SunColor = new Color(0.74f, 0.5f, 0.2f),
        SunPitch = 18f,
        Darkness = 0.4f,
    };

    public static Sky Night { get; } = new()
    {
        Zenith = Color.Hex(0x070D26),
        Horizon = Color.Hex(0x27355F),
        Haze = new Color(0.02f, 0.03f, 0.06f),
        Clouds = Color.Hex(0x2F3B62),
        CloudCover = 0.3f,
        SkyLight = new Color(0.27f, 0.33f, 0.52f),
        GroundLight = new Color(0.24f, 0.24f, 0.36f),
        SunColor = new Color(0.15f, 0.19f, 0.26f),
        SunPitch = 36f,
        Darkness = 1f,
    };

    public Color Zenith { get; init; } = Color.Hex(0x3D8BE0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC2E2F5);

    /// <summary>Added to the sky on the sun's side.</summary>
    public Color Haze { get; init; } = new(0.2f, 0.13f, 0.02f);

    public Color Clouds { get; init; } = Color.Hex(0xFFFEFA);

    /// <summary>0 is clear and 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.42f;

    /// <summary>The fill light on faces that look up.</summary>
    public Color SkyLight { get; init; } = new(0.64f, 0.72f, 0.88f);

    /// <summary>The fill light on faces that look down.</summary>
    public Color GroundLight { get; init; } = new(0.76f, 0.71f, 0.69f);

    /// <summary>Of the sun, or at night of the moon.</summary>
    public Color SunColor { get; init; } = new(0.5f, 0.41f, 0.21f);

    /// <summary>Degrees by which the sun looks down.</summary>
    public float SunPitch { get; init; } = 46f;

    /// <summary>The heading, in degrees, that sunlight travels along.</summary>
    public float SunYaw { get; init; } = 35f;

    /// <summary>0 to 1: how far stars, windows and lamps have come on.</summary>
    public float Darkness { get; init; }
}
