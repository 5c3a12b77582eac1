/*
 * Compares two worlds with the same number of active objects, one of which also holds 100,000
 * inactive ones. Run fills both, plays them in turn and keeps each one's quickest lap. The ratio
 * of the two shows what inactive objects cost: 1 means nothing, and 0.6 seconds against 0.5 gives
 * 1.2.
 */
namespace Breakwater.Tools;

/// <summary>A frame of 10,000 idle objects, alone and then beside ten times as many that have been put away.</summary>
public static class IdleBenchmark
{
    private const int Active = 10_000;
    private const int Inactive = 100_000;
    private const int Frames = 120;
    private const int Laps = 15;

    [Benchmark("idle")]
    public static void Run(Figures figures)
    {
        using var plain = new World(new Platform());
        Scatter(Active);

        // Scatter is not told which world to fill, so each call must stay after the creation of
        // the world it is meant for.
        using var crowded = new World(new Platform());
        Scatter(Active);
        SceneObject[] parked = Scatter(Inactive);
        // The parked objects live through one frame before they are put away, so they have been in
        // play and are not merely unstarted.
        crowded.Tick();
        foreach (SceneObject thing in parked)
            thing.Active = false;

        (double plainSeconds, double crowdedSeconds) = (double.MaxValue, double.MaxValue);
        for (int lap = 0; lap < Laps; lap++)
        {
            // Taking turns spreads slow spells of the machine over both worlds.
            plainSeconds = Math.Min(plainSeconds, Figures.Seconds(() => Play(plain)));
            crowdedSeconds = Math.Min(crowdedSeconds, Figures.Seconds(() => Play(crowded)));
        }

        // Measured after the laps, when both worlds are warmed up.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(crowded);
        figures.Report("bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
        figures.Report("ms_per_frame", plainSeconds * 1000 / Frames);
        figures.Report("inactive_cost_ratio", crowdedSeconds / plainSeconds);
    }

    /// <summary>
    /// The collection expression runs the query at once and only once, so the objects exist on
    /// return and the array holds those very objects.
    /// </summary>
    private static SceneObject[] Scatter(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var thing = new SceneObject("Thing") { Position = (Dice.InCircle() * 2000f).AtHeight(0f) };
        thing.Add<Idler>();
        thing.Add<BoxCollider>();
        thing.Add(new MeshView { Mesh = Mesh.Floor });
        return thing;
    })];

    private static void Play(World world)
    {
        for (int frame = 0; frame < Frames; frame++)
            world.Tick();
    }

    private sealed class Idler : Component
    {
        /// <summary>
        /// Both overrides are empty, so the time measured is the engine's own.
        /// </summary>
        protected override void OnPhysicsStep() { }

        protected override void OnFrame() { }
    }
}
