/*
 * Works out rows and columns of equal cells from the item count and a column count that is
 * computed afresh on each use.
 */
namespace Breakwater.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell = new(100f);

    /// <summary>With 0, as many as fit.</summary>
    public int Columns;

    /// <summary>
    /// A width of 320 with cells of 100 and gaps of 10 gives 330.01 / 110, so 3 columns; the 0.01
    /// keeps rounding from losing an exact fit.
    /// </summary>
    private int ColumnsInUse => Columns > 0 ? Columns : Math.Max(1, (int)((Room.Width + Gap + 0.01f) / (Cell.X + Gap)));

    private protected override float ContentLength(int axis)
    {
        int cells = axis == 0 ? ColumnsInUse : (Items.Count + ColumnsInUse - 1) / ColumnsInUse;
        return MathF.Max(0f, cells * (Cell[axis] + Gap) - Gap);
    }

    private protected override void Arrange(int axis)
    {
        int columns = ColumnsInUse;
        float content = ContentLength(axis);
        for (int i = 0; i < Items.Count; i++)
            Place(Items[i], axis, (axis == 0 ? i % columns : i / columns) * (Cell[axis] + Gap), Cell[axis], content);
    }
}
