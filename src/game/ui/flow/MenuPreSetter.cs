/// <summary>Sets time running in the menu, and opens it on the level list for a player who comes back from a level.</summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager MenuPanelManager = null!;
    public Animator LevelsPanel = null!;

    protected override void OnCreated()
    {
        Clock.Scale = 1f;
        if (MApplication.MenuState != Constants.MenuState.Levels)
            return;

        MenuPanelManager.FirstOpen = LevelsPanel;
        MApplication.MenuState = Constants.MenuState.None;
    }
}
