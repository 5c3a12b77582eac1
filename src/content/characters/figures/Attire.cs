namespace Breakwater.Content;

/// <summary>One layer of a look: a face, hairstyle, garment or piece of gear. It paints the body, adds forms to it, or both.</summary>
public sealed record Attire
{
    internal Action<BodyPaint>? Paint { get; init; }
    internal Action<Sculpt>? Shape { get; init; }
    internal Cut? TrunkCut { get; init; }
    internal Cut? SleeveCut { get; init; }
    internal Cut? LegCut { get; init; }

    internal static Attire Painted(Action<BodyPaint> paint) => new() { Paint = paint };

    internal static Attire Shaped(Action<Sculpt> shape) => new() { Shape = shape };

    /// <summary>Too small to model for people far away.</summary>
    internal static Attire Trinket(Action<Sculpt> shape) => Shaped(sculpt =>
    {
        if (sculpt.IsClose)
            shape(sculpt);
    });

    /// <summary>The same with more paint on top.</summary>
    internal Attire And(Action<BodyPaint> paint) => this with { Paint = Paint + paint };

    /// <summary>The same with more forms.</summary>
    internal Attire Plus(Action<Sculpt> shape) => this with { Shape = Shape + shape };
}
