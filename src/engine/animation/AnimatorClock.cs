namespace Breakwater.Engine;

/// <summary>What time an animator runs on.</summary>
public enum AnimatorClock
{
    /// <summary>Every frame, in game time.</summary>
    Game,

    /// <summary>States, events and root motion in every physics step; the pose is still eased in every frame.</summary>
    Physics,

    /// <summary>Every frame, also while the game is paused. For panels.</summary>
    Real,
}
