/// <summary>Shows a mesh where a collider is, stretched to fit if that is a box.</summary>
public sealed class ColliderValueGizmo : Gizmo
{
    public Mesh? mesh;
    public Collider? collider;
    public Color Color = Color.White;

    protected override void Draw()
    {
        if (mesh == null || collider == null)
            return;
        Vector3 size = collider is BoxCollider box ? box.Size : Vector3.One;
        AddShape(collider.Object, mesh, Color, collider.Object.PointToLocal(collider.Bounds.Center), size);
    }
}
