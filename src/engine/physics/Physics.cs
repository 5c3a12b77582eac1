namespace Breakwater.Engine;

/// <summary>
/// The current world's physics: its rules, and searches among its colliders. Searches see every pose written so far, paused or not.
/// They find triggers too unless told otherwise; no <c>layers</c> means <see cref="SearchedLayers"/>. A ray or sphere that starts
/// inside a collider does not report it. The searches that find many things clear and fill a list of the caller's.
/// </summary>
public static class Physics
{
    /// <summary>Metres; stands in for "without limit".</summary>
    public const float Far = 100_000f;

    /// <summary>Metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>Which layers meet. Set it before the first collider appears.</summary>
    public static LayerRules Layers
    {
        get => PhysicsWorld.Current.Layers;
        set => PhysicsWorld.Current.Layers = value;
    }

    /// <summary>The layers that a search without a mask looks at.</summary>
    public static LayerMask SearchedLayers
    {
        get => PhysicsWorld.Current.SearchedLayers;
        set => PhysicsWorld.Current.SearchedLayers = value;
    }

    /// <summary>The nearest collider along a ray.</summary>
    public static bool Ray(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = Far, LayerMask? layers = null, bool triggers = true) =>
        SweepSphere(origin, 0f, direction, out hit, distance, layers, triggers);

    public static bool Ray(Ray ray, out RayHit hit, float distance = Far, LayerMask? layers = null, bool triggers = true) =>
        Ray(ray.Origin, ray.Direction, out hit, distance, layers, triggers);

    /// <summary>The first collider on the way from one point to another.</summary>
    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null, bool triggers = true) =>
        Ray(from, to - from, out hit, from.DistanceTo(to), layers, triggers);

    /// <summary>Every collider along a ray, nearest first. Returns their number.</summary>
    public static int RayAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float distance = Far, LayerMask? layers = null, bool triggers = true) =>
        SweepSphereAll(origin, 0f, direction, hits, distance, layers, triggers);

    /// <summary>The first collider that a sphere meets when moved along a direction.</summary>
    public static bool SweepSphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float distance = Far, LayerMask? layers = null, bool triggers = true)
    {
        hit = default;
        var mask = layers ?? SearchedLayers;
        return TryAim(origin, radius, direction, distance, out var sweep)
            && PhysicsWorld.Current.Index.Nearest(sweep, mask, triggers ? mask : LayerMask.None, null, out hit);
    }

    /// <summary>Every collider in a sphere's way, nearest first. Returns their number.</summary>
    public static int SweepSphereAll(
        Vector3 origin, float radius, Vector3 direction, List<RayHit> hits,
        float distance = Far, LayerMask? layers = null, bool triggers = true)
    {
        hits.Clear();
        if (!TryAim(origin, radius, direction, distance, out var sweep))
            return 0;

        var mask = layers ?? SearchedLayers;
        foreach (var fixture in PhysicsWorld.Current.Index.Along(sweep, mask, triggers ? mask : LayerMask.None))
        {
            if (fixture.Cast(sweep, out var hit))
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>The colliders that reach into a sphere. Returns their number; give no list to only count them.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider>? found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(RoundedBox.Sphere(center, radius), found, layers, triggers);

    /// <summary>The colliders that reach into a box. Returns their number; give no list to only count them.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider>? found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(new RoundedBox(center, rotation, Vector3.Abs(halfSize), 0f), found, layers, triggers);

    /// <summary>The colliders within a radius of a line. Returns their number; give no list to only count them.</summary>
    public static int OverlapCapsule(
        Vector3 from, Vector3 to, float radius, List<Collider>? found, LayerMask? layers = null, bool triggers = true) =>
        Overlap(RoundedBox.Capsule(from, to, radius), found, layers, triggers);

    private static int Overlap(in RoundedBox volume, List<Collider>? found, LayerMask? layers, bool triggers)
    {
        found?.Clear();
        if (!volume.IsFinite)
            return 0;

        var mask = layers ?? SearchedLayers;
        var count = 0;
        foreach (var fixture in PhysicsWorld.Current.Index.Within(volume.Bounds, mask, triggers ? mask : LayerMask.None))
        {
            if (!fixture.Overlaps(volume))
                continue;
            found?.Add(fixture.Collider);
            count++;
        }
        return count;
    }

    private static bool TryAim(Vector3 origin, float radius, Vector3 direction, float distance, out Sweep sweep)
    {
        sweep = new Sweep(origin, direction.Normalized, MathF.Min(distance, Far), radius);
        return origin.AllFinite && direction.AllFinite && sweep.Direction != Vector3.Zero && distance > 0f && radius >= 0f;
    }
}
