namespace Breakwater.Engine;

// Skins stretched over rows of points, which is what every rounded solid comes down to.
public sealed partial class MeshBuilder
{
    /// <summary>Stretches a skin over closed rings that all have the same number of points: a hull, a limb, a fuselage.</summary>
    /// <param name="paintFace">Called with (ring, point) before each face is added, to change the paint: windows, stripes.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true, Action<int, int>? paintFace = null)
    {
        var isInsideOut = VolumeOf(rings) < 0f;
        if (caps)
        {
            var outward = isInsideOut ? -1f : 1f;
            Polygon(rings[0], AreaOf(rings[0]) * outward);
            Polygon(rings[^1], AreaOf(rings[^1]) * -outward);
        }

        AddSkin(new SkinGrid(rings, isClosed: true, isInsideOut), paintFace);
        return this;
    }

    /// <summary>An open skin, seen from where the rows run upwards and their points to the right: ground, a sail, a cape.</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Action<int, int>? paintFace = null)
    {
        AddSkin(new SkinGrid(rows, isClosed: false, isFlipped: false), paintFace);
        return this;
    }

    private void AddSkin(SkinGrid grid, Action<int, int>? paintFace)
    {
        using var scope = Keep();
        var crease = Maths.Cos(brush.CreaseAngle);
        var shared = new (int Index, Vector3 Normal, Color Color, Finish Finish)[grid.Rows + 1, grid.Columns + 1];
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var face = grid.FaceNormal(row, column);
                if (face == Vector3.Zero)
                    continue;

                paintFace?.Invoke(row, column);
                var a = Corner(row, column, face);
                var b = Corner(row + 1, column, face);
                var c = Corner(row + 1, column + 1, face);
                var d = Corner(row, column + 1, face);
                Half(a, b, c);
                Half(a, c, d);
            }
        }

        int Corner(int row, int column, Vector3 face)
        {
            var normal = brush.CreaseAngle > 0f ? grid.SmoothNormal(row, column, face, crease) : face;
            ref var known = ref shared[row, column];
            if (known.Normal != normal || known.Color != brush.Color || known.Finish != brush.Finish)
            {
                var uv = new Vector2((float)column / grid.Columns, (float)row / grid.Rows);
                known = (AddVertex(grid.Point(row, column), normal, uv), normal, brush.Color, brush.Finish);
            }

            return known.Index;
        }

        void Half(int a, int b, int c)
        {
            var origin = vertices[a].Position;
            if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-18f)
                AddTriangle(a, grid.IsFlipped ? c : b, grid.IsFlipped ? b : c);
        }
    }

    /// <summary>Six times the volume of the capped skin; negative when its faces would look inwards.</summary>
    private static float VolumeOf(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[0][0] - origin, AreaOf(rings[0])) - Vector3.Dot(rings[^1][0] - origin, AreaOf(rings[^1]));
        for (var row = 1; row < rings.Count; row++)
        {
            var (low, high) = (rings[row - 1], rings[row]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                volume += Vector3.Dot(low[i] - origin, Vector3.Cross(high[next] - low[i], low[next] - high[i]));
            }
        }

        // A flat ring encloses nothing, so rounding must not decide which way it faces.
        return MathF.Abs(volume) < 1e-12f ? 0f : volume;
    }

    /// <summary>The faces between rows of points, and their normals.</summary>
    private readonly struct SkinGrid(IReadOnlyList<Vector3[]> points, bool isClosed, bool isFlipped)
    {
        public int Rows => points.Count - 1;
        public int Columns => points[0].Length - (isClosed ? 0 : 1);
        public bool IsFlipped => isFlipped;

        public Vector3 Point(int row, int column) => points[row][(column + points[0].Length) % points[0].Length];

        public Vector3 FaceNormal(int row, int column)
        {
            if (row < 0 || row >= Rows || (!isClosed && (column < 0 || column >= Columns)))
                return Vector3.Zero;
            var area = Vector3.Cross(Point(row + 1, column + 1) - Point(row, column), Point(row, column + 1) - Point(row + 1, column));
            return Unit(isFlipped ? -area : area);
        }

        /// <summary>The mean of the faces round a point that lean less from <paramref name="face"/> than the crease's cosine.</summary>
        public Vector3 SmoothNormal(int row, int column, Vector3 face, float crease)
        {
            var sum = Vector3.Zero;
            for (var i = 0; i < 4; i++)
            {
                var other = FaceNormal(row - i / 2, column - i % 2);
                if (Vector3.Dot(other, face) >= crease)
                    sum += other;
            }

            return sum == Vector3.Zero ? face : Unit(sum);
        }
    }
}
