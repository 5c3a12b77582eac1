/*
 * Keys by which HelpfullAdsManager picks the help to offer.
 */
namespace Game.Services;

public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    FreeGems,
}
