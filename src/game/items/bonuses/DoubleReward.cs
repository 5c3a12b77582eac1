namespace Game.Items;

/// <summary>Marks the button that doubles a reward for an ad.</summary>
public sealed class DoubleReward : Component;
