/// <summary>Loads a scene behind a progress bar.</summary>
public sealed class AsyncSceneLoader : Component
{
    public Slider m_Slider = null!;

    /// <summary>Shown when a load begins.</summary>
    public SceneObject? m_Panel;

    public MenuPanelManager menuPanelManager = null!;
    public Animator LoadingPanel = null!;

    private bool loading;

    public static void OpenMode() => MainMenuManager.Instance?.OpenMode();

    /// <summary>The play button. Test variant 1 goes straight to the city; everyone else chooses a mode first.</summary>
    public void AbTest()
    {
        if (AdsManager.AbTest != 1)
        {
            OpenMode();
            return;
        }

        menuPanelManager.OpenPanel(LoadingPanel);
        LoadScene(nameof(Constants.Scenes.Game));
    }

    /// <summary>A second request while one is under way, as from a double click, is ignored.</summary>
    public void LoadScene(string scene)
    {
        if (loading)
            return;
        loading = true;
        m_Panel?.Active = true;
        Run(Load(scene));
    }

    private IEnumerable<Wait> Load(string scene)
    {
        yield return Wait.Frame;
        SceneLoad load = Scenes.LoadGradually(scene);
        load.Allowed = false;
        while (!load.Allowed)
        {
            m_Slider.Value = load.Progress;
            load.Allowed = load.Progress >= SceneLoad.Ready;
            yield return Wait.Frame;
        }
        loading = false;
    }
}
