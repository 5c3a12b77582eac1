/*
 * Makes cloth patterns as functions that a garment runs on its own panels, with the height of its
 * hem. They lay a plain band first, open at the top, and draw any pattern over it from the hem up
 * to Top. Choosing a print therefore only captures colours; nothing is painted until the garment
 * is.
 */
namespace Breakwater.Content;

/// <summary>Covers a panel with cloth from a height upwards.</summary>
internal delegate void Print(PanelBrush panel, float from);

/// <summary>The cloths that garments are made of.</summary>
internal static class Prints
{
    private const float Top = 156;

    public static Print Woodland { get; } = Camouflage(Dye.Olive, Color.Hex(0x9A9466), Color.Hex(0x3E4A30));

    public static Print Plain(Color cloth) => (panel, from) => panel.Band(cloth, from);

    public static Print Hoops(Color cloth, Color stripe) => (panel, from) => panel.Band(cloth, from).Stripes(stripe, from, Top, 6, 0.4f);

    public static Print Pinstripe(Color cloth) =>
        (panel, from) => panel.Band(cloth, from).Pinstripes(Dye.White.WithAlpha(0.22f), from, Top, 3.5f, 0.35f);

    /// <summary>
    /// The bars are see-through, so where they cross the colour is denser, about 70 percent instead
    /// of 45.
    /// </summary>
    public static Print Check(Color cloth, Color bars) => (panel, from) => panel
        .Band(cloth, from).Stripes(bars.WithAlpha(0.45f), from, Top, 8).Pinstripes(bars.WithAlpha(0.45f), from, Top, 8, 4);

    public static Print Camouflage(Color cloth, Color light, Color dark) => (panel, from) => panel.Band(cloth, from)
        .Scatter(from + 3, Top, 6, (x, y, i) => panel
            .Oval(i % 3 == 0 ? light : i % 3 == 1 ? dark : cloth, x, y, 3.8f, 1.8f)
            .Oval(i % 3 == 0 ? light : dark, x + 2, y + 1.4f, 1.8f, 1.9f));

    public static Print Flowers(Color cloth, Color petals) => (panel, from) => panel.Band(cloth, from)
        .Scatter(from + 3, Top, 9, (x, y, _) =>
        {
            // Five petals, 72 degrees apart, the first straight above the centre. The gold disc
            // comes last to cover their inner ends.
            for (float angle = 0; angle < 360; angle += 72)
                panel.Oval(petals, x + Maths.Sin(angle) * 1.6f, y + Maths.Cos(angle) * 1.6f, 1.1f, 1.1f);
            panel.Oval(Dye.Gold, x, y, 0.8f, 0.8f);
        });
}
