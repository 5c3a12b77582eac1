/// <summary>Something to wear.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>The first is the main slot, where it is drawn.</summary>
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>Superpowers that are lost when it is taken off.</summary>
    public GameItemAbility[] RelatedAbilitys = [];

    /// <summary>Added to the player's stats while it is worn.</summary>
    public StatAttribute[] StatAttributes = [];
}
