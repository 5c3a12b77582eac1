/*
 * Plays one scene through the engine and through its BareScene copy, and compares the time per
 * physics step. Each round builds both afresh from the same seed, so every round starts alike. The
 * copy is made before the first tick, while the scene is still in its starting pose. Each side
 * keeps its own quickest round.
 */
namespace Breakwater.Tools;

/// <summary>What the engine adds to the cost of the physics library: ragdolls falling among boxes, both ways in one run.</summary>
public static class PhysicsBenchmark
{
    private const int Ragdolls = 20;
    private const int Boxes = 6000;
    private const int BoxesInARow = 80;

    /// <summary>Game time, most of which the ragdolls spend tumbling.</summary>
    private const int Seconds = 3;

    /// <summary>The quickest round counts, which leaves out compiling and whatever else the machine is doing.</summary>
    private const int Rounds = 20;

    [Benchmark("physics")]
    public static void Run(Figures figures)
    {
        var (engine, bare) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            using var world = new World(new Platform());
            var scene = BuildScene();
            using var twin = new BareScene(scene);
            // These first ticks and the copy's first step are not timed, which keeps start-up work
            // out of the figures.
            world.Tick();
            world.Tick();
            twin.Step();
            // Ticks are counted in frames and the copy's in steps, but both cover the same three
            // seconds of game time.
            engine = Math.Min(engine, Time(Seconds * Clock.FramesPerSecond, () => world.Tick()));
            bare = Math.Min(bare, Time(Seconds * Clock.StepsPerSecond, twin.Step));
        }

        // Both totals are divided by physics steps, so the engine's figure includes its work per
        // frame. At 50 steps a second, for example, there would be 150 steps.
        const double ToMillisecondsAStep = 1000.0 / (Seconds * Clock.StepsPerSecond);
        figures.Report("engine_step_ms", engine * ToMillisecondsAStep);
        figures.Report("bare_step_ms", bare * ToMillisecondsAStep);
        figures.Report("overhead_ratio", engine / bare);
    }

    private static double Time(int count, Action work) => Figures.Seconds(() =>
    {
        for (var index = 0; index < count; index++)
            work();
    });

    private static SceneObject BuildScene()
    {
        CollisionMatrix.Install();
        var dice = new RandomStream(1);
        var scene = new SceneObject("Scene") { Layer = Layer.Terrain };
        for (var index = 0; index < Boxes; index++)
        {
            // Boxes 3 metres wide stand 3 metres apart, so they form an unbroken but uneven floor
            // of 80 by 75. The second division is between whole numbers: index 81 lands at x 3, z
            // 3.
            var at = new Vector3(index % BoxesInARow * 3f, dice.Range(-1.5f, 0f), index / BoxesInARow * 3f);
            scene.AddChild("Box", at).Add(new BoxCollider { Size = new Vector3(3f) });
        }
        for (var index = 0; index < Ragdolls; index++)
        {
            var doll = scene.AddChild("Ragdoll");
            Rig.Build(doll);
            RagdollBuilder.Build(doll);
            // A grid of five by four, 4 metres apart and well inside the floor: index 7 lands at x
            // 108, z 104. The doll is moved after it is built, so its parts go with it.
            doll.Position = new Vector3(100f + index % 5 * 4f, dice.Range(4f, 12f), 100f + index / 5 * 4f);
            doll.Forward = dice.OnSphere();
        }
        return scene;
    }
}
