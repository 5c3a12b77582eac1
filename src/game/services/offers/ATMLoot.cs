namespace Game.Services;

/// <summary>A cash machine that can be drilled open, once. It is all show: no money changes hands.</summary>
public sealed class ATMLoot : Component
{
    private const int StepsToOpen = 1000;

    /// <summary>Game seconds.</summary>
    private const float StepLength = 0.01f;

    public SceneObject ShootATM = null!;
    public SceneObject ATMPoint = null!;
    public SceneObject DrillParticle = null!;
    public SceneObject drillingUI = null!;
    public SceneObject collectCash = null!;
    public SceneObject AtmCash = null!;
    public Picture ImageSlider = null!;

    /// <summary>This is the door of the lower safe, which swings away when it gives.</summary>
    public bool isBottom;

    private int steps;

    public void SHowSparks()
    {
        ShootATM.Active = ATMPoint.Active = false;
        DrillParticle.Active = drillingUI.Active = true;
        CallEvery(StepLength, StepLength, startTimer);
    }

    public void startTimer()
    {
        if (steps < StepsToOpen)
            ImageSlider.Fill = (float)++steps / StepsToOpen;
        else
            Open();
    }

    private void Open()
    {
        (steps, ImageSlider.Fill) = (0, 0f);
        ImageSlider.Object.Active = DrillParticle.Active = drillingUI.Active = false;
        collectCash.Active = AtmCash.Active = true;
        if (isBottom)
        {
            Object.Require<BoxCollider>().Enabled = false;
            Object.Rotation = Quaternion.FromYaw(180f);
        }

        CancelCalls();
    }
}
