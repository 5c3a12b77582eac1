namespace Game.GlobalComponent;

// The grid is centred on this object. A sector's index is its column (along +x) plus its row (along +z) times the line count.
public sealed partial class SectorManager
{
    /// <summary>The sector of every point beyond the grid.</summary>
    public const int Outside = -1;

    /// <summary>The side of a sector, in metres.</summary>
    public float SectorSize = 100f;

    /// <summary>Sectors along each side of the grid.</summary>
    public int SectorLineCount = 10;

    public float SectorCount => SectorLineCount * SectorLineCount;

    private Vector3 HalfGrid => new Vector3(1f, 0f, 1f) * (SectorSize * SectorLineCount / 2f);

    public Vector3 StartPoint() => Object.Position - HalfGrid;

    public Vector3 EndPoint() => Object.Position + HalfGrid;

    public int GetSector(Vector3 position)
    {
        Vector3 cells = (position - StartPoint()) / SectorSize;
        return cells is { X: >= 0f, Z: >= 0f } ? SectorByCoords((int)cells.X, (int)cells.Z) : Outside;
    }

    public int SectorByCoords(int column, int row) =>
        column >= 0 && column < SectorLineCount && row >= 0 && row < SectorLineCount ? column + row * SectorLineCount : Outside;

    public void GetSectorCoords(int sector, out int column, out int row) => (row, column) = Math.DivRem(sector, SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out int column, out int row);
        return StartPoint() + new Vector3(column + 0.5f, 0f, row + 0.5f) * SectorSize;
    }

    /// <summary>The straight distance between two sectors, counted in sectors.</summary>
    public float DistanceInSectors(int sector1, int sector2)
    {
        GetSectorCoords(sector1, out int column1, out int row1);
        GetSectorCoords(sector2, out int column2, out int row2);
        return new Vector2(column1 - column2, row1 - row2).Length();
    }

    /// <summary>A sector's neighbours and, last, the sector itself. Empty for one that is not on the grid.</summary>
    public int[] GetAroundSectors(int sector)
    {
        if (sector < 0 || sector >= SectorCount)
            return [];

        GetSectorCoords(sector, out int column, out int row);
        Span<int> block = stackalloc int[9];
        int count = 0;
        for (int x = column - 1; x <= column + 1; x++)
        {
            for (int z = row - 1; z <= row + 1; z++)
            {
                if (SectorByCoords(x, z) is not Outside and var neighbour && neighbour != sector)
                    block[count++] = neighbour;
            }
        }
        return [.. block[..count], sector];
    }
}
