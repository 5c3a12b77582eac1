namespace Breakwater.Engine;

/// <summary>Resumes routines and fires delayed calls.</summary>
internal sealed class Scheduler
{
    /// <summary>A repeating call with a shorter period would never catch up.</summary>
    private const float ShortestPeriod = 0.001f;

    private readonly List<Routine> routines = [];
    private readonly PriorityQueue<DelayedCall, (double Due, long Serial)> calls = new();
    private readonly List<DelayedCall> newCalls = [];
    private long serial;

    private static Timeflow Time => World.Current.Time;

    public void Begin(Routine routine)
    {
        routine.Resume(Time, moment: null);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void Resume(Moment moment)
    {
        Timeflow time = Time;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(time, moment);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public DelayedCall AddCall(Action method, float delay, float period)
    {
        if (float.IsNaN(delay))
            Log.Error($"The delay of {method.Method.Name} is not a number; calling it at once.");
        var call = new DelayedCall(method, period > 0f ? MathF.Max(period, ShortestPeriod) : 0f)
        {
            Due = Timeflow.Due(Time.Now, delay > 0f ? delay : 0f),
        };
        newCalls.Add(call);
        return call;
    }

    public void RunDueCalls()
    {
        // Calls asked for in here wait for the next frame, so one that asks for itself again cannot hang the game.
        foreach (DelayedCall call in newCalls)
            calls.Enqueue(call, (call.Due, serial++));
        newCalls.Clear();

        while (calls.TryPeek(out DelayedCall? call, out _) && (call.IsOver || call.Due <= Time.Now))
        {
            calls.Dequeue();
            if (call.IsOver)
                continue;
            call.Due = Timeflow.Due(call.Due, call.Period);
            call.IsOver = call.Period == 0f;
            if (!call.IsOver)
                calls.Enqueue(call, (call.Due, serial++));
            Log.Guard(call.Method);
        }
    }
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Moment
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

internal sealed class DelayedCall(Action method, float period)
{
    public Action Method { get; } = method;

    /// <summary>Game seconds between repeats; 0 for a single call.</summary>
    public float Period { get; } = period;

    public double Due { get; set; }
    public bool IsOver { get; set; }
}
