/*
 * Extends the common info with the ammunition type and the owned count, which comes from the
 * shop's tables.
 */
namespace Game.Shop;

/// <summary>Adds the kind of ammunition and the player's reserve.</summary>
public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    public Label AmmoTypeText = null!;
    public Label CurrAmmoAmountText = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemAmmo ammo)
        {
            Log.Warning("Пытался показать инфо о патронах для неизвестного типа предмета.");
            return;
        }

        AmmoTypeText.Text = $"AmmoType: {ammo.AmmoType}";
        // gemPrice picks the gem or the cash table; an entry that is not owned counts as 0.
        CurrAmmoAmountText.Text = $"Current amount: {ShopManager.Instance.GetBIValue(ammo.ID, ammo.ShopVariables.gemPrice)}";
    }
}
