namespace Game.GlobalComponent;

/// <summary>The callbacks that wait for a pooled object to go back. Each lasts for one use of its object.</summary>
public sealed class PoolEventProcessor
{
    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = [];

    public delegate void PoolEvent(SceneObject returning);

    public void AddBeforeReturnToPoolEvent(SceneObject item, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(item, out List<PoolEvent>? callbacks))
            beforeReturnToPoolEvent[item] = callbacks = [];
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Runs the callbacks, the newest first, and forgets them.</summary>
    public void InvokeBeforeReturnToPoolEvents(SceneObject item)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(item, out List<PoolEvent>? callbacks))
            return;

        for (int i = callbacks.Count - 1; i >= 0; i--)
        {
            try
            {
                callbacks[i]?.Invoke(item);
            }
            catch (Exception error)
            {
                Log.Error($"{error.Message}\n{error.StackTrace}");
            }
        }
        callbacks.Clear();
    }
}
