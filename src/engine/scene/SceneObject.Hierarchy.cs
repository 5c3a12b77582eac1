namespace Breakwater.Engine;

public sealed partial class SceneObject
{
    private List<SceneObject>? children;
    private Scene? rootOf;
    private bool dying;

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list, in order. Walk a copy (<c>ToArray</c>) if the loop reparents or destroys at once.</summary>
    public ListView<SceneObject> Children => new(children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>None for a template.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Widgets later in the list are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == value)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceNewParent();
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Moves this to the end of another object's children, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || dying)
            return;
        if (parent is not null && (parent.dying || parent.IsWithin(this)))
        {
            Log.Warning($"{Path} cannot become a child of {parent.Path}, which is {(parent.dying ? "destroyed" : "within it")}.");
            return;
        }

        (Vector3 oldPosition, Quaternion oldRotation, Vector3 oldScale) = (Position, Rotation, Scale);
        Scene? scene = Scene;
        Siblings?.Remove(this);
        Link(parent, scene);
        if (keepWorldPose)
        {
            localScale = Divide(oldScale, parent?.Scale ?? Vector3.One);
            SetPose(oldPosition, oldRotation);
        }

        MarkMoved();
        if (ActiveInScene && ShouldBeActive)
            AnnounceNewParent();
        RefreshActivity();
    }

    /// <summary>Lets this object's whole tree survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SceneObject root = Root;
        if (root.dying)
            return;
        root.Siblings?.Remove(root);
        root.Link(null, World.Scenes.Lasting);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows names down from here, as in "metarig/hips". Inactive objects are found too.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => FindAmong(Children, path);

    /// <summary>The first object of this name anywhere below, active or not, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (SceneObject child in Children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything below it, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (Component component in components)
            component.End(detach: false);
        while (children?.Find(static child => !child.dying) is { } child)
            child.DestroyNow();
        IsDestroyed = true;
        (localPosition, localRotation, localScale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Link(null, null);
    }

    internal static SceneObject? FindAmong(ListView<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject candidate in candidates)
        {
            if (name.SequenceEqual(candidate.Name) && (slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Brings a finished clone into the world, without running any hook.</summary>
    internal void LinkCopy(SceneObject? parent)
    {
        Link(parent, World.Scenes.Receiving);
        MarkMoved();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        (parent is null ? scene?.RootList : parent.children ??= [])?.Add(this);
    }

    private void AnnounceNewParent()
    {
        if (!ActiveInScene)
            return;
        RaiseOnRunning(Hook.ParentChanged);
        for (int i = 0; i < Children.Count; i++)
            Children[i].AnnounceNewParent();
    }
}
