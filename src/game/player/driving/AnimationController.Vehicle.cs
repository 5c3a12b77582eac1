namespace Game.Character.CharacterController;

// The animator's side of getting into and out of vehicles, and what follows some seconds later.
public partial class AnimationController
{
    /// <summary>Control returns after this share of the clip that was playing when the exit began.</summary>
    private const float ExitTimeMultipler = 0.7f;

    /// <summary>Seconds.</summary>
    private const float SettledInTime = 3.5f;
    private const float OutFlagTime = 1.5f;
    private const float HelicopterOutFlagTime = 3.5f;

    /// <summary>The last vehicle entered by its door, helicopters aside.</summary>
    private DrivableVehicle? LastDrivableVehicle;

    /// <summary>Starts the clip for getting in or out.</summary>
    /// <param name="force">A driver is pulled out first.</param>
    /// <param name="isLeft">
    /// The side as <see cref="DrivableVehicle.PointOnTheLeft"/> has it. On leaving a cabin it asks for the jump.
    /// </param>
    public void GetInOutVehicle(VehicleType vehicleType, bool isGettingIn, bool force, bool isLeft, bool jumpInAir)
    {
        MainAnimator.Enabled = true;
        MainAnimator.SetInt("VehicleType", (int)vehicleType);
        MainAnimator.SetBool("CharacterLeftFromVehicle", isLeft);
        MainAnimator.SetBool("JumpOut", true);
        MainAnimator.SetBool("ForceGet", force);
        if (isGettingIn)
            BeginEntry(vehicleType);
        else
            BeginExit(jumpInAir);
    }

    public void SetGetInTrigger(DrivableVehicle vehicle)
    {
        MainAnimator.SetTrigger("GetIn");
        MainAnimator.SetInt("VehicleType", (int)vehicle.GetVehicleType());
    }

    /// <summary>Takes control from the player until <see cref="ExitAnimEnd"/>.</summary>
    public void ExitAnimStart()
    {
        if (isGetinOutState)
            return;
        Object.Get<Player>()?.Enabled = false;
        isGetinOutState = true;
    }

    public void ExitAnimEnd()
    {
        if (!isGetinOutState || Object.Get<Player>() is not { } body)
            return;
        body.Enabled = true;
        body.collider.Enabled = true;
        body.ShowWeapon();
        if (!body.IsTransformer)
            Object.SetParent(null);
        body.ResetRotation();
        isGetinOutState = false;
        CancelCalls(ExitAnimEnd);
    }

    public void ExitAnimEndDelay(float delay) => CallAfter(delay, ExitAnimEnd);

    /// <summary>Ends the seat's hold on the pose, and calls off one that an entry clip has asked for.</summary>
    public void CancelTweak()
    {
        tweakStart = false;
        CancelCalls(DelayTweak);
    }

    /// <summary>A police car's siren sounds while the player sits in it.</summary>
    public void SwitchSiren(bool on)
    {
        if (LastDrivableVehicle.IfAlive()?.Object.Get<PoliceSiren>() is { } siren)
            siren.Switch(on);
        if (!on)
            LastDrivableVehicle = null;
    }

    /// <summary>Puts the body at the seat itself, for clips that are made about the seat instead of the door.</summary>
    public void HeliCopterSittingPos()
    {
        if (PlayerInteractionsManager.Instance.LastDrivableVehicle is { } vehicle)
            Object.Position = vehicle.VehiclePoints.DriverPosition.Position;
    }

    public void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.Active = !on;

    /// <summary>Plays the exit of a body that begins in the seat.</summary>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        MainAnimator.SetInt("VehicleType", (int)vehicleType);
        MainAnimator.SetBool("ForceGet", force);
        MainAnimator.SetBool("DeadInCar", driverDead);
        MainAnimator.SetTrigger("StartInCar");
        HoldUntilExitEnds();
    }

    private void BeginEntry(VehicleType vehicleType)
    {
        MainAnimator.SetTrigger("GetIn");

        // A helicopter's own layout keeps its get-out button back.
        if (vehicleType == VehicleType.Copter)
            return;
        LastDrivableVehicle = PlayerInteractionsManager.Instance.LastDrivableVehicle;
        CallAfter(SettledInTime, GetPlayerDuplicate);
    }

    private void BeginExit(bool jumpInAir)
    {
        MainAnimator.ClearTrigger("GetIn");
        MainAnimator.SetTrigger("GetOut");
        if (jumpInAir)
            MainAnimator.SetBool("OnGround", false);
        MainAnimator.SetBool("out", true);
        Object.Get<ShootinIKHandler>()?.isOnBike = false;
        CallAfter(OutFlagTime, DelayGetoutFalse);
        if (Object.ActiveInScene)
            HoldUntilExitEnds();
        SwitchSiren(on: false);
    }

    private void HoldUntilExitEnds()
    {
        isGetinOutState = true;
        ExitAnimEndDelay(MainAnimator.State().Clip is { } clip ? ExitTimeMultipler * clip.Length : Clock.Delta);
    }

    /// <summary>Once the player has settled in, his hands take hold of a motorbike's grips and a siren starts.</summary>
    private void GetPlayerDuplicate()
    {
        if (!PlayerInteractionsManager.Instance.inVehicle || LastDrivableVehicle is null || Object.Parent != LastDrivableVehicle.Object)
            return;
        if (Object.Parent.GetBelow<MotorcicleHandsPositionController>() is { } grips && Object.Get<ShootinIKHandler>() is { } hands)
            (hands.lefthandIkPoint, hands.righthandIkPoint, hands.isOnBike) = (grips.leftIkPoint, grips.rightIkPoint, true);
        SwitchSiren(on: true);
    }

    private void DelayGetoutFalse()
    {
        MainAnimator.SetBool("out", false);
        MainAnimator.SetBool("GetOutHeli", true);
        if (HelicopterControlPanel.Instance is not { } panel)
            return;
        panel.HeliGetOutBtn = false;
        CallAfter(HelicopterOutFlagTime, DelayGetOutHeliFalse);
    }

    private void DelayGetOutHeliFalse() => MainAnimator.SetBool("GetOutHeli", false);
}
