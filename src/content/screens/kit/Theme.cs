namespace Breakwater.Content;

/// <summary>The look of every screen: sea, sand and sun. Lengths are units of the 1920 by 1080 canvas.</summary>
public static class Theme
{
    /// <summary>Distance of anything from the window's edge.</summary>
    public const float Margin = 32f;

    public const float Gap = 20f;
    public const float ButtonHeight = 84f;
    public const float TitleSize = 54f;
    public const float HeadingSize = 38f;
    public const float TextSize = 30f;

    /// <summary>The smallest text that still reads in a window 1024 pixels wide.</summary>
    public const float SmallSize = 23f;

    public static readonly Color Ink = Color.Hex(0x16385A);
    public static readonly Color SoftInk = Color.Hex(0x5B7790);
    public static readonly Color Night = Color.Hex(0x0B2340);
    public static readonly Color Foam = Color.Hex(0xFFFDF7);
    public static readonly Color Sand = Color.Hex(0xFBF0DA);
    public static readonly Color WetSand = Color.Hex(0xE8D6B2);
    public static readonly Color Lagoon = Color.Hex(0x1CC4D4);
    public static readonly Color Sea = Color.Hex(0x1690DC);
    public static readonly Color Sun = Color.Hex(0xFFC836);
    public static readonly Color Coral = Color.Hex(0xFF6554);
    public static readonly Color Palm = Color.Hex(0x35C46C);
    public static readonly Color Orchid = Color.Hex(0xA86BF5);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.55f);

    /// <summary>The body of a dialog or a side panel. Text on it is <see cref="Ink"/>.</summary>
    public static readonly PanelSprite Paper = new()
    {
        Radius = 36f,
        Fill = Foam,
        FillBottom = Sand,
        Lip = Color.Hex(0xD9BF8F),
        LipHeight = 8f,
        Shadow = Night.WithAlpha(0.35f),
        ShadowBlur = 30f,
        ShadowDrop = 12f,
    };

    /// <summary>An entry lying on paper.</summary>
    public static readonly PanelSprite Card = new()
    {
        Radius = 22f,
        Outline = WetSand,
        OutlineWidth = 2f,
        Lip = WetSand,
        LipHeight = 4f,
    };

    public static readonly PanelSprite ChosenCard = new()
    {
        Radius = 22f,
        Fill = Color.Hex(0xFFFBE3),
        FillBottom = Color.Hex(0xFFE9A3),
        Outline = Color.Hex(0xFFB020),
        OutlineWidth = 5f,
        Lip = Color.Hex(0xE08E0B),
        LipHeight = 4f,
    };

    /// <summary>A hollow in paper: the track of a bar, the bed of a list.</summary>
    public static readonly PanelSprite Well = new() { Radius = 24f, Fill = Color.Hex(0xEADBBB), FillBottom = Color.Hex(0xF1E5CB) };

    /// <summary>Lies over the running game. Text on it is white.</summary>
    public static readonly PanelSprite Glass = Glazed(24f);

    /// <summary><see cref="Glass"/> as a disc or capsule.</summary>
    public static readonly PanelSprite RoundGlass = Glazed(PanelSprite.Round);

    /// <summary>Fills a whole screen that shows nothing of the game.</summary>
    public static readonly PanelSprite Backdrop = new() { Fill = Color.Hex(0x56D2EE), FillBottom = Color.Hex(0x1272C4) };

    /// <summary>A white disc or capsule, for tinting.</summary>
    public static readonly PanelSprite Pill = new() { Radius = PanelSprite.Round };

    /// <summary>A white rounded box, for tinting.</summary>
    public static readonly PanelSprite Rounded = new() { Radius = 18f };

    /// <summary>A capsule that darkens downwards, for tinting: the filling of a bar.</summary>
    public static readonly PanelSprite Filling = new() { Radius = PanelSprite.Round, FillBottom = new Color(0.84f, 0.84f, 0.84f) };

    /// <summary>A white circle, for tinting and radial fills.</summary>
    public static readonly PanelSprite Ring =
        new() { Radius = PanelSprite.Round, Fill = Color.Clear, Outline = Color.White, OutlineWidth = 8f };

    /// <summary>A white frame, for tinting: it points a control out.</summary>
    public static readonly PanelSprite Frame = new() { Radius = 26f, Fill = Color.Clear, Outline = Color.White, OutlineWidth = 7f };

    public static readonly PanelSprite Knob = new()
    {
        Radius = PanelSprite.Round,
        FillBottom = Color.Hex(0xEDF3F7),
        Shadow = Night.WithAlpha(0.4f),
        ShadowBlur = 6f,
        ShadowDrop = 3f,
    };

    public static readonly PanelSprite KeyCap = new()
    {
        Radius = 9f,
        FillBottom = Color.Hex(0xE9F0F5),
        Lip = Color.Hex(0x8FA6BA),
        LipHeight = 4f,
        Shadow = Night.WithAlpha(0.35f),
        ShadowBlur = 4f,
        ShadowDrop = 1f,
    };

    private static PanelSprite Glazed(float radius) => new()
    {
        Radius = radius,
        Fill = Color.Hex(0x17456E, 0.66f),
        FillBottom = Night.WithAlpha(0.72f),
        Outline = Color.White.WithAlpha(0.3f),
        OutlineWidth = 2f,
    };
}
