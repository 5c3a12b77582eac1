/*
 * Fills in the texts that shop entries share and colours the two level requirements.
 * ShopInfoPanelManager picks a panel by Type and calls ShowInfo. Subclasses call the base version
 * first, then add their own fields, with ShowBar for sliders.
 */
namespace Game.Shop;

/// <summary>Tells about the selected entry: its name, its description and the levels it needs.</summary>
public class ShopInfoPanel : Component
{
    public ItemsTypes Type = ItemsTypes.None;
    public Label ItemName = null!;
    public Label LvlRequirement = null!;
    public Label VipRequirement = null!;
    public Label Description = null!;

    public virtual void ShowInfo(GameItem incItem)
    {
        ShopVariables terms = incItem.ShopVariables;
        ItemName.Text = terms.Name;
        Description.Text = terms.Description;
        ShowRequirement(LvlRequirement, terms.playerLvl, PlayerInfoManager.Level);
        ShowRequirement(VipRequirement, terms.VipLvl, PlayerInfoManager.VipLevel);
    }

    protected static void ShowBar(Slider bar, float value, float max)
    {
        bar.Min = 0f;
        bar.Max = max;
        bar.Value = value;
    }

    private static void ShowRequirement(Label label, int needed, int reached)
    {
        ShopInfoPanelManager manager = ShopInfoPanelManager.Instance;
        label.Text = $"{needed}";
        // Reaching the level exactly is enough: needed 5 and reached 5 gives ReqSatisfiedColor.
        label.Color = reached < needed ? manager.ReqNotSatisfiedColor : manager.ReqSatisfiedColor;
    }
}
