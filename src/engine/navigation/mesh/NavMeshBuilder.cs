namespace Breakwater.Engine;

/// <summary>
/// Makes a <see cref="NavMesh"/> from convex solids and floors. It works on exact outlines rather than on a grid: each floor loses
/// whatever another floor covers or a solid stands on, and the convex pieces that remain are joined along their edges.
/// </summary>
public sealed class NavMeshBuilder
{
    /// <summary>Floors within this many metres of each other are at one level, and the one added later wins.</summary>
    private const float SameLevel = 0.005f;

    /// <summary>Square metres. The top of anything smaller, such as a post, is not a floor.</summary>
    private const float SmallestTop = 0.3f;

    private readonly List<NavCell> floors = [];
    private readonly List<Vector3[]> solids = [];

    /// <summary>Metres kept clear of everything that cannot be stepped onto.</summary>
    public float Clearance { get; init; } = 0.4f;

    public float Headroom { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>Degrees.</summary>
    public float SteepestSlope { get; init; } = 46f;

    /// <summary>Something to walk round, given by the corners of a convex shape. Its top is a floor too, unless the area is null.</summary>
    public NavMeshBuilder AddSolid(IEnumerable<Vector3> corners, NavArea? top = NavArea.Ground)
    {
        Vector3[] points = [.. corners.Distinct()];
        solids.Add(points);
        if (top is { } area)
            floors.AddRange(TopFaces(points, area));
        return this;
    }

    /// <inheritdoc cref="AddSolid"/>
    public NavMeshBuilder AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null, NavArea? top = NavArea.Ground) =>
        AddSolid(CornersOf(size).Select(corner => center + (rotation ?? Quaternion.Identity) * corner), top);

    /// <summary>A flat convex surface with nothing under it, its corners in order either way round. Too steep a one is a wall.</summary>
    public NavMeshBuilder AddFloor(IReadOnlyList<Vector3> corners, NavArea area = NavArea.Ground)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Count; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (FloorPlane(normal, corners[0]) is not { } plane)
            solids.Add([.. corners]);
        else if (Convex.Hull(corners.Select(corner => corner.XZ)) is { Length: > 0 } outline)
            floors.Add(new NavCell(outline, plane, area));
        return this;
    }

    public NavMesh Build()
    {
        var grid = new NavGrid(floors.Select(floor => floor.Bounds));
        List<int>[] floorsByTile = grid.Sort([.. floors.Select(floor => floor.Bounds)]);
        Bounds[] solidBounds =
            [.. solids.Select(solid => solid.Aggregate(Bounds.Empty, (all, point) => all.Including(point)).Grown(Clearance))];
        List<int>[] solidsByTile = grid.Sort([.. solidBounds.Select(bounds => Rect.Between(bounds.Min.XZ, bounds.Max.XZ))]);

        var tiles = new NavCell[grid.Count][];
        Parallel.For(0, grid.Count, tile => tiles[tile] =
            [.. floorsByTile[tile].SelectMany(floor =>
                WalkableParts(floor, grid.BoundsOf(tile), floorsByTile[tile], solidsByTile[tile], solidBounds))]);
        return new NavMesh(grid, tiles, Clearance, Headroom, StepHeight);
    }

    internal static IEnumerable<Vector3> CornersOf(Vector3 size) =>
        Enumerable.Range(0, 8).Select(bits => size * new Vector3((bits & 1) - 0.5f, (bits >> 1 & 1) - 0.5f, (bits >> 2) - 0.5f));

    private IEnumerable<NavCell> WalkableParts(int index, Rect tile, List<int> nearFloors, List<int> nearSolids, Bounds[] solidBounds)
    {
        NavCell floor = floors[index];
        Vector2[] inTile = Convex.Where(Convex.Where(floor.Outline, p => p.X - tile.X), p => tile.Max.X - p.X);
        inTile = Convex.Where(Convex.Where(inTile, p => p.Y - tile.Y), p => tile.Max.Y - p.Y);
        if (inTile.Length == 0)
            return [];

        List<Vector2[]> pieces = [inTile];
        Rect reach = Convex.BoundsOf(inTile);
        foreach (int other in nearFloors.Where(other => other != index && floors[other].Bounds.Overlaps(reach)))
            Convex.Subtract(pieces, CoveredBy(floors[other], floor, winsTies: other > index));

        Bounds space =
            inTile.Aggregate(Bounds.Empty, (all, p) => all.Including(floor.Lift(p)).Including(floor.Lift(p) + Vector3.Up * Headroom));
        foreach (int solid in nearSolids.Where(solid => pieces.Count > 0 && solidBounds[solid].Overlaps(space)))
            Convex.Subtract(pieces, Convex.Grown(InTheWay(solids[solid], floor.Floor), Clearance));
        return pieces.Select(piece => new NavCell(piece, floor.Floor, floor.Area));
    }

    private Vector2[] CoveredBy(NavCell cover, NavCell floor, bool winsTies)
    {
        float Rise(Vector2 point) => cover.Lift(point).Y - floor.Lift(point).Y;
        Vector2[] above = Convex.Where(cover.Outline, point => Rise(point) + (winsTies ? SameLevel : -SameLevel));
        return Convex.Where(above, point => Headroom - Rise(point));
    }

    /// <summary>Points that span the slice of a solid between knee and head of someone standing on a floor.</summary>
    private IEnumerable<Vector2> InTheWay(Vector3[] solid, Plane floor)
    {
        float[] heights = [.. solid.Select(point => point.Y - NavCell.HeightOn(floor, point.XZ))];
        float[] cuts = [StepHeight, Headroom];
        for (int i = 0; i < solid.Length; i++)
        {
            if (heights[i] >= StepHeight && heights[i] <= Headroom)
                yield return solid[i].XZ;
            for (int j = 0; j < i; j++)
            {
                foreach (float cut in cuts)
                {
                    if ((heights[i] - cut) * (heights[j] - cut) < 0f)
                        yield return solid[i].XZ.LerpTo(solid[j].XZ, Maths.InverseLerp(heights[i], heights[j], cut));
                }
            }
        }
    }

    // Shapes have few corners, so every three are simply tried as a face.
    private IEnumerable<NavCell> TopFaces(Vector3[] points, NavArea area)
    {
        List<Plane> faces = [];
        for (int a = 0; a < points.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                for (int c = 0; c < b; c++)
                {
                    if (FloorPlane(Vector3.Cross(points[b] - points[a], points[c] - points[a]), points[a]) is not { } plane
                        || Array.Exists(points, point => Plane.DotCoordinate(plane, point) > SameLevel))
                        continue;
                    if (!faces.Exists(known => Vector3.Dot(known.Normal, plane.Normal) > 0.9999f))
                        faces.Add(plane);
                }
            }
        }

        foreach (Plane face in faces)
        {
            Vector2[] outline = Convex.Hull(points.Where(point => Plane.DotCoordinate(face, point) > -SameLevel).Select(point => point.XZ));
            if (outline.Length > 0 && (Convex.Area(outline) >= SmallestTop || faces.Count > 1))
                yield return new NavCell(outline, face, area);
        }
    }

    private Plane? FloorPlane(Vector3 normal, Vector3 through)
    {
        Vector3 up = normal.Normalized * Maths.Sign(normal.Y);
        return up.Y >= Maths.Cos(SteepestSlope) ? new Plane(up, -Vector3.Dot(up, through)) : null;
    }
}
