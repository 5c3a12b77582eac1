namespace Game.Character.CharacterController;

public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}

/// <summary>Something ahead that has a top to stand on. The default value is none.</summary>
/// <param name="Type">By its height above the feet.</param>
/// <param name="WallPoint">On its top.</param>
/// <param name="WallNormal">Of its front.</param>
/// <param name="Height">Metres from the start of the probe down to its top.</param>
/// <param name="Distance">Metres to its front.</param>
public readonly record struct Obstacle(ObstacleType Type, Vector3 WallPoint, Vector3 WallNormal, float Height, float Distance);
