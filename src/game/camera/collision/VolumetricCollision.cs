namespace Game.Character.CollisionSystem;

/// <summary>Feels with rays along a cone that opens towards the camera.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    /// <summary>Metres by which the camera stops short, on top of the tolerance.</summary>
    private const float offset = -0.5f;

    /// <summary>Each ray is bent by one of these. Segments beyond the last have no ray.</summary>
    private static readonly Vector3[] Bends = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    public override float Process(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float tolerance = config.GetFloat(CameraKey.RaycastTolerance);
        float segments = config.GetFloat(CameraKey.ConeSegments);
        Vector2 radii = config.GetVector2(CameraKey.ConeRadius);

        float nearest = float.PositiveInfinity;
        for (int i = 0; i < segments && i < Bends.Length; i++)
        {
            Vector3 outwards = Quaternion.Around(dir, i / segments * 360f) * Vector3.Cross(dir, Vector3.Up);
            Vector3 along = outwards * (radii.Y - radii.X) - dir * distance;
            Physics.RayAll(cameraTarget + outwards * radii.X, along + Bends[i], hits, along.Length() + tolerance, triggers: false);
            nearest = MathF.Min(nearest, NearestSolidHit());
        }
        return WithinLimits(nearest - tolerance + offset, distance);
    }
}
