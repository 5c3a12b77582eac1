namespace Breakwater.Content;

/// <summary>The merged meshes of the whole city. They are made side by side when the first is drawn, and shared by all worlds.</summary>
public static class CityMeshes
{
    private static readonly Lazy<Structure[][]> Groups = new(() =>
        [.. CityPlan.Instance.Structures.GroupBy(structure => SectorOf(structure.Position)).Select(group => group.ToArray())]);

    private static readonly Lazy<SectorMeshes[][]> Made = new(() => [.. Groups.Value.AsParallel().AsOrdered().Select(Make)]);

    internal static int SectorCount => Groups.Value.Length;

    /// <summary>Makes the meshes and paints their textures ahead of need. It may be called from any thread.</summary>
    public static void Prepare() => Parallel.Invoke(
        () => _ = Made.Value, () => _ = FacadeSheet.Day.Pixels, () => _ = FacadeSheet.Night.Pixels, () => _ = SignSheet.Picture.Pixels);

    internal static SectorMeshes Of(int sector, Stratum stratum)
    {
        if (!Made.IsValueCreated)
            Prepare();
        return Made.Value[sector][(int)stratum];
    }

    private static (int, int) SectorOf(Vector2 position)
    {
        Vector2 cell = (position - CityLevels.Extent.Min) / CityLevels.SectorSize;
        return (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    private static SectorMeshes[] Make(Structure[] structures)
    {
        var merged = SectorMesher.Merge(structures);
        return [.. Enum.GetValues<Stratum>().Select(stratum => new SectorMeshes([.. merged[stratum]]))];
    }
}

/// <summary>One stratum of one sector.</summary>
internal sealed class SectorMeshes((Mesh Mesh, Material Material)[] parts)
{
    public (Mesh Mesh, Material Material)[] Parts { get; } = parts;
    public Bounds Bounds { get; } = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
}
