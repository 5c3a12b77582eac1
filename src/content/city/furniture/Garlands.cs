/*
 * Finds places where two houses face each other across a road and hangs a cord between them.
 * Across yields one Structure per place, lazily, and the structure's callback runs Hang later to
 * draw the cord with its flags or lanterns. Hang shares the height, sag and piece count declared
 * as constants here.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Bunting across the streets of the old town, and strings of lanterns in the lantern quarter.</summary>
internal static class Garlands
{
    private const float Pitch = 26f;
    private const float Height = 7.6f;
    private const float Sag = 1.1f;
    private const int Pieces = 14;

    /// <summary>Hangs them wherever there is a house to hold each end.</summary>
    public static IEnumerable<Structure> Across(IEnumerable<RoadSide> roads, IEnumerable<Lot> lots)
    {
        // Copied to an array once, since it is searched up to twice at every step along every
        // road.
        Lot[] houses = [.. lots.Where(lot => lot.District is District.OldTown or District.LanternQuarter)];
        Lot? HouseAt(Vector2 point) => Array.Find(houses, lot => lot.Area.Box.Contains(point) && lot.Area.DepthOf(point) > 0f);

        foreach (RoadSide road in roads)
        {
            float reach = road.HalfWidth + RoadSide.PavementWidth + 0.2f;
            // Starts one pitch in and stops before the end: a road of 60 gets tries at 26 and 52,
            // and one of 26 or less gets none.
            for (float along = Pitch; along < road.Length; along += Pitch)
            {
                (Vector2 from, Vector2 to) = (road.At(along - 2f, reach), road.At(along + 2f, -reach));
                // Both ends must fall inside a house, but the one at from alone decides between
                // lanterns and bunting. The ends are 4 apart along the road, so the cord crosses
                // at a slant.
                if (HouseAt(from) is { } house && HouseAt(to) is not null)
                    yield return new Structure(from, mason => Hang(mason, from, to, house.District == District.LanternQuarter));
            }
        }
    }

    private static void Hang(Mason mason, Vector2 from, Vector2 to, bool lanterns)
    {
        // A parabola: the sag term is zero at both ends and full in the middle, so the cord drops
        // from 7.6 to 6.5 above the pavement. At a quarter of the way it is at 6.775.
        Vector3 Cord(float share) => from.LerpTo(to, share).AtHeight(CityLevels.Pavement + Height - Sag * 4f * share * (1f - share));

        using var close = mason.Seen(Sight.Near);
        for (int i = 0; i < Pieces; i++)
        {
            (Vector3 start, Vector3 end) = (Cord((float)i / Pieces), Cord((i + 1f) / Pieces));
            mason.Beam(start, end, 0.035f, Iron);
            // Bunting puts a triangle on the middle half of every piece, with colours repeating
            // every five. Lanterns hang at odd pieces, which makes 7 of the 14 and leaves the
            // cord's first end free.
            if (!lanterns)
                mason.Cloth(Accents[i % 5], start.LerpTo(end, 0.25f), start.LerpTo(end, 0.75f), (start + end) / 2f + Vector3.Down * 0.8f);
            else if (i % 2 == 1)
                Townhouse.PaperLantern(mason, start + Vector3.Down * 0.4f);
        }
    }
}
