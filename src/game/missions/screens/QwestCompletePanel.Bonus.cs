namespace Game.GlobalComponent.Qwest;

// Each of the first nine missions offers one more item for an ad. The HUD hands over the same one.
public sealed partial class QwestCompletePanel
{
    /// <summary>In the order of the missions. A position counts in the shop's list of weapons, or of cars.</summary>
    private static readonly (string Caption, bool IsCar, int Position)[] Bonuses =
    [
        ("AK-47", false, 12),
        ("LASER RIFLE", false, 14),
        ("GOLF CLUB", false, 3),
        ("JEEP", true, 1),
        ("BASEBALL-BAT", false, 5),
        ("GP-LINE", true, 6),
        ("FLASH", false, 20),
        ("AXE", false, 6),
        ("STANDASIDE CAR", true, 4),
    ];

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

        var (caption, isCar, position) = Bonuses[mission - 1];
        ShopManager shop = ShopManager.Instance;
        GameItem item = (isCar ? shop.AllCars : shop.AllWeapons)[position].GameItem;
        RewardHolder.Active = !shop.BoughtAlredy(item);
        RewardImg.Sprite = item.ShopVariables.ItemIcon;
        RewardText.Text = caption;
    }
}
