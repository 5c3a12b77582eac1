namespace Lumark.SelfCrossPromo;

/// <summary>A routine that hands back a value: wait for it, then read <see cref="result"/>.</summary>
public sealed class RoutineWithResult<T> : IOperation
{
    private readonly Routine routine;

    /// <param name="owner">Runs it.</param>
    /// <param name="target">Makes the routine, given the means to report a value.</param>
    public RoutineWithResult(Component owner, Func<Action<T>, IEnumerable<Wait>> target) =>
        routine = owner.Run(target(value => result = value));

    /// <summary>The last value reported.</summary>
    public T? result { get; private set; }

    public bool IsDone => routine.IsDone;
}
