namespace Game.GlobalComponent.Qwest;

/// <summary>One story mission: where it starts, its tasks, its reward, and the quests that it opens.</summary>
[Stored]
public sealed class Qwest
{
    /// <summary>A dialog text no longer than this is no dialog.</summary>
    public const int MinCharDialogLength = 2;

    /// <summary>The key under which the quest is recorded as done.</summary>
    public string Name = "";
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds on the clock at the start; 0 for a quest without one.</summary>
    public float TimerValue;
    public bool RepeatableQuest;

    /// <summary>Which of the manager's map icons shows the start; -1 for none.</summary>
    public int MMMarkId;
    public MarkForMiniMap? MarkForMiniMap;
    public BaseTask[] TasksList = [];
    public Qwest? ParentQwest;
    public List<Qwest> QwestTree = [];
    public Vector3 StartPosition;

    /// <summary>The start point is scaled by one more than this.</summary>
    public float AdditionalStartPointRadius;
    public string? StartDialog;
    public string? EndDialog;

    private BaseTask? currentTask;

    public Qwest()
    {
    }

    public Qwest(BaseTask[] tasks)
    {
        TasksList = tasks;
        currentTask = tasks.FirstOrDefault();
    }

    public bool IsTimeQwest => TimerValue > 0f;

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog is { Length: > MinCharDialogLength })
            DialogManager.Instance.StartDialog(dialog);
    }

    public BaseTask? GetCurrentTask() => currentTask;

    public SceneObject? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => $"{QwestTitle}: {currentTask?.TaskStatus()}";

    /// <summary>Begins a run from the first task.</summary>
    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (BaseTask task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        Announce(MessageType.QuestStart, QwestTitle);

        currentTask = TasksList[0];
        currentTask.TaskStart();
        MissionTally.CountStart();
    }

    /// <summary>Leaves the current task for another; none completes the quest. A task may move on again from inside its start.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task is null)
        {
            Complete();
            return;
        }

        currentTask = task;
        if (IsTimeQwest && task.AdditionalTimer > 0f)
        {
            QwestTimerManager.Instance.AddAdditionalTime(task.AdditionalTimer);
            Announce(MessageType.AddQuestTime, $"{(int)task.AdditionalTimer}");
        }
        task.TaskStart();
        GameEventManager.Instance.RefreshQwestArrow();
        MissionTally.CountTask();
    }

    private static void Announce(MessageType kind, string text) => InGameLogManager.Instance.RegisterNewMessage(kind, text);

    private void Complete()
    {
        StartSelectedDialog(EndDialog);
        Announce(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
        Rewards.GiveReward();
        if (ShowQwestCompletePanel)
        {
            QwestCompletePanel.Instance.ShowCompletedQwestInfo("Mission complete", Rewards);

            // The banner usually follows the last dialog. Without one it would wait for the next quest's.
            if (!DialogManager.Instance.IsTalking)
                QwestCompletePanel.Instance.ShowPendingBanner();
        }
        GameEventManager.Instance.QwestResolved(this);
    }
}
