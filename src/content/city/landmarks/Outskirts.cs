/*
 * Builds a villa, a farm, a water tower and a military yard from Mason calls. Each public method
 * places its boundary from the grounds where it has one, then opens a frame for the buildings and
 * works in local positions. The villa and farm frames sit at fixed map points turned by 90, so
 * their local z runs east to the street, while the tower and the yard are centred on their
 * grounds. Paddock works in map coordinates and so runs before the farm's frame is opened.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The estates and compounds at the edges of town.</summary>
internal static class Outskirts
{
    public static void Villa(Mason mason, Rect grounds)
    {
        Garden.Enclosure(mason, grounds, Garden.MediumLedge, Cream, gateYaw: 90f, gateWidth: 24f);
        using var frame = mason.On(586f, grounds.Center.Y, 90f);
        mason.Patch(new(0f, Mason.Coat * 3f, 24f), 24f, 30f, Sandstone, Coating.Paving);
        // The wings touch without overlapping: the middle one covers x -12 to 12 and the side ones
        // start there. Depth grows with the floors, 18 for two and 14 for one, so the middle
        // stands forward.
        foreach ((float x, float width, int floors) in new[] { (0f, 24f, 2), (-20f, 16f, 1), (20f, 16f, 1) })
        {
            using var wing = mason.At(new Vector3(x, 0f, 0f));
            var plan = new Vector2(width, 10f + floors * 4f);
            float height = Storeys.Body(mason, plan, floors, (Facade.Arched, Stuccos[1]), (Facade.Shutters, Stuccos[1]));
            Storeys.Band(mason, Storeys.GroundFloor, plan, White);
            // The roof sits on the height returned by Body, overhangs the walls by 0.8 on each
            // side and narrows to a ridge, because its top has no depth.
            mason.SolidTaper(Vector3.Up * height, (plan + new Vector2(1.6f)).AtHeight(3.2f), new(width * 0.4f, 0f), Terracotta);
        }

        mason.Patch(new(48f, Mason.Coat * 3f, 12f), 24f, 16f, White);
        // The water lies two coats above its white surround, so the two flat patches do not share
        // a plane and flicker.
        mason.Patch(new(48f, Mason.Coat * 5f, 12f), 20f, 11f, Pool, Coating.Glow);
        Beachware.Parasol(mason, new(44f, 0.1f, 1f), 0f);
        Garden.Fountain(mason, new(-48f, 0f, 12f), 4f);
        foreach (float x in new[] { -66f, -52f, -38f, -24f, 24f, 38f, 52f, 66f })
            Trees.Palm(mason, new(x, 0f, 32f));
    }

    public static void Farm(Mason mason, Rect grounds)
    {
        Paddock(mason, grounds);
        using var frame = mason.On(-694f, 872f, 90f);
        mason.Patch(new(0f, Mason.Coat * 2f, 26f), 14f, 36f, WetSand, Coating.Grain);
        mason.Walls(Vector3.Zero, new(15f, 7f, 20f), 1, Facade.Corrugated, Red);
        // Repeats the size of the walls above; change the two together. The gable's width and
        // depth are the same numbers swapped, because it is turned by 90.
        mason.Obstacle(Vector3.Zero, new(15f, 7f, 20f));
        using (mason.At(Vector3.Up * 7f, 90f))
            mason.Gable(Vector3.Zero, new(20f, 5.5f, 15f), Slate, Red.Shaded(0.86f));
        mason.Panel(new(0f, 0f, 10.05f), 6f, 5f, Red.Shaded(0.65f));
        // Each pass draws one diagonal and one upright, so the two together make a framed cross.
        // It sits at 10.1, in front of the door at 10.05 and the barn's face at 10.
        foreach (float side in new[] { -3f, 3f })
        {
            mason.Beam(new(side, 0f, 10.1f), new(-side, 5f, 10.1f), 0.3f, White);
            mason.Beam(new(side, 0f, 10.1f), new(side, 5f, 10.1f), 0.36f, White);
        }

        mason.SolidColumn(new(13f, 0f, -3f), 3.6f, 3.6f, 16f, Steel.Shaded(1.2f), sides: 12);
        mason.Column(new(13f, 16f, -3f), 3.8f, 0.4f, 2.6f, Red, sides: 12);
        // Stays in force until the method ends, so it covers the crop rows, the bales and the
        // house.
        using var sight = mason.Seen(Sight.Middle);
        for (int row = 0; row < 9; row++)
            mason.Taper(new(-14f - row * 2f, 0f, 12f), new(1.5f, 0.4f, 26f), new(0.7f, 25f), row % 3 == 0 ? Amber : Leaves[3]);
        for (int bale = 0; bale < 4; bale++)
            mason.SolidBox(new(11f + bale % 2 * 3f, 0f, 14f + bale * 3f), new(1.6f, Garden.LowLedge, 2.2f), Amber.LerpTo(Sand, 0.4f));
        using var house = mason.At(new Vector3(-48f, 0f, 30f));
        Cottage.House(mason, new(11f, 8.5f), 2, White, Shingles[1]);
    }

    /// <summary>
    /// A white post-and-rail fence round the field, open on the east where the yard meets the street. The north-west corner
    /// follows the coast road, which cuts it off.
    /// </summary>
    private static void Paddock(Mason mason, Rect grounds)
    {
        const float Height = 1.1f;
        Rect field = grounds.Grown(-1.5f);
        (float gateSouth, float gateNorth) = (863f, 881f);
        // These two points cut the corner: with the table's grounds they lie 50 along each side
        // from it, giving a diagonal at 45 degrees.
        Vector2 north = new(-662.5f, field.Max.Y), west = new(field.X, 888.5f);
        (Vector2, Vector2)[] runs =
        [
            (field.Min, new(field.Max.X, field.Y)), (new(field.Max.X, field.Y), new(field.Max.X, gateSouth)),
            (new(field.Max.X, gateNorth), field.Max), (field.Max, north), (north, west), (west, field.Min),
        ];
        foreach ((Vector2 from, Vector2 to) in runs)
        {
            Vector2 along = (to - from).Normalized;
            // The runs go round the field with its inside on the left, so this perpendicular
            // points inwards; for the southern run, heading east, it is north. Reversing a run
            // would turn its railing round, and a run without length would have no direction.
            using var run = mason.On(from.LerpTo(to, 0.5f), new Vector2(-along.Y, along.X));
            Garden.Railing(mason, Vector3.Zero, from.DistanceTo(to), White, Height);
        }

        foreach (float z in new[] { gateSouth, gateNorth })
        {
            using var post = mason.On(field.Max.X, z);
            mason.SolidBox(Vector3.Zero, new(0.5f, Height + 0.5f, 0.5f), White, Timber);
        }
    }

    public static void WaterTower(Mason mason, Rect grounds)
    {
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y);
        for (int leg = 0; leg < 4; leg++)
        {
            using var turned = mason.At(Vector3.Zero, leg * 90f);
            // Each quarter turn adds a leg leaning in from 6 to 4. Halfway up it stands at 5,
            // where the braces start; they end on the next leg, at its middle and at its top.
            mason.SolidBeam(new(6f, 0f, 6f), new(4f, 24f, 4f), 0.6f, White);
            mason.Beam(new(5f, 12f, 5f), new(-5f, 12f, 5f), 0.35f, White);
            mason.Beam(new(5f, 12f, 5f), new(-4f, 24f, 4f), 0.2f, White);
        }
        mason.Column(Vector3.Up * 21.5f, 1f, 7.5f, 3f, Teal, sides: 14);
        mason.SolidColumn(Vector3.Up * 24.5f, 7.5f, 7.5f, 7f, Pastels[3], sides: 14);
        mason.SolidColumn(Vector3.Up * 31.5f, 8f, 0.3f, 3f, Teal, sides: 14);
        using var south = mason.At(Vector3.Up * 26.8f, 180f);
        mason.Sign(Vector3.Forward * 7.4f, 9f, SignBoards.Town);
    }

    public static void MilitaryYard(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, grounds, WetSand.LerpTo(Concrete, 0.55f));
        Garden.Enclosure(mason, grounds, 3.2f, Olive.LerpTo(Concrete, 0.5f), gateYaw: 0f, gateWidth: 22f);
        using var frame = mason.On(grounds.Center.X, grounds.Center.Y);
        mason.Sign(new(18f, 0.8f, grounds.Height / 2f), 8f, SignBoards.Military);
        foreach (float x in new[] { -38f, 0f, 38f })
        {
            using var hangar = mason.At(new Vector3(x, 0f, -38f));
            Warehouse.Shed(mason, new(30f, 26f), Olive.LerpTo(White, 0.2f), SignBoards.Military);
        }

        // Remainder and integer division pick the side on each axis, and the towers stand 5 inside
        // the edges. On grounds of 168 by 114, corner 2 comes to x -79, z 52.
        for (int corner = 0; corner < 4; corner++)
            Watchtower(mason, new((corner % 2 - 0.5f) * (grounds.Width - 10f), 0f, (corner / 2 - 0.5f) * (grounds.Height - 10f)));
        // One counter places four unrelated groups: tents along the west, gables on them, low
        // barriers in pairs beside the drive, and a row of barrels.
        for (int tent = 0; tent < 4; tent++)
        {
            mason.SolidBox(new(-66f, 0f, tent * 14f - 12f), new(14f, 2f, 8f), Olive);
            mason.Gable(new(-66f, 2f, tent * 14f - 12f), new(14f, 2.2f, 8f), Olive.Shaded(1.1f), Olive);
            mason.SolidBox(new(tent < 2 ? -20f : 20f, 0f, 44f - tent % 2 * 14f), new(7f, Garden.LowLedge, 1.4f), WetSand);
            mason.Prop(PropKind.Barrel, new(70f, 0f, -20f + tent));
        }

        mason.Patch(new(0f, Mason.Coat * 3f, 27f), 18f, 60f, Tarmac, Coating.Grain);
        // The drive ends at z -3, where this strip begins, and the strip ends at -25, at the front
        // of the sheds. Both patches have the same height, so they must meet and not overlap.
        mason.Patch(new(0f, Mason.Coat * 3f, -14f), 110f, 22f, Tarmac, Coating.Grain);
        for (int store = 0; store < 4; store++)
        {
            using var barracks = mason.At(new Vector3(store < 2 ? -38f : 36f, 0f, 44f - store % 2 * 20f));
            Cottage.House(mason, new(store < 2 ? 20f : 14f, 9f), 1, Olive.LerpTo(Sand, 0.55f), Olive);
            mason.Prop(PropKind.Crate, new(-12f, 0f, 2f), store * 20f);
        }

        Garden.Flag(mason, new(-14f, 0f, 52f), 12f, Olive);
        using var pad = mason.At(new Vector3(58f, 0f, 14f));
        Civic.Helipad(mason);
    }

    /// <summary>
    /// The parts stack by height: shaft to 9, cabin to 12, then the roof. The Obstacle repeats the
    /// cabin's size and must change with it.
    /// </summary>
    private static void Watchtower(Mason mason, Vector3 foot)
    {
        using var frame = mason.At(foot);
        mason.SolidTaper(Vector3.Zero, new(3.4f, 9f, 3.4f), new(2.6f), Concrete);
        mason.Walls(Vector3.Up * 9f, new(4.6f, 3f, 4.6f), 1, Facade.Ribbon, Olive.LerpTo(White, 0.2f));
        mason.Box(Vector3.Up * 8.8f, new(4.9f, 0.2f, 4.9f), Olive);
        mason.Obstacle(Vector3.Up * 9f, new(4.6f, 3f, 4.6f));
        mason.Taper(Vector3.Up * 12f, new(5.8f, 1f, 5.8f), new(1f), Olive);
        mason.LightPool(Vector3.Zero, 14f);
    }
}
