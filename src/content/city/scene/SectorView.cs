namespace Breakwater.Content;

/// <summary>Shows one stratum of one sector of the city, where the plan puts it.</summary>
internal sealed class SectorView(int sector, Stratum stratum) : View
{
    /// <summary>Metres at which the stratum drops out at high quality; other levels scale it.</summary>
    private readonly float range = stratum switch
    {
        Stratum.Details or Stratum.Shade => 75f,
        Stratum.Markings or Stratum.Fittings => 230f,
        Stratum.Lamplight => 260f,
        _ => float.PositiveInfinity,
    };

    public override Bounds Bounds => CityMeshes.Of(sector, stratum).Bounds;

    public override bool ShowsInShadows => stratum is Stratum.Buildings or Stratum.Fittings or Stratum.Details;

    protected override void Draw(DrawList list)
    {
        if (list.DetailDistance > range || (stratum == Stratum.Lamplight && list.Lighting.Sky.Darkness <= 0f))
            return;

        foreach ((Mesh mesh, Material material) in CityMeshes.Of(sector, stratum).Parts)
            list.Add(mesh, material, Matrix4x4.Identity, Color);
    }
}
