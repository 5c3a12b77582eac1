namespace Game.GlobalComponent.Training;

/// <summary>Lets the pointer through the hint overlay, so that the control being explained can be tried.</summary>
public sealed class ClickableReverse : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler, IDragHandler
{
    /// <summary>The canvas whose controls lie under the overlay.</summary>
    public Canvas RootRaycaster = null!;

    private readonly List<SceneObject> hits = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private PointerEvent? lastEvent;

    public void OnPointerDown(PointerEvent pointer) => PointerEvents.Down(pressed = Beneath<IPressTarget>(pointer), pointer);

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerClick(PointerEvent pointer) => PointerEvents.Click(Beneath<IClickHandler>(pointer), pointer);

    public void OnPointerExit(PointerEvent pointer) => Release();

    public void OnDrag(PointerEvent pointer) => PointerEvents.Drag(dragged ??= Beneath<IDragHandler>(pointer), pointer);

    public void OnDragEnded(PointerEvent pointer) => EndDrag();

    protected override void OnDisabled()
    {
        Release();
        EndDrag();
    }

    private void Release()
    {
        if (pressed is not null)
            PointerEvents.Up(pressed, lastEvent!);
        pressed = null;
    }

    private void EndDrag()
    {
        if (dragged is not null)
            PointerEvents.EndDrag(dragged, lastEvent!);
        dragged = null;
    }

    /// <summary>Who would get this kind of event without the overlay. A key that dismisses the hint points at nothing.</summary>
    private SceneObject? Beneath<T>(PointerEvent pointer) where T : class
    {
        lastEvent = pointer;
        hits.Clear();
        if (!pointer.FromKey)
            RootRaycaster.Cast(pointer.Position, hits);
        return PointerEvents.Receiver<T>(hits.Find(hit => !hit.IsWithin(Object)));
    }
}
