namespace Game.GlobalComponent;

/// <summary>What the rules know of the on-screen controls: their named axes and buttons, and which layout is shown.</summary>
public static class Controls
{
    public static float GetAxis(string name) => VirtualInput.Axis(name);

    public static bool GetButton(string name) => VirtualInput.IsHeld(name);

    /// <summary>True for one frame, which need not hold a physics step.</summary>
    public static bool GetButtonDown(string name) => VirtualInput.WentDown(name);

    /// <inheritdoc cref="GetButtonDown"/>
    public static bool GetButtonUp(string name) => VirtualInput.WentUp(name);

    public static void SetControlsByType(ControlsType type) => ControlsPanelManager.Instance?.SwitchPanel(type);

    public static void SetControlsSubPanel(ControlsType type, int index) => ControlsPanelManager.Instance?.SwitchSubPanel(type, index);

    /// <summary>Nothing changes for a kind of vehicle that has no layout.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        ControlsType? layout = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => null,
        };
        if (layout is { } type)
            SetControlsByType(type);
    }
}
