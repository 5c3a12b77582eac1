using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The parts that most buildings share. A plan is a width and a depth, centred on the frame.</summary>
internal static class Storeys
{
    public const float Floor = 3.3f;
    public const float GroundFloor = 4.4f;

    /// <summary>A solid stack of floors; returns the height of its top.</summary>
    public static float Stack(Mason mason, float from, Vector2 plan, int floors, Facade facade, Color color)
    {
        Vector3 size = plan.AtHeight(floors * Floor);
        mason.Walls(Vector3.Up * from, size, floors, facade, color);
        mason.Obstacle(Vector3.Up * from, size);
        return from + size.Y;
    }

    /// <summary>The street floor of a building that is solid up to <paramref name="solidTo"/>.</summary>
    public static void Street(Mason mason, Vector2 plan, Facade facade, Color color, float solidTo)
    {
        mason.Walls(Vector3.Zero, plan.AtHeight(GroundFloor), 1, facade, color, back: facade == Facade.Shop ? Facade.Doors : null);
        mason.Obstacle(Vector3.Zero, plan.AtHeight(solidTo));
        Skirt(mason, plan);
    }

    /// <summary>A street floor and the floors above it as one flush solid, which climbs without a catch; returns its height.</summary>
    public static float Body(Mason mason, Vector2 plan, int floors, (Facade Facade, Color Color) street, (Facade Facade, Color Color) upper)
    {
        float height = GroundFloor + floors * Floor;
        Street(mason, plan, street.Facade, street.Color, height);
        mason.Walls(Vector3.Up * GroundFloor, plan.AtHeight(floors * Floor), floors, upper.Facade, upper.Color);
        return height;
    }

    /// <summary>A moulding that runs round the building.</summary>
    public static void Band(Mason mason, float height, Vector2 plan, Color color, float jut = 0.2f, float thickness = 0.3f)
    {
        using var sight = mason.Seen(Sight.Middle);

        // Neighbours' mouldings overlap, and would flicker if they were exactly flush.
        float slip = mason.Random.Range(0f, 0.06f);
        mason.Box(Vector3.Up * (height - thickness / 2f + slip), (plan + new Vector2((jut + slip) * 2f)).AtHeight(thickness), color);
    }

    /// <summary>
    /// A flat roof inside a low parapet. What is solid of it is flush with the wall, so that a climber passes the cornice without a
    /// catch, and it slopes down to the deck, so that a runner goes over it without a jump.
    /// </summary>
    public static void FlatRoof(Mason mason, float height, Vector2 plan, Color trim, Color? deck = null)
    {
        const float Parapet = 0.25f, Coping = 0.45f, Flashing = 0.6f;
        mason.Patch(Vector3.Up * height, plan.X, plan.Y, deck ?? Roofing.Shaded(mason.Random.Range(0.9f, 1.25f)));
        float jut = mason.Random.Range(0.08f, 0.16f);
        for (int side = 0; side < 4; side++)
        {
            (float x, float z) = side % 2 == 0 ? (plan.X / 2f, plan.Y / 2f) : (plan.Y / 2f, plan.X / 2f);
            using var frame = mason.At(Vector3.Up * height, side * 90f);
            float top = Parapet + jut / 4f;
            mason.Face(trim, Between((jut, -0.45f), (jut, top)));
            mason.Face(trim, Between((jut, top), (-Coping, top)));
            mason.Barrier(Between((0f, 0f), (0f, top)));
            mason.Barrier(Between((0f, top), (-Coping, top)));
            using var sight = mason.Seen(Sight.Middle);
            mason.SolidFace(trim.Shaded(0.72f), Between((-Coping, top), (-Coping - Flashing, 0f)));
            mason.Face(trim.Shaded(0.7f), Between((0f, -0.7f), (jut, -0.45f)));

            // A mitred strip along this side, between two points of the profile.
            Vector3[] Between((float Out, float Up) from, (float Out, float Up) to) =>
            [
                new(x + from.Out, from.Up, z + from.Out), new(x + to.Out, to.Up, z + to.Out),
                new(-x - to.Out, to.Up, z + to.Out), new(-x - from.Out, from.Up, z + from.Out),
            ];
        }
    }

    /// <summary>A stair head, air conditioners and perhaps a tank or an aerial, leaving the front of the roof clear.</summary>
    public static void Clutter(Mason mason, float height, Vector2 plan, Color wall)
    {
        using var frame = mason.At(Vector3.Up * height);
        using var sight = mason.Seen(Sight.Middle);
        float hand = mason.Random.Chance(0.5f) ? 1f : -1f;
        mason.MarkRoof(new(0f, 0f, plan.Y * 0.2f));
        var head = new Vector3(hand * plan.X * 0.22f, 0f, -plan.Y * 0.2f);
        mason.SolidBox(head, new(3.6f, 2.7f, 3.4f), wall.Shaded(0.92f), Roofing);
        mason.Panel(head + Vector3.Forward * 1.73f, 1.1f, 2.1f, Iron);
        var corner = new Vector3(-hand * plan.X * 0.26f, 0f, -plan.Y * 0.22f);
        if (mason.Random.Chance(0.4f))
            Tank(mason, corner);
        else
            Cooler(mason, corner);
        if (plan.X > 15f)
            Cooler(mason, new(-hand * plan.X * 0.3f, 0f, plan.Y * 0.14f));
        if (mason.Random.Chance(0.4f))
            mason.Beam(head + Vector3.Up * 2.7f, head + Vector3.Up * 8f, 0.12f, Steel);
    }

    /// <summary>A hoarding on legs, facing +z.</summary>
    public static void Billboard(Mason mason, Vector3 foot, float width, SignBoard board)
    {
        foreach (float x in new[] { -width * 0.35f, width * 0.35f })
        {
            using var sight = mason.Seen(Sight.Middle);
            using var thin = mason.With(Coating.Thin);
            mason.Beam(foot + new Vector3(x, 0f, -0.1f), foot + new Vector3(x, 3f, -0.1f), 0.2f, Iron);
            mason.Beam(foot + new Vector3(x, 0f, -2f), foot + new Vector3(x, 3f, -0.1f), 0.14f, Iron);
        }
        mason.Sign(foot + Vector3.Up * 1.6f, width, board);
    }

    /// <summary>Signs and awnings over the shop windows of a front wall.</summary>
    public static void Shops(Mason mason, Vector2 plan, IReadOnlyList<SignBoard> boards)
    {
        using var sight = mason.Seen(Sight.Near);
        int count = Math.Max(1, Maths.RoundToInt(plan.X / 11f));
        float width = plan.X / count;
        for (int i = 0; i < count; i++)
        {
            using var frame = mason.At(new Vector3((i + 0.5f) * width - plan.X / 2f, 0f, plan.Y / 2f));
            SignBoard board = mason.Random.Pick(boards);
            mason.Sign(new(0f, 3.42f, 0.14f), 4f, board);
            mason.LightPool(new(0f, 0f, 1f), 4.5f, LampPool.Shaded(0.6f));
            if (mason.Random.Chance(0.6f))
                Awning(mason, width - 1.4f, board.Ground, striped: mason.Random.Chance(0.6f));
        }
    }

    /// <summary>A slab with a closed front, on a wall that faces +z. A climber passes through it.</summary>
    public static void Balcony(Mason mason, Vector3 foot, float width, Color slab, Color front, float depth = 1.1f)
    {
        const float Rail = 0.85f;
        float half = width / 2f;
        using var frame = mason.At(foot);
        using var thin = mason.With(Coating.Thin);
        mason.Box(new(0f, -0.15f, depth / 2f), new(width, 0.2f, depth), slab);
        mason.Cloth(front, new(half, 0f, depth), new(half, Rail, depth), new(-half, Rail, depth), new(-half, 0f, depth));
        using var close = mason.Seen(Sight.Near);
        foreach (float x in new[] { -half, half })
            mason.Cloth(front, new(x, 0f, 0f), new(x, Rail, 0f), new(x, Rail, depth), new(x, 0f, depth));
    }

    /// <summary>Soft shade on the ground along the foot of the walls.</summary>
    public static void Skirt(Mason mason, Vector2 plan)
    {
        const float Spread = 1.6f;
        using var sight = mason.Seen(Sight.Near);
        using var wash = mason.With(Coating.Wash);
        for (int side = 0; side < 4; side++)
        {
            (float x, float z) = side % 2 == 0 ? (plan.X / 2f, plan.Y / 2f) : (plan.Y / 2f, plan.X / 2f);
            using var frame = mason.At(Vector3.Up * (Mason.Coat * 4f), side * 90f);
            Color clear = Shade.WithAlpha(0f);
            mason.Face(
                new FaceCorner(new(x, 0f, z), Shade), new(new(-x, 0f, z), Shade),
                new(new(-x, 0f, z + Spread), clear), new(new(x, 0f, z + Spread), clear));
        }
    }

    private static void Awning(Mason mason, float width, Color color, bool striped)
    {
        using var thin = mason.With(Coating.Thin);
        int stripes = striped ? Maths.RoundToInt(width / 1.6f) * 2 + 1 : 1;
        for (int i = 0; i < stripes; i++)
        {
            (float from, float to) = (i * width / stripes - width / 2f, (i + 1) * width / stripes - width / 2f);
            Color cloth = i % 2 == 0 ? color : White;
            mason.Cloth(cloth, new(to, 2.85f, 1.5f), new(to, 3.4f, 0f), new(from, 3.4f, 0f), new(from, 2.85f, 1.5f));
            mason.Face(cloth, new(to, 2.6f, 1.5f), new(to, 2.85f, 1.5f), new(from, 2.85f, 1.5f), new(from, 2.6f, 1.5f));
        }
    }

    private static void Tank(Mason mason, Vector3 foot)
    {
        mason.Taper(foot, new(2.4f, 1.4f, 2.4f), new(2f), Iron);
        mason.Column(foot + Vector3.Up * 1.4f, 1.7f, 1.6f, 2.8f, Timber.Shaded(0.85f));
        mason.Column(foot + Vector3.Up * 4.2f, 1.85f, 0f, 1f, Slate);
        mason.Obstacle(foot, new(2.7f, 4.4f, 2.7f));
    }

    private static void Cooler(Mason mason, Vector3 foot)
    {
        mason.SolidBox(foot, new(3f, Garden.MediumLedge, 1.7f), Steel.Shaded(1.2f));
        using var close = mason.Seen(Sight.Near);
        foreach (float x in new[] { -0.7f, 0.7f })
            mason.Disc(foot + new Vector3(x, Garden.MediumLedge + 0.02f, 0f), 0.58f, Iron, sides: 8);
    }
}
