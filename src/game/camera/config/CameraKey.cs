namespace Game.Character.Modes;

/// <summary>The keys of the camera's parameters. Angles are in degrees, distances in metres and times in seconds.</summary>
public static class CameraKey
{
    public const string FOV = "FOV";
    public const string Orthographic = "Orthographic";

    /// <summary>How far behind the look-at point the camera wants to be.</summary>
    public const string Distance = "Distance";

    /// <summary>From the followed point to the look-at point: x across the view, y up, z along the levelled view.</summary>
    public const string TargetOffset = "TargetOffset";

    /// <summary>Radians for each unit of look input.</summary>
    public const string RotationSpeedX = "RotationSpeedX";

    /// <inheritdoc cref="RotationSpeedX"/>
    public const string RotationSpeedY = "RotationSpeedY";

    // Pitches are positive looking down.
    public const string RotationYMax = "RotationYMax";
    public const string RotationYMin = "RotationYMin";
    public const string DefaultYRotation = "DefaultYRotation";

    /// <summary>How fast the pitch drifts to rest while the target moves.</summary>
    public const string AutoYRotation = "AutoYRotation";

    /// <summary>How strongly the view swings after a target that moves sideways.</summary>
    public const string FollowCoef = "FollowCoef";

    /// <summary>The smoothing time of the followed point.</summary>
    public const string Spring = "Spring";

    /// <summary>Half-width and half-depth of the ellipse in which the target moves without being followed.</summary>
    public const string DeadZone = "DeadZone";

    /// <summary>The speed, in km/h, above which the view turns to the direction of travel.</summary>
    public const string WhenRotateSpeed = "WhenRotateSpeed";

    /// <summary>The share of the distance added for each metre per second.</summary>
    public const string SpeedRollback = "SpeedRollback";

    // The automatic turn. Its speeds are in degrees per second, its acceleration is a factor per frame.
    public const string AutoReset = "AutoReset";
    public const string AutoResetTimeout = "AutoResetTimeout";
    public const string AutoTurnMinSpeed = "AutoTurnMinSpeed";
    public const string AutoTurnMaxSpeed = "AutoTurnMaxSpeed";
    public const string AutoTurnAcceleration = "AutoTurnAcceleration";

    // The orbit after death. Its speed is in radians per second.
    public const string RotationSpeed = "RotationSpeed";
    public const string Angle = "Angle";
    public const string Collision = "Collision";

    // Shares of the remaining way that the camera moves in, and back out, in one step.
    public const string ClipSpeed = "ClipSpeed";
    public const string ReturnSpeed = "ReturnSpeed";

    // Smoothing times of the look-at point towards the head, and back out.
    public const string TargetClipSpeed = "TargetClipSpeed";
    public const string ReturnTargetSpeed = "ReturnTargetSpeed";

    public const string MinDistance = "MinDistance";
    public const string IgnoreCollisionTag = "IgnoreCollisionTag";
    public const string TransparentCollisionTag = "TransparentCollisionTag";
    public const string TargetSphereRadius = "TargetSphereRadius";
    public const string RaycastTolerance = "RaycastTolerance";
    public const string SphereCastRadius = "SphereCastRadius";
    public const string SphereCastTolerance = "SphereCastTolerance";
    public const string CollisionAlgorithm = "CollisionAlgorithm";
    public const string ConeRadius = "ConeRadius";
    public const string ConeSegments = "ConeSegments";
    public const string HeadOffset = "HeadOffset";
    public const string NearClipPlane = "NearClipPlane";
}
