namespace Breakwater.Content;

internal sealed partial class Sculpt
{
    /// <summary>Rings with as many steps as this detail wants.</summary>
    public BodyRing[] Stepped(IReadOnlyList<BodyRing> rings) => detail switch
    {
        FigureDetail.Far => BodyRing.Thinned(rings),
        FigureDetail.Near => [.. rings],
        _ => BodyRing.Refined(rings),
    };

    /// <summary>An upright smooth form through rings listed from the bottom up; painted unless it has a colour.</summary>
    public void Loft(BodyZone zone, int sides, IReadOnlyList<BodyRing> rings, Color? colour = null, float squareness = 2)
    {
        Vector3[][] rows = [.. rings.Select(ring => Around(Sides(sides), angle => ring.Point(angle, squareness)))];
        Surface(zone, rows, colour is { } plain ? (_, _) => plain : null);
    }

    /// <summary>A strap standing <paramref name="proud"/> of a body part between two heights.</summary>
    public void Strap(
        BodyZone zone, int sides, BodyRing[] part, (float From, float To) heights, float proud, Color colour, float squareness = 2)
    {
        var low = BodyRing.At(part, heights.From);
        var high = BodyRing.At(part, heights.To);
        BodyRing[] rings = detail == FigureDetail.Hero
            ? [low, low.Grown(proud), high.Grown(proud), high]
            : [low.Grown(proud), high.Grown(proud)];
        Loft(zone, sides, rings, colour, squareness);
    }

    /// <summary>A rounded strand through points, each with its radius in W. End on radius 0 to close it.</summary>
    public void Strand(BodyZone zone, Color colour, params Vector4[] path) => Surface(zone, StrandRows(path), (_, _) => colour);

    /// <summary>A strand in the hand's paint.</summary>
    public void Finger(params Vector4[] path) => Surface(BodyZone.Hand, StrandRows(path));

    /// <summary>An ellipsoid.</summary>
    public void Ball(BodyZone zone, Color colour, Vector3 centre, Vector3 radii, int sides = 6)
    {
        int steps = Math.Max(Sides(sides) / 2, 2);
        var equator = new BodyRing(0, radii.X, radii.Z, radii.Z, centre.Z, centre.X);
        var rings = Enumerable.Range(0, steps + 1).Select(i =>
            equator.Scaled(i % steps == 0 ? 0 : Maths.Sin(180f * i / steps)) with { Y = centre.Y - radii.Y * Maths.Cos(180f * i / steps) });
        Loft(zone, sides, [.. rings], colour);
    }

    /// <summary>A box whose top is <paramref name="taper"/> times its bottom, turned by Euler degrees; bevelled on heroes.</summary>
    public void Block(BodyZone zone, Color colour, Vector3 centre, Vector3 size, float taper = 1, Vector3 turn = default)
    {
        var half = size / 2;
        float bevel = detail == FigureDetail.Hero ? 0.32f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)) : 0;
        var rotation = Quaternion.FromAngles(turn.X, turn.Y, turn.Z);

        Vector3[] Row(float y, float scale, float inset)
        {
            float x = MathF.Max(half.X * scale - inset, 0);
            float z = MathF.Max(half.Z * scale - inset, 0);
            float cut = MathF.Min(bevel, MathF.Min(x, z));
            Vector3[] right = [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z)];
            return [.. right.Concat(right.Select(p => new Vector3(-p.X, y, -p.Z))).Select(p => centre + rotation * p)];
        }

        Vector3[][] rows =
        [
            Row(-half.Y, 0, 0), Row(-half.Y, 1, bevel), Row(bevel - half.Y, 1, 0),
            Row(half.Y - bevel, taper, 0), Row(half.Y, taper, bevel), Row(half.Y, 0, 0),
        ];
        Faceted(zone, rows, colour);
    }

    /// <summary>A fin, feather or plate: a convex outline that swells to <paramref name="thickness"/> at its middle.</summary>
    public void Blade(BodyZone zone, Color colour, float thickness, params Vector3[] outline)
    {
        var middle = outline.Aggregate(Vector3.Add) / outline.Length;
        var swell = Vector3.Cross(outline[0] - middle, outline[1] - middle).Normalized * thickness / 2;
        for (int i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            Triangle(zone, colour, outline[i], next, middle + swell);
            Triangle(zone, colour, next, outline[i], middle - swell);
        }
    }

    /// <summary>A wheel or lens whose axle is x turned by <paramref name="yaw"/> degrees.</summary>
    public void Disc(BodyZone zone, Color colour, Vector3 centre, float radius, float thickness, float yaw = 0)
    {
        var rotation = Quaternion.FromAngles(0, yaw, 0) * Quaternion.FromAngles(0, 0, 90);
        float half = thickness / 2;
        BodyRing[] rings = detail == FigureDetail.Hero
            ? [BodyRing.Round(-half, radius * 0.85f), BodyRing.Round(-half / 2, radius), BodyRing.Round(half / 2, radius),
                BodyRing.Round(half, radius * 0.85f)]
            : [BodyRing.Round(-half, radius), BodyRing.Round(half, radius)];
        rings = [BodyRing.Round(-half, 0), .. rings, BodyRing.Round(half, 0)];
        Faceted(zone, [.. rings.Select(ring => Around(Sides(6), angle => centre + rotation * ring.Point(angle)))], colour);
    }

    /// <summary>
    /// Hair, a hood or a helmet: a shell over the skull down to an edge, given as heights every 30 degrees from the brow to the nape.
    /// Below the ears it hangs straight. <paramref name="locks"/> ruffles it into strands.
    /// </summary>
    public void Cap(Color colour, float[] edge, float thickness, float lift = 0, float locks = 0)
    {
        int sides = Sides(12);
        int steps = detail switch { FigureDetail.Far => 2, FigureDetail.Near => 4, _ => 8 };

        float EdgeAt(float angle)
        {
            float place = MathF.Min(angle, 360 - angle) / 30;
            return float.Lerp(edge[(int)place], edge[Math.Min((int)place + 1, edge.Length - 1)], place % 1);
        }

        Vector3 Shell(float angle, float rise)
        {
            float ruffle = locks * Maths.Cos(angle * sides / 2) * (1 - rise * rise);
            float y = float.Lerp(EdgeAt(angle) - ruffle, Anatomy.Crown, Maths.Sin(rise * 90));
            var scalp = rise < 1 ? anatomy.Scalp(angle, y) : new(0, Anatomy.Crown, 0);
            var outward = (scalp - new Vector3(0, MathF.Min(y, Anatomy.Temple), 0)).Normalized;
            return scalp + outward * (thickness + ruffle * 0.5f) + Vector3.UnitY * (lift * Maths.InverseLerp(172, Anatomy.Crown, y));
        }

        List<Vector3[]> rows = [Around(sides, angle => anatomy.Scalp(angle, EdgeAt(angle)) * new Vector3(0.7f, 1, 0.7f))];
        rows.AddRange(Enumerable.Range(0, steps + 1).Select(step => Around(sides, angle => Shell(angle, (float)step / steps))));
        Surface(BodyZone.Hair, rows, (row, side) => colour.Shaded(row == 0 ? 0.6f : locks > 0 && side % 2 == 1 ? 0.84f : 1));
    }

    /// <summary>One row of a surface, from the point at each angle.</summary>
    public static Vector3[] Around(int sides, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, sides).Select(side => pointAt(360f * side / sides))];

    private Vector3[][] StrandRows(Vector4[] path)
    {
        var across = Vector3.UnitX;
        var rows = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3().Normalized;
            var ahead = Vector3.Cross(MathF.Abs(Vector3.Dot(across, along)) > 0.95f ? Vector3.UnitZ : across, along).Normalized;
            across = Vector3.Cross(along, ahead);
            var knot = path[i];
            rows[i] = Around(Sides(4), angle => knot.AsVector3() + (across * Maths.Sin(angle) + ahead * Maths.Cos(angle)) * knot.W);
        }
        return rows;
    }
}
