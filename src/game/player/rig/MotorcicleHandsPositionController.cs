namespace Game.Character;

/// <summary>
/// Turns a rider's arms and back with the handlebar, between three poses recorded for this motorbike. A running animator has the last
/// word, so this shows on a rider who was put in the saddle without one.
/// </summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public Spine spine = new();
    public Arm LeftArm = new();
    public Arm RightArm = new();

    /// <summary>The handlebar, whose roll is read.</summary>
    public SceneObject SteeringWheel = null!;

    /// <summary>Degrees of that roll: a full turn, and straight ahead. Keep the latter well away from 0 and 360.</summary>
    public float MaxSteeringAngle;
    public float ZeroSteeringAngle;
    public SceneObject? leftIkPoint;
    public SceneObject? rightIkPoint;

    private BoneHandler[] Bones => field ??= [LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    public void SetArms(SceneObject? lUpperArm, SceneObject? lForeArm, SceneObject? rUpperArm, SceneObject? rForeArm) =>
        (LeftArm.Upperarm.bone, LeftArm.Forearm.bone, RightArm.Upperarm.bone, RightArm.Forearm.bone) =
            (lUpperArm, lForeArm, rUpperArm, rForeArm);

    /// <summary>Records the present pose of the bones as the one for going straight.</summary>
    public void SetMiddlePosition()
    {
        Record(static bone => bone.MiddleState);
        spine.zeroSpinePosition = spine.spineTransform?.LocalAngles ?? spine.zeroSpinePosition;
        spine.zeroChestPosition = spine.chestTransform?.LocalAngles ?? spine.zeroChestPosition;
    }

    /// <summary>Records the present pose as a full turn. Both turns share one pose of the back.</summary>
    public void SetRightPosition() => RecordTurn(static bone => bone.TurnRightState);

    /// <inheritdoc cref="SetRightPosition"/>
    public void SetLeftPosition() => RecordTurn(static bone => bone.TurnLeftState);

    public void SetCharacterMiddlePosition() => Show(0f);

    public void SetCharacterRightPosition() => Show(1f);

    public void SetCharacterLeftPosition() => Show(-1f);

    protected override void OnFrame() => Pose(Maths.Clamp((SteeringWheel.LocalAngles.Z - ZeroSteeringAngle) / MaxSteeringAngle, -1f, 1f));

    private static void Bend(SceneObject? bone, Vector3 straight, Vector3 turned, float share)
    {
        if (bone is not null && straight != Vector3.Zero)
            bone.LocalRotation = Quaternion.FromAngles(straight).LerpTo(Quaternion.FromAngles(turned), share);
    }

    private void Record(Func<BoneHandler, BoneState> stateOf)
    {
        foreach (BoneHandler handler in Bones)
            stateOf(handler).rotation = handler.bone?.LocalAngles ?? Vector3.Zero;
    }

    private void RecordTurn(Func<BoneHandler, BoneState> stateOf)
    {
        Record(stateOf);
        spine.maxSpinePosition = spine.spineTransform?.LocalAngles ?? spine.maxSpinePosition;
        spine.maxChestPosition = spine.chestTransform?.LocalAngles ?? spine.maxChestPosition;
    }

    private void Show(float steer)
    {
        SteeringWheel.LocalAngles = new Vector3(0f, 0f, ZeroSteeringAngle + steer * MaxSteeringAngle);
        Pose(steer);
    }

    private void Pose(float steer)
    {
        float share = MathF.Abs(steer);
        foreach (BoneHandler handler in Bones)
        {
            BoneState turned = steer < 0f ? handler.TurnLeftState : handler.TurnRightState;
            handler.bone?.LocalRotation = handler.MiddleState.Quaternion.LerpTo(turned.Quaternion, share);
        }

        Bend(spine.spineTransform, spine.zeroSpinePosition, spine.maxSpinePosition, share);
        Bend(spine.chestTransform, spine.zeroChestPosition, spine.maxChestPosition, share);
    }

    /// <summary>The two bones of an arm.</summary>
    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();
    }

    /// <summary>A bone and its three poses.</summary>
    public sealed class BoneHandler
    {
        public SceneObject? bone;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();
    }

    /// <summary>One pose of a bone.</summary>
    public sealed class BoneState
    {
        /// <summary>Local angles in degrees.</summary>
        public Vector3 rotation
        {
            get;
            set => (field, Quaternion) = (value, Quaternion.FromAngles(value));
        }

        public Quaternion Quaternion { get; private set; } = Quaternion.Identity;
    }

    /// <summary>
    /// The bones of the back with their local angles, going straight and in a full turn. All-zero angles leave a bone alone.
    /// </summary>
    public sealed class Spine
    {
        public SceneObject? spineTransform;
        public Vector3 maxSpinePosition;
        public Vector3 zeroSpinePosition;
        public SceneObject? chestTransform;
        public Vector3 maxChestPosition;
        public Vector3 zeroChestPosition;
    }
}
