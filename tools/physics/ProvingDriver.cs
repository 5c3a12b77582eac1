/*
 * Drives a test vehicle by setting forces and wheel torques directly. Spawn builds the object, has
 * the chassis fit it with body and wheels, and adds a driver that holds them as its Gear. From
 * then on the caller sets Throttle and Steer, and the driver turns them into forces at each
 * physics step, or for the Biker at each frame. The Pursuer is given a Heading instead and works
 * out Steer itself.
 */
namespace Breakwater.Tools;

/// <summary>Applies the bare forces of one of the game's drivers to a chassis, without gears, sounds or controls.</summary>
public abstract class ProvingDriver : Component
{
    public float Throttle, Steer;

    public RunningGear Gear { get; private set; } = null!;

    public RigidBody Body => Gear.Body;

    /// <summary>
    /// Signed: negative when rolling backwards, and blind to sideways sliding.
    /// </summary>
    public float SpeedKmh => Vector3.Dot(Body.Velocity, Object.Forward) * 3.6f;

    public bool IsOnAllWheels => Array.TrueForAll(Gear.Wheels, wheel => wheel.IsGrounded);

    public static T Car<T>(Chassis chassis, Vector3 at) where T : ProvingDriver, new() => Spawn<T>(
        chassis, at, new Vector3(1.85f, chassis == Chassis.Car ? 1.4f : 2.2f, 4.4f),
        new(-0.8f, 0.34f, 1.35f), new(0.8f, 0.34f, 1.35f), new(-0.8f, 0.34f, -1.35f), new(0.8f, 0.34f, -1.35f));

    public static T Spawn<T>(Chassis chassis, Vector3 at, Vector3 size, params Vector3[] hubs) where T : ProvingDriver, new()
    {
        var vehicle = new SceneObject("Vehicle") { Position = at };
        // The box is raised by half its height so that its underside lies at the object's origin.
        var gear = chassis.Fit(vehicle, Bounds.Around(Vector3.Up * (size.Y / 2f), size), hubs);
        return vehicle.Add(new T { Gear = gear });
    }

    protected void SetTorques(float motor, float brake)
    {
        foreach (var wheel in Gear.Wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    protected void SetSteerAngle(float degrees)
    {
        foreach (var wheel in Gear.Steered)
            wheel.SteerAngle = degrees;
    }

    /// <summary>
    /// Weighs each wheel's extension by its distance to the side of the centre of mass, so equal
    /// extension left and right cancels out. With the left pair of a car fully extended, the right
    /// pair at 0 and the mass central, the sum is 2 × 0.8 = 1.6. With no wheel on the ground there
    /// is no torque.
    /// </summary>
    protected void ResistRoll(float force)
    {
        var sum = 0f;
        foreach (var wheel in Gear.Wheels)
            sum += wheel.Extension / wheel.Travel * Vector3.Dot(Gear.CenterOfMass.Position - wheel.Object.Position, Object.Right);
        if (Array.Exists(Gear.Wheels, wheel => wheel.IsGrounded))
            Body.AddLocalTorque(Vector3.Forward * (sum * force));
    }

    /// <summary>The player at the wheel.</summary>
    public sealed class Motorist : ProvingDriver
    {
        public bool IsParked;

        protected override void OnPhysicsStep()
        {
            // The cast drops fractions, so below 1 km/h the product is 0 and opposite throttle
            // drives off instead of braking. Throttle -1 brakes at 30 km/h, but reverses at 0.6.
            var isBraking = IsParked || Throttle * (int)SpeedKmh < 0f;
            if (IsOnAllWheels)
                Body.AddLocalForce(Vector3.Forward * (Throttle * 800_000f * Clock.Delta));
            SetTorques(isBraking ? 0f : Throttle * 30_000f / Gear.Wheels.Length * Clock.Delta, isBraking ? 800_000f : 0f);
            SetSteerAngle(Steer * 30f);
            Body.AddLocalTorque(Vector3.Up * (Maths.Sign(SpeedKmh) * Steer * 1000f * Clock.Delta));
            ResistRoll(3_000_000f * Clock.Delta);
        }
    }

    /// <summary>The police, who push the body and leave the wheels almost free.</summary>
    public sealed class Pursuer : ProvingDriver
    {
        public Vector3 Heading = Vector3.Forward;
        public float TurnFactor = 1f;

        protected override void OnPhysicsStep()
        {
            var ahead = Object.DirectionToLocal(Heading);
            // For a heading of length 1, 30 degrees to the right gives 0.5; anything behind gives
            // full lock to its side.
            Steer = ahead.Z < 0f ? Maths.Sign(ahead.X) : ahead.X;
            Body.AddLocalForce(Vector3.Forward * (Throttle * 300_000f * Clock.Delta));
            SetTorques(Throttle * 10_000f / Gear.Wheels.Length * Clock.Delta, 0f);
            Body.AddLocalTorque(Vector3.Up * (Maths.Sign(SpeedKmh) * Steer * 10_000f * Clock.Delta * TurnFactor));
            // Above 1 the body is turned by torque alone, and the wheels keep their last steering
            // angle.
            if (TurnFactor > 1f)
                return;
            SetSteerAngle(Steer * 60f * (1f - MathF.Abs(SpeedKmh) / 160f));
            ResistRoll(1_000_000f * Clock.Delta);
        }
    }

    /// <summary>The player on a motorbike, which is leant by hand after each frame.</summary>
    public sealed class Biker : ProvingDriver
    {
        private const float TopSpeed = 140f;

        private float steering;

        public static Biker At(Vector3 at) =>
            Spawn<Biker>(Chassis.TwoWheeler, at, new Vector3(0.5f, 1.1f, 2f), new(0f, 0.33f, 0.75f), new(0f, 0.33f, -0.7f));

        /// <summary>
        /// Physics may not roll the bike, since OnLateFrame sets its lean by hand.
        /// </summary>
        protected override void OnStarted() => (Body.Frozen, Body.MaxAngularVelocity) = (Freeze.RotationZ, 2f);

        protected override void OnFrame()
        {
            var (front, rear) = (Gear.Wheels[0], Gear.Wheels[1]);
            var calm = 1f - 0.25f * MathF.Abs(SpeedKmh) / TopSpeed;
            // With the bars let go, the steering returns to the middle five times as fast as it
            // turns in.
            steering = Maths.Lerp(steering, Steer, Clock.Delta * 4f * calm * (Steer == 0f ? 5f : 1f));
            front.SteerAngle = 40f * steering * calm;
            rear.MotorTorque = SpeedKmh > TopSpeed ? 0f : Maths.Clamp01(Throttle) * 1500f;
            // Negative throttle only brakes: at -1 the rear wheel gets 2500 and the front 500.
            rear.BrakeTorque = Throttle == 0f ? 100f : Maths.Clamp01(-Throttle) * 2500f;
            front.BrakeTorque = Throttle == 0f ? 100f : rear.BrakeTorque / 5f;
        }

        protected override void OnLateFrame()
        {
            // Up to 19.6 km/h the lean is scaled by speed, so full steering at 14 km/h gives 3.5
            // degrees; above that it aims for the full 35.
            var lean = -35f * steering * (SpeedKmh <= 0.14f * TopSpeed ? SpeedKmh / TopSpeed : 1f);
            if (Gear.Wheels[0].IsGrounded || Gear.Wheels[1].IsGrounded)
                Object.Angles = Object.Angles with { Z = Maths.LerpAngle(Object.Angles.Z, lean, Clock.Delta * 4f) };
        }
    }

    /// <summary>The player in a tank.</summary>
    public sealed class Tanker : ProvingDriver
    {
        private float lastSpeed;

        public static T At<T>(Vector3 at) where T : ProvingDriver, new() => Spawn<T>(
            Chassis.Tank, at, new Vector3(3.2f, 1.7f, 5.8f),
            [.. Enumerable.Range(0, 8).Select(i => new Vector3(i / 4 * 2.6f - 1.3f, 0.4f, 1.95f - i % 4 * 1.3f))]);

        protected override void OnPhysicsStep()
        {
            var speed = Body.Velocity.Length() * 3f;
            foreach (var wheel in Gear.Wheels)
            {
                // Steers by driving the sides apart: steering 1 without throttle gives 1 on the
                // left and -1 on the right, which turns the tank on the spot.
                var drive = Maths.Clamp(Throttle - Steer * MathF.Sign(wheel.Object.LocalPosition.X), -1f, 1f);
                var torque = TankTuning.EngineTorque * TankTuning.EngineTorqueCurve.At(speed);
                wheel.MotorTorque = wheel.IsGrounded && speed < 50f ? drive * torque : 0f;
                wheel.BrakeTorque = Throttle == 0f && Steer == 0f && speed < 25f ? TankTuning.BrakeTorque / 5f : 0f;
            }
            if (MathF.Abs(Body.AngularVelocity.Y) < 1f)
                Body.AddLocalTorque(Vector3.Up * (Steer * TankTuning.SteerTorque), Push.Acceleration);
            // Drag grows with forward acceleration: gaining 5 m/s² gives 0.5, 10 or more gives 1,
            // and slowing down gives 0.
            Body.Drag = Maths.Clamp01((SpeedKmh / 3.6f - lastSpeed) / Clock.Delta / 10f);
            lastSpeed = SpeedKmh / 3.6f;
        }
    }
}
