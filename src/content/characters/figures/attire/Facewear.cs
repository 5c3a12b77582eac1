/*
 * Makes eyewear and face coverings, all modelled but for the painted glasses. Shapes are placed in
 * centimetres on the head, with z pointing forwards, and paired parts are described once and
 * mirrored by BothSides. Where a method takes room, it pushes the parts outwards together so that
 * they keep their distances from one another.
 */
namespace Breakwater.Content;

/// <summary>Things worn over the eyes and mouth. <c>room</c> is centimetres added, to go over hair or a cowl.</summary>
internal static class Facewear
{
    private static readonly BodyZone Zone = BodyZone.Face;

    public static Attire Glasses(Color frame) => Attire.Painted(body => body.Head
        .Curve(frame, 0.42f, 3.9f, 169.7f, 6.5f, 169.8f, 6.5f, 166, 1.4f, 166, 1.4f, 169.8f, 3.9f, 169.7f)
        .Line(frame, 0.42f, 0, 168.7f, 1.4f, 168.6f)
        .Line(frame, 0.42f, 6.5f, 168.8f, 14, 169));

    public static Attire Sunglasses(Color lens, Color frame, float room = 0) => Attire.Trinket(s => s.BothSides(() =>
    {
        float z = 10.8f + room;
        s.With(Finish.Satin, () => s.Blade(
            Zone, lens, 0.8f, new(0.5f, 169.6f, z + 0.3f), new(7, 169.8f, z - 1.9f), new(6, 166, z - 1.6f), new(1.8f, 166, z)));
        // Half the frame in one strand: from the bridge of the nose, out to the hinge, then back
        // beside the head to z 0.
        s.Strand(Zone, frame, new(0, 169.5f, z + 0.4f, 0.4f), new(7.6f + room, 169.7f, z - 2.2f, 0.45f), new(8.8f + room, 169, 0, 0.35f));
    }));

    public static Attire Goggles(Color lens, Color frame, float y = 168.2f, float room = 0) => Attire.Trinket(s =>
    {
        // The strap is centred on y, like the discs, so raising the goggles moves the whole set.
        s.Strap(Zone, 12, s.Anatomy.Head, (y - 1, y + 1), 0.4f + room, Dye.Charcoal, Anatomy.HeadSquareness);
        s.BothSides(() =>
        {
            s.Disc(Zone, frame, new(3.7f, y, 9.8f + room), 3.2f, 2.6f, yaw: -76);
            // The lens is thinner than the frame disc, so its centre sits 0.5 cm further forward.
            // On the same centre it would be buried.
            s.With(Finish.Polished, () => s.Disc(Zone, lens, new(3.8f, y, 10.3f + room), 2.4f, 2.2f, yaw: -76));
        });
    });

    /// <summary>One curved lens from temple to temple.</summary>
    public static Attire Visor(Color lens, Finish finish, float room = 0) => Attire.Shaped(s => s.With(finish, () =>
        s.Loft(Zone, 8, [Lens(165.6f, -2), Lens(166.2f, room), Lens(170.4f, 0.5f + room), Lens(171, -2)], lens, squareness: 2.8f)));

    /// <summary>A kerchief over the nose and mouth.</summary>
    public static Attire Kerchief(Color cloth) => Attire.Shaped(s => s.Loft(
        Zone, 8, [BodyRing.Round(149, 0, z: 9.5f), new(157, 8.4f, 11, 8, Z: 1.4f), new(164.4f, 9, 13, 9.4f), new(165.8f, 7.6f, 10, 9)],
        cloth, squareness: 2.3f));

    public static Attire Respirator(Color shell, Color filter) => Attire.Shaped(s =>
    {
        s.Strap(Zone, 12, s.Anatomy.Head, (161.5f, 163.2f), 0.6f, Dye.Ink, Anatomy.HeadSquareness);
        s.Ball(Zone, shell, new(0, 161, 8.4f), new(5.4f, 5, 5.2f));
        s.BothSides(() => s.Disc(Zone, filter, new(5, 159.6f, 11), 2.9f, 3, yaw: -45));
    });

    /// <summary>
    /// Only the first two radii grow with proud. The last stays at 3, since a visor needs no back.
    /// </summary>
    private static BodyRing Lens(float y, float proud) => new(y, 8.9f + proud, 8.4f + proud, 3, Z: 3);
}
