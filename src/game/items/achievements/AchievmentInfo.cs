/*
 * Carries the texts, icon and counters of one achievement, so that AchievementPanelItem can draw
 * live and saved progress alike. The counters are copied, so later progress does not reach an info
 * already built.
 */
namespace Game.Items;

/// <summary>What a list shows of an achievement.</summary>
public sealed class AchievmentInfo
{
    public string id = Achievement.NoName;
    public string description = Achievement.NoName;
    public Sprite? icon;
    public bool isDone;
    public int currentProgress;
    public int targetValue;

    /// <summary>There is a record of progress.</summary>
    public bool showFullInfo;

    /// <summary>
    /// A null progress gives 0 of 0, not done and no full info.
    /// </summary>
    public static AchievmentInfo Of(Achievement achievement, Achievement.SaveLoadAchievmentStruct? progress) => new()
    {
        id = achievement.achievementName,
        description = achievement.achievementDiscription,
        icon = achievement.achievementPicture,
        isDone = progress?.isDone ?? false,
        currentProgress = progress?.achiveCounter ?? 0,
        targetValue = progress?.achiveTarget ?? 0,
        showFullInfo = progress != null,
    };
}
