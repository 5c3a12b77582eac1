namespace Game.Vehicle;

/// <summary>The two wheels of a motorbike or a bicycle, and what riding either has in common.</summary>
public sealed class WheelPair
{
    /// <summary>Kilograms, rider included.</summary>
    private const float RiddenMass = 500f;

    /// <summary>Radians per second.</summary>
    private const float FastestSpin = 2f;
    private const float DeadZone = 0.05f;
    private const float CoastingShare = 1f / 25f;
    private const float FrontBrakeShare = 1f / 5f;

    private readonly RigidBody body;

    /// <summary>Finds the wheels, and makes the body fit to be ridden: it can no longer fall over by itself.</summary>
    public WheelPair(DrivableVehicle bike)
    {
        FrontWheelCollider = bike.Object.Require<SteeringWheels>().Wheels[0];
        RearWheelCollider = bike.Object.GetAllBelow<SprungWheel>().Last(wheel => wheel != FrontWheelCollider);
        body = bike.MainRigidbody;
        (body.Frozen, body.Mass, body.MaxAngularVelocity) = (Freeze.RotationZ, RiddenMass, FastestSpin);
    }

    public SprungWheel FrontWheelCollider { get; }
    public SprungWheel RearWheelCollider { get; }
    public bool TouchesGround => FrontWheelCollider.IsGrounded || RearWheelCollider.IsGrounded;

    /// <summary>
    /// Drags a little with no input, and brakes when the rider pulls back while rolling forward. Answers whether it brakes.
    /// </summary>
    public bool Brake(float motorInput, bool reversing, float torque)
    {
        float pressure = MathF.Abs(motorInput);
        bool brakes = motorInput < -DeadZone && !reversing;
        float coasting = pressure <= DeadZone ? torque * CoastingShare : 0f;
        FrontWheelCollider.BrakeTorque = brakes ? pressure * torque * FrontBrakeShare : coasting;
        RearWheelCollider.BrakeTorque = brakes ? pressure * torque : coasting;
        return brakes;
    }

    /// <summary>Leaves the bike standing on its brakes, balanced as it was before the ride.</summary>
    public void Park(float torque, Vector3 centerOfMass)
    {
        body.CenterOfMass = centerOfMass;
        body.ResetInertia();
        RearWheelCollider.MotorTorque = 0f;
        FrontWheelCollider.SteerAngle = 0f;
        FrontWheelCollider.BrakeTorque = RearWheelCollider.BrakeTorque = torque;
    }
}
