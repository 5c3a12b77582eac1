using System.Diagnostics.CodeAnalysis;

/// <summary>Leads the player to one entry of the shop: first to its tab, then to its button, then to buying it.</summary>
public sealed class UIHighlightsManager : Component
{
    /// <summary>The marks on every control that opens the shop.</summary>
    public List<SceneObject> m_ShopButtons = [];
    public SceneObject m_ExitShopButton = null!;
    public SceneObject m_BuyShopButton = null!;

    /// <summary>The mark that moves between tabs and goods.</summary>
    public SceneObject m_DinamicHighLights = null!;

    private ShopCategory? m_TargetShopCategory;
    private ShopItem? m_TargetShopItem;

    public static UIHighlightsManager? Instance => Service<UIHighlightsManager>.Alive;

    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool InstanceExist => Instance != null;

    /// <summary>Hides every tab but the entry's and those that sell money and bonuses. With none, shows them all again.</summary>
    public void SetTargetItem(GameItem? gameItem)
    {
        (m_TargetShopItem, m_TargetShopCategory) = (null, null);
        if (Service<ShopManager>.Find() is not { } shop)
            return;

        if (gameItem != null)
            shop.GetShopItem(gameItem.ID, out m_TargetShopItem, out m_TargetShopCategory);
        foreach (ShopCategory tab in shop.GetShopCategores())
        {
            tab.Object.Active =
                gameItem == null || tab == m_TargetShopCategory || tab.GameItem.Type is ItemsTypes.Bonus or ItemsTypes.Money;
            if (gameItem != null)
                tab.Container.Active = false;
        }
    }

    public void ActivateShopButtonsHighlights(bool value)
    {
        foreach (SceneObject mark in m_ShopButtons)
            mark.Active = value;
    }

    public void ActivateExitShopButtonsHighlights(bool value) => m_ExitShopButton.Active = value;

    public void ActivateBuyShopButtonsHighlights(bool value) => m_BuyShopButton.Active = value;

    public void ActivateDinamicHighLight(bool value) => m_DinamicHighLights.Active = value;

    public void SetPositionDinamicHighLight(Vector3 position) => m_DinamicHighLights.Position = position;

    protected override void OnCreated() => Service<UIHighlightsManager>.Current = this;

    protected override void OnFrame()
    {
        ShopItem? selected = m_TargetShopItem != null && ShopManager.IsOpen ? ShopManager.Instance.currentItem : null;
        bool hasArrived = selected != null && selected.GameItem.ID == m_TargetShopItem!.GameItem.ID;
        ActivateBuyShopButtonsHighlights(hasArrived);
        ActivateDinamicHighLight(selected != null && !hasArrived);
        if (m_DinamicHighLights.Active)
            Mark(ShopManager.Instance.activeCategory == m_TargetShopCategory ? m_TargetShopItem! : m_TargetShopCategory!);
    }

    private void Mark(ShopElement next)
    {
        var target = next.Object.Require<Widget>();
        m_DinamicHighLights.Require<Widget>().Size = target.Size;
        SetPositionDinamicHighLight(new Vector3(target.ScreenRect.Center, 0f));
    }
}
