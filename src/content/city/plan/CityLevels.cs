namespace Breakwater.Content;

/// <summary>The heights and the extent that the whole city is built to, in metres.</summary>
public static class CityLevels
{
    public const float Street = 2.31f;
    public const float Pavement = Street + Kerb;

    /// <summary>Low enough for walkers and wheels to roll over.</summary>
    public const float Kerb = 0.1f;

    /// <summary>Below the foot of the metro stairs, so one body of water can lie under the whole map.</summary>
    public const float Sea = -1f;
    public const float SeaFloor = -9f;

    public const float SectorSize = 100f;
    public const int SectorsPerSide = 18;

    /// <summary>The playable square, in x and z. The sector grid and the map picture cover exactly this.</summary>
    public static readonly Rect Extent = Rect.Around(new Vector2(-40f, 325f), new Vector2(SectorSize * SectorsPerSide));

    /// <summary>The sector that a point of the map lies in, counted from the south-west.</summary>
    public static (int Column, int Row) SectorAt(Vector2 point) =>
        (Maths.FloorToInt((point.X - Extent.X) / SectorSize), Maths.FloorToInt((point.Y - Extent.Y) / SectorSize));
}
