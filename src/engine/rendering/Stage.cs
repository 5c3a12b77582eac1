namespace Breakwater.Engine;

/// <summary>Everything in a world that is switched on to be seen, to light or to look. The renderer draws from here.</summary>
public sealed class Stage
{
    private readonly List<View> views = [];
    private int seeds;

    public static Stage Current => World.Shared<Stage>();

    public ReadOnlySpan<View> Views => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(views);

    /// <summary>In the order they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<PointLight> Lamps { get; } = [];
    public List<SunLight> Suns { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>From 6 (low) to 9 (ultra); anything beyond is drawn like the nearest of them.</summary>
    public int QualityLevel { get; set; } = QualityProfile.HighLevel;

    /// <summary>Vertical sync. Null leaves it as the window was opened.</summary>
    public bool? WaitsForDisplay { get; set; }

    /// <summary>Null in a run without a window.</summary>
    public IPhotographer? Photographer { get; set; }

    internal void Add(View view)
    {
        view.Slot = views.Count;
        views.Add(view);
    }

    internal void Remove(View view)
    {
        var last = views[^1];
        views[view.Slot] = last;
        last.Slot = view.Slot;
        views.RemoveAt(views.Count - 1);
    }

    /// <summary>Effects vary by these instead of the world's dice, so that retouching one never changes how a game plays out.</summary>
    internal int NextSeed() => seeds++;
}
