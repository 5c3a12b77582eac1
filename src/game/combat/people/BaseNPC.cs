namespace Game.Enemy;

/// <summary>The body of an NPC. It carries one pooled brain at a time, and leaves when the camera has gone far away.</summary>
public class BaseNPC : Component, IInitable
{
    /// <summary>Seconds for which a new NPC stays wherever it is.</summary>
    private const float ToCheckSectorTime = 1f;

    public NPCControllerLink[] Controllers = [];

    /// <summary>The brain that it starts with, and goes back to after a fight.</summary>
    public NPCControllerType QuietControllerType;
    public RigidBody NPCRigidbody = null!;
    public Animator NPCAnimator = null!;

    /// <summary>The object above the skeleton, whose pose a ragdoll copies.</summary>
    public SceneObject RootModel = null!;
    public SpecificNPCLinks SpecificNpcLinks = null!;
    public BaseStatusNPC StatusNpc = null!;
    public TalkingObject? NPCPhrases;
    public WaterSensor? WaterSensor;

    private readonly SlowUpdateProc slowUpdateProc;
    private float toCheckSectorTimer;

    public BaseNPC() => slowUpdateProc = new SlowUpdateProc(CheckSector, 1f);

    public BaseControllerNPC? CurrentController { get; private set; }

    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => DeInitCurrentController();

    public void DeInitCurrentController()
    {
        if (CurrentController is not { } brain)
            return;
        CurrentController = null;
        CurrentControllerType = NPCControllerType.None;
        brain.DeInit();
        PoolManager.Instance.ReturnToPool(brain);
    }

    public void ChangeController(NPCControllerType newControllerType) => ChangeController(newControllerType, out _);

    /// <summary>Swaps the brain, unless it is of this type already.</summary>
    public virtual void ChangeController(NPCControllerType newControllerType, out BaseControllerNPC controller)
    {
        if (newControllerType != CurrentControllerType)
        {
            DeInitCurrentController();
            InitController(TemplateOf(newControllerType));
            CurrentControllerType = newControllerType;
        }
        controller = CurrentController!;
    }

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (!FactionsManager.Instance.AreFriends(disturber, StatusNpc))
            TurnOn(disturber);
    }

    /// <summary>Swaps in the fighting brain with a grudge against someone, until it has calmed down again.</summary>
    public void TurnOn(HitEntity? enemy)
    {
        ChangeController(NPCControllerType.Smart, out BaseControllerNPC controller);
        if (controller is not SmartHumanoidController brain)
            return;
        brain.AddPersonalTarget(enemy);
        brain.InitBackToDummyLogic();
    }

    public void TryTalk(PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    protected override void OnCreated() => WaterSensor ??= Object.GetBelow<WaterSensor>();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private BaseControllerNPC TemplateOf(NPCControllerType type) =>
        Array.Find(Controllers, link => link.ControllerType == type)?.Controller
        ?? throw new InvalidOperationException($"Controller type '{type}' for NPC '{Object.Name}' not assigned!");

    private void InitController(BaseControllerNPC template)
    {
        CurrentController = PoolManager.Instance.GetFromPool(template, Object.Position, Object.Rotation);
        CurrentController.Object.SetParent(Object);
        CurrentController.Init(this);
    }

    private void CheckSector()
    {
        if (toCheckSectorTimer > 0f)
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        else if (!SectorManager.Instance.IsInActiveSector(Object.Position) || PlayerInteractionsManager.Instance.IsPlayerInMetro)
            PoolManager.Instance.ReturnToPool(this);
    }
}
