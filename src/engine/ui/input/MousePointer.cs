/*
 * Update handles one frame: it finds the topmost object, sends hover and wheel events, then
 * settles the press in progress before it starts a new one. Press picks the nearest press target
 * and drag handler, which stay fixed until Release unless EndPress drops the target sooner. In
 * between, Hold chooses between waiting, dragging and letting go. One PointerEvent serves
 * throughout, so its position is refreshed before anything is sent.
 */
namespace Breakwater.Engine;

/// <summary>Turns the free cursor into hover, press, drag, click and wheel events.</summary>
internal sealed class MousePointer(UiSystem ui)
{
    private const float DragThresholdPixels = 8f;

    private readonly PointerEvent pointer = new();
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private ShortestPress tap;
    private bool isDown;

    /// <summary>The topmost object under the cursor.</summary>
    public SceneObject? Over { get; private set; }

    public void Update(bool captured)
    {
        // Position still holds the last frame's value here, so this line must come before the
        // next.
        pointer.Delta = Mouse.Current.Position - pointer.Position;
        pointer.Position = Mouse.Current.Position;
        pointer.Wheel = Mouse.Current.Wheel;
        Over = captured ? null : ui.TopmostAt(pointer.Position);
        Hover();
        if (pointer.Wheel != 0f)
            PointerEvents.Wheel(PointerEvents.Receiver<IWheelHandler>(Over), pointer);

        bool freshPress = !captured && Keyboard.Current.WasPressed(Key.MouseLeft);
        // A fresh press while isDown is set means the button went up and down again between
        // frames. It counts as held, so only atOnce closes the old press.
        if (isDown)
            Hold(letGo: captured || !Keyboard.Current.IsHeld(Key.MouseLeft), atOnce: captured || freshPress);
        if (freshPress)
            Press();
    }

    private void Hover()
    {
        // Hovered holds the object and its ancestors, so moving between two buttons of one panel
        // exits the first button but not the panel. The loop runs backwards because it removes
        // entries.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (Over is not null && Over.IsWithin(left))
                continue;

            hovered.RemoveAt(i);
            PointerEvents.Exit(left, pointer);
        }

        for (var node = Over; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            PointerEvents.Enter(node, pointer);
        }
    }

    private void Press()
    {
        isDown = true;
        pointer.PressPosition = pointer.Position;
        pressed = PointerEvents.Receiver<IPressTarget>(Over);
        dragged = PointerEvents.Receiver<IDragHandler>(Over);
        ui.Selected = pressed;
        tap.Begin();
        PointerEvents.Down(pressed, pointer);
    }

    /// <summary>
    /// A press that works a virtual button, or that has no taker for a click, must last for the
    /// shortest press. A plain click may end at once.
    /// </summary>
    private bool NeedsHolding() => pressed is not null && (pressed.Has<ButtonHandler>() || !PointerEvents.WantsClicks(pressed));

    private void Hold(bool letGo, bool atOnce)
    {
        // A target hidden during the press gets its release here and is forgotten, so no click
        // follows.
        if (pressed is { ActiveInScene: false })
            EndPress();

        bool heldLongEnough = tap.HasPassed() || !NeedsHolding();
        if (atOnce || letGo && heldLongEnough)
            Release();
        else if (!letGo && dragged is not null && pointer.Delta != Vector2.Zero)
            Drag();
    }

    private void Drag()
    {
        if (!pointer.IsDragging)
        {
            // At 7 pixels from the press point it is still a press, at 8 a drag. Once begun, a
            // drag goes on even if the cursor comes back.
            if (pointer.Position.DistanceTo(pointer.PressPosition) < DragThresholdPixels)
                return;

            pointer.IsDragging = true;
            // Dragging a list by a button inside it ends the button's press, so letting go does
            // not click it.
            if (pressed != dragged)
                EndPress();
            PointerEvents.StartDrag(dragged, pointer);
        }

        PointerEvents.Drag(dragged, pointer);
    }

    private void EndPress()
    {
        PointerEvents.Up(pressed, pointer);
        pressed = null;
    }

    private void Release()
    {
        isDown = false;
        PointerEvents.Up(pressed, pointer);
        // Over is this frame's object, so sliding off the target before letting go gives no click.
        if (pressed == PointerEvents.Receiver<IPressTarget>(Over))
            PointerEvents.Click(pressed, pointer);
        if (pointer.IsDragging)
            PointerEvents.EndDrag(dragged, pointer);
        (pressed, dragged, pointer.IsDragging) = (null, null, false);
    }
}
