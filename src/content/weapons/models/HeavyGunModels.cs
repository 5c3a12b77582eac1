/*
 * Models the launchers, the energy guns and the rotary gun, in the same space as `FirearmModels`:
 * grip at the origin, +z towards the muzzle. `Make` ties each id and name to a drawing method and
 * to its points for muzzle and left hand. Two guns also have a part of their own beside the body:
 * the `RocketTube` has a loaded rocket and the `RotaryGun` a set of barrels. Such a part is drawn
 * around its own origin, which `Make` places on the gun, so its position and the drawing of the
 * body must be changed together.
 */
using static Breakwater.Content.GunFittings;

namespace Breakwater.Content;

/// <summary>Launchers, energy guns and the rotary gun.</summary>
internal static class HeavyGunModels
{
    /// <summary>How far a tube that rests on the shoulder lies above the usual line of the barrel.</summary>
    private const float ShoulderRise = 0.03f;

    /// <summary>
    /// The middle of the four tubes rather than a point on the bore. `QuadLauncher` places its box,
    /// collars and tubes from it, so moving its height moves the drawing too.
    /// </summary>
    private static readonly Vector3 QuadMuzzle = new(0f, 0.14f, 0.45f);
    /// <summary>
    /// At y = 0.105, the front end of the tube in `RocketTube`. The loaded rocket sits 0.06 further
    /// on: its head begins to widen 0.04 behind its origin, at z = 0.44, and so stays clear of the
    /// tube that ends at 0.42.
    /// </summary>
    private static readonly Vector3 RocketMuzzle = OnBore(0.42f) + Vector3.Up * ShoulderRise;
    private static readonly Swatch Lime = Swatch.Glow(0x8CFF4A);
    private static readonly Swatch Ruby = Swatch.Glow(0xFF3D5A);

    /// <summary>
    /// The z of `LeftHand` follows the fore-grip where a gun has one, such as 0.31 for the
    /// `GrenadeLauncher`. On the `RotaryGun` the hand goes to the top handle instead.
    /// </summary>
    public static WeaponModel[] Make() =>
    [
        new(WeaponNameList.Launcher, "Lobster Pot", GrenadeLauncher) { Muzzle = OnBore(0.48f), LeftHand = new(0f, -0.02f, 0.31f) },
        new(WeaponNameList.Blaster, "Jellyfish", RayPistol) { Muzzle = OnBore(0.3f), LeftHand = new(-0.03f, -0.02f, 0.01f) },
        new(WeaponNameList.Lasergun, "Lighthouse", LaserRifle) { Muzzle = OnBore(0.6f), LeftHand = new(0f, 0.02f, 0.27f) },
        new(WeaponNameList.Railgun, "Harpoon", Railgun) { Muzzle = OnBore(0.85f), LeftHand = new(0f, -0.02f, 0.28f) },
        new(WeaponNameList.FLASH, "Broadside", QuadLauncher) { Muzzle = QuadMuzzle, LeftHand = new(0f, 0f, 0.22f) },
        new(WeaponNameList.RPG, "Flare-Up", RocketTube)
        {
            Muzzle = RocketMuzzle, LeftHand = new(0f, 0.02f, 0.2f),
            LoadedRound = new Part("Rocket", RocketMuzzle + new Vector3(0f, 0f, 0.06f), ProjectileModels.Rocket.Shape),
        },
        new(WeaponNameList.Minigun, "Maelstrom", RotaryGun)
        {
            Muzzle = OnBore(0.88f), LeftHand = new(0f, 0.2f, 0.24f), Spinner = new Part("Barrels", OnBore(0.3f), new Shape(RotaryBarrels)),
        },
    ];

    private static void GrenadeLauncher(Draft d)
    {
        Grip(d, Polymer);
        Stock(d, Polymer, -0.04f, -0.24f);
        Housing(d, Swatch.Olive, -0.05f, 0.09f, 0.05f, 0.085f);
        // A strap over the drum, from the receiver to the barrel. Its underside at y = 0.105 just
        // clears the drum, which reaches 0.103.
        Housing(d, Swatch.Olive, 0.05f, 0.3f, 0.04f, 0.02f, 0.04f);
        // The drum turns round an axis at y = 0.03 with chambers 0.046 away from it. The top
        // chamber is thus at 0.076, in line with the barrel at 0.075.
        d.At(new(0f, 0.03f, 0f), () =>
            d.Around(Vector3.Forward, 6, () =>
                Fittings.Barrel(d, Swatch.Gunmetal, new(0f, 0.046f, 0.09f), new(0f, 0.046f, 0.23f), 0.027f)));
        Tube(d, Swatch.Olive, 0.235f, 0.45f, 0.032f);
        Tube(d, Swatch.Orange, 0.44f, 0.48f, 0.036f);
        ForeGrip(d, 0.31f, 0.05f);
        Scope(d, Ruby, 0.08f, 0.18f, 0.075f);
    }

    private static void RayPistol(Draft d)
    {
        Grip(d, Swatch.Trim);
        d.Lathe(
            Swatch.Metal(0x8A4FE0), OnBore(0f), Vector3.Forward, 10, (-0.09f, 0f), (-0.06f, 0.032f), (0.02f, 0.046f),
            (0.1f, 0.036f), (0.14f, 0.015f));
        d.Plate(Swatch.Chrome, 0.008f, (0.06f, 0.11f), (-0.07f, 0.165f), (-0.05f, 0.1f));
        Tube(d, Swatch.Chrome, 0.13f, 0.27f, 0.01f);
        Coils(d, Lime, 3, 0.16f, 0.032f, 0.026f);
        // The ball reaches z = 0.299, which puts the muzzle at its tip.
        d.Ball(Lime, OnBore(0.28f), 0.019f, 8);
        d.Both(() => d.Ball(Lime, new(0.038f, Bore, 0.02f), new Vector3(0.012f, 0.016f, 0.04f), 6));
    }

    private static void LaserRifle(Draft d)
    {
        Grip(d, Swatch.Trim);
        // One outline, 0.06 thick, serves as stock, body and fore-end. The slots and the red
        // housing are slightly wider than that, or they would be hidden inside it.
        d.Plate(
            Swatch.White, 0.06f, (-0.27f, 0.11f), (0.2f, 0.125f), (0.4f, 0.1f), (0.36f, 0.03f), (0.12f, 0.02f), (0.09f, 0.05f),
            (-0.12f, 0.05f), (-0.25f, -0.03f));
        Slots(d, Ruby, 4, 0.16f, 0.05f, new(0.063f, 0.02f, 0.034f));
        Housing(d, Swatch.Red, -0.2f, 0.08f, 0.064f, 0.022f, 0.008f);
        Tube(d, Swatch.Trim, 0.37f, 0.55f, 0.018f);
        Coils(d, Ruby, 3, 0.43f, 0.035f, 0.023f);
        d.Lathe(Swatch.White, OnBore(0f), Vector3.Forward, 8, (0.52f, 0f), (0.54f, 0.028f), (0.6f, 0.036f), (0.6f, 0f));
        // 2 mm in front of the closed end of the emitter at 0.6, so that the end does not cover
        // it.
        d.Disc(Ruby, OnBore(0.602f), Vector3.Forward, 0.027f, 8);
        Scope(d, Ruby, -0.02f, 0.14f, 0.075f);
    }

    private static void Railgun(Draft d)
    {
        Grip(d, Polymer);
        Stock(d, Swatch.Trim, -0.08f, -0.29f);
        Housing(d, Swatch.Metal(0x2456B8), -0.1f, 0.32f, 0.075f, 0.1f, 0.015f);
        d.Both(() => d.Rod(Swatch.Plasma, new(0.036f, 0.09f, 0f), new(0.036f, 0.09f, 0.2f), 0.016f, sides: 6));
        // The upper and lower rails keep 0.02 away from the bore on either side. The gap of 0.04
        // leaves room for the glowing rod between them.
        d.Plate(Swatch.Steel, 0.04f, (0.3f, 0.135f), (0.74f, 0.12f), (0.86f, 0.095f), (0.3f, 0.095f));
        d.Plate(Swatch.Steel, 0.04f, (0.3f, 0.02f), (0.74f, 0.03f), (0.86f, 0.055f), (0.3f, 0.055f));
        d.Rod(Swatch.Plasma, OnBore(0.3f), OnBore(0.8f), 0.009f, sides: 5);
        // These are bands around the rails: at 0.054 by 0.125 they are wider and taller than both
        // rails together where they sit.
        Slots(d, Swatch.Metal(0xC9773A), 3, 0.4f, 0.12f, new(0.054f, 0.125f, 0.03f));
        Scope(d, Swatch.Plasma, -0.03f, 0.2f, 0.095f);
        ForeGrip(d, 0.28f, 0.04f);
    }

    private static void QuadLauncher(Draft d)
    {
        Grip(d, Polymer);
        ForeGrip(d, 0.22f, 0.06f);
        d.Block(Swatch.Olive, QuadMuzzle with { Z = 0.03f }, new(0.17f, 0.18f, 0.72f), 0.3f);
        // One collar at each end of the box: z = -0.31 and, a step of 0.68 later, 0.37.
        d.Row(2, new(0f, 0f, 0.68f), () => d.Block(Polymer, QuadMuzzle with { Z = -0.31f }, new(0.19f, 0.2f, 0.06f), 0.5f));
        d.Box(0xFFC21F, QuadMuzzle with { Z = 0.26f }, new(0.174f, 0.12f, 0.05f));
        // Inside this block z = 0 is the muzzle. The red noses run from 0.40 to 0.46 on the gun,
        // out of the front collar, and the tubes come out behind the box, which ends at -0.33.
        d.At(QuadMuzzle, () => d.Around(Vector3.Forward, 4, () =>
        {
            Fittings.Barrel(d, Swatch.Gunmetal, new(0.042f, 0.042f, -0.1f), new(0.042f, 0.042f, -0.88f), 0.036f);
            d.Rod(Swatch.Red, new(0.042f, 0.042f, -0.05f), new(0.042f, 0.042f, 0.01f), 0.034f, 0.008f);
        }));
        // `Scope` draws at x = 0, which is inside the box here, so it is moved to the side.
        d.At(new(-0.105f, 0.04f, 0f), () => Scope(d, Lime, 0.04f, 0.18f, 0.05f));
    }

    private static void RocketTube(Draft d)
    {
        Grip(d, Swatch.Wood);
        ForeGrip(d, 0.2f, 0.08f);
        Tube(d, Blued, -0.4f, 0.42f, 0.028f, ShoulderRise);
        Tube(d, Swatch.Wood, -0.3f, -0.03f, 0.042f, ShoulderRise);
        Housing(d, Blued, -0.035f, 0.09f, 0.03f, 0.04f, -0.01f);
        // The axis points backwards, so 0.38 along it is z = -0.38. The bell widens to -0.54, and
        // the last point returns to the axis at 0.45, which makes it hollow.
        d.Lathe(Blued, RocketMuzzle with { Z = 0f }, Vector3.Back, 8, (0.38f, 0f), (0.38f, 0.028f), (0.54f, 0.065f), (0.45f, 0f));
        Scope(d, Swatch.Amber, 0.04f, 0.16f, 0.09f);
    }

    /// <summary>
    /// The barrels are missing here because they are the `Spinner`. Its origin at z = 0.3 lies
    /// inside the red shroud, which ends at 0.32 and hides their rear ends.
    /// </summary>
    private static void RotaryGun(Draft d)
    {
        Grip(d, Polymer);
        Housing(d, Blued, -0.08f, 0.14f, 0.1f, 0.1f, 0.025f);
        Tube(d, Swatch.Red, 0.12f, 0.32f, 0.072f);
        d.Rod(Swatch.Olive, new(-0.06f, -0.06f, 0.2f), new(0.06f, -0.06f, 0.2f), 0.09f, sides: 10);
        // The mirrored halves meet at x = 0, y = 0.2, exactly where the left hand holds on.
        d.Both(() => d.Pipe(Swatch.Steel, 0.011f, new(0.06f, 0.1f, 0.24f), new(0.06f, 0.2f, 0.24f), new(0f, 0.2f, 0.24f)));
    }

    /// <summary>
    /// Drawn around the spinner's origin and not the grip's. The barrels circle the z axis, so they
    /// can turn about it in place, and their tips at 0.3 + 0.58 = 0.88 match the muzzle.
    /// </summary>
    private static void RotaryBarrels(Draft d)
    {
        d.Around(Vector3.Forward, 6, () => Fittings.Barrel(d, Swatch.Steel, new(0f, 0.04f, 0f), new(0f, 0.04f, 0.58f), 0.014f));
        // The radius of 0.063 encloses the barrels, which reach 0.04 + 0.014 = 0.054 from the
        // axis.
        d.Row(3, new(0f, 0f, 0.2f), () => d.Rod(Blued, new(0f, 0f, 0.11f), new(0f, 0f, 0.135f), 0.063f, sides: 12));
    }
}
