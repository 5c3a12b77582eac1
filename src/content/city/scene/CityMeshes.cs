namespace Breakwater.Content;

/// <summary>The merged meshes of the whole city. They are made side by side when the first is drawn, and shared by all worlds.</summary>
public static class CityMeshes
{
    private static readonly Lazy<IEnumerable<Structure>[]> Quarters = new(() =>
    [
        .. from structure in CityPlan.Instance.Structures
           let sector = CityLevels.SectorAt(structure.Position)
           group structure by (sector.Column / 2, sector.Row / 2),
    ]);

    private static readonly Lazy<SceneryMeshes[][]> Made =
        new(() => [.. Quarters.Value.AsParallel().AsOrdered().Select(QuarterMesher.Merge)]);

    internal static int QuarterCount => Quarters.Value.Length;

    /// <summary>Makes the meshes and paints their textures. It may be called early, from any thread.</summary>
    public static void Prepare()
    {
        Parallel.Invoke(
            () => _ = Made.Value, () => _ = FacadeSheet.Day.Pixels, () => _ = FacadeSheet.Night.Pixels, () => _ = SignSheet.Picture.Pixels);

        // Someone is watching, so the navigation is begun now rather than stall the frame in which the way is first asked.
        Task.Run(() => CityNavigation.Mesh.Value);
    }

    internal static SceneryMeshes Of(int quarter, SceneryPiece piece)
    {
        if (!Made.IsValueCreated)
            Prepare();
        return Made.Value[quarter][Array.IndexOf(SceneryPiece.All, piece)];
    }
}
