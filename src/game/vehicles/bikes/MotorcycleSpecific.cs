namespace Game.Vehicle;

/// <summary>A motorbike's detailed body, with a handlebar that turns.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    public SceneObject? DriverModel;

    /// <summary>The handlebar. It steers about its own z axis.</summary>
    public SceneObject Helm = null!;

    /// <summary>Degrees at full lock.</summary>
    public float HelmAngle = 40f;
    public SceneObject FrontWheelPoint = null!;
    public MotorcicleHandsPositionController HandsController = null!;

    /// <summary>Degrees.</summary>
    public float MaxLeanAngle = 35f;
}
