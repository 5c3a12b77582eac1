using System.Collections.Concurrent;

namespace Game.GlobalComponent;

/// <summary>Runs callbacks from other threads on the game's own, a few each frame, in order. It lasts for the whole run.</summary>
public sealed class MainThreadExecuter : Component
{
    public int RunsPerFrame = 5;

    private readonly ConcurrentQueue<Runnable> runnables = new();

    public delegate void Runnable();

    /// <summary>Other threads have no current world: fetch this on the game's thread and hand it to them.</summary>
    public static MainThreadExecuter? Instance => Service<MainThreadExecuter>.Alive;

    /// <summary>May be called from any thread.</summary>
    public void Run(Runnable runnable) => runnables.Enqueue(runnable);

    protected override void OnCreated()
    {
        if (Service<MainThreadExecuter>.Offer(this))
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < RunsPerFrame && runnables.TryDequeue(out Runnable? runnable); i++)
            runnable();
    }
}
