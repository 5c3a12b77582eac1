/*
 * Moves one share between 0 and 1 towards the toggle's state in each late frame and derives both
 * the track colour and the knob position from it.
 */
namespace Breakwater.Content;

/// <summary>Slides a toggle's knob and colours its track.</summary>
public sealed class SwitchLook : Component
{
    private const float Travel = 24f;
    private const float Seconds = 0.12f;

    public Picture Track = null!;
    public Widget Knob = null!;

    private float share;

    private float Goal => Object.Require<Toggle>().IsOn ? 1f : 0f;

    /// <summary>
    /// Jumps to the current state with no slide when shown.
    /// </summary>
    protected override void OnEnabled() => Show(Goal);

    protected override void OnLateFrame() => Show(Maths.MoveTowards(share, Goal, Clock.RealDelta / Seconds));

    private void Show(float on)
    {
        share = on;
        Track.Color = Theme.WetSand.LerpTo(Theme.Palm, on);
        Knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, Maths.Smooth(on)), 0f);
    }
}
