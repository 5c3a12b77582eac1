/// <summary>Counts the pictures drawn each second, and writes the figure into the label beside it, if there is one.</summary>
public sealed class FPSCounter : Component
{
    private const float fpsMeasurePeriod = 0.5f;

    private int framesAtPeriodStart;
    private double fpsNextPeriod;

    public int currentFps { get; private set; }

    protected override void OnEnabled() => BeginPeriod();

    protected override void OnFrame()
    {
        if (Calendar.Elapsed <= fpsNextPeriod)
            return;
        currentFps = (int)((World.Current.DrawnFrames - framesAtPeriodStart) / fpsMeasurePeriod);
        Object.Get<Label>()?.Text = $"{currentFps} FPS";
        BeginPeriod();
    }

    private void BeginPeriod()
    {
        framesAtPeriodStart = World.Current.DrawnFrames;
        fpsNextPeriod = Calendar.Elapsed + fpsMeasurePeriod;
    }
}
