namespace Breakwater.Content;

/// <summary>Everything that makes one car look unlike another.</summary>
internal sealed record CarDesign(CarShape Shape, LampStyle Lamps, RimStyle Rims)
{
    public Swatch Bumpers { get; init; } = Swatch.Trim;
    public Swatch Roof { get; init; } = Swatch.Paint;
    public Swatch Doors { get; init; } = Swatch.Paint;
    public Swatch Upholstery { get; init; } = 0x565C68;
    public Swatch Rim { get; init; } = Swatch.Chrome;

    /// <summary>The lowest band of the flanks, and the wheel arches.</summary>
    public Swatch Skirts { get; init; } = Swatch.Paint.Shaded(0.8f);

    /// <summary>A band along the flanks.</summary>
    public Swatch? Band { get; init; }

    /// <summary>Twin stripes over bonnet, roof and boot.</summary>
    public Swatch? Stripes { get; init; }

    public Action<Draft, CarShape>[] Extras { get; init; } = [];

    /// <summary>Drawn on the right door and mirrored to the left.</summary>
    public Action<Draft, CarShape>? DoorBadge { get; init; }

    /// <summary>The colours of the left and right flashing lights on the roof.</summary>
    public (int Left, int Right)? Beacons { get; init; }
}
