namespace Game.Items;

/// <summary>A weapon for one of the player's slots.</summary>
public sealed class GameItemWeapon : GameItem
{
    /// <summary>Where the shop's damage bar ends at the latest, so that one rocket does not dwarf every gun.</summary>
    public const float DamageLimit = 300f;

    /// <summary>The template.</summary>
    public Weapon Weapon = null!;

    /// <summary>The greatest damage of any weapon in the catalogue.</summary>
    public static ref float maxDamage => ref World.Shared<Extremes>().MaxDamage;

    /// <summary>The shortest attack delay of any weapon in the catalogue; 0 while there is none.</summary>
    public static ref float minAttackDelay => ref World.Shared<Extremes>().MinAttackDelay;

    public override void Init()
    {
        maxDamage = MathF.Min(MathF.Max(maxDamage, Weapon.Damage), DamageLimit);
        if (minAttackDelay == 0f || minAttackDelay > Weapon.AttackDelay)
            minAttackDelay = Weapon.AttackDelay;
    }

    public override bool SameParametrWithOther(object[] parametrs) => ReferenceEquals(Weapon, parametrs[0]);

    private sealed class Extremes
    {
        public float MaxDamage;
        public float MinAttackDelay;
    }
}
