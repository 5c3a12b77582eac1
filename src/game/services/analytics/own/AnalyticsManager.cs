/*
 * Passes each event to the base class, which may log it, and then to the adapters on the same
 * object. The overloads that take an EventsActionsTypes are inherited and end in the overrides
 * here. OnCreated picks the adapters before OnStarted sends the opening events.
 */
namespace Game.Services;

/// <summary>Hands every event to the adapters on its own object.</summary>
public sealed class AnalyticsManager : BaseAnalyticsManager
{
    public const string GoogleAnalyticStateKey = "EnableGoogleAnalytic";
    public const int UsersPercentWithGoogleAnalytics = 5;

    /// <summary>
    /// Empty until OnCreated fills it; an event sent before that reaches only the base class.
    /// </summary>
    private List<BaseAnalyticsAdapter> adapters = [];
    private bool sendEventsInGoogle;

    /// <summary>
    /// Draws anew at each call. OnCreated stores the first result, so a user stays on the same side
    /// in later runs.
    /// </summary>
    public static bool EnableGoogleAnalyticForThisUser() => Dice.Range(1, 100) <= UsersPercentWithGoogleAnalytics;

    public override void SendEvent(string eventName, string valueName, string value)
    {
        base.SendEvent(eventName, valueName, value);
        adapters.ForEach(adapter => adapter.SendEvent(eventName, valueName, value));
    }

    public override void SendEvent(string eventName, string valueName, int value)
    {
        base.SendEvent(eventName, valueName, value);
        adapters.ForEach(adapter => adapter.SendEvent(eventName, valueName, value));
    }

    public override void SendEvent(string eventName)
    {
        base.SendEvent(eventName);
        adapters.ForEach(adapter => adapter.SendEvent(eventName));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A refused duplicate has already had its object destroyed by the base call, so it must
        // not go on to collect adapters.
        if (Instance != this)
            return;
        if (!BaseProfile.HasKey(GoogleAnalyticStateKey))
            BaseProfile.StoreValue(EnableGoogleAnalyticForThisUser(), GoogleAnalyticStateKey);
        sendEventsInGoogle = BaseProfile.ResolveValue(GoogleAnalyticStateKey, false);
        adapters = Object.GetAll<BaseAnalyticsAdapter>().FindAll(adapter => sendEventsInGoogle || adapter is not GoogleAnalyticsAdapter);
    }

    protected override void OnStarted()
    {
        SendEvent(EventsActionsTypes.U, "GoogleAnal", sendEventsInGoogle ? "enabled" : "disabled");
        SendEvent(EventsActionsTypes.T, "Session", "start");
    }
}
