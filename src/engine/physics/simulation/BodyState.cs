using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A body's life in one world: its twin in the solver, the solid parts it is made of, and what follows from them.</summary>
internal sealed partial class BodyState(RigidBody body)
{
    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    private readonly PhysicsWorld physics = body.Object.World.Get<PhysicsWorld>();
    private readonly List<Fixture> parts = [];
    private bool isQueued;
    private bool partsChanged;
    private bool wasSwitchedOff;

    /// <summary>Metres: the least half thickness of any part. A body that moves further in a step must look ahead.</summary>
    private float thickness;

    public RigidBody Body { get; } = body;

    public Jitter2.Dynamics.RigidBody? Solver { get; private set; }

    /// <summary>Rises whenever the twin is replaced or its centre of mass shifts, after which joints must be made anew.</summary>
    public int Revision { get; private set; }

    /// <summary>The number of ancestors. Poses are written parents first.</summary>
    public int Depth { get; private set; }

    public Vector3 CenterOfMass { get; private set; }
    public Vector3 Inertia { get; private set; }

    /// <summary>The body that this one hangs from by a joint.</summary>
    public BodyState? JoinedTo { get; set; }

    /// <summary>The body at the top of this one's chain of joints.</summary>
    public BodyState Trunk => JoinedTo?.Trunk ?? this;

    public bool IsAwake => Solver is { IsActive: true };

    public void Enter()
    {
        Easing.Forget();
        NoteNewParent();
        NoteNewSettings();
    }

    public void Leave()
    {
        wasSwitchedOff = true;
        NoteNewSettings();
    }

    public void NoteNewSettings()
    {
        if (!isQueued)
            physics.Enqueue(this);
        isQueued = true;
    }

    public void NoteNewParent()
    {
        Depth = 0;
        for (var ancestor = Body.Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
            Depth++;
        physics.NoteNewOrder();
    }

    public void Hold(Fixture part)
    {
        if (!parts.Contains(part))
            parts.Add(part);
        partsChanged = true;
        NoteNewSettings();
    }

    public void Release(Fixture part)
    {
        parts.Remove(part);
        partsChanged = true;
        NoteNewSettings();
    }

    /// <summary>This state, with the centre of mass and inertia up to date.</summary>
    public BodyState Measured()
    {
        physics.Synchronise();
        return this;
    }

    /// <summary>Joined bodies do not collide, and nor does a passenger with what carries it.</summary>
    public bool PassesThrough(BodyState other) =>
        JoinedTo == other || (Body.IsKinematic && Body.Object.IsWithin(other.Body.Object));

    public Vector3 NearestPoint(Vector3 point)
    {
        var nearest = Body.WorldCenterOfMass;
        foreach (var part in parts)
        {
            var candidate = part.Volume.NearestPoint(point);
            if (candidate.DistanceTo(point) < nearest.DistanceTo(point))
                nearest = candidate;
        }
        return nearest;
    }

    public void Synchronise()
    {
        if (Body.IsRunning)
            Configure();
        else
            Dismantle();
        (isQueued, partsChanged, wasSwitchedOff) = (false, false, false);
    }

    private void Dismantle()
    {
        if (Solver is null)
            return;
        while (parts.Count > 0)
            parts[^1].Detach();
        physics.Solver.Remove(Solver);
        physics.NoteNewOrder();
        Solver = null;
        Revision++;
    }

    private void Configure()
    {
        var centerBefore = CenterOfMass;
        MeasureParts();
        var isNew = Solver is null;
        var solver = Solver ??= CreateTwin();
        if (isNew || wasSwitchedOff || centerBefore != CenterOfMass)
        {
            Revision++;
            partsChanged = true;
            SendPose();
        }
        if (partsChanged)
        {
            foreach (var part in parts)
                part.Seat(CenterOfMass);
            solver.ClearContactCache();
        }

        var motion = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
            solver.MotionType = motion;
        solver.SetMassInertia(JSymmetricMatrix.CreateScale(FreeAxes(Body.Frozen) / Inertia), 1f / Body.Mass, setAsInverse: true);
        solver.AllowedMotion = MotionAxes.All & ~(MotionAxes)(int)(Body.Frozen & Freeze.Position);
        solver.DeactivationThreshold = (Body.RestSpeed / MathF.Min(thickness * 2f, 1f), Body.RestSpeed);
        Wake();
    }

    private Jitter2.Dynamics.RigidBody CreateTwin()
    {
        var twin = physics.Solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0f, 0f);
        twin.DeactivationTime = TimeToSleep;
        physics.Admit(this);
        return twin;
    }

    private static Vector3 FreeAxes(Freeze frozen) => new(
        (frozen & Freeze.RotationX) == 0 ? 1f : 0f, (frozen & Freeze.RotationY) == 0 ? 1f : 0f, (frozen & Freeze.RotationZ) == 0 ? 1f : 0f);

    // Every part is weighed as the plain box that holds it.
    private void MeasureParts()
    {
        var (volume, moment) = (0f, Vector3.Zero);
        thickness = 0.5f;
        foreach (var part in parts)
        {
            var half = part.OnHost.OuterHalfSize;
            volume += half.X * half.Y * half.Z;
            moment += part.OnHost.Center * (half.X * half.Y * half.Z);
            thickness = MathF.Min(thickness, part.OnHost.Thickness);
        }
        CenterOfMass = Body.ChosenCenterOfMass ?? (parts.Count > 0 ? moment / volume : Vector3.Zero);

        var spread = parts.Count > 0 ? Vector3.Zero : new Vector3(0.5f);
        foreach (var part in parts)
        {
            var (half, offset) = (part.OnHost.OuterHalfSize, part.OnHost.Center - moment / volume);
            var reach = part.OnHost.Bounds.HalfSize;
            spread += (reach * reach / 3f + offset * offset) * (half.X * half.Y * half.Z / volume);
        }
        Inertia = Body.ChosenInertia ?? Body.Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }
}
