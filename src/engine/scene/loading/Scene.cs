namespace Breakwater.Engine;

/// <summary>A loaded set of root objects that come and go together.</summary>
public sealed class Scene : IShared
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>Its place among the registered scenes; -1 for one that has no definition.</summary>
    public int Index { get; }

    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>False while it is being built, so that no hook runs before all of it exists.</summary>
    internal bool IsLive { get; set; }

    internal double LoadedAt { get; set; }
}
