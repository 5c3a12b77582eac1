namespace Breakwater.Content;

/// <summary>Shows a control's state: it swells and brightens under the pointer, gives when pressed and pales when it is locked.</summary>
public sealed class Tactile : WidgetPart
{
    /// <summary>Canvas units, so that a wide button moves no further than a small one.</summary>
    private const float HoverGrowth = 7f;

    private const float PressShrink = 9f;
    private const float RatePerSecond = 24f;

    /// <summary>The part that changes size, when that is not the whole control.</summary>
    public WidgetGroup? Swells;

    private Control control = null!;
    private WidgetGroup look = null!;

    protected override void OnCreated()
    {
        control = Object.Require<Control>();
        look = Object.GetOrAdd<WidgetGroup>();
    }

    protected override void OnStarted() => Approach(1f);

    protected override void OnLateFrame() => Approach(Maths.Ease(RatePerSecond, Clock.RealDelta));

    protected override void OnDisabled() => ((Swells ?? look).Zoom, look.Brightness) = (1f, 0f);

    private void Approach(float share)
    {
        var (growth, brightness) = control switch
        {
            { Interactable: false } => (0f, 0.25f),
            { IsPressed: true } => (-PressShrink, control.Object.Has<KeyBinding>() ? 0.3f : -0.1f),
            { IsHovered: true } => (HoverGrowth, 0.1f),
            _ => (0f, 0f),
        };
        var swelling = Swells ?? look;
        var size = swelling.Object.Require<Widget>().Size;
        float zoom = 1f + growth / MathF.Max(PressShrink * 4f, MathF.Max(size.X, size.Y));

        // Text is only crisp at a zoom of exactly 1, so the easing has to arrive.
        swelling.Zoom = MathF.Abs(zoom - swelling.Zoom) < 0.001f ? zoom : Maths.Lerp(swelling.Zoom, zoom, share);
        look.Brightness = Maths.Lerp(look.Brightness, brightness, share);
        look.Saturation = Maths.Lerp(look.Saturation, control.Interactable ? 1f : 0.1f, share);
    }
}
