/// <summary>Raises its event as the pointer that pressed it is let go.</summary>
public sealed class ButtonOnUp : Component, IReleaseHandler
{
    public Signal OnUpEvents = new();

    public void OnPointerUp(PointerEvent pointer) => OnUpEvents.Invoke();
}
