namespace Breakwater.Content;

public enum ShoreKind
{
    Quay,
    Beach,

    /// <summary>A grassy slope with boulders at its foot.</summary>
    Bank,
}

/// <summary>A cross-section of the coast, from the seaward edge of the promenade down to the sea floor.</summary>
public sealed class ShorePoint
{
    /// <summary>The row of <see cref="Profile"/> that lies at the water's edge.</summary>
    public const int Waterline = 3;

    /// <summary>Metres over which a beach or bank narrows to nothing at the end of its stretch.</summary>
    private const float Taper = 45f;
    private const float Spacing = 16f;

    private static readonly (ShoreKind Kind, float Width, Rect Area)[] Stretches =
    [
        (ShoreKind.Beach, 52f, Rect.Between(new(-800f, -262f), new(-540f, 462f))),
        (ShoreKind.Beach, 46f, Rect.Between(new(400f, -400f), new(800f, 215f))),
        (ShoreKind.Beach, 38f, Rect.Between(new(-560f, 930f), new(-100f, 1200f))),
        (ShoreKind.Bank, 24f, Rect.Between(new(-900f, 600f), new(-605f, 1100f))),
        (ShoreKind.Bank, 22f, Rect.Between(new(-270f, 615f), new(0f, 935f))),
        (ShoreKind.Bank, 20f, Rect.Between(new(-700f, -500f), new(-420f, -262f))),
        (ShoreKind.Bank, 22f, Rect.Between(new(-150f, 215f), new(50f, 520f))),
    ];

    private ShorePoint(RoadSide side, Vector2 position, Vector2 seaward)
    {
        (Side, Position, Seaward) = (side, position, seaward);
        var stretch = Stretches.MaxBy(candidate => DepthIn(candidate.Area, position));
        float fullness = side.IsBridge ? 0f : Maths.Smooth(Maths.Clamp01(DepthIn(stretch.Area, position) / Taper));
        float meander = 0.13f * MathF.Sin(position.X * 0.031f + position.Y * 0.023f) + 0.05f * MathF.Sin(position.Y * 0.09f);
        Kind = fullness > 0f ? stretch.Kind : ShoreKind.Quay;
        Profile = Section(stretch.Width * (1f + meander), fullness);
    }

    public RoadSide Side { get; }
    public Vector2 Position { get; }
    public Vector2 Seaward { get; }
    public ShoreKind Kind { get; }

    /// <summary>Points from the sea wall outwards. At a quay they all lie at the wall's foot.</summary>
    public Vector3[] Profile { get; }

    /// <summary>Whether one can step off the promenade here without a drop.</summary>
    public bool IsLevel => Profile[0].Y > CityLevels.Pavement - 0.4f;

    /// <summary>Each section of a ring with the one after it.</summary>
    public static IEnumerable<(ShorePoint From, ShorePoint To)> Spans(ShorePoint[] shore) => shore.Zip([.. shore.Skip(1), shore[0]]);

    /// <summary>Sections all the way round one body of water, fanned out at headlands.</summary>
    internal static ShorePoint[] Along(RoadSide[] loop)
    {
        List<ShorePoint> points = [];
        foreach (RoadSide side in loop)
        {
            Vector2 start = side.Corner(RoadSide.PromenadeWidth);
            Vector2 end = side.Next.Corner(RoadSide.PromenadeWidth);
            Vector2 bisector = (side.Previous.Left + side.Left).Normalized;
            bool headland = GroundShape.Cross(side.Previous.Direction, side.Direction) < -0.1f;
            if (headland)
                points.AddRange(new ShorePoint(side, start, side.Previous.Left), new ShorePoint(side, start, bisector));

            int steps = Maths.CeilingToInt(start.DistanceTo(end) / Spacing);
            for (int i = 0; i < steps; i++)
                points.Add(new ShorePoint(side, Vector2.Lerp(start, end, (float)i / steps), i == 0 && !headland ? bisector : side.Left));
        }
        return [.. points];
    }

    private static float DepthIn(Rect area, Vector2 point)
    {
        Vector2 margins = Vector2.Min(point - area.Min, area.Max - point);
        return MathF.Min(margins.X, margins.Y);
    }

    /// <summary>A narrowing shore is the full one pushed back into the sea wall.</summary>
    private Vector3[] Section(float width, float fullness)
    {
        Vector2[] full =
        [
            new(0f, CityLevels.Pavement - 0.04f), new(width * 0.45f, CityLevels.Pavement - 0.7f), new(width * 0.82f, CityLevels.Sea + 0.6f),
            new(width, CityLevels.Sea), new(width + 10f, CityLevels.Sea - 1.8f), new(width + 28f, CityLevels.SeaFloor),
        ];
        float pushed = (1f - fullness) * full[^1].X;
        int row = Math.Clamp(Array.FindLastIndex(full, point => point.X <= pushed), 0, full.Length - 2);
        float atWall = Maths.Lerp(full[row].Y, full[row + 1].Y, Maths.InverseLerp(full[row].X, full[row + 1].X, pushed));
        return Array.ConvertAll(
            full, point => point.X <= pushed ? Position.AtHeight(atWall) : (Position + Seaward * (point.X - pushed)).AtHeight(point.Y));
    }
}
