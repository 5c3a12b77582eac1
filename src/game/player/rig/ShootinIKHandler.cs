namespace IKanimations;

/// <summary>Keeps the player's left hand on a gun that he aims, and both hands on the grips of a motorbike.</summary>
public sealed class ShootinIKHandler : Component
{
    public float ikWeightHand = 1f;
    public float ikWeightElbow = 1f;

    /// <summary>The weapon in hand has a place for the left one.</summary>
    public bool DoIKAnimation;
    public SceneObject? leftIKHandTarget;
    public SceneObject? leftIKHandHint;
    public bool isOnBike;
    public SceneObject? lefthandIkPoint;
    public SceneObject? righthandIkPoint;

    private AnimationController? animationController;

    protected override void OnCreated() => animationController = Object.Get<AnimationController>();

    protected override void OnInverseKinematics(BodyGoals goals)
    {
        if (DoIKAnimation && animationController?.IsAming() == true)
        {
            Hold(goals, Limb.LeftHand, leftIKHandTarget);
            if (leftIKHandHint is not null)
                goals.Hint(Limb.LeftHand, leftIKHandHint.Position, ikWeightElbow);
        }

        if (!isOnBike)
            return;
        Hold(goals, Limb.LeftHand, lefthandIkPoint);
        Hold(goals, Limb.RightHand, righthandIkPoint);
    }

    private void Hold(BodyGoals goals, Limb hand, SceneObject? target)
    {
        if (target is not null)
            goals.Reach(hand, target.Position, ikWeightHand);
    }
}
