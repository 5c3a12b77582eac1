namespace Breakwater.Desktop;

/// <summary>Finishes the stand-ins' operations after a delay in real time, in order, and never inside the call that began them.</summary>
internal sealed class Completer
{
    private readonly PriorityQueue<(Action Work, bool OffThread), (int Frame, long Serial)> pending = new();
    private long serial;

    public Completer() => World.Current.On(Phase.Input, RunDue);

    public void After(float seconds, Action work) => Add(seconds, work, offThread: false);

    /// <summary>Calls back from another thread, as ad networks do.</summary>
    public void FromWorker(float seconds, Action work) => Add(seconds, work, offThread: true);

    // The frame waits for the worker, so that a run still replays exactly.
    private static void RunOnWorker(Action work)
    {
        World world = World.Current;
        var worker = new Thread(() =>
        {
            world.MakeCurrent();
            Log.Guard(work);
        });
        worker.Start();
        worker.Join();
    }

    private void Add(float seconds, Action work, bool offThread) =>
        pending.Enqueue((work, offThread), (Clock.Frame + Math.Max(1, Maths.RoundToInt(seconds * Clock.FramesPerSecond)), serial++));

    private void RunDue()
    {
        while (pending.TryPeek(out (Action Work, bool OffThread) next, out (int Frame, long) due) && due.Frame <= Clock.Frame)
        {
            pending.Dequeue();
            if (next.OffThread)
                RunOnWorker(next.Work);
            else
                Log.Guard(next.Work);
        }
    }
}
