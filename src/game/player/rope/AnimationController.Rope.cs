namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>States of the animator during which the rope cannot be shot again.</summary>
    public const string RopeDragState = "RopeDrag", RopeFailState = "Fail";

    /// <summary>Metres from the camera within which the rope takes hold of nothing.</summary>
    private const float NearestRopeTarget = 1f;

    /// <summary>Seconds before a hidden rope button comes back.</summary>
    private const float RopeButtonDelay = 0.5f;

    /// <summary>Metres per second, upwards, with which a shot at a wall leaves the ground.</summary>
    private const float RopeHop = 10f;

    /// <summary>Metres: the band round the target's height in which flight is level, and the gap to the wall at its end.</summary>
    private const float LevelFlightBand = 0.5f, ArrivalGap = 0.5f;

    /// <summary>Seconds short of the wall at which the flight becomes a grip.</summary>
    private const float ArrivalTime = 10f * Clock.StepLength;

    /// <summary>It has the power of the rope.</summary>
    public bool useRope;
    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;
    public Rope rope = null!;
    public LayerMask WallsLayerMask, DoNotShootThroughThisLayerMask, DragLayerMask;

    /// <summary>Metres on the level, however steep the shot.</summary>
    public float maxRopeXZDistance = 100f;

    /// <summary>Newton-seconds at take-off, and newtons from then on.</summary>
    public float ropeStartForce = 1000f, ropeForce = 800f;

    /// <summary>Seconds from a hit to the take-off or the pull, and between two shots.</summary>
    public float flyStartDelay = 0.4f, dragDelay = 0.5f, cooldownTime = 1f;

    /// <summary>Seconds in which the line shoots out, and in which it then straightens.</summary>
    public float ropeExpandTime = 0.2f, ropeStraighteningTime = 0.2f;

    /// <summary>From the feet of a body that arrives to where the rope holds.</summary>
    public Vector3 targetOffset = new(0f, 1f, 0f);
    public float StaminaCost;

    private RopeShootState ropeState = RopeShootState.Default;
    private bool ropeIsActive;
    private RayHit target;
    private float startTime;
    private float cooldownStartTime = float.NegativeInfinity;
    private float activateTimer;

    public enum RopeShootState
    {
        /// <summary>It holds a wall, and the take-off is near.</summary>
        FlyStarting,

        /// <summary>It holds something loose, and the pull is near.</summary>
        DragStarting,
        Flying,
        Default,
    }

    public bool IsRopeFlying => ropeIsActive;

    private bool IsOnRope => ropeState is RopeShootState.FlyStarting or RopeShootState.Flying;

    private bool WantsShot => input.shootRope && Clock.Now - cooldownStartTime > cooldownTime;

    private Vector3 targetDirection => (target.Point - Object.Position).Normalized;

    private float targetDistance => target.Point.DistanceTo(Object.Position);

    private CharacterStat Stamina => player.stats.stamina;

    public void RopeFlyReshoot()
    {
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    private void HandleRopeStage()
    {
        if (isLaser || isFlame)
            return;
        HideShowButtons();

        switch (ropeState)
        {
            case RopeShootState.FlyStarting when Clock.Now - startTime > flyStartDelay: RopeFlyStart(); break;
            case RopeShootState.DragStarting when Clock.Now - startTime > dragDelay: Drag(); break;
            case RopeShootState.Flying: RopeFlying(); break;
            case RopeShootState.Default when WantsShot && animState != AnimState.Obstacle: ShootRope(); break;
        }
    }

    private void HideShowButtons()
    {
        bool isUsable = Stamina.Current >= StaminaCost && animState != AnimState.MoveAim && !IsSkating;
        if (!isUsable)
            activateTimer = 0f;
        foreach (var button in ShootRopeButtons)
        {
            if (!isUsable)
                button.Active = false;
            else if (!button.Active)
                ActivateObjectWithDelay(button, RopeButtonDelay);
        }
    }

    private void ActivateObjectWithDelay(SceneObject obj, float delay)
    {
        obj.Active = activateTimer >= delay;
        activateTimer = obj.Active ? 0f : activateTimer + Clock.StepLength;
    }

    private void ShootRope()
    {
        ropeIsActive = false;
        if (isLaser || isFlame || Clock.Now - cooldownStartTime <= cooldownTime ||
            MainAnimator.IsIn(RopeDragState) || MainAnimator.IsIn(RopeFailState))
            return;

        cooldownStartTime = Clock.Now;
        if (IsWallClimbing)
            JumpOffTheWall();

        var ray = TargetManager.Instance.AimRay;
        float reach = maxRopeXZDistance / MathF.Max(ray.Direction.Flat.Length(), 0.01f);
        Face(ray.Direction.Flat);
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.RopeShoot);
        if (CatchSomething(ray, reach))
            return;

        rope.ShootFail(ray.Direction, reach, ropeExpandTime, ropeStraighteningTime);
        if (AnimOnGround || IsSuperFlying)
            MainAnimator.SetTrigger(HeroParameter.RopeFail);
    }

    private bool CatchSomething(Ray ray, float reach)
    {
        using var hits = Scratch<RayHit>.Take();
        var layers = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        Physics.RayAll(ray.Origin, ray.Direction, hits.Items, reach, layers, triggers: false);
        foreach (var hit in hits.Items)
        {
            var struck = hit.Collider.Object;
            if (DoNotShootThroughThisLayerMask.Has(struck.Layer))
                return false;
            if (struck.Tag == Player.Tag || hit.Distance <= NearestRopeTarget)
                continue;

            bool isProp = struck.Has<PseudoDynamicObject>();
            if (EnableClimbWalls && !IsSuperFlying && !isProp && WallsLayerMask.Has(struck.Layer) && IsClimbAngle(hit.Normal))
                BeginRopeFlyStage(hit);
            else if (DragLayerMask.Has(struck.Layer) && !IsGliding)
                BeginDragStage(hit);
            if (ropeIsActive)
                return true;
        }
        return false;
    }

    private void BeginStage(RopeShootState stage, RayHit hit, int trigger)
    {
        target = hit;
        ropeState = stage;
        ropeIsActive = true;
        startTime = Clock.Now;
        Stamina.SetAmount(-StaminaCost);
        MainAnimator.SetTrigger(trigger);
    }

    private void BeginRopeFlyStage(RayHit hit)
    {
        // A hold near the foot of a wall must not put the feet under the pavement.
        var beside = hit.Point + hit.Normal * ArrivalGap;
        bool isLow = Physics.Ray(beside, Vector3.Down, out var ground, targetOffset.Y, advancedSettings.GroundLayerMask, triggers: false);
        var feet = hit.Point - (isLow ? Vector3.Up * ground.Distance : targetOffset);

        rope.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime);
        BeginStage(RopeShootState.FlyStarting, hit with { Point = feet }, HeroParameter.ShootRopeFly);
        rbody.UsesGravity = false;
        if (!AnimOnGround)
            return;
        velocity.Y = RopeHop;
        AnimOnGround = false;
        JumpEvent?.Invoke();
    }

    private void RopeFlyStart()
    {
        if (HasWall)
        {
            Cling();
            return;
        }
        velocity = Vector3.Zero;
        EnterFlyCamera(fast: true);
        rbody.AddForce(targetDirection * ropeStartForce, Push.Impulse);
        ropeState = RopeShootState.Flying;
    }

    private void RopeFlying()
    {
        Face(targetDirection);
        rbody.AddForce(targetDirection * ropeForce);
        if (weaponController.CurrentWeapon is not MeleeWeapon { MeleeType: MeleeWeapon.MeleeWeaponType.Hand })
            weaponController.ActivateFists();
        if (MathF.Abs(target.Point.Y - Object.Position.Y) < LevelFlightBand)
            velocity = velocity.Flat;

        if (AnimOnGround || HasWall || input.jump)
            RopeFlyCancel();
        else if (targetDistance < rbody.Velocity.Length() * ArrivalTime)
            RopeFlyFinish(ArrivalTime);
        else if (WantsShot)
            RopeFlyReshoot();
    }

    private void RopeFlyCancel()
    {
        StandUpright();
        DropRope();
    }

    private void RopeFlyFinish(float seconds)
    {
        DropRope();
        rbody.Stop();
        animState = AnimState.WallClimb;
        WallNormal = target.Normal;
        HasWall = true;
        Face(-target.Normal.Flat);
        Carry(target.Point + target.Normal * ArrivalGap, seconds);
    }

    private void MeetObstacleOnRope(Contact contact)
    {
        if (ropeState != RopeShootState.Flying || !WallsLayerMask.Has(contact.Other.Object.Layer))
            return;
        target = target with { Point = contact.Point with { Y = Object.Position.Y }, Normal = contact.Normal };
        if (IsClimbAngle(contact.Normal))
            RopeFlyFinish(Clock.StepLength);
        else
            RopeFlyCancel();
    }

    private void PutRopeAway()
    {
        DropRope();
        foreach (var button in ShootRopeButtons)
            button.Active = false;
    }

    private void DropRope()
    {
        if (ropeIsActive)
        {
            MainAnimator.ClearTrigger(HeroParameter.ShootRopeFly);
            rope.Disable();
        }
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
    }
}
