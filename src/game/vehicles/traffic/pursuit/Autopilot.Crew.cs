namespace Game.Vehicle;

// Letting the officer out, and the place in the police quota that passes from the car to him.
public partial class Autopilot
{
    /// <summary>Kilometres an hour below which the player counts as standing.</summary>
    private const float MaxTargetVelocityToDrop = 5f;

    /// <summary>Metres per second.</summary>
    private const float MaxOwnSpeedToDrop = 5f;

    /// <summary>Seconds between tries of the door.</summary>
    private const float ExitBlockedCheckFreq = 2f;

    /// <summary>Metres of the way ahead that must be dry.</summary>
    private const float DryPathLength = 50f;

    public LayerMask DropPassengersBlockingLayer;

    /// <summary>Metres from the player within which the crew gets out.</summary>
    public float MaxDistanceToDrop = 20f;
    public bool DriverExit;
    public bool DriverWasKilled;

    private HitEntity? instanceDriver;
    private float exitBlockTime;
    private bool holdsCopSlot;

    public void TakeCopSlot()
    {
        holdsCopSlot = true;
        TrafficManager.Instance.TakeCopVehicleSlot();
    }

    /// <summary>Does nothing once the slot has been freed, or has left with the officer.</summary>
    public void FreeCopSlot()
    {
        if (holdsCopSlot)
            TrafficManager.Instance.FreeCopVehicleSlot();
        holdsCopSlot = false;
    }

    public virtual void DropPassangers()
    {
        if (DriverExit || Vehicle is not { } vehicle)
            return;
        DriverExit = true;
        Halt();
        if (vehicle.Object.GetBelow<DummyDriver>() is { } driver)
            LetOut(driver, vehicle);
        FreeCopSlot();
    }

    /// <summary>
    /// A police car comes for a star, and once the player is wanted no longer, not even for a part of one, it has no business with
    /// him: it pulls up where it is, and its crew gets out in peace.
    /// </summary>
    private bool HasGivenUp => holdsCopSlot && !FactionsManager.Instance.IsWanted;

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    public virtual void ChangeDropedCopKillEvent() => instanceDriver?.DiedEvent -= DropedCopKillEvent;

    /// <param name="heading">Which way to face as it stops.</param>
    private void PullUp(Drivetrain car, Vector3 heading)
    {
        float steer = car.SteerFor(heading);
        ProceedSensors(out float throttle, ref steer, shouldBeSpeed: 0f);
        ThrottleFixedUpdate(car, throttle);
        SteeringFixedUpdate(car, steer);
        if (car.Speed >= MaxOwnSpeedToDrop || exitBlockTime > 0f)
            return;

        exitBlockTime = ExitBlockedCheckFreq;
        if (CanLeave(car.Vehicle))
            DropPassangers();
    }

    private bool CanLeave(DrivableVehicle vehicle) =>
        vehicle is not DrivableTank && !vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, null, out _, horizontalCheckOnly: true) &&
        NavigationAgent.SampleAlongPath(DryPathLength, out NavSample ahead) && ahead.Area != NavArea.Water;

    private void LetOut(DummyDriver driver, DrivableVehicle vehicle)
    {
        DriverWasKilled = driver.DriverDead;

        // A crew that catches up only once the player is wanted no longer has no quarrel with him.
        HitEntity? quarry = FactionsManager.Instance.IsWanted ? PlayerInteractionsManager.Instance.Player : null;
        driver.InitOutOfVehicle(force: false, quarry, isReplaceOnRagdoll: false);
        vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        if ((instanceDriver = driver.InitedStatusNPC) is not { } officer)
            return;

        officer.DiedEvent += DropedCopKillEvent;
        PoolManager.Instance.AddBeforeReturnEvent(vehicle, returning =>
        {
            if (officer.Object.IsWithin(returning))
                PoolManager.Instance.ReturnToPool(officer);
        });
        if (holdsCopSlot && !DriverWasKilled)
            holdsCopSlot = !PoolManager.Instance.AddBeforeReturnEvent(officer, static _ => TrafficManager.Instance.FreeCopVehicleSlot());
    }
}
