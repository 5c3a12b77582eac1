namespace Breakwater.Engine;

/// <summary>
/// Lets physics move its object, with the solid colliders at and below it as its shape. The object's pose is the body's: write it at any
/// time. Outside physics steps it is eased between the last two steps, so whatever follows it in a frame hook moves smoothly. Fast bodies
/// never pass through scenery. Deactivation stops a body; a velocity set while it is inactive is the one it wakes with.
/// </summary>
public sealed partial class RigidBody : Component
{
    [NotCloned]
    private BodyState? state;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (Finite.Accepts(this, value, "mass"))
                Reconfigure(ref field, MathF.Max(value, 1e-4f));
        }
    } = 1f;

    /// <summary>The share of the velocity lost per second.</summary>
    public float Drag { get; set => field = Finite.Accepts(this, value, "drag") ? MathF.Max(value, 0f) : field; }

    public float AngularDrag { get; set => field = Finite.Accepts(this, value, "drag") ? MathF.Max(value, 0f) : field; } = 0.05f;

    /// <summary>Metres per second.</summary>
    public float MaxSpeed { get; set; } = 300f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Metres per second. Bodies that touch fall asleep together once all have stayed below theirs for a moment.</summary>
    public float RestSpeed { get; set => Reconfigure(ref field, value); } = 0.04f;

    /// <summary>
    /// Drag, angular too, that sets in once the body has been nearly at rest for a while. It ends creeping and twitching.
    /// </summary>
    public float SettlingDrag { get; set; }

    public bool UsesGravity
    {
        get;
        set
        {
            if (value && !field)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>Moved by code or by its parent only: it stops other bodies, ignores pushes and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Stop();
            Reconfigure(ref field, value);
        }
    }

    public Freeze Frozen { get; set => Reconfigure(ref field, value); }

    /// <summary>Of the centre of mass, in metres per second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>The axis of spin in the world, as long as the radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    /// <summary>In metres along the object's axes. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => ChosenCenterOfMass ?? Measured?.CenterOfMass ?? Vector3.Zero;
        set => ChosenCenterOfMass = Finite.Accepts(this, value, "centre of mass") ? value : ChosenCenterOfMass;
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>About the object's axes, in kilogram square metres. It follows the colliders and the mass until it is set.</summary>
    public Vector3 Inertia
    {
        get => ChosenInertia ?? Measured?.Inertia ?? new Vector3(Mass);
        set => ChosenInertia = Finite.Accepts(this, value, "inertia") ? Vector3.Max(value, new Vector3(1e-6f)) : ChosenInertia;
    }

    public bool IsAsleep => state is { Solver: not null, IsAwake: false };

    internal BodyState State => state ??= new BodyState(this);

    internal Vector3? ChosenCenterOfMass { get; private set => Reconfigure(ref field, value); }

    internal Vector3? ChosenInertia { get; private set => Reconfigure(ref field, value); }

    private BodyState? Measured => IsRunning ? State.Measured() : null;

    public void ResetCenterOfMass() => ChosenCenterOfMass = null;

    public void ResetInertia() => ChosenInertia = null;

    /// <summary>The velocity of a point in the world that moves with the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void Wake() => state?.Wake();

    /// <summary>Takes away all motion, and the pushes that have not acted yet.</summary>
    public void Stop()
    {
        (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
        state?.ClearPushes();
    }

    /// <summary>The running body at or above an object.</summary>
    internal static RigidBody? Carrying(SceneObject? passenger)
    {
        for (; passenger is not null; passenger = passenger.Parent)
        {
            if (passenger.Get<RigidBody>() is { IsRunning: true } body)
                return body;
        }
        return null;
    }

    internal void TakeMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnabled()
    {
        State.Enter();
        RebindColliders(Object);
    }

    protected override void OnDisabled()
    {
        Stop();
        State.Leave();
        RebindColliders(Object);
    }

    protected override void OnParentChanged() => State.NoteNewParent();

    private static void RebindColliders(SceneObject branch)
    {
        if (!branch.ActiveInScene)
            return;
        foreach (var component in branch.Components)
            (component as Collider)?.Rebind();
        foreach (var child in branch.Children)
            RebindColliders(child);
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (!Finite.Accepts(this, value, "velocity") || IsKinematic)
            return;
        motion = value;
        if (value != Vector3.Zero)
            Wake();
    }

    private void Reconfigure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        state?.NoteNewSettings();
    }
}
