namespace Game.Shop;

/// <summary>Shows the info panel that suits the selected entry, and says what is missing to buy it.</summary>
public sealed class ShopInfoPanelManager : Component
{
    /// <summary>The panels are shown and hidden, not copied.</summary>
    public ShopInfoPanel DefaultInfoPanelPrefab = null!;
    public ShopInfoPanel[] InfoPanelsPrefabs = [];
    public Color ReqSatisfiedColor = Color.White;
    public Color ReqNotSatisfiedColor = Color.Red;
    public SceneObject BlockedItemPanel = null!;
    public Picture VIPImage = null!;
    public Label LvlText = null!;

    /// <summary>The words before <see cref="LvlText"/>. When only a VIP level is missing, they say so, and the number is that level.</summary>
    public Label? LvlCaption;

    private ShopInfoPanel? currInfoPanel;

    /// <summary>Where the VIP pack is that would unlock the entry.</summary>
    private ShopCategory? currentItemCategory;
    private ShopItem? currentShopItem;

    public static ShopInfoPanelManager Instance => Service<ShopInfoPanelManager>.Find()!;

    public void Init()
    {
        if (currInfoPanel != null)
            return;
        Service<ShopInfoPanelManager>.Current = this;
        Show(DefaultInfoPanelPrefab);
    }

    /// <param name="item">The selected entry.</param>
    /// <param name="isAvailable">It is owned.</param>
    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        ShopInfoPanel panel = GetPanelByType(item.Type);
        if (panel != currInfoPanel)
            Show(panel);
        panel.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public ShopInfoPanel GetPanelByType(ItemsTypes neededType) =>
        Array.Find(InfoPanelsPrefabs, panel => panel.Type == neededType) ?? DefaultInfoPanelPrefab;

    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        ShopVariables terms = item.ShopVariables;
        bool lacksVip = PlayerInfoManager.VipLevel < terms.VipLvl;
        bool lacksLevel = PlayerInfoManager.Level < terms.playerLvl;
        BlockedItemPanel.Active = !isAvailable && (lacksVip || lacksLevel);
        if (isAvailable)
            return;

        bool onlyVip = lacksVip && !lacksLevel;
        LvlText.Text = $"{(onlyVip ? terms.VipLvl : terms.playerLvl)}";
        LvlCaption?.Text = onlyVip ? "Needs VIP" : "Needs level";
        VIPImage.Object.Active = lacksVip;
        if (!lacksVip)
            return;
        ShopManager.Instance.GetShopItemByType<GameItemBonus>(
            ItemsTypes.Bonus, [BonusTypes.VIP, terms.VipLvl], out currentItemCategory, out currentShopItem);
        VIPImage.Sprite = currentShopItem?.Icon.Sprite;
    }

    public void JumpToVIP() => ShopManager.Instance.JumpTo(currentItemCategory, currentShopItem);

    public void FixPanelRect()
    {
        if (currInfoPanel != null)
            ShopManager.FixPanelRect(currInfoPanel.Object);
    }

    private void Show(ShopInfoPanel panel)
    {
        currInfoPanel?.Object.Active = false;
        currInfoPanel = panel;
        panel.Object.Active = true;
    }
}
