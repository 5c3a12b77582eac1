/*
 * Paints faces, beards, wrinkles and masks straight onto the head panel, with no geometry. Man and
 * Woman work from the skin outwards: Modelling lays down blush and shadows, Eyes covers the
 * sockets, and brows, lips and Mouth follow. Later strokes hide earlier ones, so that order
 * matters. Eye, brow and cheek are given for one side only, with x measured from the middle of the
 * face.
 */
namespace Breakwater.Content;

/// <summary>Faces, and what grows on them. The eyes are at height 168, the nose ends at 163 and the mouth is at 160.7.</summary>
internal static class Faces
{
    private const float EyeX = 3.9f;
    private const float EyeY = 168;

    /// <param name="hair">The colour of the brows.</param>
    /// <param name="eyes">Brown if not given.</param>
    /// <param name="mood">From -1, a scowl, to 1, a smile.</param>
    public static Attire Man(Color hair, Color? eyes = null, float mood = 0.3f) => Attire.Painted(body =>
    {
        Modelling(body, blush: 0.12f);
        // A scowl narrows the eyes and a smile widens them: the opening runs from 1 at mood -1 to
        // 1.3 at mood 1.
        Eyes(body.Head, eyes ?? Dye.Chestnut, opening: 1.15f + 0.15f * mood, lashes: 0.3f);
        // Mood moves only the inner end of the brow, from 169.7 in a scowl to 170.7 in a smile.
        body.Head.Curve(hair.Shaded(0.75f), 0.85f, 1.9f, 170.2f + 0.5f * mood, 4.4f, 171.2f, 6.2f, 170.4f);
        body.Head.Oval(body.Skin.LerpTo(Dye.Wine, 0.25f), 0, 160.1f, 2.1f, 0.6f);
        Mouth(body, mood, width: 3.3f);
    });

    /// <inheritdoc cref="Man"/>
    public static Attire Woman(Color hair, Color? eyes = null, float mood = 0.6f) => Attire.Painted(body =>
    {
        Modelling(body, blush: 0.25f);
        Eyes(body.Head, eyes ?? Dye.Chestnut, opening: 1.5f, lashes: 0.48f);
        // A short flick past the outer corner of the eye, which continues the lash line drawn by
        // Eyes.
        body.Head.Line(Dye.Shadow, 0.36f, EyeX + 1.7f, EyeY + 0.2f, EyeX + 2.5f, EyeY + 0.8f);
        body.Head.Curve(hair.Shaded(0.7f), 0.5f, 2, 170.5f + 0.4f * mood, 4.6f, 171.7f, 6.4f, 170.5f);
        var lips = body.Skin.LerpTo(Color.Hex(0xB82844), 0.6f);
        // The lower lip is one wide oval and the upper a smaller one off the middle. Mouth has to
        // come after, or the lips would cover its line.
        body.Head.Oval(lips, 0, 160.4f, 2.6f, 0.95f).Oval(lips, 1, 161.05f, 1.6f, 0.55f);
        Mouth(body, mood, width: 3.2f);
    });

    /// <summary>
    /// The same outline as a full beard, at 26 percent opacity so that the skin shows through.
    /// </summary>
    public static Attire Stubble(Color hair) => Beard(hair.WithAlpha(0.26f));

    /// <summary>
    /// The shape's upper edge stays at 159 to 159.6 near the middle, below the mouth at 160.7, and
    /// the curve carries the hair round above the lip.
    /// </summary>
    public static Attire Beard(Color hair) => Attire.Painted(body => body.Head
        .Shape(hair, -2, 155, 9, 155, 13, 161, 13.4f, 168, 12, 168, 10.5f, 163.6f, 6, 162, 4.6f, 162.2f, 3.8f, 159.6f, 1.5f, 159, -2, 159)
        .Curve(hair, 1.2f, 0, 162.2f, 3.6f, 162.4f, 4.6f, 160.4f));

    public static Attire Moustache(Color hair) => Attire.Painted(body => body.Head.Curve(hair, 1.35f, 0, 162.2f, 2.8f, 162.4f, 4, 160.9f));

    public static Attire Goatee(Color hair) => Moustache(hair).And(body => body.Head.Oval(hair, 0, 157.2f, 3.6f, 1.8f));

    /// <summary>
    /// Thin see-through shadows rather than a fixed colour, so they suit different skins. From the
    /// top they mark the fold beside the mouth, the skin under the eye and the brow.
    /// </summary>
    public static Attire Wrinkles { get; } = Attire.Painted(body => body.Head
        .Curve(Dye.Shadow.WithAlpha(0.16f), 0.25f, 2.4f, 164, 4.4f, 162.6f, 5, 160.4f)
        .Curve(Dye.Shadow.WithAlpha(0.16f), 0.22f, 2.6f, 166.5f, 4.2f, 165.9f, 5.8f, 166.7f)
        .Curve(Dye.Shadow.WithAlpha(0.14f), 0.22f, 0, 172.8f, 3, 173.2f, 5.5f, 172.6f));

    /// <summary>A mask round the eyes with blank lenses.</summary>
    public static Attire EyeMask(Color mask, Color lens) => Attire.Painted(body => body.Head
        .Shape(mask, -1, 167, 1, 167, 4, 165.2f, 7.5f, 166.2f, 10, 172.4f, 4.5f, 171.5f, 0, 170.2f, -1, 170.2f)
        .Shape(lens, 2.1f, 167.6f, 4.2f, 166.9f, 5.9f, 167.5f, 6.7f, 169.4f, 4.2f, 168.9f));

    /// <summary>Covers the head and neck but for the eyes.</summary>
    public static Attire Balaclava(Color wool) =>
        Attire.Painted(body => body.Head.Band(wool, 0, 165.8f).Band(wool, 171.2f).Box(wool, 7.6f, 160, 40, 175));

    /// <summary>
    /// The socket shade lies where the eye goes, so this must run before Eyes. Blush is scaled by
    /// 0.7: 0.12 gives an opacity of 0.084.
    /// </summary>
    private static void Modelling(BodyPaint body, float blush) => body.Head
        .Oval(Dye.Red.WithAlpha(blush * 0.7f), 5.8f, 164, 2.2f, 1.5f, blur: 1)
        .Oval(Dye.Red.WithAlpha(0.1f), 0, 164.3f, 1.2f, 1, blur: 0.5f)
        .Oval(Dye.Wine.WithAlpha(0.16f), 14.2f, 166.8f, 0.7f, 1.6f, blur: 0.3f)
        .Shade(EyeX - 0.4f, EyeY + 0.6f, 2.4f, 1.3f, 0.18f)
        .Shade(0, 163.35f, 1.7f, 0.35f, 0.3f)
        .Shade(1.35f, 165.6f, 0.4f, 2, 0.12f)
        .Oval(Dye.White.WithAlpha(0.16f), 0, 165.4f, 0.45f, 1.6f, blur: 0.25f)
        .Shade(0, 159.1f, 2, 0.4f, 0.08f);

    private static void Eyes(PanelBrush head, Color iris, float opening, float lashes)
    {
        // Puts the lash line on the upper rim of the white: an opening of 1.5 gives a lid at
        // 169.08 and a white that ends at 169.05. White and iris grow with the opening, while
        // pupil and glint keep their size.
        float lid = EyeY + opening * 0.72f;
        head.Oval(Dye.White, EyeX, EyeY, 1.8f, opening * 0.7f)
            .Oval(iris, EyeX - 0.1f, EyeY + 0.05f, 0.92f, opening * 0.68f)
            .Oval(Dye.Shadow, EyeX - 0.1f, EyeY + 0.05f, 0.48f, 0.5f)
            .Oval(Color.White, EyeX + 0.22f, EyeY + 0.3f, 0.2f, 0.2f)
            .Curve(Dye.Shadow, lashes, EyeX - 1.85f, EyeY, EyeX - 1.2f, lid, EyeX + 1.1f, lid, EyeX + 1.9f, EyeY + 0.1f);
    }

    private static void Mouth(BodyPaint body, float mood, float width)
    {
        // Corners and middle move opposite ways. Mood 1 puts them at 161.3 and 160.2, mood -1 at
        // 160.1 and 161.2, and mood 0 gives a straight line.
        float corner = 160.7f + mood * 0.6f;
        body.Head.Curve(body.Skin.LerpTo(Color.Hex(0x40101C), 0.75f), 0.3f, -width, corner, 0, 160.7f - mood * 0.5f, width, corner);
    }
}
