namespace Game.GlobalComponent;

/// <summary>A layout that shows one of several child layouts. The first is never told that it opens at the start: author it open.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    private int currentPanelIndex;

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index < 0 || index >= ControlPanels.Length)
            return;

        ControlPanels[currentPanelIndex].Active = false;
        ControlPanels[currentPanelIndex].Get<ControlPanel>()?.OnClose();
        ControlPanels[index].Active = true;
        ControlPanels[index].Get<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
