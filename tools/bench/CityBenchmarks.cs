/*
 * Times the city in a real window, once while driving through it and once while starting up. Frame
 * lets the streets fill, then has Measure drive one camera along the route at the lowest and the
 * highest quality. Load follows the program from process start to the menu, and then into the city
 * up to its first drawn frame. Load's menu time and peak memory belong to the whole process, so a
 * command run before it in the same process would be counted in both.
 */
using System.Diagnostics;

namespace Breakwater.Tools;

/// <summary>How fast the city draws and loads in a real window.</summary>
public static class CityBenchmarks
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Four legs of 40 frames make 160 timed frames a lap.
    /// </summary>
    private const int FramesPerLeg = 40;

    /// <summary>North through the towers, west past the first square, and back south.</summary>
    private static readonly Vector2[] Drive = [new(-284f, 30f), new(-284f, 196f), new(-442f, 196f), new(-442f, 20f), new(-190f, 20f)];

    [Benchmark("frame")]
    public static void Frame(Figures figures)
    {
        using var window = GameWindow.Open(Width, Height);
        using var play = Playthrough.InCity(at: Places.Downtown.Moved(right: 9f));
        World world = play.World;
        window.Poll(world);

        // Long enough for the streets to fill.
        play.Wait(10f);
        // Cameras that draw to the screen would add their cost to the drive camera's; those with a
        // target of their own stay on, as part of the scene. The array is a copy, so switching
        // cameras off cannot disturb the loop.
        foreach (Camera other in Stage.Current.Cameras.Where(camera => camera.Target is null).ToArray())
            other.Enabled = false;

        Camera camera = new SceneObject("Drive").Add(new Camera());
        (double lowRate, int lowCalls) = Measure(window, world, camera, QualityProfile.LowLevel, farClip: 350f, shadows: false);
        (double ultraRate, int ultraCalls) = Measure(window, world, camera, QualityProfile.UltraLevel, farClip: 800f, shadows: true);
        figures.Report("fps_low", lowRate);
        figures.Report("fps_ultra", ultraRate);
        figures.Report("draw_calls", Math.Max(lowCalls, ultraCalls));
    }

    [Benchmark("load")]
    public static void Load(Figures figures)
    {
        using var process = Process.GetCurrentProcess();
        Boot.PrepareInBackground();
        using var window = GameWindow.Open(Width, Height);
        using var world = new World(new Platform());
        window.Poll(world);
        Preferences.Current.SetString("PPAccepted", "Yes");
        BaseProfile.PerformanceDetected = true;
        LocalServices.Install(new ServiceSettings());
        Boot.Start();
        new GameLoop(world, window).Run(done: () => Scenes.Active.Name == MenuScene.Definition.Name);
        figures.Report("menu_seconds", (DateTime.Now - process.StartTime).TotalSeconds);
        figures.Report("city_seconds", Figures.Seconds(() =>
        {
            TimeLineEvent.PrefReset();
            Scenes.LoadNow(GameScene.Definition);
            // One drawn frame is included, so that work left until the first drawing counts as
            // loading.
            world.Tick(() => window.Draw(world));
        }));
        // Process caches what it has read, so it must be refreshed before the peak is taken.
        process.Refresh();
        figures.Report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>Drives the route twice, and times the second lap. Returns frames a second and the most draw calls in a frame.</summary>
    private static (double, int) Measure(GameWindow window, World world, Camera camera, int level, float farClip, bool shadows)
    {
        (Stage.Current.QualityLevel, camera.FarClip, SunLight.Current!.CastsShadows) = (level, farClip, shadows);
        int calls = 0;
        void Lap(int framesPerLeg)
        {
            // Pairs each point with the next, so five points give four legs. Each leg takes the
            // same number of frames whatever its length: the last, 252 metres, moves 6.3 metres a
            // frame at 40 frames.
            foreach ((Vector2 from, Vector2 to) in Drive.Zip(Drive.Skip(1)))
            {
                for (int frame = 0; frame < framesPerLeg; frame++)
                {
                    // The share runs from 0 to just under 1, because the next leg starts at the
                    // end point. Without the cast it would be a whole-number division and stay 0.
                    Vector3 eye = from.LerpTo(to, (float)frame / framesPerLeg).AtHeight(CityLevels.Street + 3f);
                    camera.Object.SetPose(eye, Quaternion.FromAngles(4f, (to - from).AtHeight(0f).Yaw, 0f));
                    world.Tick(() => window.Draw(world));
                    calls = Math.Max(calls, window.Renderer.DrawCalls);
                }
            }
        }

        // The short lap takes the first-time costs of the new settings. Its draw calls are then
        // dropped, so that only the timed lap counts.
        Lap(framesPerLeg: 3);
        calls = 0;
        double seconds = Figures.Seconds(() => Lap(FramesPerLeg));
        // If the 160 frames take 2 seconds, this gives 80 frames a second.
        return ((Drive.Length - 1) * FramesPerLeg / seconds, calls);
    }
}
