namespace RopeNamespace;

/// <summary>Draws the rope with the line beside it: it shoots out as a spiral, straightens, follows its target and fades.</summary>
public sealed class Rope : Component
{
    /// <summary>Metres.</summary>
    private const float ShortestShot = 1f;

    /// <summary>The hand that it leaves.</summary>
    public SceneObject HookPlaceholder = null!;

    /// <summary>Seconds.</summary>
    public float increasingTime = 0.5f, straighteningTime = 0.5f, dragDecreasingTime = 0.1f;

    private readonly RopePointsMaker maker = new(phiSpeed: MathF.Tau / 10f, maxR: 0.1f, maxL: 20f, dz: 0.1f);
    private LineView lr = null!;
    private State state;
    private float startTime;
    private bool failShoot;
    private SceneObject? movingTarget;

    /// <summary>The target, from the moving one if there is one and else in the world.</summary>
    private Vector3 offset;

    private enum State
    {
        disabled,
        increasing,
        straightening,

        /// <summary>Taut, and following the target.</summary>
        decreasing,

        /// <summary>Fading.</summary>
        dragDecreasing,
    }

    public bool RopeEnabled => lr.Enabled;

    private Vector3 target => (movingTarget?.Position ?? Vector3.Zero) + offset;

    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        if (HookPlaceholder.Position.DistanceTo(target) > ShortestShot)
            Shoot(null, target, incTime, strTime, misses: false);
    }

    public void ShootMovingTarget(SceneObject target, Vector3 offset, float incTime, float strTime) =>
        Shoot(target, offset, incTime, strTime, misses: false);

    /// <summary>The far end of a miss travels with the hand.</summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime) =>
        Shoot(HookPlaceholder, direction * maxDistance, incTime, strTime, misses: true);

    /// <summary>Starts fading.</summary>
    public void Decrease()
    {
        startTime = Clock.Now;
        state = State.dragDecreasing;
    }

    public void Disable()
    {
        state = State.disabled;
        lr.Enabled = false;
    }

    /// <summary>Shows a share of the line, from the hand.</summary>
    public void SetRopeExpandProgress(float n) => lr.OwnMaterial.SetFloat(Material.ProgressName, n);

    protected override void OnCreated()
    {
        lr = Object.Require<LineView>();
        Disable();
    }

    // After animation, when the hand is where it will be drawn.
    protected override void OnLateFrame()
    {
        if (state == State.disabled)
            return;
        FollowHand();

        float elapsed = Clock.Now - startTime;
        switch (state)
        {
            case State.increasing: Extend(elapsed / increasingTime); break;
            case State.straightening: Straighten((elapsed - increasingTime) / straighteningTime); break;
            case State.decreasing: DrawTaut(); break;
            case State.dragDecreasing: Fade(elapsed / dragDecreasingTime); break;
        }
    }

    private void Shoot(SceneObject? carrier, Vector3 point, float incTime, float strTime, bool misses)
    {
        (movingTarget, offset, failShoot) = (carrier, point, misses);
        (increasingTime, straighteningTime, startTime) = (incTime, strTime, Clock.Now);
        FollowHand();
        maker.CreateCurve(Object.Position.DistanceTo(target));
        maker.straighteningPoints(0f, lr.Points);
        SetRopeExpandProgress(0f);
        state = State.increasing;
        lr.Enabled = true;
    }

    private void FollowHand()
    {
        Object.Position = HookPlaceholder.Position;
        Object.LookAt(target);
    }

    private void Extend(float t)
    {
        SetRopeExpandProgress(Maths.Clamp01(t));
        if (t >= 1f)
            state = State.straightening;
    }

    private void Straighten(float t)
    {
        maker.straighteningPoints(Maths.Clamp01(t), lr.Points);
        if (t < 1f)
            return;
        DrawTaut();
        state = State.decreasing;
        if (failShoot)
            Decrease();
    }

    private void DrawTaut() => lr.SetPoints(Vector3.Zero, Object.PointToLocal(target));

    private void Fade(float t)
    {
        SetRopeExpandProgress(1f - Maths.Clamp01(t));
        if (t >= 1f)
            Disable();
    }
}
