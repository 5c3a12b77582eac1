/*
 * Runs a series of kills in a temporary folder and reports what it counted. Each fault is written
 * in words to the error stream, which keeps standard output to one figure a line. Both settings
 * fall back to their defaults when the variable is missing or is not a whole number.
 */
namespace Breakwater.Tools;

/// <summary>
/// Two hundred kills in mid-play (BREAKWATER_KILLS sets the number, BREAKWATER_SEED the first seed). It takes about half an hour.
/// </summary>
public static class KillBenchmark
{
    [Benchmark("kills")]
    public static void Run(Figures figures)
    {
        string folder = Directory.CreateTempSubdirectory("breakwater-kills-").FullName;
        try
        {
            // The last argument is the path of the assembly that holds KillSeries; .NET gives an
            // empty path when it is published as a single file.
            KillSeries.Outcome outcome = KillSeries.Run(
                folder, Settings.Number("BREAKWATER_KILLS", 200), Settings.Number("BREAKWATER_SEED", 1), typeof(KillSeries).Assembly.Location);
            foreach (string fault in outcome.Faults)
                Console.Error.WriteLine(fault);
            figures.Report("kills", outcome.Kills);
            figures.Report("failed_starts", outcome.FailedStarts);
            figures.Report("errors", outcome.Errors);
            figures.Report("damaged_files", outcome.DamagedFiles);
            figures.Report("torn_files", outcome.TornFiles);
            figures.Report("lost_changes", outcome.LostChanges);
        }
        finally
        {
            // The folder goes even when the series throws, so whatever is needed from it must be
            // reported before this.
            Directory.Delete(folder, recursive: true);
        }
    }
}
