using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>What one picture shows: culled, sorted and joined into as few draw calls as will do. Reused, it allocates nothing.</summary>
public sealed partial class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<Placement> bones = [];
    private readonly Sketch sketch = new();
    private Source source;

    public Viewpoint Viewpoint { get; private set; }
    public Lighting Lighting { get; private set; } = new();

    /// <summary>The distance by which the view that is being drawn should choose its level of detail.</summary>
    public float DetailDistance { get; private set; }

    public ReadOnlySpan<Placement> Bones => CollectionsMarshal.AsSpan(bones);
    public ReadOnlySpan<Vertex> SketchVertices => sketch.Vertices;

    public void Begin(in Viewpoint viewpoint, Lighting lighting)
    {
        Viewpoint = viewpoint;
        Lighting = lighting;
        DetailDistance = 0f;
        source = new Source(0f, 0, IsSunlit: true, IsLamplit: false, FadesByDither: false);
        entries.Clear();
        bones.Clear();
        sketch.Clear();
    }

    /// <summary>Lists what a camera sees.</summary>
    public void Gather(Survey survey, in Viewpoint viewpoint, Lighting lighting)
    {
        Begin(viewpoint, lighting);
        var frustum = viewpoint.Frustum;
        foreach (ref readonly var sighting in survey.InRange)
        {
            if (frustum.Touches(sighting.Bounds))
                Add(sighting);
        }

        End();
    }

    /// <summary>Lists the solid things that the sun sees, of those at least <paramref name="minSize"/> metres across.</summary>
    public void GatherCasters(Survey survey, in Viewpoint sun, Lighting lighting, float minSize)
    {
        Begin(sun, lighting);
        var frustum = sun.Frustum;
        foreach (ref readonly var sighting in survey.InRange)
        {
            if (sighting.CastsShadow && sighting.Bounds.Size.Length() >= minSize && frustum.Touches(sighting.Bounds))
                Add(sighting);
        }

        End();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint) =>
        Enter(mesh, material, new MeshInstance(new Placement(placement), tint));

    /// <summary>Returns room for the caller to write each bone's placement, from the mesh's space into the world.</summary>
    public Span<Placement> AddSkinned(Mesh mesh, Material material, Color tint, int boneCount)
    {
        ref var batch = ref Enter(mesh, material, new MeshInstance(Placement.Identity, tint));
        batch.FirstBone = bones.Count;
        batch.BoneCount = boneCount;
        CollectionsMarshal.SetCount(bones, bones.Count + boneCount);
        return CollectionsMarshal.AsSpan(bones)[batch.FirstBone..];
    }

    /// <summary>Returns the sketch. What is drawn on it until it is next asked for has this material.</summary>
    public Sketch Sketch(Material material)
    {
        Enter(null, material, new MeshInstance(Placement.Identity, Color.White)).FirstQuad = sketch.QuadCount;
        return sketch;
    }

    /// <summary>The box round every corner of the listed meshes, along the axes of a rotation.</summary>
    public Bounds Extent(Quaternion rotation)
    {
        var extent = Bounds.Empty;
        foreach (var entry in entries)
        {
            if (entry.Batch.Mesh?.Data is not { } data)
                continue;
            for (var i = 0; i < data.Vertices.Length; i++)
            {
                var isSkinned = entry.Batch.BoneCount > 0;
                var placement = isSkinned ? bones[entry.Batch.FirstBone + (data.Weights?[i].A ?? 0)] : entry.Instance.Placement;
                extent = extent.Including(rotation.Inverted * placement.Apply(data.Vertices[i].Position));
            }
        }

        return extent;
    }

    private void Add(in Sighting sighting)
    {
        var view = sighting.View;
        DetailDistance = sighting.DetailDistance;
        var isSunlit = Lighting.SunMask.Has(view.Object.Layer);
        source = new Source(sighting.Distance, view.SortOrder, isSunlit, Lighting.AnyLampReaches(sighting.Bounds), view.FadesByDither);
        view.Draw(this);
    }

    private ref DrawBatch Enter(Mesh? mesh, Material material, in MeshInstance instance)
    {
        var isDithered = source.FadesByDither && instance.Tint.A < 1f && !material.IsTransparent;
        var isBlended = material.IsTransparent || (instance.Tint.A < 1f && !isDithered);
        var batch = new DrawBatch
        {
            Mesh = mesh,
            Material = material,
            Pass = material.IsOnTop ? DrawPass.OnTop : material.IsDecal ? DrawPass.Decal : isBlended ? DrawPass.SeeThrough : DrawPass.Solid,
            IsBlended = isBlended,
            IsDithered = isDithered,
            IsMirrored = instance.Placement.IsMirrored,
            IsSunlit = source.IsSunlit,
            IsLamplit = source.IsLamplit,
        };
        entries.Add(new Entry { Batch = batch, Instance = instance, Distance = source.Distance, SortOrder = source.SortOrder });
        return ref CollectionsMarshal.AsSpan(entries)[^1].Batch;
    }

    /// <summary>What the view that is being drawn passes on to all that it adds.</summary>
    private readonly record struct Source(float Distance, int SortOrder, bool IsSunlit, bool IsLamplit, bool FadesByDither);

    private struct Entry
    {
        public DrawBatch Batch;
        public MeshInstance Instance;
        public float Distance;
        public int SortOrder;

        /// <summary>The first entry that this one can be drawn with.</summary>
        public int Leader;

        /// <summary>Of a leader: the previous leader with the same mesh, or -1.</summary>
        public int PreviousLeader;
    }
}
