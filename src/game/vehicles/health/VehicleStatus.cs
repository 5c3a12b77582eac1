namespace Game.Vehicle;

/// <summary>A vehicle's health, on its hull: it smokes, catches fire, and at last explodes and leaves a wreck.</summary>
public sealed partial class VehicleStatus : HitEntity
{
    /// <summary>Lost at once and then every second.</summary>
    private const float FireDamage = 10f;

    private static readonly (float Above, SmokeState State)[] SmokeRates =
        [(0.75f, SmokeState.None), (0.5f, SmokeState.Low), (0.25f, SmokeState.Medium), (0f, SmokeState.Critical)];

    /// <summary>The driver cannot be shot.</summary>
    public bool IsArmored;

    /// <summary>More of the body, which the camera must also look through while the player drives.</summary>
    public List<Collider> AdditionalColliders = [];

    /// <summary>Without it the vehicle neither smokes nor burns.</summary>
    public SceneObject? SmokePoint;
    public List<Smoke> CarSmokes = [];

    private readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private SceneObject? currentSmoke;
    private Routine? fire;

    public enum SmokeState
    {
        None,
        Low,
        Medium,
        Critical,
    }

    public SmokeState currentSmokeState { get; private set; }
    public bool burned { get; private set; }
    public DrivableVehicle rootDrivableVehicle => field ??= Object.GetAbove<DrivableVehicle>()!;

    /// <summary>The share of health that is left, to one decimal.</summary>
    public float HealthProcent => MathF.Round(Health.Current * 10f / Health.Max) / 10f;

    public DriverStatus? GetVehicleDriver() => rootDrivableVehicle.CurrentDriver;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        MainCollider ??= Object.Require<Collider>();
        if (setUpHealth)
            UpdateSmokeState();
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        if (Dead)
            return;
        PlayerInteractionsManager interactions = PlayerInteractionsManager.Instance;
        bool isPlayers = interactions.inVehicle && interactions.LastDrivableVehicle == rootDrivableVehicle;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (isPlayers && interactions.Player.IsTransformer)
            return;

        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical)
            IgniteCar();
        if (!isPlayers && owner is Player)
            WorsenRelations();
    }

    public override void SpecifficEffect(Vector3 point) => SparksHitEffect.Instance?.Emit(point);

    /// <summary>Adds health and puts out a fire.</summary>
    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (!burned)
            return;
        rootDrivableVehicle.controller?.EnableEngine();
        fire?.Stop();
        burned = false;
    }

    /// <summary>
    /// The driver's camera looks over the vehicle and passes through it, but not on its way there or back: that way may lead through
    /// the body.
    /// </summary>
    public void SetCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.Add(Object.Add(new IgnoreCollision { WhileCarried = false }));
        foreach (Collider part in AdditionalColliders)
            ignoreCollisionsInstance.Add(part.Object.Add(new IgnoreCollision { WhileCarried = false }));
        PoolManager.Instance.AddBeforeReturnEvent(rootDrivableVehicle, _ => RemoveCameraIgnoreCollision());
    }

    /// <summary>At once, since the camera that takes over from the driver's in this frame must already find the body solid.</summary>
    public void RemoveCameraIgnoreCollision()
    {
        ignoreCollisionsInstance.ForEach(static mark => mark.DestroyNow());
        ignoreCollisionsInstance.Clear();
    }

    protected override void OnEnabled() => PoolManager.Instance.AddBeforeReturnEvent(rootDrivableVehicle, MakeWhole);

    protected override void OnStarted() => Initialization(false);

    private void MakeWhole(SceneObject returning)
    {
        (Dead, burned) = (false, false);
        Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
    }

    private void WorsenRelations()
    {
        if (GetVehicleDriver() is { } driver)
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }

    private SmokeState CalculateSmokeState(float fraction)
    {
        foreach ((float above, SmokeState state) in SmokeRates)
        {
            if (fraction > above)
                return state;
        }

        return currentSmokeState;
    }

    private SceneObject? GetCurrentSmoke(SmokeState state) => CarSmokes.Find(smoke => smoke.SmokeState == state)?.SmokeParticle;

    private void UpdateSmokeState()
    {
        SmokeState state = CalculateSmokeState(HealthProcent);
        if (SmokePoint is null || state == currentSmokeState)
            return;
        currentSmokeState = state;
        PoolManager.Instance.ReturnToPool(currentSmoke);
        currentSmoke = GetCurrentSmoke(state) is { } effect ? SmokePoint.AttachPooled(effect) : null;
    }

    private void IgniteCar()
    {
        if (burned || !Object.ActiveInScene)
            return;
        burned = true;
        rootDrivableVehicle.controller?.DisableEngine();
        fire = Run(Burn());
    }

    private IEnumerable<Wait> Burn()
    {
        while (!Dead)
        {
            OnHit(DamageType.Instant, null, FireDamage, Object.Position, Object.Up, 0f);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The effect that shows one state of damage.</summary>
    public sealed record Smoke(SmokeState SmokeState, SceneObject SmokeParticle) : IShared;
}
