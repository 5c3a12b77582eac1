/*
 * Lays out a suburban lot: a house set back from the street, a garage beside it if the lot is wide
 * enough, and a garden around them. Build settles the sizes and the side, then works in the
 * house's frame for the buildings and in the lot's frame for the garden. The value called hand, 1
 * or -1, mirrors the layout, with the garage on its side and the fence and tree on the other.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>A suburban house with its porch, garage, drive and garden.</summary>
internal static class Cottage
{
    private const float Storey = 3f;

    public static void Build(Mason mason, Vector2 lot)
    {
        RandomStream random = mason.Random;
        float hand = random.Chance(0.5f) ? 1f : -1f;
        bool hasGarage = lot.X > 18f;
        var plan = new Vector2(MathF.Min(lot.X - 4f, random.Range(9.5f, 11.5f)), 8.5f);
        // With a garage the house moves 2.3 aside, half the garage's width, so that the two
        // together are centred on the lot.
        var house = new Vector3(hasGarage ? -hand * 2.3f : 0f, 0f, lot.Y / 2f - 10.5f);
        (Color wall, Color roof) = (random.Pick(Stuccos).LerpTo(White, 0.3f), random.Pick(Shingles));
        using (mason.At(house))
        {
            House(mason, plan, random.Chance(0.55f) ? 2 : 1, wall, roof);
            // Half the house plus half the garage's 4.6 puts the two side walls together.
            if (hasGarage)
                Garage(mason, new(hand * (plan.X / 2f + 2.3f), 0f, 0.5f), wall, roof);
        }
        // The house's frame has ended, so the garden is placed from the centre of the lot.
        FrontGarden(mason, lot, house, hand, plan.X);
    }

    public static void House(Mason mason, Vector2 plan, int floors, Color wall, Color roof)
    {
        float height = floors * Storey;
        mason.Walls(Vector3.Zero, plan.AtHeight(height), floors, Facade.Siding, wall);
        mason.Obstacle(Vector3.Zero, plan.AtHeight(height));
        Storeys.Skirt(mason, plan);
        // The hipped roof ends in a ridge with no depth. A plan of 10 by 8.5 gives a ridge 2.5
        // long. The plan must not be narrower than its depth less 1, or the ridge's length turns
        // negative.
        if (mason.Random.Chance(0.3f))
            mason.SolidTaper(Vector3.Up * height, (plan + new Vector2(1.1f)).AtHeight(2.7f), new(plan.X - plan.Y + 1f, 0f), roof);
        else
            mason.Gable(Vector3.Up * height, plan.AtHeight(3f), roof, wall.Shaded(0.88f), eaves: 0.6f);

        using var sight = mason.Seen(Sight.Middle);
        mason.Box(new(plan.X * 0.28f, height, -1f), new(0.9f, 3.8f, 0.9f), Brick, Iron);
        // From here to the end, positions are relative to the porch, whose back touches the front
        // wall. The chimney needs the house's frame, so it comes before.
        using var porch = mason.At(new Vector3(0f, 0f, plan.Y / 2f + 0.8f));
        mason.SolidBox(Vector3.Zero, new(3f, 2.7f, 1.6f), wall.Shaded(0.9f));
        // The quarter turn points the gable at the street. It also reaches 1 into the house, so no
        // gap shows behind the porch.
        using (mason.At(new Vector3(0f, 2.7f, -0.5f), 90f))
            mason.Gable(Vector3.Zero, new(2.6f, 1.1f, 3f), roof, White, eaves: 0.35f);

        using var close = mason.Seen(Sight.Near);
        mason.Panel(new(0f, 0f, 0.82f), 1.4f, 2.3f, White);
        // The door is 0.03 in front of its white frame, and the frame 0.02 in front of the porch,
        // so that no two faces are flush.
        mason.Panel(new(0f, 0f, 0.85f), 1.05f, 2.12f, mason.Random.Pick(Accents));
        mason.Light(new(1.05f, 1.9f, 0.88f), new(0.18f, 0.26f, 0.16f), Lamp);
        mason.LightPool(new(0f, 0f, 2f), 3.5f);
    }

    private static void Garage(Mason mason, Vector3 foot, Color wall, Color roof)
    {
        using var frame = mason.At(foot);
        mason.SolidBox(Vector3.Zero, new(4.6f, 2.8f, 6.5f), wall.Shaded(0.9f));
        mason.Taper(Vector3.Up * 2.8f, new(5.2f, 1.1f, 7.2f), new(1.5f, 3f), roof);
        using var sight = mason.Seen(Sight.Middle);
        mason.Wall(new(0f, 0f, 3.3f), 3.5f, 2.3f, 1, Facade.Corrugated, White);
        // The drive starts just under the garage door and ends at the front of the lot, given
        // where Build puts the house.
        mason.Patch(new(0f, Mason.Coat * 2f, 6.62f), 3.8f, 6.75f, Concrete.Shaded(1.1f));
    }

    private static void FrontGarden(Mason mason, Vector2 lot, Vector3 house, float hand, float houseWidth)
    {
        float front = lot.Y / 2f;
        using (mason.Seen(Sight.Middle))
            mason.Patch(new(house.X, Mason.Coat * 2f, front - 2.4f), 1.4f, 4.8f, Sandstone);
        Garden.Flowers(mason, new(house.X + hand * houseWidth * 0.33f, 0f, front - 5.4f), 2.6f, 1.1f);

        // The fence starts 1.1 from the middle of the path and stops 0.5 short of the lot's side.
        // On a lot 20 wide with a garage, the run is 10 - 2.3 - 1.6 = 6.1. The garage's side stays
        // open for the drive.
        float run = lot.X / 2f + hand * house.X - 1.6f;
        var fence = new Vector3(house.X - hand * (1.1f + run / 2f), 0f, front - 0.7f);
        if (mason.Random.Chance(0.55f))
            Garden.Hedgerow(mason, fence, run);
        else
            Garden.Railing(mason, fence, run, White);
        if (mason.Random.Chance(0.7f))
            Trees.Any(mason, new(-hand * (lot.X / 2f - 3f), 0f, -lot.Y / 2f + 3.5f));
        if (mason.Random.Chance(0.22f))
        {
            using var sight = mason.Seen(Sight.Middle);
            var pool = new Vector3(hand * 2f, Mason.Coat * 2f, -lot.Y / 2f + 4.5f);
            mason.Patch(pool, 8f, 5.4f, White);
            // Slightly higher and smaller than the white patch, so the water lies on top with a
            // rim of 0.7.
            mason.Patch(pool + Vector3.Up * 0.03f, 6.6f, 4f, Pool, Coating.Gloss);
        }
    }
}
