namespace Breakwater.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
    InOut,

    /// <summary>Runs a little past the end and settles back.</summary>
    Overshoot,
}

public static class Easing
{
    private const float OvershootStrength = 1.7f;

    /// <summary>The share of the change made after a share of the time, which is held to 0..1.</summary>
    public static float At(this Ease ease, float time)
    {
        float t = Maths.Clamp01(time);
        float left = 1f - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1f - left * left,
            Ease.InOut => Maths.Smooth(t),
            Ease.Overshoot => 1f - left * left * (left - OvershootStrength * t),
            _ => t,
        };
    }
}
