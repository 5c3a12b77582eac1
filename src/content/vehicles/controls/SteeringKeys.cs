namespace Breakwater.Content;

/// <summary>
/// Turns two keys into steering that can be dosed. The lock builds up while a key is down, and at speed goes no further than the tyres
/// can use, so that a tap is a lane change on the open road and a corner in a side street.
/// </summary>
internal sealed class SteeringKeys : Component
{
    public const string LeftButton = "SteerLeft";
    public const string RightButton = "SteerRight";

    /// <summary>Shares of the reach per second, on the way out and on the way back.</summary>
    private const float TurnRate = 3.6f;
    private const float ReturnRate = 7f;

    /// <summary>The lock that a curve at the limit of grip needs falls with the square of the speed: this over it.</summary>
    private const float GripLock = 85f;

    /// <summary>The share of the lock that is left at any speed. A rider needs most of it to lean with.</summary>
    public float LeastReach = 0.3f;

    /// <summary>Turned with the keys, by a quarter turn each way.</summary>
    public SceneObject? Picture;

    private VirtualAxis? axis;
    private float steer;

    protected override void OnEnabled() => (axis, steer) = (VirtualInput.AddAxis(ThirdPersonInput.HorizontalName), 0f);

    protected override void OnDisabled() => axis?.Remove();

    protected override void OnFrame()
    {
        float wanted = (VirtualInput.IsHeld(RightButton) ? 1f : 0f) - (VirtualInput.IsHeld(LeftButton) ? 1f : 0f);
        steer = Maths.MoveTowards(steer, wanted, (wanted * steer > 0f ? TurnRate : ReturnRate) * Clock.Delta);
        float speedSquared = PlayerInteractionsManager.Instance.LastDrivableVehicle?.MainRigidbody.Velocity.LengthSquared() ?? 0f;
        axis?.Value = steer * MathF.Min(LeastReach + GripLock / (speedSquared + 1f), 1f);
        Picture?.LocalAngles = Vector3.UnitZ * (steer * -90f);
    }
}
