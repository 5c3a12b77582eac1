namespace Breakwater.Engine;

/// <summary>A number on a component that clips can drive. Clips that share one instance cross-fade it.</summary>
public sealed class ClipProperty : IShared
{
    private ClipProperty(Func<SceneObject, object?> find, Action<object, float> write)
    {
        Find = find;
        Write = write;
    }

    /// <summary>Shows the node at 0.5 and above, hides it below.</summary>
    public static ClipProperty Shown { get; } = new(node => node, (node, value) => ((SceneObject)node).Active = value >= 0.5f);

    internal Func<SceneObject, object?> Find { get; }
    internal Action<object, float> Write { get; }

    public static ClipProperty Of<T>(Action<T, float> write) where T : Component =>
        new(node => node.Get<T>(), (target, value) => write((T)target, value));
}
