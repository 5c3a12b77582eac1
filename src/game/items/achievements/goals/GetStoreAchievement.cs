/*
 * Adds one for each shop event it is passed and completes at the tenth.
 */
namespace Game.Items;

/// <summary>Make a number of purchases.</summary>
public sealed class GetStoreAchievement : Achievement
{
    public const int ACHIEVTARGERT = 10;

    protected override int Target => ACHIEVTARGERT;

    public override void GetShopEvent() => CountOne();
}
