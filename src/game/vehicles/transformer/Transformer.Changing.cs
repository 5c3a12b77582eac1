/*
 * Runs the changes of form as coroutines that Transform starts. Folding plays the animation first,
 * then takes a car from the pool, ties it to the robot's health and hangs the robot below it.
 * Unfolding gives the car back first, then plays the animation and wakes the robot. Both keep
 * transformating set while they run, which makes Transform refuse another change.
 */
namespace Game.Vehicle;

// The two changes of form. The player's body has a locomotion controller to put to sleep; an enemy has a brain.
public sealed partial class Transformer
{
    /// <summary>
    /// Set from TakeCar, or from the car handed to an unfolding robot, until LeaveCar returns it to
    /// the pool.
    /// </summary>
    private SceneObject? car;

    private AnimationController? PlayerBody => isPlayer ? Object.Get<AnimationController>() : null;
    private BaseNPC? Enemy => isPlayer ? null : Object.Get<BaseNPC>();

    /// <summary>Stands the robot up where its car is, at once.</summary>
    public void ResetToRobotForm()
    {
        LeaveCar();
        BecomeRobot();
    }

    private IEnumerable<Wait> TransformToCarCorutine()
    {
        transformating = true;
        if (PlayerBody is { } body)
        {
            body.useIKLook = false;
            CameraManager.Instance.GetCurrentCameraMode().SetCameraConfigMode("Default");
            EffectManager.Instance?.Create(CameraEffectType.SprintShake)?.Stop();
        }

        yield return Wait.Seconds(timeToTPose);
        mainAnimator.Enabled = false;
        transformationStartTime = Clock.Now;
        // Shrinks the box before it is switched on, so that it does not appear at its old size.
        // The share starts at 0, clamped to 0.01, and is 0.5 after 1.77 of 3.54 seconds.
        GrowCollider();
        transformationCollider.Object.Active = true;
        PlayChange(-animationDirection);

        yield return Wait.Seconds(timeToTransformation);
        EndChange();
        currentForm = TransformerForm.Car;
        PlayerBody?.ExitAnimEnd();
        DrivableVehicle vehicle = TakeCar();
        Object.SetParent(car);
        if (isPlayer)
            PlayerInteractionsManager.Instance.InstantEnterVehicle(vehicle, true);
        transformating = false;
        PlayerBody?.ExitAnimStart();
        SwitchBrain(on: false);
    }

    private IEnumerable<Wait> TransformToRobotCorutine(SceneObject? existingCar, HitEntity? target)
    {
        if (existingCar is not null)
        {
            // Must come before PlayChange, because Init shows the robot model and hides the
            // changing one. Once it has run, a later Init from OnStarted returns at once.
            Init(TransformerForm.Robot);
            car = existingCar;
        }

        transformating = true;
        PlayerBody?.useIKLook = false;
        SwitchBrain(on: false);
        LeaveCar();
        PlayerBody?.ExitAnimStart();
        PlayChange(animationDirection);

        yield return Wait.Seconds(timeToTransformation);
        BecomeRobot();
        if (Enemy is { } enemy && target is not null)
            Attack(enemy, target);
    }

    private static void Attack(BaseNPC enemy, HitEntity target)
    {
        enemy.ChangeController(NPCControllerType.Smart);
        if (enemy.CurrentController is not SmartHumanoidController brain)
            return;
        brain.AddTarget(target);
        brain.InitBackToDummyLogic();
    }

    private void SwitchBrain(bool on) => Enemy?.CurrentController?.Enabled = on;

    private void PlayChange(float direction)
    {
        rb.Stop();
        // Holds through the car form too, until BecomeRobot hands the body back to physics.
        rb.IsKinematic = true;
        (robotModel.Active, transformationModel.Active) = (false, true);
        transformAnimator.SetFloat("SpeedMultipler", direction);
        transformAnimator.SetBool("Transformating", true);
    }

    private void EndChange()
    {
        transformAnimator.SetBool("Transformating", false);
        (transformationModel.Active, transformationCollider.Object.Active) = (false, false);
    }

    /// <summary>The car shares the robot's health itself, so that damage to one is damage to the other.</summary>
    private DrivableVehicle TakeCar()
    {
        car = PoolManager.Instance.GetFromPool(carPrefab, Object.Position + Object.DirectionToWorld(carOffset), Object.Rotation);
        DrivableVehicle vehicle = car.Require<DrivableVehicle>();
        (VehicleStatus status, HitEntity owner) = (vehicle.GetVehicleStatus(), Object.Require<HitEntity>());
        status.Health = owner.Health;
        status.Defence.Set(owner.Defence);
        status.Faction = owner.Faction;

        // A returning car refills its health, which by then must no longer be the robot's.
        PoolManager.Instance.AddBeforeReturnEvent(car, _ => status.Health = new CharacterStat());
        return vehicle;
    }

    private void LeaveCar()
    {
        if (car is not { } leaving)
            return;
        // Cleared before the calls below, so that a second LeaveCar finds nothing and cannot
        // return the same car twice.
        car = null;
        if (PlayerBody is { } body && Object.Parent == leaving)
        {
            body.ExitAnimStart();
            PlayerInteractionsManager.Instance.InstantExitVehicle(true);
        }

        // The robot comes off before the car is pooled, or it would go along as its child.
        Object.SetParent(null);
        // Only the yaw is kept, so the robot stands upright even where the car was tilted.
        var heading = Quaternion.FromYaw(leaving.Forward.Yaw);
        // Undoes the offset of TakeCar: with a carOffset of (0, 1, 0), a car at height 5 puts the
        // robot at 4.
        Object.SetPose(leaving.Position - heading * carOffset, heading);
        Object.Get<DontGoThroughThings>()?.SetPrevPostion();
        PoolManager.Instance.ReturnToPool(leaving);
    }

    /// <summary>
    /// Sets the whole robot state without relying on an animation before it, since ResetToRobotForm
    /// calls it directly.
    /// </summary>
    private void BecomeRobot()
    {
        EndChange();
        (robotModel.Active, mainAnimator.Enabled, rb.IsKinematic) = (true, true, false);
        (currentForm, transformating) = (TransformerForm.Robot, false);
        PlayerBody?.useIKLook = true;
        PlayerBody?.ExitAnimEnd();
        SwitchBrain(on: true);
    }
}
