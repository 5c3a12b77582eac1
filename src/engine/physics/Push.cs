namespace Breakwater.Engine;

/// <summary>How a push is measured. Every kind acts in the next physics step.</summary>
public enum Push
{
    /// <summary>Newtons, for the length of the step.</summary>
    Force,

    /// <summary>Metres per second squared, for the length of the step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
