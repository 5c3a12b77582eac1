namespace Breakwater.Engine;

// Searches take a class or an interface. They go depth first, in child order, and skip inactive branches unless asked.
public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a walk over it is a snapshot.
    private Component[] components = [];

    /// <summary>A snapshot, in the order of adding.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component. On an active object its first hooks run now, so set its fields in the initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already attached.");
        Adopt(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component whose absence is a mistake in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public bool Has<T>() where T : class => Get<T>() is not null;

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>On this object, whatever its state, or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in Children)
        {
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetBelow"/>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllBelow"/> finds to the caller's list.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (SceneObject child in Children)
        {
            if (includeInactive || child.active)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>On this object or its nearest ancestor that has one, active or not.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    internal void Adopt(Component component)
    {
        component.Attach(this);
        components = [.. components, component];
        poseIsWatched |= component.WatchesPose;
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    private void RaiseOnRunning(Hook hook)
    {
        foreach (Component component in components)
        {
            if (component.IsRunning)
                component.Raise(hook);
        }
    }
}
