namespace Breakwater.Content;

/// <summary>A kind of button: its face, and the colour of what is written on it.</summary>
public sealed class Tone : IShared
{
    /// <summary>The one thing to do on a screen.</summary>
    public static readonly Tone Primary = new(0xFFDD55, 0xFFB224, 0xD9800D, Color.Hex(0x5C3200));

    public static readonly Tone Normal = new(0x2ECBE0, 0x169BDD, 0x0D6CAD, Color.White);

    /// <summary>Yes, buy, claim.</summary>
    public static readonly Tone Accept = new(0x57D879, 0x23B260, 0x15824A, Color.White);

    /// <summary>No, quit, erase.</summary>
    public static readonly Tone Danger = new(0xFF8468, 0xF5504C, 0xB93238, Color.White);

    /// <summary>Gems and offers.</summary>
    public static readonly Tone Special = new(0xC08BFF, 0x9358EE, 0x6537B8, Color.White);

    /// <summary>Back, later, and other side doors.</summary>
    public static readonly Tone Quiet = new(0xFFFFFF, 0xE9F2F8, 0xA9BFD1, Theme.Ink);

    /// <summary>Over the running game.</summary>
    public static readonly Tone Glass = new(Theme.Glass, Theme.RoundGlass);

    private Tone(int top, int bottom, int lip, Color ink)
    {
        Face = Raised(24f, top, bottom, lip);
        RoundFace = Raised(PanelSprite.Round, top, bottom, lip);
        Ink = ink;
        TextShadow = ink == Color.White ? Color.Hex(lip) : Color.Clear;
    }

    private Tone(PanelSprite face, PanelSprite roundFace) => (Face, RoundFace, Ink) = (face, roundFace, Color.White);

    public PanelSprite Face { get; }
    public PanelSprite RoundFace { get; }
    public Color Ink { get; }
    public Color TextShadow { get; }

    private static PanelSprite Raised(float radius, int top, int bottom, int lip) => new()
    {
        Radius = radius,
        Fill = Color.Hex(top),
        FillBottom = Color.Hex(bottom),
        Outline = Color.White.WithAlpha(0.28f),
        OutlineWidth = 2f,
        Lip = Color.Hex(lip),
        LipHeight = 7f,
        Shadow = Theme.Night.WithAlpha(0.22f),
        ShadowBlur = 8f,
        ShadowDrop = 3f,
    };
}
