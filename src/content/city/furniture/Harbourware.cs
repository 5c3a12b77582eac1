/*
 * Builds quayside equipment, made ground and boats. Most methods draw in the frame the caller has
 * set, while Sailboat sets its own at sea level and Wharf takes a rectangle of the map. Heights
 * hang on Freeboard: WaterSteps counts y from the pavement, so the sea lies at -Freeboard, whereas
 * Hull counts from the waterline. Several shapes are drawn with plain boxes or faces and given
 * collision separately, so both have to change together.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>What stands on quays and floats beside them.</summary>
internal static class Harbourware
{
    private static readonly Vector3 ContainerSize = new(2.8f, 2.8f, 9f);

    /// <summary>From the pavement down to the surface of the sea.</summary>
    public const float Freeboard = CityLevels.Pavement - CityLevels.Sea;

    /// <summary>Three containers side by side, piled up to so many high.</summary>
    public static void ContainerStack(Mason mason, Vector3 foot, int highest)
    {
        // The test on highest skips the loop for zero or less, where the random range below would
        // have nothing to choose from.
        for (int column = -1; column <= 1 && highest > 0; column++)
        {
            int count = mason.Random.Range(1, highest + 1);
            Vector3 bottom = foot + Vector3.Right * (column * 2.9f);
            // One obstacle covers the whole column: three containers make it 8.4 high.
            mason.Obstacle(bottom, ContainerSize with { Y = ContainerSize.Y * count });
            for (int level = 0; level < count; level++)
            {
                Color color = mason.Random.Pick(Accents).LerpTo(White, 0.15f);
                mason.Walls(bottom + Vector3.Up * (level * ContainerSize.Y), ContainerSize, 1, Facade.Corrugated, color);
                // The walls have no lid, and the lower ones are hidden by the container above, so
                // just the top one is covered, in a darker shade of its own colour.
                if (level == count - 1)
                    mason.Patch(bottom + Vector3.Up * (count * ContainerSize.Y), ContainerSize.X, ContainerSize.Z, color.Shaded(0.85f));
            }
        }
    }

    public static void Bollard(Mason mason, Vector3 foot)
    {
        using var close = mason.Seen(Sight.Near);
        mason.Column(foot, 0.28f, 0.2f, 0.45f, Iron, sides: 6);
        mason.Column(foot + Vector3.Up * 0.45f, 0.33f, 0.28f, 0.15f, Amber, sides: 6);
    }

    /// <summary>A way out of the water: steps that climb along a sea wall whose face is at z = 0, to a landing at +x.</summary>
    public static void WaterSteps(Mason mason, float length)
    {
        const float Width = 3f;
        const float Drop = Freeboard + 2f;
        const int Steps = 18;
        using var sight = mason.Seen(Sight.Middle);
        using var ground = mason.OnLayer(Layer.Terrain);
        // The slope runs exactly length from bottom to top, both shifted by 1 towards -x to make
        // room for the landing, which takes the next 2.5 beyond top.
        float top = length / 2f - 1f;
        float bottom = -length / 2f - 1f;
        mason.SolidBox(new(top + 1.25f, -Drop, Width / 2f), new(2.5f, Drop, Width), SeaWall, Kerbstone);
        // Collision for the stairs is this smooth ramp, with the triangle below closing its outer
        // side. The visible steps are plain boxes without barriers of their own.
        mason.Barrier(new(bottom, -Drop, 0f), new(bottom, -Drop, Width), new(top, 0f, Width), new(top, 0f, 0f));
        mason.Barrier(new(top, -Drop, Width), new(top, 0f, Width), new(bottom, -Drop, Width));
        // Where the ramp meets the sea. It falls Drop over length, so a depth of Freeboard is
        // reached at that share of the way down. If Freeboard were 2, Drop would be 4 and the
        // point would lie halfway.
        var waterline = new Vector3(top - length * Freeboard / Drop, -Freeboard, Width);
        mason.MarkWaterSteps(waterline with { Z = Width / 2f });
        Shoal(mason, waterline, Drop - Freeboard, waterline.X - bottom);
        for (int i = 0; i < Steps; i++)
        {
            // Each step's top matches the ramp's height at the middle of the step, so the first
            // rises half a step and the last ends half a step below the landing.
            mason.Box(
                new(bottom + (i + 0.5f) * length / Steps, -Drop, Width / 2f),
                new(length / Steps, (i + 0.5f) * Drop / Steps, Width), SeaWall, Kerbstone);
        }
    }

    /// <summary>An unseen bank under the water, without which a swimmer who makes straight for the steps would meet their side.</summary>
    private static void Shoal(Mason mason, Vector3 peak, float depth, float radius)
    {
        // Two triangles meet along the line from peak to seaward and lean against the outer side
        // of the steps. With the radius passed in, the left corner falls at the foot of the
        // stairs.
        Vector3 foot = peak + Vector3.Down * depth;
        Vector3 seaward = foot + Vector3.Forward * radius;
        mason.Barrier(foot + Vector3.Left * radius, seaward, peak);
        mason.Barrier(peak, seaward, foot + Vector3.Right * radius);
    }

    /// <summary>Made ground out in the sea, level with the pavements.</summary>
    public static void Wharf(Mason mason, Rect area, Color deck, Coating coating)
    {
        var shape = GroundShape.Of(area);
        mason.Patch(shape, CityLevels.Pavement, deck, coating);
        // The last pass asks for shape[Count] and relies on the shape's indexer to accept it and
        // close the outline.
        for (int i = 0; i < shape.Count; i++)
            Promenade.SeaWallBetween(mason, shape[i + 1], shape[i], CityLevels.SeaFloor);
        using var ground = mason.OnLayer(Layer.Terrain);
        mason.Obstacle(area.Center.AtHeight(CityLevels.SeaFloor), area.Size.AtHeight(CityLevels.Pavement - CityLevels.SeaFloor));
    }

    /// <summary>A solid hull with its bow towards +z. The foot is at the waterline.</summary>
    public static void Hull(Mason mason, Vector3 size, Color sides, Color deck)
    {
        // The outline at rail level as fractions of width and length, with the bow at (0, 0.5).
        // Ring scales it to the hull's size.
        Vector2[] plan =
        [
            new(-0.42f, -0.5f), new(-0.5f, -0.2f), new(-0.5f, 0.22f), new(-0.3f, 0.41f), new(0f, 0.5f),
            new(0.3f, 0.41f), new(0.5f, 0.22f), new(0.5f, -0.2f), new(0.42f, -0.5f),
        ];
        // Spread narrows the width in full but the length by half as much: 0.75 leaves 75% of the
        // width and 87.5% of the length, so the hull tapers more at the sides than at the ends.
        Vector3[] Ring(float height, float spread) =>
            [.. plan.Select(point => new Vector3(point.X * size.X * spread, height, point.Y * size.Z * (0.5f + spread / 2f)))];
        (Vector3[] keel, Vector3[] band, Vector3[] rail) = (Ring(-0.6f, 0.75f), Ring(size.Y * 0.3f, 0.9f), Ring(size.Y, 1f));
        for (int i = 0; i < plan.Length; i++)
        {
            int next = (i + 1) % plan.Length;
            // The strip from 0.6 below the waterline up to 30% of the hull's height gets a
            // contrasting colour: navy under white sides, red under others.
            mason.Face(sides == White ? Navy : Red, keel[next], band[next], band[i], keel[i]);
            mason.Face(sides, band[next], rail[next], rail[i], band[i]);
        }
        mason.Face(deck, rail);
        // The collision shape takes just the lowest and highest rings and ignores the band between
        // them.
        mason.Shell(keel, rail);
    }

    public static void Sailboat(Mason mason, Vector2 position, float yaw, bool underSail)
    {
        using var frame = mason.At(position.AtHeight(CityLevels.Sea), yaw);
        using var sight = mason.Seen(underSail ? Sight.Far : Sight.Middle);
        Color color = mason.Random.Pick(Accents);
        Hull(mason, new(3.2f, 1.1f, 10f), White, Timber);
        mason.Taper(new(0f, 1.1f, -0.4f), new(2.1f, 0.75f, 4f), new(1.7f, 3f), Navy, White);
        mason.Beam(new(0f, 1f, 1.2f), new(0f, 12f, 1.2f), 0.15f, White);
        // The boom is three times as thick when the boat isn't sailing, standing in for the furled
        // sail that the early return leaves undrawn.
        mason.Beam(new(0f, 2.6f, 1.2f), new(0f, 2.6f, -4f), underSail ? 0.12f : 0.36f, color);
        if (!underSail)
            return;

        mason.Cloth(White, new(0f, 2.7f, 1.1f), new(0f, 11.8f, 1.1f), new(0.7f, 2.7f, -4f));
        mason.Cloth(color, new(0f, 1.3f, 4.9f), new(0f, 11f, 1.3f), new(1f, 1.9f, 1.2f));
    }

    /// <summary>A quay crane whose jib reaches out along +z.</summary>
    public static void Crane(Mason mason, Color color)
    {
        const float Height = 26f;
        foreach (float x in new[] { -6f, 6f })
        {
            foreach (float z in new[] { -6f, 6f })
                mason.SolidBox(new(x, 0f, z), new(1.2f, Height, 1.2f), color);
            mason.Beam(new(x, 10f, -6f), new(x, 10f, 6f), 0.9f, color);
            mason.Beam(new(x, 10f, -6f), new(x, Height, 6f), 0.6f, color);
            // Both sides lean in to one apex at (0, Height + 15, 3), where the two stays and the
            // red light below also meet. Move them together.
            mason.Beam(new(x, Height, 6f), new(0f, Height + 15f, 3f), 0.8f, color);
        }
        mason.SolidBox(new(0f, Height, 0f), new(13.2f, 1.2f, 13.2f), color);
        // The jib spans z from -16 to 40 with its top at Height + 3. The cabin, the front stay and
        // the roof mark below all rest on that level.
        mason.SolidBox(new(0f, Height + 1.2f, 12f), new(3.4f, 1.8f, 56f), color);
        mason.SolidBox(new(0f, Height + 3f, -10f), new(6f, 4f, 9f), White);
        mason.Beam(new(0f, Height + 15f, 3f), new(0f, Height + 3f, 36f), 0.3f, White);
        // Ends on the cabin's roof, whose top is Height + 3 + 4, near its rear edge.
        mason.Beam(new(0f, Height + 15f, 3f), new(0f, Height + 7f, -13f), 0.3f, White);
        mason.Beam(new(0f, Height + 1f, 24f), new(0f, 19f, 24f), 0.18f, Iron);
        mason.Box(new(0f, 18.4f, 24f), new(8f, 0.6f, 2.4f), Amber);
        mason.Light(new(0f, Height + 15f, 3f), new(0.7f), Red);
        mason.MarkRoof(new(0f, Height + 3f, 38f));
    }
}
