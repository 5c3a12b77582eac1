namespace Game.Shop;

/// <summary>The parts of the shop's screen.</summary>
public sealed class ShopLinks
{
    /// <summary>The bar of tabs. The shop counts as open while it is shown.</summary>
    public SceneObject Categories = null!;

    /// <summary>The parent of the tabs' lists.</summary>
    public SceneObject Elements = null!;
    public ShopInfoPanelManager InfoPanelManager = null!;
    public Picture PriceIcon = null!;
    public Label Price = null!;
    public SceneObject BuyPanel = null!;
    public SceneObject BuyButton = null!;

    /// <summary>Shown in place of the buy button when the player is short.</summary>
    public SceneObject? GoToMoneyButton;
    public SceneObject? GoToGemButton;
    public SceneObject EquipButton = null!;

    /// <summary>The dimmed backdrop of the dialogs.</summary>
    public SceneObject DialogPanelPlaceholder = null!;
    public ShopDialogPanel[] DialogPanelPrefabs = [];

    /// <summary>Can cover the room while its camera moves.</summary>
    public Picture Background = null!;

    /// <summary>Brings back the player's own vehicle.</summary>
    public SceneObject ResetVehicleButton = null!;
}
