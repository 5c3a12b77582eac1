namespace Game.GlobalComponent;

/// <summary>
/// Hands out parked copies of templates and takes them back, so that play makes and destroys nothing. Pools are keyed by the
/// template's name. Never destroy a copy: return it.
/// </summary>
public sealed partial class PoolManager : Component
{
    private const float DebugReportPeriod = 10f;
    private const float AutoFillPeriod = 0.6f;

    /// <summary>Lists the copies in use every ten seconds, to find those that nobody returns.</summary>
    public bool IsDebug;
    public SceneObject[] DebugArray = [];

    private readonly Dictionary<SceneObject, Use> itemsInUse = [];

    /// <summary>The copies in use, in the order of taking.</summary>
    private readonly List<SceneObject> activeItems = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private readonly SlowUpdateProc slowUpdateProc;
    private readonly SlowUpdateProc autoFillUpdateProc;
    private long takes;

    public PoolManager()
    {
        slowUpdateProc = new SlowUpdateProc(DebugSlowUpdate, DebugReportPeriod);
        autoFillUpdateProc = new SlowUpdateProc(AutoFillSlowUpdate, AutoFillPeriod);
    }

    public static PoolManager Instance =>
        Service<PoolManager>.Find() ?? throw new InvalidOperationException("PoolManager is not initialized");

    public int ItemInUseCount => itemsInUse.Count;

    public SceneObject GetFromPool(SceneObject template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Takes a copy, without a parent, places and activates it, and then calls <see cref="IInitable.Init"/> on its root.</summary>
    public SceneObject GetFromPool(SceneObject template, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(template, PoolConfig.DefaultInitialCount);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(T template) where T : Component => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public T GetFromPool<T>(T template, Vector3 position, Quaternion rotation) where T : Component =>
        GetFromPool(template.Object, position, rotation).Require<T>();

    public T GetFromPool<T>(SceneObject template) where T : Component => GetFromPool(template.Require<T>());

    /// <summary>None, rather than an error, when the pool has handed out all that it may.</summary>
    public T? TryGetFromPool<T>(T template, Vector3 position, Quaternion rotation) where T : Component =>
        poolConfigsByName.TryGetValue(template.Object.Name, out PoolConfig? pool) && pool.IsExhausted
            ? null
            : GetFromPool(template, position, rotation);

    /// <summary>Takes a copy from a pool that already exists.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!poolConfigsByName.TryGetValue(poolName, out PoolConfig? pool) || TakeVacant(pool) is not { } item)
            throw new InvalidOperationException($"No such pool named {poolName}");

        Reparent(item, null);
        item.SetPose(position, rotation);
        var use = new Use(pool, ++takes, Clock.SinceSceneLoad);
        itemsInUse.Add(item, use);
        activeItems.Add(item);
        pool.ItemsInUse++;

        item.Active = true;
        if (IsStill(item, use.Number))
            pool.Notify(item, static initable => initable.Init());
        return item;
    }

    public T? GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPoolNotInitable(poolName, position, rotation).Get<T>();

    public bool ReturnToPool(Component? item) => ReturnToPool(item?.Object);

    /// <summary>Parks a copy. False for anything that is neither in use nor parked already.</summary>
    public bool ReturnToPool(SceneObject? item)
    {
        if (!item.IsAlive())
            return false;
        if (!itemsInUse.TryGetValue(item, out Use use))
            return item.IsWithin(Object);

        // What runs during a return often asks for the same return again.
        if (use.IsEnding)
            return true;
        itemsInUse[item] = use with { IsEnding = true };

        eventProcessor.InvokeBeforeReturnToPoolEvents(item);
        item.Active = false;
        use.Pool.ItemsInUse--;
        use.Pool.Notify(item, static initable => initable.DeInit());
        CancelDelayedCalls(item);

        itemsInUse.Remove(item);
        activeItems.Remove(item);
        Park(item, use.Pool);
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? item, float seconds) => ReturnToPoolWithDelay(item?.Object, seconds);

    /// <summary>Returns a copy after some game time, unless this use of it has ended by then. False when it is not in use.</summary>
    public bool ReturnToPoolWithDelay(SceneObject? item, float seconds)
    {
        if (item == null || !itemsInUse.TryGetValue(item, out Use use))
            return false;
        Run(ReturnToPoolEnumerator(item, use.Number, seconds));
        return true;
    }

    public bool AddBeforeReturnEvent(Component? item, PoolEventProcessor.PoolEvent callback) =>
        AddBeforeReturnEvent(item?.Object, callback);

    /// <summary>Has a callback run once, just before the copy's next return. False when it is not in use.</summary>
    public bool AddBeforeReturnEvent(SceneObject? item, PoolEventProcessor.PoolEvent callback)
    {
        if (item == null || !itemsInUse.ContainsKey(item))
            return false;
        eventProcessor.AddBeforeReturnToPoolEvent(item, callback);
        return true;
    }

    /// <summary>The template of a copy in use; null for anything else.</summary>
    public SceneObject? PrefabOf(SceneObject? item) => item != null && itemsInUse.TryGetValue(item, out Use use) ? use.Pool.Prefab : null;

    /// <summary>
    /// Fills an array from the roots of the copies in use, oldest first, and returns the count. Nothing once one was destroyed.
    /// </summary>
    public int GetItemInUse<T>(T[] found) where T : class
    {
        if (activeItems.Exists(static item => !item.IsAlive()))
            return 0;

        int count = 0;
        for (int i = 0; i < activeItems.Count && count < found.Length; i++)
        {
            if (activeItems[i].Get<T>() is { } component)
                found[count++] = component;
        }
        return count;
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    private bool IsStill(SceneObject item, long useNumber) => itemsInUse.TryGetValue(item, out Use use) && use.Number == useNumber;

    private IEnumerable<Wait> ReturnToPoolEnumerator(SceneObject item, long useNumber, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (IsStill(item, useNumber))
            ReturnToPool(item);
    }

    /// <summary>Delayed calls outlive deactivation, and would hit the next user. Another copy attached below keeps its own.</summary>
    private void CancelDelayedCalls(SceneObject node)
    {
        foreach (Component component in node.Components)
            component.CancelCalls();
        foreach (SceneObject child in node.Children)
        {
            if (!itemsInUse.ContainsKey(child))
                CancelDelayedCalls(child);
        }
    }

    private void DebugSlowUpdate()
    {
        if (!IsDebug)
            return;
        DebugArray = [.. activeItems];
        if (GameManager.ShowDebugs)
            Log.Info(string.Concat(activeItems.Select(item => FormattableString.Invariant($"{itemsInUse[item].TakenAt} {item}\n"))));
    }

    /// <summary>One stretch from a take to its return.</summary>
    private readonly record struct Use(PoolConfig Pool, long Number, float TakenAt, bool IsEnding = false);
}
