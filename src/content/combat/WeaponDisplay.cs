namespace Breakwater.Content;

/// <summary>The parts of the HUD that each of the player's bodies takes over when it appears.</summary>
internal sealed class WeaponDisplay : Component
{
    public Picture Icon = null!;
    public Label Ammunition = null!;

    /// <summary>Names a weapon that has no ammunition to count.</summary>
    public Label Caption = null!;
    public SceneObject? KickButton;

    protected override void OnLateFrame() => Caption.Text = Ammunition.Enabled ? "" : CurrentPlayer.Weapons?.CurrentWeapon?.Name ?? "";

    /// <summary>On a body: connects its weapons and its kick to the scene's display.</summary>
    public sealed class Link : Component
    {
        protected override void OnCreated()
        {
            if (Service<WeaponDisplay>.Find() is not { } display)
                return;
            var weapons = Object.Require<WeaponController>();
            weapons.WeaponImage = display.Icon;
            weapons.AmmoText = display.Ammunition;
            Object.GetBelow<SuperKick>(includeInactive: true)?.SuperKickButton = display.KickButton;
        }
    }
}
