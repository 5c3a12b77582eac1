namespace Game.Character.CharacterController;

/// <summary>What a gun does while its trigger is held.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}
