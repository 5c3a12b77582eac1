namespace Breakwater.Engine;

public enum ChannelKind
{
    Rotation,
    Position,
    Scale,
    Property,
}

/// <summary>One value that clips drive: a part of a node's local pose, or a property of one of its components.</summary>
/// <param name="Node">Empty for the animated object itself, else a descendant's name or a child path with slashes.</param>
/// <param name="Kind">What is driven.</param>
/// <param name="Property">Set only for <see cref="ChannelKind.Property"/>.</param>
public sealed record Channel(string Node, ChannelKind Kind, ClipProperty? Property = null) : IShared;
