/*
 * Enables the radio only inside a vehicle that has one; any null fails the match.
 */
namespace Game.GlobalComponent;

public sealed partial class BackgroundMusic
{
    static partial void ResumeVehicleRadio()
    {
        if (PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle.VehicleSpecificPrefab.HasRadio: true })
            RadioManager.Instance?.EnableRadio();
    }
}
