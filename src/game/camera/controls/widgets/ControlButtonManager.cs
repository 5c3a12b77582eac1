/// <summary>An axis that pedal buttons set. It exists only while this is enabled and shown.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = ThirdPersonInput.VerticalName;

    [NotCloned]
    private VirtualAxis? axis;

    public void SetAxis(float value) => axis?.Value = value;

    protected override void OnEnabled() => axis = VirtualInput.AddAxis(AxisName);

    protected override void OnDisabled() => axis?.Remove();
}
