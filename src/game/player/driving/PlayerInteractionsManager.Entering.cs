/*
 * Takes the player from the get-in button to a seat. GetIntoVehicle readies the vehicle on offer
 * by its type and starts a walk, which Player carries on until it calls InteractionWithVehicle;
 * tanks and mechs go there directly. That method parents the body to the vehicle, has Player
 * switch to sitting and sets MovePlayerToVehicle, the flag under which SlideToEntryPoint draws the
 * body onto the entry point. InstantEnterVehicle skips the walk and the check for a driver. Both
 * routes find the skeletons before the body is switched.
 */
namespace Game.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds that the last rider takes to be knocked off, during which the new one cannot be hit.</summary>
    private const float GetInMotorcycleAnimationLength = 2f;
    /// <summary>
    /// How long HoldSeatPose keeps a car's animator stopped; WalkTo hands it over in tweakTimeOut.
    /// </summary>
    private const float SeatPoseTime = 3f;

    /// <summary>A motorbike whose up axis rises no more than this lies on its side.</summary>
    private const float LyingOver = 0.2f;
    private const float ArrivedSquared = 0.1f;

    /// <summary>The share of the way onto the entry point that the player slides per second, and turns per frame.</summary>
    public float MovePlayerToVehicleSpeed = 10f;
    public float RotatePlayerToVehicleSpeed = 1f;

    /// <summary>That slide is under way.</summary>
    public bool MovePlayerToVehicle;

    /// <summary>A living driver is being pulled out.</summary>
    public bool forceEnter { get; private set; }

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle is { IsRunning: true } vehicle && vehicle.IsAbleToEnter();

    /// <summary>The get-in button: starts the walk to the door of the vehicle on offer.</summary>
    public void GetIntoVehicle()
    {
        bool isBusy = animationController.tweakStart || inVehicle || MovePlayerToVehicle || SuperKick.isInKickState;
        if (isBusy || !IsAbleToInteractWithVehicle() || !animationController.AnimOnGround || !Player.IsRunning)
            return;

        DrivableVehicle vehicle = LastDrivableVehicle!;
        Player.Object.Get<CharacterPropsController>()?.PropHandles(false);
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                WalkTo(vehicle);
                break;
            case VehicleType.Motorbike:
                PickUpMotorbike(vehicle);
                WalkTo(vehicle);
                break;
            case VehicleType.Bicycle:
                Level(vehicle);
                vehicle.MainRigidbody.Frozen = Freeze.RotationZ;
                WalkTo(vehicle);
                break;
            case VehicleType.Copter when vehicle.WaterSensor is not { InWater: true }:
                Level(vehicle);
                WalkTo(vehicle);
                break;
            // InteractionWithVehicle would refuse as well, but only after the model had been
            // hidden.
            case VehicleType.Tank or VehicleType.Mech when InteractionsAllowed:
                Player.rootModel.Active = false;
                InteractionWithVehicle();
                break;
        }
    }

    /// <summary>Seats the player in the vehicle that he has walked to.</summary>
    public void InteractionWithVehicle()
    {
        if (!InteractionsAllowed || LastDrivableVehicle is not { } vehicle)
            return;
        RemoveObstacles();
        DummyDriver? lastDriver = vehicle.Object.GetBelow<DummyDriver>();
        // A dead driver still in the seat leaves this false, yet InitOutOfVehicle below is called
        // for him all the same. EntryPoint depends on the flag during the slide.
        forceEnter = lastDriver is { DriverDead: false, HaveDriver: true };
        bool isMotorbike = vehicle.GetVehicleType() == VehicleType.Motorbike;

        SwitchRadio(vehicle, on: true);
        MovePlayerToVehicle = true;
        vehicle.Drive(Player);
        // Must precede GetInOutVehicle: its instant route poses CharacterHips, and
        // TweakingSkeleton does nothing when that is null.
        FindSkeletons(vehicle);
        Player.Object.SetParent(vehicle.Object);
        Player.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.controller?.Animate(vehicle);
        // Only a motorbike with a previous rider, alive or dead, delays the hit box by 2 seconds;
        // otherwise it is active at once.
        Player.ProceedDriverStatus(vehicle, true, isMotorbike && lastDriver is not null ? GetInMotorcycleAnimationLength : 0f);
        lastDriver?.InitOutOfVehicle(forceEnter, Player, isMotorbike);
        AnnounceEntry(vehicle);
    }

    /// <summary>Seats the player with neither walk nor animation. A transformer is inside its car already.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer)
    {
        (LastDrivableVehicle, forceEnter) = (vehicle, false);
        SwitchRadio(vehicle, on: true);
        FindSkeletons(vehicle);
        if (!isTransformer)
        {
            Player.Object.SetParent(vehicle.Object);
            MovePlayerToVehicle = true;
        }

        Player.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.Drive(Player);
        Player.ProceedDriverStatus(vehicle, true, 0f);
        AnnounceEntry(vehicle);
    }

    private static void SwitchRadio(DrivableVehicle vehicle, bool on)
    {
        if (!vehicle.VehicleSpecificPrefab.HasRadio)
            return;
        if (on)
            RadioManager.Instance?.EnableRadio();
        else
            RadioManager.Instance?.DisableRadio();
    }

    private static void Level(DrivableVehicle vehicle) => vehicle.Object.Angles = vehicle.Object.Angles with { Z = 0f };

    private static void PickUpMotorbike(DrivableVehicle bike)
    {
        // An up axis of 0.2 means a lean of about 78 degrees. Such a bike is raised by a metre
        // first, to leave room for righting it.
        if (bike.Object.Up.Y <= LyingOver)
            bike.Object.Position += Vector3.Up;
        bike.Object.GetAllBelow<SimpleWheelController>().ForEach(static wheel => wheel.ResetWheelCollider());
        bike.Object.LookAt(bike.Object.Position + bike.Object.Forward);
        bike.MainRigidbody.Frozen = Freeze.RotationZ;
        bike.MainRigidbody.Stop();
    }

    /// <summary>
    /// Only sets the goal: Player.WalkToDoor does the walking, and gives up on stick input or
    /// beyond 15 m. The obstacle added here is removed at either end.
    /// </summary>
    private void WalkTo(DrivableVehicle vehicle)
    {
        Player.MoveToCar = true;
        Player.CarToMove = EntryPoint(vehicle, isPullingOut: false);
        tweakTimeOut = SeatPoseTime;
        AddObstacle(vehicle);
    }

    /// <summary>A motorbike is mounted from whichever side the player is on.</summary>
    private SceneObject EntryPoint(DrivableVehicle vehicle, bool isPullingOut)
    {
        // Index 0 is the left side of a motorbike and 1 the right. Elsewhere the walk aims at 0,
        // and pulling out a living driver moves the slide to 3, so such a vehicle needs at least
        // four points.
        List<SceneObject> points = vehicle.VehiclePoints.EnterFromPositions;
        if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            return points[vehicle.PointOnTheLeft(Player.Object.Position) ? 0 : 1];
        return points[isPullingOut ? 3 : 0];
    }

    private void AnnounceEntry(DrivableVehicle vehicle)
    {
        ClearNearestVehicle();
        SwitchInOutVehicleButtons(false, true, wait: true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, vehicle.VehicleSpecificPrefab.Title);
        TargetManager.Instance?.HideCrosshair = vehicle is not (DrivableTank or DrivableHelicopter or DrivableMech);
        MiniMap.Instance?.Target = vehicle.Object;
        inVehicle = true;
        GameEventManager.Instance?.RefreshQwestArrow();
    }

    private void SlideToEntryPoint()
    {
        SceneObject body = Player.Object;
        // The body may have been detached, or the vehicle destroyed, since the slide began; the
        // body then stays where it is.
        if (!LastDrivableVehicle.IsAlive() || body.Parent != LastDrivableVehicle.Object)
        {
            MovePlayerToVehicle = false;
            return;
        }

        SceneObject target = EntryPoint(LastDrivableVehicle, forceEnter);
        // The share is of what remains: with a frame of 0.02 s and a speed of 10, a fifth of the
        // distance goes each call, 1 m leaving 0.8 and then 0.64. The steps keep shrinking, hence
        // the snap once within about 0.32 m.
        body.SetPose(body.Position.LerpTo(target.Position, Clock.Delta * MovePlayerToVehicleSpeed),
            body.Rotation.SlerpTo(target.Rotation, RotatePlayerToVehicleSpeed));
        if (Vector3.DistanceSquared(body.Position, target.Position) >= ArrivedSquared)
            return;
        MovePlayerToVehicle = false;
        body.SetPose(target.Position, target.Rotation);
        Player.agent?.Enabled = false;
    }
}
