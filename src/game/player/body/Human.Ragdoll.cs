namespace Game.Character.CharacterController;

public partial class Human
{
    /// <summary>Metres per second that a ragdoll keeps of the body's speed: enough to tumble, too little to be hurt twice.</summary>
    private const float KeptMomentum = 6f;

    /// <summary>Radians per second.</summary>
    private const float ToppleRate = 3.5f;

    /// <summary>Radians per second for a body that dies as it lands: it folds up at once, where a slower topple would kneel first.</summary>
    private const float FatalLandingToppleRate = 10.5f;

    /// <summary>Metres per second downwards from which a landing hurts, and so may kill.</summary>
    private const float HurtingLanding = 10f;

    /// <summary>Metres ahead of the chest within which a wall would catch a toppling body and hold it up.</summary>
    private const float ToppleRoom = 1.2f;

    private static readonly LayerMask Walls =
        LayerMask.Of(Layer.Terrain, Layer.SimpleStaticObject, Layer.ComplexStaticObject, Layer.BigDynamic);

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

        SwapFor(initRagdoll, canWakeUp);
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

    private void SwapFor(SceneObject ragdoll, bool canWakeUp)
    {
        var velocity = MainRigidbody().Velocity;
        bool fatalLanding = !canWakeUp && animController.AnimOnGround && velocity.Y < -HurtingLanding;
        float floor = Object.Position.Y;
        ragdoll.Active = false;
        ragdoll.SetParent(Object.Parent);
        CopyTransformRecurse(rootModel, ragdoll);
        Object.Active = false;
        ragdoll.Active = true;
        if (fatalLanding)
            Crumple(ragdoll, velocity.Limited(KeptMomentum), floor);
        else
            Topple(ragdoll, velocity.Limited(KeptMomentum));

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

    /// <summary>
    /// Throws down a body that died as its feet touched the ground. The feet already stand, so only what is above them keeps falling;
    /// driven into the floor, they would spring the body back up. It falls away from a wall that would hold it up.
    /// </summary>
    private void Crumple(SceneObject ragdoll, Vector3 momentum, float floor)
    {
        var hips = GetHipsTransform(ragdoll)!.Position;
        float waist = MathF.Max(hips.Y - floor, 0.1f);
        var way = momentum.Flat.Length() > 1f ? momentum.Flat.Normalized : Object.Forward.Flat;
        if (Physics.Ray(hips + Vector3.Up * (waist / 2f), way, out _, ToppleRoom, Walls, triggers: false))
            way = -way;
        foreach (var bone in ragdoll.GetAllBelow<RigidBody>())
        {
            float height = bone.WorldCenterOfMass.Y;
            float falling = Maths.Clamp01((height - floor) / waist);
            bone.Velocity = (momentum with { Y = momentum.Y * falling }) + way * (FatalLandingToppleRate * (height - hips.Y));
        }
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
