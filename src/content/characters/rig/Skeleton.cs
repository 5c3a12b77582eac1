namespace Breakwater.Content;

/// <summary>The objects of one built rig.</summary>
public sealed class Skeleton
{
    private readonly SceneObject[] bones;

    /// <summary>Finds the bones under a model that has them, such as a clone.</summary>
    public Skeleton(SceneObject model)
    {
        Model = model;
        Root = Find(Rig.RootName);
        bones = [.. Rig.Bones.Select(bone => Find(Rig.Path(bone)))];
    }

    /// <summary>The object that the rig was built under.</summary>
    public SceneObject Model { get; }

    /// <summary>The "metarig" object.</summary>
    public SceneObject Root { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>The attachment point, which is made when first asked for.</summary>
    public SceneObject this[Socket socket] => this[socket.Bone].Find(socket.Name) ??
        new SceneObject(socket.Name, this[socket.Bone]) { LocalPosition = socket.Offset, LocalRotation = socket.Rotation };

    /// <summary>The bones in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] ToArray() => [.. bones];

    private SceneObject Find(string path) => Model.Find(path) ?? throw new InvalidOperationException($"{Model.Path} has no {path}.");
}
