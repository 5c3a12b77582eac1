namespace Game.GlobalComponent.Qwest;

// Each of the first nine missions offers one more item for an ad. The HUD hands over the same one.
public sealed partial class QwestCompletePanel
{
    /// <summary>
    /// In the order of the missions. A position counts in the shop's list of weapons, or of cars. The caption is the item's own shop
    /// name, so that the panel and the shop call the bonus the same.
    /// </summary>
    private static readonly (bool IsCar, int Position)[] Bonuses =
        [(false, 12), (false, 14), (false, 3), (true, 1), (false, 5), (true, 6), (false, 20), (false, 6), (true, 4)];

    /// <summary>Holds the bonus's picture, caption and offer.</summary>
    public SceneObject RewardHolder = null!;
    public Picture RewardImg = null!;
    public Label RewardText = null!;

    private void ShowBonus(int mission)
    {
        // Later missions have nothing to give, so they do not offer an ad for it.
        if (mission < 1 || mission > Bonuses.Length)
        {
            RewardHolder.Active = false;
            return;
        }

        var (isCar, position) = Bonuses[mission - 1];
        ShopManager shop = ShopManager.Instance;
        GameItem item = (isCar ? shop.AllCars : shop.AllWeapons)[position].GameItem;
        RewardHolder.Active = !shop.BoughtAlredy(item);
        RewardImg.Sprite = item.ShopVariables.ItemIcon;
        RewardText.Text = item.ShopVariables.Name.ToUpperInvariant();
    }
}
