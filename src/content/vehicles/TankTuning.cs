namespace Breakwater.Content;

/// <summary>The values for a tank's controller that suit <see cref="Chassis.Tank"/> on eight wheels of about 0.4 m.</summary>
public static class TankTuning
{
    /// <summary>Newton-metres on each wheel.</summary>
    public const float EngineTorque = 1100f, BrakeTorque = 3000f;

    /// <summary>Radians per second squared.</summary>
    public const float SteerTorque = 6f;

    /// <summary>The share of the engine's torque by speed, which the controller counts as three times the metres per second.</summary>
    public static readonly Curve EngineTorqueCurve = Curve.Linear((0f, 1f), (30f, 0.8f), (60f, 0.4f));
}
