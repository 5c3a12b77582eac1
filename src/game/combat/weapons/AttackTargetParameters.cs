namespace Game.Weapons;

/// <summary>Which of a weapon's three attacks is meant.</summary>
public enum AttackMethod
{
    None = -1,
    Attack = 0,
    AttackByDirection = 1,
    AttackEntity = 2,
}

/// <summary>The attack that a character wants, kept until its animation comes to the shot.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
