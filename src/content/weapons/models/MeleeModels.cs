/*
 * Models nine weapons for striking and cutting. `Make` ties each id and name to a drawing method
 * and to `Edge`, a box around the part that strikes. The hand is at the origin and a long weapon
 * runs up along +y, so heights in the outlines are distances from the hand. No model here sets a
 * muzzle, and `WeaponTemplates.Build` passes a model whose muzzle is null to `MeleeWeapons.Fit`.
 * The box is not derived from the drawing, so a longer blade needs a new range as well.
 */
namespace Breakwater.Content;

/// <summary>Clubs and blades. The cutting side faces +z.</summary>
internal static class MeleeModels
{
    /// <summary>
    /// The second hand holds the handle 10 cm below the first. The handles drawn for it go at least
    /// 0.16 below the origin, so the hand still finds something to hold; the axe, which ends at
    /// -0.22, takes it 0.14 down.
    /// </summary>
    private static readonly Vector3 BelowRightHand = new(0f, -0.1f, 0f);

    /// <summary>
    /// The upper end of a range lies at or near the tip of the drawing, such as 0.76 for the `Bat`.
    /// The glove has no length along y, so its box surrounds the origin instead.
    /// </summary>
    public static WeaponModel[] Make() =>
    [
        new(WeaponNameList.Fists, "Knuckles", Glove) { Edge = Bounds.Around(Vector3.Zero, new Vector3(0.16f)) },
        new(WeaponNameList.Baton, "Nightstick", Baton) { Edge = Edge(0.1f, 0.52f) },
        new(WeaponNameList.Bat, "Home Run", Bat) { Edge = Edge(0.2f, 0.76f), LeftHand = BelowRightHand },
        new(WeaponNameList.SmallKnife, "Oyster Knife", PocketKnife) { Edge = Edge(0.05f, 0.19f) },
        new(WeaponNameList.Crowbar, "Wharf Hook", Crowbar) { Edge = Edge(0.15f, 0.62f), LeftHand = BelowRightHand },
        new(WeaponNameList.GolfClub, "Nine Iron", GolfClub) { Edge = Edge(0.3f, 0.9f), LeftHand = BelowRightHand },
        new(WeaponNameList.Knife, "Diver's Knife", DiversKnife) { Edge = Edge(0.06f, 0.33f) },
        new(WeaponNameList.Axe, "Fire Axe", Axe) { Edge = Edge(0.35f, 0.7f), LeftHand = BelowRightHand * 1.4f },
        new(WeaponNameList.PlasmaBlades, "Riptide Twins", PlasmaBlade) { Edge = Edge(0.1f, 0.72f), IsPaired = true },
    ];

    /// <summary>
    /// `from` and `to` are heights above the hand, with `from` the smaller. The box reaches 0.1
    /// towards +z but 0.06 the other way, since the cutting side faces +z.
    /// </summary>
    private static Bounds Edge(float from, float to) => new(new(-0.06f, from, -0.06f), new(0.06f, to, 0.1f));

    /// <summary>
    /// Each pair is a height above the hand and the radius there. A radius of 0 at an end closes
    /// it.
    /// </summary>
    private static void Shaft(Draft d, Swatch swatch, params (float Along, float Radius)[] outline) =>
        d.Lathe(swatch, default, Vector3.Up, 8, outline);

    private static void Wrap(Draft d, Swatch swatch, float from, float to, float radius)
    {
        const float Turn = 0.035f;
        // The cast drops the last partial turn. For the `Bat`, 0.25 / 0.035 = 7.1 gives 7 turns,
        // which end at 0.095 and not at 0.1. Each turn widens by 15 percent, and the step back to
        // the next one makes the ridge.
        d.Row((int)((to - from) / Turn), new(0f, Turn, 0f), () =>
            d.Rod(swatch, new(0f, from, 0f), new(0f, from + Turn, 0f), radius, radius * 1.15f));
    }

    private static void Glove(Draft d)
    {
        d.Block(Swatch.Red, new(0f, 0f, 0f), new(0.06f, 0.1f, 0.1f), 0.7f);
        // The fingers are 0.026 wide with a step of 0.027, so a gap of 1 mm keeps them apart.
        d.Row(4, new(0f, 0f, 0.027f), () => d.Block(Swatch.Red, new(0.015f, 0.045f, -0.04f), new(0.075f, 0.055f, 0.026f), 0.7f));
        d.Block(Swatch.Red.Shaded(0.85f), new(0.045f, 0.005f, 0.025f), new(0.03f, 0.03f, 0.075f), 0.7f);
        d.Block(Swatch.White, new(0f, -0.07f, 0f), new(0.062f, 0.045f, 0.085f), 0.5f);
    }

    private static void Baton(Draft d)
    {
        Shaft(d, Swatch.Metal(0x30333A), (-0.1f, 0f), (-0.09f, 0.024f), (-0.07f, 0.017f), (0.5f, 0.02f), (0.52f, 0f));
        Wrap(d, Swatch.Rubber, -0.07f, 0.08f, 0.019f);
        // The side handle, turned about z and so at right angles to the shaft.
        d.Lathe(Swatch.Rubber, new(0f, 0.1f, 0f), Vector3.Forward, 8, (0f, 0.016f), (0.1f, 0.016f), (0.11f, 0.025f), (0.125f, 0f));
        d.Rod(Swatch.Chrome, new(0f, 0.44f, 0f), new(0f, 0.47f, 0f), 0.022f);
    }

    private static void Bat(Draft d)
    {
        Shaft(
            d, 0xD9AE6E, (-0.18f, 0f), (-0.17f, 0.028f), (-0.15f, 0.016f), (0.15f, 0.018f), (0.48f, 0.038f), (0.73f, 0.042f),
            (0.76f, 0f));
        Wrap(d, 0x22345F, -0.15f, 0.1f, 0.018f);
        // The wood is about 0.039 in radius here, so the band has to be wider to show.
        d.Rod(Swatch.Red, new(0f, 0.5f, 0f), new(0f, 0.55f, 0f), 0.041f);
    }

    private static void PocketKnife(Draft d)
    {
        d.Plate(0x1F8C93, 0.022f, (-0.016f, 0.05f), (0.018f, 0.05f), (0.014f, 0f), (0.02f, -0.055f), (0f, -0.07f), (-0.016f, -0.05f));
        // Covers the joint at y = 0.05, where the handle and the blade meet.
        d.Box(Swatch.Brass, new(0f, 0.052f, 0f), new(0.024f, 0.016f, 0.04f));
        d.Plate(Swatch.Chrome, 0.006f, (-0.013f, 0.05f), (0.017f, 0.05f), (0.018f, 0.13f), (-0.006f, 0.19f), (-0.013f, 0.14f));
    }

    private static void DiversKnife(Draft d)
    {
        // The wrap is the whole handle, with no shaft inside. Its 4 turns end at y = 0.07, inside
        // the guard.
        Wrap(d, Swatch.Orange, -0.07f, 0.075f, 0.017f);
        d.Ball(Swatch.Steel, new(0f, -0.075f, 0f), 0.022f, 6);
        d.Block(Swatch.Gunmetal, new(0f, 0.07f, 0f), new(0.026f, 0.016f, 0.1f));
        d.Plate(
            Swatch.Chrome, 0.008f, (-0.02f, 0.07f), (0.024f, 0.07f), (0.032f, 0.24f), (0.012f, 0.3f), (-0.018f, 0.335f),
            (-0.01f, 0.28f), (-0.02f, 0.24f));
        // The step equals the height of a tooth, 0.022, so five teeth form an unbroken saw on the
        // back of the blade. They start 2 mm inside the blade to leave no gap.
        d.Row(5, new(0f, 0.022f, 0f), () => d.Plate(Swatch.Steel, 0.007f, (-0.018f, 0.1f), (-0.018f, 0.122f), (-0.031f, 0.102f)));
    }

    private static void Crowbar(Draft d)
    {
        d.Pipe(
            Swatch.Red, 0.016f, new(0f, -0.16f, 0f), new(0f, 0.52f, 0f), new(0f, 0.59f, 0.02f), new(0f, 0.62f, 0.07f),
            new(0f, 0.59f, 0.12f));
        // The mirrored prongs spread from x = 0.004 to 0.016, which makes the split claw.
        d.Both(() => d.Rod(Swatch.Steel, new(0.004f, 0.595f, 0.115f), new(0.016f, 0.53f, 0.15f), 0.013f, 0.003f, 5));
        d.Plate(Swatch.Steel, 0.034f, (-0.014f, -0.15f), (0.014f, -0.15f), (-0.025f, -0.25f));
    }

    private static void GolfClub(Draft d)
    {
        // The upper end has no closing point, but it lies inside the head, which starts at y =
        // 0.82.
        Shaft(d, Swatch.Chrome, (-0.17f, 0f), (-0.17f, 0.011f), (0.84f, 0.008f));
        Wrap(d, Swatch.White, -0.17f, 0.1f, 0.015f);
        d.Plate(
            Swatch.Chrome, 0.028f, (-0.012f, 0.82f), (0.012f, 0.82f), (0.04f, 0.85f), (0.11f, 0.84f), (0.125f, 0.89f),
            (0.1f, 0.92f), (0f, 0.9f));
        // The grooves are bars 0.03 thick on a head of 0.028, so 1 mm shows on each face.
        d.Row(3, new(0f, 0.014f, 0f), () => d.Box(Swatch.Gunmetal, new(0f, 0.864f, 0.07f), new(0.03f, 0.004f, 0.06f)));
    }

    private static void Axe(Draft d)
    {
        d.Plate(
            0xD9AE6E, 0.032f, (0f, -0.22f), (0.05f, -0.2f), (0.022f, -0.1f), (0.02f, 0.7f), (-0.02f, 0.7f), (-0.026f, 0.2f),
            (-0.02f, -0.1f));
        d.Plate(
            Swatch.Red, 0.042f, (-0.04f, 0.59f), (0.05f, 0.59f), (0.13f, 0.54f), (0.13f, 0.7f), (0.05f, 0.68f), (-0.04f, 0.68f),
            (-0.16f, 0.61f));
        // The bright edge starts at z = 0.12, inside the red head that ends at 0.13, and is
        // thinner than the head.
        d.Plate(Swatch.Chrome, 0.016f, (0.12f, 0.545f), (0.165f, 0.51f), (0.185f, 0.62f), (0.17f, 0.72f), (0.12f, 0.695f));
    }

    private static void PlasmaBlade(Draft d)
    {
        Wrap(d, Swatch.Trim, -0.07f, 0.075f, 0.018f);
        d.Plate(
            Swatch.White, 0.036f, (-0.04f, 0.06f), (0.05f, 0.06f), (0.06f, -0.07f), (0.08f, 0.07f), (0.055f, 0.16f), (0.02f, 0.12f),
            (-0.03f, 0.2f));
        d.Ball(Swatch.Plasma, new(0f, -0.08f, 0f), 0.022f, 6);
        // The bright core is 0.01 thick and lies within the larger outline of the light drawn
        // next, which is 0.03 thick. The core ends at y = 0.71, close to the 0.72 of the striking
        // box, while the light goes on to 0.76.
        d.Plate(Swatch.Glow(0xC9FAFF), 0.01f, (-0.012f, 0.12f), (0.03f, 0.12f), (0.036f, 0.48f), (-0.035f, 0.71f), (-0.006f, 0.46f));
        d.Plate(
            Swatch.Light(0x14B8FF, 0.4f), 0.03f, (-0.028f, 0.13f), (0.048f, 0.13f), (0.056f, 0.49f), (-0.052f, 0.76f),
            (-0.024f, 0.46f));
    }
}
