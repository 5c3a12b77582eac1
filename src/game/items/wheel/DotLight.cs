namespace Game.Items;

/// <summary>One bulb. It sits at the wheel's centre and is turned into its place on the rim.</summary>
public sealed class DotLight : Component
{
    public Picture spRend = null!;
}
