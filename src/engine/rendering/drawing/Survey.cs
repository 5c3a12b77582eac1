using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>The views in range of a camera, on every side of it. They are measured once, for its picture and its shadows.</summary>
public sealed class Survey
{
    private readonly List<Sighting> inRange = [];
    private readonly HashSet<Mesh> unbuilt = [];

    public ReadOnlySpan<Sighting> InRange => CollectionsMarshal.AsSpan(inRange);

    public void Take(Stage stage, in Viewpoint viewpoint, LayerMask mask, Sky sky)
    {
        foreach (var view in stage.Views)
        {
            if (view is MeshView { Mesh: { IsBuilt: false } mesh, LocalBounds: null } && mask.Has(view.Object.Layer))
                unbuilt.Add(mesh);
        }

        BuildMeshes();
        inRange.Clear();
        var detail = QualityProfile.Of(stage.QualityLevel).Detail;
        foreach (var view in stage.Views)
        {
            if (mask.Has(view.Object.Layer) && (sky.Darkness > 0f || !view.Material.IsNightOnly))
                Measure(view, viewpoint, detail);
        }

        BuildMeshes();
    }

    private void Measure(View view, in Viewpoint viewpoint, float detail)
    {
        var bounds = view.Bounds;
        if (bounds.IsEmpty)
            return;

        var distance = viewpoint.IsOrthographic
            ? MathF.Abs(Vector3.Dot(bounds.Center - viewpoint.Position, viewpoint.Forward))
            : bounds.NearestPoint(viewpoint.Position).DistanceTo(viewpoint.Position);
        if (distance >= view.DrawDistance || distance < view.MinDistance || (!viewpoint.IsOrthographic && distance > viewpoint.Far))
            return;

        inRange.Add(new Sighting(view, bounds, distance, distance / detail));
        if (view is MeshView meshView && meshView.MeshAt(distance / detail) is { IsBuilt: false } mesh)
            unbuilt.Add(mesh);
    }

    /// <summary>A scene's first picture needs hundreds of meshes at once, so they are built side by side.</summary>
    private void BuildMeshes()
    {
        if (unbuilt.Count > 1)
            Parallel.ForEach(unbuilt, static mesh => _ = mesh.Data);
        unbuilt.Clear();
    }
}
