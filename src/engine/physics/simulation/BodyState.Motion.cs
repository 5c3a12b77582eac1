namespace Breakwater.Engine;

// Gravity, drag and forces are applied here and not by the solver, which would apply them a step late.
internal sealed partial class BodyState
{
    private Vector3 acceleration, angularAcceleration;
    private Vector3 kick, angularKick;
    private Vector3 knownPosition;
    private Quaternion knownRotation;
    private Vector3 knownScale;

    public PoseEasing Easing { get; } = new(body.Object);

    /// <summary>Code has placed the body since the last step.</summary>
    public bool WasPlaced { get; private set; }

    /// <summary>The velocity with which the body entered the latest step.</summary>
    public Vector3 StartVelocity { get; private set; }

    /// <summary>How far the simulation moved the body in the latest step.</summary>
    public Vector3 Travel { get; private set; }

    private bool IsDisplaced => Body.Position != knownPosition || Body.Rotation != knownRotation;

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

        var reach = (velocity + acceleration * seconds).Length() * seconds;
        if (reach > thickness != Solver.EnableCcd)
            Solver.EnableCcd = reach > thickness;
    }

    public void BeforeSubstep(float seconds)
    {
        ref var data = ref Solver!.Data;
        if (!data.IsActive || Body.IsKinematic)
            return;
        var velocity = (Vector3)data.Velocity + (Body.UsesGravity ? acceleration + Physics.Gravity : acceleration) * seconds;
        var spin = (Vector3)data.AngularVelocity + angularAcceleration * seconds;
        data.Velocity = (velocity * MovableAxes() / (1f + Body.Drag * seconds)).Limited(Body.MaxSpeed);
        data.AngularVelocity = Allowed(spin / (1f + Body.AngularDrag * seconds), data.Orientation);
    }

    public void AfterStep()
    {
        ClearPushes();
        (WasPlaced, Travel) = (false, Vector3.Zero);
        if (Body.IsKinematic)
            return;

        ref var data = ref Solver!.Data;
        Body.TakeMotion(data.IsActive ? data.Velocity : Vector3.Zero, data.IsActive ? data.AngularVelocity : Vector3.Zero);

        // A sleeping body stays where it is even when its parent moves.
        if (!data.IsActive && !IsDisplaced)
            return;
        Quaternion rotation = data.Orientation;
        Body.Object.SetPose((Vector3)data.Position - rotation * CenterOfMass, rotation);
        Travel = Body.Position - knownPosition;
        (knownPosition, knownRotation) = (Body.Position, Body.Rotation);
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
