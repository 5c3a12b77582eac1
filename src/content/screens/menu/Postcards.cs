/*
 * Paints one view in two sets of colours. Day and Night both run Paint, which works from back to
 * front: sky, stars, disc, far skyline, near skyline, sea and glints. The random stream starts
 * from the same seed each time and is drawn on equally in both, so the buildings stand in the same
 * places by day and by night.
 */
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>The skyline across the bay, by day and by night, for the mode selection.</summary>
public static class Postcards
{
    /// <summary>
    /// The size of the window in a mode card: 500 less 18 at either side, by 370.
    /// </summary>
    private const float Width = 464f;
    private const float Height = 370f;
    private const float Shore = 290f;

    public static Sprite Day { get; } = new DrawnSprite(Width, Height, canvas => Paint(canvas, new Inks(
        Zenith: 0x2E9BF0, Horizon: 0xD3F3FF, Disc: 0xFFDD55, Far: 0x9CCBEE, Near: 0x3F86C9, Window: 0xCFEEFF, Sea: 0x1CC4D4, Stars: 0)));

    public static Sprite Night { get; } = new DrawnSprite(Width, Height, canvas => Paint(canvas, new Inks(
        Zenith: 0x0A1238, Horizon: 0x6A4CA8, Disc: 0xFFF6D8, Far: 0x33306E, Near: 0x151B44, Window: 0xFFD36B, Sea: 0x1B2A66, Stars: 46)));

    private static void Paint(SKCanvas canvas, Inks inks)
    {
        var chance = new RandomStream(7);
        canvas.Fade(0f, 0f, Width, Shore, Color.Hex(inks.Zenith), Color.Hex(inks.Horizon));
        // Stars are scattered by remainders and not by the random stream, so their number cannot
        // shift the buildings. Star 5 lands at 485 % 464 = 21 across and 325 % 170 = 155 down,
        // with radius 1 + 2 × 0.5 = 2.
        for (int star = 0; star < inks.Stars; star++)
            canvas.Circle(star * 97f % Width, star * star * 13f % 170f, 1f + star % 3 * 0.5f, Color.White);
        // Largest first: faint rings of radius 70 and 54, then the solid disc of 38 on top.
        for (int halo = 2; halo >= 0; halo--)
            canvas.Circle(350f, 84f, 38f + halo * 16f, Color.Hex(inks.Disc, halo == 0 ? 1f : 0.18f));

        // The far row has clear windows, which leave no mark but still use up random numbers.
        Skyline(canvas, chance, tallest: 190f, Color.Hex(inks.Far), Color.Clear);
        Skyline(canvas, chance, tallest: 150f, Color.Hex(inks.Near), Color.Hex(inks.Window));
        canvas.Fade(0f, Shore, Width, Height - Shore, Color.Hex(inks.Sea), Color.Hex(inks.Sea).Shaded(0.65f));
        for (int glint = 0; glint < 22; glint++)
        {
            var at = new Vector2(chance.Range(0f, Width), chance.Range(Shore + 6f, Height));
            canvas.Box(at.X, at.Y, chance.Range(14f, 44f), 2.5f, Color.Hex(inks.Window, 0.5f));
        }
    }

    private static void Skyline(SKCanvas canvas, RandomStream chance, float tallest, Color wall, Color window)
    {
        for (float left = -10f, width; left < Width; left += width + 3f)
        {
            // Sized to fit whole columns of windows: a draw of 3 gives a width of 36, with windows
            // at 6, 16 and 26.
            width = 10f * chance.Range(3, 6) + 6f;
            // Towers shrink with distance from 170 across. The factor is 1 there and about 0.27 at
            // the right edge, so it stays positive over the whole picture.
            float top = Shore - tallest * chance.Range(0.55f, 1f) * (1f - MathF.Abs(left - 170f) / 400f);
            canvas.Box(left, top, width, Shore - top, wall);
            canvas.Box(left + 8f, top - 7f, width - 16f, 8f, wall);
            for (float y = top + 9f; y < Shore - 10f; y += 14f)
            {
                // Unlit windows are drawn too, at a fifth of the strength.
                for (float x = left + 6f; x < left + width - 6f; x += 10f)
                    canvas.Box(x, y, 5f, 7f, window.WithAlpha(window.A * (chance.Chance(0.6f) ? 1f : 0.2f)));
            }
        }
    }

    private sealed record Inks(int Zenith, int Horizon, int Disc, int Far, int Near, int Window, int Sea, int Stars);
}
