namespace Breakwater.Content;

/// <summary>Fades and pops its object in each time it is shown, in real time.</summary>
public sealed class Entrance : Component
{
    /// <summary>How far the pop overshoots before it settles.</summary>
    private const float Spring = 1.7f;

    public float Seconds = 0.2f;
    public bool Fades = true;

    /// <summary>The size it starts from.</summary>
    public float Zoom = 1f;

    private WidgetGroup look = null!;
    private float progress;

    protected override void OnCreated() => look = Object.GetOrAdd<WidgetGroup>();

    protected override void OnEnabled() => Show(0f);

    protected override void OnLateFrame()
    {
        if (progress < 1f)
            Show(MathF.Min(1f, progress + Clock.RealDelta / Seconds));
    }

    private void Show(float share)
    {
        progress = share;
        float left = 1f - share;
        if (Fades)
            look.Alpha = 1f - left * left * left;
        look.Zoom = 1f + (Zoom - 1f) * left * left * ((Spring + 1f) * left - Spring);
    }
}
