namespace Game.Effects;

/// <summary>Something that happens at a point of the world and is then over.</summary>
public abstract class Effect : Component;
