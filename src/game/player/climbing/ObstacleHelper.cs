namespace Game.Character.CharacterController;

/// <summary>Probes for things to vault onto. Lengths are in metres.</summary>
public static class ObstacleHelper
{
    private const float KneeHeight = 0.5f;

    /// <summary>How far behind the front the top is felt for.</summary>
    private const float Foothold = 0.25f;

    private const float RoomToStand = 2f;

    /// <summary>A face whose normal points up this much is a slope.</summary>
    private const float SlopeFrom = 0.2f;

    public static Obstacle FindObstacle(Vector3 pos, Vector3 dir, float maxDistance, float maxHeight, LayerMask layerMask)
    {
        dir = dir.Normalized;
        using var hits = Scratch<RayHit>.Take();
        Physics.RayAll(pos + Vector3.Up * KneeHeight, dir, hits.Items, maxDistance, layerMask, triggers: false);
        int steep = hits.Items.FindIndex(static hit => hit.Normal.Y < SlopeFrom);
        if (steep < 0)
            return default;

        var front = hits.Items[steep];
        var above = front.Point + dir * Foothold + Vector3.Up * maxHeight;
        return Physics.Ray(above, Vector3.Down, out var top, maxHeight, triggers: false)
            ? new Obstacle(GetType(pos, top.Point), top.Point, front.Normal, top.Distance, front.Distance)
            : default;
    }

    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        // A ray does not see what it starts in, so a plinth at the foot of a tall wall must be felt for in another way.
        var waist = wall + Vector3.Up * (RoomToStand / 2f);
        if (Physics.Ray(wall + Vector3.Up * 0.01f, Vector3.Up, out _, RoomToStand, triggers: false) ||
            Physics.OverlapSphere(waist, Foothold / 2f, null, triggers: false) > 0)
            return ObstacleType.None;

        return (wall.Y - ground.Y) switch
        {
            < 1f => ObstacleType.ObstacleLow,
            < 1.5f => ObstacleType.ObstacleMedium,
            < 3f => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }
}
