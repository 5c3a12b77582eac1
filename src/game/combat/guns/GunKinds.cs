namespace Game.Weapons;

/// <summary>What a gun answers when asked whether it may fire.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}

/// <summary>How a gun is held and fired.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol = 0,
    Revolver = 1,
    Shotgun = 2,
    SemiRiffle = 3,
    AssaultRifle = 4,
    Launcher = 5,
    Lasergun = 6,
    RocketLauncher = 7,
    Minigun = 8,
    FireEyes = 9,
}

/// <summary>The kinds of ammunition. Guns of one kind share a reserve.</summary>
public enum AmmoTypes
{
    None = -1,
    mm9 = 0,
    Magnum = 1,
    Rifle = 2,
    MachineGun = 3,
    Shells = 4,
    Rocket = 5,
    Grenade = 6,
    EnergyCell = 7,
    RailSlug = 8,
    HVBattery = 9,
}
