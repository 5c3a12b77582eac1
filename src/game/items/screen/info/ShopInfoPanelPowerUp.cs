/*
 * Extends the common info with two bars for a power-up, one for the time left and one for the
 * cooldown.
 */
namespace Game.Shop;

/// <summary>Adds what is left of a power-up's time and of its cooldown.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public Slider RemainingTimeSlider = null!;
    public Slider RemainingCooldownSlider = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemPowerUp powerUp)
        {
            Log.Warning("Пытался показать инфо PowerUp'а для неизвестного типа предмета.");
            return;
        }

        int owned = ShopManager.Instance.GetBIValue(powerUp.ID, powerUp.ShopVariables.gemPrice);
        // The full bar stands for all owned units together: with a Duration of 30 and 2 owned, the
        // maximum is 60.
        ShowBar(RemainingTimeSlider, powerUp.RemainingDuration, powerUp.Duration * owned);
        ShowBar(RemainingCooldownSlider, powerUp.RemainingCooldawn, powerUp.Cooldawn);
    }
}
