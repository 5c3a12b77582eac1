namespace Breakwater.Tools;

/// <summary>
/// Two hours of <see cref="RandomPlayer"/>, in eight runs. BREAKWATER_SEED gives the first seed, and BREAKWATER_RUNS their number.
/// </summary>
public static class SoakBenchmark
{
    private const float SecondsPerRun = 15 * 60f;

    [Benchmark("soak")]
    public static void Run(Figures figures)
    {
        int first = Settings.Number("BREAKWATER_SEED", 1);
        List<Exception> failures = [];
        List<long> heaps = [];
        foreach (int seed in Enumerable.Range(first, Settings.Number("BREAKWATER_RUNS", 8)))
        {
            var player = new RandomPlayer(seed);
            try
            {
                player.PlayFor(SecondsPerRun);
                heaps.Add(HeapInAFreshCity(player.Play));
                player.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
                Console.Error.WriteLine($"seed {seed}: {(failure is PlayException or StuckException ? failure.Message : failure)}");
                Console.Error.WriteLine($"  after {string.Join("\n  after ", player.LastMoves)}");
            }
        }

        figures.Report("errors", failures.Count(failure => failure is not StuckException));
        figures.Report("stuck", failures.Count(failure => failure is StuckException));
        if (heaps.Count > 1)
            figures.Report("heap_growth_ratio", (double)heaps[^1] / heaps[0]);
    }

    /// <summary>
    /// Measured in the world that was played, after a scene change, so that only what leaks across scenes or worlds differs.
    /// </summary>
    private static long HeapInAFreshCity(Playthrough play)
    {
        Scenes.LoadNow(GameScene.Definition);
        play.Frames();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
