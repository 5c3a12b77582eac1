namespace Game.GlobalComponent.Training;

/// <summary>Added to each watched control, to tell the hint manager when it appears and when it is gone.</summary>
public sealed class TrainingObjectTracker : Component
{
    public void ReportActivation() => TrainingManager.Instance?.TrackedObjectActivated(this);

    protected override void OnEnabled() => ReportActivation();

    protected override void OnDestroyed() => TrainingManager.Instance?.TrackedObjectDestroyed(this);
}
