namespace Breakwater.Engine;

/// <summary>Shows a mesh at its object's pose. Views with the same mesh and materials that look alike are drawn in one go.</summary>
public class MeshView : View
{
    public Mesh? Mesh;

    /// <summary>Simpler meshes, in rising order of distance.</summary>
    public DetailLevel[] Levels = [];

    public bool CastsShadow = true;

    /// <summary>Stands in for the mesh's own bounds, so that a mesh that is never in sight is never built.</summary>
    public Bounds? LocalBounds;

    public override Bounds Bounds => Mesh is null ? Bounds.Empty : (LocalBounds ?? Mesh.Bounds).Transformed(Object.Matrix);

    public override bool ShowsInShadows => CastsShadow && Material is { Shading: Shading.Lit, Blending: < Blending.Alpha, IsDecal: false };

    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var level in Levels)
        {
            if (distance >= level.From)
                mesh = level.Mesh;
        }

        return mesh;
    }

    protected internal override void Draw(DrawList list)
    {
        if (MeshAt(list.DetailDistance) is { } mesh)
            list.Add(mesh, Material, Object.Matrix, Color);
    }
}
