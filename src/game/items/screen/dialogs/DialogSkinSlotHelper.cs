namespace Game.Shop;

/// <summary>Stands for a place where something is worn.</summary>
public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType;
}
