namespace Breakwater.Engine;

/// <summary>A way into a state.</summary>
/// <param name="Target">The state entered.</param>
/// <param name="When">What must hold.</param>
/// <param name="Fade">Seconds of cross-fade.</param>
/// <param name="After">The normalised time that the current state must have reached; 0 for at any time.</param>
/// <param name="StartAt">The normalised time at which the target starts.</param>
internal sealed record GraphTransition(GraphState Target, Guard When, float Fade, float After, float StartAt) : IShared
{
    public const float DefaultFade = 0.15f;
}
