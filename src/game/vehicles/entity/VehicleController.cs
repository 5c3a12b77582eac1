namespace Game.Vehicle;

/// <summary>
/// Turns the on-screen controls into forces. One is taken from the pool and hung under a vehicle for each drive; it brings the detailed
/// body, the control layout and the camera with it, and keeps the seated player's health and stamina recovering.
/// </summary>
public class VehicleController : Component
{
    protected const string SteerAxeName = "Horizontal";
    protected const string ThrottleAxeName = "Vertical";
    protected const string LeanAxeName = "Lean";

    public CameraModeType CameraModeType = CameraModeType.ThirdPersonVehicle;
    public string ConfigName = "Default";
    public VehicleType VehicleType;
    public SoundSource? EngineAudioSource;
    public SoundSource? BrakeAudioSource;

    protected Player? player;
    protected Vector3 primordialCenterOfMass;
    protected bool engineEnabled = true;

    private Action? deInitAction;

    /// <summary>The controls are live. The three references below hold only from <see cref="Init"/> until the release.</summary>
    public bool IsInitialized { get; protected set; }
    public RigidBody MainRigidbody { get; private set; } = null!;
    public DrivableVehicle DrivableVehicle { get; private set; } = null!;
    public VehicleSpecific VehicleSpecific { get; private set; } = null!;

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle drivableVehicle)
    {
        VehicleSpecific = Object.AttachPooled(drivableVehicle.VehicleSpecificPrefab);
        VehicleSpecific.MatchPaint(drivableVehicle);
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => Release());
        DrivableVehicle = drivableVehicle;
        MainRigidbody = drivableVehicle.MainRigidbody;
        primordialCenterOfMass = MainRigidbody.CenterOfMass;
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(drivableVehicle);
        player = PlayerInteractionsManager.Instance.Player;
        drivableVehicle.ApplyCenterOfMass(drivableVehicle.VehiclePoints.CenterOfMass);
        if (EngineAudioSource is not null && VehicleSpecific is CarSpecific { EngineSounds: [var loop, ..] })
        {
            EngineAudioSource.Clip = loop;
            EngineAudioSource.Play();
        }

        IsInitialized = true;
    }

    /// <summary>The player has just been seated.</summary>
    public virtual void Animate(DrivableVehicle drivableVehicle) { }

    public virtual void DeInit() => DeInit(null);

    /// <summary>
    /// Ends the drive. The callback runs once the controller can be taken off the vehicle, which may be some seconds later.
    /// </summary>
    public virtual void DeInit(Action? callbackAfterDeInit)
    {
        Release();
        callbackAfterDeInit?.Invoke();
    }

    /// <summary>Completes a release that is waiting for a door. Also called early, when the vehicle cannot wait.</summary>
    public void DeferredDeInit()
    {
        CancelCalls();
        Action? callback = deInitAction;
        deInitAction = null;
        Release();
        callback?.Invoke();
    }

    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(Contact collision) { }

    public virtual void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine() => engineEnabled = false;

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off.</summary>
    public virtual void DropFrom() { }

    /// <summary>Metres per second along the vehicle, times 3.6.</summary>
    public float CalcSpeedKmh() => DrivableVehicle.Speed();

    /// <summary>Several controls may feed one axis at once.</summary>
    protected static float Axis(string name) => Maths.Clamp(Controls.GetAxis(name), -1f, 1f);

    protected float PlayerStat(StatsList stat) => player!.stats.GetPlayerStat(stat);

    protected virtual void Drowning() => DisableEngine();

    protected virtual void SetCameraFollowTarget(DrivableVehicle drivableVehicle)
    {
        CameraManager.Instance.SetCameraTarget(drivableVehicle.Object);
        CameraManager.Instance.SetMode(CameraModeType).SetCameraConfigMode(ConfigName);
    }

    protected void DeInitAfter(float seconds, Action? callback)
    {
        (IsInitialized, player, deInitAction) = (false, null, callback);
        CallAfter(seconds, DeferredDeInit);
    }

    protected override void OnPhysicsStep()
    {
        if (player is null)
            return;
        player.stats.stamina.DoFixedUpdate();
        player.Health.DoFixedUpdate();
        if (DrivableVehicle.IsSunk)
        {
            Drowning();
            DangerIndicator.Instance?.Activate("You are drowning.");
        }
        else
        {
            EnableEngine();
            DangerIndicator.Instance?.Deactivate();
        }
    }

    private void Release()
    {
        (IsInitialized, player) = (false, null);
        EngineAudioSource?.Clip = null;
        PoolManager.Instance.ReturnToPool(VehicleSpecific);
        (MainRigidbody, DrivableVehicle, VehicleSpecific) = (null!, null!, null!);
    }
}
