namespace Game.GlobalComponent;

// Making and parking copies. A pool that runs dry is topped up slowly, so that the cost of cloning is spread over time.
public sealed partial class PoolManager
{
    private const int RefillCount = 3;

    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly Queue<PoolFillRequest> fillRequests = [];

    /// <summary>The copies made so far, in all pools.</summary>
    public int TotalItemsCount { get; private set; }

    public void InitPoolingPrefab(Component template, int initialCount) => InitPoolingPrefab(template.Object, initialCount);

    /// <summary>Makes a template's pool, unless it exists.</summary>
    public void InitPoolingPrefab(SceneObject template, int initialCount)
    {
        if (poolConfigsByName.ContainsKey(template.Name))
            return;
        if (template.Name.Contains("(Clone)", StringComparison.Ordinal))
            throw new InvalidOperationException("Prefab based objects are only allowed");

        InitCustomConfig(new PoolConfig(template, Object.AddChild($"{template.Name}_Pool")) { InitialCount = initialCount });
    }

    /// <summary>A widget's pose is relative to its canvas, and means nothing in the world.</summary>
    private static void Reparent(SceneObject item, SceneObject? parent) => item.SetParent(parent, keepWorldPose: !item.Has<Widget>());

    private static void Park(SceneObject item, PoolConfig pool)
    {
        Reparent(item, pool.Wrapper);
        item.Position = Vector3.Zero;
        pool.Vacant.Add(item);
    }

    private void InitCustomConfig(PoolConfig pool)
    {
        poolConfigsByName.Add(pool.Prefab.Name, pool);
        pool.Wrapper.Position = Vector3.Zero;
        for (int i = 0; i < pool.InitialCount; i++)
            InitObject(pool);
    }

    private void InitObject(PoolConfig pool)
    {
        SceneObject item = pool.Prefab.Clone(pool.Wrapper);
        item.Active = false;
        Park(item, pool);
        TotalItemsCount++;
    }

    /// <summary>The copy that was parked last; null when the pool is at its limit or that copy was destroyed.</summary>
    private SceneObject? TakeVacant(PoolConfig pool)
    {
        if (pool.Vacant.Count == 0)
            CompleteRequest(new PoolFillRequest(pool, 1));
        if (pool.Vacant is not [.., var item] || !item.IsAlive())
            return null;

        pool.Vacant.RemoveAt(pool.Vacant.Count - 1);
        if (pool.Vacant.Count == 0)
            fillRequests.Enqueue(new PoolFillRequest(pool, RefillCount));
        return item;
    }

    /// <summary>Makes one copy if the pool may grow, and returns how many it made.</summary>
    private int CompleteRequest(PoolFillRequest request)
    {
        PoolConfig pool = request.Config;
        if (pool.ItemsInUse >= pool.MaximumCount)
            Log.Warning($"PoolManager: pool, named {pool.Prefab.Name} exceed maximum object count {pool.MaximumCount}");
        if (pool.ItemsInUse + pool.Vacant.Count >= pool.MaximumCount)
            return 0;

        InitObject(pool);
        return 1;
    }

    private void AutoFillSlowUpdate()
    {
        if (!fillRequests.TryPeek(out PoolFillRequest? oldest))
            return;
        oldest.ToFillCount -= CompleteRequest(oldest);
        if (oldest.ToFillCount <= 0)
            fillRequests.Dequeue();
    }

    /// <summary>One template's pool.</summary>
    private sealed class PoolConfig(SceneObject prefab, SceneObject wrapper)
    {
        public const int DefaultInitialCount = 2;

        private readonly Type[] initableComponents = [.. prefab.GetAll<IInitable>().Select(initable => initable.GetType())];

        public SceneObject Prefab => prefab;

        /// <summary>The object under which the vacant copies are parked.</summary>
        public SceneObject Wrapper => wrapper;

        public bool IsExhausted => ItemsInUse >= MaximumCount;

        public List<SceneObject> Vacant { get; } = [];

        public int InitialCount { get; init; } = DefaultInitialCount;

        public int MaximumCount { get; init; } = 100;

        public int ItemsInUse { get; set; }

        /// <summary>Only the kinds that the template has are told: what a user added to the copy is that user's to look after.</summary>
        public void Notify(SceneObject item, Action<IInitable> notice)
        {
            foreach (Type kind in initableComponents)
            {
                foreach (Component component in item.Components)
                {
                    if (kind.IsInstanceOfType(component))
                        Log.Guard(notice, (IInitable)component);
                }
            }
        }
    }

    private sealed class PoolFillRequest(PoolConfig config, int toFillCount)
    {
        public PoolConfig Config => config;

        public int ToFillCount { get; set; } = toFillCount;
    }
}
