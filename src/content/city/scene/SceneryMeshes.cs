namespace Breakwater.Content;

/// <summary>The meshes of one <see cref="SceneryPiece"/>, one for each material.</summary>
internal sealed class SceneryMeshes((Mesh Mesh, Material Material)[] parts)
{
    public (Mesh Mesh, Material Material)[] Parts { get; } = parts;
    public Bounds Bounds { get; } = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
}
