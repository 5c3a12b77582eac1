namespace Game.Character.CharacterController;

/// <summary>Two rays straight ahead, from the head and from lower down, that feel for a wall to cling to.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>Seconds without a check after which the last wall is forgotten.</summary>
    private const float Memory = 0.5f;

    /// <summary>Metres.</summary>
    public float RaycastLength = 1f;

    /// <summary>Metres. A body that rounds a corner or a pole faces its very edge, which a ray without width would hit only by chance.</summary>
    public float RayRadius;
    public SceneObject TopPoint = null!;
    public SceneObject BottomPoint = null!;
    public SceneObject playerTransform = null!;
    public LayerMask HookLayerMask;

    /// <summary>The last check found a wall.</summary>
    public bool prevHasWall;

    /// <summary>How many checks, in all, keep a wall that has been lost.</summary>
    public int maxNoWallTick = 10;

    /// <summary>Seconds for which nothing is felt after a jump off the wall.</summary>
    public float disableTime = 1f;

    private int timer;
    private bool disabled;
    private float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        hasWall = shouldClimbToTop = false;
        prevHasWall &= !disabled && Clock.Now - lastCheckTime <= Memory;
        if (disabled)
            return;

        bool top = Touches(TopPoint), bottom = Touches(BottomPoint);
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall)
        {
            hasWall = timer < maxNoWallTick;
            timer = hasWall ? timer + 1 : 0;
        }
        prevHasWall = hasWall;
        lastCheckTime = Clock.Now;
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CallAfter(disableTime, EnableSensors);
    }

    public void EnableSensors() => disabled = false;

    private bool Touches(SceneObject point) =>
        Physics.SweepSphere(point.Position, RayRadius, playerTransform.Forward, out _, RaycastLength - RayRadius, HookLayerMask, triggers: false);
}
