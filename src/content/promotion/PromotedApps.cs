/*
 * Holds the catalogue of apps, the painters of their emblems and the JSON list that describes
 * them. All feeds Others, which drops the game itself. ListFile writes whichever apps it is given
 * and points to their icons through IconPath. The painters run on a square of 256 pixels that
 * PromotedApp has already filled with a sky, and they work from back to front.
 */
using System.Text.Json;
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>The maker's catalogue, all of it invented.</summary>
public static class PromotedApps
{
    /// <summary>
    /// The colours, All and Others are static and are set in written order. Others reads All, so it
    /// has to stay below it.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x14233F);
    private static readonly Color Cream = Color.Hex(0xFFF6E0);

    /// <summary>Breakwater itself is the third, and the promotions leave it out.</summary>
    public static IReadOnlyList<PromotedApp> All { get; } =
    [
        new("skycart2", "Sky Cart 2", "Deliver the mail. Mind the clouds.", 0x58C8FF, 0xCDEFFF, SkyCart),
        new("reefrunner", "Reef Runner", "The fastest fish in the sea.", 0x1FD0C8, 0x0B5FA8, ReefRunner),
        new("city", GameInfo.Title, "A seaside city needs a hero.", 0xFFB85C, 0xFF6A6A, Lighthouse),
        new("mossyforge", "Mossy Forge", "Small smith, big hammer.", 0x8FD45A, 0x27693F, MossyForge),
        new("nightferry", "Night Ferry", "Every passenger has a story.", 0x4A3D9E, 0x171B4A, NightFerry),
    ];

    /// <summary>Those that an ad may show.</summary>
    public static IReadOnlyList<PromotedApp> Others { get; } = [.. All.Where(app => app.Title != GameInfo.Title)];

    /// <summary>
    /// Relative to the site. ListFile puts this path into the list, so an icon has to be stored
    /// under the same one to be found.
    /// </summary>
    public static string IconPath(PromotedApp app) => $"icons/{app.Id}.png";

    /// <summary>The app list, as the promotions download it.</summary>
    public static byte[] ListFile(int version, IEnumerable<PromotedApp> apps)
    {
        // Collects the whole file in memory. With no apps the result is still a valid object, with
        // the version and an empty array.
        using var file = new MemoryStream();
        using var json = new Utf8JsonWriter(file);
        json.WriteStartObject();
        json.WriteNumber("Version", version);
        json.WriteStartArray("AppsList-Android");
        foreach (PromotedApp app in apps)
        {
            json.WriteStartObject();
            json.WriteString("AppTitle", app.Title);
            // Site and path are joined with nothing between them, so any slash must come from the
            // site.
            json.WriteString("IconUrl", StoreLinks.BuiltInSite + IconPath(app));
            json.WriteString("Id", app.Id);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
        // The writer keeps text in a buffer of its own, and it is disposed only after ToArray has
        // run. Without this call the end of the file would be missing.
        json.Flush();
        return file.ToArray();
    }

    private static void SkyCart(SKCanvas c)
    {
        // Listed as x, y and radius. The centres lie near the lower edge, so the canvas cuts the
        // clouds off there.
        ReadOnlySpan<(float, float, float)> clouds = [(20, 230, 46), (84, 250, 44), (226, 222, 50), (168, 252, 36)];
        foreach ((float x, float y, float radius) in clouds)
            c.Circle(x, y, radius, Color.White);
        // The ropes come before the balloon and the basket, which cover their ends: (84, 120) is
        // about 54 from the balloon's centre, inside its radius of 62.
        c.Stroke(Dark, 4f, new(84, 120), new(106, 176), new(150, 176), new(172, 120));
        c.Circle(128f, 88f, 62f, Color.Hex(0xFF5B4D));
        // As tall as the balloon, from 26 to 150, and centred on it at 128.
        c.Box(110f, 26f, 36f, 124f, Cream, corner: 18f);
        c.Shape(Color.Hex(0xB86B2E), new(92, 170), new(164, 170), new(154, 206), new(102, 206));
        c.Circle(108f, 210f, 11f, Dark);
        c.Circle(148f, 210f, 11f, Dark);
    }

    private static void ReefRunner(SKCanvas c)
    {
        // Each streak starts 10 further right and 62 further down than the last, at (14, 62), (24,
        // 124) and (34, 186).
        for (int streak = 0; streak < 3; streak++)
            c.Box(14f + streak * 10f, 62f + streak * 62f, 56f, 8f, Color.White.WithAlpha(0.5f), corner: 4f);
        c.Shape(Color.Hex(0xFF8A2B), new(110, 128), new(50, 84), new(66, 128), new(50, 172));
        c.Shape(Color.Hex(0xFF8A2B), new(112, 48), new(176, 84), new(120, 96));
        // The body covers the inner ends of the tail and the fin, so it follows them.
        c.Circle(152f, 128f, 58f, Color.Hex(0xFFC836));
        c.Box(122f, 74f, 18f, 108f, Cream, corner: 9f);
        c.Circle(178f, 114f, 14f, Color.White);
        c.Circle(182f, 114f, 7f, Dark);
        c.Circle(222f, 70f, 11f, Color.White, stroke: 4f);
    }

    private static void Lighthouse(SKCanvas c)
    {
        c.Shape(Cream.WithAlpha(0.55f), new(128, 72), new(256, 30), new(256, 112));
        c.Shape(Color.White, new(110, 88), new(146, 88), new(160, 214), new(96, 214));
        // The corners follow the tower's slanting sides: at height 126 the tower reaches from
        // about 106 to 150.
        c.Shape(Color.Hex(0xD9382F), new(106, 126), new(150, 126), new(154, 162), new(102, 162));
        c.Box(112f, 60f, 32f, 28f, Color.Hex(0xFFE46B));
        c.Shape(Dark, new(102, 62), new(128, 34), new(154, 62));
        // The sea goes on last and hides the tower's foot, which ends at 214, below the waterline
        // at 208.
        c.Box(0f, 208f, 256f, 48f, Color.Hex(0x1690DC));
    }

    private static void MossyForge(SKCanvas c)
    {
        // The blurred glow has to lie behind everything else.
        c.Circle(128f, 128f, 70f, Color.Hex(0xFFD66B, 0.7f), blur: 22f);
        c.Shape(Dark, new(34, 140), new(212, 140), new(204, 168), new(162, 178), new(184, 222), new(84, 222), new(104, 178), new(66, 168));
        c.Stroke(Color.Hex(0x9A5A2A), 14f, new(128, 84), new(212, 46));
        // Drawn over the handle, whose near end at (128, 84) it hides.
        c.Shape(Color.Hex(0xDDE6EE), new(86, 62), new(126, 44), new(156, 110), new(116, 128));
        foreach (Vector2 spark in (ReadOnlySpan<Vector2>)[new(72, 108), new(52, 84), new(176, 118)])
            c.Circle(spark.X, spark.Y, 6f, Cream);
    }

    private static void NightFerry(SKCanvas c)
    {
        c.Circle(184f, 68f, 34f, Cream);
        c.Box(96f, 92f, 22f, 40f, Color.Hex(0xFF6554));
        c.Box(66f, 124f, 112f, 44f, Color.Hex(0xDDE6EE), corner: 8f);
        // The centres fall at 86, 110, 134 and 158, which leaves 20 to either end of the cabin.
        for (int window = 0; window < 4; window++)
            c.Circle(86f + window * 24f, 145f, 7f, Color.Hex(0xFFB224));
        // Overlaps the cabin's lower edge by 4, and the sea below covers its own last 8, so no
        // gaps show between the parts.
        c.Shape(Color.Hex(0x0B1230), new(36, 164), new(222, 164), new(194, 208), new(54, 208));
        c.Box(0f, 200f, 256f, 56f, Color.Hex(0x2B4FA8));
        c.Box(150f, 216f, 64f, 6f, Cream.WithAlpha(0.6f), corner: 3f);
    }
}
