namespace Game.Character.CharacterController;

// The body's side of getting into and out of vehicles: the walk to the door, the switch between walking and sitting, and the jump.
public partial class Player
{
    /// <summary>Seconds of walking after which the player is simply put in the seat.</summary>
    private const float MoveToCarTimeout = 10f;

    /// <summary>Kilometres an hour above which a vehicle is being chased, and that time does not count.</summary>
    private const float BlocketMoveToCarSpeed = 7f;

    /// <summary>Metres at which the chase is given up.</summary>
    private const float RangeToStop = 15f;

    /// <summary>Square metres.</summary>
    private const float DistanceForDoor = 0.5f;

    /// <summary>The player is walking to <see cref="CarToMove"/>, a vehicle's entry point.</summary>
    public bool MoveToCar;
    public SceneObject? CarToMove;
    public NavAgent? agent;

    /// <summary>What keeps a door from opening.</summary>
    public LayerMask BlockedLayerMask;
    public SceneObject DriverStatusPrefab = null!;

    private float MoveToCarTimer;
    private Routine? jumpingOut;

    public delegate void PlayerGetInOutVehicle(bool isIn);

    /// <summary>After every switch of the body between walking and sitting.</summary>
    public PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent { get; set; }

    /// <summary>The hit box that stands in for the seated player.</summary>
    public DriverStatus? InitiatedDriverStatus { get; private set; }

    private Animator BodyAnimator => animController.MainAnimator;

    /// <summary>Keeps the heading and stands the body upright.</summary>
    public void ResetRotation() => Object.Rotation = Quaternion.FromYaw(Object.Angles.Y);

    /// <summary>Moves the body at the end of the frame, once animation has had its say.</summary>
    public void ApplyOffset(Vector3 offset) => Run(MoveAtEndOfFrame(offset));

    /// <summary>Switches the body between walking and sitting.</summary>
    /// <param name="isInOut">True when getting in.</param>
    /// <param name="force">A driver is pulled out first.</param>
    /// <param name="crash">Leaves without the animation.</param>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash)
    {
        SwitchBody(onFoot: !isInOut);
        if (isInOut)
            GetIn(vehicle, force);
        else
            GetOut(vehicle, force, crash);
        WeaponController.CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(isInOut);
    }

    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        BodyAnimator.Enabled = false;
        SceneObject door = vehicle.VehiclePoints.EnterFromPositions[0];
        if (!IsTransformer)
            Object.SetPose(door.Position, door.Rotation);
        if (vehicle.IsControlsPlayerAnimations())
            return;

        animController.SetGetInTrigger(vehicle);
        SceneObject seat = vehicle.VehiclePoints.DriverPosition;
        PlayerInteractionsManager.Instance.TweakingSkeleton(PlayerInteractionsManager.Instance.CharacterHips, seat, 1f);
        if (seat.Find("hips") is { } seatedHips)
            GetHips()?.Position = seatedHips.Position;
    }

    /// <summary>Puts the player on his feet at an offset from the vehicle, at once.</summary>
    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Object.SetParent(null);
        BodyAnimator.Rebind();
        vehicle.AnimateGetInOut = false;
        Enabled = true;
        Object.Position = vehicle.Object.Position + offset;
        dontGoThroughThings?.SetPrevPostion();
        animController.ExitAnimStart();
        animController.ExitAnimEnd();
    }

    /// <summary>Leaves a moving vehicle by the door. A later jump replaces one that is under way.</summary>
    /// <param name="turnsAbout">The clip ends facing backwards, and the body and camera take that heading.</param>
    public void JumpOutFromVehicle(
        bool canWakeUp, float animationTimeLength, bool isReplaceOnRagdoll, bool jumpInAir, bool turnsAbout, DrivableVehicle vehicle)
    {
        if (IsTransformer)
            return;
        jumpingOut?.Stop();
        jumpingOut = Run(JumpOut());
        vehicle.ResetDriver();

        IEnumerable<Wait> JumpOut()
        {
            animController.CancelTweak();
            animController.Enabled = true;
            animController.ExitAnimStart();
            vehicle.AnimateGetInOut = true;
            animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: false, force: false, isLeft: true, jumpInAir);
            yield return Wait.PhysicsStep;

            if (vehicle.VehiclePoints.JumpOutPosition is { } sill && !Dead)
                Object.Position = sill.Position;

            // The camera stays with the body's object. It would turn with the hips as they dive, and lose them.
            yield return Wait.Seconds(animationTimeLength);

            Land(turnsAbout);
            if (isReplaceOnRagdoll)
                Tumble(canWakeUp, vehicle.MainRigidbody.Velocity);
        }
    }

    /// <summary>Gives the seated player a hit box in the vehicle, or takes it away. The radio stands in for the music meanwhile.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime)
    {
        BackgroundMusic.instance?.SetInVehicle(isGettingIn);
        if (!isGettingIn)
        {
            GetMetarig()?.LocalPosition = Vector3.Zero;
            PoolManager.Instance.ReturnToPool(InitiatedDriverStatus);
            return;
        }

        DriverStatus hitBox = InitiatedDriverStatus = vehicle.Object.AttachPooled(DriverStatusPrefab.Require<DriverStatus>());
        VehicleSpecific model = vehicle.VehicleSpecificPrefab;
        hitBox.Object.SetLocalPose(model.PlayerDriverStatusPosition, Quaternion.FromAngles(model.PlayerDriverStatusRotation));
        hitBox.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(hitBox, _ =>
        {
            hitBox.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
            InitiatedDriverStatus = null;
        });
        hitBox.Init(Object, vehicle.DriverIsVulnerable);
        vehicle.CurrentDriver = hitBox;
        if (delayedActivateTime <= 0f)
            return;
        hitBox.Object.Active = false;
        CallAfter(delayedActivateTime, DelayedDriverStatusActivator);
    }

    private void DelayedDriverStatusActivator() => InitiatedDriverStatus?.Object.Active = true;

    private IEnumerable<Wait> MoveAtEndOfFrame(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Object.Position += offset;
    }

    /// <summary>Works out where the player wants to go: where the stick points as the camera sees it, or along the way to a door.</summary>
    private void MoveToCarFunction(Vector2 moveInput)
    {
        if (MoveToCar)
        {
            WalkToDoor(PlayerInteractionsManager.Instance, moveInput);
            return;
        }

        Vector3 camForward = IsFlying ? cam.Forward : cam.Forward.Flat.Normalized;
        move = moveInput.Y * camForward + moveInput.X * cam.Right;
        MoveToCarTimer = 0f;
        agent?.Enabled = false;
    }

    private void WalkToDoor(PlayerInteractionsManager interactions, Vector2 moveInput)
    {
        DrivableVehicle vehicle = interactions.LastDrivableVehicle!;
        MoveToCarTimer = vehicle.Speed() > BlocketMoveToCarSpeed ? 0f : MoveToCarTimer + Clock.Delta;
        bool canEnter = interactions.IsAbleToInteractWithVehicle();
        if (moveInput != Vector2.Zero || Object.Position.DistanceTo(vehicle.Object.Position) > RangeToStop)
        {
            StopWalking();
            interactions.RemoveObstacles();
        }
        else if (canEnter && (MoveToCarTimer >= MoveToCarTimeout || IsAtOpenDoor(vehicle)))
        {
            StopWalking();
            interactions.InteractionWithVehicle();
        }
        else if (agent is not null)
        {
            agent.Enabled = true;
            agent.SetDestination(CarToMove!.Position);
            move = SmoothVelocityVector((NextCorner(agent) - Object.Position).Normalized);
        }
    }

    /// <summary>The last step, off the end of the path, is straight at the door.</summary>
    private Vector3 NextCorner(NavAgent planner) =>
        planner.SteeringTarget == planner.Destination ? CarToMove!.Position : planner.SteeringTarget;

    private bool IsAtOpenDoor(DrivableVehicle vehicle) =>
        Vector3.DistanceSquared(Object.Position, CarToMove!.Position) <= DistanceForDoor &&
        !vehicle.IsDoorBlockedOffset(BlockedLayerMask, this, out _, horizontalCheckOnly: true);

    private void StopWalking()
    {
        (MoveToCar, move) = (false, Vector3.Zero);
        agent?.Enabled = false;
    }

    private void SwitchBody(bool onFoot)
    {
        animController.Enabled = onFoot;
        Object.Get<ShootinIKHandler>()?.isOnBike = false;
        collider.Enabled = onFoot;
        if (!IsTransformer)
            rigidbody.IsKinematic = !onFoot;
        dontGoThroughThings?.Enabled = onFoot;
        CharacterSensor.Object.Active = onFoot;
    }

    private void GetIn(DrivableVehicle vehicle, bool force)
    {
        Enabled = false;
        WeaponController.HideWeapon();
        if (MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation())
        {
            EnterToVehicleInstantly(vehicle);
            MoveToCarTimer = 0f;
            return;
        }

        vehicle.AnimateGetInOut = true;
        animController.GetInOutVehicle(vehicle.GetVehicleType(), true, force, vehicle.PointOnTheLeft(Object.Position), jumpInAir: false);
    }

    private void GetOut(DrivableVehicle vehicle, bool force, bool crash)
    {
        BodyAnimator.Enabled = true;
        if (vehicle.IsDoorBlockedOffset(BlockedLayerMask, this, out Vector3 offset, false) || crash || !vehicle.HasExitAnimation())
        {
            ForcedOutOfTheVehicle(offset, vehicle);
        }
        else
        {
            vehicle.AnimateGetInOut = true;
            bool toLeft = vehicle.PointOnTheLeft(Object.Position + offset);
            if (!IsTransformer)
                Object.Position = vehicle.GetExitPosition(toLeft);
            animController.GetInOutVehicle(vehicle.GetVehicleType(), false, force, toLeft, jumpInAir: false);
        }

        animController.SwitchSiren(on: false);
        vehicle.ResetDriver();
    }

    private void Land(bool turnsAbout)
    {
        Object.SetParent(null);
        SwitchBody(onFoot: true);
        Enabled = true;
        animController.ExitAnimEnd();
        if (turnsAbout)
        {
            Object.Turn(0f, 180f, 0f);
            cam.Rotation = Quaternion.FromYaw(Object.Forward.Yaw);
        }

        ResetRotation();
        dontGoThroughThings?.SetPrevPostion();
        PlayerGetInOutVehicleEvent?.Invoke(false);
    }

    private void Tumble(bool canWakeUp, Vector3 vehicleVelocity)
    {
        ReplaceOnRagdoll(canWakeUp, false);
        GetRagdollHips()?.Get<RigidBody>()?.AddForce((vehicleVelocity * 3f + Vector3.Up * 0.2f) / 20f, Push.VelocityChange);
    }
}
