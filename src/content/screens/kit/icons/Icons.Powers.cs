/*
 * Draws the aiming sight and icons for webs, balloons, bubbles and a pan. Sight paints its own
 * canvas in two colours, while the others go through Stencil.
 */
namespace Breakwater.Content;

public static partial class Icons
{
    /// <summary>The crosshair over the city. Its dark edge keeps it readable against sky and pavement, and survives a tint.</summary>
    public static readonly DrawnSprite Sight = new(Grid, Grid, canvas =>
    {
        string marks = Spokes(4, 4.5f, 9f) + Disc(12, 12, 0.25f);
        // The wider dark pass must come first: 2.8 under 1.5 leaves 0.65 showing on each side of
        // the white.
        Line(canvas, marks, Color.Black.WithAlpha(0.5f), 2.8f);
        Line(canvas, marks, Color.White, 1.5f);
    });

    /// <summary>
    /// Each ring is a star with eight points, as many as there are spokes.
    /// </summary>
    public static readonly DrawnSprite Web =
        Stencil(line: Spokes(8, 0, 10.5f) + Spikes(8, 8.6f, 6.8f) + Spikes(8, 4.6f, 3.6f), width: 1.1f);

    public static readonly DrawnSprite Balloon = Stencil(
        "M12 2a6.3 6.8 0 0 1 6.3 6.8c0 3.7-3 6.7-5.3 7.4l.8 1.6h-3.6l.8-1.6C8.7 15.5 5.7 12.5 5.7 8.8A6.3 6.8 0 0 1 12 2Z",
        "M12 18q-2 1.5 0 2.5t-.5 2", groove: "M8.5 8q.3-2.5 2.5-3.2", width: 1.3f);

    public static readonly DrawnSprite Bubbles = Stencil(
        line: Disc(10, 14, 7) + Disc(19, 6.5f, 2.6f) + Disc(12.5f, 3.2f, 1.1f) + "M6 13.5q.5-3 3.5-3.5", width: 1.6f);

    public static readonly DrawnSprite Pan = Stencil(Disc(9.5f, 14.5f, 7.5f), "M15 9l6-6", groove: Disc(9.5f, 14.5f, 5), width: 3f);
}
