/*
 * Carries state between the locomotion and the animator. UpdateAnimator writes movement, attacks,
 * life and death into the parameters, while OnRootMotion and OnInverseKinematics bring the clips'
 * motion and the gaze back to the body. The two directions meet in shared fields: ShowMelee sets
 * useIKLook, which the gaze obeys, and a live lookTarget overwrites lookPos, from which the turns
 * are reckoned. In flight OnRootMotion hands over to SuperFlyMovement, otherwise the clip's own
 * velocity drives the walk.
 */
namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>Seconds by which the clips trail the forward and turn amounts.</summary>
    private const float ParameterDamping = 0.1f;

    /// <summary>The share of a turn to the aim made in a second, when it is made gradually.</summary>
    private const float SmoothAimRate = 10f;

    /// <summary>
    /// Full stamina reads 0.9 in the animator and half reads 0.45. A forward amount counts as
    /// moving only above 0.1.
    /// </summary>
    private const float FullStaminaParameter = 0.9f, MovingFrom = 0.1f;

    /// <summary>It aims and fires a gun.</summary>
    public bool isAiming;
    /// <summary>
    /// ShowMelee rewrites this at each update of a ready animator, so a value set elsewhere lasts
    /// only until then.
    /// </summary>
    public bool useIKLook = true;

    /// <summary>
    /// Remembers the last update's ordinary strike, which keeps the crosshair hidden for one update
    /// longer.
    /// </summary>
    private bool meleePerformed;
    private float meleeWeaponAttackSpeedMultipler = 1f;

    /// <summary>What to look at in place of the input's look point.</summary>
    public SceneObject? lookTarget { get; set; }

    public bool IsAming() => isAiming;

    protected override void OnRootMotion(Animator animator)
    {
        if (isGetinOutState || rbody is null)
            return;

        // In the body's own space, so the angle of X against Z is the turn still to make: equal
        // amounts ahead and to the right give 45 degrees.
        var lookDelta = Object.DirectionToLocal(lookPos - Object.Position);
        if (animState == AnimState.WallClimb)
            ClimbWith(animator.RootVelocity);
        else if (animState == AnimState.Obstacle)
            Vault();
        else if (animState == AnimState.MoveAim)
            Object.Turn(0f, AimTurn(Maths.Atan2(lookDelta.X, lookDelta.Z)), 0f);

        if (IsSuperFlying)
            SuperFlyMovement(lookDelta);
        else
            WalkWith(animator);
        // The pattern binds tighter than the &&, so both aiming states also need the Shoot state;
        // recharging gives false.
        isAiming = animState is AnimState.MoveAim or AnimState.FlyAim && Attack.RangedAttackState == RangedAttackState.Shoot;
    }

    protected override void OnInverseKinematics(BodyGoals goals)
    {
        if (!useIKLook || input.AttackState is not { } attack || isGetinOutState)
            return;

        // Being able to attack is enough for the aiming weights, even when the aim is not held.
        bool aims = attack.Aim || attack.CanAttack;
        var weights = !aims ? advancedSettings.IdlelookAtWeights
            : IsSuperFlying ? advancedSettings.FlyAimlookAtWeights
            : advancedSettings.AimlookAtWeights;
        var offset = aims ? weaponController.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;
        // Overwrites the field, so later turns towards lookPos follow the target too.
        if (lookTarget.IsAlive())
            lookPos = lookTarget.Position;

        // The offset grows with distance to keep its angle: 0.1 sideways moves the point 1 metre
        // at 10 metres.
        var point = lookPos + (Object.Right * offset.X + Vector3.Up * offset.Y) * Object.Position.DistanceTo(lookPos);
        goals.LookAt(point, weights.weight, weights.bodyWeight, weights.headWeight, weights.clampWeight);
    }

    /// <summary>
    /// A gradual turn of 90 degrees makes 18 of them in a step of 0.02 seconds; otherwise the whole
    /// turn is made at once.
    /// </summary>
    private float AimTurn(float degrees) => input.smoothAimRotation ? degrees * SmoothAimRate * Clock.Delta : degrees;

    private void WalkWith(Animator animator)
    {
        // A clip that does not turn leaves the rotation alone, including an aim turn that
        // OnRootMotion has just made.
        if (!animator.RootTurn.IsIdentity)
            Object.Rotation = animator.RootRotation;
        // In the air, on a wall or on the rope the velocity is left untouched, since a flat one
        // would cancel the fall or the climb.
        if ((AnimOnGround || IsSwimming) && !IsWallClimbing && !IsOnRope)
            rbody.Velocity = animator.RootVelocity.Flat * moveSpeedMultiplier;
    }

    private void UpdateAnimator()
    {
        // Nothing is written before the animator is ready, so a waiting climbTrigger is kept for a
        // later update.
        if (!MainAnimator.IsReady)
            return;
        MainAnimator.AppliesRootMotion = AnimOnGround || IsSuperFlying || IsSwimming;
        ShowWhereItIs(MainAnimator);
        ShowPace(MainAnimator);
        ShowLifeAndDeath(MainAnimator);
        ShowMelee(MainAnimator);
        ShowGun(MainAnimator);
    }

    private void ShowWhereItIs(Animator animator)
    {
        // A drowning transformer does not swim: it is shown out of the water, with the underwater
        // pace for its steps.
        bool isSunkRobot = isPlayer && player.IsTransformer && player.IsDrowning;
        animator.SetBool(HeroParameter.OnGround, AnimOnGround);
        animator.SetBool(HeroParameter.IsOnWater, IsSwimming && !isSunkRobot);
        animator.SetBool(HeroParameter.NearWall, HasWall);
        animator.SetBool(HeroParameter.Flying, IsOnRope);
        animator.SetBool(HeroParameter.Gliding, IsGliding);
        animator.SetBool(HeroParameter.IsFlying, IsSuperFlying);
        animator.SetBool(HeroParameter.UseSuperheroLandings, useSuperheroLandings);
        animator.SetBool(HeroParameter.Channelling, isLaser || isFlame);
        if (isPlayer && player.IsTransformer)
        {
            float pace = isSunkRobot ? advancedSettings.UnderWaterSpeedMult : advancedSettings.DefaultSpeedMult;
            animator.SetFloat(HeroParameter.GroundedSpeedMultiplier, pace);
        }

        // On landing the parameter keeps the last vertical speed of the fall.
        if (!AnimOnGround && !IsSwimming)
            animator.SetFloat(HeroParameter.Jump, velocity.Y);
        if (climbTrigger is { } vault)
            animator.SetTrigger(vault);
        // Cleared once sent, so one vault fires its trigger one time.
        climbTrigger = null;
    }

    private void ShowPace(Animator animator)
    {
        animator.SetFloat(HeroParameter.Forward, forwardAmount, ParameterDamping, Clock.Delta);
        animator.SetFloat(HeroParameter.StrafeDir, strafeAmount);
        animator.SetBool(HeroParameter.Strafe, Attack.Aim);
        animator.SetBool(HeroParameter.Sprint, input.sprint);
        // Any strafe counts, but a forward amount of 0.05 alone does not.
        animator.SetBool(HeroParameter.IsMoving, strafeAmount != 0f || MathF.Abs(forwardAmount) > MovingFrom);
        if (isPlayer)
            animator.SetFloat(HeroParameter.Stamina, FullStaminaParameter * Maths.InverseLerp(0f, Stamina.Max, Stamina.Current));
        // While aiming, the turn and crouch parameters keep their last values. Near a wall in
        // flight turnAnimMult is -1 and mirrors the turn.
        if (!Attack.Aim)
        {
            animator.SetFloat(HeroParameter.Turn, turnAmount * turnAnimMult, ParameterDamping, Clock.Delta);
            animator.SetBool(HeroParameter.Crouch, animState == AnimState.Crouch);
        }

        if (AnimOnGround)
        {
            // Picks the leading leg from the place in the run cycle: time 2.4 with an offset of
            // 0.2 wraps to 0.6, so the sign is turned over.
            float phase = Maths.Wrap(animator.State().NormalisedTime + advancedSettings.runCycleLegOffset, 1f);
            animator.SetFloat(HeroParameter.JumpLeg, phase < 0.5f ? forwardAmount : -forwardAmount);
        }
        // Without input, or with a multiplier below 1, the animator keeps the speed it was last
        // given.
        if (animSpeedMultiplier >= 1f && HasMoveInput)
            animator.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1f;
    }

    private void ShowLifeAndDeath(Animator animator)
    {
        if (!input.die && !input.reset)
            return;
        // Death wins if both are asked for. The opposite trigger is cleared so that one left over
        // cannot undo this.
        animator.SetTrigger(input.die ? HeroParameter.Die : HeroParameter.Reset);
        animator.ClearTrigger(input.die ? HeroParameter.Reset : HeroParameter.Die);
    }

    private void ShowMelee(Animator animator)
    {
        bool strikes = Attack.MeleeAttackState != MeleeAttackState.None;
        // A smash needs its prefab and no robot in front; otherwise the same attack is an ordinary
        // strike.
        bool smashes = strikes && SmashPrefab is not null && !HasRobotInFront();
        useIKLook = !smashes;
        animator.SetBool(HeroParameter.DoSmash, smashes);
        animator.SetBool(HeroParameter.DoMelee, strikes && !smashes);
        // Must precede the next assignment, as meleePerformed still tells of the previous update
        // here.
        TargetManager.Instance?.HideCrosshair = strikes || meleePerformed;
        meleePerformed = strikes && !smashes;
        if (!meleePerformed)
            return;

        animator.SetFloat(HeroParameter.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler);
        animator.SetInt(HeroParameter.Melee, (int)Attack.MeleeAttackState);
        animator.SetInt(HeroParameter.MeleeWeaponType, (int)Attack.MeleeWeaponType);
    }

    private void ShowGun(Animator animator)
    {
        animator.SetInt(HeroParameter.RangedWeaponType, (int)Attack.RangedWeaponType);
        // Both flags compare the same state, so shooting and recharging are never shown together.
        animator.SetBool(HeroParameter.RangedWeaponShoot, Attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool(HeroParameter.RangedWeaponRecharge, Attack.RangedAttackState == RangedAttackState.Recharge);
    }
}
