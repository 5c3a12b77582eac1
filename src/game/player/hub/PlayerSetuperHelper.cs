namespace Game.Tools;

/// <summary>What the hub needs to know of a player body in order to switch to it.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player PlayerScript = null!;
    public WeaponController WeaponController = null!;
    public AnimationController AnimationController = null!;
    public PlayerInitializer Initializer = null!;
    public CameraModeType CameraModeType = CameraModeType.ThirdPersonBig;
    public string CollisionConfigName = "Default";

    /// <summary>How much further off, and higher, the camera stands than for a person.</summary>
    public float CameraScale = 1f;

    /// <summary>The powers that the body has of its own, without any item.</summary>
    public bool Rope, SuperFly, SuperKick;

    /// <summary>The layouts that get a button to transform. Empty for a body that cannot.</summary>
    public List<ControlsType> TransformationControlsPanels = [];
}
