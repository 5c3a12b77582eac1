namespace Breakwater.Engine;

/// <summary>
/// The world's one component of a kind: what a service's static <c>Instance</c> reads. It is replaced, but never cleared.
/// </summary>
public static class Service<T> where T : Component
{
    /// <summary>The last one registered, which may have been destroyed since.</summary>
    public static T? Current
    {
        get => World.Shared<Holder>().Instance;
        set => World.Shared<Holder>().Instance = value;
    }

    /// <summary>The registered one, if it is alive.</summary>
    public static T? Alive => Current.IfAlive();

    /// <summary>Registers a candidate unless a living one is registered; answers whether it is now the one.</summary>
    public static bool Offer(T candidate) => (Current = Alive ?? candidate) == candidate;

    /// <summary>The registered one if it is alive, else the first active one in the scenes, which is then remembered.</summary>
    public static T? Find() => Alive ?? (Scenes.Find<T>() is { } found ? Current = found : null);

    private sealed class Holder
    {
        public T? Instance { get; set; }
    }
}
