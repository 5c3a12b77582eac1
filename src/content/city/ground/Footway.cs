using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The kerb and pavement along one side of a road.</summary>
internal static class Footway
{
    private const float CornerRadius = 4f;
    private const float KerbstoneWidth = 0.35f;

    /// <summary>The kerb slopes over this width, so that nothing that walks or rolls catches on it.</summary>
    private const float KerbSlope = 0.14f;

    public static void Lay(Mason mason, RoadSide side, float width, Color paving)
    {
        using var ground = mason.OnLayer(Layer.Terrain);
        Vector3[] foot = Line(side, 0f, CityLevels.Street);
        Vector3[] top = Line(side, KerbSlope, CityLevels.Pavement);
        Vector3[] back = Line(side, KerbSlope + KerbstoneWidth, CityLevels.Pavement);
        Vector3 innerStart = side.Corner(width).AtHeight(CityLevels.Pavement);
        Vector3 innerEnd = side.Next.Corner(width).AtHeight(CityLevels.Pavement);
        mason.Barrier([innerStart, innerEnd, .. Enumerable.Reverse(top)]);
        using (mason.With(Coating.Paving))
            mason.Face(paving, [innerStart, innerEnd, .. Enumerable.Reverse(back)]);

        for (int i = 1; i < foot.Length; i++)
        {
            mason.SolidFace(Kerbstone.Shaded(0.8f), foot[i - 1], top[i - 1], top[i], foot[i]);
            mason.Face(Kerbstone, top[i - 1], back[i - 1], back[i], top[i]);
        }
    }

    /// <summary>A line behind the kerb, from the middle of one rounded corner to the middle of the next.</summary>
    private static Vector3[] Line(RoadSide side, float behindKerb, float height) =>
    [
        .. HalfCorner(side, side.Previous, side, behindKerb).Select(point => point.AtHeight(height)),
        .. HalfCorner(side.Next, side.Next, side, behindKerb).Reverse().Select(point => point.AtHeight(height)),
    ];

    private static IEnumerable<Vector2> HalfCorner(RoadSide leaving, RoadSide other, RoadSide own, float behindKerb)
    {
        if (GroundShape.Cross(leaving.Previous.Direction, leaving.Direction) < 0.5f)
            return [leaving.Corner(behindKerb)];

        Vector2 center = leaving.Corner(CornerRadius);
        Vector2 middle = (other.Left + own.Left).Normalized;
        Vector2[] directions = [middle, (middle + own.Left).Normalized, own.Left];
        return directions.Select(direction => center - direction * (CornerRadius - behindKerb));
    }
}
