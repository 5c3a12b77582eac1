/*
 * Defines the models of money, health, energy and collectibles as static parts, each made from a
 * drawing callback that builds its shape out of simple solids. Private helpers draw the pieces
 * that recur, such as a bundle of notes, a first aid case or one half of a shell. Since a pickup
 * is seen from all sides as it spins, details are often single solids slightly deeper than the
 * body, which come out at the front and the back alike. Collectibles reads three of the properties
 * as it is initialised, so it has to stay below them.
 */
namespace Breakwater.Content;

/// <summary>What lies about to be collected. Each is centred on the origin, to spin about y at <see cref="HoverHeight"/>.</summary>
public static class PickupModels
{
    /// <summary>Metres above the ground.</summary>
    public const float HoverHeight = 0.7f;

    private static readonly Swatch Banknote = 0x58B85F;
    private static readonly Swatch Medic = Swatch.Glow(0x25D07A);

    /// <summary>
    /// The bundles lie 0.075 apart and are fanned by -17, 0 and 17 degrees, then the whole stack is
    /// tipped by 50 degrees to show its top.
    /// </summary>
    public static Part Money { get; } = Part.Lustrous("Money", d => d.At(default, new(50f, 0f, 0f), () =>
    {
        for (int i = 0; i < 3; i++)
            d.At(new(0f, (i - 1) * 0.075f, 0f), new(0f, (i - 1) * 17f, 0f), () => Bundle(d));
    }));

    public static Part Coin { get; } = Part.Lustrous("Coin", d =>
    {
        // Each pair is a distance along the axis and a radius. The faces lie at ±0.02 and the rim
        // rises to ±0.035, which the star's depth of 0.07 matches.
        d.Lathe(
            Swatch.Gold, default, Vector3.Forward, 14, (-0.02f, 0f), (-0.02f, 0.16f), (-0.035f, 0.17f), (-0.035f, 0.2f),
            (0.035f, 0.2f), (0.035f, 0.17f), (0.02f, 0.16f), (0.02f, 0f));
        Fittings.Star(d, Swatch.Metal(0xFFE78A), 0.12f, 0.07f);
    });

    /// <summary>
    /// Draws one of eight equal sectors. Its edges at ±22.5 degrees coincide with those of its
    /// neighbours, 45 degrees away, so the stone closes without gaps.
    /// </summary>
    public static Part Gem { get; } = Part.Lustrous("Gem", d => d.Around(Vector3.Up, 8, () =>
    {
        // Turns an angle about y, counted from +z, into a point: 22.5 degrees at radius 0.24 gives
        // x = 0.092 and z = 0.222.
        Vector3 At(float angle, float radius, float y) => new(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius);
        var swatch = new Swatch(Color.Hex(0xE24FD0), new Finish(gloss: 1f, glow: 0.3f));
        d.Face(swatch, Vector3.Forward, At(0f, 0f, -0.22f), At(-22.5f, 0.24f, 0.06f), At(22.5f, 0.24f, 0.06f));
        d.Face(
            swatch.Shaded(1.15f), Vector3.Forward, At(-22.5f, 0.24f, 0.06f), At(22.5f, 0.24f, 0.06f), At(22.5f, 0.15f, 0.17f),
            At(-22.5f, 0.15f, 0.17f));
        // The facets grow lighter from the tip to the flat top, by factors of 1, 1.15 and 1.5,
        // which keeps them apart in any light.
        d.Face(swatch.Shaded(1.5f), Vector3.Up, At(0f, 0f, 0.17f), At(-22.5f, 0.15f, 0.17f), At(22.5f, 0.15f, 0.17f));
    }));

    public static Part SmallHealth { get; } = Part.Lustrous("SmallHealth", d =>
    {
        d.Lathe(Swatch.White, default, Vector3.Up, 10, (-0.16f, 0f), (-0.16f, 0.11f), (0.07f, 0.11f), (0.11f, 0.07f));
        // The lid starts at 0.1, inside the shoulder, and is wider than the 0.07 opening at which
        // the jar's profile stops, so it hides the hole.
        d.Rod(0x17A866, new(0f, 0.1f, 0f), new(0f, 0.17f, 0f), 0.085f, sides: 10);
        // The cross is 0.222 deep and the jar 0.22 across, so it just breaks the surface on both
        // sides.
        d.At(new(0f, -0.04f, 0f), () => Fittings.Plus(d, Medic, 0.11f, 0.222f));
    });

    public static Part MediumHealth { get; } = Part.Lustrous("MediumHealth", d => FirstAidCase(d, Swatch.White, Medic));

    public static Part LargeHealth { get; } =
        Part.Lustrous("LargeHealth", d => d.Scaled(new(1.4f), () => FirstAidCase(d, 0x17A866, Swatch.Glow(0xFFFFFF))));

    public static Part Energy { get; } = Part.Lustrous("Energy", d => d.Cutout(
        new Swatch(Color.Hex(0xFFD12E), new Finish(gloss: 0.5f, glow: 0.5f)), 0f, 0.1f,
        (0.12f, 0.32f), (-0.19f, -0.04f), (-0.02f, -0.05f), (-0.12f, -0.32f), (0.19f, 0.07f), (0.03f, 0.07f)));

    /// <summary>The first collection: a golden anchor.</summary>
    public static Part Anchor { get; } = Part.Lustrous("Anchor", d =>
    {
        d.Rod(Swatch.Gold, new(0f, -0.28f, 0f), new(0f, 0.22f, 0f), 0.032f);
        // The ring's lower edge, 0.28 - 0.065 = 0.215, meets the top of the shank at 0.22.
        d.Ring(Swatch.Gold, new(0f, 0.28f, 0f), Vector3.Forward, 0.065f, 0.04f);
        d.Both(() =>
        {
            d.Rod(Swatch.Gold, new(0f, 0.14f, 0f), new(0.14f, 0.14f, 0f), 0.022f, 0.03f);
            // Starts at x = 0 so that the arm and its mirror image join at the foot of the shank.
            d.Pipe(Swatch.Gold, 0.032f, new(0f, -0.29f, 0f), new(0.11f, -0.26f, 0f), new(0.2f, -0.18f, 0f), new(0.23f, -0.1f, 0f));
            d.Cutout(Swatch.Gold, 0f, 0.06f, (0.16f, -0.11f), (0.3f, -0.14f), (0.25f, 0.01f));
        });
    });

    /// <summary>The second collection: a pearl in its shell.</summary>
    public static Part Pearl { get; } = Part.Lustrous("Pearl", d => d.At(new(0f, -0.14f, -0.16f), () =>
    {
        // The two halves share a hinge at the local origin and stand 80 degrees apart. The offset
        // around them brings the open shell back to the middle.
        d.At(default, new(8f, 0f, 0f), () => Scallop(d));
        d.At(default, new(-72f, 0f, 0f), () => Scallop(d));
        d.Ball(new Swatch(Color.White, new Finish(gloss: 1f, glow: 0.5f)), new(0f, 0.1f, 0.2f), 0.1f, 12);
    }));

    /// <summary>The third collection: a starfish.</summary>
    public static Part Starfish { get; } = Part.Lustrous("Starfish", d => d.Around(Vector3.Forward, 5, () => StarfishArm(d)));

    /// <summary>By the number of the kind of collection.</summary>
    public static IReadOnlyList<Part> Collectibles { get; } = [Anchor, Pearl, Starfish];

    /// <summary>
    /// The layers share one centre and grow in thickness, 0.07, 0.074, 0.078 and 0.08, so each
    /// shows on both faces and no two surfaces coincide.
    /// </summary>
    private static void Bundle(Draft d)
    {
        d.Block(Banknote, default, new(0.46f, 0.07f, 0.22f), 0.2f);
        d.Box(0xBFE8B0, default, new(0.4f, 0.074f, 0.16f));
        d.Both(() => d.Rod(Banknote, new(0.135f, -0.039f, 0f), new(0.135f, 0.039f, 0f), 0.045f));
        d.Box(0xFFD84A, default, new(0.1f, 0.08f, 0.228f));
    }

    private static void FirstAidCase(Draft d, Swatch shell, Swatch cross)
    {
        d.Block(shell, default, new(0.44f, 0.32f, 0.16f), 0.5f);
        d.Box(Swatch.Trim, default, new(0.446f, 0.24f, 0.016f));
        d.Pipe(Swatch.Trim, 0.016f, new(-0.09f, 0.15f, 0f), new(-0.07f, 0.21f, 0f), new(0.07f, 0.21f, 0f), new(0.09f, 0.15f, 0f));
        // Deeper than the 0.16 case, so the cross stands out by 0.0075 at the front and at the
        // back.
        Fittings.Plus(d, cross, 0.21f, 0.175f);
    }

    private static void StarfishArm(Draft d) => d.Scaled(new(1f, 1f, 0.6f), () =>
    {
        d.Lathe(0xFF7043, default, Vector3.Up, 6, (-0.03f, 0f), (0.03f, 0.12f), (0.28f, 0.04f), (0.32f, 0f));
        // The dots sit at y = 0.08, 0.15 and 0.22. They are long in z, so each passes through the
        // arm and shows on both sides.
        d.Row(3, new(0f, 0.07f, 0f), () => d.Ball(Swatch.Glow(0xFFE9A8), new(0f, 0.08f, 0f), new Vector3(0.02f, 0.02f, 0.11f), 5));
    });

    private static void Scallop(Draft d)
    {
        for (int rib = -3; rib <= 3; rib++)
        {
            // The remainder is -1 for negative odd ribs, so the test compares with 0, not 1, to
            // keep the colours symmetrical.
            Swatch swatch = rib % 2 == 0 ? 0xF7A1C4 : 0xE878AB;
            // Ribs fan out from -48 to 48 degrees. The middle one has a half length of 0.2 and
            // reaches the hinge; the outer ones shrink to 0.164, which rounds the edge.
            d.At(default, new(0f, rib * 16f, 0f), () =>
                d.Ball(swatch, new(0f, 0f, 0.2f), new Vector3(0.06f, 0.03f, 0.2f - Math.Abs(rib) * 0.012f), 6));
        }
    }
}
