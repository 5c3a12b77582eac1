namespace Game.GlobalComponent;

/// <summary>Counts the frames that reach the screen. The rules run sixty times a second whatever the display manages.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The rate that earns the full score.</summary>
    public float MaxFps = 58f;

    private float timer;
    private int firstFrame;
    private bool isInit;

    public override void Init()
    {
        isInit = true;
        timer = DetectingTime;
        firstFrame = World.Current.DrawnFrames;
    }

    public override void EndTesting()
    {
        float absFps = (World.Current.DrawnFrames - firstFrame) / DetectingTime;
        Report(absFps * FullScore / MaxFps);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        timer -= Clock.Delta;
        isInit = timer > 0f;
        if (!isInit)
            EndTesting();
    }
}
