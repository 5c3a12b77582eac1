namespace Game.Weapons;

/// <summary>How a weapon attacks.</summary>
public enum WeaponArchetype
{
    Ranged = 0,
    Grenade = 1,
    Melee = 2,
}

/// <summary>The class of a weapon, which decides the kind of slot that takes it.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee = 0,
    Pistol = 1,
    Rifle = 2,
    Heavy = 3,
    Shotgun = 4,
    SMG = 5,
}

/// <summary>What a slot takes. The slot of kind <see cref="None"/> holds the fists.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee = 0,
    Additional = 1,
    Main = 2,
    Heavy = 3,
    Universal = 4,
}

/// <summary>Which burst a muzzle shows.</summary>
public enum ShotSFXType
{
    None = -1,
    Gun = 0,
    Laser = 1,
    AlternativeLaser = 2,
}
