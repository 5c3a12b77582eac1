namespace Game.Character.CharacterController;

/// <summary>What the locomotion is doing with the body.</summary>
public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,

    /// <summary>Vaulting onto something.</summary>
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
