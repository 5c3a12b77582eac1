namespace Breakwater.Engine;

/// <summary>Objects that belong to no scene and run no hooks. They can be read, and are there to be cloned.</summary>
public static class Template
{
    /// <summary>
    /// The template of this name, built on first request and kept until the scene changes. The name alone identifies it, and the
    /// template is known by it while <paramref name="build"/> runs, so templates may refer to each other in a circle.
    /// </summary>
    public static SceneObject Of(string name, Action<SceneObject> build)
    {
        SceneStack scenes = World.Current.Scenes;
        if (scenes.Templates.TryGetValue(name, out SceneObject? known))
            return known;

        var template = new SceneObject(name, parent: null, scene: null);
        scenes.Templates.Add(name, template);
        Scene? interrupted = scenes.UnderConstruction;
        scenes.UnderConstruction = new Scene(name, -1);
        try
        {
            build(template);
        }
        catch
        {
            // Half a template must not be handed out as a whole one.
            scenes.Templates.Remove(name);
            throw;
        }
        finally
        {
            scenes.UnderConstruction = interrupted;
        }

        return template;
    }

    /// <summary>The same, for callers that hold a template by one of its components.</summary>
    public static T Of<T>(string name, Action<SceneObject> build) where T : class => Of(name, build).Require<T>();

    /// <summary>Every template built for the current scene so far.</summary>
    public static IReadOnlyCollection<SceneObject> All => World.Current.Scenes.Templates.Values;
}
