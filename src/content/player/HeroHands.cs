namespace Breakwater.Content;

/// <summary>Takes the arms off the weapon for the moves that need them, and keeps it out of sight so that it goes through no wall.</summary>
public sealed class HeroHands : Component
{
    /// <summary>The animator flag that keeps the arms from carrying a gun.</summary>
    internal const string Busy = "HandsBusy";

    private readonly List<MeshView> stowedViews = [];
    private Player player = null!;
    private Animator animator = null!;
    private Weapon? stowed;

    protected override void OnCreated() => (player, animator) = (Object.Require<Player>(), Object.Require<Animator>());

    protected override void OnPhysicsStep()
    {
        Weapon? weapon = player.WeaponController.CurrentWeapon;
        bool needsHands = !player.isShooting && HeroGraph.NeedsBothHands(animator.State().Name);

        // In a vehicle the weapon has been put away already.
        animator.SetBool(Busy, needsHands || weapon is not { Object.Active: true });
        Stow(needsHands ? weapon : null);
    }

    protected override void OnDisabled() => Stow(null);

    private void Stow(Weapon? weapon)
    {
        if (weapon == stowed)
            return;
        stowedViews.ForEach(static view => view.Enabled = true);
        stowedViews.Clear();
        stowed = weapon;
        weapon?.Object.CollectBelow(stowedViews);
        stowedViews.RemoveAll(static view => !view.Enabled);
        stowedViews.ForEach(static view => view.Enabled = false);
    }
}
