namespace Game.Maps;

public sealed partial class MiniMap
{
    /// <summary>The plane's width before scaling. It reaches well past the city on every side.</summary>
    private const float PlaneWidth = 24f;

    private static readonly Vector3 PlanePosition = new(-366f, -30f, -621f);
    private static readonly Vector3 PlaneScale = new(166.0339f, 0.06385919f, 166.0339f);

    /// <summary>The picture of the square that <see cref="WorldSpace"/> spans. Its edge is stretched over the rest of the plane.</summary>
    public Texture MapTexture = null!;
    public Color tintColor = Color.White;

    private MeshView? plane;

    public void ShowPicture(Texture picture) => plane?.Material.Texture = MapTexture = picture;

    private void CreatePlane()
    {
        var holder = new SceneObject("MapPlane") { Layer = Layer.MiniMap, LocalPosition = PlanePosition, LocalScale = PlaneScale };
        Material material = Material.Unlit(tintColor, MapTexture);
        material.IsFogged = false;
        plane = holder.Add(new MeshView { Mesh = PlaneMesh(), Material = material, CastsShadow = false });
        holder.Add(new BoxCollider { Size = new Vector3(PlaneWidth, 1f, PlaneWidth) });
    }

    private Mesh PlaneMesh()
    {
        const float half = PlaneWidth / 2f;
        Vector2 corner = WorldSpace.Object.Position.XZ - new Vector2(WorldSpace.Width / 2f);
        Vector2 uvMin = (PlanePosition.XZ - PlaneScale.XZ * half - corner) / WorldSpace.Width;
        Vector2 uvMax = (PlanePosition.XZ + PlaneScale.XZ * half - corner) / WorldSpace.Width;
        return new Mesh(b => b.Quad(new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new(half, 0f, -half), uvMin, uvMax));
    }
}
