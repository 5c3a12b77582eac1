using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>The smallest convex solid around some points. Every three are tried as a face, so keep to a few dozen.</summary>
internal sealed class ConvexHull
{
    /// <summary>Metres by which a point may miss a face and still lie in it.</summary>
    private const float Tolerance = 2e-3f;

    private readonly Vector3[] points;
    private readonly List<Plane> faces = [];

    public ConvexHull(IEnumerable<Vector3> around)
    {
        points = [.. around.Distinct()];
        var center = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center;
        points = [.. points.Select(point => point - center)];
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                for (var c = b + 1; c < points.Length; c++)
                    TryFace(new Facet(points[a], points[b], points[c]));
            }
        }
        Heart = points.Aggregate(Vector3.Add) / points.Length;
        Corners = [.. faces.SelectMany(Triangulate).Select(corner => corner + center)];
    }

    /// <summary>Facing outwards, relative to the middle of the hull's bounds.</summary>
    public ReadOnlySpan<Plane> Faces => CollectionsMarshal.AsSpan(faces);

    /// <summary>A point well inside, relative to the middle of the hull's bounds.</summary>
    public Vector3 Heart { get; }

    /// <summary>The surface as triangles, where the points were given.</summary>
    public Vector3[] Corners { get; }

    /// <summary>The point that lies furthest in a direction, relative to the middle of the hull's bounds.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) > reach)
                (best, reach) = (point, Vector3.Dot(point, direction));
        }
        return best;
    }

    private void TryFace(Facet facet)
    {
        if (facet.Area.Length() < 1e-4f)
            return;
        var normal = Vector3.Normalize(facet.Area);
        var (above, below) = (false, false);
        foreach (var point in points)
        {
            var height = Vector3.Dot(point - facet.A, normal);
            (above, below) = (above || height > Tolerance, below || height < -Tolerance);
            if (above && below)
                return;
        }
        if (!above)
            AddFace(normal, facet.A);
        if (!below)
            AddFace(-normal, facet.A);
    }

    private void AddFace(Vector3 normal, Vector3 point)
    {
        if (!faces.Exists(face => Vector3.Dot(face.Normal, normal) > 0.99999f))
            faces.Add(new Plane(normal, -Vector3.Dot(normal, point)));
    }

    // The rim is the points in order round the middle, less those that would dent it.
    private IEnumerable<Vector3> Triangulate(Plane face)
    {
        var flat = points.Where(point => MathF.Abs(Plane.DotCoordinate(face, point)) <= Tolerance * 1.5f).ToList();
        var middle = flat.Aggregate(Vector3.Add) / flat.Count;
        var rim = flat.OrderBy(point => (flat[0] - middle).SignedAngleTo(point - middle, face.Normal)).ToList();
        for (var index = 0; index < rim.Count && rim.Count > 3; index++)
        {
            var corner = new Facet(rim[index], rim[(index + 1) % rim.Count], rim[(index + 2) % rim.Count]);
            if (Vector3.Dot(corner.Area, face.Normal) > 1e-5f)
                continue;
            rim.Remove(corner.B);
            index = -1;
        }
        return Enumerable.Range(1, rim.Count - 2).SelectMany(index => new[] { rim[0], rim[index], rim[index + 1] });
    }
}
