/*
 * Compares the pairs that overlap after this step with those of the step before, and tells both
 * sides who entered, stayed or left. Detect swaps the two lists and probes from the movers; each
 * find goes through Note, which stamps the pair in seenAt with the step number. Report reads those
 * stamps. Exactly one Report must follow each Detect: a second Detect would lose pairs that ended,
 * and a second Report could look up keys already removed.
 */
using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>Finds what lies in which trigger after a step. The search starts from whatever can move, so scenery costs nothing.</summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly Dictionary<PairKey, long> seenAt = [];
    private List<Overlap> current = [];
    private List<Overlap> previous = [];
    private long step;

    public void Detect()
    {
        // Starts at 1, so the 0 that a new entry in seenAt holds never equals the current step.
        step++;
        (current, previous) = (previous, current);
        current.Clear();

        var index = physics.Index;
        var (withSolids, withTriggers) = (index.LayersWith(isTrigger: false), index.LayersWith(isTrigger: true));
        var withFixedTriggers = LayerMask.None;
        for (var layer = 0; layer < LayerRules.Count; layer++)
        {
            var shelf = index.ShelfOf(layer, isTrigger: true);
            var sensed = physics.Layers.Senses(layer);
            Probe(shelf.Movers, sensed & withSolids, sensed & withTriggers);
            // True when the layer holds a trigger that is not a mover: 5 in all with 3 movers
            // leaves 2, which the loop below finds from the side of the moving solids.
            if (shelf.Count > shelf.Movers.Count)
                withFixedTriggers |= LayerMask.Of(layer);
        }
        for (var layer = 0; layer < LayerRules.Count; layer++)
            Probe(index.ShelfOf(layer, isTrigger: false).Movers, LayerMask.None, physics.Layers.Senses(layer) & withFixedTriggers);
    }

    public void Report()
    {
        foreach (var overlap in previous)
        {
            if (seenAt[overlap.Key] == step)
                continue;
            seenAt.Remove(overlap.Key);
            Tell(overlap, PhysicsNotice.TriggerLeft);
        }
        foreach (var overlap in current)
        {
            if (overlap.IsNew)
                Tell(overlap, PhysicsNotice.TriggerEntered);
            Tell(overlap, PhysicsNotice.TriggerStayed);
        }
    }

    private void Probe(List<Fixture> movers, LayerMask solidLayers, LayerMask triggerLayers)
    {
        if ((solidLayers | triggerLayers) == LayerMask.None)
            return;
        foreach (var mover in movers)
        {
            foreach (var other in physics.Index.Within(mover.Volume.Bounds, solidLayers, triggerLayers))
            {
                // Of two moving triggers with serials 3 and 8, 3 finds 8 and not the other way
                // round.
                if (Finds(mover, other) && Meet(mover, other))
                    Note(mover, other);
            }
            if (mover is { IsTrigger: true, Body: { } body })
                ProbeTrail(mover, body, solidLayers);
        }
    }

    /// <summary>A small, fast trigger such as a rocket's also notices the solids that it jumped over in this step.</summary>
    private void ProbeTrail(Fixture mover, RigidBody body, LayerMask solidLayers)
    {
        var (travel, radius) = (body.State.Travel, mover.Volume.Thickness);
        if (travel.Length() <= radius)
            return;
        // With a thickness of 0.1 and a travel of 0.4, this sweeps the 0.4 that ends at the
        // present centre; a travel of 0.1 or less has already returned.
        var trail = new Sweep(mover.Volume.Center - travel, travel.Normalized, travel.Length(), radius);
        foreach (var other in physics.Index.Along(trail, solidLayers, LayerMask.None))
        {
            if (other.Body != body && other.Cast(trail, out _))
                Note(mover, other);
        }
    }

    /// <summary>Each pair is found from one side only: by a moving trigger if there is one, and by the older of two.</summary>
    private static bool Finds(Fixture mover, Fixture other) =>
        !(other.IsTrigger && other.IsMover) || (mover.IsTrigger && mover.Serial < other.Serial);

    /// <summary>
    /// Without the null test, two fixtures that both lack a body would count as sharing one.
    /// </summary>
    private static bool Meet(Fixture mover, Fixture other) =>
        (mover.Body is null || mover.Body != other.Body) && other.Overlaps(mover.Volume);

    private void Note(Fixture a, Fixture b)
    {
        var key = PairKey.Of(a, b);
        ref var lastSeen = ref CollectionsMarshal.GetValueRefOrAddDefault(seenAt, key, out var known);
        // The overlap test and the trail can both find a pair in one step; only the first find
        // adds it.
        if (lastSeen != step)
            current.Add(new Overlap(a, b, key, !known));
        lastSeen = step;
    }

    private static void Tell(Overlap overlap, PhysicsNotice notice)
    {
        var (a, b) = (overlap.A, overlap.B);
        // If either serial has changed since the pair was noted, neither side is told.
        if (overlap.Key != PairKey.Of(a, b))
            return;
        // Both are read before the first delivery, because listeners may change them.
        var (serialA, serialB) = (a.Serial, b.Serial);
        Tell(a, serialA, b, notice);
        Tell(b, serialB, a, notice);
    }

    private static void Tell(Fixture own, long serial, Fixture other, PhysicsNotice notice)
    {
        var (holder, receiver) = (own.Collider.Object, own.Receiver);
        own.Deliver(holder, serial, notice, default, other);
        if (receiver != holder)
            own.Deliver(receiver, serial, notice, default, other);
    }

    private readonly record struct Overlap(Fixture A, Fixture B, PairKey Key, bool IsNew);
}
