/*
 * Describes three apps and paints their emblems. A painter is passed to PromotedApp, which clips
 * the square to round corners and lays down the sky before calling it, so it draws only what
 * stands in front. Later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>The three invented games that have buttons of their own in the menus.</summary>
public static class FeaturedApps
{
    /// <summary>
    /// Stands above the apps because static initialisers run in written order, so the painters find
    /// it set however early they run.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF6E0);

    public static PromotedApp Quillon { get; } = new("quillon", "Quillon", "A small knight's long sword.", 0x9B6BF2, 0x43298F, Sword);
    public static PromotedApp Amberpath { get; } = new("amberpath", "Amberpath", "Walk towards the sun.", 0xFFD36B, 0xFF7F3F, Trail);
    public static PromotedApp Brightlane { get; } = new("brightlane", "Brightlane", "Never lift off.", 0x101C4E, 0xE0459B, Highway);

    private static void Sword(SKCanvas c)
    {
        c.Shape(Cream, new(208, 48), new(200, 92), new(118, 174), new(82, 138), new(164, 56));
        // The guard crosses the blade's lower edge, whose middle is (100, 156), and hides the
        // join.
        c.Stroke(Theme.Sun, 20f, new(66, 122), new(134, 190));
        c.Stroke(Color.Hex(0xB86B2E), 22f, new(90, 166), new(60, 196));
        c.Circle(54f, 202f, 17f, Theme.Sun);
    }

    private static void Trail(SKCanvas c)
    {
        c.Circle(128f, 112f, 56f, Cream);
        // Drawn after the sun, whose lowest 18 pixels it covers at the middle.
        c.Shape(Color.Hex(0x8A3B24), new(0, 110), new(128, 150), new(256, 120), new(256, 256), new(0, 256));
        c.Shape(Theme.Sun, new(122, 150), new(136, 150), new(126, 190), new(190, 256), new(104, 256), new(92, 192));
    }

    private static void Highway(SKCanvas c)
    {
        c.Shape(Theme.Night, new(112, 96), new(144, 96), new(250, 256), new(6, 256));
        c.Stroke(Theme.Lagoon, 9f, new(6, 256), new(112, 96));
        c.Stroke(Theme.Lagoon, 9f, new(250, 256), new(144, 96));
        // Size grows with the dash and distance with its square, which gives perspective: the tops
        // lie at 108, 144 and 204, the heights are 12, 24 and 36.
        for (int dash = 1; dash <= 3; dash++)
            c.Box(128f - dash * 3f, 96f + dash * dash * 12f, dash * 6f, dash * 12f, Cream);
    }
}
