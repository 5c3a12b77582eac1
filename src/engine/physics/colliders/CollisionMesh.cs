using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>
/// Triangles to collide with, for ground that boxes cannot describe. They are solid from the front only, the side that
/// (b − a) × (c − a) points to. Triangles without area are left out.
/// </summary>
public sealed class CollisionMesh : IShared
{
    /// <summary>Up to this many triangles are quicker to try one by one than to search.</summary>
    private const int FewFacets = 96;

    private readonly Vector3[] corners;
    private readonly Facet[] facets;
    private readonly BoundsTree<Facet>? tree;

    public CollisionMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices)
        : this(indices.Select(index => vertices[index]))
    {
    }

    /// <summary>From the corners of the triangles, three to each.</summary>
    public CollisionMesh(IEnumerable<Vector3> triangleCorners)
    {
        facets = [.. triangleCorners.Chunk(3).Select(c => new Facet(c[0], c[1], c[2])).Where(facet => facet.Area.Length() > 1e-5f)];
        corners = [.. facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C })];
        Bounds = corners.Length == 0 ? default : corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));
        if (facets.Length <= FewFacets)
            return;
        tree = new BoundsTree<Facet>();
        foreach (var facet in facets)
            tree.Add(new BoundsTree<Facet>.Leaf(facet), facet.Bounds);
    }

    /// <summary>The corners of the triangles, three to each.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public Bounds Bounds { get; }

    internal ConvexHull? Hull { get; private init; }

    /// <summary>The smallest convex solid around up to a few dozen points. It is solid throughout, and works on a body too.</summary>
    public static CollisionMesh Convex(IEnumerable<Vector3> points)
    {
        var hull = new ConvexHull(points);
        return new CollisionMesh(hull.Corners) { Hull = hull };
    }

    internal CollisionMesh Scaled(Vector3 scale)
    {
        if (scale.DistanceTo(Vector3.One) < 1e-4f)
            return this;
        var scaled = corners.Select(corner => corner * scale);
        return Hull is null ? new CollisionMesh(scaled) : Convex(scaled);
    }

    /// <summary>The nearest point of the surface.</summary>
    internal Vector3 NearestPoint(Vector3 point)
    {
        var nearest = Bounds.Center;
        var least = float.MaxValue;
        foreach (var facet in facets)
        {
            var candidate = facet.NearestPoint(point);
            if (candidate.DistanceTo(point) < least)
                (nearest, least) = (candidate, candidate.DistanceTo(point));
        }
        return nearest;
    }

    internal Jitter2.Collision.Shapes.TriangleMesh ToSolverMesh() =>
        Jitter2.Collision.Shapes.TriangleMesh.Create<Vector3>(corners, Enumerable.Range(0, corners.Length).ToArray(), true);

    internal bool Cast(Sweep sweep, List<Facet> scratch, out float distance, out Vector3 normal)
    {
        scratch.Clear();
        tree?.Collect(sweep, scratch);
        (distance, normal) = (float.PositiveInfinity, default);
        foreach (var facet in tree is null ? facets : CollectionsMarshal.AsSpan(scratch))
        {
            if (facet.Cast(sweep, out var reached, out var facing) && reached < distance)
                (distance, normal) = (reached, facing);
        }
        return float.IsFinite(distance);
    }

    internal bool Overlaps(in RoundedBox volume, List<Facet> scratch)
    {
        scratch.Clear();
        tree?.Collect(volume.Bounds, scratch);
        foreach (var facet in tree is null ? facets : CollectionsMarshal.AsSpan(scratch))
        {
            if (NarrowPhase.Overlap(volume, facet, JQuaternion.Identity, JVector.Zero))
                return true;
        }
        return false;
    }
}
