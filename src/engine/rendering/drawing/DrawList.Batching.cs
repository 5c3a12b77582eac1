/*
 * Turns the entries listed since Begin into batches, and into the instances and quad indices that
 * those batches point to. End runs its steps in a fixed order: quads are counted, like meshes are
 * grouped under a leader, the groups' distances go into sort keys, and each entry in sorted order
 * joins the last batch or opens a new one. The results stand until the next End, since Begin does
 * not clear them.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Engine;

// Puts the entries in drawing order and joins neighbours that can share a draw call.
public sealed partial class DrawList
{
    private readonly Dictionary<Mesh, int> lastLeaders = [];
    private readonly List<SortKey> order = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<int> sketchIndices = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Six to a quad, in drawing order.</summary>
    public ReadOnlySpan<int> SketchIndices => CollectionsMarshal.AsSpan(sketchIndices);

    public void End()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        CountQuads(all);
        FindLeaders(all);
        Sort(all);

        batches.Clear();
        instances.Clear();
        sketchIndices.Clear();
        foreach (var key in order)
            Append(all[key.Index]);
    }

    /// <summary>
    /// A sketch entry records only where its quads start, so the walk goes backwards and each one
    /// ends where the next begins. With 10 quads and starts at 0 and 6, the counts are 4 and 6.
    /// </summary>
    private void CountQuads(Span<Entry> all)
    {
        var end = sketch.QuadCount;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var batch = ref all[i].Batch;
            if (batch.Mesh is not null)
                continue;
            batch.QuadCount = end - batch.FirstQuad;
            end = batch.FirstQuad;
        }
    }

    /// <summary>Groups the entries whose order does not show. A leader takes on the distance of its nearest follower.</summary>
    private void FindLeaders(Span<Entry> all)
    {
        lastLeaders.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            ref var entry = ref all[i];
            entry.Leader = i;
            if (entry.Batch is not { Mesh: { } mesh, BoneCount: 0, Pass: DrawPass.Solid or DrawPass.Decal })
                continue;

            var leader = entry.PreviousLeader = lastLeaders.GetValueOrDefault(mesh, -1);
            // Leaders of one mesh are chained, newest first. If entries 0 and 1 share a mesh but
            // cannot join, entry 2 tries 1, then 0, and on reaching -1 leads a group itself.
            while (leader >= 0 && !all[leader].Batch.CanJoin(entry.Batch))
                leader = all[leader].PreviousLeader;
            if (leader < 0)
            {
                lastLeaders[mesh] = i;
                continue;
            }

            entry.Leader = leader;
            all[leader].Distance = MathF.Min(all[leader].Distance, entry.Distance);
        }
    }

    /// <summary>Solid things go near to far, so that hidden pixels are never shaded; see-through things far to near.</summary>
    private void Sort(Span<Entry> all)
    {
        order.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            ref var entry = ref all[i];
            var distance = all[entry.Leader].Distance;
            // Doubling the pass leaves room for a late half: solid 0, water 1, plain decals 2,
            // blended decals 3, see-through 4, on top 6.
            var layer = (int)entry.Batch.Pass * 2 + (IsLate(entry.Batch) ? 1 : 0);
            // Negation puts 30 metres before 5. The leader keeps a group together when another
            // ties with its distance, and the index settles the rest, as the sort is not stable.
            order.Add(new SortKey(layer, entry.SortOrder, entry.Batch.IsBlended ? -distance : distance, entry.Leader, i));
        }

        CollectionsMarshal.AsSpan(order).Sort();
    }

    /// <summary>Water is dear and mostly hidden by land, and a shadow must fall on the road marking under it.</summary>
    private static bool IsLate(in DrawBatch batch) =>
        batch.Pass == DrawPass.Decal ? batch.IsBlended : batch.Pass == DrawPass.Solid && batch.Material.Shading == Shading.Water;

    private void Append(in Entry entry)
    {
        var isSketched = entry.Batch.Mesh is null;
        // Leaving before the join test keeps an empty sketch entry from parting two neighbours.
        if (isSketched && entry.Batch.QuadCount == 0)
            return;
        if (batches.Count == 0 || !batches[^1].CanJoin(entry.Batch))
            batches.Add(entry.Batch with { FirstInstance = instances.Count, FirstQuad = sketchIndices.Count / 6, QuadCount = 0 });

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        // CanJoin ignores lamplight, so one lamplit entry makes the whole batch lamplit.
        batch.IsLamplit |= entry.Batch.IsLamplit;
        batch.QuadCount += entry.Batch.QuadCount;
        // Joined sketches share one instance, as each has the identity placement and a white tint.
        if (!isSketched || batch.InstanceCount == 0)
        {
            batch.InstanceCount++;
            instances.Add(entry.Instance);
        }

        for (var quad = 0; quad < entry.Batch.QuadCount; quad++)
        {
            var corner = (entry.Batch.FirstQuad + quad) * 4;
            sketchIndices.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
        }
    }

    private readonly record struct SortKey(int Layer, int SortOrder, float Distance, int Leader, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Layer, SortOrder, Distance, Leader, Index)
                .CompareTo((other.Layer, other.SortOrder, other.Distance, other.Leader, other.Index));
    }
}
