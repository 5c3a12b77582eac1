/*
 * Carries out each frame what the last slow update decided. OnFrame asks the weapons for an attack
 * state, UpdateAttack raises the gun or fires, and ProceedMove turns the path, the flight or the
 * stand into one Input for the animation controller. The bumpers report obstacles through
 * UpdateSensorInfo between frames, and their flags are dropped once a move has used them. Timers
 * for aiming, strafing and evading carry a choice over several frames, and ResetSteering ends them
 * when the brain is put away.
 */
namespace Game.Enemy;

public sealed partial class SmartHumanoidController
{
    /// <summary>Metres above the ground at which it looks.</summary>
    private const float TargetHeightOffset = 1.4f;

    /// <summary>The share of a change of speed that is made in a second.</summary>
    private const float LerpMult = 2f;

    /// <summary>A speed that turns it on the spot.</summary>
    private const float TurningSpeed = 0.01f;

    /// <summary>Metres from its target at which it stops running.</summary>
    private const float ArmsLength = 1.15f;

    // Seconds.
    private const float AimDelay = 2f;
    /// <summary>
    /// How long it sidesteps after finding a friend in its line of fire.
    /// </summary>
    private const float StrafeTime = 1f;
    private const float EvadeTime = 1f;
    private const float RunOutEvadeTime = 5f;

    /// <summary>
    /// Smooths the direction of travel, so that a new path corner or a dodging pursuer does not
    /// jerk the body round.
    /// </summary>
    private readonly InputFilter velocityFilter = new(10, 1f);
    /// <summary>
    /// Reaches the legs only while aiming, as the forward part of InputMove.
    /// </summary>
    private float smoothedSpeed;

    /// <summary>The game time up to which it keeps its gun raised.</summary>
    private float aimUntil;
    private float strafeTimer;
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;

    /// <summary>The way round an obstacle, kept while the timer runs.</summary>
    private Vector3 stashedMoveVector;
    private float evadeTimer;

    public void UpdateSensorInfo(SmartHumanoidCollisionTrigger.HumanoidSensorType sensorType)
    {
        // The flags only gather: several bumpers may report before the next frame, and one must
        // not erase another.
        frontBlocked |= sensorType == SmartHumanoidCollisionTrigger.HumanoidSensorType.Front;
        rightBlocked |= sensorType == SmartHumanoidCollisionTrigger.HumanoidSensorType.Right;
        leftBlocked |= sensorType == SmartHumanoidCollisionTrigger.HumanoidSensorType.Left;
    }

    public void DropSensorStatus() => frontBlocked = rightBlocked = leftBlocked = false;

    public override void MoveByAnimation(Animator animator) => AnimationController.MoveByAnimation(animator);

    public override void PlaceLimbs(BodyGoals goals) => AnimationController.Look(goals);

    protected override void OnFrame()
    {
        // With the clock stopped neither the weapons nor the timers may advance.
        if (!IsInited || AnimationController.CantMove || Clock.Delta == 0f)
            return;
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        AttackState attackState = WeaponController.UpdateAttackState(attackEnemy);
        // The attack comes first, because it may start the strafing that the move then obeys.
        UpdateAttack(attackState);
        ProceedMove(attackState);
    }

    private void UpdateAttack(AttackState attackState)
    {
        if (attackState.Aim)
            aimUntil = Clock.Now + AimDelay;
        // The gun stays up for two seconds after the last wish to aim, which bridges short gaps: a
        // wish at 10 s holds it until 12 s.
        attackState.Aim = Clock.Now < aimUntil;

        if (attackState.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            DrawMeleeWeapon();
        if (attackState.CanAttack)
            WeaponController.Attack(enemyTarget);
    }

    private void ProceedMove(AttackState attackState)
    {
        Vector3 position = rootTransform.Position;
        // The slow update finds the ground below the target only twice a second. In between the
        // point follows the target sideways and keeps that last ground height.
        if (attackEnemy && enemyTarget is { IsRunning: true })
            enemyTargetPosition = enemyTarget.Object.Position with { Y = enemyTargetPosition.Y };
        Vector3 toEnemy = (enemyTargetPosition - position).Flat.Normalized;

        // Waiting for the next slow update to notice its arrival, it would run into its target.
        if (currentActionState == ActionState.Enemy && enemyTarget is { IsRunning: true } && RangeTo(enemyTarget) < ArmsLength)
            moveToDestination = false;

        Vector3 moveVec = moveToDestination ? Heading() : Stand(toEnemy);
        // Without a heading, for want of a path, the wanted speed is zero as well.
        float wantedSpeed = moveToDestination && moveVec != Vector3.Zero ? moveSpeed : 0f;
        float side = 0f;
        // Sidestepping overrides the path: it keeps facing the enemy and steps right, or left if
        // the right bumper is touched.
        if (strafeTimer > 0f)
        {
            strafeTimer -= Clock.Delta;
            (moveVec, side, wantedSpeed) = (toEnemy, rightBlocked ? -RunSpeed : RunSpeed, 0f);
        }
        // At 0.02 s a frame, the first step from 0 towards 1 gives 0.04.
        smoothedSpeed = Maths.Lerp(smoothedSpeed, wantedSpeed, LerpMult * Clock.Delta);

        AnimationController.Move(new(moveVec * moveSpeed, new Vector3(side, smoothedSpeed, 0f), LookPoint(moveVec), attackState));
        DropSensorStatus();
    }

    private Vector3 LookPoint(Vector3 moveVec)
    {
        // A target under attack is looked at directly; otherwise the look goes along the way, or
        // to the last known place of the enemy when standing.
        if (attackEnemy && enemyTarget is { IsRunning: true })
            return enemyTarget.AimPoint();
        Vector3 ahead = rootTransform.Position + (moveVec == Vector3.Zero ? rootTransform.Forward : moveVec);
        return (moveToDestination ? ahead : enemyTargetPosition) + Vector3.Up * TargetHeightOffset;
    }

    private Vector3 Stand(Vector3 toEnemy)
    {
        agent.Stop();
        if (enemyTarget is null)
            return Vector3.Zero;
        // This stays in moveSpeed until Go sets a running speed again; the body turns to the enemy
        // almost without moving.
        moveSpeed = TurningSpeed;
        return toEnemy;
    }

    private Vector3 Heading()
    {
        // Flight needs no path: it runs straight away from the target, so it must rely on the
        // bumpers, and holds each detour for longer.
        if (currentActionState == ActionState.RunOut && enemyTarget != null)
            return AvoidObstacles(SmoothVelocityVector(rootTransform.Position - enemyTarget.Object.Position), RunOutEvadeTime);
        if (!agent.HasPath)
            return Vector3.Zero;
        Vector3 way = SmoothVelocityVector(agent.SteeringTarget - rootTransform.Position);
        // While attacking it keeps to its path, since a detour would turn it away from its target.
        return attackEnemy ? way : AvoidObstacles(way, EvadeTime);
    }

    private Vector3 SmoothVelocityVector(Vector3 way)
    {
        // Unit length gives a near and a far corner the same weight in the filter. The average of
        // unit vectors is shorter, hence the second normalising.
        way = way.Normalized;
        velocityFilter.AddSample(way.X, way.Z);
        return velocityFilter.GetValue().Normalized.AtHeight(0f);
    }

    private Vector3 AvoidObstacles(Vector3 way, float evadeTime)
    {
        if (evadeTimer > 0f)
        {
            way = stashedMoveVector;
            evadeTimer -= Clock.Delta;
        }
        // This also applies during a detour: a new obstacle bends the stashed way further and
        // restarts the timer.
        if (!frontBlocked)
            return way;

        // It veers right by default, and left only if the right alone is blocked. Heading along
        // (0, 0, 1) with its right at (1, 0, 0), it takes about (0.71, 0, 0.71).
        stashedMoveVector = (way + rootTransform.Right * (rightBlocked && !leftBlocked ? -1f : 1f)).Normalized;
        evadeTimer = evadeTime;
        return stashedMoveVector;
    }

    private void ResetSteering()
    {
        // The stashed way needs no clearing, since it is read only while the evade timer runs.
        aimUntil = 0f;
        strafeTimer = 0f;
        evadeTimer = 0f;
        smoothedSpeed = 0f;
        DropSensorStatus();
    }
}
