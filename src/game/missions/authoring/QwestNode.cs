namespace Game.GlobalComponent.Qwest;

/// <summary>A quest laid out in a scene. Its children are its tasks, in order, and the quests that it opens.</summary>
public sealed class QwestNode : Component
{
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;
    public float TimerValue;
    public bool RepeatableQuest;

    /// <summary>One of the quest manager's start icons.</summary>
    public MarkForMiniMap? MMMark;
    public string? StartDialog;
    public string? EndDialog;

    /// <summary>None means where this node stands.</summary>
    public SceneObject? StartPosition;
    public float AdditionalPointRadius;

    public Qwest ToPo()
    {
        List<TaskNode> nodes = [.. Object.Children.Select(child => child.Get<TaskNode>()).OfType<TaskNode>()];
        List<BaseTask> tasks = nodes.ConvertAll(node => node.ToPo());
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].ProceedTaskLinks(tasks[i], tasks, nodes);

        return new Qwest([.. tasks])
        {
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            MMMarkId = MMMark?.Object.SiblingIndex ?? -1,
            StartPosition = (StartPosition ?? Object).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }
}
