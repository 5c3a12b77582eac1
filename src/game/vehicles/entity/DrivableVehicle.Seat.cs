namespace Game.Vehicle;

// Who sits in the vehicle, how the player takes and leaves it, and on which side there is room to get out.
public partial class DrivableVehicle
{
    /// <summary>The share of the player's height, from the head down, that must be clear to step out.</summary>
    private const float HeadroomShare = 0.8f;

    /// <summary>Whether the doors should move with the entry or exit that is under way.</summary>
    public bool AnimateGetInOut = true;

    /// <summary>Metres from the origin at which the player is put down on each side.</summary>
    public float ExitRightMinDistance;
    public float ExitLeftMinDistance;
    public float ExitUpMinDistance = 3f;

    /// <summary>The controller of the last drive, for as long as it stays to shut the door.</summary>
    private VehicleController? oldController;

    /// <summary>Attached while the player drives.</summary>
    public VehicleController? controller { get; private set; }

    /// <summary>Half way up the body, where the doors are tried from.</summary>
    protected Vector3 DoorRayOrigin => Object.Position + Object.Up * (VehicleSpecificPrefab.MaxHeight / 2f);

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    /// <summary>The vehicle poses or hides its driver itself.</summary>
    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual bool IsAbleToEnter() => MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !isTransformer;

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    public virtual void doorOpenRotation() { }

    public virtual void doorClosedRotation() { }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (driver is null)
            return;
        DummyDriver = driver;
        CurrentDriver = driver.DriverStatus;
        PoolManager.Instance.AddBeforeReturnEvent(driver, ForgetDummyDriver);
    }

    public void ResetDriver()
    {
        CurrentDriver = null;
        GetVehicleStatus().Faction = Faction.NoneFaction;
    }

    /// <summary>Hands the vehicle to the player. The traffic never gets it back.</summary>
    public virtual void Drive(Player driver)
    {
        if (VehicleControllerPrefab is null || controller is not null)
            return;
        oldController?.DeferredDeInit();
        ChangeSubstrate(false);
        GetVehicleStatus().SetCameraIgnoreCollision();
        GetVehicleStatus().Faction = driver.Faction;
        MainRigidbody.Velocity = Vector3.Zero;

        controller = Object.AttachPooled(VehicleControllerPrefab.Require<VehicleController>());
        PoolManager.Instance.AddBeforeReturnEvent(controller, _ => SimpleModel?.Active = true);
        controller.Init(this);
        SimpleModel?.Active = false;

        PoolManager.Instance.ReturnToPool(Object.GetBelow<TrafficDriver>());
        GameEventManager.Instance?.Event.GetIntoVehicleEvent(this);
        AnimateGetInOut = true;
    }

    public virtual void GetOut()
    {
        if (controller is { } leaving)
        {
            (oldController, controller) = (leaving, null);
            leaving.DeInit(FinishRelease);
        }

        GetVehicleStatus().RemoveCameraIgnoreCollision();
        ResetDriver();
    }

    /// <summary>"Left" as seen from in front of the vehicle: true on the side that its right axis points to.</summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Object.Position, Object.Right) > 0f;

    public virtual Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 1 : 0].Position;

    /// <summary>
    /// Whether the driver's door is blocked. The offset leads from the vehicle to the first free place: left, right or above.
    /// </summary>
    public virtual bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Player? driver, out Vector3 offset, bool horizontalCheckOnly)
    {
        bool isBlocked = IsSideBlocked(-Object.Right, ExitLeftMinDistance, blockedLayerMask) ||
            (!horizontalCheckOnly && driver is not null && LacksHeadroom(driver.Object.Require<CapsuleCollider>(), blockedLayerMask));
        if (!isBlocked)
            offset = -Object.Right * ExitLeftMinDistance;
        else if (IsSideBlocked(Object.Right, ExitRightMinDistance, blockedLayerMask))
            offset = Vector3.Up * ExitUpMinDistance;
        else
            offset = Object.Right * ExitRightMinDistance;
        return isBlocked;
    }

    protected bool IsSideBlocked(Vector3 side, float distance, LayerMask layers) =>
        Physics.Ray(DoorRayOrigin, side, out _, distance, layers, triggers: false);

    private static bool LacksHeadroom(CapsuleCollider capsule, LayerMask layers)
    {
        Vector3 up = capsule.Object.Up;
        Vector3 top = capsule.Object.PointToWorld(capsule.Center) + up * (capsule.Height / 2f);
        return Physics.Ray(top, -up, out _, capsule.Height * HeadroomShare, layers, triggers: false);
    }

    // Being the vehicle on offer is not enough to keep the seat: the player must be the one in it.
    private void ForgetDummyDriver(SceneObject returning)
    {
        DummyDriver = null;
        if (controller is null)
            ResetDriver();
    }

    private void FinishRelease()
    {
        ChangeSubstrate(true);
        PoolManager.Instance.ReturnToPool(oldController);
        oldController = null;
        GameEventManager.Instance?.Event.GetOutVehicleEvent(this);
    }
}
