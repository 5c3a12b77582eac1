namespace Game.Character.Modes;

// The followed point, and the distances that the walls allow.
public abstract partial class FollowCameraMode
{
    private const float RingThickness = 0.1f;
    private const int RingSegments = 50;
    private const float RingHeight = 2f;

    /// <summary>Metres short of the wanted distance from which the walls count as pushing the camera in.</summary>
    private const float WallMargin = 0.01f;

    /// <summary>An activation starts following from the target, not from where this mode last was.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Shows the dead zone.</summary>
    public bool dbgRing;

    protected readonly PositionFilter targetFilter = new(10, 1f);

    /// <summary>The followed point.</summary>
    protected Vector3 targetPos;

    /// <summary>What the target's speed is measured from.</summary>
    protected Vector3 lastTargetPos;

    private Vector3 springVelocity;

    /// <summary>How far the look-at point stands from the head towards where it belongs, 0..1.</summary>
    private float currCollisionTargetDist;
    private float collisionTargetVelocity;
    private Vector3 targetPosBeforeStep;
    private float distanceBeforeStep;
    private SceneObject? debugRing;
    private Vector2 ringRadii;

    /// <summary>The followed point at the moment of this frame.</summary>
    protected Vector3 DrawnTargetPos => Vector3.Lerp(targetPosBeforeStep, targetPos, Clock.StepFraction);

    protected bool HasDeadZone => config.GetVector2(CameraKey.DeadZone) != Vector2.Zero;

    protected virtual float WantedDistance => config.GetFloat(CameraKey.Distance) * Scale;

    public override void FixedStepUpdate()
    {
        targetPosBeforeStep = targetPos;
        distanceBeforeStep = targetDistance;
        targetFilter.AddSample(Target.Position);
        KeepOutOfWalls();
        if (HasDeadZone)
            FollowToEdgeOfDeadZone();
        else
            Follow();
    }

    /// <summary>One physics step after the target, when there is no dead zone.</summary>
    protected virtual void Follow() => SpringTowards(targetFilter.GetValue());

    protected void SpringTowards(Vector3 goal) =>
        targetPos = Damping.Step(targetPos, goal, ref springVelocity, config.GetFloat(CameraKey.Spring), Clock.Delta);

    protected void SnapTo(Vector3 position) => targetPosBeforeStep = targetPos = position;

    /// <summary>What every placement ends with. A camera that is being pushed in is not eased: it would lag inside the wall.</summary>
    protected void PlaceCamera()
    {
        cameraTarget = (DrawnTargetPos + TargetOffset()).LerpTo(GetTargetHeadPos(), 1f - currCollisionTargetDist);
        PlaceCamera(ViewDirection, MathF.Min(targetDistance, float.Lerp(distanceBeforeStep, targetDistance, Clock.StepFraction)));
    }

    /// <summary>
    /// A switch carries the camera from the pose of the mode before to this one's along a straight way, which may lead through a wall or
    /// the vehicle that the player has just got into or out of. Whether something solid, that vehicle included, stands between the
    /// carried camera and the point that this mode looks at. Call it after the blend has placed the camera.
    /// </summary>
    public bool IsCarriedBehindSomething()
    {
        Vector3 away = Eye.Position - cameraTarget;
        float distance = away.Length();
        return distance > Vectors.Tiny && collision.AllowedWhileCarried(cameraTarget, -away / distance, distance) < distance;
    }

    /// <summary>
    /// Brings a camera that has just been cut to this mode's pose in front of whatever solid stands between it and the point looked at,
    /// at once rather than over the next steps, and carries on from there. A new mode starts at the old one's distance, which a wall
    /// may not allow.
    /// </summary>
    public void SettleInFrontOfWalls()
    {
        Vector3 away = Eye.Position - cameraTarget;
        float distance = away.Length();
        if (distance <= Vectors.Tiny)
            return;
        collision.ProcessCollision(out _, out float allowed, cameraTarget, cameraTarget, -away / distance, distance);
        if (allowed >= distance)
            return;
        Eye.Position = cameraTarget + away * (allowed / distance);
        targetDistance = distanceBeforeStep = allowed;
    }

    private void StartFollowing()
    {
        SnapTo(LerpFromLastPos ? Target.Position : targetPos);
        lastTargetPos = Target.Position;
        targetFilter.Reset(Target.Position);
        springVelocity = Vector3.Zero;
        distanceBeforeStep = targetDistance;
    }

    private void KeepOutOfWalls()
    {
        float wanted = WantedDistance;
        collision.ProcessCollision(out float share, out float allowed, targetPos + TargetOffset(), GetTargetHeadPos(), Eye.Forward, wanted);
        if (share * wanted > allowed)
            share = allowed / wanted;

        ApproachDistance(allowed, isPushedIn: allowed < wanted - WallMargin);
        float smoothing = share < currCollisionTargetDist ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Damping.Step(currCollisionTargetDist, share, ref collisionTargetVelocity, smoothing, Clock.Delta);
    }

    private void FollowToEdgeOfDeadZone()
    {
        Vector2 radii = config.GetVector2(CameraKey.DeadZone);
        if (dbgRing)
            ShowRing(radii);

        Vector3 away = targetFilter.GetValue() - targetPos;
        float bearing = Eye.DirectionToLocal(away).Yaw;
        float beyondEdge = away.Length() - new Vector2(radii.X * Maths.Sin(bearing), radii.Y * Maths.Cos(bearing)).Length();
        if (beyondEdge > 0f)
            SpringTowards(targetPos + away.Normalized * beyondEdge);
    }

    private void ShowRing(Vector2 radii)
    {
        if (debugRing == null)
        {
            debugRing = RingPrimitive.Create(radii.X, radii.Y, RingThickness, RingSegments, Color.Red);
            debugRing.SetParent(Object);
        }
        else if (radii != ringRadii)
        {
            RingPrimitive.Generate(debugRing, radii.X, radii.Y, RingThickness, RingSegments);
        }
        ringRadii = radii;
        debugRing.SetPose(targetPos + Vector3.Up * RingHeight, Quaternion.Facing(Eye.Forward.Flat));
    }
}
