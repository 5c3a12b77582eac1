namespace Breakwater.Engine;

/// <summary>An event as an object: controls can share one, and code can raise it. An error ends only its own handler.</summary>
public sealed class Signal
{
    private Action? handlers;

    public bool HasHandlers => handlers is not null;

    public void Add(Action? handler) => handlers += handler;

    public void Remove(Action handler) => handlers -= handler;

    public void Clear() => handlers = null;

    public void Invoke() => Log.Guard(handlers);
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? handlers;

    public void Add(Action<T>? handler) => handlers += handler;

    public void Remove(Action<T> handler) => handlers -= handler;

    public void Clear() => handlers = null;

    public void Invoke(T value) => Log.Guard(handlers, value);
}
