namespace Breakwater.Engine;

// Pushes add up until the next step, so setting the velocity afterwards does not undo them. Inactive and kinematic bodies ignore them.
public sealed partial class RigidBody
{
    /// <summary>Pushes the centre of mass in a direction of the world.</summary>
    public void AddForce(Vector3 force, Push mode = Push.Force)
    {
        if (Takes(force))
            State.AddPush(IgnoresMass(mode) ? force : force / Mass, mode is Push.Force or Push.Acceleration);
    }

    /// <summary>Pushes the centre of mass along the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, Push mode = Push.Force) => AddForce(Rotation * force, mode);

    /// <summary>Pushes a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push mode = Push.Force)
    {
        if (!Finite.Accepts(this, point, "point of push") || !Takes(force))
            return;
        AddForce(force, mode);
        var torque = Vector3.Cross(point - WorldCenterOfMass, IgnoresMass(mode) ? force * Mass : force);
        AddTorque(torque, mode is Push.Force or Push.Acceleration ? Push.Force : Push.Impulse);
    }

    /// <summary>Twists about an axis of the world. The modes that ignore mass are in radians.</summary>
    public void AddTorque(Vector3 torque, Push mode = Push.Force)
    {
        if (!Takes(torque))
            return;
        var spin = IgnoresMass(mode) ? torque : Rotation * (Rotation.Inverted * torque / Inertia);
        State.AddTwist(spin, mode is Push.Force or Push.Acceleration);
    }

    /// <summary>Twists about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, Push mode = Push.Force) => AddTorque(Rotation * torque, mode);

    /// <summary>Pushes the nearest point of the body away from a blast, fading to nothing at its radius (0: no fading).</summary>
    /// <param name="lift">The push comes from this many metres below the centre, which throws things upwards.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0f, Push mode = Push.Force)
    {
        if (!Finite.Accepts(this, center, "blast") || !Takes(new Vector3(force, radius, lift)))
            return;
        var point = State.Measured().NearestPoint(center);
        var strength = radius > 0f ? Maths.Clamp01(1f - point.DistanceTo(center) / radius) : 1f;
        var source = center + Vector3.Down * lift;
        if (point == source)
            point = WorldCenterOfMass;
        AddForceAt((point == source ? Vector3.Up : (point - source).Normalized) * (force * strength), point, mode);
    }

    private static bool IgnoresMass(Push mode) => mode is Push.Acceleration or Push.VelocityChange;

    private bool Takes(Vector3 push) => Finite.Accepts(this, push, "force") && IsRunning && !IsKinematic && push != Vector3.Zero;
}
