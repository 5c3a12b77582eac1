/*
 * Holds one model for each kind of street prop: a mesh, the size of its collision box, its mass
 * and, for lights, the bulb's position. Callers ask Of for a kind and get the shared entry from a
 * static table, whose meshes are drawn by the private methods below. Those methods work in metres
 * from the prop's foot, so a change to a shape may need the matching Size or Bulb changed in the
 * table as well.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The look, bulk and weight of a kind of prop. Its origin is at its foot and its front is +z.</summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="IsPole">Tall and thin: it is felled by vehicles, and people pass it unhindered.</param>
/// <param name="Bulb">Where its light is, if it has one.</param>
public sealed record PropModel(Mesh Mesh, Vector3 Size, float Mass, bool IsPole = false, Vector3? Bulb = null)
{
    /// <summary>
    /// Every PropKind needs an entry here. The sizes of poles cover the shaft alone, leaving out
    /// the lamp's arm and the sign's disc, so only the shaft can be touched.
    /// </summary>
    private static readonly Dictionary<PropKind, PropModel> Models = new()
    {
        [PropKind.StreetLamp] = new(new Mesh(StreetLamp), new(0.25f, 7.4f, 0.25f), 90f, IsPole: true, Bulb: new(0f, 7.2f, 2.35f)),
        [PropKind.Lantern] = new(new Mesh(Lantern), new(0.25f, 4.4f, 0.25f), 60f, IsPole: true, Bulb: Up(4f)),
        [PropKind.RoadSign] = new(new Mesh(RoadSign), new(0.15f, 3f, 0.15f), 25f, IsPole: true),
        [PropKind.Bench] = new(new Mesh(Bench), new(1.9f, 0.9f, 0.6f), 60f),
        [PropKind.Bin] = new(new Mesh(Bin), new(0.6f, 1f, 0.6f), 25f),
        [PropKind.Hydrant] = new(new Mesh(Hydrant), new(0.4f, 0.85f, 0.4f), 50f),
        [PropKind.PostBox] = new(new Mesh(PostBox), new(0.6f, 1.3f, 0.55f), 50f),
        [PropKind.Dumpster] = new(new Mesh(Dumpster), new(2.2f, 1.35f, 1.3f), 180f),
        [PropKind.Barrel] = new(new Mesh(Barrel), new(0.65f, 0.95f, 0.65f), 40f),
        [PropKind.Crate] = new(new Mesh(Crate), new(1f), 40f),
        [PropKind.Cone] = new(new Mesh(Cone), new(0.45f, 0.75f, 0.45f), 8f),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no entry. The returned model is shared by
    /// all props of that kind.
    /// </summary>
    public static PropModel Of(PropKind kind) => Models[kind];

    private static Vector3 Up(float height) => Vector3.Up * height;

    private static void StreetLamp(MeshBuilder b)
    {
        // The shaft needs no caps, as its lower end sits on the wider base and its upper end meets
        // the arm.
        b.Paint(Slate).Cone(Up(0f), Up(1f), 0.17f, 0.12f, sides: 5).Cone(Up(1f), Up(6.8f), 0.09f, 0.06f, sides: 4, caps: false);
        b.Tube([Up(6.8f), new(0f, 7.35f, 0.6f), new(0f, 7.45f, 2f)], 0.055f, sides: 4).Box(new(0f, 7.46f, 2.3f), new(0.36f, 0.12f, 1f));
        // The lit box spans 7.27 to 7.41 in height, so the Bulb in the table, at 7.2, hangs just
        // beneath it.
        b.Paint(Lamp, Finish.Lamp).Box(new(0f, 7.34f, 2.35f), new(0.32f, 0.14f, 0.8f));
    }

    private static void Lantern(MeshBuilder b)
    {
        b.Paint(Iron).Cone(Up(0f), Up(0.9f), 0.18f, 0.09f, sides: 5).Cone(Up(0.9f), Up(3.7f), 0.06f, 0.05f, sides: 4, caps: false);
        b.Taper(Up(4.38f), new(0.62f, 0.26f, 0.62f), new(0.1f)).Box(Up(3.4f), new(0.6f, 0.05f, 0.05f));
        // The glass widens upwards by 1.8 and ends at 3.97 + 0.28 = 4.25, exactly where the cap
        // above it begins.
        b.Paint(Lamp, Finish.Lamp).Taper(Up(3.97f), new(0.26f, 0.56f, 0.26f), new(1.8f));
    }

    private static void RoadSign(MeshBuilder b)
    {
        b.Paint(Steel).Cylinder(Up(0f), Up(3f), 0.04f, sides: 4).Disc(new(0f, 2.65f, 0.05f), 0.38f, Vector3.Back);
        // Each layer of the face lies 1 cm in front of the last, which keeps them from flickering
        // through one another. The blue disc is 4 cm smaller in radius, leaving a white rim.
        b.Paint(White).Disc(new(0f, 2.65f, 0.05f), 0.38f, Vector3.Forward);
        b.Paint(Blue).Disc(new(0f, 2.65f, 0.06f), 0.34f, Vector3.Forward);
        b.Paint(White).Panel(new(0f, 2.55f, 0.07f), new(0.1f, 0.3f), Vector3.Forward);
        b.Triangle(new(0.17f, 2.68f, 0.07f), new(0f, 2.92f, 0.07f), new(-0.17f, 2.68f, 0.07f));
    }

    private static void Bench(MeshBuilder b)
    {
        b.Paint(Timber).Box(Up(0.45f), new(1.9f, 0.06f, 0.5f));
        // Two slats, centred at 0.64 and 0.82, fixed to the back posts that rise to 0.9.
        b.Repeat(2, Up(0.18f), slat => slat.Box(new(0f, 0.64f, -0.26f), new(1.9f, 0.14f, 0.05f)));
        b.Paint(Iron).Mirror(leg => leg.Box(new(0.8f, 0.21f, 0f), new(0.07f, 0.42f, 0.46f)));
        b.Mirror(back => back.Box(new(0.8f, 0.45f, -0.3f), new(0.07f, 0.9f, 0.05f)));
    }

    private static void Bin(MeshBuilder b)
    {
        b.Paint(Green).Cone(Up(0f), Up(0.85f), 0.25f, 0.3f, sides: 8);
        b.Paint(Iron).Cone(Up(0.85f), Up(1f), 0.33f, 0.2f, sides: 8);
    }

    private static void Hydrant(MeshBuilder b)
    {
        b.Paint(Red, Finish.Satin);
        b.Lathe([new(0.2f, 0f), new(0.13f, 0.08f), new(0.13f, 0.62f), new(0.18f, 0.65f), new(0.04f, 0.85f)], sides: 6);
        b.Paint(Steel).Cylinder(new(-0.23f, 0.48f, 0f), new(0.23f, 0.48f, 0f), 0.07f, sides: 5);
    }

    private static void PostBox(MeshBuilder b)
    {
        // The slot lies at z 0.28, 5 mm proud of the body's front at 0.55 / 2 = 0.275; any deeper
        // and the body would hide it.
        b.Paint(Iron).Box(Up(0.2f), new(0.3f, 0.4f, 0.3f)).Panel(new(0f, 1.05f, 0.28f), new(0.38f, 0.06f), Vector3.Forward);
        b.Paint(Amber, Finish.Satin).Box(Up(0.85f), new(0.6f, 0.9f, 0.55f), bevel: 0.08f);
    }

    private static void Dumpster(MeshBuilder b)
    {
        b.Paint(Teal.Shaded(0.8f)).Taper(Up(0.68f), new(2f, 1.05f, 1.1f), new(1.08f, 1.15f));
        // The lid starts at 1.205, the height where the tapered body ends.
        b.Paint(Iron).Taper(Up(1.28f), new(2.2f, 0.15f, 1.3f), new(0.95f, 0.7f));
        b.Mirror(skid => skid.Box(new(0.8f, 0.08f, 0f), new(0.15f, 0.16f, 1f)));
    }

    private static void Barrel(MeshBuilder b)
    {
        b.Paint(Blue, Finish.Satin).Cylinder(Up(0f), Up(0.95f), 0.31f, sides: 8);
        // The band is 15 mm wider in radius than the barrel, so it shows outside it.
        b.Paint(White).Cylinder(Up(0.36f), Up(0.6f), 0.325f, sides: 8);
    }

    private static void Crate(MeshBuilder b)
    {
        b.Paint(Timber).Box(Up(0.5f), new(0.94f));
        // The rims span 0 to 0.12 and 0.88 to 1, giving the crate its full metre around a smaller
        // core.
        b.Paint(Bark).Repeat(2, Up(0.88f), rim => rim.Box(Up(0.06f), new(1f, 0.12f, 1f)));
        b.Radial(4, side => side.Beam(new(-0.42f, 0.1f, 0.47f), new(0.42f, 0.9f, 0.47f), 0.06f, 0.12f));
    }

    private static void Cone(MeshBuilder b)
    {
        b.Paint(Coral).Box(Up(0.02f), new(0.45f, 0.04f, 0.45f)).Cone(Up(0f), Up(0.75f), 0.18f, 0.03f, sides: 7);
        // The band follows the cone's slope 8 mm outside it: at 0.36 the cone's radius is 0.18 -
        // 0.15 * 0.48 = 0.108, and the band's is 0.116.
        b.Paint(White).Cone(Up(0.36f), Up(0.5f), 0.116f, 0.088f, sides: 7, caps: false);
    }
}
