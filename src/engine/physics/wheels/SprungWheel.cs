namespace Breakwater.Engine;

/// <summary>
/// A wheel on a spring, carrying the nearest body above it. Its object is the top of the suspension: the hub hangs between there and
/// <see cref="Travel"/> below, and rolls along the object's forward axis. Torques stay until they are set again. Sizes ignore scale.
/// </summary>
public sealed partial class SprungWheel : Component
{
    /// <summary>The least agreement between the wheel's up axis and the ground's normal; any less is a wall.</summary>
    private const float SteepestGround = 0.35f;

    /// <summary>The agreement above which the ground counts as level: a slope of ten degrees.</summary>
    private const float LevelGround = 0.985f;

    private RigidBody? body;
    private bool hasLooked;
    private float spin;
    private float rolled;

    public float Radius { get; set; } = 0.35f;

    /// <summary>Kilograms; decides only how quickly the wheel spins up.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>Metres of suspension.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 30_000f;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper { get; set; } = 3000f;

    public Tyre Tyre { get; set; } = new();

    /// <summary>What the wheel can stand on, besides what its layer's rules allow.</summary>
    public LayerMask GroundLayers { get; set; } = LayerMask.All;

    /// <summary>Newton-metres; positive drives forward.</summary>
    public float MotorTorque { get; set => SetTorque(ref field, value); }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque { get; set => SetTorque(ref field, MathF.Abs(value)); }

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set => field = Finite.Accepts(this, value, "steer angle") ? value : field; }

    /// <summary>Turns per minute; negative when rolling backwards.</summary>
    public float Rpm => spin * 60f / MathF.Tau;

    /// <summary>Where the tyre touches, if it does.</summary>
    public RayHit? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>Metres by which the hub hangs below the object.</summary>
    public float Extension => Ground is { } ground ? Maths.Clamp(Drop(Object.Position, Object.Up, ground), 0f, Travel) : Travel;

    /// <summary>The hub, in the world.</summary>
    public Vector3 HubPosition => Object.Position - Object.Up * Extension;

    /// <summary>The wheel's rotation in the world, steered and rolled.</summary>
    public Quaternion HubRotation
    {
        get
        {
            var sinceStep = Clock.InStep ? 0f : (Clock.StepFraction - 1f) * Clock.StepLength;
            return Object.Rotation * Quaternion.FromAngles((rolled + spin * sinceStep) * Maths.RadiansToDegrees, SteerAngle, 0f);
        }
    }

    internal void BeforeStep()
    {
        if (!hasLooked || body is not { IsRunning: true })
            body = RigidBody.Carrying(Object);
        if (body is null)
            return;
        if (!hasLooked || body.State.WasPlaced)
            LookForGround();
        Mount(body.State);
    }

    // Looking after the step, not before the next, lets controllers act on the suspension as it is now.
    internal void AfterStep()
    {
        if (body is null)
            return;
        if (body.IsAsleep || body.IsKinematic)
            spin = 0f;
        if (!body.IsAsleep)
            LookForGround();
        rolled = (rolled + spin * Clock.StepLength) % MathF.Tau;
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Current.Wheels.Add(this);
        (hasLooked, Ground, spin) = (false, null, 0f);
        RigidBody.Carrying(Object)?.Wake();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Wheels.Remove(this);
        body?.Wake();
        (body, Ground) = (null, null);
    }

    protected override void OnParentChanged() => hasLooked = false;

    /// <summary>How far below the mount the hub must be for the tyre to rest on the plane of the ground.</summary>
    private float Drop(Vector3 mount, Vector3 up, in RayHit ground) =>
        Vector3.Dot(mount - ground.Point, ground.Normal) / MathF.Max(Vector3.Dot(up, ground.Normal), SteepestGround) - Radius;

    private void LookForGround()
    {
        var up = Object.Up;
        Ground = FindBelow(Object.Position, up, out var hit) && Vector3.Dot(hit.Normal, up) > SteepestGround ? Bridged(hit, up) : null;
        hasLooked = true;
    }

    /// <summary>
    /// A slope shorter than the tyre's radius, such as the face of a kerb, is a step to the ground above it. Taken for a ramp, it
    /// would throw a fast vehicle into the air.
    /// </summary>
    private RayHit Bridged(in RayHit hit, Vector3 up)
    {
        var levelness = Vector3.Dot(hit.Normal, up);
        if (levelness > LevelGround)
            return hit;
        var uphill = Object.Position - hit.Normal.OnPlane(up).Normalized * Radius;
        return FindBelow(uphill, up, out var above) && Vector3.Dot(above.Normal, up) > levelness ? hit with { Normal = above.Normal } : hit;
    }

    private bool FindBelow(Vector3 mount, Vector3 up, out RayHit hit)
    {
        var physics = PhysicsWorld.Current;
        var layers = GroundLayers & physics.Layers.CollidesWith(Object.Layer);
        return physics.Index.Nearest(new Sweep(mount, -up, Travel + Radius, 0f), layers, LayerMask.None, body, out hit);
    }

    private void SetTorque(ref float torque, float value)
    {
        if (torque == value || !Finite.Accepts(this, value, "torque"))
            return;
        torque = value;
        body?.Wake();
    }
}
