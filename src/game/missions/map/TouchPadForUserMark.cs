/*
 * Writes drags to two virtual axes, which MiniMap reads to pan the full map, and turns a release
 * into an offset in metres for its tap methods.
 */
namespace Game.Maps;

/// <summary>The full map's surface: a tap sets the waypoint or picks a station, and a drag moves the map with the pointer.</summary>
public sealed class TouchPadForUserMark : WidgetPart, IPressHandler, IReleaseHandler, IDragHandler
{
    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;
    private bool isDrag;

    public void OnPointerDown(PointerEvent pointer) => isDrag = false;

    public void OnDrag(PointerEvent pointer)
    {
        isDrag = true;
        // At MiniMap's default ScrollSpeed of 2, a drag over the full height pans 2 * HalfHeight,
        // one whole view, so the map keeps pace with the pointer.
        horizontal?.Value = pointer.Delta.X / Widget.ScreenRect.Height;
        vertical?.Value = pointer.Delta.Y / Widget.ScreenRect.Height;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsRunning)
            return;

        MiniMap map = MiniMap.Instance;
        // A HalfHeight of 550 on 1100 pixels gives 1 metre per pixel.
        float metresPerPixel = 2f * map.MiniMapCamera.HalfHeight / Widget.ScreenRect.Height;
        Vector3 offset = ((pointer.Position - Widget.ScreenRect.Center) * metresPerPixel).AtHeight(0f);
        if (!isDrag)
            map.LocateUserMark(offset);
        map.MarkOnClick(offset);
    }

    protected override void OnEnabled()
    {
        horizontal = VirtualInput.AddAxis(MiniMap.HorizontalScrollAxis);
        vertical = VirtualInput.AddAxis(MiniMap.VerticalScrollAxis);
    }

    protected override void OnDisabled()
    {
        horizontal?.Remove();
        vertical?.Remove();
    }

    protected override void OnLateFrame()
    {
        // MiniMap has read the axes in OnFrame by now; a value left standing would pan again next
        // frame.
        horizontal?.Value = 0f;
        vertical?.Value = 0f;
    }
}
