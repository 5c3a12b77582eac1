namespace Game.Vehicle;

/// <summary>
/// What is known of one model of vehicle. Its template is read for sizes and seat poses; a pooled copy, which carries the detailed
/// body, hangs under the vehicle while the player drives or a door moves.
/// </summary>
public class VehicleSpecific : Component
{
    public VehicleList Name;

    /// <summary>What the message log calls the model.</summary>
    public string Title = "";

    /// <summary>Models in the seated pose, alive and dead, each with a "metarig" child.</summary>
    public SceneObject Skeleton = null!;
    public SceneObject SkeletonDead = null!;

    /// <summary>The pose of a computer driver's hit box, relative to his hips.</summary>
    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;
    public SceneObject? PlayerOnlySkeleton;
    public SceneObject? PlayerOnlyDeadSkeleton;

    /// <summary>The pose of the player's hit box, relative to the vehicle.</summary>
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;
    public float MaxLength = 3f;
    public float MaxHeight = 2f;
    public float MaxWidth = 2.5f;
    public bool HasRadio = true;

    /// <summary>Seconds that pulling the driver out takes.</summary>
    public float forceGetOutAnimationLength = 3f;

    /// <summary>How the traffic drives this model.</summary>
    public int PullForce = 300000;
    public int EngineTorque = 10000;
    public int RotateForce = 10000;
    public float BrakeTorque = 50f;
    public int SteerMaxAngle = 60;

    /// <summary>Where the quest arrow hovers.</summary>
    public Vector3 ArrowPosOffset;

    public SceneObject PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;
    public SceneObject PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;

    /// <summary>Gives this copy's body the paint of the vehicle that it stands in for.</summary>
    public virtual void MatchPaint(DrivableVehicle vehicle) { }
}
