namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>The share of its speed that a flyer who lets go loses in a second.</summary>
    private const float FlightDrag = 1f;

    /// <summary>Per second: how fast a flyer in the water is lifted out.</summary>
    private const float SurfacingRate = 2f;

    private const float StickDeadZone = 0.1f;

    /// <summary>Metres above the feet from which the height of a fall is measured.</summary>
    private const float GlideProbeLift = 0.1f;

    /// <summary>Metres per second of a glide: straight ahead, and more where the stick points.</summary>
    public float superheroAirSpeed = 5f, superheroFastAirSpeed = 10f;

    /// <summary>Metres of free fall below, without which no glide begins.</summary>
    public float MinHeightForGlide = 5f;

    /// <summary>It has the power of flight.</summary>
    public bool UseSuperFly;
    public bool IsSuperFlying;

    /// <summary>The fly buttons, which go for <see cref="FlyInputsCD"/> seconds at every take-off and stop.</summary>
    public SceneObject[] FlyInputs = [];
    public float FlyInputsCD = 1f;

    /// <summary>Degrees, nose down.</summary>
    public float MaxAngleNearTheGround = 5f;

    /// <summary>Metres per second, before the stat.</summary>
    public float SuperFlyDefaultSpeed = 10f, SuperFlyDefaultSprintSpeed = 30f;

    /// <summary>Metres per second, with the stat.</summary>
    public float SuperFlySpeed = 10f, SuperFlyBackwardsSpeed = 5f, SuperFlyStrafeSpeed = 5f, SuperFlySprintSpeed = 30f;

    public bool KeepFlyingAfterRagdoll = true;

    /// <summary>Explosions, and collisions, cannot knock it out of the air.</summary>
    public bool RDExpInvulOnFly, RDCollInvulOnFly;
    public bool UseRopeWhileFlying;

    /// <summary>Per second: how fast a hovering body turns to the view.</summary>
    public float FlyRotationLerpMult = 10f;

    /// <summary>Above this height a flyer loses <see cref="OverHighDamagePerTic"/> health a second.</summary>
    public float MaxHigh = 100f;
    public float OverHighDamagePerTic = 25f;

    public SuperFlyDelegate? StartSuperFlyEvent;
    public SuperFlyDelegate? StopSuperFlyEvent;

    private SceneObject cameraTransform = null!;
    private float FlyInputsCDstart = float.NegativeInfinity;
    private bool holdsCollisionInvul, holdsExplosionInvul;

    /// <summary>Of the wall that a flyer touches; zero for none.</summary>
    private Vector3 collisionNormal;
    private bool resetNearWalls;
    private int turnAnimMult = 1;

    /// <summary>A glide or the rope has switched to the chasing camera.</summary>
    private bool flyCameraEnabled;

    public delegate void SuperFlyDelegate();

    public bool FlyNearWalls { get; private set; }

    public bool IsGliding { get; private set; }

    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive && animState != AnimState.Obstacle;

    private bool IsStickMoved => MathF.Abs(input.inputMove.X) >= StickDeadZone || MathF.Abs(input.inputMove.Y) >= StickDeadZone;

    private bool IsNearTheSurface => AnimOnGround || SurfaceSensor.AboveWater || SurfaceSensor.InWater;

    public void SetCollisionInvulStatus(bool status)
    {
        RDCollInvulOnFly = status;
        UpdateProtections();
    }

    public void SetExplosionInvulStatus(bool status)
    {
        RDExpInvulOnFly = status;
        UpdateProtections();
    }

    public void ResetCollisionNormal()
    {
        collisionNormal = Vector3.Zero;
        resetNearWalls = true;
    }

    /// <summary>Turns each button's visibility over, unless that was done too lately. Returns when it was last done.</summary>
    private static float SwitchButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (Clock.Now - CDstartTime < CD)
            return CDstartTime;
        foreach (var button in buttons)
            button.Active = !button.Active;
        return Clock.Now;
    }

    private static void AutoResetButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (Clock.Now - CDstartTime < CD)
            return;
        foreach (var button in buttons)
            button.Active = true;
    }

    private static bool IsScenery(Contact contact) => contact.Other.Object.Layer is Layer.SimpleStaticObject or Layer.ComplexStaticObject;

    private void ScaleFlightSpeeds(float factor)
    {
        SuperFlySpeed = SuperFlyDefaultSpeed * factor;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed = SuperFlySpeed / 2f;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * factor;
    }

    private void ManageSuperFlying()
    {
        if (!UseSuperFly || player.IsFlying == IsSuperFlying)
            return;
        FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
        if (player.IsFlying)
            StartSuperFlying();
        else
            StopSuperFlying();
    }

    private void StartSuperFlying()
    {
        SetGliding(false);
        rbody.Drag = FlightDrag;
        IsSuperFlying = true;
        UpdateProtections();
        StartSuperFlyEvent?.Invoke();
    }

    private void StopSuperFlying()
    {
        if (!IsSuperFlying)
            return;
        IsSuperFlying = FlyNearWalls = false;
        turnAnimMult = 1;
        ResetDrag();
        ResetCollisionNormal();
        UpdateProtections();
        StopSuperFlyEvent?.Invoke();
        SwingFigureAfterBody();
        StandUpright();
        SetCapsuleToVertical();
    }

    /// <summary>The player counts its protections, so each is taken exactly once and given back exactly once.</summary>
    private void UpdateProtections()
    {
        if (holdsCollisionInvul != (IsSuperFlying && RDCollInvulOnFly))
            player.RDCollInvul = holdsCollisionInvul = !holdsCollisionInvul;
        if (holdsExplosionInvul != (IsSuperFlying && RDExpInvulOnFly))
            player.RDExpInvul = holdsExplosionInvul = !holdsExplosionInvul;
    }

    private void SuperFlyMovement(Vector3 lookDelta)
    {
        Trace(nameof(SuperFlyMovement));
        rbody.UsesGravity = false;
        FlyNearWalls = collisionNormal != Vector3.Zero || resetNearWalls;
        resetNearWalls = false;
        turnAnimMult = FlyNearWalls ? -1 : 1;
        if (SurfaceSensor.InWater)
            Object.Position = Object.Position.LerpTo(Object.Position with { Y = SurfaceSensor.waterHeight }, SurfacingRate * Clock.Delta);

        TurnInFlight(lookDelta);
        if (!IsStickMoved)
            return;

        var course = FlightCourse();
        if (input.sprint)
        {
            rbody.Velocity = SuperFlySprintSpeed * forwardAmount * (IsNearTheSurface || FlyNearWalls ? course : Object.Forward);
            return;
        }
        float speed = input.inputMove.Y >= 0f ? SuperFlySpeed : SuperFlyBackwardsSpeed;
        rbody.Velocity = speed * forwardAmount * course + SuperFlyStrafeSpeed * strafeAmount * cameraTransform.Right;
    }

    private void TurnInFlight(Vector3 lookDelta)
    {
        var wanted = Object.Rotation;
        if (input.sprint)
            wanted *= Quaternion.FromAngles(AimTurn(-Maths.Atan2(lookDelta.Y, lookDelta.Z)), 0f, 0f);
        else if (IsStickMoved || Attack.Aim)
            wanted *= Quaternion.FromYaw(AimTurn(Maths.Atan2(lookDelta.X, lookDelta.Z)));

        var angles = wanted.Angles;
        if (!input.sprint)
        {
            Object.Rotation = Object.Rotation.LerpTo(Quaternion.FromYaw(angles.Y), FlyRotationLerpMult * Clock.Delta);
            SetCapsuleToVertical();
            return;
        }

        // The pitch reads 0..360, so near the surface a raised nose is lowered too, at once.
        if (IsNearTheSurface)
            SwingFigureAfterBody();
        if (!FlyNearWalls)
            Object.Rotation = Quaternion.FromAngles(IsNearTheSurface ? MathF.Min(angles.X, MaxAngleNearTheGround) : angles.X, angles.Y, 0f);
        SetCapsuleToHorizontal();
    }

    /// <summary>Where the camera looks, less whatever would push the flyer into the ground or a wall.</summary>
    private Vector3 FlightCourse()
    {
        var course = cameraTransform.Forward;
        if (input.inputMove.Y <= 0f)
            return course;
        if (IsNearTheSurface && course.Y < 0f)
            course = course.Flat;
        return Vector3.Dot(course, collisionNormal) < 0f ? course.OnPlane(collisionNormal).Normalized : course;
    }

    private void MeetWallInFlight(Contact contact)
    {
        if (IsSuperFlying && IsScenery(contact))
            collisionNormal = contact.Normal;
    }

    private void LeaveWallInFlight(Contact contact)
    {
        if (IsSuperFlying && IsScenery(contact))
            collisionNormal = Vector3.Zero;
    }

    /// <summary>Whether a body falling so from there would glide. A knocked-down hero asks it of his ragdoll, which cannot.</summary>
    public bool WouldGlide(Vector3 from, Vector3 velocity) => -velocity.Y > fallToGlideSpeed && HasRoomToGlide(from);

    /// <summary>
    /// Takes over the fall of a body that a ragdoll has just given way to in mid-air. The knock-down left it counted as standing, and a
    /// step on the ground would stop the fall where it is: it falls on as fast as the ragdoll fell, gliding at once, or flying if it flew.
    /// </summary>
    public void CatchFall(Vector3 falling)
    {
        AnimOnGround = SurfaceSensor.AboveGround = false;
        velocity = falling;
        if (!player.IsFlying)
            SetGliding(true);
        rbody.Velocity = velocity;
    }

    private bool EnoughHeightForGlide() => IsGliding || HasRoomToGlide(Object.Position);

    private bool HasRoomToGlide(Vector3 from) =>
        !Physics.Ray(from + Vector3.Up * GlideProbeLift, Vector3.Down, out _, MinHeightForGlide, advancedSettings.GroundLayerMask, false);

    private void SetGliding(bool setGliding)
    {
        if (setGliding)
        {
            if (!IsGliding)
                EnterFlyCamera(fast: false);
            velocity = Heading * superheroAirSpeed + input.camMove.Flat * superheroFastAirSpeed + Vector3.Up * velocity.Y;
        }
        else if (IsGliding && !IsOnRope)
        {
            LeaveFlyCamera();
        }
        IsGliding = setGliding;
    }

    private void EnterFlyCamera(bool fast)
    {
        flyCameraEnabled = true;
        CameraManager.Instance.SetMode(CameraModeType.Fly, fast);
    }

    private void LeaveFlyCamera()
    {
        if (!flyCameraEnabled)
            return;
        flyCameraEnabled = false;
        CameraManager.Instance.ResetCameraMode();
        if (HasWall)
            SelectCameraConfig(WallClimbConfig);
    }

    private static void SelectCameraConfig(string name) => CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(name);
}
