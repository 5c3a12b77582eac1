/*
 * Keeps the map icons, the screen mark and the mission target in step with the quests. OnFrame
 * moves the target's map icon by itself, but the screen mark is set in RefreshQwestArrow, so code
 * that changes MarkedQwest or its current task must call that afterwards. ToggleQwestMark handles
 * the start icons, one quest at a time.
 */
namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>Where the marked quest sends the player now, if anywhere.</summary>
    public SceneObject? MarkedTarget => MarkedQwest?.GetQwestTarget().IfAlive();

    /// <summary>Shows or hides the map icon of a quest's start.</summary>
    public void ToggleQwestMark(Qwest qwest, bool on)
    {
        if (qwest.MMMarkId == -1)
            return;

        // Found by child index once and then kept on the quest, so the order of the children must
        // match the MMMarkId values.
        MarkForMiniMap icon = qwest.MarkForMiniMap ??= MapMarksListTransform.Children[qwest.MMMarkId].Require<MarkForMiniMap>();
        if (on)
        {
            icon.Object.Position = qwest.StartPosition;
            icon.Object.Active = true;
            icon.ShowIcon();
        }
        else
        {
            icon.HideIcon();
            icon.Object.Active = false;
        }
    }

    /// <summary>Points the screen mark and the hovering arrow at the marked quest's target.</summary>
    public void RefreshQwestArrow()
    {
        if (UIMarkManager.Instance is not { } marks)
            return;

        // The arrow ignores the QwestArrow setting, which governs the screen mark. It needs no
        // hiding here, as it hides itself once there is no target.
        if (MarkedTarget is not null)
            Service<DirectionArrow>.Alive?.Show();
        if (MarkedTarget is { } target && QwestProfile.QwestArrow)
        {
            marks.TargetStaticMark = target;
            MoveMissionTarget(target.Position);
            marks.ActivateStaticMark(true);
        }
        else
        {
            marks.ActivateStaticMark(false);
        }
    }

    protected override void OnFrame()
    {
        if (MMMark is null)
            return;

        MMMark.Object.Active = true;
        if (MarkedTarget is { } target)
        {
            MMMark.Object.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
        {
            MMMark.HideIcon();
        }
    }

    private static void MoveMissionTarget(Vector3 position) => Service<UIGame>.Find()?.MissionTarget?.Position = position;
}
