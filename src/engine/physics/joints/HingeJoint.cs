using Jitter2.Dynamics.Constraints;

namespace Breakwater.Engine;

/// <summary>A joint that turns about its axis only: a knee, a turret.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Firm enough that a knee does not give under a body's weight.</summary>
    private const float LimitSoftness = 2e-4f;

    /// <summary>Degrees about the axis, within ±180; none to turn freely.</summary>
    public (float Min, float Max)? Limits { get; set => SetLimit(ref field, value); }

    /// <summary>Degrees about the axis from the connected pose.</summary>
    public float Angle => AngleAboutAxis();

    private protected override void Restrain(Link link)
    {
        var hinge = link.Add<HingeAngle>();
        hinge.Initialize(Axis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        (hinge.LimitBias, hinge.LimitSoftness) = (hinge.Bias, LimitSoftness);
    }
}
