using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The stunt ramps and their surroundings. The ramps lie under the story's jump points.</summary>
internal static class Jumps
{
    public static void SkatePark(Mason mason, Rect grounds)
    {
        Garden.Forecourt(mason, Rect.Between(new(428f, grounds.Y), grounds.Max), Blue.LerpTo(Concrete, 0.72f).Shaded(1.15f));
        Stands(mason);
        FenceJump(mason, new(498.08f, 18.43f), new(480.34f, 25f), Coral);
        FenceJump(mason, new(498.23f, 85.63f), new(480.34f, 78.8f), Teal);
        using (mason.On(470f, 52f, 90f))
        {
            mason.SolidBox(Vector3.Zero, new(72f, 2.6f, 0.4f), Slate);
            foreach (float x in new[] { -24f, 0f, 24f })
                mason.Sign(new(x, 0.2f, 0.2f), 9f, SignBoards.Adverts[(int)(x / 24f) + 1]);
        }

        using (mason.On(432.8f, 47.5f))
        {
            foreach (float z in new[] { -1.2f, 0f, 1.2f })
                mason.Prop(PropKind.Bin, new(-3f, 0f, z));
        }

        using var frame = mason.On(490f, -24f);
        for (int i = 0; i < 4; i++)
        {
            Color color = Accents[i + 1].LerpTo(White, 0.2f);
            using var piece = mason.At(new Vector3(i * 26f - 42f, 0f, i % 2 * 8f - 8f), i % 2 * 90f);
            mason.Disc(Vector3.Up * (Mason.Coat * 3f), 12f, color.LerpTo(White, 0.3f));
            mason.SolidBox(Vector3.Zero, new(6f, Garden.MediumLedge, 4f), color, White);
            mason.Ramp(new(0f, 0f, -4.5f), new(6f, Garden.MediumLedge, 5f), Timber, color);
            using var back = mason.At(Vector3.Zero, 180f);
            mason.Ramp(new(0f, 0f, -4.5f), new(6f, Garden.MediumLedge, 5f), Timber, color);
            mason.Prop(PropKind.StreetLamp, new(12f, 0f, 0f), -90f);
        }
        Squares.Kiosk(mason, new(14f, 0f, 76f), 90f, SignBoards.SkatePark);
    }

    public static void LaunchWharf(Mason mason, Rect grounds)
    {
        Harbourware.Wharf(mason, grounds, Concrete, Coating.Paving);
        using (mason.At(Places.ChannelJump.Position, Places.ChannelJump.Yaw))
        {
            mason.Patch(new(0f, Mason.Coat, 36f), 14f, 72f, Tarmac);
            Kicker(mason, new(0f, 0f, 91.5f), new(14f, 10.2f, 40f), Amber);
        }

        foreach (Place booster in CitySites.Boosters)
        {
            using var pad = mason.At(booster.Position + Vector3.Up * (Mason.Coat * 3f), booster.Yaw);
            mason.Patch(Vector3.Zero, 10f, 8f, Navy);
            for (float z = -3.4f; z < 2f; z += 2.2f)
                Chevron(mason, new(0f, Mason.Coat, z), 4f, Neons[1]);
        }
        Cargo(mason, new(110f, grounds.Y + 9f), 5, 3);
        Cargo(mason, new(104f, grounds.Max.Y - 8f), 6, 2);
    }

    public static void LandingWharf(Mason mason, Rect grounds)
    {
        Harbourware.Wharf(mason, grounds, Concrete, Coating.Paving);
        using (mason.On(-25f, -143.8f))
        {
            mason.Ring(Vector3.Up * (Mason.Coat * 2f), 8f, 10f, Amber);
            mason.Disc(Vector3.Up * (Mason.Coat * 2f), 3f, Red);
        }

        Cargo(mason, new(-76f, grounds.Max.Y - 8f), 7, 3);
        foreach ((float x, Color color) in new[] { (-58f, Red), (-8f, Blue) })
        {
            using var quay = mason.On(x, grounds.Y + 8f, 180f);
            Harbourware.Crane(mason, color);
        }
        Freighter(mason, new(-18f, grounds.Y - 14f));
    }

    /// <summary>An island of palms and tiered seats between the two run-ups, and a row of palms behind the landings.</summary>
    private static void Stands(Mason mason)
    {
        using var frame = mason.On(500f, 52f);
        mason.Disc(Vector3.Up * (Mason.Coat * 3f), 15f, Grass, Coating.Grain);
        mason.Ring(Vector3.Up * (Mason.Coat * 3f), 15f, 17f, Amber.LerpTo(White, 0.3f));
        for (int side = 0; side < 2; side++)
        {
            using var turned = mason.At(Vector3.Zero, side * 180f);
            for (int tier = 0; tier < 4; tier++)
                mason.SolidBox(new(0f, 0f, 9f - tier * 1.2f), new(16f, 0.4f + tier * 0.4f, 1.2f), White, Accents[tier + 1]);
            Garden.Flag(mason, new(9f, 0f, 5f), 9f, Coral);
            Trees.Palm(mason, new(10f, 0f, 0f));
            Trees.Palm(mason, new(3f, 0f, 1f));
        }

        for (float z = -96f; z < 0f; z += 11f)
            Trees.Palm(mason, new(-80f, 0f, z));
        mason.Prop(PropKind.StreetLamp, new(18f, 0f, 6f), 90f);
    }

    private static void FenceJump(Mason mason, Vector2 foot, Vector2 lip, Color color)
    {
        const float LipHeight = 5.1f;
        float length = foot.DistanceTo(lip);
        using var frame = mason.On(foot, lip - foot);
        mason.Patch(new(0f, Mason.Coat * 3f, -16f), 8f, 32f, color.LerpTo(Concrete, 0.5f));
        Kicker(mason, new(0f, 0f, length / 2f), new(10f, LipHeight, length), color);
        using var back = mason.At(new Vector3(0f, 0f, 48f), 180f);
        mason.Ramp(Vector3.Zero, new(12f, 2.4f, 22f), Timber, color);
    }

    /// <summary>A take-off ramp with arrows up its deck.</summary>
    private static void Kicker(Mason mason, Vector3 foot, Vector3 size, Color color)
    {
        mason.Ramp(foot, size, Timber, color);
        using var deck = mason.At(foot + new Vector3(0f, 0.05f, -size.Z / 2f), Quaternion.FromAngles(-Maths.Atan2(size.Y, size.Z), 0f, 0f));
        for (float z = 2f; z < size.Z - 3f; z += 5f)
            Chevron(mason, new(0f, 0f, z), size.X * 0.3f, White);
        foreach (float x in new[] { -0.47f, 0.47f })
            mason.Patch(new(size.X * x, 0f, size.Z / 2f), size.X * 0.06f, size.Z, color, Coating.Glow);
    }

    private static void Chevron(Mason mason, Vector3 foot, float reach, Color color)
    {
        using var frame = mason.At(foot);
        using var lit = mason.With(Coating.Glow);
        mason.Face(color, new(-reach, 0f, 0f), new(-reach, 0f, 1f), new(0f, 0f, 2.4f), new(0f, 0f, 1.4f));
        mason.Face(color, new(0f, 0f, 1.4f), new(0f, 0f, 2.4f), new(reach, 0f, 1f), new(reach, 0f, 0f));
    }

    private static void Cargo(Mason mason, Vector2 first, int stacks, int highest)
    {
        using var frame = mason.On(first.X, first.Y);
        for (int i = 0; i < stacks; i++)
        {
            Harbourware.ContainerStack(mason, Vector3.Right * (i * 13f), highest);
            if (i % 2 == 0)
                mason.Prop(PropKind.StreetLamp, Vector3.Right * (i * 13f + 6.5f), 180f);
        }
    }

    private static void Freighter(Mason mason, Vector2 berth)
    {
        const float Deck = 7f;
        using var frame = mason.At(berth.AtHeight(CityLevels.Sea), 90f);
        Harbourware.Hull(mason, new(22f, Deck, 124f), Navy, Brick);
        for (int i = 0; i < 12; i++)
            Harbourware.ContainerStack(mason, new(i % 2 * 9f - 4.5f, Deck, i / 2 * 10.5f - 28f), 3);

        using var house = mason.At(new Vector3(0f, Deck, -48f));
        float height = Storeys.Stack(mason, 0f, new(17f, 13f), 5, Facade.Ribbon, White);
        Storeys.FlatRoof(mason, height, new(17f, 13f), White);
        mason.SolidColumn(new(0f, height, -3f), 2.4f, 2f, 6f, Red, top: Iron);
        mason.Beam(new(0f, height, 3f), new(0f, height + 8f, 3f), 0.3f, White);
    }
}
