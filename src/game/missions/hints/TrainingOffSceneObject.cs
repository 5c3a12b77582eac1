namespace Game.GlobalComponent.Training;

/// <summary>A hint that signs itself up when its object first appears, for a control that the manager does not list.</summary>
public sealed class TrainingOffSceneObject : TrainingBase
{
    /// <summary>Real seconds.</summary>
    private const float SettlingTime = 0.5f;

    protected override void OnCreated()
    {
        TrainingManager.Instance?.InitOffSceneTraining(this);
        Run(ReportIfShown());
    }

    private IEnumerable<Wait> ReportIfShown()
    {
        yield return Wait.RealSeconds(SettlingTime);
        if (ObjectForActive.Object.ActiveInScene)
            ObjectForActive.Object.Get<TrainingObjectTracker>()?.ReportActivation();
    }
}
