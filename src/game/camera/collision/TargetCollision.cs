namespace Game.Character.CollisionSystem;

/// <summary>Keeps the look-at point, which lies beside the hero's head, from entering a wall that he stands against.</summary>
public sealed class TargetCollision(Config config)
{
    /// <summary>Metres that are searched beyond the radius, however far the point is from the head.</summary>
    private const float Reach = 1f;

    private readonly List<RayHit> hits = [];

    /// <summary>The share of the way from the head to the point that is free, 0..1.</summary>
    public float CalculateTarget(Vector3 head, Vector3 target)
    {
        Vector3 direction = (target - head).Normalized;
        if (direction == Vector3.Zero)
            return 1f;

        float radius = config.GetFloat(CameraKey.TargetSphereRadius);
        Physics.RayAll(head, direction, hits, radius + Reach, triggers: false);
        foreach (RayHit hit in hits)
        {
            if (ViewCollision.GetCollisionClass(hit.Collider, config) == ViewCollision.CollisionClass.Collision)
                return Maths.Clamp01((hit.Distance - radius) / head.DistanceTo(target));
        }
        return 1f;
    }
}
