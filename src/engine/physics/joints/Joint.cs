using Jitter2.Dynamics.Constraints;

namespace Breakwater.Engine;

/// <summary>
/// Pins the body on its object to another body at a point. Limits are measured from the pose the two had at <see cref="Connect"/>, so
/// they may be posed in any way afterwards, active or not. A body has at most one joint, and joints form no loops.
/// Joined bodies pass through each other; others of the same chain slide on each other, so that limbs cannot get tangled.
/// </summary>
public abstract class Joint : Component
{
    [NotCloned]
    private Link? link;

    private RigidBody? own;
    private Vector3 anchorOnOther;
    private bool limitsChanged;

    private protected Joint()
    {
    }

    /// <summary>The pivot, in this object's space. Set it before connecting.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In this object's space: the pin of a hinge, the length of a limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The share of the relative spin lost per second: the stiffness of flesh, or of a bearing.</summary>
    public float Damping { get; set; }

    public RigidBody? Other { get; private set; }

    /// <summary>Metres between the two bodies' ends of the joint; nothing while it holds.</summary>
    public float Gap => Other is null ? 0f : Object.PointToWorld(Anchor).DistanceTo(Other.Object.PointToWorld(anchorOnOther));

    /// <summary>The turn away from the connected pose, in this object's space as it was then.</summary>
    private protected Quaternion Deflection => Other is null ? Quaternion.Identity : (Other.Rotation * Rest).Inverted * Object.Rotation;

    private Quaternion Rest { get; set; } = Quaternion.Identity;

    /// <summary>Joins to another body, taking the present pose as the middle from which the limits count.</summary>
    public void Connect(RigidBody other)
    {
        own = Object.Require<RigidBody>();
        Other = other;
        Rest = other.Rotation.Inverted * Object.Rotation;
        anchorOnOther = other.Object.PointToLocal(Object.PointToWorld(Anchor));
        limitsChanged = true;
    }

    internal void BeforeStep()
    {
        var canHold = own is { IsRunning: true } && Other is { IsRunning: true };
        if (link is not null && (!canHold || limitsChanged || !link.IsCurrent))
            Unlink();
        if (link is null && canHold)
            MakeLink(Other!.State, own!.State);
    }

    internal void Dampen(float seconds)
    {
        if (link is null || Damping <= 0f)
            return;
        ref var first = ref link.First.Solver!.Data;
        ref var second = ref link.Second.Solver!.Data;
        if (!first.IsActive && !second.IsActive)
            return;

        Vector3 relative = second.AngularVelocity - first.AngularVelocity;
        var (onFirst, onSecond) = (first.SpinFrom(relative), second.SpinFrom(relative));
        var response = Vector3.Dot(relative, onFirst + onSecond);
        if (response < 1e-9f)
            return;
        var share = MathF.Min(Damping * seconds, 0.5f) * relative.LengthSquared() / response;
        first.AngularVelocity = (Vector3)first.AngularVelocity + onFirst * share;
        second.AngularVelocity = (Vector3)second.AngularVelocity - onSecond * share;
    }

    /// <summary>Degrees by which <see cref="Deflection"/> turns about <see cref="Axis"/>.</summary>
    private protected float AngleAboutAxis()
    {
        var turn = Deflection.AsVector4() * Maths.Sign(Deflection.W);
        return 2f * MathF.Asin(Maths.Clamp(Vector3.Dot(turn.AsVector3(), Axis.Normalized), -1f, 1f)) * Maths.RadiansToDegrees;
    }

    private protected void SetLimit<T>(ref T limit, T value)
    {
        limitsChanged |= !EqualityComparer<T>.Default.Equals(limit, value);
        limit = value;
    }

    /// <summary>Adds the angular constraints. For now the bodies stand in the connected pose, with this one unturned.</summary>
    private protected abstract void Restrain(Link link);

    protected sealed override void OnEnabled() => PhysicsWorld.Current.Joints.Add(this);

    protected sealed override void OnDisabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Unlink();
    }

    // The solver takes its limits from the pose it finds, so it is shown the connected pose for a moment.
    private void MakeLink(BodyState first, BodyState second)
    {
        link = new Link(first, second);
        limitsChanged = false;
        var (a, b) = (first.Solver!, second.Solver!);
        var real = (a.Position, a.Orientation, b.Position, b.Orientation);

        a.Data.Orientation = Rest.Inverted;
        a.Data.Position = Rest.Inverted * (first.CenterOfMass - anchorOnOther * Other!.Object.Scale);
        b.Data.Orientation = Quaternion.Identity;
        b.Data.Position = second.CenterOfMass - Anchor * Object.Scale;
        link.Add<BallSocket>().Initialize(Vector3.Zero);
        Restrain(link);

        (a.Data.Position, a.Data.Orientation, b.Data.Position, b.Data.Orientation) = real;
    }

    private void Unlink()
    {
        link?.Break();
        link = null;
    }
}
