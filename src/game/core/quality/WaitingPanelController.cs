namespace Game.GlobalComponent.Quality;

/// <summary>Covers the screen for a few frames while something slow is changed behind it.</summary>
public sealed class WaitingPanelController : Component
{
    private const int CoveredFrames = 10;

    public SceneObject PanelWaiting = null!;

    /// <summary>The frame in which the cover goes; 0 while there is none.</summary>
    private int timer;

    public static WaitingPanelController? Instance => Service<WaitingPanelController>.Find();

    /// <summary>Shows the cover, and runs the work at the end of the next frame, by when the cover has been drawn.</summary>
    public void StartWaiting(Action callback)
    {
        PanelWaiting.Active = true;
        timer = Clock.Frame + CoveredFrames;
        Run(AfterTwoFrames(callback));
    }

    protected override void OnCreated() => Service<WaitingPanelController>.Current = this;

    protected override void OnLateFrame()
    {
        if (timer == 0 || Clock.Frame < timer)
            return;
        PanelWaiting.Active = false;
        timer = 0;
    }

    private static IEnumerable<Wait> AfterTwoFrames(Action callback)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        callback();
    }
}
