/*
 * Holds the room's measures and colours, builds its static set and draws the shell and the
 * furniture that several stands share. Build makes one scene object tree from each Part, then adds
 * the signs as separate text. The stand positions are the common reference: the shop's scene puts
 * turntables and viewpoints at them, while the parts take their x and z as origin and their y as
 * the stand's height. Moving a stand thus moves its surroundings too, except for the walls and
 * pillars, which have coordinates of their own.
 */
namespace Breakwater.Content;

/// <summary>
/// The look of the shop's room: a boathouse with four stands in a row, seen from the south. It has no roof or front, so that the
/// sun lights it.
/// </summary>
internal static partial class ShopRoomSet
{
    /// <summary>The middle of the top of each stand.</summary>
    public static readonly Vector3 Wardrobe = new(-8f, 0.16f, 0f);
    public static readonly Vector3 Weaponry = new(0f, 0.16f, 0f);
    /// <summary>
    /// Y takes in the till below the stand as well, so it is far higher than the others.
    /// </summary>
    public static readonly Vector3 Counter = new(7f, 1f, 0f);
    public static readonly Vector3 Garage = new(19f, 0.14f, 1f);

    /// <summary>
    /// The back wall behind the three western stands; the garage's wall lies deeper, and a short
    /// wall at Partition closes the step between them.
    /// </summary>
    private const float WallZ = 2.6f;
    private const float GarageWallZ = 7f;
    private const float West = -18f;
    private const float Partition = 11f;
    private const float East = 36f;
    private const float South = -18f;
    private const float Height = 10f;

    private static readonly Swatch Navy = 0x1B3F66;
    private static readonly Swatch Teal = 0x2794A6;
    private static readonly Swatch Plaster = 0x2B5F8C;
    private static readonly Swatch Oak = 0xB98B5E;
    private static readonly Swatch Stone = 0xCBD3DA;
    private static readonly Swatch Coral = 0xFF7A66;
    private static readonly Swatch Lamp = Swatch.Glow(0xFFF0C2);

    /// <summary>
    /// Setting Y to 0 puts each origin on the floor below the stand, so that the drawing methods
    /// can build the stand up to its full height.
    /// </summary>
    private static readonly Part[] Parts =
    [
        new("Shell", DrawShell),
        new("FittingCorner", d => d.At(Wardrobe with { Y = 0f }, () => DrawFittingCorner(d))),
        new("Armoury", d => d.At(Weaponry with { Y = 0f }, () => DrawArmoury(d))),
        new("Till", d => d.At(Counter with { Y = 0f }, () => DrawTill(d))),
        new("Workshop", d => d.At(Garage with { Y = 0f }, () => DrawWorkshop(d))),
    ];

    public static void Build(SceneObject room)
    {
        SceneObject set = room.AddChild("Set");
        foreach (Part part in Parts)
            part.Build(set);
        // Signs are placed in the room's coordinates, not a stand's. This z is 3 cm before the
        // navy board, whose front is at WallZ - 0.13.
        Sign(set, "ARMOURY", new Vector3(Weaponry.X, 2.35f, WallZ - 0.16f), 0.26f);
        // Painted on the shutter, low enough to be seen below the wallet whatever the window's shape, and a little left of the
        // shutter's middle, as the gap between the shop's panels is.
        Sign(set, "BREAKWATER\nMOTORS", new Vector3(Garage.X - 0.3f, 2.3f, GarageWallZ - 0.32f), 0.38f);
    }

    /// <summary>A soft shade on a turntable, which grounds what stands there when the sun casts no shadows.</summary>
    public static void Shade(SceneObject parent, Vector2 size, float height = 0.006f)
    {
        // A child of the turntable, so it turns and moves along. The default height clears the
        // inlaid ring, which DrawStand lays 2 mm above the top.
        SceneObject shade = parent.AddChild("Shade", Vector3.Up * height);
        // Tips the upright sprite over, so that it lies flat on the stand.
        shade.LocalAngles = new Vector3(90f, 0f, 0f);
        shade.Add(new SpriteView { Texture = Scenery.Glow.Texture, Color = Theme.Night.WithAlpha(0.6f), Size = size });
    }

    private static void Sign(SceneObject set, string text, Vector3 at, float height) =>
        set.AddChild("Sign", at).Add(new TextView { Text = text, LineHeight = height, Color = Theme.Sun });

    private static void DrawShell(Draft d)
    {
        const float Plank = 0.42f;
        // Draws planks until one starts at or past the partition. The last of the 70 reaches about
        // 0.4 m into the garage, where the floor is 5 mm higher and covers it.
        for (int i = 0; West + i * Plank < Partition; i++)
        {
            var middle = new Vector3(West + (i + 0.5f) * Plank, -0.05f, (South + WallZ) / 2f);
            // The factor i * 7 % 4 runs 0, 3, 2, 1, which gives shades of 0.92, 1.04, 1 and 0.96,
            // repeated every four planks. The 12 mm taken off the width leaves seams.
            d.Box(Oak.Shaded(0.92f + 0.04f * (i * 7 % 4)), middle, new(Plank - 0.012f, 0.1f, WallZ - South));
        }

        // A dark bed whose top is 7 cm below the planks' surface, so that the seams look dark and
        // not open.
        d.Box(Oak.Shaded(0.5f), new((West + Partition) / 2f, -0.12f, 0f), new(Partition - West, 0.1f, -2f * South));
        d.Box(0x5E6E82, new((Partition + East) / 2f, -0.045f, 0f), new(East - Partition, 0.1f, -2f * South));
        DrawWall(d, West, Partition, WallZ);
        DrawWall(d, Partition, East, GarageWallZ);
        // Shifted by 0.1 like the walls, so that it ends at the middle of one wall's thickness and
        // the middle of the other's, with no slit at the corners.
        d.Box(Plaster, new(Partition - 0.1f, Height / 2f, (WallZ + GarageWallZ) / 2f + 0.1f), new(0.2f, Height, GarageWallZ - WallZ));
        // Pillars stand between and beside the three western stands; the last one also covers the
        // corner at the partition.
        foreach (float x in (ReadOnlySpan<float>)[-12f, -4f, 3.7f, Partition - 0.2f])
            d.Block(Navy, new(x, Height / 2f, WallZ - 0.1f), new(0.4f, Height, 0.4f), 0.2f);
    }

    /// <summary>Plaster above a boarded dado.</summary>
    private static void DrawWall(Draft d, float from, float to, float z)
    {
        const float Board = 0.25f;
        float middle = (from + to) / 2f;
        // The plaster's front lies exactly at z, with its thickness behind, so that z can serve as
        // the wall's surface in all placements.
        d.Box(Plaster, new(middle, Height / 2f, z + 0.1f), new(to - from, Height, 0.2f));
        d.Box(Swatch.White, new(middle, 1f, z - 0.03f), new(to - from, 0.07f, 0.1f));
        d.Box(Navy, new(middle, 0.07f, z - 0.03f), new(to - from, 0.14f, 0.08f));
        // Boards of 0.25 fit both walls exactly, 116 and 100 of them. A length that is no multiple
        // of that would let the last board stick out past the end.
        for (int i = 0; from + i * Board < to; i++)
            d.Box(Teal.Shaded(i % 2 == 0 ? 1f : 0.93f), new(from + (i + 0.5f) * Board, 0.5f, z - 0.015f), new(Board, 1f, 0.03f));
    }

    /// <summary>
    /// Draws a round stand from the origin up to height, which must exceed 0.03 for the base to
    /// have any.
    /// </summary>
    private static void DrawStand(Draft d, float radius, float height, Swatch top)
    {
        const int Sides = 40;
        d.Rod(Navy, default, Vector3.Up * (height - 0.03f), radius + 0.08f, radius + 0.05f, Sides);
        d.Rod(top, default, Vector3.Up * height, radius, sides: Sides);
        // Lies 2 mm above the top, as faces in the same plane would flicker.
        d.Washer(top.Shaded(0.88f), Vector3.Up * (height + 0.002f), Vector3.Up, 0.72f * radius, 0.75f * radius, Sides);
        // Fills the ledge between the top and the wider base, 5 mm above the base's upper edge.
        d.Washer(Swatch.Plasma, Vector3.Up * (height - 0.025f), Vector3.Up, radius, radius + 0.03f, Sides);
    }

    /// <summary>
    /// The board is 0.36 deep about its centre, so callers place it 0.18 before the wall for its
    /// back edge to touch.
    /// </summary>
    private static void DrawShelf(Draft d, Vector3 at, float width)
    {
        d.Block(Oak, at, new(width, 0.05f, 0.36f), 0.3f);
        // At comes before Both, so that the bracket is mirrored about the shelf's middle and not
        // the stand's.
        d.At(at, () => d.Both(() => d.Beam(Navy, new(width * 0.38f, -0.02f, -0.1f), new(width * 0.38f, -0.2f, 0.17f), 0.03f, 0.03f)));
    }

    private static void DrawPalm(Draft d, Vector3 at) => d.At(at, () =>
    {
        d.Rod(Coral, default, Vector3.Up * 0.42f, 0.17f, 0.24f, 10);
        d.Rod(Swatch.Wood, default, Vector3.Up * 1.05f, 0.04f, 0.03f);
        // Two crowns: seven long, low leaves and five short, steep ones above them.
        foreach ((int leaves, float lift, float reach) in (ReadOnlySpan<(int, float, float)>)[(7, 0.2f, 0.55f), (5, 0.5f, 0.3f)])
        {
            // Each leaf runs from the trunk over two side corners to a tip 5 cm lower than they
            // are, which makes it droop. A sheet is needed because leaves are seen from below as
            // well.
            d.Around(Vector3.Up, leaves, () => d.Sheet(
                0x3FBF6B, 0x2E9A55, Vector3.Up, new(0f, 1f, 0f), new(0.1f, 1f + lift, reach / 2f), new(0f, 0.95f + lift, reach),
                new(-0.1f, 1f + lift, reach / 2f)));
        }
    });

    private static void DrawPendant(Draft d, Vector3 at) => d.At(at, () =>
    {
        // The origin is the bulb, and the cord runs up a full room height from there, past the top
        // of the walls, so its loose end stays out of sight.
        d.Rod(Swatch.Black, default, Vector3.Up * Height, 0.008f, sides: 4);
        d.Rod(Coral, default, Vector3.Up * 0.16f, 0.2f, 0.04f, 12);
        d.Ball(Lamp, default, 0.07f);
    });

    /// <summary>A round window on the sea.</summary>
    private static void DrawPorthole(Draft d, Vector3 at, float radius) => d.At(at, () =>
    {
        const int Steps = 16;
        const float Dip = 15f;
        // Seventeen points along the lower arc from 195 to 345 degrees. The face closes straight
        // between the two ends, and that chord is the horizon, about 0.26 of the radius below the
        // middle.
        IEnumerable<float> angles = Enumerable.Range(0, Steps + 1).Select(i => 180f + Dip + i * (180f - 2f * Dip) / Steps);
        Vector3[] sea = [.. angles.Select(angle => new Vector3(Maths.Cos(angle) * radius, Maths.Sin(angle) * radius, -0.012f))];
        // Sky, sun and sea are layered 6 mm apart towards the viewer, so that the order of depth
        // and not of drawing decides what covers what.
        d.Disc(Swatch.Glow(0xA9E4F7), default, Vector3.Back, radius, 40);
        d.Disc(Swatch.Glow(0xFFF3C4), new(0.45f * radius, 0.42f * radius, -0.006f), Vector3.Back, 0.14f * radius, 20);
        d.Face(Swatch.Glow(0x2FA5DE), Vector3.Back, sea);
        d.Ring(Swatch.Brass, default, Vector3.Forward, radius, 0.13f * radius, 40);
        d.Around(Vector3.Forward, 12, () => d.Ball(Swatch.Gold, new(0f, radius, -0.065f * radius), 0.025f * radius, 6));
    });
}
