namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    /// <summary>Launches as a returning player, who has consented, been measured and seen the intro, and waits for the menu.</summary>
    public static Playthrough InMenu(long seed = 1, Platform? platform = null, ServiceSettings? services = null)
    {
        return new Playthrough(StartAsReturningPlayer, seed, platform, services).UntilMenu();

        static void StartAsReturningPlayer()
        {
            Preferences.Current.SetString("PPAccepted", "Yes");
            Preferences.Current.SetInt("CutSceneWatched", 1);
            BaseProfile.PerformanceDetected = true;
            BaseProfile.SkipTraining = true;
            Boot.Start();
        }
    }

    public Playthrough UntilMenu() => Until(() => Shows("Choices/Play"), within: 25f, awaited: "the menu").Wait(0.3f);

    /// <summary>Goes from the main menu into the city, and puts away whatever greets the player there.</summary>
    public Playthrough PlayFromMenu(bool night = false) => Click("Play").Click(night ? "Cards/Night" : "Cards/Day").Click("Choose").UntilCity();

    public Playthrough UntilCity()
    {
        Until(() => Scenes.Active.Name == nameof(Constants.Scenes.Game)).Wait(1f);
        return Until(() => World.Mouse.Captured, eachFrame: () => Press(Key.Escape).Wait(0.5f), within: 0.2f, awaited: "play to begin");
    }
}
