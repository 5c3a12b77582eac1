namespace Game.Enemy;

/// <summary>Marks the hips of a corpse, which explosions throw about.</summary>
public sealed class RagdollMark : Component;
