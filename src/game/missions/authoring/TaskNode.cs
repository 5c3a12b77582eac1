namespace Game.GlobalComponent.Qwest;

/// <summary>A task laid out in a scene. Its links are exactly the nodes named here: the order of the nodes links nothing.</summary>
public class TaskNode : Component
{
    public string TaskText = "";
    public TaskNode? PrevTask;
    public TaskNode? NextTask;
    public float AdditionalTimer;
    public string? DialogData;
    public string? EndDialogData;

    public virtual BaseTask ToPo() => ToPoBase(new BaseTask());

    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = GetBaseTask(NextTask, tasks, nodes);
        task.PrevTask = GetBaseTask(PrevTask, tasks, nodes);
    }

    /// <exception cref="InvalidOperationException">The node belongs to another quest.</exception>
    protected static BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node is null)
            return null;
        if (nodes.IndexOf(node) is >= 0 and var index)
            return tasks[index];

        SceneObject stray = node.Object;
        SceneObject? next = node.NextTask?.Object;
        throw new InvalidOperationException(
            $"TaskNode-Task corresponding failed {stray.Parent?.Name}->{stray.Name}({stray.Id})-{next?.Name}({next?.Id}) ");
    }

    protected BaseTask ToPoBase(BaseTask task)
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.EndDialogData = EndDialogData;
        task.AdditionalTimer = AdditionalTimer;
        return task;
    }
}
