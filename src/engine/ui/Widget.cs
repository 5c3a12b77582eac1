namespace Breakwater.Engine;

/// <summary>
/// The rectangle of an interface object, hung between two anchors of its parent's rectangle. Lengths are canvas units, y is up.
/// The object's position is the pivot: on a screen canvas its world position is in pixels, and may be written as well as read.
/// </summary>
public sealed class Widget : WidgetPart
{
    /// <summary>In a stack, this widget's share of the room that the others leave. With 0 it keeps its own length.</summary>
    public float Grow;

    /// <summary>Not placed by the parent's layout, and meant to lie over its neighbours, as a badge does.</summary>
    public bool Floats;

    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 extraSize = new(100f);
    private Vector2 offset;
    private Vector2 placedAt;
    private Rect parentRect;
    private Rect rect = Rect.Around(Vector2.Zero, new Vector2(100f));
    private SceneObject? placedUnder;

    /// <summary>It was laid out in its initialiser, before it had an object to move.</summary>
    private bool awaitsObject;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>What the size adds to the span between the anchors; the size itself when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowParent();
            return offset;
        }
        set => Change(ref offset, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            FollowParent();
            ExtraSize = value - AnchorSpan;
        }
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            FollowParent();
            return rect;
        }
    }

    /// <summary>The upright box around the rectangle in world space: pixels, on a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var own = Rect;
            var middle = ToScreen(own.Center);
            var rising = Vector2.Abs(ToScreen(own.Max) - middle);
            var falling = Vector2.Abs(ToScreen(new Vector2(own.X, own.Max.Y)) - middle);
            return Rect.Around(middle, Vector2.Max(rising, falling) * 2f);
        }
    }

    /// <summary>
    /// What the eye takes for a solid thing, in pixels with the radius of its corners: the text of a label, a panel, or a control.
    /// Drawings and textures have no known outline, and what is switched off or clear shows none: their area is empty.
    /// </summary>
    public (Rect Area, float Radius) Outline => Object.Get<Graphic>() switch
    {
        not { Enabled: true, Alpha: > 0f } => default,
        Label label => (Rect.Between(ToScreen(label.TextRect.Min), ToScreen(label.TextRect.Max)), 0f),
        Picture { Sprite: PanelSprite panel } => (ScreenRect, panel.Radius * Object.Scale.X),
        _ => Object.Has<Control>() ? (ScreenRect, 0f) : default,
    };

    private Vector2 AnchorSpan => parentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => parentRect.Min + parentRect.Size * anchorMin + AnchorSpan * pivot;

    public Vector2 ToScreen(Vector2 local) => Object.PointToWorld(new Vector3(local, 0f)).XY;

    public Vector2 FromScreen(Vector2 screen) => Object.PointToLocal(new Vector3(screen, Object.Position.Z)).XY;

    public bool Contains(Vector2 screen) => Rect.Contains(FromScreen(screen));

    /// <summary>Hangs the widget by one of its points on the same point of the parent, keeping its size.</summary>
    public void Pin(Vector2 anchor, Vector2 position)
    {
        var size = Size;
        (anchorMin, anchorMax, pivot, extraSize, offset) = (anchor, anchor, anchor, size, position);
        Place();
    }

    /// <summary>Makes the widget cover its parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        FollowParent();
        (anchorMin, anchorMax, pivot, extraSize) = (Vector2.Zero, Vector2.One, Anchor.Center, -margin.Total);
        offset = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2f;
        Place();
    }

    /// <summary>Sets the length along an axis (0 is x, 1 is y).</summary>
    internal void SetLength(int axis, float length)
    {
        if (MathF.Abs(Size[axis] - length) > 0.001f)
            Size = Size.WithElement(axis, length);
    }

    /// <summary>Puts the low edge along an axis at <paramref name="start"/> of the parent's space.</summary>
    internal void SetSpan(int axis, float start, float length)
    {
        SetLength(axis, length);
        AnchoredPosition = AnchoredPosition.WithElement(axis, start + length * pivot[axis] - AnchorPoint[axis]);
    }

    /// <summary>
    /// Takes in what was done to the object behind the widget's back. A position that was written stands; an object that changed
    /// parents with its local position untouched keeps its distance from the anchors.
    /// </summary>
    internal void FollowParent()
    {
        if (Object is null)
            return;

        bool moved = Object.LocalPosition.XY != placedAt;
        if (!moved && !awaitsObject && placedUnder == Object.Parent)
            return;

        if (placedUnder != Object.Parent)
        {
            placedUnder = Object.Parent;
            parentRect = placedUnder?.Get<Widget>()?.Rect ?? default;
        }

        if (moved)
            offset = Object.LocalPosition.XY - AnchorPoint;
        Place();
    }

    protected override void OnEnabled() => FollowParent();

    protected override void OnParentChanged() => FollowParent();

    private void Change(ref Vector2 field, Vector2 value)
    {
        FollowParent();
        if (field == value)
            return;

        field = value;
        Place();
    }

    private void Place()
    {
        awaitsObject = Object is null;
        if (Object is not null)
        {
            placedAt = AnchorPoint + offset;
            Object.LocalPosition = new Vector3(placedAt, Object.LocalPosition.Z);
        }

        var size = AnchorSpan + extraSize;
        var placed = Rect.Between(-size * pivot, size - size * pivot);
        if (placed == rect)
            return;

        rect = placed;
        for (int i = 0; i < Object?.Children.Count; i++)
            Object.Children[i].Get<Widget>()?.FitInto(placed);
    }

    private void FitInto(Rect parent)
    {
        FollowParent();
        parentRect = parent;
        Place();
    }
}
