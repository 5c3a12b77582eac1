/*
 * Lines items up along the main axis and aligns each one by itself across it. Growing items add
 * nothing to the content length and are later given shares of the room that is left.
 */
namespace Breakwater.Engine;

/// <summary>A row or a column. Children keep their length, except those that <see cref="Widget.Grow"/>.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical;

    /// <summary>Gives the children the stack's whole breadth.</summary>
    public bool Stretches;

    private int MainAxis => Vertical ? 1 : 0;

    private protected override float ContentLength(int axis)
    {
        float sum = Gap * Math.Max(0, Items.Count - 1);
        float largest = 0f;
        foreach (var item in Items)
        {
            sum += item.Grow > 0f ? 0f : item.Size[axis];
            largest = MathF.Max(largest, item.Size[axis]);
        }

        return axis == MainAxis ? sum : largest;
    }

    private protected override void Arrange(int axis)
    {
        if (axis == MainAxis)
        {
            LineUp(axis);
            return;
        }

        foreach (var item in Items)
        {
            float breadth = Stretches ? Room.Size[axis] : item.Size[axis];
            Place(item, axis, 0f, breadth, breadth);
        }
    }

    private void LineUp(int axis)
    {
        float shares = 0f;
        foreach (var item in Items)
            shares += item.Grow;

        float taken = ContentLength(axis);
        // A room of 300 with gaps of 10, one item of 80 and two that grow by 1 and 3 has 100 taken
        // and 200 spare, shared out as 50 and 150. Without growing items nothing counts as spare,
        // and Alignment places the content.
        float spare = shares > 0f ? MathF.Max(0f, Room.Size[axis] - taken) : 0f;
        float along = 0f;
        foreach (var item in Items)
        {
            float length = item.Grow > 0f ? spare * item.Grow / shares : item.Size[axis];
            Place(item, axis, along, length, taken + spare);
            along += length + Gap;
        }
    }
}
