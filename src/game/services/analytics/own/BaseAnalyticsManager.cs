/*
 * Gives the game one analytics entry through Instance, and narrows the typed events down to text
 * ones that end in Trace. A subclass that overrides the text overloads therefore receives the
 * typed events too.
 */
namespace Game.Services;

public interface IAnalyticsManager
{
    void SendEvent(EventsActionsTypes actionType, string valueName, string value);
}

/// <summary>The entry to the game's own analytics. By itself it only logs what it is given.</summary>
public class BaseAnalyticsManager : Component, IAnalyticsManager
{
    public bool EnableDebug;

    public static IAnalyticsManager? Instance => Service<BaseAnalyticsManager>.Alive;

    public virtual void SendEvent(EventsActionsTypes actionType, string valueName, string value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(EventsActionsTypes actionType, string valueName, int value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public virtual void SendEvent(string eventName, string valueName, string value) => Trace($"{eventName}.{valueName} = {value}");

    /// <summary>
    /// Takes one more virtual step, so overriding SendIntEvent changes the handling of whole
    /// numbers alone.
    /// </summary>
    public virtual void SendEvent(string eventName, string valueName, int value) => SendIntEvent(eventName, valueName, value);

    public virtual void SendEvent(string eventName) => Trace(eventName);

    public virtual void SendIntEvent(string eventName, string valueName, int value) => Trace($"{eventName}.{valueName} = {value}");

    protected override void OnCreated()
    {
        // The manager that is accepted outlives scene changes. A refused one destroys its whole
        // object at once, with any adapters on it, so a subclass must check Instance after calling
        // this.
        if (Service<BaseAnalyticsManager>.Offer(this))
            Object.KeepAcrossScenes();
        else
            Object.DestroyNow();
    }

    private void Trace(string what)
    {
        if (EnableDebug)
            Log.Info($"Analytics: Dummy event hit. '{what}'");
    }
}
