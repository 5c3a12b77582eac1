namespace Breakwater.Engine;

/// <summary>A named node of a scene: a pose, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private bool active = true;
    private int layer;

    /// <summary>
    /// Makes an empty object at its parent's origin, on its parent's layer. Without a parent it is a root of the active scene, or of the
    /// scene or template that is being built.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? World.Current.Scenes.Receiving : null)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        World = World.Current;
        Id = World.NextId();
        Name = name;
        layer = parent?.layer ?? 0;
        Link(parent, scene);
        ActiveInScene = ShouldBeActive;
    }

    public World World { get; }

    /// <summary>Unique in its world, rising in the order of creation, and the same in every run.</summary>
    public int Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31. Decides what this collides with and which cameras draw it.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            RaiseOnRunning(Hook.LayerChanged);
        }
    }

    /// <summary>This object's own switch; see <see cref="ActiveInScene"/>. Hooks run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>This object and all its ancestors are active, in a scene that has been loaded.</summary>
    public bool ActiveInScene { get; private set; }

    private bool ShouldBeActive => active && !dying && (Parent?.ActiveInScene ?? rootOf is { IsLive: true });

    /// <summary>Sets the layer of this object and everything below it.</summary>
    public void SetLayerDeep(int newLayer)
    {
        Layer = newLayer;
        foreach (SceneObject child in Children)
            child.SetLayerDeep(newLayer);
    }

    public override string ToString() => Name;

    /// <summary>Settles the flags of the whole branch first, so that every hook sees the final state, and then runs the hooks.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        using var affected = Scratch<Component>.Take();
        SettleActivity(affected.Items);
        foreach (Component component in affected.Items)
            component.Refresh();
    }

    internal void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        foreach (Component component in components)
        {
            if (!ActiveInScene)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (SceneObject child in Children)
            child.SettleActivity(affected);
    }
}
