namespace Game.Vehicle;

/// <summary>
/// The root of every vehicle: its seat, its paint, its balance and its pooled life. It does not move by itself: the player's
/// <see cref="VehicleController"/> or a computer driver is attached below it and pushes its body.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>Metres per second.</summary>
    public const float MaxSpeedToEnter = 20f;
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>A solid box's inertia is about a twelfth of its mass times the squares of its sides.</summary>
    private const float MagicConstant = 0.083f;
    private const float BrakeTorqueOnStart = 10f;
    private const float RemovalCheckPeriod = 10f;
    private const float WaterCheckPeriod = 0.5f;
    private const string PaintMark = "#colored";

    /// <summary>Plain colliders that the vehicle rests on, in place of <see cref="Wheels"/>, once the player has left it.</summary>
    public SceneObject? VehicleSubstrateColider;
    public SceneObject? Wheels;
    public SceneObject? VehicleControllerPrefab;
    public VehicleSpecific VehicleSpecificPrefab = null!;
    public VehicleSound? SoundsPrefab;

    /// <summary>The cheap body, shown while no copy of <see cref="VehicleSpecificPrefab"/> stands in for it.</summary>
    public SceneObject? SimpleModel;
    public List<MeshView> BodyRenderers = [];
    public List<Material> BodyMaterials = [];

    /// <summary>The body is repainted in one of <see cref="BodyMaterials"/> at every use.</summary>
    public bool Tuning;
    public bool OnGround;
    public float Acceleration = 1f;

    /// <summary>Kilometres an hour.</summary>
    public float MaxSpeed = 100f;
    public VehiclePointsContainer VehiclePoints = new();
    public WaterSensor? WaterSensor;

    /// <summary>Metres of water above the origin that the engine survives.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>Per metre: the share of its speed that a body under water loses for each metre it moves, as a flooded car would.</summary>
    public float WaterDrag = 0.6f;

    /// <summary>Per second: the share of its speed that water takes however slowly the body moves, so that it settles.</summary>
    public float WaterStillness = 2f;

    /// <summary>Per second: the share of its spin that a body under water loses.</summary>
    public float WaterAngularDrag = 3f;

    /// <summary>The share of their load that holds back wheels under water, so that a sunken car does not roll down the sea bed.</summary>
    public float SunkenRollingResistance = 1f;

    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>The hit box of whoever sits in the seat.</summary>
    public DriverStatus? CurrentDriver;
    public DummyDriver? DummyDriver;
    public bool DeepInWater;

    private readonly SlowUpdateProc verySlowUpdateProc;
    private int bodyMaterialIndex;
    private float waterDepth = -1000f;
    private bool isTransformer;
    private VehicleSource vehicleSource = null!;
    private VehicleStatus? vehStatus;
    private RigidBody? mainRigidbody;
    private NavObstacle? obstacle;
    private readonly List<(SprungWheel Wheel, Tyre Tyre)> dryTyres = [];
    private bool soaked;

    public DrivableVehicle() => verySlowUpdateProc = new SlowUpdateProc(VerySlowUpdate, RemovalCheckPeriod);

    public RigidBody MainRigidbody => mainRigidbody ??= Object.Require<RigidBody>();
    public bool DriverIsVulnerable => !GetVehicleStatus().IsArmored;

    /// <summary>Under water, and still in it at this moment: the depth is only measured twice a second.</summary>
    public bool IsSunk => DeepInWater && WaterSensor is { InWater: true };

    public VehicleStatus GetVehicleStatus() => vehStatus ??= Object.GetBelow<VehicleStatus>(includeInactive: true)!;

    public VehicleSource GetVehicleSource() => vehicleSource;

    public Material GetBodyMaterial() => BodyMaterials[bodyMaterialIndex];

    /// <summary>Paints the body as the shop shows the model, in the first of <see cref="BodyMaterials"/>, in place of the paint drawn for it.</summary>
    public void WearShowroomPaint()
    {
        bodyMaterialIndex = 0;
        ChangeBodyColor(BodyRenderers);
    }

    /// <summary>Kilometres an hour; negative when going backwards.</summary>
    public float Speed() => Vector3.Dot(MainRigidbody.Velocity, Object.Forward) * KmhPerMetreASecond;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    public virtual void ConstraintsSetup(bool isIn) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    public virtual void Init()
    {
        bodyMaterialIndex = Dice.Range(0, Math.Max(BodyMaterials.Count, 1));
        WaterSensor ??= Object.GetBelow<WaterSensor>();
        Prepare(refillHealth: true);
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        oldController?.DeferredDeInit();
        PoolManager.Instance.ReturnToPool(controller);
        controller = null;
        RemoveObstacle();
        WaterSensor?.Reset();
        (waterDepth, DeepInWater) = (-1000f, false);
        Soak(false);
    }

    public virtual void StopVehicle()
    {
        foreach (SprungWheel wheel in Object.GetAllBelow<SprungWheel>())
            wheel.BrakeTorque = BrakeTorqueOnStart;
    }

    /// <summary>Cuts the vehicle out of the walkable surface; false if it was cut out already.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle is not null)
            return false;
        BoxCollider outline = vehicleSource.SourceCollider;
        obstacle = Object.Add(new NavObstacle { Center = outline.Center, Size = outline.Size });
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle?.Destroy();
        obstacle = null;
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (VehicleSubstrateColider is null || Wheels is null)
            return;
        VehicleSubstrateColider.Active = isSubstrate;
        Wheels.Active = !isSubstrate;
    }

    public void ChangeBodyColor(List<MeshView> renderers)
    {
        if (!Tuning)
            return;
        foreach (MeshView view in renderers)
        {
            if (view.Material.Name.Contains(PaintMark, StringComparison.OrdinalIgnoreCase))
                view.Material = GetBodyMaterial();
        }
    }

    public void ApplyCenterOfMass(SceneObject? point)
    {
        if (point is not null)
            MainRigidbody.CenterOfMass = point.LocalPosition * Object.LocalScale;
        CalculateInertiaTensor();
    }

    /// <summary>Makes the vehicle turn like a solid box the size of its hull.</summary>
    public void CalculateInertiaTensor()
    {
        Quaternion rotation = Object.Rotation;
        Object.Rotation = Quaternion.Identity;
        Vector3 size = GetVehicleStatus().Object.Require<Collider>().Bounds.Size;
        Vector3 squared = size * size;
        var spread = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        MainRigidbody.Inertia = spread * MainRigidbody.Mass * MagicConstant;
        MainRigidbody.AngularVelocity = Vector3.Zero;
        Object.Rotation = rotation;
    }

    public void DestroyVehicle()
    {
        if (Object.GetBelow<TrafficDriver>() is { } trafficDriver)
        {
            trafficDriver.DestroyVehicle();
            return;
        }

        if (PoolManager.Instance.ReturnToPool(Object))
            return;
        if (GameManager.ShowDebugs)
            Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        Object.Destroy();
    }

    /// <summary>Makes a copy that has just left its pool fit for the road.</summary>
    protected void Prepare(bool refillHealth)
    {
        if (VehicleControllerPrefab is null)
            throw new InvalidOperationException(Object.Name + " DrivableVehicle is missing VehicleControllerPrefab");
        ChangeSubstrate(false);
        GetVehicleStatus().Initialization(refillHealth);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
        WaterSensor?.Init();
    }

    protected override void OnCreated()
    {
        vehicleSource = Object.GetBelow<VehicleSource>(includeInactive: true)!;
        vehicleSource.RootVehicle = this;
        isTransformer = Object.Has<CarTransformer>();
    }

    protected override void OnEnabled()
    {
        StopVehicle();
        Run(CheckingIsOnWater());
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc.ProceedOnFixedUpdate();
        if (!IsRunning)
            return;
        lightHits.Step();
        waterDepth = WaterSensor?.waterHeight ?? waterDepth;
        DragThroughWater();
        if (IsSunk && CurrentDriver.IsAlive())
            GameEventManager.Instance?.Event.VehicleDrawingEvent(this);
        DrowningDummyDriver();
        CheckLocationOnGround();
    }

    private void VerySlowUpdate()
    {
        if (!SectorManager.Instance.IsInActiveSector(Object.Position))
            DestroyVehicle();
    }

    private IEnumerable<Wait> CheckingIsOnWater()
    {
        while (true)
        {
            DeepInWater = waterDepth > Object.Position.Y + Object.Up.Y * MaxAcceptableWaterHigh;
            yield return Wait.Seconds(WaterCheckPeriod);
        }
    }

    /// <summary>
    /// Water holds back a body that is under it, whoever drives: the depth is measured here at every step, as the flag that drowns the
    /// engine is only set twice a second.
    /// </summary>
    private void DragThroughWater()
    {
        bool underWater = WaterSensor is { InWater: true } && waterDepth > Object.Position.Y + Object.Up.Y * MaxAcceptableWaterHigh;
        Soak(underWater);
        RigidBody body = MainRigidbody;
        if (!underWater || body.IsKinematic || body.IsAsleep)
            return;
        float step = Clock.StepLength;
        body.Velocity /= 1f + (WaterDrag * body.Velocity.Length() + WaterStillness) * step;
        body.AngularVelocity /= 1f + WaterAngularDrag * step;
    }

    private void Soak(bool wet)
    {
        if (wet == soaked)
            return;
        soaked = wet;
        if (!wet)
        {
            foreach (var (wheel, tyre) in dryTyres)
                wheel.Tyre = tyre;
            dryTyres.Clear();
            return;
        }

        foreach (SprungWheel wheel in Object.GetAllBelow<SprungWheel>(includeInactive: true))
        {
            dryTyres.Add((wheel, wheel.Tyre));
            wheel.Tyre = wheel.Tyre with { RollingResistance = SunkenRollingResistance };
        }
    }

    private void DrowningDummyDriver()
    {
        if (!DeepInWater || !DummyDriver.IsAlive())
            return;
        DummyDriver.DropRagdoll(null, Vector3.Zero, false, true, waterDepth);
        ResetDriver();
    }

    /// <summary>Where people sit, stand and hold on.</summary>
    public sealed class VehiclePointsContainer
    {
        public SceneObject? CenterOfMass;

        /// <summary>The root of a skeleton in the player's seated pose.</summary>
        public SceneObject DriverPosition = null!;
        public SceneObject TrafficDriverPosition = null!;

        /// <summary>The driver's door, the other side, a driver being pulled out, the player pulling him, and a corpse.</summary>
        public List<SceneObject> EnterFromPositions = [];
        public SceneObject? JumpOutPosition;
        public SceneObject? leftHandIkPoint;
        public SceneObject? rightHandIkPoint;
        public SceneObject? doorPivot;
    }
}
