/*
 * Enables or disables the SuperKick component below the player, even on an inactive object,
 * together with the button; whichever is missing is skipped.
 */
namespace Game.Items;

/// <summary>The kick that sends people and cars flying.</summary>
public sealed class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        Player.Object.GetBelow<SuperKick>(includeInactive: true)?.Enabled = on;
        KickButton?.Active = on;
    }
}
