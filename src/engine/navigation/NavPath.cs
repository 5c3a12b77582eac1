namespace Breakwater.Engine;

/// <summary>A planned way. Keep one and plan into it again and again.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, both included; empty when there is no way.</summary>
    public ListView<Vector3> Corners => new(CornerList);

    /// <summary>It reaches its goal, rather than the nearest place to it.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Metres.</summary>
    public float Length => CornerList.Zip(CornerList.Skip(1), Vector3.Distance).Sum();

    internal List<Vector3> CornerList { get; } = [];

    public void Clear()
    {
        CornerList.Clear();
        IsComplete = false;
    }
}
