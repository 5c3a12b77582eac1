namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    /// <summary>Launches as a returning player, who has consented, been measured and seen the intro, and waits for the menu.</summary>
    public static Playthrough InMenu(long seed = 1, Platform? platform = null, ServiceSettings? services = null)
    {
        return new Playthrough(StartAsReturningPlayer, seed, platform, services).UntilMenu();

        static void StartAsReturningPlayer()
        {
            PassTheFirstRun(intro: false, calendar: false);
            BaseProfile.SkipTraining = true;
            Boot.Start();
        }
    }

    public Playthrough UntilMenu() => Until(() => Shows("Choices/Play"), within: 25f, awaited: "the menu").Wait(0.3f);

    /// <summary>Goes from the main menu into the city.</summary>
    public Playthrough PlayFromMenu(bool night = false) =>
        Click("Play").Click(night ? "Cards/Night" : "Cards/Day").Click("Choose").UntilCity();

    public Playthrough UntilCity() => Until(() => Scenes.Active.Name == nameof(Constants.Scenes.Game)).Wait(1f);
}
