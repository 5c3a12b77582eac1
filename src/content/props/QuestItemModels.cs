/*
 * Lists the models of quest items, each drawn by a private method from simple solids around the
 * origin. A quest item's number is its index in All, from 0 for the phone to 16 for the letter, so
 * inserting or reordering entries changes what the numbers after them show. Most shapes are stacks
 * of thin layers whose depths differ by a few millimetres: the deeper layer is the one seen, and
 * equal depths would make surfaces flicker through each other.
 */
namespace Breakwater.Content;

/// <summary>The things that the story sends the player to fetch, centred on the origin and larger than life so they can be seen.</summary>
public static class QuestItemModels
{
    /// <summary>
    /// Page and Script stand above All because static fields are set in the order of the text, so
    /// they have their colours before any part that draws with them is created.
    /// </summary>
    private static readonly Swatch Page = 0xFBF6E4;
    private static readonly Swatch Script = 0x59657A;

    /// <summary>By the number of the kind of quest item.</summary>
    public static IReadOnlyList<Part> All { get; } =
    [
        Part.Lustrous("LostPhone", d => d.Scaled(new(3.2f), () => StreetPropModels.Phone.DrawWhole(d))),
        Part.Lustrous("Medicine", Medicine),
        Part.Lustrous("Bottle", Bottle),
        Part.Lustrous("Ball", Ball),
        Part.Lustrous("Book", Book),
        Part.Lustrous("Camera", Camera),
        Part.Lustrous("Case", Case),
        Part.Lustrous("Cigars", Cigars),
        Part.Lustrous("Cross", Cross),
        Part.Lustrous("Folder", Folder),
        Part.Lustrous("Dynamite", Dynamite),
        Part.Lustrous("MemoryStick", MemoryStick),
        Part.Lustrous("Hamster", Hamster),
        Part.Lustrous("KeyCard", KeyCard),
        Part.Lustrous("Soother", Soother),
        Part.Lustrous("Laptop", Laptop),
        Part.Lustrous("Letter", Letter),
    ];

    /// <summary>
    /// Rows of writing, each 0.05 below the last, starting at the given centre. The depth must
    /// exceed that of the sheet or card, or the writing is buried inside it; the surplus shows on
    /// both sides.
    /// </summary>
    private static void Lines(Draft d, int count, Vector3 first, float width, float depth) =>
        d.Row(count, new(0f, -0.05f, 0f), () => d.Box(Script, first, new(width, 0.014f, depth)));

    private static void Medicine(Draft d) => d.At(default, new(0f, 0f, 35f), () =>
    {
        // The halves share one profile and are turned along opposite axes, so they meet at the
        // origin with the same radius of 0.11. Change both profiles together to keep the seam
        // closed.
        d.Lathe(Swatch.Metal(0xE8453C), default, Vector3.Up, 12, (0f, 0.11f), (0.15f, 0.11f), (0.22f, 0.075f), (0.25f, 0f));
        d.Lathe(Swatch.White, default, Vector3.Down, 12, (0f, 0.11f), (0.15f, 0.11f), (0.22f, 0.075f), (0.25f, 0f));
    });

    private static void Bottle(Draft d)
    {
        d.Lathe(
            Swatch.Metal(0x2B7A45), default, Vector3.Up, 10, (-0.28f, 0f), (-0.28f, 0.095f), (0.04f, 0.095f), (0.14f, 0.035f),
            (0.26f, 0.03f));
        // The label is only 0.003 wider than the glass and has the same ten sides. Its flats lie
        // 0.098 × cos 18° = 0.093 from the axis, so the corners of the glass, at 0.095, would
        // pierce them if the sides did not line up.
        d.Rod(Page, new(0f, -0.18f, 0f), new(0f, -0.03f, 0f), 0.098f, sides: 10);
        // Wraps the neck from 0.2 and passes its end at 0.26, which covers the open top of the
        // glass.
        d.Rod(Swatch.Gold, new(0f, 0.2f, 0f), new(0f, 0.3f, 0f), 0.037f);
    }

    private static void Ball(Draft d)
    {
        d.Ball(Swatch.Orange, default, 0.22f, 14);
        // Three rings at right angles make the seams. Their radius lies just under the skin at
        // 0.22, so only their outer part shows.
        foreach (Vector3 axis in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Forward])
            d.Ring(Swatch.Black, default, axis, 0.216f, 0.018f, 16);
    }

    private static void Book(Draft d)
    {
        d.Box(Page, new(0.005f, 0f, 0f), new(0.31f, 0.41f, 0.08f));
        // The covers are centred at z = -0.05 and 0.05 and enclose the 0.08 of pages. Their outer
        // faces are 0.12 apart, which is the depth of the spine.
        d.Row(2, new(0f, 0f, 0.1f), () => d.Block(0x8A2238, new(0f, 0f, -0.05f), new(0.34f, 0.44f, 0.02f)));
        d.Block(0x6E1A2C, new(-0.165f, 0f, 0f), new(0.04f, 0.44f, 0.12f));
        // At 0.13 deep, the star runs through the whole book and stands out of both covers by
        // 0.005.
        d.At(new(0.01f, 0.03f, 0f), () => Fittings.Star(d, Swatch.Gold, 0.09f, 0.13f));
    }

    private static void Camera(Draft d)
    {
        d.Block(Swatch.Trim, default, new(0.44f, 0.24f, 0.14f));
        d.Block(Swatch.Chrome, new(0f, 0.13f, 0f), new(0.44f, 0.07f, 0.14f));
        d.Block(Swatch.Chrome, new(0f, 0.18f, 0f), new(0.14f, 0.08f, 0.12f));
        d.Rod(Swatch.Red, new(0.15f, 0.16f, 0f), new(0.15f, 0.19f, 0f), 0.025f);
        Fittings.RoundLamp(d, Swatch.Metal(0x2F5FA8), new(0f, 0f, 0.19f), Vector3.Forward, 0.11f);
    }

    private static void Case(Draft d)
    {
        d.Block(0x7A4526, default, new(0.56f, 0.38f, 0.14f), 0.45f);
        d.Pipe(Swatch.Black, 0.017f, new(-0.09f, 0.18f, 0f), new(-0.07f, 0.25f, 0f), new(0.07f, 0.25f, 0f), new(0.09f, 0.18f, 0f));
        // The straps exceed the case by 0.004 at the top, bottom, front and back, and the clasps
        // are deeper still, so each layer lies over the one before.
        d.Both(() => d.Box(0x4E2B17, new(0.17f, 0f, 0f), new(0.04f, 0.388f, 0.148f)));
        d.Both(() => d.Box(Swatch.Gold, new(0.17f, 0.1f, 0f), new(0.06f, 0.06f, 0.158f)));
    }

    private static void Cigars(Draft d) => d.At(new(0f, -0.08f, 0f), new(25f, 0f, 0f), () =>
    {
        d.Block(0xC48B4F, default, new(0.42f, 0.08f, 0.3f), 0.2f);
        d.Block(0xC48B4F, new(0f, 0.17f, -0.16f), new(0.42f, 0.3f, 0.025f));
        // The lid's inner face is at -0.16 + 0.0125 = -0.1475, so the label floats 0.0025 in front
        // of it.
        d.Disc(Swatch.Red, new(0f, 0.18f, -0.145f), Vector3.Forward, 0.09f);
        // The cigars run from x = -0.15 to 0.15. Their centres are 0.01 above the top of the box
        // at 0.04, so they look bedded in it, and the bands, 0.07 across, fit the step of 0.075.
        d.Row(5, new(0.075f, 0f, 0f), () =>
        {
            d.Rod(0x5C3419, new(-0.15f, 0.05f, -0.13f), new(-0.15f, 0.05f, 0.13f), 0.032f, sides: 6);
            d.Rod(Swatch.Gold, new(-0.15f, 0.05f, 0.03f), new(-0.15f, 0.05f, 0.07f), 0.035f, sides: 6);
        });
    });

    private static void Cross(Draft d)
    {
        d.Block(Swatch.Gold, default, new(0.09f, 0.54f, 0.06f));
        d.Block(Swatch.Gold, new(0f, 0.09f, 0f), new(0.36f, 0.09f, 0.06f));
        d.Ball(Swatch.Metal(0xD8203E), new(0f, 0.09f, 0f), 0.05f, 6);
    }

    private static void Folder(Draft d)
    {
        // From back to front the layers fill z = -0.021 to -0.009, -0.006 to 0.006 for the paper,
        // and 0.012 to 0.024 for the front cover, so none cuts into another. The outline's step up
        // to 0.21 is the tab.
        d.Cutout(
            0xD9A441, -0.015f, 0.012f, (-0.25f, -0.18f), (0.25f, -0.18f), (0.25f, 0.16f), (-0.06f, 0.16f), (-0.1f, 0.21f),
            (-0.25f, 0.21f));
        d.At(new(0.02f, 0.03f, 0f), new(0f, 0f, 6f), () => d.Box(Page, default, new(0.4f, 0.32f, 0.012f)));
        d.Box(0xF0C060, new(0f, -0.04f, 0.018f), new(0.5f, 0.28f, 0.012f));
        // At 0.054 deep, the band reaches z = ±0.027 and so passes outside both covers.
        d.At(new(0f, -0.04f, 0f), new(0f, 0f, -10f), () => d.Box(Swatch.Red, default, new(0.26f, 0.06f, 0.054f)));
    }

    private static void Dynamite(Draft d)
    {
        // The sticks' centres are 0.06 × √3 = 0.104 apart, less than their width of 0.112, so they
        // press together without gaps.
        d.Around(Vector3.Up, 3, () => d.Rod(Swatch.Red, new(0f, -0.22f, 0.06f), new(0f, 0.18f, 0.06f), 0.056f));
        d.Row(2, new(0f, 0.2f, 0f), () =>
            d.Around(Vector3.Up, 3, () => d.Rod(Swatch.Black, new(0f, -0.14f, 0.06f), new(0f, -0.1f, 0.06f), 0.061f)));
        d.Pipe(Page, 0.009f, new(0f, 0.15f, 0f), new(0.01f, 0.26f, 0f), new(0.07f, 0.31f, 0f));
        d.Ball(Swatch.Amber, new(0.08f, 0.315f, 0f), 0.024f, 5);
    }

    private static void MemoryStick(Draft d) => d.At(default, new(0f, 0f, -30f), () =>
    {
        d.Block(0x235FD0, new(0f, -0.06f, 0f), new(0.17f, 0.34f, 0.08f), 0.6f);
        d.Box(Swatch.Chrome, new(0f, 0.17f, 0f), new(0.12f, 0.13f, 0.045f));
        // These black boxes are deeper than the plug, 0.05 against 0.045, and pass for holes on
        // both of its faces.
        d.Both(() => d.Box(Swatch.Black, new(0.028f, 0.19f, 0f), new(0.025f, 0.025f, 0.05f)));
        d.Box(Swatch.Plasma, new(0f, -0.15f, 0f), new(0.06f, 0.025f, 0.085f));
    });

    private static void Hamster(Draft d)
    {
        (Swatch fur, Swatch pink) = (0xE39B4B, 0xF7A1B0);
        d.Ball(fur, new(0f, -0.06f, 0f), new Vector3(0.17f, 0.18f, 0.16f));
        // Set forward inside the body: its front reaches z = 0.175 against the fur's 0.16, so only
        // a belly patch shows.
        d.Ball(Page, new(0f, -0.07f, 0.06f), new Vector3(0.12f, 0.14f, 0.115f));
        d.Ball(fur, new(0f, 0.13f, 0.03f), 0.125f);
        d.Ball(pink, new(0f, 0.125f, 0.16f), 0.018f, 6);
        // Everything in here is placed at positive x and mirrored, while the nose above lies on
        // the middle line and is drawn once.
        d.Both(() =>
        {
            d.Ball(Page, new(0.055f, 0.085f, 0.1f), 0.06f, 8);
            d.Ball(Swatch.Black, new(0.05f, 0.165f, 0.13f), 0.02f, 6);
            d.Ball(pink, new(0.09f, 0.24f, 0.02f), new Vector3(0.042f, 0.045f, 0.018f), 8);
            d.Ball(pink, new(0.06f, -0.01f, 0.16f), 0.026f, 6);
            d.Ball(pink, new(0.08f, -0.22f, 0.09f), new Vector3(0.035f, 0.02f, 0.06f), 6);
        });
    }

    private static void KeyCard(Draft d)
    {
        d.Block(Swatch.White, default, new(0.48f, 0.3f, 0.02f));
        d.Box(0x18A0A6, new(0f, 0.1f, 0f), new(0.47f, 0.07f, 0.026f));
        d.Box(Swatch.Gold, new(0.14f, -0.04f, 0f), new(0.1f, 0.09f, 0.026f));
        Lines(d, 3, new(-0.08f, 0.01f, 0f), 0.22f, 0.026f);
    }

    private static void Soother(Draft d)
    {
        d.Ball(0x6DB5EA, default, new Vector3(0.19f, 0.035f, 0.14f));
        d.Lathe(0xF5CE8C, default, Vector3.Up, 10, (0f, 0.05f), (0.09f, 0.04f), (0.16f, 0.075f), (0.22f, 0.06f), (0.25f, 0f));
        // The ring's top, -0.13 + 0.1 = -0.03, ends within the shield, which is 0.035 thick on
        // that side, so the two are joined.
        d.Ring(0xF58A84, new(0f, -0.13f, 0f), Vector3.Forward, 0.1f, 0.04f);
    }

    /// <summary>
    /// The hinge is the local origin: the base extends from it along z and the lid along y, so the
    /// lid's tilt leaves the joint closed. The outer offset centres the open laptop.
    /// </summary>
    private static void Laptop(Draft d) => d.At(new(0f, -0.14f, -0.1f), () =>
    {
        d.Block(Swatch.Steel, new(0f, 0f, 0.16f), new(0.48f, 0.03f, 0.32f));
        // Three rows of seven keys, from x = -0.18 to 0.18. Their centres lie on the base's upper
        // face at 0.015, so half of each key's height shows.
        d.Row(3, new(0f, 0f, 0.05f), () =>
            d.Row(7, new(0.06f, 0f, 0f), () => d.Box(Swatch.Black, new(-0.18f, 0.015f, 0.07f), new(0.05f, 0.01f, 0.04f))));
        d.At(default, new(-14f, 0f, 0f), () =>
        {
            d.Block(Swatch.Steel, new(0f, 0.16f, 0f), new(0.48f, 0.32f, 0.02f));
            d.Box(Swatch.Glow(0x3FA7E8), new(0f, 0.165f, 0.008f), new(0.42f, 0.26f, 0.01f));
        });
    });

    private static void Letter(Draft d)
    {
        // The outline runs anticlockwise, and its step from (0.17, 0.15) to (0.09, 0.23) cuts off
        // the upper right corner.
        d.Cutout(Page, 0f, 0.01f, (-0.17f, -0.23f), (0.17f, -0.23f), (0.17f, 0.15f), (0.09f, 0.23f), (-0.17f, 0.23f));
        Lines(d, 5, new(0f, 0.12f, 0f), 0.24f, 0.016f);
        d.Rod(Swatch.Red, new(0.08f, -0.16f, -0.012f), new(0.08f, -0.16f, 0.012f), 0.04f);
    }
}
