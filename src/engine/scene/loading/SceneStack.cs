namespace Breakwater.Engine;

/// <summary>One world's loaded scenes and the loads it has been asked for.</summary>
internal sealed class SceneStack
{
    private const float ProgressPerFrame = 0.18f;

    private readonly List<SceneLoad> loads = [];
    private readonly Queue<Scene> unloads = new();

    public SceneStack() => All = [Lasting, Active];

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public List<SceneDefinition> Definitions { get; } = [];
    public List<Scene> All { get; }
    public Scene Active { get; private set; } = new("", -1) { IsLive = true };

    /// <summary>Holds the objects that survive scene changes.</summary>
    public Scene Lasting { get; } = new("Lasting", -1) { IsLive = true };

    /// <summary>Takes new root objects while a scene or a template is being built.</summary>
    public Scene? UnderConstruction { get; set; }

    public Scene Receiving => UnderConstruction ?? Active;

    /// <summary>Templates may refer to scene objects, so they are made afresh for each scene.</summary>
    public Dictionary<string, SceneObject> Templates { get; } = [];

    public SceneLoad Request(string name, bool additive)
    {
        SceneDefinition definition = Definitions.Find(known => known.Name == name)
            ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(definition, additive);
        loads.Add(load);
        return load;
    }

    public void RequestUnload(string name)
    {
        CallOff(load => load.Additive && load.Definition.Name == name);
        if (All.Find(scene => scene.Name == name && scene != Active && scene != Lasting) is { } added)
            unloads.Enqueue(added);
    }

    public void Advance()
    {
        foreach (SceneLoad load in loads)
            load.Progress = MathF.Min(load.Progress + ProgressPerFrame, SceneLoad.Ready);
        LoadRequested();
    }

    public void LoadRequested()
    {
        while (unloads.TryDequeue(out Scene? scene))
            Unload(scene);
        if (loads.Find(static load => load.Allowed && load.Progress >= SceneLoad.Ready) is { } ready)
            Finish(ready);
    }

    public void Perform(SceneDefinition definition, bool additive)
    {
        if (!additive)
            UnloadAllButLasting();

        var scene = new Scene(definition.Name, Definitions.IndexOf(definition)) { LoadedAt = World.Current.Time.Now };
        All.Add(scene);
        if (!additive)
            Active = scene;
        UnderConstruction = scene;
        Log.Guard(definition.Build);
        UnderConstruction = null;

        // What was marked to last while the scene was being built has left it, but comes alive with it.
        scene.IsLive = true;
        foreach (Component component in Settle(Lasting).Concat(Settle(scene)).OrderBy(component => component.Order))
            component.Refresh();
        Log.Guard(Loaded, scene);
        World.Current.StartNewComponents();
    }

    public void UnloadEverything()
    {
        UnloadAllButLasting();
        Unload(Lasting);
    }

    private static List<Component> Settle(Scene scene)
    {
        List<Component> affected = [];
        foreach (SceneObject root in scene.Roots)
            root.SettleActivity(affected);
        return affected;
    }

    private void Finish(SceneLoad ready)
    {
        // Whatever else the old scene asked for goes with it.
        CallOff(load => load == ready || !ready.Additive);
        Perform(ready.Definition, ready.Additive);
    }

    private void CallOff(Predicate<SceneLoad> which)
    {
        foreach (SceneLoad load in loads.FindAll(which))
            (load.Progress, load.IsDone) = (1f, true);
        loads.RemoveAll(which);
    }

    private void UnloadAllButLasting()
    {
        // The active scene goes last, since whatever the others' hooks create lands in it.
        foreach (Scene scene in All.Where(scene => scene != Lasting).Reverse().ToList())
            Unload(scene);
        Templates.Clear();
    }

    private void Unload(Scene scene)
    {
        if (!All.Contains(scene))
            return;

        // Everything is disabled before anything is destroyed, so disabled hooks may still use the scene's services.
        scene.IsLive = false;
        foreach (Component component in Settle(scene))
            component.Refresh();
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
        All.Remove(scene);
        if (scene.Name.Length > 0 && scene != Lasting)
            Log.Guard(Unloaded, scene);
    }
}
