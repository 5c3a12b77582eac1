namespace Breakwater.Engine;

/// <summary>The program as a whole: whether it is in the background or has been asked to close.</summary>
public sealed class App
{
    private int covers;

    public static App Current => World.Shared<App>();

    /// <summary>Developer functions are switched on.</summary>
    public static bool IsDevelopment => World.Current.Platform.IsDevelopment;

    public bool IsPaused => covers > 0;

    /// <summary>No component runs, no game time passes and nothing is heard. Only the screen and its controls still work.</summary>
    public bool IsSuspended { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Closes the game once this frame is over.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// The game goes into the background: minimised, or behind a full-screen ad. Pair each call with <see cref="Resume"/>.
    /// </summary>
    public void Pause()
    {
        if (++covers == 1)
            Announce(Hook.AppPaused);
    }

    public void Resume()
    {
        if (covers > 0 && --covers == 0)
            Announce(Hook.AppResumed);
    }

    internal void AnnounceQuit()
    {
        Quit();
        Announce(Hook.AppQuit);
    }

    private static void Announce(Hook hook)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive() && component.Object.ActiveInScene)
                component.Raise(hook);
        }
    }
}
