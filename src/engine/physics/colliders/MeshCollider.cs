namespace Breakwater.Engine;

/// <summary>Scenery made of triangles, or a convex solid. On a body or as a trigger, a mesh that is not convex acts as its box.</summary>
public sealed class MeshCollider : Collider
{
    private CollisionMesh? scaled;
    private Vector3 scaledBy;

    public required CollisionMesh Mesh { get; init; }

    /// <summary>The mesh at the object's present scale.</summary>
    internal CollisionMesh ScaledMesh
    {
        get
        {
            if (scaled is null || scaledBy != Object.Scale)
                (scaled, scaledBy) = (Mesh.Scaled(Object.Scale), Object.Scale);
            return scaled;
        }
    }

    private protected override RoundedBox Measure(Vector3 scale) =>
        new(Mesh.Bounds.Center * scale, Quaternion.Identity, Vector3.Abs(Mesh.Bounds.HalfSize * scale) + new Vector3(1e-3f), 0f);
}
