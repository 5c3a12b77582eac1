/*
 * Strikes each listed model off when the player enters it, and counts what has been struck off.
 * The models left are stored beside the base record, and the two must stay in step.
 */
namespace Game.Items;

/// <summary>Drive each of the listed models.</summary>
public sealed class CarThiefAchievement : Achievement
{
    private const string ListSuffix = "CarsList";

    /// <summary>The models that are still missing.</summary>
    public List<VehicleList> carsYouNeed = [];

    /// <summary>
    /// Init reads this while the list is whole; later counts rely on the stored achiveTarget, since
    /// the list shrinks.
    /// </summary>
    protected override int Target => carsYouNeed.Count;

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(carsYouNeed, achievementName + ListSuffix);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // With nothing stored, the present list stays.
        if (!achiveParams.isDone && BaseProfile.ResolveArray<VehicleList>(achievementName + ListSuffix) is { } stored)
            carsYouNeed = [.. stored];
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // A model already struck off is not found and counts nothing. With a target of 5 and 3
        // left, the counter becomes 2.
        if (carsYouNeed.Remove(vehicle.VehicleSpecificPrefab.Name))
            CountTo(achiveParams.achiveTarget - carsYouNeed.Count);
    }
}
