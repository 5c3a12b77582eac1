/*
 * Closes the map in with obstacles alone: a grid of floor tiles on the terrain layer, then a lid
 * and four walls on the boundary layer.
 */
namespace Breakwater.Content;

/// <summary>The floor under the sea and the unseen walls round the map, so that nobody can leave the world.</summary>
internal static class SeaBed
{
    private const int TilesPerSide = 6;
    private const float Thickness = 20f;
    private const float WallHeight = 500f;

    public static Structure Structure { get; } = new(CityLevels.Extent.Center, mason =>
    {
        Rect extent = CityLevels.Extent;
        // Tiles and walls alike are sized from the width, which relies on a square extent.
        float tile = extent.Width / TilesPerSide;
        using (mason.OnLayer(Layer.Terrain))
        {
            for (int i = 0; i < TilesPerSide * TilesPerSide; i++)
            {
                // The remainder gives the column and the whole-number quotient the row: tile 8 is
                // column 2, row 1, centred 2.5 by 1.5 tiles from the corner.
                Vector2 center = extent.Min + new Vector2(i % TilesPerSide + 0.5f, i / TilesPerSide + 0.5f) * tile;
                mason.Obstacle(center.AtHeight(CityLevels.SeaFloor - Thickness), new Vector3(tile, Thickness, tile));
            }
        }

        using var unseen = mason.OnLayer(Layer.Boundary);
        mason.Obstacle(extent.Center.AtHeight(CityLevels.SeaFloor + WallHeight), extent.Size.AtHeight(Thickness));
        for (int side = 0; side < 4; side++)
        {
            using var frame = mason.At(extent.Center.AtHeight(CityLevels.SeaFloor), side * 90f);
            mason.Obstacle(new Vector3(0f, 0f, extent.Width / 2f), new Vector3(extent.Width, WallHeight, Thickness));
        }
    });
}
