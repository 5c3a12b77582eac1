/// <summary>Shows the page of one tab at a time.</summary>
public sealed class TabController : Component
{
    /// <summary>Each tab's chosen look.</summary>
    public Picture[] tabImages = [];

    /// <summary>
    /// Runs parallel to tabImages: one index picks a tab's look and its page, so every tab needs an
    /// entry in both.
    /// </summary>
    public SceneObject[] tabsPanel = [];
    public int selectedTabIndex;

    public void OnTabClick(int index)
    {
        Log.Info("Tab Select");
        // The clicked tab is passed over, so a second click on it does not switch its page off and
        // on again.
        for (int tab = 0; tab < tabImages.Length; tab++)
        {
            if (tab != index)
                Show(tab, false);
        }
        SelectTab(index);
    }

    public void SelectTab(int index)
    {
        Show(index, true);
        selectedTabIndex = index;
    }

    protected override void OnStarted() => SelectTab(selectedTabIndex);

    private void Show(int tab, bool shown)
    {
        tabImages[tab].Object.Active = shown;
        tabsPanel[tab].Active = shown;
    }
}
