/*
 * Models ten pistols, rifles and shotguns in code. `Make` ties a weapon's id and name to the
 * method that draws it and to the points for its muzzle and left hand. The drawing methods put
 * together pieces from `GunFittings` in one shared space: the grip is at the origin, +z runs
 * towards the muzzle, +y is up and the barrel lies at the height of `Bore`. The muzzle is not
 * measured from the drawing, so whoever changes the length of a barrel must change both.
 */
using static Breakwater.Content.GunFittings;

namespace Breakwater.Content;

/// <summary>Pistols, rifles and shotguns.</summary>
internal static class FirearmModels
{
    /// <summary>
    /// Close beside the grip at the origin, so that the left hand closes round the right one. The
    /// guns with a fore-end have a point of their own further along z.
    /// </summary>
    private static readonly Vector3 CuppedHand = new(-0.03f, -0.02f, 0.01f);

    /// <summary>
    /// Each `Muzzle` has the z at which the gun's foremost tube ends, such as 0.175 for the
    /// `ServicePistol`. Setting it also matters for the kind of weapon: `WeaponTemplates.Build`
    /// fits a model without a muzzle as a melee weapon.
    /// </summary>
    public static WeaponModel[] Make() =>
    [
        new(WeaponNameList.Glock, "Service Nine", ServicePistol) { Muzzle = OnBore(0.175f), LeftHand = CuppedHand },
        new(WeaponNameList.Magnum, "Old Salt", Revolver) { Muzzle = OnBore(0.27f), LeftHand = CuppedHand },
        new(WeaponNameList.DesertEagle, "Gilded Fifty", HandCannon) { Muzzle = OnBore(0.24f), LeftHand = CuppedHand },
        new(WeaponNameList.Uzi, "Sandfly", MachinePistol) { Muzzle = OnBore(0.26f), LeftHand = new(0f, 0.03f, 0.14f) },
        new(WeaponNameList.Ak74, "Smuggler", WoodenRifle) { Muzzle = OnBore(0.64f), LeftHand = new(0f, 0.04f, 0.28f) },
        new(WeaponNameList.M4A1, "Coastguard Carbine", Carbine) { Muzzle = OnBore(0.56f), LeftHand = new(0f, 0f, 0.27f) },
        new(WeaponNameList.PKM, "Hailstorm", MachineGun) { Muzzle = OnBore(0.8f), LeftHand = new(0f, 0.035f, 0.29f) },
        new(WeaponNameList.Shotgun, "Gamekeeper", PumpGun) { Muzzle = OnBore(0.68f), LeftHand = new(0f, 0.025f, 0.3f) },
        new(WeaponNameList.ShortShotgun, "Last Orders", SawnOff) { Muzzle = OnBore(0.38f), LeftHand = new(0f, 0.035f, 0.2f) },
        new(WeaponNameList.SPAS, "Door Knocker", CombatShotgun) { Muzzle = OnBore(0.58f), LeftHand = new(0f, 0.015f, 0.29f) },
    ];

    /// <summary>
    /// The polymer frame reaches up to y = 0.0635 and the steel slide down to 0.058, so they
    /// overlap and leave no gap.
    /// </summary>
    private static void ServicePistol(Draft d)
    {
        Grip(d, Polymer);
        Housing(d, Polymer, -0.03f, 0.155f, 0.03f, 0.025f, -0.024f);
        Housing(d, Swatch.Steel, -0.04f, 0.165f, 0.032f, 0.034f);
        Slots(d, Blued, 4, -0.027f, 0.01f, new(0.034f, 0.02f, 0.004f));
        // `Slots` adds boxes and cuts nothing away. At 0.033 wide the box shows 0.5 mm on either
        // side of the 0.032 slide; a narrower one would vanish inside it.
        Slots(d, Swatch.Black, 1, 0.06f, 0f, new(0.033f, 0.012f, 0.035f), 0.008f);
        Tube(d, Blued, 0.16f, 0.175f, 0.009f);
        Sights(d, -0.03f, 0.15f, 0.016f);
    }

    private static void Revolver(Draft d)
    {
        Grip(d, Swatch.Wood);
        d.Plate(Swatch.Chrome, 0.024f, (-0.035f, 0.04f), (0.1f, 0.035f), (0.1f, 0.097f), (0f, 0.097f));
        // Six rods stand 0.016 from the axis, so neighbours are also 0.016 apart. With a diameter
        // of 0.022 they merge into one fluted cylinder, 0.054 across, which bulges out of the
        // 0.024 frame.
        d.At(new(0f, 0.065f, 0f), () =>
            d.Around(Vector3.Forward, 6, () => d.Rod(Swatch.Steel, new(0f, 0.016f, 0.025f), new(0f, 0.016f, 0.08f), 0.011f, sides: 6)));
        Tube(d, Swatch.Chrome, 0.09f, 0.27f, 0.013f);
        Housing(d, Swatch.Chrome, 0.09f, 0.21f, 0.016f, 0.022f, -0.018f);
        d.Beam(Blued, new(0f, 0.075f, -0.005f), new(0f, 0.103f, -0.035f), 0.008f, 0.012f);
        Sights(d, 0.01f, 0.255f, 0.02f);
    }

    private static void HandCannon(Draft d)
    {
        Grip(d, Swatch.Black);
        Housing(d, Swatch.Brass, -0.05f, 0.2f, 0.036f, 0.03f, -0.022f);
        d.Hull(
            Swatch.Gold, new(-0.055f, 0.018f, 0.06f, 0.09f), new(-0.04f, 0.021f, 0.058f, 0.103f, 0.6f),
            new(0.23f, 0.021f, 0.052f, 0.103f, 0.6f));
        Slots(d, Swatch.Black, 3, 0.17f, 0.018f, new(0.043f, 0.016f, 0.008f));
        Slots(d, Swatch.Wood, 5, -0.03f, 0.009f, new(0.043f, 0.022f, 0.003f));
        // The barrel starts at 0.22, inside the slide, so that only its tip shows.
        Tube(d, Blued, 0.22f, 0.24f, 0.013f);
        Sights(d, -0.03f, 0.215f, 0.028f);
    }

    private static void MachinePistol(Draft d)
    {
        Grip(d, Polymer);
        // The magazine starts inside the grip, whose lower end is at about y = -0.065, and comes
        // out below it.
        d.Beam(Swatch.Steel, new(0f, -0.05f, -0.018f), new(0f, -0.17f, -0.04f), 0.024f, 0.034f);
        Housing(d, Blued, -0.09f, 0.18f, 0.044f, 0.06f);
        Housing(d, Swatch.Olive, 0.09f, 0.185f, 0.05f, 0.045f, -0.018f);
        Slots(d, Swatch.Black, 4, -0.05f, 0.03f, new(0.046f, 0.01f, 0.02f), 0.008f);
        Tube(d, Swatch.Black, 0.18f, 0.26f, 0.013f);
        // `Both` mirrors the wire in x. The last point moves inwards to x = 0.01, so the two ends
        // nearly meet behind the gun.
        d.Both(() => d.Pipe(Swatch.Steel, 0.005f, new(0.018f, 0.07f, -0.08f), new(0.018f, 0.07f, -0.2f), new(0.01f, 0f, -0.21f)));
        Sights(d, -0.07f, 0.165f, 0.036f);
    }

    private static void WoodenRifle(Draft d)
    {
        Grip(d, Swatch.Wood);
        Stock(d, Swatch.Wood, -0.06f, -0.29f);
        Housing(d, Blued, -0.07f, 0.21f, 0.044f, 0.062f);
        Housing(d, Swatch.Wood, 0.21f, 0.38f, 0.05f, 0.066f, 0.003f);
        Slots(d, Swatch.Black, 3, 0.25f, 0.045f, new(0.052f, 0.007f, 0.028f), 0.008f);
        // The pairs of a plate are z and then y. The outline starts at y = 0.05, inside the
        // receiver, and bends forward as it goes down, which gives the curved magazine.
        d.Plate(0xB5532A, 0.028f, (0.1f, 0.05f), (0.17f, 0.05f), (0.185f, -0.03f), (0.24f, -0.11f), (0.185f, -0.145f), (0.12f, -0.05f));
        // Lies 0.024 above the barrel and parallel to it.
        Tube(d, Blued, 0.38f, 0.48f, 0.009f, 0.024f);
        Tube(d, Blued, 0.38f, 0.6f, 0.011f);
        // Starts 1 cm before the barrel ends, so the joint is closed, and ends at the muzzle.
        Tube(d, Swatch.Black, 0.59f, 0.64f, 0.016f);
        Sights(d, 0.19f, 0.57f, 0.038f);
    }

    private static void Carbine(Draft d)
    {
        Grip(d, Desert);
        Tube(d, Blued, -0.05f, -0.16f, 0.015f);
        Stock(d, Desert, -0.13f, -0.26f);
        Housing(d, Blued, -0.06f, 0.18f, 0.042f, 0.07f, -0.004f);
        Housing(d, Desert, 0.18f, 0.42f, 0.05f, 0.055f);
        Slots(d, Swatch.Black, 5, 0.215f, 0.042f, new(0.052f, 0.012f, 0.026f));
        // These boxes are raised teeth rather than holes. They reach y = 0.11 while the handguard
        // ends at 0.1025, so they form a rail along its top, the last one at 0.19 + 9 * 0.023 =
        // 0.397.
        Slots(d, Swatch.Black, 10, 0.19f, 0.023f, new(0.022f, 0.01f, 0.012f), 0.03f);
        d.Plate(Polymer, 0.028f, (0.095f, 0.05f), (0.16f, 0.05f), (0.18f, -0.09f), (0.115f, -0.105f));
        Tube(d, Blued, 0.42f, 0.52f, 0.01f);
        Tube(d, Swatch.Black, 0.51f, 0.56f, 0.015f);
        Scope(d, Swatch.Amber, 0f, 0.13f, 0.06f);
        ForeGrip(d, 0.27f, 0.05f);
    }

    private static void MachineGun(Draft d)
    {
        Grip(d, Polymer);
        Stock(d, Swatch.Olive, -0.07f, -0.3f);
        Housing(d, Blued, -0.08f, 0.26f, 0.06f, 0.08f, 0.005f);
        Housing(d, Swatch.Gunmetal, 0.26f, 0.5f, 0.048f, 0.056f, -0.005f);
        Slots(d, Swatch.Black, 6, 0.29f, 0.036f, new(0.05f, 0.018f, 0.018f));
        d.Block(Swatch.Olive, new(0f, -0.03f, 0.165f), new(0.12f, 0.13f, 0.13f), 0.25f);
        // Each step goes 0.006 outwards and 0.016 down, so four cartridges hang from the receiver
        // in a slope, and `Both` repeats them on the other side.
        d.Both(() => d.Row(4, new(0.006f, -0.016f, 0f), () =>
            d.Rod(Swatch.Brass, new(0.036f, 0.09f, 0.125f), new(0.036f, 0.09f, 0.205f), 0.008f, 0.005f, 5)));
        Tube(d, Blued, 0.5f, 0.75f, 0.013f);
        Tube(d, Swatch.Black, 0.73f, 0.8f, 0.02f);
        // The legs of the bipod spread from x = 0.01 at the barrel to 0.035 at the feet.
        d.Both(() => d.Rod(Swatch.Steel, new(0.01f, 0.06f, 0.52f), new(0.035f, -0.03f, 0.7f), 0.007f, sides: 5));
        d.Pipe(Polymer, 0.009f, new(0f, 0.1f, 0.33f), new(0f, 0.16f, 0.3f), new(0f, 0.16f, 0.19f));
        Sights(d, -0.03f, 0.7f, 0.048f);
    }

    private static void PumpGun(Draft d)
    {
        Grip(d, Swatch.Wood);
        Stock(d, Swatch.Wood, -0.03f, -0.3f);
        Housing(d, Swatch.Steel, -0.04f, 0.18f, 0.042f, 0.062f, -0.008f);
        Slots(d, Swatch.Black, 1, 0.1f, 0f, new(0.044f, 0.018f, 0.06f));
        Tube(d, Blued, 0.18f, 0.68f, 0.015f);
        // The magazine tube, 0.028 below the barrel. The pump around it is drawn at nearly the
        // same height.
        Tube(d, Blued, 0.18f, 0.58f, 0.012f, -0.028f);
        // Each piece is as long as the step of 0.03 and narrows from 0.028 to 0.024, so six of
        // them make an unbroken, ridged pump from 0.22 to 0.40.
        d.Row(6, new(0f, 0f, 0.03f), () => d.Rod(Swatch.Wood, new(0f, 0.045f, 0.22f), new(0f, 0.045f, 0.25f), 0.028f, 0.024f));
        d.Ball(Swatch.Brass, new(0f, 0.094f, 0.66f), 0.006f, 5);
    }

    private static void SawnOff(Draft d)
    {
        Grip(d, Swatch.Wood);
        Housing(d, Swatch.Chrome, -0.04f, 0.1f, 0.06f, 0.055f, -0.008f);
        Housing(d, Swatch.Wood, 0.1f, 0.27f, 0.06f, 0.035f, -0.024f);
        // The shift lies inside `Both`, so it is mirrored too and the barrels end up at x = 0.017
        // and -0.017. Their radius of 0.018 makes them touch, and the muzzle point lies midway
        // between them.
        d.Both(() => d.At(new(0.017f, 0f, 0f), () =>
        {
            Tube(d, Blued, 0.09f, 0.38f, 0.018f);
            d.Beam(Swatch.Brass, new(0f, 0.085f, 0f), new(0f, 0.115f, -0.03f), 0.008f, 0.012f);
        }));
    }

    private static void CombatShotgun(Draft d)
    {
        Grip(d, Polymer);
        // A bent wire takes the place of `Stock`: back along the barrel line, down at the shoulder
        // and forward again under the receiver.
        d.Pipe(Swatch.Steel, 0.009f, OnBore(-0.06f), OnBore(-0.26f), new(0f, -0.03f, -0.27f), new(0f, 0.045f, -0.06f));
        Housing(d, Blued, -0.07f, 0.2f, 0.05f, 0.075f, -0.005f);
        Housing(d, Swatch.Gunmetal, 0.2f, 0.48f, 0.046f, 0.04f, 0.008f);
        Slots(d, Swatch.Black, 7, 0.23f, 0.036f, new(0.048f, 0.012f, 0.022f), 0.01f);
        Housing(d, Swatch.Orange, 0.22f, 0.4f, 0.058f, 0.05f, -0.036f);
        Tube(d, Swatch.Black, 0.48f, 0.58f, 0.018f);
        Tube(d, Blued, 0.4f, 0.54f, 0.014f, -0.036f);
        // Spare shells, four on each side. Their centres are at x = 0.03 and the receiver ends at
        // 0.025, so they are partly sunk into it and do not float.
        d.Both(() =>
            d.Row(4, new(0f, 0f, 0.024f), () => d.Rod(Swatch.Red, new(0.03f, 0.045f, 0.06f), new(0.03f, 0.1f, 0.06f), 0.01f, sides: 6)));
        Sights(d, -0.04f, 0.47f, 0.038f);
    }
}
