/*
 * Lays a block's footways and inner ground, then fills what is left. Of collects the lots that may
 * touch the plot and returns a Structure whose callback does the building: pavements, then
 * LayPlot, then palms for a median or FillYard for other blocks outside the park district.
 * FillYard tests a grid of spots against lots and landmarks and lets FurnishYard decide what goes
 * on each free one.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>A block's pavements, the ground inside them, and whatever fills the space behind its buildings.</summary>
internal static class BlockGround
{
    public static Structure Of(CityBlock block, IReadOnlyList<Lot> lots)
    {
        // Comparing bounding boxes is a coarse sieve; FillYard tests the exact shapes later.
        GroundShape[] built = [.. lots.Select(lot => lot.Area).Where(area => area.Box.Overlaps(block.Plot.Box))];
        return new Structure(block.Kerb.Box.Center, mason =>
        {
            foreach (RoadSide side in block.Sides)
                Footway.Lay(mason, side, RoadSide.PavementWidth, PavingOf(block.District));
            LayPlot(mason, block);
            if (block.IsMedian)
                PlantMedian(mason, block);
            else if (block.District != District.Park)
                FillYard(mason, block, built);
        });
    }

    private static void LayPlot(Mason mason, CityBlock block)
    {
        using var ground = mason.OnLayer(Layer.Terrain);
        (Color color, Coating coating) = block.IsGreen ? (Grass, Coating.Grain) : (PavingOf(block.District).Shaded(0.95f), Coating.Paving);
        IEnumerable<GroundShape> pieces = [block.Plot];
        // Each station's well is cut from every piece left by the stations before it, so neither
        // the visible ground nor its collision covers the openings.
        foreach (MetroStation station in CitySites.MetroStations)
            pieces = pieces.SelectMany(piece => piece.Without(station.Well));

        foreach (GroundShape piece in pieces)
        {
            mason.Patch(piece, CityLevels.Pavement, color, coating);

            // A box is the surer floor for something that falls fast, so it is used wherever the shape allows.
            if (piece.Area > piece.Box.Width * piece.Box.Height - 0.5f)
                mason.Obstacle(piece.Box.Center.AtHeight(CityLevels.Sea), piece.Box.Size.AtHeight(CityLevels.Pavement - CityLevels.Sea));
            else
                mason.Barrier([.. Enumerable.Reverse(piece.Corners).Select(corner => corner.AtHeight(CityLevels.Pavement))]);
        }
    }

    private static void PlantMedian(Mason mason, CityBlock block)
    {
        Rect strip = block.Plot.Box;
        // A strip 50 long gives 50 / 13, rounded to 4 palms 12.5 apart. Flowers go about halfway
        // to the next palm, so the last palm has none.
        int count = Maths.RoundToInt(strip.Height / 13f);
        for (int i = 0; i < count; i++)
        {
            using var frame = mason.On(strip.Center.X, strip.Y + (i + 0.5f) * strip.Height / count);
            Trees.Palm(mason, Vector3.Zero);
            if (i < count - 1)
                Garden.Flowers(mason, new Vector3(0f, 0f, 6.5f), 2f, 5f);
        }
    }

    /// <summary>Scatters trees or stores over whatever the lots and landmarks leave free.</summary>
    private static void FillYard(Mason mason, CityBlock block, GroundShape[] built)
    {
        const float Pitch = 15f;
        Rect plot = block.Plot.Box;
        bool marked = false;
        for (float x = plot.X + Pitch / 2f; x < plot.Max.X; x += Pitch)
        {
            for (float z = plot.Y + Pitch / 2f; z < plot.Max.Y; z += Pitch)
            {
                // The shift of up to 2 m hides the grid.
                Vector2 spot = new Vector2(x, z) + mason.Random.InCircle() * 2f;
                var room = Rect.Around(spot, new Vector2(block.District == District.Docks ? 13f : 7f));
                // The room must fit inside the plot's edge, off reserved land and clear of every
                // lot; docks need 13 m for containers where others need 7.
                if (block.Plot.DepthOf(spot) < room.Width / 2f || Landmarks.Reserves(room) || built.Any(GroundShape.Of(room).Overlaps))
                    continue;

                using var frame = mason.On(spot.X, spot.Y);
                // The first free spot becomes the yard's marker and stays unfurnished. A block
                // with no free spot gets no marker.
                if (marked)
                    FurnishYard(mason, block);
                else
                    mason.MarkYard(Vector3.Zero);
                marked = true;
            }
        }
    }

    private static void FurnishYard(Mason mason, CityBlock block)
    {
        District district = block.District;
        if (district == District.Docks)
        {
            Harbourware.ContainerStack(mason, Vector3.Zero, mason.Random.Range(0, 3));
        }
        else if (district == District.Suburbs)
        {
            // Suburbs must be tested before the next branch, or they would lose these larger
            // trees.
            Trees.Any(mason, Vector3.Zero);
        }
        else if (block.IsGreen || mason.Random.Chance(0.55f))
        {
            // On paved ground the tree gets its own lawn, raised two coats so that it shows above
            // the paving.
            if (!block.IsGreen)
                mason.Patch(Vector3.Up * (Mason.Coat * 2f), 7f, 7f, Grass, Coating.Grain);
            Trees.Of(mason, district, Vector3.Zero);
        }
        else if (mason.Random.Chance(0.4f))
        {
            // Reached by 45% of spots on paved blocks, so 18% get a dumpster and 27% stay empty.
            mason.Prop(PropKind.Dumpster, Vector3.Zero, mason.Random.Range(0, 4) * 90f);
        }
    }
}
