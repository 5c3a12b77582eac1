namespace Breakwater.Content;

/// <summary>The core services, each as one line of a scene's definition.</summary>
public static partial class SceneServices
{
    /// <summary>Services are set up before the ordinary components, which may then use them from their first hook.</summary>
    public const int Early = -100;

    /// <summary>The music player and the main-thread queue, which outlast every scene. A second set removes itself.</summary>
    public static void Persistent()
    {
        new SceneObject("MainThreadExecuter").Add(new MainThreadExecuter { Order = Early });

        new SceneObject("PlayerInfoManager").Add(new PlayerInfoManager { Order = Early });

        var music = new SceneObject("Music");
        music.Add<SoundSource>();
        music.Add(new BackgroundMusic
        {
            Order = Early,
            Clips = Music.Menu,
            gameplayBGSound = Music.City,
            TimeQuestClip = Music.TimedQuest,
        });

        // Without it the music would drop to half at the first touch of its slider.
        music.Add<ClosingAudio>();
    }

    /// <summary>What anything that spawns or makes a noise needs: the scene's switches, the pools and the point sounds.</summary>
    public static void Basics()
    {
        new SceneObject("GameManager").Add(new GameManager { Order = Early });
        new SceneObject("PoolManager").Add(new PoolManager { Order = Early });
        new SceneObject("PointSoundManager").Add(PointSounds.Manager());
    }

    /// <summary>
    /// The sector grid over a square of the map. Props below <paramref name="rootCity"/> live by it, as do the scene's fixtures.
    /// </summary>
    public static SectorManager Sectors(Rect extent, float sectorSize, SceneObject rootCity)
    {
        var grid = new SceneObject("SectorManager") { Position = extent.Center.AtHeight(0f) };
        grid.Add(new StashHelper { Order = Early });
        grid.Add(new StashManager { Order = Early + 1, RootCity = rootCity });
        return grid.Add(new SectorManager
        {
            Order = Early + 1,
            SectorSize = sectorSize,
            SectorLineCount = Maths.CeilingToInt(extent.Width / sectorSize),
        });
    }

    /// <summary>Applies the stored graphics settings to the camera rig, behind a cover on a canvas of its own.</summary>
    public static void Quality()
    {
        const int AboveEverything = 900;
        var canvas = Kit.Canvas("Waiting", order: AboveEverything);
        var cover = canvas.Panel("Cover", Theme.Backdrop).Fill().Hidden();
        cover.Icon(Icons.Lighthouse, 150f).At(Anchor.Center, 0f, 60f);
        cover.Title("PLEASE WAIT").At(Anchor.Center, 0f, -80f);
        canvas.Add(new WaitingPanelController { Order = Early, PanelWaiting = cover.Object });
        new SceneObject("QualityManager").Add(new QualityManager { Order = Early });
    }
}
