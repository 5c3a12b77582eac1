namespace Breakwater.Engine;

// Gravity, drag and forces are applied here and not by the solver, which would apply them a step late.
internal sealed partial class BodyState
{
    /// <summary>Seconds below twice its rest speed after which a body starts to settle.</summary>
    private const float SettlingDelay = 0.5f;

    private Vector3 acceleration, angularAcceleration;
    private Vector3 kick, angularKick;
    private Vector3 knownPosition;
    private Quaternion knownRotation;
    private Vector3 knownScale;
    private Vector3 coreAtStart;
    private float slowFor;

    public PoseEasing Easing { get; } = new(body.Object);

    /// <summary>Code has placed the body since the last step.</summary>
    public bool WasPlaced { get; private set; }

    /// <summary>The velocity with which the body entered the latest step.</summary>
    public Vector3 StartVelocity { get; private set; }

    /// <summary>How far the simulation moved the body in the latest step.</summary>
    public Vector3 Travel { get; private set; }

    private bool IsDisplaced => Body.Position != knownPosition || Body.Rotation != knownRotation;

    /// <summary>A point that is surely inside the body, where the solver has it now.</summary>
    private Vector3 Core => (Vector3)Solver!.Position + (Quaternion)Solver.Orientation * (parts[0].OnHost.Center - CenterOfMass);

    public void Wake() => Solver?.SetActivationState(true);

    public void AddPush(Vector3 change, bool perSecond)
    {
        (perSecond ? ref acceleration : ref kick) += change;
        Wake();
    }

    public void AddTwist(Vector3 change, bool perSecond)
    {
        (perSecond ? ref angularAcceleration : ref angularKick) += change;
        Wake();
    }

    public void ClearPushes() => acceleration = angularAcceleration = kick = angularKick = Vector3.Zero;

    /// <summary>Colliders on the body's own object are not told apart from it when it moves, so its scale is watched here.</summary>
    public void WatchScale()
    {
        if (Body.Object.Scale == knownScale)
            return;
        knownScale = Body.Object.Scale;
        foreach (var part in parts)
            part.NoteNewShape();
    }

    public void BeforeStep(float seconds)
    {
        if (IsDisplaced)
            SendPose();

        ref var data = ref Solver!.Data;
        var velocity = ((Body.Velocity + kick) * MovableAxes()).Limited(Body.MaxSpeed);
        data.Velocity = StartVelocity = velocity;
        data.AngularVelocity = Allowed(Body.AngularVelocity + angularKick, data.Orientation);

        slowFor = velocity.Length() < 2f * Body.RestSpeed ? slowFor + seconds : 0f;

        var reach = (velocity + acceleration * seconds).Length() * seconds;
        if (reach > thickness != Solver.EnableCcd)
            Solver.EnableCcd = reach > thickness;
        if (Solver.EnableCcd && parts.Count > 0)
            coreAtStart = Core;
    }

    public void BeforeSubstep(float seconds)
    {
        ref var data = ref Solver!.Data;
        if (!data.IsActive || Body.IsKinematic)
            return;
        var velocity = (Vector3)data.Velocity + (Body.UsesGravity ? acceleration + Physics.Gravity : acceleration) * seconds;
        var spin = (Vector3)data.AngularVelocity + angularAcceleration * seconds;
        var settling = Body.SettlingDrag * Maths.Clamp01(slowFor - SettlingDelay);
        data.Velocity = (velocity * MovableAxes() / (1f + (Body.Drag + settling) * seconds)).Limited(Body.MaxSpeed);
        data.AngularVelocity = Allowed(spin / (1f + (Body.AngularDrag + settling) * seconds), data.Orientation);
    }

    public void AfterStep()
    {
        ClearPushes();
        (WasPlaced, Travel) = (false, Vector3.Zero);
        if (Body.IsKinematic)
            return;

        if (Solver!.EnableCcd && parts.Count > 0)
            KeepOutOfScenery();

        ref var data = ref Solver.Data;
        Body.TakeMotion(data.IsActive ? data.Velocity : Vector3.Zero, data.IsActive ? data.AngularVelocity : Vector3.Zero);

        // A sleeping body stays where it is even when its parent moves.
        if (!data.IsActive && !IsDisplaced)
            return;
        Quaternion rotation = data.Orientation;
        Body.Object.SetPose((Vector3)data.Position - rotation * CenterOfMass, rotation);
        Travel = Body.Position - knownPosition;
        (knownPosition, knownRotation) = (Body.Position, Body.Rotation);
    }

    // Looking ahead is not proof against a blow that spins a thin body, or against the pull of a joint.
    private void KeepOutOfScenery()
    {
        var path = Core - coreAtStart;
        var ray = new Sweep(coreAtStart, path.Normalized, path.Length(), 0f);
        foreach (var other in physics.Index.Along(ray, physics.Layers.CollidesWith(parts[0].Layer), LayerMask.None))
        {
            if (other.Host is not null || !other.Cast(ray, out var hit))
                continue;
            var velocity = (Vector3)Solver!.Velocity;
            Solver.Position = (Vector3)Solver.Position + hit.Point + hit.Normal * thickness - Core;
            Solver.Velocity = velocity - hit.Normal * MathF.Min(Vector3.Dot(velocity, hit.Normal), 0f);
            ray = ray with { Length = hit.Distance };
        }
    }

    private void SendPose()
    {
        (knownPosition, knownRotation) = (Body.Position, Body.Rotation);
        Solver!.Position = knownPosition + knownRotation * CenterOfMass;
        Solver.Orientation = knownRotation;
        WasPlaced = true;
    }

    private Vector3 MovableAxes() => FreeAxes((Freeze)((int)(Body.Frozen & Freeze.Position) << 3));

    private Vector3 Allowed(Vector3 spin, Quaternion rotation)
    {
        if ((Body.Frozen & Freeze.Rotation) != 0)
            spin = rotation * (rotation.Inverted * spin * FreeAxes(Body.Frozen));
        return spin.Limited(Body.MaxAngularVelocity);
    }
}
