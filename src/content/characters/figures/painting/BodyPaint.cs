using SkiaSharp;

namespace Breakwater.Content;

/// <summary>A body being painted: a brush for each of its panels. Garments are painted in order over bare skin.</summary>
internal sealed class BodyPaint
{
    /// <summary>How much finer a sheet of its own is than its place in the atlas.</summary>
    private const int SheetScale = 2;

    private BodyPaint(Color skin, Func<FigurePanel, PanelBrush> brushFor)
    {
        Skin = skin;
        Head = brushFor(FigurePanel.Head).Fill(skin);
        Trunk = brushFor(FigurePanel.Trunk).Fill(skin);
        Seat = brushFor(FigurePanel.Seat).Fill(skin);
        Arm = brushFor(FigurePanel.Arm).Fill(skin);
        Leg = brushFor(FigurePanel.Leg).Fill(skin);
    }

    public Color Skin { get; }
    public PanelBrush Head { get; }
    public PanelBrush Trunk { get; }
    public PanelBrush Seat { get; }
    public PanelBrush Arm { get; }
    public PanelBrush Leg { get; }

    public static Texture Atlas(Color skin, IReadOnlyList<Attire> attire) => new(FigureSheet.AtlasWidth, FigureSheet.Height, canvas =>
        Paint(
            canvas, skin, attire, panel => new(panel, canvas, SKRect.Create(panel.Sheet.Left, 0, panel.Sheet.Width, FigureSheet.Height))));

    public static Texture Sheet(FigureSheet sheet, Color skin, IReadOnlyList<Attire> attire)
    {
        var (width, height) = (sheet.Width * SheetScale, FigureSheet.Height * SheetScale);
        return new(width, height, canvas =>
            Paint(canvas, skin, attire, panel => new(panel, panel.Sheet == sheet ? canvas : null, SKRect.Create(width, height))));
    }

    private static void Paint(SKCanvas canvas, Color skin, IReadOnlyList<Attire> attire, Func<FigurePanel, PanelBrush> brushFor)
    {
        canvas.Fill(Color.White);
        var body = new BodyPaint(skin, brushFor);
        foreach (var worn in attire)
            worn.Paint?.Invoke(body);
        body.ShadeHollows();
    }

    // The sun's shadow is too coarse for the creases of a body.
    private void ShadeHollows()
    {
        Head.Shade(0, 153.4f, 9, 1.3f, 0.22f);
        Trunk.Shade(Trunk.Side, 130, 5, 13, 0.2f);
        Seat.Shade(0, 83, 7, 4, 0.2f).Shade(Seat.Back, 87, 2, 8, 0.2f);
        Leg.Shade(Leg.Back, 50, 6, 3);
    }
}
