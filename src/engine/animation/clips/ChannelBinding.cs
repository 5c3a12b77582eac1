namespace Breakwater.Engine;

/// <summary>A channel tied to the node that it drives under one object. Without such a node it does nothing.</summary>
internal sealed class ChannelBinding
{
    private readonly object? target;

    public ChannelBinding(Channel channel, SceneObject root)
    {
        Channel = channel;
        Node = Locate(root, channel.Node);
        target = Node is not null && channel.Property is not null ? channel.Property.Find(Node) : Node;
        Rest = channel.Kind switch
        {
            ChannelKind.Rotation => (Node?.LocalRotation ?? Quaternion.Identity).AsVector4(),
            ChannelKind.Position => new(Node?.LocalPosition ?? Vector3.Zero, 0f),
            ChannelKind.Scale => new(Node?.LocalScale ?? Vector3.One, 0f),
            _ => Vector4.Zero,
        };
    }

    public Channel Channel { get; }
    public SceneObject? Node { get; }
    public bool IsBound => target is not null;

    /// <summary>The value when the node was bound, to which it returns while no clip drives it. Properties have none.</summary>
    public Vector4 Rest { get; }

    public static ChannelBinding[] Of(IEnumerable<Channel> channels, SceneObject root) =>
        [.. channels.Select(channel => new ChannelBinding(channel, root))];

    public void Write(Vector4 value)
    {
        if (target is null || !Node.IsAlive())
            return;
        switch (Channel.Kind)
        {
            case ChannelKind.Rotation: Node.LocalRotation = value.AsQuaternion(); break;
            case ChannelKind.Position: Node.LocalPosition = value.AsVector3(); break;
            case ChannelKind.Scale: Node.LocalScale = value.AsVector3(); break;
            default: Channel.Property!.Write(target, value.X); break;
        }
    }

    private static SceneObject? Locate(SceneObject root, string node) =>
        node.Length == 0 ? root : node.Contains('/') ? root.Find(node) : root.FindDeep(node);
}
