/// <summary>Loads a scene behind a progress bar as soon as it is shown.</summary>
public sealed class LoadingGamePlay : Component
{
    public string scene = "";
    public Slider ProgressBar = null!;

    private SceneLoad? load;

    public void LoadNewScene(string name)
    {
        load = Scenes.LoadGradually(name);
        load.Allowed = false;
    }

    protected override void OnEnabled() => LoadNewScene(scene);

    protected override void OnFrame()
    {
        if (load == null)
            return;
        ProgressBar.Value = load.Progress;
        load.Allowed = load.Progress >= SceneLoad.Ready;
    }
}
