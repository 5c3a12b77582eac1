/*
 * Sets one flag on the player's locomotion, and when switched off resets the locomotion after
 * clearing it.
 */
namespace Game.Items;

/// <summary>Climbing sheer walls.</summary>
public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Enable() => Locomotion.EnableClimbWalls = true;

    public override void Disable()
    {
        Locomotion.EnableClimbWalls = false;
        Locomotion.Reset();
    }
}
