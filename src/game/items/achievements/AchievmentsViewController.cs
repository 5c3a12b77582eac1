/*
 * Builds the menu's rows anew each time it is enabled. The achievements below the template supply
 * only the texts, the icon and the profile key, while the progress comes from BaseProfile.
 */
namespace Game.Items;

/// <summary>The list of achievements in the menu, with their saved progress.</summary>
public sealed class AchievmentsViewController : Component
{
    public SceneObject achievHolder = null!;
    public AchievementPanelItem AchievPanelItem = null!;

    /// <summary>A template with the achievements below it.</summary>
    public SceneObject? GameEventManagerPrefab;

    public AchievmentInfo GenerateInfo(Achievement achievement)
    {
        string key = achievement.achievementName;
        // An achievement without a saved record yields null, and its row then shows neither a
        // state nor a bar.
        var saved = BaseProfile.HasKey(key) ? BaseProfile.ResolveValueWitoutDefault<Achievement.SaveLoadAchievmentStruct>(key) : null;
        return AchievmentInfo.Of(achievement, saved);
    }

    protected override void OnEnabled()
    {
        ShopManager.ClearPlaceholder(achievHolder);
        // Without a template the list stays empty.
        foreach (Achievement achievement in GameEventManagerPrefab?.GetAllBelow<Achievement>() ?? [])
            AchievPanelItem.Clone(achievHolder).InitInfo(GenerateInfo(achievement));
    }
}
