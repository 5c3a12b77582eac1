namespace Game.Items;

public enum RespawnedObjectType
{
    None = -1,
    Entity = 0,
    Pickup = 1,
    CollectionItem = 2,
}

/// <summary>
/// Keeps one pooled object at its place. It spawns only when it is enabled, as its sector comes alive, so nothing appears in front of
/// the player.
/// </summary>
public class ObjectRespawner : Component
{
    public SceneObject? ObjectPrefab;
    public RespawnedObjectType ObjectType;

    /// <summary>Game seconds from a kill or a take to the earliest next spawn.</summary>
    public float RespawnTime = 60f;

    /// <summary>The person stands ready to fight, and never goes back to strolling.</summary>
    public bool SpawnGuardNpc;

    /// <summary>The person attacks everyone once roused.</summary>
    public bool SpawnManiacNpc;

    /// <summary>This piece of a collection has been found before.</summary>
    public bool isTaken;
    public bool DebugVal;

    private bool awaked;

    /// <summary>The copy that is in the world.</summary>
    protected SceneObject? controlledObject { get; private set; }

    /// <summary>The game time from which the next spawn is due.</summary>
    protected float lostControllTime { get; set; }

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool value) => isTaken = value;

    protected override void OnEnabled() => Respawn();

    /// <summary>Called with each copy as it is taken from its pool and placed.</summary>
    protected virtual void OnSpawned(SceneObject copy) { }

    protected void Respawn()
    {
        bool isFirstTime = !awaked;
        awaked = true;
        if (ObjectPrefab == null)
            return;
        if (isFirstTime)
            Prepare(ObjectPrefab);

        if (!controlledObject.IsAlive() && Clock.Now >= lostControllTime)
            Spawn(ObjectPrefab);
        if (controlledObject.IsAlive())
        {
            controlledObject.SetParent(Object.Parent);
            controlledObject.Active = true;
        }

        if (ObjectType == RespawnedObjectType.CollectionItem)
            CollectionPickUpsManager.Instance.OnPickupCreate(this, controlledObject);
    }

    private void Prepare(SceneObject template)
    {
        if (Object.Children is [var placeholder, ..])
            placeholder.Destroy();
        if (template.Has<CollectionPickup>())
            SetCollectionRespawner();
    }

    private void Spawn(SceneObject template)
    {
        SceneObject copy = controlledObject = PoolManager.Instance.GetFromPool(template, Object.Position, Object.Rotation);
        if (DebugVal)
            Log.Info($"{Object.Path} spawned {copy.Name}");

        HitEntity? entity = ObjectType == RespawnedObjectType.Entity ? copy.GetBelow<HitEntity>() : null;
        if (ObjectType == RespawnedObjectType.Entity && copy.Get<BaseNPC>() is { } npc)
            GiveBrain(npc);
        PoolManager.Instance.AddBeforeReturnEvent(copy, _ => LoseControl(copy, entity));
        OnSpawned(copy);
    }

    private void GiveBrain(BaseNPC npc)
    {
        npc.QuietControllerType = NPCControllerType.Simple;
        npc.ChangeController(SpawnGuardNpc ? NPCControllerType.Smart : NPCControllerType.Simple, out var brain);
        if (brain is not SmartHumanoidController fighter)
            return;
        if (!SpawnGuardNpc)
            fighter.InitBackToDummyLogic();
        fighter.IsManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    private void LoseControl(SceneObject copy, HitEntity? entity)
    {
        // The garage may have put another vehicle in this one's place.
        if (copy != controlledObject)
            return;

        bool isSpent = entity != null
            ? EntityManager.Instance.EntityWasKilled(entity)
            : PickUpManager.Instance.PickupWasTaked(copy.Get<PickUp>());
        if (isSpent)
            lostControllTime = Clock.Now + RespawnTime;
        controlledObject = null;
    }
}
