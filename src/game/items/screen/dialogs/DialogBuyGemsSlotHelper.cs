namespace Game.Weapons;

/// <summary>One offer of gems.</summary>
public sealed class DialogBuyGemsSlotHelper : DialogSlotHelper
{
    public Label ValueText = null!;
    public Label PriceText = null!;

    /// <summary>It is paid for by watching an ad.</summary>
    public bool ForFree;
}
