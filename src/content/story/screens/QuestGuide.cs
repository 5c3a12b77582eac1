/*
 * Updates the objective card and the on-screen mission mark each frame. A marked quest takes
 * precedence, and ShowTask writes its task. Otherwise ShowOffer names an available quest and its
 * distance. The shown fields remember what the card last said, so that sounds play only on a
 * change and the distance is rewritten only when it differs.
 */
namespace Breakwater.Content;

/// <summary>Makes sure that the player always knows what is next: the marked quest's task, or else where the next quest starts.</summary>
public sealed class QuestGuide : Component
{
    public SceneObject Card = null!;
    public Label Title = null!;
    public Label Task = null!;

    private MarkContainer startMark = null!;
    private BaseTask? shownTask;
    /// <summary>
    /// -1 is a distance that cannot occur, so the next offer is sure to write its title.
    /// </summary>
    private int shownMetres = -1;

    protected override void OnStarted() => startMark = UIMarkManager.Instance!.AddDinamicMark(null, ScreenMarks.Mission);

    protected override void OnFrame()
    {
        GameEventManager quests = GameEventManager.Instance;
        Qwest? running = quests.MarkedQwest;
        // Offers nothing while a quest is marked or the hero has no body. Otherwise it takes the
        // last quest in the list.
        Qwest? offered = running is null && CurrentPlayer.Body is not null ? quests.availableQwests.LastOrDefault() : null;
        startMark.Target = offered is null ? null : UIGame.Instance.MissionTarget;
        Card.Active = (running ?? offered) is not null;

        if (running?.GetCurrentTask() is { } task)
            ShowTask(running, task);
        else if (offered is not null)
            ShowOffer(offered);
    }

    private void ShowTask(Qwest quest, BaseTask task)
    {
        // The first task after an offer sounds as a notice, and a step from one task to the next
        // as a checkpoint.
        if (task != shownTask)
            PointSoundManager.Instance?.PlaySoundAtPoint(
                CurrentPlayer.Position, shownTask is null ? UiSounds.Notice : UiSounds.Checkpoint, 1f);
        (shownTask, shownMetres) = (task, -1);
        Title.Text = quest.QwestTitle;
        Task.Text = task.TaskStatus();
    }

    private void ShowOffer(Qwest quest)
    {
        // Forgetting the task makes the next one count as new, even if it is the same one again.
        shownTask = null;
        Task.Text = quest.QwestTitle;
        // The cast drops the fraction: 12.9 reads as 12 m, and the text is left alone until the
        // whole number changes.
        int metres = (int)CurrentPlayer.Position.DistanceTo(quest.StartPosition);
        if (metres != shownMetres)
            Title.Text = $"Next mission, {shownMetres = metres} m away";
    }
}
