using System.Diagnostics;

/// <summary>The hub of the HUD: pausing, the end of a level, leaving the city, and the widgets that other rules drive.</summary>
public sealed partial class UIGame : Component
{
    /// <summary>Real seconds for which the last picture stays up on the way to the menu.</summary>
    private const float ExitHoldSeconds = 0.5f;

    private const int StarsForWinning = 2;

    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Breaks into an attached debugger.</summary>
    public Key PauseKey = Key.KeypadPeriod;

    public bool HDScreenshots;
    public Player player = null!;
    public ShadowQuality shadowQuality = null!;

    /// <summary>The hero's own loops, which pause with the game.</summary>
    public SoundSource? playerTrail;
    public SoundSource? breath;

    public MenuPanelManager PanelManager = null!;
    public Animator LoosePanel = null!;
    public Animator WinPanel = null!;
    public Label? Timer;
    public Label? Score;
    public Slider? ProgeressBar;
    public Slider? HpBar;

    public SceneObject achievmentUI = null!;

    /// <summary>The mark that the quest manager puts on the current target.</summary>
    public SceneObject MissionTarget = null!;

    private bool _isCompleted;

    public event Action? OnPausePanelOpen;

    /// <summary>Raised just before the city is left for the menu.</summary>
    public event Action? OnExitInMenu;

    /// <summary>Null outside the city.</summary>
    public static UIGame Instance => Service<UIGame>.Find()!;

    /// <summary>The level has been won or lost.</summary>
    public static bool IsCompleted => Service<UIGame>.Current?._isCompleted ?? false;

    public void Pause()
    {
        Log.Guard(OnPausePanelOpen);
        GameplayUtils.PauseGame();
    }

    public void Resume()
    {
        GameplayUtils.ResumeGame();
        BackgroundMusic.instance?.TurnOnMusic();
    }

    public void Win() => Complete(true, StarsForWinning);

    public void Loose() => Complete(false, 0);

    /// <summary>Ends the level. Only the first outcome of a scene counts.</summary>
    public void Complete(bool won, int starsCount)
    {
        if (_isCompleted)
            return;

        _isCompleted = true;
        GameplayUtils.PauseGame();
        Animator panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        panel.Object.Get<SoundSource>()?.Play();
        if (!won)
            return;

        panel.Object.Get<WinnerStarsController>()?.SetStarts(starsCount);
        RecordWin(MApplication.CurrentLevel, starsCount);
    }

    public void ExitInMenu() =>
        UniversalYesNoPanel.Instance.DisplayOffer("Exit game", "Are you sure?", () => Run(LeaveCity()), null, false);

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    public void SetTime(DateTime dateTime) => Timer?.Text = FormattableString.Invariant($"{dateTime:mm:ss.f}");

    public void SetScore(int score) => Score?.Text = $"{score}";

    protected override void OnCreated()
    {
        Clock.Scale = 1f;
        AdsManager.Instance?.DestroyMrec();
        GameplayUtils.ResumeGame();
        Service<UIGame>.Current = this;
        ShadowQuality.StoreDefault();
    }

    protected override void OnEnabled() => RestartSpecialOffers(WatchVideoInvincibleButton);

    protected override void OnStarted()
    {
        shadowQuality.AdjustShadowQuality();
        Run(Rotate(watchVideoCash, watchVideoDiamond));
        BackgroundMusic.instance?.PlayerTrailsMusic = playerTrail;
        BackgroundMusic.instance?.BreathSound = breath;
    }

    protected override void OnFrame()
    {
        Keyboard keys = Keyboard.Current;
        if (keys.WasPressed(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        if (App.IsDevelopment && (keys.WasPressed(PauseKey) || keys.WasReleased(Key.P)) && Debugger.IsAttached)
            Debugger.Break();
    }

    private static void RecordWin(int level, int stars)
    {
        LevelInfo record = LevelsProfile.GetLevelInfo(level);
        if (record.StarsCount < stars)
            LevelsProfile.SetLevelInfo(level, record with { StarsCount = stars });
        if (!LevelsProfile.GetLevelInfo(level + 1).IsAvailable)
            LevelsProfile.SetLevelInfo(level + 1, new LevelInfo(IsAvailable: true));
    }

    /// <summary>The game has just been saved, so the whole interface is locked and nothing may happen while the picture holds.</summary>
    private IEnumerable<Wait> LeaveCity()
    {
        Log.Guard(OnExitInMenu);
        Object.GetOrAdd<WidgetGroup>().Interactable = false;
        yield return Wait.EndOfFrame;
        GameplayUtils.PauseGame();
        yield return Wait.RealSeconds(ExitHoldSeconds);
        GameplayUtils.ResumeGame();
        Scenes.Load(nameof(Constants.Scenes.Menu));
    }
}
