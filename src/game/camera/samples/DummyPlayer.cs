/*
 * Moves its own object in physics steps, in the way that suits the current camera mode. Stick
 * modes walk relative to the camera and switch its configuration; waypoint modes glide to a chosen
 * point. Each path sets its input preset before reading input, and other modes leave the object
 * standing.
 */
namespace Game.Character.CharacterController;

/// <summary>A bodiless walker for trying out a camera mode of the third-person, strategy or role-playing kind.</summary>
public sealed class DummyPlayer : Component
{
    /// <summary>Metres in one physics step.</summary>
    private const float Stride = 0.1f;
    private const float WalkFactor = 0.5f;
    private const float SprintFactor = 1.5f;

    /// <summary>The squared deflection of the stick above which sprinting is possible.</summary>
    private const float SprintThreshold = 0.5f;

    /// <summary>Metres from a waypoint.</summary>
    private const float Arrived = 1f;

    /// <summary>
    /// Starts at the object's own position, so it stands still until a waypoint is given.
    /// </summary>
    private Vector3 targetPos;

    private static InputManager Hub => InputManager.Instance;

    protected override void OnStarted() => targetPos = Object.Position;

    protected override void OnPhysicsStep()
    {
        CameraMode? mode = CameraManager.Instance.GetCurrentCameraMode();
        if (mode?.Type == CameraModeType.ThirdPerson)
            WalkByStick(mode, CameraManager.Instance.NexaCamera.Object);
        else if (mode?.Type is CameraModeType.RTS or CameraModeType.RPG)
            WalkToWaypoint(mode.Type == CameraModeType.RTS ? InputPreset.RTS : InputPreset.RPG);
    }

    private void WalkByStick(CameraMode mode, SceneObject cam)
    {
        Hub.InputPreset = InputPreset.ThirdPerson;
        Vector2 stick = Hub.GetInput(InputType.Move, Vector2.Zero);
        Vector3 ahead = CameraMath.VectorXZ(cam.Forward);
        // Limited before the walk factor: a full stick while walking gives length 0.5, squared
        // 0.25, which is below the sprint threshold.
        Vector3 direction = (ahead * stick.Y + cam.Right * stick.X).Limited(1f) * (Hub.GetInput(InputType.Walk, false) ? WalkFactor : 1f);

        bool aiming = Hub.GetInput(InputType.Aim, false);
        bool sprinting = direction.LengthSquared() > SprintThreshold && Hub.GetInput(InputType.Sprint, false);
        // Sprinting takes precedence over aiming here, though the facing below still follows the
        // aim.
        mode.SetCameraConfigMode(sprinting ? "Sprint" : aiming ? "Aim" : Config.Default);

        Object.Position += direction * (Stride * (sprinting ? SprintFactor : 1f));
        Object.LookAt(Object.Position + (aiming ? ahead : direction));
    }

    private void WalkToWaypoint(InputPreset preset)
    {
        Hub.InputPreset = preset;
        targetPos = Hub.GetInput(InputType.WaypointPos, targetPos);
        if (Object.Position.DistanceTo(targetPos) <= Arrived)
            return;
        Object.LookAt(targetPos);
        // Covers a share of what remains, so the walker slows as it nears the waypoint.
        Object.Position = Object.Position.LerpTo(targetPos, Clock.Delta);
    }
}
