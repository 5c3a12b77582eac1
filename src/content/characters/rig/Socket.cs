namespace Breakwater.Content;

/// <summary>A named point on a bone where something is held or worn.</summary>
/// <param name="Name">The name of its object, a direct child of the bone.</param>
/// <param name="Bone">The bone that carries it.</param>
/// <param name="Offset">Metres from the bone's joint.</param>
/// <param name="Rotation">Relative to the bone.</param>
public sealed record Socket(string Name, Bone Bone, Vector3 Offset, Quaternion Rotation) : IShared
{
    /// <summary>The child path from the model to the socket.</summary>
    public string Path => $"{Rig.Path(Bone)}/{Name}";
}
