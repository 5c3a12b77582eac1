namespace Game.Services;

public sealed record AnalyticsEvent(string Name, EventsActionsTypes ActionType, EventsLabels EventLabel, string ValueName, string Value);

/// <summary>The events that screens and buttons send by label. The first one of a run supplies them all.</summary>
public sealed class AnalyticsEventHelper : Component
{
    public List<AnalyticsEvent> Events = [];

    public static void SendAnalyticsEvent(EventsActionsTypes actionType, EventsLabels label)
    {
        if (label != EventsLabels.Disabled && World.Shared<Table>().ByLabel?.GetValueOrDefault(label) is { } entry)
            BaseAnalyticsManager.Instance?.SendEvent(actionType, entry.ValueName, entry.Value);
    }

    protected override void OnCreated() => World.Shared<Table>().ByLabel ??= Events.ToDictionary(entry => entry.EventLabel);

    private sealed class Table
    {
        public Dictionary<EventsLabels, AnalyticsEvent>? ByLabel { get; set; }
    }
}
