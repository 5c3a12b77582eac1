namespace Breakwater.Content;

/// <summary>Turns the quest's clock red, and makes it beat, when time is nearly up.</summary>
public sealed class UrgentClock : Component
{
    private const float UrgentSeconds = 10f;
    private const float Beat = 0.15f;

    protected override void OnFrame()
    {
        float left = QwestTimerManager.Instance.currentTimerValue;
        bool urgent = left < UrgentSeconds;
        Object.Require<Label>().Color = urgent ? Theme.Coral : Color.White;
        Object.GetOrAdd<WidgetGroup>().Zoom = urgent ? 1f + Beat * Maths.Wrap(left, 1f) : 1f;
    }
}
