namespace Breakwater.Content;

/// <summary>Shows a control's state: it rises and brightens under the pointer, gives when pressed and pales when it is locked.</summary>
public sealed class Tactile : Component
{
    /// <summary>Canvas units. Rising rather than growing keeps the lettering crisp.</summary>
    private const float HoverLift = 3f;

    /// <summary>Canvas units, so that a wide button gives no further than a small one.</summary>
    private const float PressShrink = 9f;

    private const float RatePerSecond = 24f;

    /// <summary>The part that moves, when that is not the whole control.</summary>
    public WidgetGroup? Moves;

    private Control control = null!;
    private WidgetGroup look = null!;
    private float hover;
    private float press;

    /// <summary>A control on a key is worked without looking at it, so it lights up where another darkens.</summary>
    private float PressBrightness => Object.Has<KeyBinding>() ? 0.3f : -0.2f;

    protected override void OnCreated()
    {
        control = Object.Require<Control>();
        look = Object.GetOrAdd<WidgetGroup>();
    }

    protected override void OnStarted() => Approach(1f);

    protected override void OnLateFrame() => Approach(Maths.Ease(RatePerSecond, Clock.RealDelta));

    protected override void OnDisabled()
    {
        if (HasStarted)
            ShowTouch(0f, 0f);
    }

    private static float Eased(float from, bool on, float share)
    {
        float goal = on ? 1f : 0f;
        return MathF.Abs(goal - from) < 0.02f ? goal : Maths.Lerp(from, goal, share);
    }

    private void Approach(float share)
    {
        float nextHover = Eased(hover, control is { IsHovered: true, Interactable: true }, share);
        float nextPress = Eased(press, control.IsPressed, share);

        // At rest the zoom is left alone, for an animator to use.
        if (nextHover != hover || nextPress != press)
            ShowTouch(nextHover, nextPress);
        look.Saturation = Maths.Lerp(look.Saturation, control.Interactable ? 1f : 0.1f, share);
        look.Brightness = hover * 0.12f + (press > 0f ? press * PressBrightness : 0f) + (1f - look.Saturation) * 0.28f;
    }

    private void ShowTouch(float newHover, float newPress)
    {
        (hover, press) = (newHover, newPress);
        var moving = Moves ?? look;
        var size = moving.Object.Require<Widget>().Size;
        moving.Shift = new Vector2(0f, HoverLift * hover * (1f - press));
        moving.Zoom = 1f - press * PressShrink / MathF.Max(PressShrink * 4f, MathF.Max(size.X, size.Y));
    }
}
