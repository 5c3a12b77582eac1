namespace Breakwater.Content;

/// <summary>Turns a sideways drag over the shop's room into the axis that spins its turntables.</summary>
internal sealed class TurntableDrag : Component, IDragHandler
{
    /// <summary>A drag across the whole window turns the dummy by this much.</summary>
    private const float DegreesPerWindow = 540f;

    private VirtualAxis? axis;

    public void OnDragStarted(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => axis?.Value = pointer.Delta.X / Screen.Width * DegreesPerWindow / PreviewRotator.DragGain;

    protected override void OnEnabled() => axis = VirtualInput.AddAxis(PreviewRotator.DragAxis);

    protected override void OnLateFrame() => axis?.Value = 0f;

    protected override void OnDisabled() => axis?.Remove();
}
