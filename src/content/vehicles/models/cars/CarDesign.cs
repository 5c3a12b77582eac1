namespace Breakwater.Content;

/// <summary>Everything that makes one car look unlike another.</summary>
internal sealed record CarDesign(CarShape Shape, LampStyle Lamps, RimStyle Rims)
{
    public Ink Bumpers { get; init; } = Ink.Trim;
    public Ink Roof { get; init; } = Ink.Paint;
    public Ink Doors { get; init; } = Ink.Paint;
    public Ink Upholstery { get; init; } = 0x565C68;
    public Ink Rim { get; init; } = Ink.Chrome;

    /// <summary>The lowest band of the flanks, and the wheel arches.</summary>
    public Ink Skirts { get; init; } = Ink.Paint.Shaded(0.8f);

    /// <summary>A band along the flanks.</summary>
    public Ink? Band { get; init; }

    /// <summary>Twin stripes over bonnet, roof and boot.</summary>
    public Ink? Stripes { get; init; }

    public Action<Draft, CarShape>[] Extras { get; init; } = [];

    /// <summary>Drawn on the right door and mirrored to the left.</summary>
    public Action<Draft, CarShape>? DoorBadge { get; init; }

    /// <summary>The colours of the left and right flashing lights on the roof.</summary>
    public (int Left, int Right)? Beacons { get; init; }
}
