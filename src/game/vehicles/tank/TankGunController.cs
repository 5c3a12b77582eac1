/*
 * Lets the player work the turret: physics steps lay the barrel on the crosshair, and frames show
 * the recharge and fire. Both rest while the tank's engine is off or no TankController was found
 * at Init.
 */
namespace Game.Vehicle;

/// <summary>The player's turret. It follows the crosshair for as long as the engine runs.</summary>
public sealed class TankGunController : TurretController
{
    private TankController? currTankController;

    private bool IsPowered => currTankController is { EngineEnabled: true };

    public void Init(DrivableTank drivableTank, HitEntity driver)
    {
        currTankController = drivableTank.controller as TankController;
        Mount(drivableTank, driver);
    }

    public void DeInit()
    {
        currTankController = null;
        Unmount();
    }

    protected override void OnPhysicsStep()
    {
        // Init mounts the gun in the same call that finds the controller, and DeInit drops the
        // controller first, so a powered turret has a weapon.
        if (IsPowered)
            MoveBarrel(tankWeapon!.AimAtCrosshair(out _).HitPosition);
    }

    protected override void OnFrame()
    {
        if (!IsPowered)
            return;
        TankControlPanel.Instance.ReloadIndicator.Fill = tankWeapon!.GetRechargeStatus();
        if (Controls.GetButton(VehicleGuns.FirstTrigger))
            Fire();
    }
}
