namespace Breakwater.Content;

/// <summary>A straight road between two junctions, seen in one direction, together with the pavement on its left.</summary>
public sealed class RoadSide(Junction from, Junction to, StreetLine line)
{
    public const float LaneWidth = 3f;

    /// <summary>From the centre line to the inner edge of the first lane.</summary>
    public const float MedianHalfWidth = 0.4f;

    public const float PavementWidth = 5f;
    public const float PromenadeWidth = 8f;

    /// <summary>From the kerb to the line that people walk along. Street furniture stands nearer the kerb.</summary>
    public const float WalkLine = 3f;

    public Junction From { get; } = from;
    public Junction To { get; } = to;
    public Vector2 Direction { get; } = (to.Position - from.Position).Normalized;
    public float Length { get; } = from.Position.DistanceTo(to.Position);
    public int Lanes => line.Lanes;
    public bool IsBridge => line.IsBridge;
    public float HalfWidth => Lanes > 1 ? 7f : 5f;
    public Vector2 Left => GroundShape.LeftOf(Direction);

    /// <summary>The same road in the other direction.</summary>
    public RoadSide Opposite { get; internal set; } = null!;

    /// <summary>The side that follows this one round the block or the water on its left.</summary>
    public RoadSide Next => To.Exits[(To.Exits.IndexOf(Opposite) + To.Exits.Count - 1) % To.Exits.Count];

    public RoadSide Previous => From.Exits[(From.Exits.IndexOf(this) + 1) % From.Exits.Count].Opposite;

    /// <summary>How far from the start the road is clear of its junction; the pedestrian crossing lies there.</summary>
    public float CrossingAt => MathF.Max(Along(Corner(WalkLine)), Along(Opposite.Next.Corner(WalkLine)));

    /// <summary>The point <paramref name="along"/> the road and <paramref name="left"/> of its centre line.</summary>
    public Vector2 At(float along, float left) => From.Position + Direction * along + Left * left;

    public float Along(Vector2 point) => Vector2.Dot(point - From.Position, Direction);

    /// <summary>Where the line that runs <paramref name="behindKerb"/> metres behind the left kerb begins.</summary>
    public Vector2 Corner(float behindKerb)
    {
        RoadSide previous = Previous;
        Vector2 start = At(0f, HalfWidth + behindKerb);
        float turn = GroundShape.Cross(previous.Direction, Direction);
        if (MathF.Abs(turn) < 0.01f)
            return start;

        Vector2 previousEnd = previous.At(previous.Length, previous.HalfWidth + behindKerb);
        return start + Direction * GroundShape.Cross(previous.Direction, previousEnd - start) / turn;
    }
}
