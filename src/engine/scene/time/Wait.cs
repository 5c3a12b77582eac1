namespace Breakwater.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2)</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0f, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Another routine, a scene load, a download. No time passes if it is already done.</summary>
    public static Wait For(IOperation operation) => new(WaitKind.Operation, subject: operation);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Operation,
    Condition,
}
