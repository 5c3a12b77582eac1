namespace Breakwater.Content;

public static partial class Kit
{
    private const float HeaderHeight = 116f;

    private static readonly PanelSprite HeaderSea =
        new() { Radius = Theme.Paper.Radius, Fill = Color.Hex(0x35D3E0), FillBottom = Theme.Sea };

    /// <summary>
    /// A modal panel in the middle of a dimmed screen, with a title and a column to fill. It pops in whenever it is shown. Give it
    /// a way out with <see cref="Closable"/> or a button that is <see cref="ClosesOnEsc"/>.
    /// </summary>
    /// <param name="height">Without one it is as high as its content.</param>
    public static DialogBox Dialog(this WidgetPart parent, string name, string title, float width = 760f, float? height = null)
    {
        var scrim = parent.Page(name).Tinted(Theme.Scrim).With(new Entrance());
        var frame = scrim.Panel("Frame").Wide(width).AsColumn(0f).With(new Entrance { Zoom = 0.86f, Fades = false });
        var header = frame.Box("Header").High(HeaderHeight);
        AddSurf(header, width);
        var heading = header.Title(title, 50f).Fill(new Edges(96f, 10f, 96f, 30f));
        var body = frame.Box("Body").AsColumn(Theme.Gap, new Edges(44f, 22f, 44f, 44f));
        if (height is { } fixedHeight)
        {
            frame.High(fixedHeight);
            body.High(0f).Grows();
        }

        return scrim.Add(new DialogBox { Frame = frame.Widget, Header = header, Title = heading, Body = body });
    }

    /// <summary>Adds the close button, which Esc also presses. Without an action it hides the dialog.</summary>
    public static DialogBox Closable(this DialogBox dialog, Action? onClose = null)
    {
        var close = dialog.Frame.IconButton("Close", Icons.Close, onClose ?? dialog.Hide, Tone.Danger);
        dialog.CloseButton = close.Around(Anchor.TopRight, 22f, 22f).Floating().ClosesOnEsc();
        return dialog;
    }

    /// <summary>Makes a button the way back from its screen.</summary>
    public static Button ClosesOnEsc(this Button button) => button.With(new BackButton()).Wearing(Key.Escape);

    /// <summary>A band of sea whose lower edge breaks in waves on the paper.</summary>
    private static void AddSurf(Widget header, float width)
    {
        const float WaveHeight = 34f;
        var band = header.Group("Sea").Floating().With(new Mask());
        band.Picture("Water", HeaderSea).Fill(new Edges(0f, 0f, 0f, -Theme.Paper.Radius));
        band.Picture("Waves", Scenery.Waves(width, WaveHeight), Theme.Foam).Along(Anchor.Bottom, WaveHeight).Floating().KeepAspect = false;
    }
}
