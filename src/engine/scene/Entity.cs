using System.Diagnostics.CodeAnalysis;

namespace Breakwater.Engine;

/// <summary>What objects and components have in common: they can be destroyed, and stay callable afterwards.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Destroys this after some game time.</summary>
    public void DestroyAfter(float seconds) => World.Current.Scheduler.AddCall(Destroy, seconds, period: 0f);

    public abstract void DestroyNow();
}

public static class EntityLife
{
    /// <summary>
    /// False for null and for anything destroyed. Use it, not a null test, on whatever may have gone since it was stored.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
