namespace Game.Maps;

/// <summary>Feeds the map's zoom axis from the mouse wheel, spreading each notch over a few frames. Positive zooms out.</summary>
public sealed class ZoomPinch : Component, IWheelHandler
{
    private const float AxisPerNotch = 8f;

    /// <summary>The share of what is left that goes into each frame.</summary>
    private const float Easing = 0.3f;

    public string AxisName = MiniMap.ZoomAxis;

    private VirtualAxis? zoomAxis;
    private float pending;

    public void OnWheel(PointerEvent pointer) => pending -= pointer.Wheel * AxisPerNotch;

    /// <summary>For buttons: as many notches of the wheel, positive to zoom in.</summary>
    public void Nudge(float notches) => pending -= notches * AxisPerNotch;

    protected override void OnEnabled()
    {
        zoomAxis = VirtualInput.AddAxis(AxisName);
        pending = 0f;
    }

    protected override void OnDisabled() => zoomAxis?.Remove();

    protected override void OnFrame()
    {
        zoomAxis?.Value = pending * Easing;
        pending -= pending * Easing;
    }
}
