/*
 * Tests point sounds, music, the radio and ambient zones in scenes that Load builds from the
 * game's own services. The constructor loads Menu, and the music test calls Load again to change
 * scenes. MusicSource and RadioSource look up the current instance at each use, so they stay right
 * after a load. Time moves only when a test runs the world, so each check follows a stated stretch
 * of it.
 */
namespace Breakwater.Tests;

public sealed class SoundServiceTests : IDisposable
{
    private readonly TestWorld world = new();

    public SoundServiceTests() => Load("Menu");

    private static SoundSource MusicSource => BackgroundMusic.instance!.GetAudioSource();

    private static SoundSource RadioSource => RadioManager.Instance!.Object.Require<SoundSource>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The unknown name must log one error and play nothing. The 20 takes in all playing sources of
    /// the scene, so a new TypeOfSound member changes it. The last wait shows that finished sounds
    /// give their pooled items back.
    /// </summary>
    [Fact]
    public void EveryKindOfPointSoundPlaysAndGoesBackToThePool()
    {
        foreach (TypeOfSound kind in Enum.GetValues<TypeOfSound>().Except([TypeOfSound.None]))
            PointSoundManager.Instance!.PlaySoundAtPoint(Vector3.One, kind);
        PointSoundManager.Instance!.PlaySoundAtPoint(Vector3.One, "QwestFailed");
        PointSoundManager.Instance.PlaySoundAtPoint(Vector3.One, "Hit");
        PointSoundManager.Instance.PlaySoundAtPoint(Vector3.One, "Unheard of");

        Assert.Equal(["Wrong sound name"], world.Log.TakeErrors());
        Assert.Equal(20, Scenes.FindAll<SoundSource>().Count(source => source.IsPlaying));
        world.Until(() => PoolManager.Instance.ItemInUseCount == 0);
    }

    /// <summary>
    /// The second pause finds the scale already changed by the first; saving it again would lose
    /// the 0.5, and the game would not resume at its old speed. One resume undoes both pauses. The
    /// stored volume stays 0.6 while the heard one is 0, so a pause never overwrites the player's
    /// choice.
    /// </summary>
    [Fact]
    public void APauseSilencesGameSoundsAndGivesBackTheTimeScaleFromBeforeTheFirstPause()
    {
        SoundManager.instance.SetSoundValue(0.6f);
        Clock.Scale = 0.5f;
        GameplayUtils.PauseGame();
        GameplayUtils.PauseGame();
        Assert.Equal((true, 0f, 0.6f), (GameplayUtils.OnPause, PointSoundManager.Instance!.currentVolume, BaseProfile.SoundVolume));

        GameplayUtils.ResumeGame();
        Assert.Equal((0.5f, 0.6f), (Clock.Scale, PointSoundManager.Instance.currentVolume));
    }

    /// <summary>
    /// Music stays silent until PerformanceDetected is set, even though the scene has run for three
    /// steps.
    /// </summary>
    [Fact]
    public void MusicWaitsForTheBenchmarkAndStartsAfreshInEachScene()
    {
        world.Steps(3);
        Assert.False(MusicSource.IsPlaying);

        BaseProfile.PerformanceDetected = true;
        Load("Game");
        world.Steps(2);
        Assert.Same(Music.City, MusicSource.Clip);

        // Leaving the city from a vehicle, in a timed quest.
        BackgroundMusic.instance!.PlayTimeQuestClip();
        // A disabled source and a quest clip are the state left behind by the city. Neither may
        // carry over: the menu must play again, without looping.
        MusicSource.Enabled = false;
        Load("Menu");
        world.Steps(2);
        Assert.Equal((true, false), (MusicSource.IsPlaying, MusicSource.Loop));

        // The clip must be one of the menu's tracks, and once it stops a different one has to
        // follow. The final check shows that loading three scenes has left one BackgroundMusic,
        // not three.
        SoundClip first = Assert.Single(Music.Menu, track => track == MusicSource.Clip);
        MusicSource.Stop();
        world.Steps(2);
        Assert.NotSame(first, MusicSource.Clip);
        Assert.Single(Scenes.FindAll<BackgroundMusic>());
    }

    /// <summary>
    /// Holding R for a second changes nothing; the station changes after the key is let go. Back on
    /// the first station, the song is at about 10 + 1 + 4 = 15 seconds, so its time ran on while
    /// another was heard.
    /// </summary>
    [Fact]
    public void AStationPlaysOnWhileThePlayerListensToAnother()
    {
        RadioManager radio = RadioManager.Instance!;
        radio.EnableRadio();
        RadioSource.Time = 10f;
        (SoundClip? song, string station) = (RadioSource.Clip, radio.RadioNameText!.Text);
        world.Frames(2);

        Keyboard.Current.Feed(Key.R, down: true);
        world.Seconds(1f);
        Assert.Equal(station, radio.RadioNameText.Text);
        Keyboard.Current.Feed(Key.R, down: false);
        world.Seconds(4f);
        Assert.NotEqual(station, radio.RadioNameText.Text);

        radio.PrevStation();
        Assert.Same(song, RadioSource.Clip);
        Assert.Equal(15f, RadioSource.Time, 0.1f);

        // With the quest clip on, turning the radio on must not start it over the music.
        BackgroundMusic.instance!.PlayTimeQuestClip();
        radio.EnableRadio();
        Assert.False(RadioSource.IsPlaying);
    }

    /// <summary>
    /// The gulls' last number, 0.8, is the volume they settle at inside the zone and return to
    /// after a pause.
    /// </summary>
    [Theory]
    [InlineData(AmbientSoundPoint.ZoneType.Sphere)]
    [InlineData(AmbientSoundPoint.ZoneType.Box)]
    public void AZoneFadesUpInsideFallsSilentInAPauseAndStopsOutside(AmbientSoundPoint.ZoneType shape)
    {
        var player = new SceneObject("Player") { Position = Vector3.Right * 60f };
        player.Add<BoxCollider>();
        player.Add(new RigidBody { IsKinematic = true });
        AmbientSoundPoint zone = new SceneObject("Zone").Add(new AmbientSoundPoint
        {
            CurrZoneType = shape,
            BoxRect = new Vector3(30f, 6f, 30f),
            player = player,
            AmbiantPointPrefab = Template.Of("Speaker", speaker => speaker.Add(new SoundSource { Loop = true })),
            AmbientPoints = [new(AmbientSounds.Surf, 0.1f, 0.5f), new(AmbientSounds.Gulls, 0.2f, 0.8f)],
        });
        world.Seconds(1f);
        SoundSource gulls = zone.AmbientPoints[1].AudioSource;
        Assert.False(gulls.IsPlaying);

        player.Position = Vector3.Right;
        world.Seconds(20f);
        Assert.Equal(0.8f, gulls.Volume, 0.01f);

        GameplayUtils.PauseGame();
        world.Frames(2);
        Assert.Equal(0f, gulls.Volume);
        GameplayUtils.ResumeGame();
        world.Frames(2);
        Assert.Equal(0.8f, gulls.Volume, 0.01f);

        player.Position = Vector3.Right * 30f;
        // The two shapes fall silent at different rates here: the sphere has 0.6 seconds, the box
        // 20.
        world.Until(() => !gulls.IsPlaying, withinSeconds: shape == AmbientSoundPoint.ZoneType.Box ? 20f : 0.6f);
    }

    private static void Load(string name) => Scenes.LoadNow(new SceneDefinition(name, () =>
    {
        Canvas hud = Kit.Canvas();
        SceneServices.Persistent();
        SceneServices.Basics();
        SceneServices.MessageLog(hud);
        SceneServices.Radio(hud);
    }));
}
