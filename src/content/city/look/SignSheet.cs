/*
 * Paints the boards of SignBoards.All into a grid of 4 by 16 cells and works out which part of the
 * texture belongs to a board. The index in All is the only link between the two: painting turns it
 * into pixels counted down from the top, and CellAt turns it into coordinates counted up from the
 * bottom. A change to the order of columns and rows must therefore be made in both.
 */
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>One texture that holds every sign.</summary>
internal static class SignSheet
{
    public const float Aspect = 4f;

    private const int Columns = 4;
    private const int Rows = 16;
    private const int Height = 96;
    /// <summary>
    /// 96 × 4 = 384 pixels, which makes the whole texture 1536 pixels both ways.
    /// </summary>
    private const int Width = (int)(Height * Aspect);

    /// <summary>The last cell is left white, for plain faces that are drawn with the signs.</summary>
    private const int BlankCell = Columns * Rows - 1;

    public static Texture Picture { get; } = new(Columns * Width, Rows * Height, canvas =>
    {
        for (int i = 0; i < SignBoards.All.Length; i++)
            Paint(canvas, SignBoards.All[i], i % Columns * Width, i / Columns * Height);
        // Painted after the signs, so cell 63 ends up white whatever the loop has drawn.
        canvas.Box(BlankCell % Columns * Width, BlankCell / Columns * Height, Width, Height, Color.White);
    });

    /// <summary>A point of the texture that is plain white.</summary>
    public static Vector2 Blank => CellAt(BlankCell).Center;

    public static Rect CellOf(SignBoard board) => CellAt(Array.IndexOf(SignBoards.All, board));

    /// <summary>
    /// Index 5 is column 1 of row 1, so its cell starts at x = 0.25 and y = 1 - 2/16 = 0.875. The
    /// negative growth pulls the edges in, away from the neighbouring signs.
    /// </summary>
    private static Rect CellAt(int index) =>
        new Rect(index % Columns / (float)Columns, 1f - (index / Columns + 1f) / Rows, 1f / Columns, 1f / Rows).Grown(-0.001f);

    private static void Paint(SKCanvas canvas, SignBoard board, float x, float y)
    {
        bool twoLines = board.SmallPrint.Length > 0;
        canvas.Box(x, y, Width, Height, board.Ground);
        canvas.Box(x + 6f, y + 6f, Width - 12f, Height - 12f, board.Ink, corner: 10f);
        canvas.Box(x + 9f, y + 9f, Width - 18f, Height - 18f, board.Ground, corner: 8f);
        canvas.Label(board.Text, x + Width / 2f, y + (twoLines ? 38f : 48f), twoLines ? 46f : 54f, board.Ink, Width - 44f);
        if (twoLines)
            canvas.Label(board.SmallPrint, x + Width / 2f, y + 72f, 17f, board.Ink, Width - 44f);
    }
}
