/// <summary>Raises its event as the pointer goes down on it.</summary>
public sealed class ButtonOnDown : Component, IPressHandler
{
    public Signal OnDownEvents = new();

    public void OnPointerDown(PointerEvent pointer) => OnDownEvents.Invoke();
}
