namespace Game.Vehicle;

/// <summary>
/// A vehicle as a computer driver handles it: by pushing and twisting its body, with the wheels doing little of the work.
/// </summary>
public sealed class Drivetrain
{
    private const float StabilizationForce = 1000000f;

    /// <summary>The share of the top speed at which no steering lock would be left.</summary>
    private const float NoLockShare = 1.2f;

    private readonly List<SprungWheel> wheels;
    private readonly SprungWheel[] steeringWheels;

    public Drivetrain(RigidBody body)
    {
        Body = body;
        Vehicle = body.Object.Require<DrivableVehicle>();
        wheels = body.Object.GetAllBelow<SprungWheel>();
        steeringWheels = body.Object.Get<SteeringWheels>()?.Wheels ?? [];
    }

    public RigidBody Body { get; }
    public DrivableVehicle Vehicle { get; }
    public Vector3 Position => Body.Position;
    public Vector3 Forward => Body.Object.Forward;

    /// <summary>Metres per second; negative when reversing.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Forward);

    /// <summary>The share of the full steering lock that is allowed at the present speed.</summary>
    public float LockShare => 1f - MathF.Abs(Vehicle.Speed()) / (Vehicle.MaxSpeed * NoLockShare);

    /// <summary>The steering, -1..1, that turns towards a direction.</summary>
    public float SteerFor(Vector3 direction) => Body.Object.DirectionToLocal(direction).Normalized.X;

    public bool IsBraking(float throttle) => Maths.Sign(throttle) * Maths.Sign(Speed) < 0f;

    /// <summary>Both are per second of the caller's frame or step.</summary>
    public void Push(float force, float engineTorque)
    {
        Body.AddLocalForce(Vector3.Forward * (force * Clock.Delta));
        foreach (SprungWheel wheel in wheels)
            wheel.MotorTorque = engineTorque * Clock.Delta / wheels.Count;
    }

    public void Turn(float torque, float wheelAngle)
    {
        Body.AddLocalTorque(Vector3.Up * (Maths.Sign(Speed) * torque * Clock.Delta));
        foreach (SprungWheel wheel in steeringWheels)
            wheel.SteerAngle = wheelAngle;
    }

    public void Stabilize() => Vehicle.ApplyStabilization(Clock.Delta * StabilizationForce);

    /// <summary>Takes the drive off every wheel, and sets its brake.</summary>
    public void Idle(float brakeTorque)
    {
        foreach (SprungWheel wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, brakeTorque);
    }

    public void StartEngineSound(SoundSource? source)
    {
        if (source is null || Vehicle.VehicleSpecificPrefab is not CarSpecific { EngineSounds: [var loop, ..] })
            return;
        source.Clip = loop;
        source.Play();
    }
}
