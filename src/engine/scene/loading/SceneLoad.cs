namespace Breakwater.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IOperation
{
    /// <summary>The progress at which a load waits for <see cref="Allowed"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool additive) => (Definition, Additive) = (definition, additive);

    /// <summary>0..1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load holds at <see cref="Ready"/>.</summary>
    public bool Allowed { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal bool Additive { get; }
}
