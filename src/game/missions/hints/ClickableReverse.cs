namespace Game.GlobalComponent.Training;

/// <summary>Lets the pointer through the hint overlay, so that the control being explained can be tried.</summary>
public sealed class ClickableReverse : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler, IDragHandler
{
    /// <summary>The canvas whose controls lie under the overlay.</summary>
    public Canvas RootRaycaster = null!;

    private readonly List<SceneObject> hits = [];
    private readonly List<SceneObject> downPressedComponents = [];
    private readonly List<SceneObject> dragedComponents = [];
    private PointerEvent? lastEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        downPressedComponents.AddRange(Beneath<IPressTarget>(pointer));
        foreach (SceneObject control in downPressedComponents.ToArray())
            PointerEvents.Down(control, pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo(downPressedComponents, PointerEvents.Up);

    public void OnPointerClick(PointerEvent pointer)
    {
        foreach (SceneObject control in Beneath<IClickHandler>(pointer))
            PointerEvents.Click(control, pointer);
    }

    public void OnPointerExit(PointerEvent pointer) => LetGo(downPressedComponents, PointerEvents.Up);

    public void OnDrag(PointerEvent pointer)
    {
        dragedComponents.AddRange([.. Beneath<IDragHandler>(pointer).Except(dragedComponents)]);
        foreach (SceneObject control in dragedComponents.ToArray())
            PointerEvents.Drag(control, pointer);
    }

    public void OnDragEnded(PointerEvent pointer) => LetGo(dragedComponents, PointerEvents.EndDrag);

    protected override void OnDisabled()
    {
        LetGo(downPressedComponents, PointerEvents.Up);
        LetGo(dragedComponents, PointerEvents.EndDrag);
    }

    /// <summary>The list is emptied first, as a control may close the overlay when it is let go.</summary>
    private void LetGo(List<SceneObject> held, Action<SceneObject, PointerEvent> tell)
    {
        SceneObject[] controls = [.. held];
        held.Clear();
        foreach (SceneObject control in controls)
            tell(control, lastEvent!);
    }

    /// <summary>Everything under the overlay that takes this kind of event. A key that dismisses the hint points at nothing.</summary>
    private SceneObject[] Beneath<T>(PointerEvent pointer) where T : class
    {
        lastEvent = pointer;
        hits.Clear();
        if (!pointer.FromKey)
            RootRaycaster.Cast(pointer.Position, hits);
        return [.. hits.Where(hit => !hit.IsWithin(Object)).Select(PointerEvents.Receiver<T>).OfType<SceneObject>().Distinct()];
    }
}
