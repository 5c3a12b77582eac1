namespace Game.GlobalComponent.Training;

/// <summary>A hint about one control, which freezes the game until it is tapped away. Its object is hidden until it shows.</summary>
public class TrainingBase : Component
{
    /// <summary>The name that it is remembered by.</summary>
    public string TrainingName = "";
    public Widget ObjectForActive = null!;
    public string ObjectDescription = "";

    /// <summary>How much larger than the control the frames are, as a share of its size.</summary>
    public float AdditionalPointerScalling;

    private bool timeWasFreezed;

    public virtual string GetContinueMessage() => "Tap anywhere to continue.";

    public virtual void StartTraining()
    {
        timeWasFreezed = !GameplayUtils.OnPause;
        if (timeWasFreezed)
            GameplayUtils.PauseGame();
    }

    public virtual void EndTraining()
    {
        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
        TrainingManager.Instance?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();
}
