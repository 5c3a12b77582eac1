namespace Game.Items;

/// <summary>One line of a day's reward.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public Picture IconImage = null!;
    public Label InfoText = null!;
}
