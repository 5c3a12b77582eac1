using SkiaSharp;

namespace Breakwater.Engine;

/// <summary>
/// Letters, icons and panel corners, each painted once at the very pixel size it is shown in. That keeps the interface crisp in
/// any window, and leaves the renderer nothing but textured triangles.
/// </summary>
internal sealed class UiAtlas
{
    /// <summary>A letter is painted at this many offsets within a pixel, so that small text is evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    private const int SheetSide = 1024;
    private const int LargestSharedSide = 400;
    private const long PixelBudget = 12L * SheetSide * SheetSide;

    private readonly Dictionary<(char, FontWeight, float, int, float), AtlasRegion> letters = [];
    private readonly Dictionary<(int, float, int), AtlasRegion> corners = [];
    private readonly Dictionary<(DrawnSprite, int, int), AtlasRegion> drawings = [];
    private UiSheet? open;
    private long pixelsUsed;

    public List<UiSheet> Sheets { get; } = [];

    /// <summary>Starts afresh when resizing the window has piled up too many sizes. Call between frames.</summary>
    public void Trim()
    {
        if (pixelsUsed <= PixelBudget)
            return;

        letters.Clear();
        corners.Clear();
        drawings.Clear();
        Sheets.Clear();
        open = null;
        pixelsUsed = 0;
    }

    /// <summary>A white letter, fattened on all sides by <paramref name="outline"/> pixels.</summary>
    public AtlasRegion Letter(char letter, FontWeight weight, float size, int subpixel, float outline)
    {
        var key = (letter, weight, size, subpixel, outline);
        if (!letters.TryGetValue(key, out var region))
            letters[key] = region = PaintLetter(letter, weight, size, subpixel / (float)SubpixelSteps, outline);
        return region;
    }

    /// <summary>
    /// The bottom left corner of a white rounded box: solid, or only a rim of the given thickness. A blurred corner is
    /// <paramref name="blur"/> pixels larger. Its top and right edges can be stretched without end.
    /// </summary>
    public AtlasRegion Corner(int radius, float rim, int blur)
    {
        if (!corners.TryGetValue((radius, rim, blur), out var region))
            corners[(radius, rim, blur)] = region = PaintCorner(radius, rim, blur);
        return region;
    }

    public AtlasRegion Drawing(DrawnSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue((sprite, width, height), out var region))
            drawings[(sprite, width, height)] = region = PaintDrawing(sprite, width, height);
        return region;
    }

    private AtlasRegion PaintDrawing(DrawnSprite sprite, int width, int height) =>
        Add(width, height, canvas => sprite.Paint(canvas, width, height));

    private AtlasRegion PaintLetter(char letter, FontWeight weight, float size, float shift, float outline)
    {
        using var font = Fonts.For(letter, weight, size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        string text = letter.ToString();
        font.MeasureText(text, out var ink);
        ink.Inflate(outline + 1f, outline + 1f);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var region = Add(box.Width, box.Height, canvas =>
        {
            canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
            if (outline <= 0f)
                return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = outline * 2f;
            canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        });
        return region with { Extent = new Rect(box.Left, -box.Bottom, box.Width, box.Height) };
    }

    private AtlasRegion PaintCorner(int radius, float rim, int blur)
    {
        const float SigmasInBlur = 2.5f;
        int side = radius + blur;
        return Add(side, side, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = rim > 0f, StrokeWidth = rim };
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / SigmasInBlur) : null;
            paint.MaskFilter = softness;
            var box = new SKRect(blur, side * -3f, side * 4f, radius);
            box.Inflate(-rim / 2f, -rim / 2f);
            float curve = radius > 1 ? radius - rim / 2f : 0f;
            canvas.DrawRoundRect(box, curve, curve, paint);
        });
    }

    /// <summary>Paints with a border of one pixel, so that filtering never picks up a neighbour.</summary>
    private AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(1f, 1f);
            paint(canvas);
        }

        var sheet = Reserve(bitmap.Width, bitmap.Height, out int x, out int y);
        sheet.Patches.Add(new UiSheet.Patch(x, y, bitmap.Width, bitmap.Height, bitmap.Bytes));
        var size = new Vector2(sheet.Width, sheet.Height);
        var bottomLeft = new Vector2(x + 1, y + 1 + height) / size;
        var topRight = new Vector2(x + 1 + width, y + 1) / size;
        return new AtlasRegion(sheet, bottomLeft, topRight, new Rect(0, 0, width, height));
    }

    private UiSheet Reserve(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (Math.Max(width, height) > LargestSharedSide)
            return NewSheet(width, height);

        while (open is null || !open.TryReserve(width, height, out x, out y))
            open = NewSheet(SheetSide, SheetSide);
        return open;
    }

    private UiSheet NewSheet(int width, int height)
    {
        pixelsUsed += width * height;
        Sheets.Add(new UiSheet(width, height));
        return Sheets[^1];
    }
}
