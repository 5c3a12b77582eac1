namespace Breakwater.Content;

/// <summary>Positions, sizes and equips a part. Each call returns the part, so they chain.</summary>
public static class Placing
{
    /// <summary>
    /// Pins the part to a corner, an edge or the middle of its parent. Distances count inwards from an edge, and from the middle
    /// to the right and up.
    /// </summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0f, float y = 0f) where T : WidgetPart
    {
        part.Widget.Pin(anchor, new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y));
        return part;
    }

    /// <summary>Like <see cref="At"/>, but the distances are to the part's middle, about which it then turns and scales.</summary>
    public static T Around<T>(this T part, Vector2 anchor, float x = 0f, float y = 0f) where T : WidgetPart
    {
        part.At(anchor, x, y).Widget.Pivot = Anchor.Center;
        return part;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Fill<T>(this T part, Edges margin = default) where T : WidgetPart
    {
        StopFitting(part, width: true, height: true);
        part.Widget.Stretch(margin);
        return part;
    }

    /// <summary>Runs the length of one edge of the parent: a header, a footer, a side bar.</summary>
    public static T Along<T>(this T part, Vector2 edge, float breadth, float margin = 0f) where T : WidgetPart
    {
        int lengthwise = edge.X == 0.5f ? 0 : 1;
        StopFitting(part, width: true, height: true);
        var widget = part.At(edge, margin * lengthwise, margin * (1 - lengthwise)).Widget;
        widget.AnchorMin = edge.WithElement(lengthwise, 0f);
        widget.AnchorMax = edge.WithElement(lengthwise, 1f);
        widget.ExtraSize = new Vector2(breadth).WithElement(lengthwise, -2f * margin);
        return part;
    }

    public static T Sized<T>(this T part, float width, float height) where T : WidgetPart => part.Wide(width).High(height);

    public static T Sized<T>(this T part, float side) where T : WidgetPart => part.Sized(side, side);

    public static T Wide<T>(this T part, float width) where T : WidgetPart
    {
        StopFitting(part, width: true, height: false);
        part.Widget.Size = part.Widget.Size with { X = width };
        return part;
    }

    public static T High<T>(this T part, float height) where T : WidgetPart
    {
        StopFitting(part, width: false, height: true);
        part.Widget.Size = part.Widget.Size with { Y = height };
        return part;
    }

    /// <summary>Takes a share of the spare length of its row or column, which therefore needs a length of its own.</summary>
    public static T Grows<T>(this T part, float share = 1f) where T : WidgetPart
    {
        part.Widget.Grow = share;
        return part;
    }

    /// <summary>Stays out of the parent's layout, and may lie over its neighbours and past its parent's edge.</summary>
    public static T Floating<T>(this T part) where T : WidgetPart
    {
        part.Widget.Floats = true;
        return part;
    }

    /// <summary>Where a label's text, or a layout's children, gather.</summary>
    public static T Aligned<T>(this T part, Vector2 alignment) where T : WidgetPart
    {
        part.Object.Get<Label>()?.Alignment = alignment;
        part.Object.Get<Layout>()?.Alignment = alignment;
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Named<T>(this T part, string name) where T : WidgetPart
    {
        part.Object.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : WidgetPart
    {
        part.Object.Active = false;
        return part;
    }

    /// <summary>Adds a component to the part's object and returns the part.</summary>
    public static T With<T>(this T part, Component component) where T : WidgetPart
    {
        part.Object.Add(component);
        return part;
    }

    /// <summary>Adds a component to the part's object and returns the component.</summary>
    public static T Add<T>(this WidgetPart part, T component) where T : Component => part.Object.Add(component);

    private static void StopFitting(WidgetPart part, bool width, bool height)
    {
        if (part.Object.Get<Label>() is { } label)
            (label.FitsWidth, label.FitsHeight) = (label.FitsWidth && !width, label.FitsHeight && !height);
        if (part.Object.Get<Layout>() is { } layout)
            (layout.FitsWidth, layout.FitsHeight) = (layout.FitsWidth && !width, layout.FitsHeight && !height);
    }
}
