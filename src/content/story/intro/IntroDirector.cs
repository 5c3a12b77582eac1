namespace Breakwater.Content;

/// <summary>Borrows the screen, the camera and the music for as long as the intro runs, however it ends.</summary>
public sealed class IntroDirector : Component
{
    public MenuPanelManager Hud = null!;
    public Animator Screen = null!;
    public Animator Play = null!;
    public SceneObject UpperBand = null!;
    public SceneObject LowerBand = null!;

    /// <summary>The film's own fade, and the one that covers the city for a moment afterwards.</summary>
    public SceneObject Dip = null!;
    public Picture Cover = null!;

    /// <summary>The countdowns to offers and prompts, which would otherwise all run out in the first minute of play.</summary>
    private Component?[] heldBack = [];

    public void Skip() => Service<PlayerInitializer>.Find()?.CutSceneSkip();

    /// <summary>The hero's body ends the intro, and may be replaced while it runs, so each frame's body is told what to put away.</summary>
    protected override void OnFrame()
    {
        if (Service<PlayerInitializer>.Alive is not { } hero)
            return;
        (hero.CutScene, hero.UpperBg, hero.DownBg, hero.Fade) = (Object, UpperBand, LowerBand, Dip);
        (hero.Fadeout, hero.GameControls) = (Cover, Play.Object);
    }

    protected override void OnStarted()
    {
        Hud.OpenPanel(Screen);
        AnimationEvent.TurnOffBgMusic();
        heldBack = [GameplayAdsManager.Instance, DropBox.instance, Scenes.Find<RateUs_New>()];
        LetCountdownsRun(false);
    }

    protected override void OnDisabled()
    {
        if (!HasStarted || !Hud.IsRunning)
            return;
        Hud.OpenPanel(Play);
        AnimationEvent.TurnOnBgMusic();
        Service<CameraManager>.Alive?.ResetCameraMode();
        LetCountdownsRun(true);
    }

    private void LetCountdownsRun(bool run)
    {
        foreach (Component? countdown in heldBack)
            countdown.IfAlive()?.Enabled = run;
    }
}
