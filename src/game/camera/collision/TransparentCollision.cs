namespace Game.Character.CollisionSystem;

/// <summary>This object fades when it comes between the camera and its target, instead of pushing the camera in.</summary>
public sealed class TransparentCollision : Component;
