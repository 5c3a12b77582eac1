namespace Breakwater.Engine;

/// <summary>Places the shown children of its object, once a frame before drawing.</summary>
public abstract class Layout : WidgetPart, ILayout
{
    public Edges Padding;
    public float Gap;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The widget takes the width of its content.</summary>
    public bool FitsWidth;

    /// <summary>The widget takes the height of its content.</summary>
    public bool FitsHeight;

    [field: NotCloned]
    private protected List<Widget> Items { get; } = [];

    private protected Rect Room => Padding.Inside(Widget.Rect);

    void ILayout.Measure(int axis)
    {
        if (axis == 0)
            CollectItems();
        if (axis == 0 ? FitsWidth : FitsHeight)
            Widget.SetLength(axis, ContentLength(axis) + Padding.Total[axis]);
    }

    void ILayout.Arrange(int axis) => Arrange(axis);

    protected override void OnEnabled() => UiSystem.Current.Layouts.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Layouts.Remove(this);

    private protected abstract float ContentLength(int axis);

    private protected abstract void Arrange(int axis);

    /// <summary>Places an item <paramref name="along"/> units into aligned content, reading rightwards or downwards.</summary>
    private protected void Place(Widget item, int axis, float along, float length, float contentLength)
    {
        float contentStart = Room.Min[axis] + (Room.Size[axis] - contentLength) * Alignment[axis];
        item.SetSpan(axis, contentStart + (axis == 0 ? along : contentLength - along - length), length);
    }

    private void CollectItems()
    {
        Items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Active && Object.Children[i].Get<Widget>() is { Floats: false } item)
                Items.Add(item);
        }
    }
}
