/*
 * Plays the benchmark scene and the game scene in a simulated playthrough and compares the quality
 * settings that result. Benchmark tests start through StartBenchmark, which can swap in a weaker
 * device, and run until a preset is stored or a panel asks the player. The last test loads the
 * game scene twice and reads the live camera and atmosphere after each change of preset. The
 * settings are read from static members, so each test builds its own playthrough and disposes of
 * it at the end.
 */
namespace Breakwater.Tests;

/// <summary>The first-run benchmark and the graphics presets.</summary>
public sealed class GraphicsScenarios
{
    [Fact]
    public void TheBenchmarkRunsInSilenceAndStoresAPreset()
    {
        using var play = StartBenchmark();
        play.Wait(1f).Picture("benchmark-start").Wait(3.5f).Picture("benchmark-running");
        play.Until(() => play.Reads("100%")).Picture("benchmark-done");

        Assert.Empty(play.Heard);
        Assert.Equal((9, 800, 1), (QualityManager.QualityLevel, QualityManager.FarClipPlane, Preferences.Current.GetInt("ShadowQuality")));
        // The flag is stored as JSON text that carries its type name, so this pins the exact saved
        // form and not just its truth.
        Assert.Equal("""{"$content":true,"$type":"System.Boolean"}""", Preferences.Current.GetString("v1_3_PerformanceDetected"));
        play.Until(() => Scenes.Active.Name == "Menu");
    }

    [Theory]
    [InlineData(30, 6)]
    [InlineData(2, 7)]
    public void ASlowDisplayGetsALowerPresetButNeverTheResultPanel(int framesPerDraw, int level)
    {
        using var play = StartBenchmark();
        // Draws one tick in framesPerDraw: with 30, frames 0, 30 and 60 are drawn and the rest
        // skipped. The bound of ten seconds of game time ends the loop if no preset is ever
        // stored, and the assertion then fails on its first value.
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond && !BaseProfile.PerformanceDetected; frame++)
            play.World.Tick(skipped: frame % framesPerDraw != 0);

        Assert.Equal((true, level), (BaseProfile.PerformanceDetected, QualityManager.QualityLevel));
    }

    [Fact]
    public void TooLittleMemoryShowsTheResultPanelAndThePlayerMayGoOn()
    {
        using var play = StartBenchmark(new Platform { Device = new Device { MemoryMegabytes = 599 } });
        play.Wait(0.5f).Picture("benchmark-too-slow");
        // The weak settings are in force already, yet the detected flag stays false until the
        // player clicks through. The same 350 and 3 are expected of the Low preset in the last
        // test.
        Assert.Equal((false, 350, 3), (BaseProfile.PerformanceDetected, QualityManager.FarClipPlane, QualityManager.CountVehicles));

        play.Click("Play anyway").Until(() => Scenes.Active.Name == "Menu");
        Assert.True(BaseProfile.PerformanceDetected);
    }

    [Fact]
    public void PresetsApplyBehindTheCoverAndFogReturnsOnlyWithANewVisit()
    {
        // Far clip and fog come from the running scene, so a preset that was merely stored and not
        // applied would show up here.
        static (float, bool, int) Applied() =>
            (CameraManager.Instance.NexaCamera.FarClip, Atmosphere.Current!.HasFog, QualityManager.CountVehicles);

        using var play = new Playthrough(() =>
        {
            Boot.Install();
            QualityManager.ChangeQuality(QualityLvls.Ultra, setNow: false);
            TimeLineEvent.PrefReset();

            // The daily bonus would hide the city that the pictures are of.
            BaseProfile.StoreValue(TimeManager.Now, "BonusReceiving");
            Scenes.LoadNow(GameScene.Definition);
        });
        Assert.True(play.Frames(3).Picture("cover").Shows("Cover"));
        Assert.False(play.Frames(9).Shows("Cover"));
        Assert.Equal((800f, true, 5), Applied());
        play.Wait(1f).Picture("ultra");

        QualityManager.ChangeQuality(QualityLvls.Low, setNow: true);
        play.Wait(1f).Picture("low");
        Assert.Equal((350f, false, 3), Applied());

        // Going from Low to High lifts the far clip from 350 to 650 at once, but fog stays off
        // until the scene is loaded again below.
        QualityManager.ChangeQuality(QualityLvls.High, setNow: true);
        play.Frames(12).Wait(1f).Picture("high");
        Assert.Equal((650f, false, 3), Applied());

        TimeLineEvent.PrefReset();
        Scenes.LoadNow(GameScene.Definition);
        // The message, the radio and the horn are called before the second visit has run a frame,
        // so the managers have to answer straight after the load.
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, "Taxi");
        RadioManager.Instance!.EnableRadio();
        PointSoundManager.Instance!.PlaySoundAtPoint(Places.Start.Position, TypeOfSound.Klaxon);
        play.Wait(1.2f).Picture("high-second-visit");
        Assert.Equal((650f, true, 3), Applied());
        Assert.True(SectorManager.Instance.IsInActiveSector(Places.Start.Position));
    }

    /// <summary>The menu is left empty: only the way there is of interest.</summary>
    private static Playthrough StartBenchmark(Platform? platform = null) => new(
        () =>
        {
            // Menu has to be registered before the benchmark loads, because the benchmark moves on
            // to a scene of that name and the tests wait for it.
            CollisionMatrix.Install();
            Scenes.Register(new SceneDefinition("Menu", () => { }));
            Scenes.LoadNow(BenchmarkScene.Definition);
        },
        platform: platform);
}
