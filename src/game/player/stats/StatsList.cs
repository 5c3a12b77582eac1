namespace Game.Character;

/// <summary>What upgrade points can be spent on. The names are the profile keys of the levels.</summary>
public enum StatsList
{
    none = -1,
    Health,
    HealthRegeneration,
    Stamina,
    StaminaRegeneration,
    DrivingMaxSpeed,
    CarAcceleration,
    MeleeWeaponDamage,
    MeleeWeaponAttackSpeed,
    ScatterBullets,
    SpecialWeaponDamage,
    SpecialWeaponStaminaCost,
    SuperFlySpeedMult,
    SuperFlySprintStaminaCost,
    ExplosionDamageMult,
    ExplosionForceMult,
    BulletsDefence,
    EnergyDefence,
    ExplosionsDefence,
    SpecialStat1,
    SpecialStat2,
    SpecialStat3,
}
