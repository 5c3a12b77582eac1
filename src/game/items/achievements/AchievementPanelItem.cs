/*
 * Fills one row of an achievement list from an AchievmentInfo. The list in the city calls Init,
 * which wraps the live progress, while the menu builds the info from the saved record and calls
 * InitInfo itself.
 */
namespace Game.Items;

/// <summary>One row of a list of achievements.</summary>
public sealed class AchievementPanelItem : Component
{
    public Label AchievName = null!;
    public Label AchievDescription = null!;
    public Picture AchievIcon = null!;
    public Slider StatusSlider = null!;
    public Label StatusText = null!;
    public SceneObject DoneContrainer = null!;
    public SceneObject NotDoneContainer = null!;

    public void Init(Achievement achievement) => InitInfo(AchievmentInfo.Of(achievement, achievement.achiveParams));

    public void InitInfo(AchievmentInfo info)
    {
        AchievName.Text = info.id;
        AchievDescription.Text = info.description;
        AchievIcon.Sprite = info.icon;
        // Without a record both containers are hidden. Both are set on each call because a pooled
        // row still carries the state of its last use.
        DoneContrainer.Active = info is { showFullInfo: true, isDone: true };
        NotDoneContainer.Active = info is { showFullInfo: true, isDone: false };
        // A target of 0 means a goal without a bar.
        StatusSlider.Object.Active = info is { showFullInfo: true, targetValue: not 0 };
        if (!StatusSlider.Object.Active)
            return;

        StatusSlider.Max = info.targetValue;
        StatusSlider.Value = info.currentProgress;
        StatusSlider.Interactable = false;
        // A counter of 3 and a target of 10 read "3 / 10".
        StatusText.Text = $"{info.currentProgress} / {info.targetValue}";
    }
}
