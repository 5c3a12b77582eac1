namespace Breakwater.Content;

/// <summary>Holds the button that trades an ad for the selected goods, and hides it for cash and experience, which are endless.</summary>
internal sealed class FreeItemOffer : Component
{
    public SceneObject Button = null!;

    protected override void OnLateFrame() =>
        Button.Active = ShopManager.Instance.currentItem?.GameItem is not GameItemBonus { BonusType: BonusTypes.Money or BonusTypes.EXP };
}
