namespace Game.Vehicle;

/// <summary>Vehicle templates to draw from. One that is listed twice comes twice as often.</summary>
public sealed class CarList : BaseListScriptable<DrivableVehicle>
{
    public DrivableVehicle GetRandomVehicle() => Dice.Pick(m_Details);
}
