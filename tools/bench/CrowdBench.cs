/*
 * Builds forty animated people on one shared graph and plays the same 6,000 frames three times.
 * The first pass warms up, the second counts allocated bytes and the third is timed, so first-time
 * work stays out of both figures. Preparing the clips is timed separately, before any graph or
 * person uses them.
 */
namespace Breakwater.Tools;

/// <summary>The cost of animating forty people who walk, aim and look about, and of preparing every clip.</summary>
public static class CrowdBench
{
    private const int People = 40;
    private const int Frames = 6000;

    [Benchmark("crowd")]
    public static void Run(Figures figures)
    {
        using var world = new World(new Platform());
        figures.Report("bake_all_seconds", Figures.Seconds(() => HumanClips.All.ToList().ForEach(clip => clip.Prepare())));

        var builder = new GraphBuilder("Crowd");
        builder.State("Grounded", GaitClips.Ordinary(builder.Float("Forward", 0.7f), builder.Float("Turn")));
        builder.Overlay(BodyMasks.UpperBody).State("Aim", GunClips.Kinds[0].Aim);
        var graph = builder.Build();
        for (int i = 0; i < People; i++)
        {
            var person = Rig.Build(new SceneObject("Person")).Model;
            person.Add(new Animator { Graph = graph, AppliesRootMotion = true });
            person.Add<Onlooker>();
        }

        Play();
        // Counts this thread only; anything allocated on other threads is missed.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Play();
        figures.Report("bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
        // One pass is timed, not the best of several: 3 seconds would give 0.5 ms a frame.
        figures.Report("ms_per_frame", Figures.Seconds(Play) * 1000 / Frames);

        void Play()
        {
            for (int frame = 0; frame < Frames; frame++)
                world.Tick();
        }
    }

    private sealed class Onlooker : Component
    {
        /// <summary>
        /// The target is fixed relative to the person, so it moves and turns along with them.
        /// </summary>
        protected override void OnInverseKinematics(BodyGoals goals) => goals.LookAt(Object.PointToWorld(new(2f, 2f, 5f)));
    }
}
