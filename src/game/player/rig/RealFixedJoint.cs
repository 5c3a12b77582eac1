namespace Game.Character;

/// <summary>On an upper arm: bends the arm, after animation, so that its hand reaches a target.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>Metres short of its full length at which the arm stops stretching.</summary>
    private const float Slack = 0.1f;

    public SceneObject Forearm = null!;
    public SceneObject Hand = null!;
    public SceneObject Target = null!;

    /// <summary>The body, which is turned to <see cref="OfsetRotation"/> while the arm is solved.</summary>
    public SceneObject RooTransform = null!;

    /// <summary>Degrees that suit the axes of the skeleton's bones.</summary>
    public Vector3 OfsetRotation = new(90f, 0f, 0f);
    public Vector3 ForearmOfsetRotation = new(90f, 0f, 0f);
    public Vector3 HandOfsetRotation = new(90f, 0f, 0f);

    /// <summary>The share of the way from the animated pose to the solved one.</summary>
    public float Transition = 0.1f;

    /// <summary>Degrees by which the elbow swings round the line to the target.</summary>
    public float elbowAngle;

    private float upperArmLength;
    private float forearmLength;

    protected override void OnStarted()
    {
        upperArmLength = Object.Position.DistanceTo(Forearm.Position);
        forearmLength = Forearm.Position.DistanceTo(Hand.Position);
    }

    protected override void OnLateFrame()
    {
        (Quaternion upperArm, Quaternion forearm, Quaternion body) = (Object.Rotation, Forearm.Rotation, RooTransform.Rotation);
        RooTransform.Angles = OfsetRotation;
        Aim(Object, Forearm);
        float bend = ShoulderAngle();
        if (!float.IsNaN(bend))
        {
            Object.Orbit(Object.Position, Object.Forward, -bend);
            Aim(Forearm, Hand);
            Object.Orbit(Object.Position, Target.Position - Object.Position, elbowAngle);
            Object.Rotation = upperArm.SlerpTo(Object.Rotation, Transition);
            Forearm.Rotation = forearm.SlerpTo(Forearm.Rotation, Transition);
            Forearm.Angles += ForearmOfsetRotation;
            Object.Angles += HandOfsetRotation;
        }

        RooTransform.Rotation = body;
    }

    /// <summary>Turns a bone so that its far end lies on the line to the target.</summary>
    private void Aim(SceneObject bone, SceneObject end) => bone.Rotation =
        Quaternion.Facing(Target.Position - bone.Position) * Quaternion.Facing(end.Position - bone.Position).Inverted * bone.Rotation;

    /// <summary>Degrees between the upper arm and the line to the target; not a number when the target is too near to reach.</summary>
    private float ShoulderAngle()
    {
        float reach = MathF.Min(Object.Position.DistanceTo(Target.Position), upperArmLength + forearmLength - Slack);
        float along = (upperArmLength * upperArmLength - forearmLength * forearmLength + reach * reach) / (2f * reach);
        return MathF.Acos(along / upperArmLength) * Maths.RadiansToDegrees;
    }
}
