using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The wide pavement between a coast road and the sea, or along a bridge, with the wall or girder that carries it.</summary>
internal static class Promenade
{
    public static Structure Of(RoadSide side) => new(side.At(side.Length / 2f, side.HalfWidth + RoadSide.PromenadeWidth), mason =>
    {
        Footway.Lay(
            mason, side, RoadSide.PromenadeWidth,
            side.IsBridge ? Flagstone : PavingOf(CityBlock.DistrictAt(side.At(side.Length / 2f, -20f))));
        Vector2 start = side.Corner(RoadSide.PromenadeWidth);
        Vector2 end = side.Next.Corner(RoadSide.PromenadeWidth);
        float bottom = side.IsBridge ? CityLevels.Street - Roadway.BridgeThickness : CityLevels.SeaFloor;
        SeaWallBetween(mason, start, end, bottom);

        using (mason.On((start + end) / 2f - side.Left * (RoadSide.PromenadeWidth / 2f - 0.5f), side.Direction))
        {
            float depth = CityLevels.Street - bottom;
            var size = new Vector3(RoadSide.PromenadeWidth - 1f, depth, start.DistanceTo(end));
            mason.Obstacle(Vector3.Down * (depth + CityLevels.Kerb), size);
        }

        if (side.IsBridge)
            CloseUnderside(mason, side, start, end, bottom);
    });

    /// <summary>A wall from pavement level down, facing left of start to end, stained where the tide reaches.</summary>
    public static void SeaWallBetween(Mason mason, Vector2 start, Vector2 end, float bottom)
    {
        (float Height, Color Color)[] courses =
        [
            (CityLevels.Pavement, Kerbstone), (CityLevels.Pavement - 0.4f, Kerbstone), (CityLevels.Pavement - 0.4f, SeaWall.Shaded(0.85f)),
            (MathF.Max(bottom, CityLevels.Sea + 1f), SeaWall), (MathF.Max(bottom, CityLevels.Sea), Olive.Shaded(0.7f)), (bottom, Iron),
        ];
        foreach (((float high, Color upper), (float low, Color lower)) in courses.Zip(courses.Skip(1)))
        {
            mason.Face(
                new FaceCorner(end.AtHeight(low), lower), new(end.AtHeight(high), upper),
                new(start.AtHeight(high), upper), new(start.AtHeight(low), lower));
        }
    }

    /// <summary>The deck's underside, and the sea wall that runs on beneath the bridge's end.</summary>
    private static void CloseUnderside(Mason mason, RoadSide side, Vector2 start, Vector2 end, float bottom)
    {
        Vector2 across = side.Opposite.Next.Corner(RoadSide.PromenadeWidth);
        mason.Face(
            Iron, start.AtHeight(bottom), side.From.Position.AtHeight(bottom), side.To.Position.AtHeight(bottom), end.AtHeight(bottom));
        Vector3[] wall =
        [
            start.AtHeight(CityLevels.SeaFloor), start.AtHeight(bottom), across.AtHeight(bottom), across.AtHeight(CityLevels.SeaFloor),
        ];
        mason.Cloth(SeaWall.Shaded(0.6f), wall);
        mason.Barrier([.. Enumerable.Reverse(wall)]);
    }
}
