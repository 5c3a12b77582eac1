/// <summary>Sets the axis of a <see cref="ControlButtonManager"/> while its widget is pressed.</summary>
public sealed class Pedal : Component, IPressHandler, IReleaseHandler
{
    public ControlButtonManager Manager = null!;
    public float Value = 1f;

    private bool isPressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Manager.SetAxis(Value);
    }

    /// <summary>Keys overlap: when one pedal comes up, another that is still down takes the axis.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        Pedal? held = Object.Parent?.GetAllBelow<Pedal>().Find(pedal => pedal.isPressed && pedal.Manager == Manager);
        Manager.SetAxis(held?.Value ?? 0f);
    }
}
