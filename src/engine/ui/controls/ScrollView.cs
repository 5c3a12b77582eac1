namespace Breakwater.Engine;

/// <summary>Moves content, pinned to the top left of a masked parent, by wheel, by dragging and by its thumb.</summary>
public sealed class ScrollView : WidgetPart, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140f;
    private const float GlidePerSecond = 18f;
    private const float ShortestThumb = 0.08f;

    public Widget Content = null!;
    public bool Horizontal;

    /// <summary>Spans the part of its parent that stands for what is in view. The parent is hidden while everything is.</summary>
    public Widget? Thumb;

    private float goal;
    private bool draggingThumb;

    /// <summary>Units scrolled from the start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Axis] * Onward;
        set => MoveTo(goal = Maths.Clamp(value, 0f, Range));
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0f, Content.Size[Axis] - Viewport.Size[Axis]);

    private int Axis => Horizontal ? 0 : 1;

    private float Onward => Horizontal ? -1f : 1f;

    private Widget Viewport => Content.Object.Parent!.Get<Widget>()!;

    /// <summary>Scrolls just far enough to show a widget of the content whole.</summary>
    public void Reveal(Widget item)
    {
        var view = Viewport.Rect;
        float belowView = MathF.Max(0f, view.Min[Axis] - Viewport.FromScreen(item.ScreenRect.Min)[Axis]);
        float aboveView = MathF.Max(0f, Viewport.FromScreen(item.ScreenRect.Max)[Axis] - view.Max[Axis]);
        Offset += (belowView - aboveView) * Onward;
    }

    public void OnWheel(PointerEvent pointer) => goal -= pointer.Wheel * UnitsPerNotch;

    public void OnDragStarted(PointerEvent pointer) =>
        draggingThumb = Thumb is not null && Thumb.ScreenRect.Grown(8f).Contains(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer)
    {
        float moved = (Viewport.FromScreen(pointer.Position) - Viewport.FromScreen(pointer.Position - pointer.Delta))[Axis];
        Offset += moved * Onward * (draggingThumb ? -Content.Size[Axis] / Viewport.Size[Axis] : 1f);
    }

    protected override void OnLateFrame()
    {
        goal = Maths.Clamp(goal, 0f, Range);
        MoveTo(MathF.Abs(goal - Offset) < 0.5f ? goal : Maths.Lerp(Offset, goal, Maths.Ease(GlidePerSecond, Clock.RealDelta)));
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    private void MoveTo(float offset) => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, offset * Onward);

    private void PlaceThumb(Widget thumb)
    {
        thumb.Object.Parent!.Active = Range > 0f;
        if (Range <= 0f)
            return;

        float length = MathF.Max(ShortestThumb, Viewport.Size[Axis] / Content.Size[Axis]);
        float travelled = Maths.Clamp01(Offset / Range);
        float start = (1f - length) * (Horizontal ? travelled : 1f - travelled);
        thumb.AnchorMin = Vector2.Zero.WithElement(Axis, start);
        thumb.AnchorMax = Vector2.One.WithElement(Axis, start + length);
    }
}
