/*
 * Shapes an island and the sea around it as two static meshes, each described by a callback that
 * paints and adds solids to a builder. Land lays sand, turf and rocks, then places the lighthouse,
 * cottage, jetty and palms, whose methods draw about their own origins. ShoreRadius ties the two
 * meshes together: the sand crosses height 0 there, and the sea's inner edge and colours are
 * measured from it.
 */
namespace Breakwater.Content;

/// <summary>A lighthouse on a rock: the scenery of the first screen. The sea lies at height 0.</summary>
public static class Islet
{
    private const float ShoreRadius = 17f;
    private const float TurfHeight = 1.8f;

    private static readonly Color Sand = Color.Hex(0xF2DCA6);
    private static readonly Color Turf = Color.Hex(0x6DBE58);
    private static readonly Color Rock = Color.Hex(0x9A9A96);
    private static readonly Color Whitewash = Color.Hex(0xFAF6EC);
    private static readonly Color Red = Color.Hex(0xE8503F);
    private static readonly Color Iron = Color.Hex(0x2E4256);
    private static readonly Color Timber = Color.Hex(0xA9794C);
    private static readonly Color Shallows = Color.Hex(0x5FE0D2, 0f);
    private static readonly Color Deep = Color.Hex(0x1279B8);

    public static readonly Mesh Land = new(b =>
    {
        // A profile point is radius, then height. The sand runs on below the sea to -0.8, so its
        // edge does not show at the waterline.
        b.Paint(Sand).Lathe([new(ShoreRadius + 3f, -0.8f), new(ShoreRadius, 0f), new(13f, 1f), new(10f, 1.3f)], sides: 28);
        b.Paint(Turf).Lathe([new(11.5f, 1f), new(10f, TurfHeight)], sides: 13);
        for (int i = 0; i < 9; i++)
        {
            // Rock 5 gets bearing 105, distance 17 and size 2.4; as distance and size both use i %
            // 3, the rocks further out are the larger ones.
            var place = Quaternion.FromYaw(20f + i * 17f) * new Vector3(0f, 0.3f, 15f + i % 3);
            b.Paint(Rock).Blob(place, new Vector3(1.2f + i % 3 * 0.6f), seed: i);
        }

        b.Place(new Vector3(2f, TurfHeight, 2f), Vector3.Zero, Lighthouse);
        b.Place(new Vector3(-4.5f, TurfHeight, -1f), new Vector3(0f, -20f, 0f), Cottage);
        b.Place(new Vector3(-3f, 1.2f, -12.5f), new Vector3(0f, 195f, 0f), Jetty);
        // Turning both the place and the tree by the bearing makes each trunk lean outwards.
        foreach (float bearing in (float[])[60f, 125f, 262f, 320f])
            b.Place(Quaternion.FromYaw(bearing) * new Vector3(0f, 1f, 11f), new Vector3(0f, bearing, 0f), Palm);
    });

    public static readonly Mesh Sea = new(b =>
    {
        const int Sides = 28;
        // The first radius tucks the water under the sand. At 34 the colour below reaches Deep, so
        // the blend ends on a ring.
        float[] radii = [ShoreRadius - 0.3f, 22f, 34f, 90f, 300f, 950f];
        b.Paint(point => Shallows.LerpTo(Deep, Maths.InverseLerp(ShoreRadius, 34f, point.Length())));
        for (int ring = 1; ring < radii.Length; ring++)
        {
            Vector3 inner = Vector3.Forward * radii[ring - 1], outer = Vector3.Forward * radii[ring];
            for (int side = 0; side < Sides; side++)
            {
                Quaternion left = Quaternion.FromYaw(360f * side / Sides), right = Quaternion.FromYaw(360f * (side + 1) / Sides);
                b.Quad(left * inner, left * outer, right * outer, right * inner);
            }
        }
    });

    private static void Lighthouse(MeshBuilder b)
    {
        const int Bands = 5;
        const float BandHeight = 2.6f;
        const float Gallery = Bands * BandHeight;
        for (int band = 0; band < Bands; band++)
        {
            // Each band's top radius is the next one's base, so the wall has no steps: band 2
            // narrows from 2.2 to 2.0 between heights 5.2 and 7.8.
            float radius = 2.6f - band * 0.2f;
            b.Paint(band % 2 == 0 ? Whitewash : Red);
            b.Lathe([new(radius, band * BandHeight), new(radius - 0.2f, (band + 1) * BandHeight)], 16);
        }

        b.Paint(Iron).Lathe([new(1.6f, Gallery - 0.5f), new(2.4f, Gallery), new(2.4f, Gallery + 0.2f)], 16)
            .Torus(Vector3.Up * (Gallery + 1.1f), Vector3.Up, 2.3f, 0.06f)
            .Radial(12, post => post.Cylinder(new(2.3f, Gallery, 0f), new(2.3f, Gallery + 1.1f, 0f), 0.05f, 4))
            .Box(new(0f, 1f, -2.5f), new(1.1f, 2f, 0.3f), 0.05f);
        b.Paint(Color.Hex(0xFFE9A0), Finish.Lamp).Cylinder(Vector3.Up * Gallery, Vector3.Up * (Gallery + 2.3f), 1.2f, 8);
        b.Paint(Red).Cone(Vector3.Up * (Gallery + 2.3f), Vector3.Up * (Gallery + 3.8f), 1.7f, sides: 8);
    }

    private static void Cottage(MeshBuilder b)
    {
        b.Paint(Whitewash).Box(new(0f, 1.5f, 0f), new(6f, 3f, 4f));
        // A top 0.8 long and 0 deep makes a ridge, and the base rests on the walls at 3.9 - 0.9 =
        // 3.
        b.Paint(Red).Taper(new(0f, 3.9f, 0f), new(6.8f, 1.8f, 4.8f), new(0.8f, 0f));
        b.Paint(Rock).Box(new(-1.6f, 4.6f, 0.6f), new(0.7f, 1.6f, 0.7f), 0.05f);
        b.Paint(Theme.Sea).Box(new(0f, 1.05f, -2f), new(1f, 2.1f, 0.15f));
        b.Paint(Iron, Finish.LitWindow).Mirror(side => side.Box(new(1.8f, 1.7f, -2f), new(1.1f, 1.1f, 0.1f)));
    }

    /// <summary>
    /// Planks 0.48 deep at steps of 0.55 leave gaps of 0.07. The piles go down to -2, which is -0.8
    /// once Land has placed the jetty at 1.2.
    /// </summary>
    private static void Jetty(MeshBuilder b) => b
        .Paint(Timber).Repeat(18, new(0f, 0f, 0.55f), plank => plank.Box(Vector3.Zero, new(2.4f, 0.12f, 0.48f)))
        .Paint(Timber.Shaded(0.7f))
        .Repeat(3, new(0f, 0f, 3f), pair => pair.Mirror(pile => pile.Cylinder(new(1.2f, -2f, 3.2f), new(1.2f, 0.6f, 3.2f), 0.16f, 6)));

    private static void Palm(MeshBuilder b)
    {
        var crown = new Vector3(0f, 7f, 1.8f);
        b.Paint(Timber).Tube([Vector3.Zero, new(0f, 2.5f, 0.9f), new(0f, 5f, 1.5f), crown], along => 0.34f - along * 0.16f);
        // A leaf has no thickness, so it is drawn on both sides to be seen from below as well.
        b.Paint(Theme.Palm.Shaded(0.85f)).Place(crown, Vector3.Zero, top => top.Radial(8, frond => frond.BothSides(leaf => leaf
            .Triangle(Vector3.Zero, new(-0.6f, 0.7f, 1.6f), new(0.6f, 0.7f, 1.6f))
            .Triangle(new(-0.6f, 0.7f, 1.6f), new(0f, -0.6f, 3.6f), new(0.6f, 0.7f, 1.6f)))));
    }
}
