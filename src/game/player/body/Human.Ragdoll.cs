namespace Game.Character.CharacterController;

public partial class Human
{
    /// <summary>Metres per second that a ragdoll keeps of the body's speed: enough to tumble, too little to be hurt twice.</summary>
    private const float KeptMomentum = 6f;

    /// <summary>Radians per second.</summary>
    private const float ToppleRate = 3.5f;

    /// <summary>The template of its own ragdoll.</summary>
    public SceneObject Ragdoll = null!;

    /// <summary>The template of what gets a ragdoll up again. Without one the body takes no harm from collisions.</summary>
    public SceneObject? RagdollWakeUper;

    /// <summary>Seconds for which a corpse lies; with 0 it stays.</summary>
    public float DestroyTime;

    /// <summary>The layer of a ragdoll's nodes.</summary>
    public int LayerNumber = Layer.SmallDynamic;

    /// <summary>What stands in for the body while it is down.</summary>
    public SceneObject? currentRagdoll;

    /// <summary>The game time at which the corpse goes; 0 for never.</summary>
    public float DestroyRagdollTime;

    private RagdollDrowning? ragdollDrowning;

    public SceneObject? CurrentRagdoll => currentRagdoll;

    /// <summary>The template of the pooled ragdoll that the last kind of damage called for.</summary>
    public SceneObject? specificRagdoll { get; set; }

    public SceneObject? GetCurrentRagdoll() => currentRagdoll;

    public SceneObject? GetRagdollHips() => currentRagdoll.IsAlive() ? GetHipsTransform(currentRagdoll) : null;

    /// <summary>Knocks the body down. A robot falls only when it dies, and never as a car.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        if (!IsTransformer || (!canWakeUp && Transformer.currentForm != TransformerForm.Car))
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    /// <summary>Knocks the body down and adds a velocity to its hips.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        (ragdoll.Find("hips") ?? GetHipsTransform(ragdoll))?.Get<RigidBody>()?.AddForce(forceVector, Push.VelocityChange);
    }

    /// <summary>Hides the body behind a ragdoll in the same pose.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        if (!canWakeUp && !IsTransformer && !currentRagdoll.IsAlive())
            specificRagdoll = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);
        initRagdoll = currentRagdoll = currentRagdoll.IfAlive() ?? TakeRagdoll();

        SwapFor(initRagdoll);
        if (isDrowning)
        {
            ragdollDrowning = initRagdoll.GetOrAdd<RagdollDrowning>();
            ragdollDrowning.Init(GetHipsTransform(initRagdoll)!, animController.SurfaceSensor.waterHeight);
        }
        if (this is Player)
            ShowTheFall(canWakeUp);

        if (canWakeUp)
            AttachWakeUper(initRagdoll);
        else if (DestroyTime > 0f)
            DestroyRagdollTime = Clock.Now + DestroyTime;
    }

    /// <summary>Gives a ragdoll's nodes the poses of the model's nodes of the same names, and lets its bones go.</summary>
    public void CopyTransformRecurse(SceneObject mainModelTransform, SceneObject ragdoll)
    {
        ragdoll.SetPose(mainModelTransform.Position, mainModelTransform.Rotation);
        ragdoll.Layer = LayerNumber;
        ragdoll.Get<RigidBody>()?.IsKinematic = false;
        foreach (var child in ragdoll.Children)
        {
            if (mainModelTransform.Find(child.Name) is { } twin)
                CopyTransformRecurse(twin, child);
        }
    }

    public void ClearCurrentRagdoll()
    {
        var ragdoll = currentRagdoll;
        currentRagdoll = null;
        DestroyRagdollTime = 0f;
        if (!ragdoll.IsAlive())
            return;

        ragdollDrowning.IfAlive()?.DestroyNow();
        foreach (var bone in ragdoll.GetAllBelow<RigidBody>(includeInactive: true))
            bone.IsKinematic = true;
        if (specificRagdoll is null)
            ragdoll.Active = false;
        else
            PoolManager.Instance.ReturnToPool(ragdoll);
        specificRagdoll = null;
    }

    private SceneObject TakeRagdoll() =>
        specificRagdoll is null ? PlayerManager.Instance.PlayerRagdoll : PoolManager.Instance.GetFromPool(specificRagdoll);

    private void SwapFor(SceneObject ragdoll)
    {
        var momentum = MainRigidbody().Velocity.Limited(KeptMomentum);
        ragdoll.Active = false;
        ragdoll.SetParent(Object.Parent);
        CopyTransformRecurse(rootModel, ragdoll);
        Object.Active = false;
        ragdoll.Active = true;
        Topple(ragdoll, momentum);

        animController.Reset();
        MainRigidbody().Velocity = Vector3.Zero;
    }

    /// <summary>Sweeps the legs from under it: left alone, an upright ragdoll stays on its feet for a second or two.</summary>
    private void Topple(SceneObject ragdoll, Vector3 momentum)
    {
        var way = momentum.Flat.Length() > 1f ? momentum.Flat.Normalized : Object.Forward.Flat;
        float waist = GetHipsTransform(ragdoll)!.Position.Y;
        foreach (var bone in ragdoll.GetAllBelow<RigidBody>())
            bone.Velocity = momentum + way * (ToppleRate * (bone.WorldCenterOfMass.Y - waist));
    }

    private void ShowTheFall(bool canWakeUp)
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(GetRagdollHips()!);
        if (!canWakeUp)
        {
            cameras.SetMode(CameraModeType.Dead);
            return;
        }
        cameras.GetCurrentCameraMode().SetCameraConfigMode("Ragdoll");
        Object.Get<CharacterPropsController>()?.PropHandles(false);
    }

    private void AttachWakeUper(SceneObject ragdoll)
    {
        if (RagdollWakeUper is null)
            return;
        var wakeUper = ragdoll.GetBelow<RagdollWakeUper>();
        if (wakeUper is null)
        {
            wakeUper = PoolManager.Instance.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
            wakeUper.Object.SetParent(GetHipsTransform(ragdoll));
            wakeUper.Object.LocalPosition = Vector3.Zero;
        }
        wakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }
}
