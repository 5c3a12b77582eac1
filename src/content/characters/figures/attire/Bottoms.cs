/*
 * Makes the clothes for the lower body, mostly as paint on the seat and leg panels. Trousers is
 * the base that jeans, cargo trousers, shorts and dungarees extend through And, whose paint goes
 * over the cloth. Only the skirt adds modelled geometry, through Plus. Heights are centimetres
 * above the ground, and a garment's hem is the height at which its cloth begins.
 */
namespace Breakwater.Content;

/// <summary>Garments for the seat, legs and feet. On the leg x is 0 in front and 22 behind; the knee is at height 50.</summary>
internal static class Bottoms
{
    /// <summary>
    /// Shared by the trouser hem and the tops of shoes and trainers, so that they meet without a
    /// strip of skin.
    /// </summary>
    private const float Ankle = 11.2f;

    public static Attire Trousers(Color cloth, Color? belt = null) => Trousers(Prints.Plain(cloth), belt);

    public static Attire Trousers(Print print, Color? belt = null, float hem = Ankle) => new()
    {
        LegCut = new(hem, 0.9f),
        Paint = body =>
        {
            print(body.Seat, 70);
            print(body.Leg, hem);
            // The seam at x 11 is halfway round the leg, and the dark band straddles the hem, from
            // 1 below to 2 above.
            body.Leg.Seam(11, hem, 11, 90).Band(Dye.Shadow.WithAlpha(0.16f), hem - 1, hem + 2);
            body.Seat.Seam(1.4f, 98, 1.4f, 88).Seam(11, 98, 13, 93, 21, 92).Seam(34, 95, 34, 88, 43, 88, 43, 95);
            body.Seat.Band(belt ?? Dye.Leather, 97.6f).Box(Dye.Steel, -2, 97.6f, 2.2f, 101);
        },
    };

    public static Attire Jeans(Color denim) =>
        Trousers(denim).And(body => body.Leg.Oval(Dye.White.WithAlpha(0.14f), 0, 64, 4, 18, blur: 2.5f).Shade(0, 45, 5, 0.8f));

    /// <summary>
    /// The second box lies over the top 3 cm of the first, and the doubled shadow reads as a pocket
    /// flap.
    /// </summary>
    public static Attire Cargo(Print print) => Trousers(print, Dye.Ink).And(body => body.Leg
        .Box(Dye.Shadow.WithAlpha(0.18f), 7, 60, 15, 73, corner: 1).Box(Dye.Shadow.WithAlpha(0.2f), 7, 70, 15, 73));

    public static Attire Shorts(Print print, float hem = 55) => Trousers(print, Dye.Cream, hem);

    public static Attire Leggings(Color cloth, float hem = 16) => Attire.Painted(body =>
    {
        body.Seat.Fill(cloth);
        body.Leg.Band(cloth, hem);
    });

    /// <summary>
    /// Centred on the side seam that Trousers draws at x 11. It paints no cloth of its own and
    /// starts at Ankle whatever the hem.
    /// </summary>
    public static Attire SideStripe(Color colour) => Attire.Painted(body => body.Leg.Box(colour, 10, Ankle, 12, 100));

    /// <summary>
    /// The leggings start 1 cm above the skirt's edge and keep skin from showing beneath it.
    /// </summary>
    public static Attire Skirt(Color cloth, float hem = 56, float flare = 4) => Leggings(cloth, hem + 1).Plus(s =>
    {
        var hips = s.Anatomy.Seat[2].Grown(1.2f);
        // Goes 3 cm further out in front than the flare alone. The ring at 82 is fixed, so the hem
        // has to stay below that height.
        var edge = hips.Grown(flare) with { Y = hem, Front = hips.Front + flare + 3 };
        var lining = edge.Scaled(0.3f) with { Y = hem + 14 };
        BodyRing[] rings = [edge, hips.Grown(1 + flare * 0.3f) with { Y = 82 }, hips, s.Anatomy.Seat[3]];
        // Closes the underside: a darker surface from a small ring 14 cm up inside to the same
        // edge ring that the outside starts from.
        s.Loft(BodyZone.Skirt, 10, [lining, edge], cloth.Shaded(0.7f), Anatomy.TrunkSquareness);
        s.Loft(BodyZone.Skirt, 10, rings, cloth, Anatomy.TrunkSquareness);
    });

    /// <summary>
    /// Passing denim as the belt too hides the leather one. The two boxes are bib and back, and the
    /// lines are straps that meet at height 153.
    /// </summary>
    public static Attire Dungarees(Color denim) => Trousers(denim, denim).And(body => body.Trunk
        .Band(denim, 0, 110).Box(denim, -2, 105, 9.5f, 133).Box(denim, 39, 105, 52, 124).Line(denim, 3, 8, 132, 16, 153)
        .Line(denim, 3, 43, 122, 32, 153).Oval(Dye.Gold, 7.8f, 131, 1, 1).Seam(-2, 127, 5, 127).Seam(5, 127, 5, 118, -2, 118));

    public static Attire Shoes(Color hide) => Attire.Painted(body => body.Leg
        .Band(hide, -9, Ankle).Band(hide.Shaded(0.5f), -9, 1.2f).Oval(Dye.White.WithAlpha(0.14f), 0, 4.6f, 2.6f, 0.9f, blur: 0.5f));

    public static Attire Trainers(Color canvas) => Attire.Painted(body => body.Leg
        .Band(canvas, -9, Ankle).Band(Dye.White, -9, 2.4f).Oval(Dye.White, 0, 2.4f, 4.5f, 2.2f)
        .Line(Dye.White, 0.5f, 0, 6.4f, 3, 6.4f).Line(Dye.White, 0.5f, 0, 7.6f, 3, 7.6f).Line(Dye.White, 0.5f, 0, 8.8f, 3, 8.8f));

    public static Attire Sandals(Color strap) =>
        Attire.Painted(body => body.Leg.Band(strap, -9, 1.4f).Line(strap, 1.3f, 0, 5.6f, 8, 5, 10, 1).Band(strap, 8.6f, 9.8f));

    /// <summary>With the trousers tucked in.</summary>
    public static Attire Boots(Color hide, float top = 26) => new()
    {
        LegCut = new(top, 0.7f),
        Paint = body =>
        {
            body.Leg.Band(hide, -9, top).Band(Dye.Ink.Shaded(0.7f), -9, 1.8f).Seam(0, 5, 6, 5, 8, 2);
            // Laces stop 2 cm short of the top: a height of 26 gives seven, from 8 to 23.6, and a
            // height of 10 or less gives none.
            for (float y = 8; y < top - 2; y += 2.6f)
                body.Leg.Line(Dye.Khaki.WithAlpha(0.55f), 0.5f, 0, y, 2.2f, y);
        },
    };
}
