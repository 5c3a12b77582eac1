using System.Diagnostics;

namespace Breakwater.Tools;

/// <summary>Marks a <c>public static void Run(Figures figures)</c> as <c>./bench.sh NAME</c>.</summary>
public sealed class BenchmarkAttribute(string name) : CommandAttribute(name);

/// <summary>A benchmark's results, printed one to a line.</summary>
public sealed class Figures
{
    /// <summary>How long some work takes by the wall clock.</summary>
    public static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>The quickest of several runs: the one least disturbed by compiling and by other programs.</summary>
    public static double BestSeconds(int runs, Action work) => Enumerable.Range(0, runs).Min(_ => Seconds(work));

    public void Report(string figure, double value) => Console.WriteLine(FormattableString.Invariant($"{figure} {value:0.###}"));
}
