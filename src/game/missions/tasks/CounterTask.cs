namespace Game.GlobalComponent.Qwest;

/// <summary>Makes a loop: sends the quest back to an earlier task until it has come here often enough.</summary>
public sealed class CounterTask : BaseTask
{
    /// <summary>The arrival that passes.</summary>
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        if (++checkedCount >= TaskChecksCount)
        {
            Win();
            return;
        }
        base.TaskStart();
        MoveTo(ReturnTask);
    }
}
