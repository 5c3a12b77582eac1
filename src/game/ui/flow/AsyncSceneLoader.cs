/// <summary>Loads a scene behind a progress bar.</summary>
public sealed partial class AsyncSceneLoader : Component
{
    public Slider m_Slider = null!;

    /// <summary>Shown when a load begins.</summary>
    public SceneObject? m_Panel;

    private bool loading;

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
