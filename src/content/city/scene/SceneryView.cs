namespace Breakwater.Content;

/// <summary>Shows one piece of one quarter of the city, where the plan puts it.</summary>
internal sealed class SceneryView(int quarter, SceneryPiece piece) : View
{
    public override Bounds Bounds => Meshes.Bounds;

    public override bool ShowsInShadows => piece.CastsShadow;

    private SceneryMeshes Meshes => field ??= CityMeshes.Of(quarter, piece);

    protected override void Draw(DrawList list)
    {
        if (list.DetailDistance > piece.Range || (piece.Stratum == Stratum.Lamplight && list.Lighting.Sky.Darkness <= 0f))
            return;

        foreach ((Mesh mesh, Material material) in Meshes.Parts)
            list.Add(mesh, material, Matrix4x4.Identity, Color);
    }
}
