namespace Game.Vehicle;

/// <summary>
/// The room that a rider's body takes up, on a direct child of the two-wheeler. Whatever gets into it knocks the player off.
/// </summary>
public sealed class BikeTrigger : Component
{
    private VehicleController? controller;

    public void Init()
    {
        Enabled = true;
        controller = Object.Parent!.Require<DrivableVehicle>().controller;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        bool isOwn = other.Object.IsWithin(Object.Parent!) || other.Object.GetAbove<Player>() is not null;
        if (!Enabled || isOwn || other.Object.Layer == Layer.CollisionSensor || !PlayerInteractionsManager.Instance.inVehicle)
            return;
        if (controller is { IsRunning: true })
            controller.DropFrom();
    }
}
