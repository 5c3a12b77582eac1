namespace Breakwater.Engine;

/// <summary>Game logic attached to a state of a graph. Each animator has its own instance, which lasts while it keeps the graph.</summary>
public abstract class StateBehaviour
{
    /// <summary>The state became the current one, at the start of its cross-fade.</summary>
    protected internal virtual void OnEntered(Animator animator, StateInfo state)
    {
    }

    /// <summary>
    /// The state advanced while it was the current one; the first call follows <see cref="OnEntered"/> in the same update.
    /// </summary>
    protected internal virtual void OnUpdated(Animator animator, StateInfo state)
    {
    }

    /// <summary>Another state took over. A reset of the whole animator does not call this.</summary>
    protected internal virtual void OnLeft(Animator animator, StateInfo state)
    {
    }
}
