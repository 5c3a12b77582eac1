/*
 * Adds one for each death reported, whatever its type, and completes at the tenth.
 */
namespace Game.Items;

/// <summary>Die a number of times.</summary>
public sealed class DieAchievment : Achievement
{
    public const int ACHIEVTARGERT = 10;

    protected override int Target => ACHIEVTARGERT;

    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => CountOne();
}
