namespace Game.GlobalComponent.Training;

/// <summary>Sits beside the settings switch for hints. Switching them on lets every hint show again.</summary>
public sealed class TrainingToggle : Component
{
    public Toggle? toggle;

    public static void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
            TrainingManager.ClearCompletedTrainingsInfo();
        if (TrainingManager.Instance is not { } manager)
            return;
        manager.SetTrainingStatus(isChecked);
        TrainingManager.ClearLocalCompletedTrainingsInfo();
    }

    protected override void OnEnabled() => (toggle ??= Object.GetBelow<Toggle>())?.SetQuietly(!BaseProfile.SkipTraining);
}
