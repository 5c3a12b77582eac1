using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>
/// Triangles to collide with, for ground that boxes cannot describe. They are solid from the front only, the side that
/// (b − a) × (c − a) points to. Triangles without area are left out.
/// </summary>
public sealed class CollisionMesh : IShared
{
    private readonly Vector3[] corners;
    private readonly BoundsTree<Facet> tree = new();

    public CollisionMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices)
        : this(indices.Select(index => vertices[index]))
    {
    }

    /// <summary>From the corners of the triangles, three to each.</summary>
    public CollisionMesh(IEnumerable<Vector3> triangleCorners)
    {
        var facets = triangleCorners.Chunk(3).Select(c => new Facet(c[0], c[1], c[2])).Where(f => f.Area.Length() > 1e-5f).ToList();
        corners = [.. facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C })];
        Bounds = corners.Length == 0 ? default : corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));
        foreach (var facet in facets)
            tree.Add(new BoundsTree<Facet>.Leaf(facet), facet.Bounds);
    }

    /// <summary>The corners of the triangles, three to each.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public Bounds Bounds { get; }

    internal CollisionMesh Scaled(Vector3 scale) =>
        scale.DistanceTo(Vector3.One) < 1e-4f ? this : new CollisionMesh(corners.Select(corner => corner * scale));

    internal Jitter2.Collision.Shapes.TriangleMesh ToSolverMesh() =>
        Jitter2.Collision.Shapes.TriangleMesh.Create<Vector3>(corners, Enumerable.Range(0, corners.Length).ToArray(), true);

    internal bool Cast(Sweep sweep, List<Facet> scratch, out float distance, out Vector3 normal)
    {
        scratch.Clear();
        tree.Collect(sweep, scratch);
        (distance, normal) = (float.PositiveInfinity, default);
        foreach (var facet in scratch)
        {
            if (facet.Cast(sweep, out var reached, out var facing) && reached < distance)
                (distance, normal) = (reached, facing);
        }
        return float.IsFinite(distance);
    }

    internal bool Overlaps(in RoundedBox volume, List<Facet> scratch)
    {
        scratch.Clear();
        tree.Collect(volume.Bounds, scratch);
        foreach (var facet in scratch)
        {
            if (NarrowPhase.Overlap(volume, facet, JQuaternion.Identity, JVector.Zero))
                return true;
        }
        return false;
    }
}
