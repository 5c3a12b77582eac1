namespace Game.Items;

/// <summary>Empties a panel of reward lines. The calendar fills its own and does not need one.</summary>
public sealed class BonusInfoPanelManager : Component
{
    public SceneObject ContentContainer = null!;

    public static BonusInfoPanelManager? Instance => Service<BonusInfoPanelManager>.Find();

    public void ShowInfo(IEnumerable<(string Text, Sprite? Icon)> lines, bool isAvailable) =>
        ShopManager.ClearPlaceholder(ContentContainer);
}
