namespace Game.Items;

/// <summary>Drive a tank into deep water.</summary>
public sealed class DrownTankAchievement : Achievement
{
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableTank)
            AchievComplite();
    }
}
