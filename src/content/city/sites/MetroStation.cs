namespace Breakwater.Content;

/// <summary>A metro entrance: an open stairwell under a canopy.</summary>
/// <param name="Top">The head of the stairs, facing down them. Its yaw is a whole quarter turn.</param>
public sealed record MetroStation(string Name, Place Top)
{
    public const float Width = 4f;
    public const float Depth = 3f;
    public const float StairLength = 6f;
    public const float WellLength = 11f;

    /// <summary>The landing at the foot of the stairs, facing the doors.</summary>
    public Place Bottom => Top.Moved(ahead: StairLength + 2f, up: -Depth);

    /// <summary>Just outside, facing away from the stairs.</summary>
    public Place Outside => Top.Moved(ahead: -3f).Turned(180f);

    /// <summary>The hole in the ground.</summary>
    public Rect Well
    {
        get
        {
            Vector2 a = Vector2.Round(Top.Moved(right: -Width / 2f).Position.XZ);
            Vector2 b = Vector2.Round(Top.Moved(ahead: WellLength, right: Width / 2f).Position.XZ);
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
