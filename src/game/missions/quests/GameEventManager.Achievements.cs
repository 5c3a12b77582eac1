/*
 * Gathers the achievements below this object, restores their stored state and keeps the unfinished
 * ones in a list of their own. All of them are saved, together with the collections, when the app
 * pauses or quits and on two events of the HUD. Gathering appends to both lists, so a second run
 * would enter each achievement twice.
 */
namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>For developers: overwrites the stored achievements with fresh ones at the start.</summary>
    public bool AchievmentsReset;

    /// <summary>Those not done yet, which are the ones that hear of events.</summary>
    public readonly List<Achievement> activeAchievements = [];
    public readonly List<Achievement> allAchievements = [];

    public void SaveAchievements()
    {
        foreach (Achievement achievement in allAchievements)
            achievement.SaveAchiev();
        Service<CollectionPickUpsManager>.Find()?.SaveCollections();
    }

    public void LoadAchievements()
    {
        foreach (Achievement achievement in allAchievements)
            achievement.LoadAchiev();
    }

    protected override void OnAppPaused() => SaveAchievements();

    protected override void OnAppQuit() => SaveAchievements();

    private void SaveWithTheHud()
    {
        if (Service<UIGame>.Find() is not { } hud)
            return;

        hud.OnExitInMenu += SaveAchievements;
        hud.OnPausePanelOpen += SaveAchievements;
    }

    private void GatherAchievements()
    {
        allAchievements.AddRange(Object.GetAllBelow<Achievement>());
        foreach (Achievement achievement in allAchievements)
            achievement.Init();
        // Saving right after Init overwrites stored progress, so the load below reads back the
        // fresh state.
        if (AchievmentsReset)
            SaveAchievements();
        LoadAchievements();
        // Has to follow the load, as isDone is only then up to date.
        activeAchievements.AddRange(allAchievements.Where(achievement => !achievement.achiveParams.isDone));
    }
}
