/*
 * Gets the player out of a vehicle by the button, instantly, or by death. GetOutFromVehicle gives
 * the skeleton back, lets LeaveOnLand choose between StepOut and a jump, then resets camera and
 * controls and calls Release, which undoes what entry set up. InstantExitVehicle follows a similar
 * course without the choice, and DieInCar follows the ordinary exit with a ragdoll for cars, bikes
 * and copters. A jump runs on as a routine in Player, so Release takes effect while it is still
 * playing.
 */
namespace Game.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds.</summary>
    public const float JumpOutFromCarAnimationLenght = 1.05f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>Metres per second from which the only way out of a car is to jump.</summary>
    private const float DropFromSpeedCar = 15f;

    /// <summary>
    /// There is no way out during the slide onto the entry point, nor while a seat pose is being
    /// held, save that a motorbike is let off the second condition.
    /// </summary>
    public bool IsPossibleGetOut() => LastDrivableVehicle.IsAlive() && inVehicle && !MovePlayerToVehicle &&
        (!animationController.tweakStart || LastDrivableVehicle.GetVehicleType() == VehicleType.Motorbike);

    /// <summary>The get-out button.</summary>
    /// <param name="isRaggdol">The player has been thrown off already, and the camera is with his ragdoll.</param>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (!IsPossibleGetOut())
            return;
        DrivableVehicle vehicle = LastDrivableVehicle!;
        ResetCharacterHipsPlace();
        Player.rootModel.Active = true;
        // A bicycle's rig may have the player's skeleton on loan; it has to come back before the
        // body is detached.
        if (vehicle is DrivableBike)
            SwitchSkeletons(false, true);
        if (vehicle.DeepInWater)
            StepOut(vehicle, crash: true);
        else
            LeaveOnLand(vehicle, isRaggdol);

        // The view on foot starts following from the hero himself: from the vehicle's middle its look-at point would lie in the body.
        if (!isRaggdol)
            CameraManager.Instance.SetCameraTarget(Player.Object);
        CameraManager.Instance.ResetCameraMode();
        CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode(isRaggdol ? "Ragdoll" : "Default");
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Release(vehicle);
        // Asked only once Release has let go of the vehicle; the button then appears five seconds
        // later.
        if (vehicle.IsAbleToEnter())
            SwitchInOutVehicleButtons(true, false, wait: true);
    }

    /// <summary>Takes the player out of his vehicle with no animation, and returns it.</summary>
    public DrivableVehicle? InstantExitVehicle(bool isTransformer = false)
    {
        // Found through the parent, so it must be read before StepOut, which detaches the body.
        if (Player.Object.Parent?.Get<DrivableVehicle>() is not { } vehicle)
            return null;
        (LastDrivableVehicle, MovePlayerToVehicle) = (vehicle, false);
        StopTweakingSkeleton();
        vehicle.controller?.StopVehicle(true);
        ResetCharacterHipsPlace();
        SwitchSkeletons(false, true);
        if (!Player.IsTransformer)
            Player.rootModel.Active = true;
        StepOut(vehicle, crash: true);

        CameraManager.Instance.SetCameraTarget(Player.Object);
        CameraManager.Instance.ResetCameraMode();
        Controls.SetControlsByType(ControlsType.Character);
        Release(vehicle);
        return vehicle;
    }

    public void DieInCar()
    {
        if (!inVehicle || LastDrivableVehicle is not { } vehicle)
            return;
        PlayerDieManager.Instance.dieInCar = true;
        PlayerDieManager.Instance.OnPlayerDie();
        CameraManager.Instance.SetMode(CameraModeType.Dead);
        // A slide still under way would make GetOutFromVehicle return at once, leaving the dead
        // player seated.
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        if (Player.IsTransformer)
        {
            Player.Transformer?.ResetToRobotForm();
            return;
        }

        GetOutFromVehicle(false);
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                float seconds = vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0f;
                // In a car at 20 m/s with an exit animation, the exit above has already begun a
                // jump that can wake up. This call stops that one and ends in a ragdoll that
                // cannot.
                Player.JumpOutFromVehicle(
                    canWakeUp: false, seconds, isReplaceOnRagdoll: true, jumpInAir: false, turnsAbout: false, vehicle);
                break;
            case VehicleType.Motorbike or VehicleType.Copter or VehicleType.Bicycle:
                // An animated exit leaves the body parented to the vehicle, so it is detached
                // before the ragdoll takes over.
                Player.Object.SetParent(null);
                Player.ReplaceOnRagdoll(false, false);
                break;
        }
    }

    private void LeaveOnLand(DrivableVehicle vehicle, bool isRaggdol)
    {
        switch (vehicle)
        {
            // 15 m/s is 54 km/h. A car this fast but with no exit animation falls to the next
            // case.
            case DrivableCar when vehicle.MainRigidbody.Velocity.Length() >= DropFromSpeedCar && vehicle.HasExitAnimation():
                Player.JumpOutFromVehicle(
                    true, JumpOutFromCarAnimationLenght, isReplaceOnRagdoll: true, jumpInAir: false, turnsAbout: false, vehicle);
                break;
            case DrivableCar:
                // A missing controller gives null, which counts as a crash: the player is put
                // outside without the animation.
                bool crash = vehicle.controller?.EnabledToExit() != true;
                vehicle.controller?.StopVehicle(true);
                StepOut(vehicle, crash);
                break;
            case DrivableMotorcycle:
                vehicle.StopVehicle();
                StepOut(vehicle, crash: isRaggdol);
                break;
            case DrivableHelicopter { IsGrounded: false }:
                Player.JumpOutFromVehicle(
                    true, JumpOutFromHelicopterAnimationLenght, isReplaceOnRagdoll: false, jumpInAir: true, turnsAbout: true, vehicle);
                break;
            default:
                StepOut(vehicle, crash: false);
                break;
        }
    }

    private void StepOut(DrivableVehicle vehicle, bool crash)
    {
        Player.GetInOutVehicle(false, false, vehicle, crash);
        Player.ResetRotation();
    }

    private void Release(DrivableVehicle vehicle)
    {
        SwitchRadio(vehicle, on: false);
        MiniMap.Instance?.ResetTarget();
        vehicle.GetOut();
        // Returns the hit box to its pool. outFromCar, set next, delays button changes until
        // SwitchButtonsLater clears it.
        Player.ProceedDriverStatus(vehicle, false, 0f);
        (outFromCar, inVehicle, sitInVehicle) = (true, false, false);
        GameEventManager.Instance?.RefreshQwestArrow();
    }
}
