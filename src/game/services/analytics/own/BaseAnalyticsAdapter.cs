/*
 * Defines what an adapter accepts and supplies two of them. GoogleAnalyticsAdapter turns an event
 * into a hit with category, action and label, while NexaAnalyticsAdapter flattens it into a single
 * event name. The overloads that take an EventsActionsTypes pass its name on as text, so a
 * subclass implements only the text versions.
 */
namespace Game.Services;

/// <summary>Forwards the game's own events to one analytics service.</summary>
public abstract class BaseAnalyticsAdapter : Component
{
    public void SendEvent(EventsActionsTypes actionType, string valueName, string value) =>
        SendEvent(actionType.ToString(), valueName, value);

    public void SendEvent(EventsActionsTypes actionType, string valueName, int value) => SendEvent(actionType.ToString(), valueName, value);

    public abstract void SendEvent(string eventName, string valueName, string value);

    public abstract void SendEvent(string eventName, string valueName, int value);

    public abstract void SendEvent(string eventName);
}

public sealed class GoogleAnalyticsAdapter : BaseAnalyticsAdapter
{
    private const string Category = "d-category";
    /// <summary>
    /// Fills the hit's number where the event carries none.
    /// </summary>
    private const int NoValue = -1;

    /// <summary>
    /// The text value becomes part of the label: "T", "Session", "start" gives action "T" and label
    /// "Session.start".
    /// </summary>
    public override void SendEvent(string eventName, string valueName, string value) =>
        Sdk.HitSender?.Hit(Category, eventName, $"{valueName}.{value}", NoValue);

    public override void SendEvent(string eventName, string valueName, int value) =>
        Sdk.HitSender?.Hit(Category, eventName, valueName, value);

    public override void SendEvent(string eventName) => Sdk.HitSender?.Hit(Category, eventName, label: null, NoValue);
}

public sealed class NexaAnalyticsAdapter : BaseAnalyticsAdapter
{
    public const string Separator = "_";

    /// <summary>
    /// "T", "TInGame" and "20sec" become the one name "T_TInGame_20sec".
    /// </summary>
    public override void SendEvent(string eventName, string valueName, string value) =>
        SendEvent(string.Join(Separator, eventName, valueName, value));

    public override void SendEvent(string eventName, string valueName, int value) => SendEvent(eventName, valueName, $"{value}");

    public override void SendEvent(string eventName) => Sdk.EngineAnalytics.CustomEvent(eventName);
}
