/*
 * Switches one of three things on the player's locomotion, chosen by the two flags: explosion
 * protection, collision protection or, with neither set, flight itself and its button. If both
 * flags are set, the explosion one wins.
 */
namespace Game.Items;

/// <summary>Flight, or one of its two protections.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Enable() => Switch(true);

    /// <summary>
    /// Locomotion and move state are reset after the switch, for the protections as well.
    /// </summary>
    public override void Disable()
    {
        Switch(false);
        Locomotion.Reset();
        Player.ResetMoveState();
    }

    private void Switch(bool on)
    {
        if (ExplosionInvulnerInFly)
        {
            Locomotion.SetExplosionInvulStatus(on);
        }
        else if (CollisionInvulnerInFly)
        {
            Locomotion.SetCollisionInvulStatus(on);
        }
        else
        {
            Locomotion.UseSuperFly = on;
            FlyButton?.Active = on;
        }
    }
}
