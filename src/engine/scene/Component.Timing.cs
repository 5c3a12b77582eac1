namespace Breakwater.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<DelayedCall>? calls;

    /// <summary>
    /// Runs a routine to its first wait at once. It goes on while this component is disabled and ends for good when the object is
    /// deactivated; on an inactive object it does not start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (IsDestroyed || !Object.ActiveInScene)
        {
            Log.Warning($"{this} is not active, so its routine did not start.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Object.World.Scheduler.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (Routine routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls a method after some game time, even if this is disabled or hidden by then. The method is the call's name.</summary>
    public void CallAfter(float seconds, Action method) => CallEvery(seconds, period: 0f, method);

    /// <summary>Calls a method after <paramref name="first"/> game seconds and then once a period, until cancelled.</summary>
    public void CallEvery(float first, float period, Action method)
    {
        if (IsDestroyed)
            return;
        calls ??= [];
        calls.RemoveAll(static old => old.IsOver);
        calls.Add(Object.World.Scheduler.AddCall(method, first, period));
    }

    public bool IsCallPending(Action method)
    {
        for (int i = 0; i < calls?.Count; i++)
        {
            if (!calls[i].IsOver && calls[i].Method == method)
                return true;
        }

        return false;
    }

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null)
    {
        for (int i = 0; i < calls?.Count; i++)
        {
            if (method is null || calls[i].Method == method)
                calls[i].IsOver = true;
        }
    }
}
