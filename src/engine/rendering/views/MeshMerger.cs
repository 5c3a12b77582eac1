namespace Breakwater.Engine;

/// <summary>Turns scenery made of many objects into few meshes.</summary>
public static class MeshMerger
{
    /// <summary>
    /// Replaces the plain mesh views below <paramref name="root"/> by one child for each look, layer and way of drawing. The parts
    /// can no longer be moved or hidden one by one; their colliders and other components stay. Views with detail levels are left alone.
    /// </summary>
    public static void Merge(SceneObject root)
    {
        Matrix4x4.Invert(root.Matrix, out var toRoot);
        var views = root.GetAllBelow<MeshView>().Where(view => view is { Enabled: true, Mesh: not null, Levels: [] } and not SkinnedView);
        var looks = new List<Material>();
        var groups = views.GroupBy(view => (LookOf(view), view.Object.Layer, view.CastsShadow, view.DrawDistance, view.MinDistance));
        foreach (var group in groups.ToList())
        {
            var parts = group.Select(view => (view.Mesh!, view.Object.Matrix * toRoot, view.Color)).ToArray();
            var holder = root.AddChild("Merged");
            var merged = holder.Add(new MeshView { Mesh = Combine(parts) });
            (merged.Material, holder.Layer, merged.CastsShadow, merged.DrawDistance, merged.MinDistance) = group.Key;
            foreach (var view in group)
                view.DestroyNow();
        }

        Material LookOf(View view)
        {
            if (!looks.Exists(view.Material.LooksLike))
                looks.Add(view.Material);
            return looks.First(view.Material.LooksLike);
        }
    }

    public static Mesh Combine((Mesh Mesh, Matrix4x4 Placement, Color Tint)[] parts) => new(builder =>
    {
        foreach (var (mesh, placement, tint) in parts)
        {
            using var scope = builder.At(placement);
            builder.Add(mesh, tint);
        }
    });
}
