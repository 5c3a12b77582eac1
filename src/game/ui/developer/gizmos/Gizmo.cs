/// <summary>Shows something that has no look of its own as coloured shapes, in development only.</summary>
public abstract class Gizmo : Component
{
    protected static Mesh UnitBox { get; } = new(b => b.Box(Vector3.Zero, Vector3.One));

    protected abstract void Draw();

    protected override void OnStarted()
    {
        if (App.IsDevelopment)
            Draw();
    }

    protected static SceneObject AddShape(SceneObject parent, Mesh mesh, Color color, Vector3 center, Vector3 size)
    {
        SceneObject shape = parent.AddChild("Gizmo", center);
        shape.LocalScale = size;
        shape.Add(new MeshView { Mesh = mesh, Material = Material.Translucent(color), CastsShadow = false });
        return shape;
    }
}
