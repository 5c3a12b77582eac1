namespace Game.Vehicle;

/// <summary>
/// Keeps a wheel's model on its hub. A wheel that has lost the ground slowly grows, which frees a vehicle caught on its belly.
/// </summary>
public sealed class SimpleWheelController : Component
{
    private const float LargestShare = 1.5f;
    private const float RadiusPeriod = 0.1f;

    public SprungWheel Wheel = null!;
    public SceneObject WheelModel = null!;

    /// <summary>On a two-wheeler, the end of the fork: the model follows it sideways and takes only its height from the hub.</summary>
    public SceneObject? WheelPoint;
    public bool IsBikeWheel;

    private readonly SlowUpdateProc slowUpdate;
    private float startWheelRadius;

    public SimpleWheelController() => slowUpdate = new SlowUpdateProc(FeelForGround, RadiusPeriod);

    public void ResetWheelCollider() => Wheel.Radius = startWheelRadius;

    protected override void OnCreated()
    {
        Wheel ??= Object.Require<SprungWheel>();
        WheelModel ??= Object.Children[0];
        startWheelRadius = Wheel.Radius;
    }

    protected override void OnEnabled() => ResetWheelCollider();

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    // Late, so that it follows a two-wheeler's lean of this frame.
    protected override void OnLateFrame()
    {
        Vector3 hub = Wheel.HubPosition;
        if (IsBikeWheel && WheelPoint is not null)
            hub = WheelPoint.Position + (hub - WheelPoint.Position).Along(Object.Up);
        WheelModel.SetPose(hub, Wheel.HubRotation);
    }

    private void FeelForGround() => Wheel.Radius = Wheel.IsGrounded
        ? MathF.Max(Wheel.Radius - 2f * Clock.StepLength, startWheelRadius)
        : MathF.Min(Wheel.Radius + Clock.StepLength, startWheelRadius * LargestShare);
}
