namespace Game.GlobalComponent;

/// <summary>In the menu: sends a machine that has never been measured to the benchmark, by the scene loader beside it.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager MenuPanelManager = null!;

    protected override void OnCreated()
    {
        if (BaseProfile.PerformanceDetected)
            return;

        MenuPanelManager.FirstOpen?.Object.Active = false;
        MenuPanelManager.FirstOpen = null;
        Object.Require<LoadSceneController>().Load();
    }
}
