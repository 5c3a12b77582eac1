/*
 * Turns rows of tuning numbers into working ranged weapons on an already built model. Fit looks up
 * the row for a model, picks the weapon class the row and the model call for, and has Tuned copy
 * the numbers onto it. Eyes and RobotCannon go the same way with rows of their own, so Tuned is
 * the one place where a row becomes weapon fields. The muzzle must exist before Tuned runs,
 * because Tuned finds it by name. Beam weapons then get a separate tracer component, timed from
 * the same row.
 */
namespace Breakwater.Content;

/// <summary>The tuning of the guns, and what turns a row of it into a weapon.</summary>
internal static class Guns
{
    /// <summary>
    /// Fit searches the model for a child of this name, and RobotCannon renames a part to it, so
    /// models and code must agree on the spelling.
    /// </summary>
    public const string GripName = "LeftGrip";

    /// <summary>Metres from the palm back to the wrist, which is what reaches for a grip.</summary>
    private const float PalmLength = 0.08f;

    /// <summary>
    /// Fit indexes this by model id, so a gun without a row throws there. Launches holds a
    /// function, so a projectile template is asked for only when a launcher is fitted, not when
    /// this table is initialised. Delay and Rounds together give the time to empty a cartridge: the
    /// M4A1 needs about 30 x 0.095 = 2.85 seconds.
    /// </summary>
    private static readonly Dictionary<WeaponNameList, GunRow> Rows = new()
    {
        [WeaponNameList.Glock] =
            new(WeaponTypes.Pistol, RangedWeaponType.Pistol, AmmoTypes.mm9, 24f, 0.26f, 15, WeaponSounds.Pistol)
            { Scatter = 1f, Reload = 1.2f },
        [WeaponNameList.Magnum] =
            new(WeaponTypes.Pistol, RangedWeaponType.Revolver, AmmoTypes.Magnum, 70f, 0.62f, 6, WeaponSounds.Revolver)
            { Scatter = 0.4f, Recoil = 2.4f, Piercing = 0.2f },
        [WeaponNameList.DesertEagle] =
            new(WeaponTypes.Pistol, RangedWeaponType.Pistol, AmmoTypes.Magnum, 62f, 0.4f, 8, WeaponSounds.HeavyPistol)
            { Scatter = 0.8f, Recoil = 2f, Piercing = 0.2f },
        [WeaponNameList.Uzi] =
            new(WeaponTypes.SMG, RangedWeaponType.SemiRiffle, AmmoTypes.mm9, 13f, 0.075f, 32, WeaponSounds.MachinePistol)
            { Scatter = 3.5f, Recoil = 0.3f, Range = 70f },
        [WeaponNameList.Ak74] =
            new(WeaponTypes.Rifle, RangedWeaponType.AssaultRifle, AmmoTypes.Rifle, 28f, 0.115f, 30, WeaponSounds.Rifle)
            { Scatter = 2.2f, Recoil = 0.55f, Range = 180f },
        [WeaponNameList.M4A1] =
            new(WeaponTypes.Rifle, RangedWeaponType.AssaultRifle, AmmoTypes.Rifle, 27f, 0.095f, 30, WeaponSounds.Carbine)
            { Scatter = 1f, Recoil = 0.35f, Range = 220f },
        [WeaponNameList.PKM] =
            new(WeaponTypes.Heavy, RangedWeaponType.AssaultRifle, AmmoTypes.MachineGun, 36f, 0.095f, 100, WeaponSounds.MachineGun)
            { Scatter = 3f, Recoil = 0.6f, Range = 200f, Reload = 2.6f, Piercing = 0.2f },
        [WeaponNameList.Shotgun] =
            new(WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.Shells, 17f, 0.85f, 6, WeaponSounds.Shotgun)
            { Scatter = 5f, Recoil = 3f, Range = 45f },
        [WeaponNameList.ShortShotgun] =
            new(WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.Shells, 22f, 0.42f, 2, WeaponSounds.Shotgun)
            { Scatter = 11f, Recoil = 3.8f, Range = 25f },
        [WeaponNameList.SPAS] =
            new(WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.Shells, 17f, 0.36f, 8, WeaponSounds.Shotgun)
            { Scatter = 6f, Recoil = 2.2f, Range = 45f },
        [WeaponNameList.Minigun] =
            new(WeaponTypes.Heavy, RangedWeaponType.Minigun, AmmoTypes.HVBattery, 26f, 0.039f, 250, WeaponSounds.Minigun)
            { Scatter = 3.5f, Recoil = 0.2f, Range = 160f, Reload = 2.6f },
        [WeaponNameList.Blaster] =
            new(WeaponTypes.Pistol, RangedWeaponType.Pistol, AmmoTypes.EnergyCell, 55f, 0.28f, 20, WeaponSounds.Blaster)
            { Beam = (CombatEffects.LaserBlue, 0.16f), Scatter = 0.5f },
        [WeaponNameList.Lasergun] =
            new(WeaponTypes.Rifle, RangedWeaponType.Lasergun, AmmoTypes.EnergyCell, 42f, 0.115f, 40, WeaponSounds.Laser)
            { Beam = (CombatEffects.LaserRed, 0.11f), Recoil = 0.1f, Range = 250f },
        [WeaponNameList.Railgun] =
            new(WeaponTypes.Heavy, RangedWeaponType.Lasergun, AmmoTypes.RailSlug, 480f, 1.1f, 5, WeaponSounds.Railgun)
            { Beam = (CombatEffects.LaserBlue, 0.36f), Recoil = 4f, Range = 400f, Piercing = 1f },
        [WeaponNameList.Launcher] =
            new(WeaponTypes.Heavy, RangedWeaponType.Launcher, AmmoTypes.Grenade, 50f, 0.8f, 6, WeaponSounds.GrenadeLauncher)
            { Launches = (() => ProjectileTemplates.Grenade, 34f, 0.09f), Recoil = 2.5f, Range = 300f },
        [WeaponNameList.RPG] =
            new(WeaponTypes.Heavy, RangedWeaponType.RocketLauncher, AmmoTypes.Rocket, 200f, 0.5f, 1, WeaponSounds.Rocket)
            { Launches = (() => ProjectileTemplates.Rocket, 48f, 0f), Recoil = 3.5f, Range = 300f },
        [WeaponNameList.FLASH] =
            new(WeaponTypes.Heavy, RangedWeaponType.RocketLauncher, AmmoTypes.Rocket, 120f, 0.6f, 4, WeaponSounds.Rocket)
            { Launches = (() => ProjectileTemplates.Incendiary, 44f, 0f), Recoil = 2.5f, Range = 300f, Reload = 2.6f },
    };

    /// <summary>
    /// Expects the model to be built under root already, since built supplies the barrels and the
    /// loaded round, and the muzzle and grip are looked up there.
    /// </summary>
    public static RangedWeapon Fit(SceneObject root, WeaponModel model, BuiltModel built)
    {
        GunRow row = Rows[model.Id];
        // Launches is tested first, then the model's spinner, and a plain weapon is left for the
        // rest. For the Launcher, a speed of 34 and an arc of 0.09 add about 3 metres a second
        // upwards.
        RangedWeapon gun = Tuned(root, row, row.Launches is { } shot
            ? new RangeWeaponProjectile { Projectile = shot.Template(), ProjectileSpeedRate = shot.Speed, CurveRate = shot.Arc }
            : model.Spinner is { } barrels ? Rotary(root, built[barrels]) : new RangedWeapon());
        if (row.Beam is { } beam)
            root.Add(Tracer(new LaserTracer(), beam.Color, beam.Width, row.Delay));
        // The round is shown and hidden by a component that reads the weapon on this same object,
        // which Tuned has just added.
        if (model.LoadedRound is { } round)
            root.Add(new LoadedRound { Round = built[round] });
        if (root.Find(GripName) is { } grip)
        {
            // The hand's target is the wrist, so the grip moves back by the palm's length and the
            // palm ends up where the model put the grip. The shift adds to the current position,
            // so it must happen once per built model.
            grip.LocalPosition += Vector3.Back * PalmLength;
            grip.Add<IKPointOnGun>();
        }
        return gun;
    }

    /// <summary>Burning eyes, which run on stamina.</summary>
    public static RangedWeapon Eyes(SceneObject head)
    {
        // A holder of its own, with its two muzzles 3.5 centimetres either side of the middle,
        // lets the power be switched on and off apart from the head. It starts switched off.
        SceneObject eyes = head.AddChild(nameof(FireEyes), new Vector3(0f, 0.1f, 0.12f));
        eyes.Active = false;
        eyes.AddChild(RangedWeapon.MuzzleName, Vector3.Left * 0.035f);
        // This weapon has no entry in the table, so its row is made here. It takes no ammunition;
        // each use is priced by EnergyCost below.
        var row = new GunRow(WeaponTypes.Pistol, RangedWeaponType.FireEyes, AmmoTypes.None, 60f, 0.3f, 1, WeaponSounds.Laser)
        { Beam = (CombatEffects.LaserRed, 0.12f), Recoil = 0.2f };
        var gun = new FireEyes { Name = "Fire Eyes", WeaponNameInList = WeaponNameList.None, EnergyCost = 4f, image = Icons.Eye };
        gun.SecondMuzzle = eyes.AddChild("SecondMuzzle", Vector3.Right * 0.035f);
        // Comes after the left muzzle is added, since Tuned takes its Muzzle from the children.
        // The second muzzle is set by hand because Tuned knows of only one.
        Tuned(eyes, row, gun);
        eyes.Add(Tracer(new FireEyesTracer(), CombatEffects.LaserRed, 0.12f, row.Delay));
        return gun;
    }

    /// <summary>The enemy robot's cannon, which never runs dry.</summary>
    public static RangedWeapon RobotCannon(SceneObject root)
    {
        // Builds the blaster's model first, so that Tuned can find the muzzle in it.
        WeaponModels.Of(WeaponNameList.Blaster).Build(root);
        // If the model has no such part, the assignment is skipped.
        root.Find(nameof(WeaponModel.LeftHand))?.Name = GripName;
        // Copies the player's row and leaves the table untouched. Damage falls from 55 to 12 and
        // the delay grows from 0.28 to 0.9 seconds, while range, reload and beam stay the
        // blaster's.
        GunRow row = Rows[WeaponNameList.Blaster] with { Ammo = AmmoTypes.None, Damage = 12f, Delay = 0.9f, Scatter = 3f };
        // The values set here survive, because Tuned does not write to either of them.
        RangedWeapon gun = Tuned(root, row, new EnergyAmmoRangedWeapon { AmmoInCartridgeCount = 1, RangedFireDistanceNPC = 28f });
        // The beam is drawn 0.3 wide instead of the row's 0.16, so the width is passed directly.
        root.Add(Tracer(new LaserTracer(), CombatEffects.LaserBlue, 0.3f, row.Delay));
        return gun;
    }

    /// <summary>A source for a fighter's shots, swings and reloads.</summary>
    public static SoundSource Speaker(SceneObject holder)
    {
        SceneObject speaker = holder.AddChild("WeaponAudio", Vector3.Up);
        var source = speaker.Add(new SoundSource { IsPositional = true, MinDistance = 9f, MaxDistance = 130f, PitchVariation = 0.06f });
        speaker.Add(new BaseSoundController { IsInGameSound = true, VolumeEffect = 0.8f });
        return source;
    }

    /// <summary>
    /// Writes the row over the given weapon and adds it to root last, when its fields are already
    /// filled in.
    /// </summary>
    private static RangedWeapon Tuned(SceneObject root, GunRow row, RangedWeapon gun)
    {
        gun.Type = row.Class;
        gun.RangedWeaponType = row.Hold;
        gun.AmmoType = row.Ammo;
        gun.Damage = row.Damage;
        // A beam outranks a launch: the Blaster deals Energy, the RPG Explosion and the Glock
        // Bullet.
        gun.WeaponDamageType = row.Beam != null ? DamageType.Energy : row.Launches != null ? DamageType.Explosion : DamageType.Bullet;
        gun.DefenceIgnorence = row.Piercing;
        gun.AttackDelay = row.Delay;
        gun.AttackDistance = row.Range;
        gun.AmmoCartridgeCapacity = row.Rounds;
        gun.RechargeDelay = row.Reload;
        gun.ScatterAngle = row.Scatter;
        gun.FireKickPower = row.Recoil;
        gun.ShootAlarmRange = 22f;
        gun.SoundAttack = row.Sound;
        gun.SoundHit = BodySounds.Thuds[0];
        gun.RechargeSound = WeaponSounds.Reload;
        gun.Muzzle = root.Find(RangedWeapon.MuzzleName)!;

        // The first shot leaves before the gun is up, and must still go where the crosshair is.
        gun.IgnoreMuzzleDirection = true;
        // A beam gun is left without a tracer here, because its callers add a LaserTracer
        // component; the others use the muzzle.
        gun.Tracer = row.Beam is null ? gun.Muzzle : null;
        // The shot effect follows the beam's exact colour: LaserRed gives Laser, and any other
        // beam, such as the Blaster's blue, gives AlternativeLaser.
        gun.ShotSfx = row.Beam is not { } beam ? ShotSFXType.Gun
            : beam.Color == CombatEffects.LaserRed ? ShotSFXType.Laser : ShotSFXType.AlternativeLaser;
        return root.Add(gun);
    }

    private static MinigunRangedWeapon Rotary(SceneObject root, SceneObject barrels)
    {
        // The barrels turn about this object's Y axis, so it is tipped 90 degrees about X to lay
        // that axis along the gun's length.
        SceneObject axis = root.AddChild("Axis");
        axis.LocalAngles = Vector3.UnitX * 90f;
        return new MinigunRangedWeapon { RotatedObject = barrels, RotationAxisY = axis, RotateToShooting = 24f, CrankingCounter = 40f };
    }

    private static LaserTracer Tracer(LaserTracer tracer, Color color, float width, float delay)
    {
        // The name carries both values the template is built from, so beams that differ in colour
        // or width never share a name. Invariant formatting keeps it the same under cultures that
        // write a decimal comma.
        string name = FormattableString.Invariant($"Laser {color.ToRgba():X8} {width}");
        tracer.LaserPrefab = Template.Of<LineView>(name, root => root.Add(CombatEffects.Beam(color, width)));
        tracer.SegmentLength = 1.5f;
        tracer.LaserScatter = width * 0.4f;
        // A beam fades before the next shot, and within a quarter of a second at most: the
        // Lasergun's 0.115 second delay gives 0.0575, while the Railgun's 1.1 would give 0.55 and
        // is cut to 0.25.
        tracer.LifeTime = MathF.Min(delay * 0.5f, 0.25f);
        return tracer;
    }

    /// <summary>Shows the rocket at a launcher's muzzle only while it is loaded.</summary>
    private sealed class LoadedRound : Component
    {
        public SceneObject Round = null!;

        /// <summary>
        /// Checked every frame, so the round disappears with the last shot and returns once the
        /// cartridge is filled, with no call from the weapon.
        /// </summary>
        protected override void OnFrame() => Round.Active = !Object.Require<RangedWeapon>().IsCartridgeEmpty;
    }
}
