namespace Game.GlobalComponent.Qwest;

/// <summary>A pooled spot that a task has put down for the hero to reach.</summary>
public abstract class TaskPoint : Component
{
    public BaseTask? Task;
}
