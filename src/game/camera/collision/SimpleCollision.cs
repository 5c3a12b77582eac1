/*
 * Limits the camera's distance by the nearest solid hit behind the look-at point.
 */
namespace Game.Character.CollisionSystem;

/// <summary>Feels with one ray.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float tolerance = config.GetFloat(CameraKey.RaycastTolerance);
        // At distance 4 and tolerance 0.2, a wall at 4.1 still counts and gives 3.9.
        Physics.RayAll(cameraTarget, -dir, hits, distance + tolerance, triggers: false);
        return WithinLimits(NearestSolidHit() - tolerance, distance);
    }
}
