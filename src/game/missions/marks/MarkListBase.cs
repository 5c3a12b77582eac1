namespace Game.GlobalComponent;

/// <summary>One kind of screen mark.</summary>
/// <param name="offset">Metres to the side of and above the target.</param>
/// <param name="hideDistance">Metres within which the mark hides.</param>
public readonly record struct MarkDetails(string markType, Sprite icon, Color color, Vector3 scale, Vector2 offset, float hideDistance);

/// <summary>The kinds of screen mark, by name.</summary>
public sealed class MarkListBase : BaseListScriptable<MarkDetails>
{
    /// <summary>-1 for an unknown kind.</summary>
    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.markType == type);

    /// <exception cref="ArgumentOutOfRangeException">There is no such kind.</exception>
    public MarkDetails GetMarkByType(string type) => this[GetIndexByType(type)];
}
