/*
 * Arms the helicopter, the tank and the mechs. A controller template refers to gun templates, and
 * each gun passes through Mounted, which sets what the guns have in common. The minigun and the
 * laser also get a tracer line, while the rockets, the missiles and the cannon are made by
 * Launcher and differ in projectile, sound, speed and reload. MachineTemplate hands the three
 * controllers to its vehicles, and the points to fire from come from the vehicle's model.
 */
namespace Breakwater.Content;

/// <summary>The guns of the armed machines, and the controllers that work them. The barrels are part of the machines' own models.</summary>
public static class GunTemplates
{
    /// <summary>Metres.</summary>
    private const float Range = 250f;
    /// <summary>
    /// The far end of a tracer is this many times as wide as the near end: the minigun's 0.3
    /// becomes 1.5.
    /// </summary>
    private const float FarWidening = 5f;

    public static HelicopterGunController HelicopterGuns => Template.Of<HelicopterGunController>(nameof(HelicopterGunController), root =>
        WithSpeaker(root).Add(new HelicopterGunController { MinigunPrefab = Minigun, LauncherPrefab = Rockets }));

    public static TankGunController Turret =>
        Template.Of<TankGunController>(nameof(TankGunController), root => root.Add(Tuned(new TankGunController())));

    public static MechGunController MechGuns => Template.Of<MechGunController>(nameof(MechGunController), root =>
        WithSpeaker(root).Add(new MechGunController { RangedWeaponPrefab = Laser, LauncherPrefab = Missiles }));

    private static RangedWeapon Minigun => Template.Of<RangedWeapon>("HelicopterMinigun", root =>
    {
        Mounted(root, new RangedWeapon { Damage = 18f, AttackDelay = 0.07f, ScatterAngle = 1.2f, SoundAttack = WeaponSounds.Minigun },
            rounds: 1000);
        // The line lives 0.05 against an attack delay of 0.07, so it is gone before the next
        // shot's appears.
        AddTracer(root, "MinigunLine", Color.Hex(0xFFA02E), width: 0.3f, seconds: 0.05f);
    });

    private static RangedWeapon Laser => Template.Of<RangedWeapon>("MechLaser", root =>
    {
        Mounted(root, new RangedWeapon { Damage = 26f, AttackDelay = 0.22f, ScatterAngle = 0.4f, SoundAttack = WeaponSounds.Laser },
            rounds: 1000);
        AddTracer(root, "MechLaserLine", CombatEffects.LaserRed, width: 0.22f, seconds: 0.12f);
    });

    private static RangeWeaponProjectile Rockets =>
        Launcher("HelicopterRockets", ProjectileTemplates.HelicopterRocket, WeaponSounds.Rocket, speed: 75f, reload: 0.9f);

    private static RangeWeaponProjectile Missiles =>
        Launcher("MechMissiles", ProjectileTemplates.MechMissile, WeaponSounds.Rocket, speed: 50f, reload: 1.8f);

    private static RangeWeaponProjectile Cannon =>
        Launcher("TankGun", ProjectileTemplates.TankShell, WeaponSounds.Cannon, speed: 110f, reload: 1.8f);

    /// <summary>Suits a turret's controller, the player's or the police's, to the tank.</summary>
    public static T Tuned<T>(T turret) where T : TurretController
    {
        (turret.LauncherPrefab, turret.RotationTorque, turret.MaximumAngularVelocity, turret.FirekickForce) = (Cannon, 9000, 2f, 30);
        // The caller's own instance is changed and comes back with its own type, so the call fits
        // inside root.Add, as in Turret.
        return turret;
    }

    /// <summary>
    /// With a single round to the cartridge, the reload and not the short AttackDelay governs the
    /// pace of fire.
    /// </summary>
    private static RangeWeaponProjectile Launcher(string name, SceneObject projectile, SoundClip sound, float speed, float reload) =>
        Template.Of<RangeWeaponProjectile>(name, root => Mounted(root, rounds: 1, gun: new RangeWeaponProjectile
        {
            Projectile = projectile,
            ProjectileSpeedRate = speed,
            RechargeDelay = reload,
            AttackDelay = 0.1f,
            Damage = 120f,
            WeaponDamageType = DamageType.Explosion,
            SoundAttack = sound,
        }));

    /// <summary>
    /// The root's name becomes the gun's. The rounds set only the size of a cartridge, as the
    /// ammunition as a whole is not finite.
    /// </summary>
    private static void Mounted(SceneObject root, RangedWeapon gun, int rounds)
    {
        (gun.Name, gun.WeaponNameInList, gun.AttackDistance) = (root.Name, WeaponNameList.None, Range);
        (gun.AmmoCartridgeCapacity, gun.IsFiniteAmmo, gun.IgnoreMuzzleDirection) = (rounds, false, true);
        // The gun's root is its own muzzle, so where the gun is put decides where its shots start.
        gun.Muzzle = root;
        root.Add(gun);
    }

    /// <summary>The line widens towards its far end, which would otherwise be thinner than a pixel.</summary>
    private static void AddTracer(SceneObject gun, string name, Color color, float width, float seconds) => gun.Add(new LaserTracer
    {
        LaserPrefab = Template.Of<LineView>(name, root => root.Add(CombatEffects.Beam(color, width)).EndWidth = width * FarWidening),
        LaserScatter = 0f,
        SegmentLength = float.MaxValue,
        LifeTime = seconds,
    });

    private static SceneObject WithSpeaker(SceneObject root)
    {
        root.Add(new SoundSource { IsPositional = true, MinDistance = 16f, PitchVariation = 0.05f });
        root.Add(new BaseSoundController { IsInGameSound = true });
        return root;
    }
}
