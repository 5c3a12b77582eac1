/*
 * Divides one pavement into evenly spaced slots, clear of the crossings at both ends, and decides
 * what stands in each. Of gives every third slot a light and may hand the others to Furnish, which
 * picks a tree, a bus stop or a small prop by district, slot number and chance. Furnish and
 * BusStop place things relative to the frame that Of opens for the slot.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Lamps, trees and small props along one pavement, all between the kerb and the line that people walk on.</summary>
internal static class Kerbside
{
    private const float Pitch = 12.5f;
    private const float BehindKerb = 1.1f;

    public static Structure Of(RoadSide side) => new(side.At(side.Length / 2f, side.HalfWidth), mason =>
    {
        float start = MathF.Max(side.CrossingAt, 6f) + 4f;
        float length = side.Length - start - MathF.Max(side.Opposite.CrossingAt, 6f) - 4f;
        // A side 80 long with no wide crossings has start 10 and length 60, so 60 / 12.5 rounds to
        // 5 slots, stretched to 12 each. A side too short gives zero or less, and the loop that
        // divides by count is skipped.
        int count = Maths.RoundToInt(length / Pitch);
        District district = CityBlock.DistrictAt(side.At(side.Length / 2f, side.HalfWidth + 4f));
        // Both neighbouring sides being short means a narrow strip, which gets lights here but no
        // furniture.
        bool median = side.Next.Length < 30f && side.Previous.Length < 30f;
        for (int i = 0; i < count; i++)
        {
            Vector2 spot = side.At(start + (i + 0.5f) * length / count, side.HalfWidth + BehindKerb);
            using var frame = mason.On(spot, -side.Left);
            if (i % 3 == 1)
                mason.Prop(
                    district is District.OldTown or District.Park or District.LanternQuarter ? PropKind.Lantern : PropKind.StreetLamp,
                    default);
            else if (!side.IsBridge && !median && !Landmarks.KeepsClear(spot))
                Furnish(mason, district, i);
        }
    });

    /// <summary>
    /// Slots arriving here are 0 or 2 modulo 3. Away from the docks the first sort is always a
    /// tree; the second is a tree 30% of the time, then, outside the suburbs, a bus stop in 16% of
    /// the remaining 70%, about 11%.
    /// </summary>
    private static void Furnish(Mason mason, District district, int slot)
    {
        if (district == District.Docks)
        {
            if (mason.Random.Chance(0.3f))
                mason.Prop(mason.Random.Pick([PropKind.Barrel, PropKind.Crate, PropKind.Cone]), default);
        }
        else if (slot % 3 == 0 || mason.Random.Chance(0.3f))
        {
            using (mason.Seen(Sight.Near))
                mason.Patch(Vector3.Up * Mason.Coat, 1.3f, 1.2f, Soil);
            Trees.Of(mason, district, Vector3.Zero);
        }
        else if (district != District.Suburbs && mason.Random.Chance(0.16f))
        {
            BusStop(mason);
        }
        else
        {
            // Bench is listed twice to double its odds, to two in six.
            PropKind[] kinds = [PropKind.Bin, PropKind.Bench, PropKind.Hydrant, PropKind.Bench, PropKind.PostBox, PropKind.RoadSign];
            PropKind kind = mason.Random.Pick(kinds);
            mason.Prop(kind, default, kind == PropKind.RoadSign ? -90f : 180f);
        }
    }

    private static void BusStop(Mason mason)
    {
        using var close = mason.Seen(Sight.Near);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        using var thin = mason.With(Coating.Thin);
        mason.Box(new(0f, 2.5f, 0f), new(4.2f, 0.14f, 1.6f), Teal);
        mason.Box(new(0f, 0.42f, -0.35f), new(2.6f, 0.08f, 0.4f), Timber);
        mason.Obstacle(new(0f, 0f, -0.6f), new(4f, 2.5f, 0.2f));
        foreach (float x in new[] { -1.95f, 0f, 1.95f })
            mason.Box(new(x, 0f, -0.6f), new(0.1f, 2.5f, 0.1f), Iron);
        mason.Box(new(0f, 0.3f, -0.6f), new(3.8f, 0.9f, 0.04f), Glazings[2]);
        SignBoard poster = mason.Random.Pick(SignBoards.Adverts);
        mason.Sign(new(0f, 1.35f, -0.54f), 3.6f, poster);
        // The two signs stand 6 cm either side of the glass at z -0.6, and the half turn makes the
        // second face backwards.
        using var behind = mason.At(new Vector3(0f, 1.35f, -0.66f), 180f);
        mason.Sign(Vector3.Zero, 3.6f, poster);
    }
}
