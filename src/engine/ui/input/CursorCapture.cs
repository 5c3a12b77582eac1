namespace Breakwater.Engine;

/// <summary>
/// Captures the mouse for looking around while its object is shown: put it on the play controls. Holding Alt, a
/// <see cref="Modal"/> panel and a paused game all free the cursor.
/// </summary>
public sealed class CursorCapture : Component
{
    protected override void OnEnabled() => UiSystem.Current.CaptureRequests++;

    protected override void OnDisabled() => UiSystem.Current.CaptureRequests--;
}
