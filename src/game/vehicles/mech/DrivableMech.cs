/*
 * Gives the mech its guns for as long as someone drives it. Drive locks the body's tilt, takes a
 * gun controller from the pool and lets it mount its weapons on this mech's three gun points.
 * GetOut frees the tilt again, and both GetOut and DeInit hand the guns back through ReturnGuns.
 */
namespace Game.Mech;

/// <summary>A walking vehicle. Its clips move it; the player vanishes into it at once.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    public MechGunController? GunControllerPrefab;
    public MechAnimationController AnimationController = null!;

    /// <summary>What a spider turns with the camera. Its guns point along its backward axis.</summary>
    public SceneObject? rotatedPart;
    public SceneObject LasergunPoint1 = null!;
    public SceneObject LasergunPoint2 = null!;
    public SceneObject LauncherPoint1 = null!;

    /// <summary>The guns, while the player drives.</summary>
    public MechGunController? GunController { get; private set; }

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController ??= Object.Require<MechAnimationController>();
    }

    public override void DeInit()
    {
        base.DeInit();
        MainRigidbody.ResetInertia();
        ReturnGuns();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        FreezeRotation(true);
        // A repeated Drive keeps the guns already held instead of attaching a second set.
        if (GunControllerPrefab is null || GunController is not null)
            return;
        GunController = Object.AttachPooled(GunControllerPrefab);
        // The hook ties the guns' own DeInit to their return, so ReturnGuns needn't call it to
        // have the weapons taken down.
        PoolManager.Instance.AddBeforeReturnEvent(GunController, static guns => guns.Require<MechGunController>().DeInit());
        GunController.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        FreezeRotation(false);
        ReturnGuns();
    }

    public void FreezeRotation(bool freeze) => MainRigidbody.Frozen = freeze ? Freeze.Tilt : Freeze.None;

    /// <summary>
    /// Clearing the field matters, because Drive attaches no guns while it is set.
    /// </summary>
    private void ReturnGuns()
    {
        PoolManager.Instance.ReturnToPool(GunController);
        GunController = null;
    }
}
