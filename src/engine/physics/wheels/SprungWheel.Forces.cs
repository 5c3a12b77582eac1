using Jitter2.Dynamics;

namespace Breakwater.Engine;

// Spring, tyre and brake are each solved for the impulse that gives the wanted speed at the end of the substep, never for a force.
// That is what keeps them calm with any stiffness, any torque, and at a standstill.
public sealed partial class SprungWheel
{
    /// <summary>Metres per second at which a wheel pressed past the end of its travel is eased back.</summary>
    private const float BumpRecovery = 0.8f;

    /// <summary>Metres per second of tread speed; a wheel in the air spins no faster.</summary>
    private const float FastestTread = 90f;

    /// <summary>The share of its spin that a wheel in the air loses per second.</summary>
    private const float BearingDrag = 0.5f;

    private Vector3 mountOffset;
    private Quaternion mountRotation;
    private ImpulseRow spring, bumpStop, rolling, sideways;
    private float substep, springSpeed, springSoftness, bumpSpeed, slipSpeed;

    private float WheelInertia => 0.5f * Mass * Radius * Radius;

    private float Load => spring.Total + bumpStop.Total;

    private float BrakeImpulse => BrakeTorque * substep + Tyre.RollingResistance * Load * Radius;

    /// <summary>Returns whether the wheel has anything to solve.</summary>
    internal bool BeginSubstep(float seconds)
    {
        if (body is not { IsKinematic: false, State.IsAwake: true })
            return false;
        substep = seconds;
        spin = Maths.Clamp(spin + MotorTorque * seconds / WheelInertia, -FastestTread / Radius, FastestTread / Radius);
        if (Ground is { } ground)
        {
            Aim(ref body.State.Solver!.Data, ground);
            return true;
        }

        spring.Total = bumpStop.Total = rolling.Total = sideways.Total = 0f;
        spin = Maths.MoveTowards(spin / (1f + BearingDrag * seconds), 0f, BrakeImpulse / WheelInertia);
        return false;
    }

    internal void Solve()
    {
        ref var data = ref body!.State.Solver!.Data;
        spring.SetTotal(ref data, MathF.Max((springSpeed - spring.FreeSpeed(data)) / (spring.Response + springSoftness), 0f));
        bumpStop.SetTotal(ref data, MathF.Max((bumpSpeed - bumpStop.FreeSpeed(data)) / bumpStop.Response, 0f));

        var forwardGrip = Tyre.ForwardGrip * Load;
        rolling.SetTotal(ref data, Maths.Clamp(ImpulseToRoll(rolling.FreeSpeed(data)), -forwardGrip, forwardGrip));

        var sideGrip = MathF.Max(Tyre.SideGrip * Load, 1e-6f);
        var hold = -sideways.FreeSpeed(data) / (sideways.Response + slipSpeed / sideGrip);
        sideways.SetTotal(ref data, Maths.Clamp(hold, -sideGrip, sideGrip));
    }

    internal void EndSubstep() => spin = Maths.MoveTowards(spin - rolling.Total * Radius / WheelInertia, 0f, BrakeImpulse / WheelInertia);

    private void Mount(BodyState carrier)
    {
        var toBody = carrier.Body.Rotation.Inverted;
        mountOffset = toBody * (Object.Position - carrier.Body.Position) - carrier.CenterOfMass;
        mountRotation = toBody * Object.Rotation * Quaternion.FromYaw(SteerAngle);
        if (MotorTorque != 0f && BrakeTorque < MathF.Abs(MotorTorque))
            carrier.Wake();
    }

    private void Aim(ref RigidBodyData data, in RayHit ground)
    {
        Quaternion rotation = data.Orientation;
        var (mount, frame) = (rotation * mountOffset, rotation * mountRotation);
        var up = frame * Vector3.Up;
        var drop = Drop((Vector3)data.Position + mount, up, ground);
        var patch = mount - up * (drop + Radius);
        var toCenterHeight = -up * (Vector3.Dot(patch, up) * Tyre.Steadiness);
        var forward = Vector3.Cross(frame * Vector3.Right, ground.Normal).Normalized;

        spring.Begin(ref data, patch, ground.Normal);
        bumpStop.Begin(ref data, patch, ground.Normal);
        rolling.Begin(ref data, patch + toCenterHeight * 0.5f, forward);
        sideways.Begin(ref data, patch + toCenterHeight, Vector3.Cross(ground.Normal, forward));

        var resistance = Damper + Spring * substep;
        springSpeed = Spring * (Travel - MathF.Max(drop, 0f)) / resistance;
        springSoftness = 1f / (resistance * substep);
        bumpSpeed = MathF.Min(-drop / substep, BumpRecovery);
        slipSpeed = MathF.Abs(rolling.Speed(data)) * Maths.Sin(Tyre.PeakSlip);
    }

    /// <summary>The impulse after which tread and road move together: both still if the brake can hold the wheel, else rolling.</summary>
    private float ImpulseToRoll(float roadSpeed)
    {
        var toStop = -roadSpeed / rolling.Response;
        var toHold = spin * WheelInertia - toStop * Radius;
        if (MathF.Abs(toHold) <= BrakeImpulse)
            return toStop;
        var treadSpeed = (spin - MathF.CopySign(BrakeImpulse, toHold) / WheelInertia) * Radius;
        return (treadSpeed - roadSpeed) / (rolling.Response + Radius * Radius / WheelInertia);
    }
}
