/*
 * Checks the starting place for solid colliders first, since that decides which cast fills the
 * inherited hit list, from which the base class then takes the nearest solid hit.
 */
namespace Game.Character.CollisionSystem;

/// <summary>Feels with a swept sphere or, where the sphere would start inside something and miss it, with a ray.</summary>
public sealed class SphericalCollision(Config config) : ViewCollision(config)
{
    private readonly List<Collider> overlapped = [];

    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float radius = config.GetFloat(CameraKey.SphereCastRadius);
        float tolerance = config.GetFloat(CameraKey.SphereCastTolerance);
        // One radius ahead of the look-at point, so the sweep's travel equals how far the sphere's
        // rear has got behind that point.
        Vector3 origin = cameraTarget + dir * radius;
        if (TouchesSolid(origin, radius))
            Physics.RayAll(origin + dir * radius, -dir, hits, distance - radius + tolerance, triggers: false);
        else
            Physics.SweepSphereAll(origin, radius, -dir, hits, distance + radius, triggers: false);
        // Without a solid hit the nearest is infinite, and the wanted distance stands unless the
        // minimum is larger.
        return WithinLimits(NearestSolidHit() - tolerance, distance);
    }

    private bool TouchesSolid(Vector3 center, float radius)
    {
        Physics.OverlapSphere(center, radius, overlapped, triggers: false);
        foreach (Collider collider in overlapped)
        {
            if (GetCollisionClass(collider, config) == CollisionClass.Collision)
                return true;
        }
        return false;
    }
}
