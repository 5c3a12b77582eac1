namespace Breakwater.Content;

/// <summary>The land inside one loop of roads.</summary>
public sealed class CityBlock
{
    internal CityBlock(RoadSide[] sides)
    {
        Sides = sides;
        Kerb = Inset(0f);
        Plot = Inset(RoadSide.PavementWidth);
        District = DistrictAt(Kerb.Box.Center);
    }

    public RoadSide[] Sides { get; }
    public GroundShape Kerb { get; }

    /// <summary>What is left inside the pavements.</summary>
    public GroundShape Plot { get; }

    public District District { get; }

    /// <summary>The planted strip between the two carriageways of the seafront boulevard.</summary>
    public bool IsMedian => Plot.Box.Width < 8f;

    /// <summary>Whether the ground between its buildings is lawn rather than paving.</summary>
    public bool IsGreen => IsMedian || District is District.Park or District.Suburbs or District.Beachfront or District.Marina;

    public static District DistrictAt(Vector2 point) => (point.X, point.Y) switch
    {
        (_, > 543f) => District.Suburbs,
        ( > 50f and < 400f, < -62f) => District.Docks,
        ( > 50f, _) => District.Marina,
        (_, < -261f) or ( > -250f, < -143f) => District.Docks,
        ( < -440f, < 270f) => District.Beachfront,
        (_, < -62f) => District.Brickside,
        ( > -187f, > 194f and < 360f) => District.Park,
        (_, > 270f) or ( < -286f, > 194f) => District.OldTown,
        ( > -108f, _) => District.LanternQuarter,
        _ => District.Downtown,
    };

    public GroundShape Inset(float behindKerb) => new GroundShape([.. Sides.Select(side => side.Corner(behindKerb))]).Simplified();
}
