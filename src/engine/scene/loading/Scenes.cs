namespace Breakwater.Engine;

/// <summary>The current world's scenes: loading them, and searching through them.</summary>
public static class Scenes
{
    /// <summary>After the new scene's created and enabled hooks, before its started hooks.</summary>
    public static event Action<Scene> Loaded
    {
        add => Stack.Loaded += value;
        remove => Stack.Loaded -= value;
    }

    /// <summary>After the scene's objects have been destroyed.</summary>
    public static event Action<Scene> Unloaded
    {
        add => Stack.Unloaded += value;
        remove => Stack.Unloaded -= value;
    }

    /// <summary>The last scene that was not loaded additively. New root objects go into it.</summary>
    public static Scene Active => Stack.Active;

    public static IReadOnlyList<SceneDefinition> Definitions => Stack.Definitions;

    private static SceneStack Stack => World.Current.Scenes;

    /// <summary>Makes scenes loadable by name. Their order gives their indexes.</summary>
    public static void Register(params IEnumerable<SceneDefinition> definitions) => Stack.Definitions.AddRange(definitions);

    /// <summary>Changes scene, or adds one, once the current handler has returned.</summary>
    public static void Load(string name, bool additive = false) => Stack.Request(name, additive).Progress = SceneLoad.Ready;

    /// <summary>Loads over several frames, so that a progress bar can be shown.</summary>
    public static SceneLoad LoadGradually(string name, bool additive = false) => Stack.Request(name, additive);

    /// <summary>Loads at once. For launchers, tools and tests; never from inside a frame.</summary>
    public static void LoadNow(SceneDefinition definition, bool additive = false) => Stack.Perform(definition, additive);

    /// <summary>Removes an added scene once the current handler has returned, or calls off its load.</summary>
    public static void Unload(string name) => Stack.RequestUnload(name);

    /// <summary>The loaded scene of this name, if there is one.</summary>
    public static Scene? Named(string name) => Stack.All.Find(scene => scene.Name == name);

    /// <summary>Walks every scene: keep the result rather than asking each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Scene scene in Stack.All)
        {
            foreach (SceneObject root in scene.Roots)
            {
                if ((includeInactive || root.ActiveInScene) && root.GetBelow<T>(includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots().Where(root => includeInactive || root.ActiveInScene).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    /// <summary>
    /// The first active object with this name, or at the end of this path of names ("UI/Canvas"), wherever the path begins.
    /// </summary>
    public static SceneObject? FindObject(string path)
    {
        string[] names = path.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .FirstOrDefault(found => found is { ActiveInScene: true });
    }

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots().Where(root => root.ActiveInScene).SelectMany(root => root.Tree()).Where(candidate => candidate.ActiveInScene);

    /// <summary>The root objects of every loaded scene, active or not.</summary>
    public static IEnumerable<SceneObject> Roots() => Stack.All.SelectMany(scene => scene.RootList);
}
