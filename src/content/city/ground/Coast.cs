/*
 * Builds the shore as one Structure for each span between neighbouring shore points. Build first
 * lays sloping ground where either end is not a quay, then stops if a landmark reserves the span.
 * Otherwise Dress puts trees, boulders or beach things on spans level at both ends, and Fence
 * closes off the rest with steps, bollards or railings. The span's index sets the rhythm of
 * repeated features, so changing the number or order of shore points moves them.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>What lies beyond the promenade: beaches, banks, and quays with their railings and steps.</summary>
internal static class Coast
{
    /// <summary>Sections of quay from one flight of steps to the next.</summary>
    private const int StepsEvery = 5;

    public static IEnumerable<Structure> Of(ShorePoint[] shore) =>
        ShorePoint.Spans(shore).Select((span, i) => new Structure(span.From.Profile[1].XZ, mason => Build(mason, span.From, span.To, i)));

    private static void Build(Mason mason, ShorePoint here, ShorePoint next, int index)
    {
        // One end that is not a quay is enough, so the ground also closes the change from beach or
        // bank to quay. This comes before the landmark test because reserved spans still need
        // ground.
        if (here.Kind != ShoreKind.Quay || next.Kind != ShoreKind.Quay)
            LaySlope(mason, here, next);

        var span = Rect.Between(Vector2.Min(here.Position, next.Position), Vector2.Max(here.Position, next.Position));
        if (Landmarks.Reserves(span.Grown(1f)))
            return;

        // Spans of a metre or less get no fence. Steps fall on indices 0, 5, 10 and so on, but
        // only where the span starts at a quay off a bridge.
        float length = here.Position.DistanceTo(next.Position);
        if (here.IsLevel && next.IsLevel)
            Dress(mason, here, next, index);
        else if (length > 1f)
            Fence(mason, here, next, length, hasSteps: index % StepsEvery == 0 && here.Kind == ShoreKind.Quay && !here.Side.IsBridge);
    }

    private static void LaySlope(Mason mason, ShorePoint here, ShorePoint next)
    {
        using var ground = mason.OnLayer(Layer.Terrain);
        using var grain = mason.With(Coating.Grain);
        // One colour for each row of the profile, from the top of the shore down to the sea bed,
        // so each profile needs at least six points. A bank at either end makes the whole span
        // grassy.
        Color[] colors = here.Kind == ShoreKind.Bank || next.Kind == ShoreKind.Bank
            ? [Grass, Grass, Grass.LerpTo(Sand, 0.5f), WetSand, WetSand.Shaded(0.7f), DeepSea]
            : [Sand, Sand, Sand, WetSand, WetSand.Shaded(0.7f), DeepSea];
        for (int row = 1; row < colors.Length; row++)
        {
            FaceCorner[] c =
            [
                new(here.Profile[row - 1], colors[row - 1]), new(here.Profile[row], colors[row]),
                new(next.Profile[row], colors[row]), new(next.Profile[row - 1], colors[row - 1]),
            ];
            // The four corners need not lie in one plane, so the quad is split in two. The
            // barriers use the same diagonal, which keeps the collision on the visible surface.
            mason.Face(c[0], c[1], c[2]);
            mason.Face(c[0], c[2], c[3]);
            mason.Barrier(c[0].Position, c[1].Position, c[2].Position);
            mason.Barrier(c[0].Position, c[2].Position, c[3].Position);
        }
    }

    private static void Dress(Mason mason, ShorePoint here, ShorePoint next, int index)
    {
        // A point between two profile rows: across goes from row to row + 1, and the place along
        // the span is drawn afresh on each call, away from the ends.
        Vector3 Spot(int row, float across) => here.Profile[row].LerpTo(here.Profile[row + 1], across).LerpTo(
            next.Profile[row].LerpTo(next.Profile[row + 1], across), mason.Random.Range(0.1f, 0.9f));

        if (here.Kind == ShoreKind.Bank)
        {
            Trees.Any(mason, Spot(0, mason.Random.Range(0.4f, 0.9f)));
            Garden.Boulder(mason, Spot(2, mason.Random.Value()), mason.Random.Range(0.9f, 2.2f));
            Garden.Boulder(mason, Spot(2, 1f), mason.Random.Range(0.7f, 1.6f));
            return;
        }

        float seaward = here.Seaward.AtHeight(0f).Yaw;
        if (index % 2 == 0)
            Trees.Palm(mason, Spot(0, mason.Random.Range(0.1f, 0.4f)));
        // In every 11 spans in a row one has a hut, one has cabins and nine have a parasol. Spans
        // divisible by 3 add another parasol higher up the beach.
        if (index % 11 == 5)
            Beachware.LifeguardHut(mason, Spot(1, 0.4f), seaward);
        else if (index % 11 == 9)
            Beachware.Cabins(mason, here.Profile[0].LerpTo(here.Profile[1], 0.2f), seaward);
        else
            Beachware.Parasol(mason, Spot(1, mason.Random.Range(0f, 0.6f)), seaward);
        if (index % 3 == 0)
            Beachware.Parasol(mason, Spot(0, mason.Random.Range(0.6f, 0.9f)), seaward);
    }

    private static void Fence(Mason mason, ShorePoint here, ShorePoint next, float length, bool hasSteps)
    {
        using var frame = mason.On((here.Position + next.Position) / 2f, here.Side.Left);
        // Steps take the place of the railing or bollard on their span, and their length is 3 m
        // short of it.
        if (hasSteps)
            Harbourware.WaterSteps(mason, length - 3f);
        else if (CityBlock.DistrictAt(here.Position) == District.Docks)
            Harbourware.Bollard(mason, new Vector3(0f, 0f, -0.8f));
        else
            Garden.Railing(mason, new Vector3(0f, 0f, -0.25f), length, White);
    }
}
