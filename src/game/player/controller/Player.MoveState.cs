/*
 * Chooses the player's move state from the inputs, the aim and the flight mode, and on a change
 * brings the control panel, camera framing and sprint shake into line. The resting state is kept
 * apart from the current one: toggling flight changes only the former, and the current state
 * follows on a later update.
 */
namespace Game.Character.CharacterController;

public sealed partial class Player
{
    /// <summary>Seconds between two switches of flight.</summary>
    private const float FlightToggleDelay = 0.3f;

    private const int GroundPanel = 0, FlightPanel = 1;

    private MoveState state;

    /// <summary>What it returns to: <see cref="MoveState.Default"/>, or <see cref="MoveState.Fly"/> while flight is on.</summary>
    private MoveState defMoveState;
    /// <summary>
    /// Minus infinity lets the very first switch pass the delay.
    /// </summary>
    private float moveStateSwitchTime = float.NegativeInfinity;

    /// <summary>Flight was switched, and its button has not been let go since.</summary>
    private bool needToSwitchDefMoveState;
    private bool nearWalls;

    public enum MoveState
    {
        Default,
        Aim,
        Crouch,
        Sprint,
        Fly,
        FlySprint,
        FlyAim,
    }

    /// <summary>
    /// Reads the resting state, so it stays true while sprinting or aiming in flight.
    /// </summary>
    public bool IsFlying => defMoveState == MoveState.Fly;

    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    private static CameraEffect? SprintShake => EffectManager.Instance?.Create(CameraEffectType.SprintShake);

    private bool WantsToAim =>
        inputManager.GetInput(InputType.Aim, false) && !Dead && !inputs.shootRope
        && (animController.AnimOnGround || IsFlying) && WeaponController.CurrentWeapon is RangedWeapon;

    private string CameraConfig => state switch
    {
        MoveState.Crouch => "Crouch",
        MoveState.Sprint => "Sprint",
        MoveState.Fly => "SuperFly",
        MoveState.FlySprint => "SuperFlySprint",
        MoveState.Aim or MoveState.FlyAim => attackState.RangedAttackState == RangedAttackState.None ? "MeleeAim" : "Aim",
        _ => "Default",
    };

    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController.ResetDrag();
    }

    private static void SelectCameraConfig(string name) => CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(name);

    private void UpdateMoveState()
    {
        var previous = state;
        state = ChooseMoveState();
        // Checked before the early return, because walls can come near while the state stays the
        // same.
        if (nearWalls != animController.FlyNearWalls)
        {
            nearWalls = animController.FlyNearWalls;
            SelectCameraConfig(nearWalls ? "SuperFlyNearWalls" : CameraConfig);
        }
        if (state == previous)
            return;

        // Other states keep the panel they were entered with.
        if (state is MoveState.Fly or MoveState.Default)
            Controls.SetControlsSubPanel(ControlsType.Character, IsFlying ? FlightPanel : GroundPanel);
        SelectCameraConfig(CameraConfig);
        if (previous == MoveState.Sprint)
            SprintShake?.Stop();
        if (state == MoveState.Sprint && SprintShake is { } shake)
        {
            shake.Loop = true;
            shake.Play();
        }
    }

    private MoveState ChooseMoveState()
    {
        if (!needToSwitchDefMoveState)
        {
            // Sprint wins over aim, and aim over crouch. Sprinting in the air without flight gives
            // Default.
            if (inputs.sprint && !inputs.fly)
                return IsFlying ? MoveState.FlySprint : animController.AnimOnGround ? MoveState.Sprint : MoveState.Default;
            if (attackState.Aim || WantsToAim)
                return IsFlying ? MoveState.FlyAim : MoveState.Aim;
            if (inputs.crouch)
                return MoveState.Crouch;
        }

        if (!inputs.fly || !animController.UseSuperFly || !animController.CanStartSuperFly)
        {
            // Letting go of the button ends the switch. Pressed at 10.0 s, flight becomes the
            // resting state but the old state is returned; released at 10.1 s, this returns Fly,
            // and sprint, aim and crouch count again from the next call.
            needToSwitchDefMoveState = false;
            return defMoveState;
        }
        if (Clock.Now - moveStateSwitchTime > FlightToggleDelay)
            ToggleFlight();
        return state;
    }

    private void ToggleFlight()
    {
        if (IsFlying)
            ResetMoveState();
        else
            defMoveState = MoveState.Fly;
        needToSwitchDefMoveState = true;
        moveStateSwitchTime = Clock.Now;
    }

    /// <summary>Whoever takes over has the camera; the state is chosen afresh, and its framing with it, on the return.</summary>
    private void LeaveCameraState()
    {
        if (state == MoveState.Sprint)
            SprintShake?.Stop();
        // Default makes the next choice of another state count as a change, which selects its
        // camera again. Fly is kept if flight has ended meanwhile, since the change from Fly to
        // Default is what brings the ground panel back.
        if (state != MoveState.Fly || IsFlying)
            state = MoveState.Default;
    }
}
