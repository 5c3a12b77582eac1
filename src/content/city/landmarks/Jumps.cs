/*
 * Lays out a skate park and two wharves, one with a long take-off ramp and one with a marked
 * landing spot, by issuing shapes to the Mason passed in. The three public methods start in map
 * coordinates, and the helpers work in frames opened with On or At. A frame lasts until its using
 * scope ends and inner frames build on it, so statement order decides where a shape lands. Many
 * positions are fixed on the map, so moving a landmark's rectangle does not carry its contents
 * along.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The stunt ramps and their surroundings. The ramps lie under the story's jump points.</summary>
internal static class Jumps
{
    public static void SkatePark(Mason mason, Rect grounds)
    {
        // Starts at x 428 rather than at the west edge of the grounds. With that edge at 410, the
        // strip left over holds the row of palms that Stands plants at x 420.
        Garden.Forecourt(mason, Rect.Between(new(428f, grounds.Y), grounds.Max), Blue.LerpTo(Concrete, 0.72f).Shaded(1.15f));
        Stands(mason);
        FenceJump(mason, new(498.08f, 18.43f), new(480.34f, 25f), Coral);
        FenceJump(mason, new(498.23f, 85.63f), new(480.34f, 78.8f), Teal);
        using (mason.On(470f, 52f, 90f))
        {
            mason.SolidBox(Vector3.Zero, new(72f, 2.6f, 0.4f), Slate);
            // Dividing by the spacing and adding one turns -24, 0 and 24 into indices 0, 1 and 2,
            // so a new spacing needs the same new divisor.
            foreach (float x in new[] { -24f, 0f, 24f })
                mason.Sign(new(x, 0.2f, 0.2f), 9f, SignBoards.Adverts[(int)(x / 24f) + 1]);
        }

        using (mason.On(432.8f, 47.5f))
        {
            foreach (float z in new[] { -1.2f, 0f, 1.2f })
                mason.Prop(PropKind.Bin, new(-3f, 0f, z));
        }

        Street(mason);
        MiniRamp(mason, new(534f, 32f), Accents[4]);
        Edges(mason);
        // This frame lasts to the end of the method, so the kiosk below is placed in it too: (14,
        // 76) here is (504, 52) on the map, on the island that Stands centres at (500, 52).
        using var frame = mason.On(490f, -24f);
        for (int i = 0; i < 4; i++)
        {
            Color color = Accents[i + 1].LerpTo(White, 0.2f);
            // Odd pieces step forward by 8 and take a quarter turn: piece 0 stands at (-42, -8)
            // unturned, piece 1 at (-16, 0) turned by 90.
            using var piece = mason.At(new Vector3(i * 26f - 42f, 0f, i % 2 * 8f - 8f), i % 2 * 90f);
            mason.Disc(Vector3.Up * (Mason.Coat * 3f), 12f, color.LerpTo(White, 0.3f));
            mason.SolidBox(Vector3.Zero, new(6f, Garden.MediumLedge, 4f), color, White);
            mason.Ramp(new(0f, 0f, -4.5f), new(6f, Garden.MediumLedge, 5f), Timber, color);
            // The half turn reuses the same ramp numbers for the far side. Each ramp covers z -7
            // to -2 and meets the block's face at -2. The lamp is placed in this turned frame as
            // well, so it stands on the piece's negative x side.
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
            // The jump point is the start of the run-up. The tarmac covers z 0 to 72 and the ramp
            // 71.5 to 111.5, so they overlap by half a unit and leave no gap under the wheels.
            mason.Patch(new(0f, Mason.Coat, 36f), 14f, 72f, Tarmac);
            Kicker(mason, new(0f, 0f, 91.5f), new(14f, 10.2f, 40f), Amber);
        }

        foreach (Place booster in CitySites.Boosters)
        {
            using var pad = mason.At(booster.Position + Vector3.Up * (Mason.Coat * 3f), booster.Yaw);
            mason.Patch(Vector3.Zero, 10f, 8f, Navy);
            // Gives three arrows, at -3.4, -1.2 and 1. With a length of 2.4 the last one ends at
            // 3.4, which centres the group on the 8-long pad.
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
            // Each tier is 1.2 nearer the centre and 0.4 taller than the last, from z 9 and height
            // 0.4 to z 5.4 and height 1.6, so the seats look outwards.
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

    /// <summary>Rails and pads for tricks on the flat, between the ledges and the southern landing.</summary>
    private static void Street(Mason mason)
    {
        using var frame = mason.On(450f, 0f);
        mason.Patch(new(0f, Mason.Coat * 2f, 0f), 34f, 22f, Plum.LerpTo(Concrete, 0.62f));
        mason.Ring(new(0f, Mason.Coat * 3f, 0f), 7f, 7.6f, Amber.LerpTo(White, 0.25f), sides: 28);
        foreach ((float z, Color color) in new[] { (-7f, Red), (7f, Amber) })
        {
            using var rail = mason.Seen(Sight.Middle);
            Vector3 from = new(-13f, 0.55f, z), to = new(13f, 0.55f, z);
            mason.SolidBeam(from, to, 0.14f, color);
            // Posts stand at -12, -4, 4 and 12, one unit in from the rail's ends, and reach up to
            // the rail's own height of 0.55. Change both heights together.
            for (float x = -12f; x <= 12f; x += 8f)
                mason.Beam(new(x, 0f, z), new(x, 0.55f, z), 0.1f, Iron);
        }

        mason.SolidBox(new(0f, 0f, 0f), new(5f, 0.45f, 3f), Concrete.Shaded(1.08f), Teal);
        foreach (float x in new[] { -12f, 12f })
            mason.SolidBox(new(x, 0f, 0f), new(3f, Garden.LowLedge, 6f), White.Shaded(0.92f), Coral);
    }

    /// <summary>Two quarter ramps facing each other across a flat, with decks to drop in from. Runs along x.</summary>
    private static void MiniRamp(Mason mason, Vector2 centre, Color color)
    {
        const float Height = 2.2f, Slope = 4.5f, Flat = 6f, Deck = 2.5f, Width = 10f;
        // The quarter turn lays local z along the map's x. From the centre outwards a side is flat
        // to 3, ramp to 7.5 and deck to 10; the positions below are derived from the constants, so
        // the parts stay joined when one changes.
        using var frame = mason.On(centre.X, centre.Y, 90f);
        mason.Patch(new(0f, Mason.Coat * 2f, 0f), Width + 6f, Flat + 2f * (Slope + Deck) + 6f, color.LerpTo(Concrete, 0.65f));
        for (int side = 0; side < 2; side++)
        {
            using var turned = mason.At(Vector3.Zero, side * 180f);
            mason.Ramp(new(0f, 0f, (Flat + Slope) / 2f), new(Width, Height, Slope), Timber, color);
            mason.SolidBox(new(0f, 0f, Flat / 2f + Slope + Deck / 2f), new(Width, Height, Deck), color, Timber.Shaded(0.92f));
            using var trim = mason.Seen(Sight.Middle);
            mason.Beam(new(-Width / 2f, Height + 0.06f, Flat / 2f + Slope), new(Width / 2f, Height + 0.06f, Flat / 2f + Slope), 0.14f, Steel);
            Garden.Railing(mason, new(0f, Height, Flat / 2f + Slope + Deck - 0.2f), Width, Iron);
        }
    }

    /// <summary>A painted wall along the south side, benches and lamps under it, and palms along the north side.</summary>
    private static void Edges(Mason mason)
    {
        using (mason.On(478f, -46.5f))
        {
            mason.SolidBox(Vector3.Zero, new(84f, 2.4f, 0.5f), Concrete.Shaded(1.05f), Kerbstone);
            using var paint = mason.Seen(Sight.Middle);
            for (int i = 0; i < 12; i++)
            {
                float x = -38f + i * 7f + mason.Random.Range(-1f, 1f);
                // Even tags walk through Neons and odd ones through Accents, and the remainders
                // keep both indices in range: tag 6 asks for neon 3, tag 7 for accent 7, each
                // wrapped by its palette's length.
                Color color = (i % 2 == 0 ? Neons[i / 2 % Neons.Length] : Accents[i % Accents.Length]).LerpTo(White, 0.1f);
                // The range of rise is bound to the shapes below. At 2.1 the highest corner is
                // 2.3, just under the 2.4 wall; at 1.2 the white shape's left edge shrinks to
                // nothing, and a lower value would turn it inside out.
                float rise = mason.Random.Range(1.2f, 2.1f), lean = mason.Random.Range(-1.5f, 1.5f);
                // Neighbours overlap, so each stands a little proud of the last.
                float z = 0.3f + i % 2 * 0.04f;
                mason.Face(color, new(x - 3.4f, 0.25f, z), new(x + 3.4f, 0.25f, z),
                    new(x + 3f + lean, rise, z), new(x - 3f + lean, rise + 0.2f, z));
                // Depth 0.42 keeps the white shape in front of both colour depths, 0.3 and 0.34.
                mason.Face(White, new(x - 1.2f, 0.8f, 0.42f), new(x + 1.4f, 0.7f, 0.42f),
                    new(x + 1.1f + lean * 0.5f, rise - 0.3f, 0.42f), new(x - 0.9f + lean * 0.5f, rise - 0.4f, 0.42f));
            }

            for (float x = -32f; x <= 32f; x += 16f)
            {
                mason.Prop(PropKind.Bench, new(x, 0f, 1.6f));
                mason.Prop(PropKind.StreetLamp, new(x + 8f, 0f, 1.2f));
            }
        }

        using var north = mason.On(0f, 96f);
        for (float x = 436f; x < 500f; x += 12f)
            Trees.Palm(mason, new(x, 0f, 0f));
        foreach (float x in new[] { 442f, 466f })
            mason.Prop(PropKind.Bench, new(x, 0f, -3f), 180f);
    }

    /// <summary>
    /// Builds one jump from the ramp's low end to its lip, both in map coordinates. Their distance
    /// is the ramp's length, about 18.9 and 19.1 for the two calls, and their difference sets the
    /// heading, so the points must not coincide. The run-up lies at negative z, before the foot.
    /// </summary>
    private static void FenceJump(Mason mason, Vector2 foot, Vector2 lip, Color color)
    {
        const float LipHeight = 5.1f;
        float length = foot.DistanceTo(lip);
        using var frame = mason.On(foot, lip - foot);
        mason.Patch(new(0f, Mason.Coat * 3f, -16f), 8f, 32f, color.LerpTo(Concrete, 0.5f));
        Kicker(mason, new(0f, 0f, length / 2f), new(10f, LipHeight, length), color);
        // The landing ramp is turned round so that its high edge faces the lip. It is 22 long
        // about z 48, so the car meets it at 37 and rolls down to 59.
        using var back = mason.At(new Vector3(0f, 0f, 48f), 180f);
        mason.Ramp(Vector3.Zero, new(12f, 2.4f, 22f), Timber, color);
    }

    /// <summary>A take-off ramp with arrows up its deck.</summary>
    private static void Kicker(Mason mason, Vector3 foot, Vector3 size, Color color)
    {
        mason.Ramp(foot, size, Timber, color);
        // The foot is the middle of the ramp's base, so the deck frame moves back half a length to
        // the low end, then pitches by the slope's angle to make z run uphill. The 0.05 lift keeps
        // the markings off the timber.
        using var deck = mason.At(foot + new Vector3(0f, 0.05f, -size.Z / 2f), Quaternion.FromAngles(-Maths.Atan2(size.Y, size.Z), 0f, 0f));
        // Stopping 3 short of the end leaves room for an arrow's 2.4 length. A 40-long ramp gets
        // seven arrows, from 2 to 32.
        for (float z = 2f; z < size.Z - 3f; z += 5f)
            Chevron(mason, new(0f, 0f, z), size.X * 0.3f, White);
        // Strips 0.06 of the width wide, centred at 0.47, end at 0.5, flush with the ramp's sides.
        foreach (float x in new[] { -0.47f, 0.47f })
            mason.Patch(new(size.X * x, 0f, size.Z / 2f), size.X * 0.06f, size.Z, color, Coating.Glow);
    }

    /// <summary>
    /// Two mirrored quads meet along the centre line and point towards positive z. Both list their
    /// corners in the same turning direction, so they face the same way; keep that order when
    /// reshaping them.
    /// </summary>
    private static void Chevron(Mason mason, Vector3 foot, float reach, Color color)
    {
        using var frame = mason.At(foot);
        using var lit = mason.With(Coating.Glow);
        mason.Face(color, new(-reach, 0f, 0f), new(-reach, 0f, 1f), new(0f, 0f, 2.4f), new(0f, 0f, 1.4f));
        mason.Face(color, new(0f, 0f, 1.4f), new(0f, 0f, 2.4f), new(reach, 0f, 1f), new(reach, 0f, 0f));
    }

    /// <summary>
    /// Sets stacks 13 apart along x from the first position, with a lamp midway after each even
    /// one. An odd count therefore ends with a lamp beyond the last stack.
    /// </summary>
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

    /// <summary>
    /// The hull lies along x after the quarter turn, with heights measured from the sea. Its berth
    /// is 14 outside the wharf and its beam 22, which leaves 3 of open water.
    /// </summary>
    private static void Freighter(Mason mason, Vector2 berth)
    {
        const float Deck = 7f;
        using var frame = mason.At(berth.AtHeight(CityLevels.Sea), 90f);
        Harbourware.Hull(mason, new(22f, Deck, 124f), Navy, Brick);
        // Integer division pairs the stacks into six rows of two: stack 5 goes to x 4.5, z -7. The
        // first row, at -28, stays clear of the house, whose front is at -41.5.
        for (int i = 0; i < 12; i++)
            Harbourware.ContainerStack(mason, new(i % 2 * 9f - 4.5f, Deck, i / 2 * 10.5f - 28f), 3);

        using var house = mason.At(new Vector3(0f, Deck, -48f));
        // The returned height carries the roof, funnel and mast, so they follow a change in the
        // number of storeys.
        float height = Storeys.Stack(mason, 0f, new(17f, 13f), 5, Facade.Ribbon, White);
        Storeys.FlatRoof(mason, height, new(17f, 13f), White);
        mason.SolidColumn(new(0f, height, -3f), 2.4f, 2f, 6f, Red, top: Iron);
        mason.Beam(new(0f, height, 3f), new(0f, height + 8f, 3f), 0.3f, White);
    }
}
