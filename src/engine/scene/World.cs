namespace Breakwater.Engine;

/// <summary>
/// One running game: its scenes, clocks, random numbers and services. Nothing mutable lives outside a world, so several can run
/// side by side. Static accessors such as <see cref="Clock"/> read the world that is current on the calling thread.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);
    private object?[] slots = new object?[64];
    private int lastId;
    private bool disposed;

    /// <summary>Makes a world holding one empty scene, and makes it current.</summary>
    public World(Platform platform, long seed = 0)
    {
        Platform = platform;
        Random = new RandomStream(seed);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    public Platform Platform { get; }
    public RandomStream Random { get; }
    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();

    /// <summary>Pixels. Whoever owns the window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>How many errors have been logged.</summary>
    public int ErrorCount { get; internal set; }

    internal Timeflow Time { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneStack Scenes { get; } = new();

    /// <summary>
    /// The current world's one <typeparamref name="T"/>, made on first use. It stands where a static field otherwise would.
    /// </summary>
    public static T Shared<T>() where T : class, new() => Current.Get<T>();

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Get<T>() where T : class, new() => Peek<T>() ?? Provide(new T());

    /// <summary>This world's one <typeparamref name="T"/>, if it has been made or provided.</summary>
    public T? Peek<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    /// <summary>Hands the world something made outside it, such as the implementation of a service interface.</summary>
    public T Provide<T>(T value) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = value;
        if (held.Add(value) && value is IDisposable disposable)
            disposables.Add(disposable);
        return value;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Quits as closing the window does: quit hooks run, every scene is unloaded and the last saves are written.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();
        Get<App>().AnnounceQuit();
        Scenes.UnloadEverything();
        for (int i = disposables.Count - 1; i >= 0; i--)
            disposables[i].Dispose();
        Platform.Preferences.Finish();
    }

    /// <summary>Whether something is this world's own, and so must never be copied.</summary>
    internal bool Holds(object value) => value == Random || value == Keyboard || value == Mouse || held.Contains(value);

    internal int NextId() => ++lastId;

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
