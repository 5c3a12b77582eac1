namespace Breakwater.Content;

/// <summary>
/// A figure being modelled, in centimetres and in the rig's rest pose. Surfaces are either painted, taking their picture from
/// their zone's panel by angle and height, or of one plain colour.
/// </summary>
internal sealed partial class Sculpt(FigureDetail detail, Anatomy anatomy)
{
    private readonly List<Corner> corners = [];
    private readonly List<Facet> facets = [];
    private Finish finish;

    public FigureDetail Detail => detail;

    /// <summary>The body under the clothes, for fitting things to it.</summary>
    public Anatomy Anatomy => anatomy;

    /// <summary>Whether small things are worth their triangles.</summary>
    public bool IsClose => detail != FigureDetail.Far;

    /// <summary>The number of sides at this detail, for something that has <paramref name="near"/> in the crowd. Always even.</summary>
    public int Sides(int near) => detail switch
    {
        FigureDetail.Far => Math.Max(4, near / 4 * 2),
        FigureDetail.Near => near,
        _ => near * 2,
    };

    /// <summary>Models something glossy or glowing.</summary>
    public void With(Finish surface, Action model)
    {
        var before = finish;
        finish = surface;
        model();
        finish = before;
    }

    /// <summary>Models something on the right side and copies it to the left.</summary>
    public void BothSides(Action model)
    {
        int firstCorner = corners.Count;
        int firstFacet = facets.Count;
        model();
        int shift = corners.Count - firstCorner;
        foreach (var corner in corners[firstCorner..])
            corners.Add(corner.Mirrored);
        foreach (var facet in facets[firstFacet..])
            facets.Add(facet.Reversed(shift));
    }

    /// <summary>Turns all that has been modelled into its mirror image.</summary>
    public void ChangeSides()
    {
        for (int i = 0; i < corners.Count; i++)
            corners[i] = corners[i].Mirrored;
        for (int i = 0; i < facets.Count; i++)
            facets[i] = facets[i].Reversed(0);
    }

    /// <summary>
    /// A smooth closed surface through rows of points. Rows run from the bottom up, and each goes round from the front towards +x.
    /// Without <paramref name="colourAt"/> (row, column) it is painted.
    /// </summary>
    public void Surface(BodyZone zone, IReadOnlyList<Vector3[]> rows, Func<int, int, Color>? colourAt = null) =>
        Surface(zone, rows, colourAt, (side, _) => Math.Min(side, rows[0].Length - side) * 2f / rows[0].Length);

    /// <summary>A nose or an ear: a small surface that takes the paint of the head beneath it.</summary>
    public void Feature(IReadOnlyList<Vector3[]> rows) =>
        Surface(BodyZone.Face, rows, null, (_, point) => MathF.Abs(Maths.Atan2(point.X, point.Z)) / 180);

    /// <summary>Like <see cref="Surface"/>, with hard edges and one colour.</summary>
    public void Faceted(BodyZone zone, IReadOnlyList<Vector3[]> rows, Color colour)
    {
        Vector3[] points = [.. rows.SelectMany(row => row)];
        foreach (var (a, b, c) in Triangles(rows.Count, rows[0].Length))
            Triangle(zone, colour, points[a], points[b], points[c]);
    }

    private static IEnumerable<(int A, int B, int C)> Triangles(int rows, int sides)
    {
        for (int i = 0; i < (rows - 1) * sides; i++)
        {
            int next = i - i % sides + (i + 1) % sides;

            // The diagonals mirror each other, or the two halves of a face would not match.
            bool right = i % sides < sides / 2;
            yield return right ? (i, next, next + sides) : (i, next, i + sides);
            yield return right ? (i, next + sides, i + sides) : (next, next + sides, i + sides);
        }
    }

    private static Dictionary<Vector3, Vector3> SharedNormals(IReadOnlyList<Vector3[]> rows)
    {
        Vector3[] points = [.. rows.SelectMany(row => row)];
        Dictionary<Vector3, Vector3> normals = [];
        foreach (var (a, b, c) in Triangles(rows.Count, rows[0].Length))
        {
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                normals[points[corner]] = normals.GetValueOrDefault(points[corner]) + normal;
        }
        return normals;
    }

    private void Surface(BodyZone zone, IReadOnlyList<Vector3[]> rows, Func<int, int, Color>? colourAt, Func<int, Vector3, float> roundAt)
    {
        int sides = rows[0].Length;
        int first = corners.Count;
        var normals = SharedNormals(rows);
        for (int row = 0; row < rows.Count; row++)
        {
            for (int side = 0; side < sides; side++)
            {
                var point = rows[row][side];
                var uv = colourAt is null ? zone.Panel.Place(roundAt(side, point), point.Y) : FigureSheet.Blank;
                var colour = colourAt?.Invoke(row, side) ?? Color.White;
                corners.Add(new(point, normals[point].Normalized, zone.Panel.Sheet, uv, colour, finish, zone.Pull(point)));
            }
        }
        foreach (var (a, b, c) in Triangles(rows.Count, sides))
            AddFacet(zone, first + a, first + b, first + c);
    }

    private void Triangle(BodyZone zone, Color colour, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
            corners.Add(new(point, normal, zone.Panel.Sheet, FigureSheet.Blank, colour, finish, zone.Pull(point)));
        AddFacet(zone, corners.Count - 3, corners.Count - 2, corners.Count - 1);
    }

    private void AddFacet(BodyZone zone, int a, int b, int c)
    {
        var (p, q, r) = (corners[a].Position, corners[b].Position, corners[c].Position);
        if (Vector3.Cross(q - p, r - p).LengthSquared() > 1e-6f)
            facets.Add(new(a, b, c, zone.SlotAt((p.Y + q.Y + r.Y) / 3)));
    }

    private readonly record struct Corner(
        Vector3 Position, Vector3 Normal, FigureSheet Sheet, Vector2 Uv, Color Colour, Finish Finish, BonePull Pull)
    {
        public Corner Mirrored => this with { Position = Flipped(Position), Normal = Flipped(Normal), Pull = Pull.Mirrored };

        private static Vector3 Flipped(Vector3 v) => v with { X = -v.X };
    }

    private readonly record struct Facet(int A, int B, int C, SkinSlot Slot)
    {
        public Facet Reversed(int shift) => new(A + shift, C + shift, B + shift, Slot);
    }
}
