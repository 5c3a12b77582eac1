namespace Breakwater.Tools;

/// <summary>What the busiest play costs without a window: a five-star fight downtown, with the streets as full as they get.</summary>
public static class StreetBenchmarks
{
    private const int FightSeconds = 60;
    private const int WarmUpSeconds = 40;

    [Benchmark("street")]
    public static void Street(Figures figures)
    {
        (double[] frames, long bytes) = Fight(extraCities: 0);
        Array.Sort(frames);
        figures.Report("realtime_ratio", FightSeconds / frames.Sum());
        figures.Report("worst_frame_share", frames[(int)(frames.Length * 0.999)] / Clock.FrameLength);
        figures.Report("bytes_per_frame", (double)bytes / frames.Length);
    }

    /// <summary>
    /// The same fight is played each time, so the quicker of two timings of each frame is the one that nothing disturbed.
    /// </summary>
    [Benchmark("scale")]
    public static void Scale(Figures figures)
    {
        double[][] runs = [.. new[] { 0, 3, 0, 3 }.Select(copies => Fight(copies).Frames)];
        figures.Report("cost_ratio", runs[1].Zip(runs[3], Math.Min).Sum() / runs[0].Zip(runs[2], Math.Min).Sum());
    }

    /// <summary>The seconds that each frame took, and the bytes allocated in all of them.</summary>
    private static (double[] Frames, long Bytes) Fight(int extraCities)
    {
        using var play = Playthrough.InCity(at: Places.Downtown);
        for (int copy = 1; copy <= extraCities; copy++)
            City.AddSolids(new SceneObject("Far city") { Position = Vector3.Right * (copy * CityLevels.Extent.Width) });
        play.Traffic.ChangeTrafficDensity(QualityManager.MaxCountVehicles);
        play.Hero.Immortal = true;

        var frames = new double[FightSeconds * Clock.FramesPerSecond];
        Action tick = () => play.World.Tick();
        long bytes = 0;
        for (int frame = -WarmUpSeconds * Clock.FramesPerSecond; frame < frames.Length; frame++)
        {
            if (frame % Clock.FramesPerSecond == 0)
                FightOn(play);
            long before = GC.GetAllocatedBytesForCurrentThread();
            double seconds = Figures.Seconds(tick);
            if (frame >= 0)
                (frames[frame], bytes) = (seconds, bytes + GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return (frames, bytes);
    }

    /// <summary>Keeps the stars up and the hero swinging, and fells the nearest officer so that reinforcements keep coming.</summary>
    private static void FightOn(Playthrough play)
    {
        const float Reach = 12f;
        play.Wanted(stars: 5).Down(Key.MouseLeft);
        if (Dice.Chance(0.25f))
        {
            play.Traffic.Pedestrians.FirstOrDefault(npc => npc.IsRunning && npc.Object.Position.DistanceTo(play.Position) < Reach)
                ?.StatusNpc.Die(play.Hero);
        }
    }
}
