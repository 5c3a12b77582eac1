namespace Game.Character.CharacterController;

/// <summary>Puts an airborne body back when a step has carried it through something thin.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Seconds. After a longer gap the last position says nothing about the way the body came.</summary>
    private const float LongestGap = 0.3f;

    /// <summary>Metres per second.</summary>
    private const float SpeedAfterStop = 5f;

    /// <summary>The point that is followed, from the feet.</summary>
    private static readonly Vector3 offset = new(0f, 1f, 0f);

    public LayerMask layerMask;

    /// <summary>The share of the collider that is left inside what it met, so that they touch.</summary>
    public float skinWidth = 0.1f;
    public Vector3 previousPosition;

    private RigidBody myRigidbody = null!;
    private AnimationController controller = null!;
    private float partialExtent;
    private float previousTime;

    /// <summary>Call it after moving the body, which would otherwise be pulled back to the first wall on the way.</summary>
    public void SetPrevPostion(Vector3 position) => previousPosition = position;

    /// <inheritdoc cref="SetPrevPostion(Vector3)"/>
    public void SetPrevPostion() => previousPosition = Object.Position;

    protected override void OnStarted()
    {
        myRigidbody = Object.Require<RigidBody>();
        controller = Object.Require<AnimationController>();
        var extents = Object.Require<Collider>().Bounds.HalfSize;
        partialExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)) * (1f - skinWidth);
        Remember();
    }

    protected override void OnEnabled() => Remember();

    protected override void OnPhysicsStep()
    {
        var position = Object.Position + offset;
        if (!controller.AnimOnGround && !controller.IsCarried && Clock.Now - previousTime < LongestGap &&
            Physics.Line(previousPosition, position, out var hit, layerMask, triggers: false))
        {
            Object.Position = hit.Point - (position - previousPosition).Normalized * partialExtent - offset;
            myRigidbody.Velocity = myRigidbody.Velocity.Limited(SpeedAfterStop);
        }
        Remember();
    }

    private void Remember() => (previousPosition, previousTime) = (Object.Position + offset, Clock.Now);
}
