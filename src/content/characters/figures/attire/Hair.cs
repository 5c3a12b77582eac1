/*
 * Makes hairstyles in two layers: Cropped paints the scalp, and most styles then add a modelled
 * cap over it, so that no skin shows through at the edges. The cap follows a list of seven edge
 * heights, from brow to nape, and its thickness, lift and locks set the character of the style.
 * Quiff, Spiky, Ponytail and Bun go on to add strands or a ball.
 */
namespace Breakwater.Content;

/// <summary>Hairstyles. An edge is the height of the hair's end every 30 degrees from the brow to the nape.</summary>
internal static class Hair
{
    /// <summary>
    /// Seven heights for 0 to 180 degrees; the fourth, 169.8, is the side of the head.
    /// </summary>
    private static readonly float[] ShortEdge = [175.2f, 174.8f, 172, 169.8f, 165, 162.5f, 162];
    /// <summary>
    /// Pairs of x and height that run from the sideburn, over the ear and down to the nape. They
    /// are spliced into longer outlines, so their order has to fit the points before and after.
    /// </summary>
    private static readonly float[] RoundTheEar = [11.4f, 165.5f, 12.6f, 165.5f, 13, 170, 16, 170, 18, 164, 22, 161, 32, 161];

    /// <summary>Clipped to the skull, or all that shows under a hat.</summary>
    public static Attire Cropped(Color hair) =>
        Attire.Painted(body => body.Head.Shape(hair, [-3, 175, 6.5f, 174.8f, 9, 172.5f, 11, 170, .. RoundTheEar, 32, 185, -3, 185]));

    public static Attire Balding(Color hair) =>
        Attire.Painted(body => body.Head.Shape(hair, [10.5f, 173, .. RoundTheEar, 32, 173, 16, 174.5f]));

    public static Attire Short(Color hair) => Cropped(hair).Plus(s => s.Cap(hair, ShortEdge, 0.9f, lift: 1, locks: 0.45f));

    /// <summary>Locks that rise from the brow and are blown back.</summary>
    public static Attire Quiff(Color hair) => Short(hair).Plus(s =>
    {
        foreach (float x in (ReadOnlySpan<float>)[-4.2f, 0, 4.2f])
        {
            // Lowers and sets back the outer locks: 1.47 cm at x 4.2 and nothing in the middle, so
            // the quiff is rounded.
            float drop = MathF.Abs(x) * 0.35f;
            s.Strand(
                BodyZone.Hair, hair.Shaded(x == 0 ? 1 : 0.93f),
                new(x * 0.8f, 174.4f, 9 - drop, 0), new(x, 178.2f - drop, 8 - drop, 3), new(x * 1.1f, 180.6f - drop, 2.5f, 2.8f),
                new(x * 1.3f, 183 - drop, -7, 0));
        }
    });

    public static Attire Slicked(Color hair) =>
        Cropped(hair).Plus(
            s => s.With(Finish.Satin, () => s.Cap(hair, [175, 175, 172.4f, 169.8f, 165, 161, 160], 0.8f, lift: 1.4f, locks: 0.2f)));

    public static Attire Curls(Color hair) =>
        Cropped(hair).Plus(s => s.Cap(hair, [175, 174.4f, 171, 168, 164, 162, 162], 3.4f, lift: 1, locks: 0.7f));

    public static Attire Bob(Color hair) =>
        Cropped(hair).Plus(s => s.Cap(hair, [172.6f, 172.4f, 159.5f, 158.5f, 158, 158, 158], 1.6f, lift: 0.3f, locks: 0.35f));

    public static Attire Long(Color hair) =>
        Cropped(hair).Plus(s => s.Cap(hair, [176, 173, 157, 152, 146, 141, 139], 1.7f, lift: 0.3f, locks: 0.5f));

    public static Attire Ponytail(Color hair) => TiedBack(hair).Plus(s => s.Strand(
        BodyZone.Hair, hair,
        new(0, 174, -9, 1.8f), new(0, 175, -14, 3.2f), new(0, 167, -17.5f, 3.6f), new(0, 158, -16.5f, 2.4f), new(0, 150, -17, 0)));

    public static Attire Bun(Color hair) => TiedBack(hair).Plus(s => s.Ball(BodyZone.Hair, hair, new(0, 179, -9), new(4.8f)));

    public static Attire Spiky(Color hair) => Short(hair).Plus(s =>
    {
        foreach (float z in (ReadOnlySpan<float>)[6, 1.5f, -3, -7.5f])
            s.Strand(BodyZone.Hair, hair, new(0, 179 - z * z * 0.05f, z, 3.4f), new(0, 187.5f - z * z * 0.06f, z * 1.5f, 0));
    });

    /// <summary>
    /// A thin, close cap with faint locks, shared by the styles that gather the hair behind.
    /// </summary>
    private static Attire TiedBack(Color hair) =>
        Cropped(hair).Plus(s => s.Cap(hair, [176, 173.6f, 170, 168.8f, 165, 163, 163], 1, lift: 0.3f, locks: 0.25f));
}
