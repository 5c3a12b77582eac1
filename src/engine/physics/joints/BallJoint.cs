using Jitter2.Dynamics.Constraints;

namespace Breakwater.Engine;

/// <summary>A joint whose axis swings within a cone and twists a little: a shoulder, a hip, a neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may swing from its connected direction.</summary>
    public float SwingLimit { get; set => SetLimit(ref field, value); } = 45f;

    /// <summary>Degrees either way about the axis.</summary>
    public float TwistLimit { get; set => SetLimit(ref field, value); } = 20f;

    /// <summary>Degrees between the axis and its connected direction.</summary>
    public float Swing => (Deflection * Axis).AngleTo(Axis);

    /// <summary>Degrees about the axis from the connected pose.</summary>
    public float Twist => AngleAboutAxis();

    private protected override void Restrain(Link link)
    {
        link.Add<ConeLimit>().Initialize(Axis, AngularLimit.FromDegree(0f, SwingLimit));
        link.Add<TwistAngle>().Initialize(Axis, Axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
