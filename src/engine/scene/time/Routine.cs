namespace Breakwater.Engine;

/// <summary>A method that spans frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine : IOperation
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    private bool SubjectIsReady => wait.Subject is IOperation { IsDone: true } || (wait.Subject is Func<bool> condition && condition());

    public void Stop() => IsDone = true;

    /// <summary>Runs on to the next wait if the present one is over; with no moment given, it runs on regardless.</summary>
    internal void Resume(Timeflow time, Moment? moment)
    {
        try
        {
            if (IsDone || (moment is { } now && !WaitIsOver(time, now)))
                return;
            // Past its end an enumerator may have no current step at all: an array's throws.
            do
            {
                if (!steps.MoveNext())
                {
                    IsDone = true;
                    return;
                }

                wait = steps.Current;
            }
            while (SubjectIsReady);

            waitingSinceFrame = time.Frame;
            due = Timeflow.Due(wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now, wait.Length);
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Error(error, owner);
        }
    }

    private bool WaitIsOver(Timeflow time, Moment moment) => wait.Kind switch
    {
        WaitKind.EndOfFrame => moment == Moment.EndOfFrame,
        WaitKind.PhysicsStep => moment == Moment.PhysicsStep,
        _ when moment != Moment.Frame => false,
        WaitKind.Operation or WaitKind.Condition => SubjectIsReady,
        _ when time.Frame == waitingSinceFrame => false,
        WaitKind.Seconds => time.Now >= due,
        WaitKind.RealSeconds => time.RealNow >= due,
        _ => true,
    };
}
