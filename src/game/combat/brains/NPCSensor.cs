/*
 * Turns trigger contacts into calls on SmartNpcController. EntityOf resolves a collider to the
 * whole entity it belongs to, both on entering and on leaving, so a body part stands for its
 * owner. A vehicle that enters can add its driver or its own status as well.
 */
namespace Game.Character;

/// <summary>A fighting NPC's field of view: tells its brain who comes and goes.</summary>
public sealed class NPCSensor : Component
{
    public SmartHumanoidController SmartNpcController = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        SmartNpcController.AddTarget(EntityOf(other));
        if (other.Object.GetAbove<DrivableVehicle>() is not { } vehicle)
            return;

        // An exposed driver becomes a target himself, while a protected one makes the vehicle the
        // target.
        if (vehicle.CurrentDriver is { } driver && vehicle.DriverIsVulnerable)
            SmartNpcController.AddTarget(driver, toSecondary: true);
        else if (vehicle.CurrentDriver != null)
            SmartNpcController.AddTarget(vehicle.GetVehicleStatus());
        if (SmartNpcController.VehiclesAsTargets)
            SmartNpcController.AddTarget(vehicle.GetVehicleStatus(), toSecondary: true);
    }

    protected override void OnTriggerLeft(Collider other) => SmartNpcController.RemoveTarget(EntityOf(other), fromSighnLine: true);

    private static HitEntity? EntityOf(Collider collider) => BodyPartDamageReciever.Whole(collider.Object.GetAbove<HitEntity>());
}
