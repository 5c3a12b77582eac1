/*
 * Delivers each event through Send, which calls the matching handlers on exactly the object it is
 * given and never climbs to a parent. A caller either asks Receiver for the nearest object that
 * can take the event, as MousePointer does for presses, drags and the wheel, or names the object
 * itself, as bindings and hovering do.
 */
namespace Breakwater.Engine;

/// <summary>Hands pointer events to the enabled handlers of one object. An error ends only its own handler.</summary>
public static class PointerEvents
{
    public static void Down(SceneObject? to, PointerEvent pointer) => Send<IPressHandler>(to, pointer, (h, p) => h.OnPointerDown(p));

    /// <summary>Also reaches an object that has just been hidden, so that nothing stays held down.</summary>
    public static void Up(SceneObject? to, PointerEvent pointer) =>
        Send<IReleaseHandler>(to, pointer, (h, p) => h.OnPointerUp(p), evenIfHidden: true);

    /// <summary>
    /// Send does not look at WantsClicks, so a click handler that answers false there still gets a
    /// click sent to its object.
    /// </summary>
    public static void Click(SceneObject? to, PointerEvent pointer) => Send<IClickHandler>(to, pointer, (h, p) => h.OnPointerClick(p));

    public static void Enter(SceneObject? to, PointerEvent pointer) => Send<IHoverHandler>(to, pointer, (h, p) => h.OnPointerEnter(p));

    public static void Exit(SceneObject? to, PointerEvent pointer) => Send<IHoverHandler>(to, pointer, (h, p) => h.OnPointerExit(p));

    public static void StartDrag(SceneObject? to, PointerEvent pointer) => Send<IDragHandler>(to, pointer, (h, p) => h.OnDragStarted(p));

    public static void Drag(SceneObject? to, PointerEvent pointer) => Send<IDragHandler>(to, pointer, (h, p) => h.OnDrag(p));

    public static void EndDrag(SceneObject? to, PointerEvent pointer) => Send<IDragHandler>(to, pointer, (h, p) => h.OnDragEnded(p));

    public static void Wheel(SceneObject? to, PointerEvent pointer) => Send<IWheelHandler>(to, pointer, (h, p) => h.OnWheel(p));

    /// <summary>The nearest object, from this one upwards, with an enabled handler of the kind.</summary>
    public static SceneObject? Receiver<T>(SceneObject? from)
    {
        // A handler that is not running does not count, so the search goes on to the parent. It
        // ends in null when no ancestor matches.
        while (from is not null && !Handles<T>(from))
            from = from.Parent;
        return from;
    }

    /// <summary>
    /// Narrower than looking for a click handler, which must also say that it wants clicks.
    /// KeyBinding uses this to choose between clicking and merely holding, MousePointer to see
    /// whether a press may end early.
    /// </summary>
    internal static bool WantsClicks(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is IClickHandler { WantsClicks: true } && component.IsRunning)
                return true;
        }

        return false;
    }

    private static bool Handles<T>(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }

        return false;
    }

    private static void Send<T>(SceneObject? to, PointerEvent pointer, Action<T, PointerEvent> deliver, bool evenIfHidden = false)
    {
        // Callers pass on what Receiver found without checking it, so a missing object has to end
        // here.
        if (!to.IsAlive())
            return;

        foreach (var component in to.Components)
        {
            // The try lies inside the loop: if the second of three handlers throws, the third
            // still gets the event.
            try
            {
                // Tested as each component's turn comes, so a handler that disables a later one
                // keeps the event from it.
                if (component is T handler && (evenIfHidden ? component.Enabled : component.IsRunning))
                    deliver(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }
}
