namespace Game.Vehicle;

/// <summary>One kind of traffic: its vehicles, and what drives them.</summary>
public sealed class SpawnVehicleList : IShared
{
    /// <summary>The template of a <see cref="TrafficDriver"/> or an <see cref="Autopilot"/>.</summary>
    public Component m_AutoPilotPrefab = null!;
    public CarList m_VehicleList = new();
}
