/*
 * Counts down the driving time left while the player sits in a taxi. The vehicle and death events
 * switch the timer, and OnLateFrame takes off the time of each frame. The live value is timeLeft:
 * saving turns it into the counter, and loading turns it back.
 */
namespace Game.Items;

/// <summary>Drive a taxi for a while, over any number of rides. Its counter is the seconds driven as of the last save.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    public const int StartTime = 600;

    private float timeLeft;
    private bool isTimerOn;

    protected override int Target => StartTime;

    public override void Init()
    {
        base.Init();
        timeLeft = StartTime;
    }

    public override void SaveAchiev()
    {
        // The cast drops the fraction of the time left: 400.7 seconds left are saved as 200
        // driven, and load as 400 left.
        achiveParams.achiveCounter = StartTime - (int)timeLeft;
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        timeLeft = StartTime - achiveParams.achiveCounter;
    }

    /// <summary>
    /// Entering any other vehicle switches the timer off.
    /// </summary>
    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) => isTimerOn = vehicle.VehicleSpecificPrefab.Name == VehicleList.Taxi;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => isTimerOn = false;

    protected override void OnLateFrame()
    {
        if (!isTimerOn)
            return;
        timeLeft -= Clock.Delta;
        if (timeLeft > 0f)
            return;
        // Switched off first, so that the next frame does not complete it again.
        isTimerOn = false;
        AchievComplite();
    }
}
