namespace Game.Mech;

/// <summary>Turns a pilot's inputs into the mech's animator parameters, and the clips' strides into the motion of its body.</summary>
public sealed class MechAnimationController : Component
{
    /// <summary>Seconds that sitting down takes.</summary>
    public const float SitDownTime = 2.8f;
    private const float turnBackInputValue = -0.9f;
    private const float CenteredStick = 0.1f;

    private static readonly int Forward = Animator.Hash("Forward");
    private static readonly int Turn = Animator.Hash("Turn");
    private static readonly int MakeShoot = Animator.Hash("MakeShoot");

    /// <summary>A spider has no turns on the spot and no firing stance.</summary>
    public bool isSpider;

    private Animator animator = null!;
    private DrivableMech drivableMech = null!;

    /// <summary>A turn needs a fresh press.</summary>
    private bool buttonsAvailableForUse = true;

    public void Move(MechInputs inputs)
    {
        animator.SetFloat(Forward, inputs.move.Y);
        animator.SetFloat(Turn, inputs.move.X);
        if (isSpider)
            return;

        string? turn = inputs.right90 ? "Right90" : inputs.left90 ? "Left90" : inputs.move.Y <= turnBackInputValue ? "Turn180" : null;
        if (turn is not null && buttonsAvailableForUse)
            animator.SetTrigger(turn);
        buttonsAvailableForUse = turn is null;

        bool stands = inputs.move.Y < CenteredStick && MathF.Abs(inputs.move.X) < CenteredStick;
        Vector3 view = CameraManager.Instance.NexaCamera.Object.Forward;
        animator.SetBool(MakeShoot, stands && inputs.fire && drivableMech.GunController?.DirectionPermittedForShooting(view) == true);
    }

    public void StandUp()
    {
        ResetMechPosition();
        CancelCalls(DisableAnimator);
        animator.Enabled = true;
        animator.SetTrigger("Up");
    }

    public void Down()
    {
        animator.SetTrigger("Down");
        CallAfter(SitDownTime, DisableAnimator);
    }

    public void ResetMechPosition() => Object.Rotation = Quaternion.Identity;

    public void DisableAnimator() => animator.Enabled = false;

    protected override void OnCreated()
    {
        animator = Object.Require<Animator>();
        drivableMech = Object.Require<DrivableMech>();
    }

    // The stride becomes a velocity, so that walls still stop the mech and it still falls.
    protected override void OnRootMotion(Animator source)
    {
        RigidBody body = drivableMech.MainRigidbody;
        body.Velocity = source.RootVelocity with { Y = body.Velocity.Y };
        body.AngularVelocity = Vector3.Zero;
        body.Rotation = source.RootRotation;
    }
}
