/// <summary>Changes scene after a delay.</summary>
public sealed class LoadSceneController : Component
{
    /// <summary>Real seconds for which the last picture, usually a loading panel, stays up before a direct load.</summary>
    private const float HoldSeconds = 0.5f;

    public Constants.Scenes SceneToLoad;

    /// <summary>Handed to the menu, on a direct load only.</summary>
    public Constants.MenuState MenuState;

    /// <summary>When set, the load goes through it and shows its progress.</summary>
    public AsyncSceneLoader? Loader;

    /// <summary>Seconds of game time.</summary>
    public float Delay;

    public void Load() => CallAfter(Delay, DelayLoad);

    public void DelayLoad()
    {
        if (Loader != null)
            Loader.LoadScene(SceneToLoad.ToString());
        else if (Object.ActiveInScene)
            Run(HoldThenLoad());
        else
            LoadDirectly();
    }

    private IEnumerable<Wait> HoldThenLoad()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        LoadDirectly();
    }

    private void LoadDirectly()
    {
        if (MenuState != Constants.MenuState.None)
            MApplication.MenuState = MenuState;
        Scenes.Load(SceneToLoad.ToString());
    }
}
