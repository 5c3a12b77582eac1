namespace Game.Services;

/// <summary>Sends a labelled event when its screen is shown or its button clicked.</summary>
public sealed class AnalyticsEventPerformer : Component, IClickHandler
{
    public EventsActionsTypes ActionType;
    public EventsLabels Label;
    public bool SendEventOnEnable;
    public bool SendEventOnClick;

    public void SendAnalyticsEvent() => AnalyticsEventHelper.SendAnalyticsEvent(ActionType, Label);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (SendEventOnClick)
            SendAnalyticsEvent();
    }

    protected override void OnEnabled()
    {
        if (SendEventOnEnable)
            SendAnalyticsEvent();
    }
}
