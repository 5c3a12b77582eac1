using SkiaSharp;

namespace Breakwater.Content;

/// <summary>
/// One texture that holds every kind of wall: a strip two bays wide for each, which repeats upwards. Whatever is painted grey is
/// tinted by its building. A second texture of the same layout holds the windows that are lit at night.
/// </summary>
internal static class FacadeSheet
{
    public const int BaysPerStrip = 2;
    public const int Rows = 8;

    /// <summary>Metres.</summary>
    public const float BayWidth = 3.2f;

    private const int Strips = 16;

    public static Texture Day { get; } = Sheet(cellSize: 128, night: false).WithTintMask();
    public static Texture Night { get; } = Sheet(cellSize: 64, night: true);

    /// <summary>Texture coordinates for so many bays and floors, from a given row up.</summary>
    public static Rect Cells(Facade facade, int bays, int firstRow, int floors)
    {
        const float Bay = 1f / (Strips * BaysPerStrip);
        const float Inset = Bay / 100f;
        return new Rect(
            (int)facade * BaysPerStrip * Bay + Inset, (float)firstRow / Rows + Inset,
            bays * Bay - Inset * 2f, (float)floors / Rows - Inset * 2f);
    }

    private static Texture Sheet(int cellSize, bool night) =>
        new(Strips * BaysPerStrip * cellSize, Rows * cellSize, canvas => Paint(canvas, cellSize, night)) { Repeats = true };

    private static void Paint(SKCanvas canvas, int cellSize, bool night)
    {
        canvas.Fill(night ? Color.Black : FacadePainter.Wall);
        for (int column = 0; column < Strips * BaysPerStrip; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                // The last spare bay repeats the first kind, which it borders when the texture wraps round.
                var facade = (Facade)(column / BaysPerStrip);
                canvas.Save();
                canvas.Translate(column * cellSize, row * cellSize);
                canvas.Scale(cellSize / FacadePainter.Size);
                canvas.ClipRect(new SKRect(0f, 0f, FacadePainter.Size, FacadePainter.Size));
                new FacadePainter(canvas, column, row, night).Paint(column == Strips * BaysPerStrip - 1 ? Facade.Glass : facade);
                canvas.Restore();
            }
        }
    }
}
