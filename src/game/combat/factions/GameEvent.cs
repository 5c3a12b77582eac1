namespace Game.Events;

/// <summary>A notification that widgets listen to without knowing who raises it.</summary>
public sealed class GameEvent : IShared
{
    private readonly List<GameEventListener> eventListeners = [];

    /// <summary>Tells the listeners, the newest first. They may come and go meanwhile.</summary>
    public void Raise()
    {
        for (int i = eventListeners.Count - 1; i >= 0; i = Math.Min(i, eventListeners.Count) - 1)
            eventListeners[i].OnEventRaised();
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);
}
