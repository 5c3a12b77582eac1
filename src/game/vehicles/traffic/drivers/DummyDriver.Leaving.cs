namespace Game.Vehicle;

// The two ways out of the seat: climbing or being pulled out, and being thrown out as a ragdoll.
public sealed partial class DummyDriver
{
    private const float CorpseFallAnimationLength = 1.7f;

    /// <summary>Newtons on the hips of a driver who is thrown.</summary>
    private const float DropForce = 20000f;

    /// <summary>Metres below the surface at which a drowned body floats.</summary>
    private const float DrowningDepth = 1.6f;

    // Places in the vehicle's list of entry points.
    private const int DoorPoint = 0;
    private const int PulledOutPoint = 2;
    private const int CorpsePoint = 4;

    /// <summary>Seconds that stepping out takes.</summary>
    public float getOutAnimationLength = 2.8f;

    /// <summary>Raised once, when he has climbed out.</summary>
    public DummyEvent? DummyExitEvent;

    /// <summary>The NPC on his way out, whom the vehicle carries until his animation ends.</summary>
    private BaseNPC? leaver;
    private SmartHumanoidController leaverBrain = null!;

    public delegate void DummyEvent();

    /// <summary>Of the NPC who is getting out.</summary>
    public HumanoidStatusNPC? InitedStatusNPC => leaver?.Object.Get<HumanoidStatusNPC>();

    /// <param name="force">He is pulled out.</param>
    /// <param name="disturber">Whom he turns on.</param>
    /// <param name="isReplaceOnRagdoll">He ends up on the ground.</param>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (HaveDriver && driverOnVehicle)
            Run(GetOutOfVehicle(force, disturber, isReplaceOnRagdoll));
    }

    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (initedDriverModel is null || !driverOnVehicle)
            return;
        driverOnVehicle = false;
        BaseNPC npc = TakeNpc(initedDriverModel);
        SceneObject? rig = npc.RootModel.Find("metarig");
        CopyTransformRecurse(localDrivableVehicle.VehicleSpecificPrefab.Skeleton.Find("metarig"), rig);
        if (disturber.IsAlive())
        {
            npc.TurnOn(disturber);
            ReportThrow(disturber, canWakeUp);
        }

        HumanoidStatusNPC status = npc.Object.Require<HumanoidStatusNPC>();
        (status.IsInWater, status.LastWaterHeight) = (isOnWater, waterHight - DrowningDepth);
        Throw(npc, canWakeUp, direction);
        LeaveVehicle();
    }

    private static void Throw(BaseNPC npc, bool canWakeUp, Vector3 direction)
    {
        npc.Object.Require<HumanoidStatusNPC>().ReplaceOnRagdoll(canWakeUp, out SceneObject? ragdoll, DamageType.Bullet);
        ragdoll?.Find(HipsPath)?.Get<RigidBody>()?.AddForce(direction * DropForce);
    }

    private static void SetCarried(BaseNPC npc, bool isCarried)
    {
        npc.NPCRigidbody.IsKinematic = isCarried;
        foreach (Collider collider in npc.SpecificNpcLinks.ModelColliders)
            collider.IsTrigger = isCarried;
    }

    private IEnumerable<Wait> GetOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        driverOnVehicle = false;
        if (localDrivableVehicle.CurrentDriver is null && localDrivableVehicle.controller is null)
            localDrivableVehicle.ResetDriver();
        StartExit(force);
        yield return Wait.EndOfFrame;

        DeInitDriver();
        if (leaver is not null)
        {
            leaverBrain.WeaponController.HideWeapon();
            leaverBrain.Object.Active = false;
        }

        float pulledOutLength = localDrivableVehicle.VehicleSpecificPrefab.forceGetOutAnimationLength;
        yield return Wait.Seconds(DriverDead ? CorpseFallAnimationLength : force ? pulledOutLength : getOutAnimationLength);

        FinishExit(disturber, isReplaceOnRagdoll);
        if (force && disturber?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();
        DummyExitEvent?.Invoke();
        LeaveVehicle();
    }

    private void StartExit(bool force)
    {
        int place = force ? PulledOutPoint : DriverDead ? CorpsePoint : DoorPoint;
        BaseNPC npc = leaver = TakeNpc(localDrivableVehicle.VehiclePoints.EnterFromPositions[place]);
        npc.ChangeController(NPCControllerType.Smart);
        leaverBrain = (SmartHumanoidController)npc.CurrentController!;
        leaverBrain.InitBackToDummyLogic();

        SetCarried(npc, true);
        npc.Object.SetParent(localDrivableVehicle.Object);
        leaverBrain.AnimationController.StartInCar(localDrivableVehicle.GetVehicleType(), force, DriverDead);

        // Killed or recalled half way out, he must not go to his pool as a weightless ghost.
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ =>
        {
            if (leaver == npc)
                PutDown(npc);
        });
    }

    private void FinishExit(HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (leaver is not { } npc)
            return;
        PutDown(npc);

        // Something else may have knocked him down in the meantime.
        bool isStanding = npc.Object.ActiveInScene;
        if (isStanding && !DriverDead && disturber.IsAlive())
            npc.TurnOn(disturber);
        if (isStanding && (DriverDead || isReplaceOnRagdoll))
            Throw(npc, canWakeUp: !DriverDead, DriverDead ? Vector3.Zero : -Object.Forward);
    }

    /// <summary>This is going back to its pool, perhaps with the vehicle and before the exit is over.</summary>
    private void AbandonExit()
    {
        FinishExit(disturber: null, isReplaceOnRagdoll: false);
        DeInitDriver();
        DummyExitEvent = null;
    }

    private void PutDown(BaseNPC npc)
    {
        leaver = null;
        if (npc.CurrentController == leaverBrain)
        {
            leaverBrain.Object.Active = true;
            leaverBrain.WeaponController.ShowWeapon();
        }

        if (npc.Object.Parent == localDrivableVehicle.Object)
            npc.Object.SetParent(null);
        npc.Object.Rotation = Quaternion.FromYaw(npc.Object.Angles.Y);
        SetCarried(npc, false);
    }

    /// <summary>The NPC who takes over from the model. A living one counts as a pedestrian from now on.</summary>
    private BaseNPC TakeNpc(SceneObject place)
    {
        BaseNPC npc = PoolManager.Instance.GetFromPool(DriverNPC, place.Position, place.Rotation).Require<BaseNPC>();
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        npc.WaterSensor?.Reset();
        if (DriverStatus is not null)
            npc.StatusNpc.Health.Current = DriverStatus.Health.Current;

        TrafficManager? street = DriverDead ? null : TrafficManager.instance;
        street?.TakePedestrianSlot(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ =>
        {
            npc.WaterSensor?.Reset();
            street?.FreePedestrianSlot();
        });
        return npc;
    }

    private void ReportThrow(HitEntity disturber, bool survives)
    {
        if (disturber.Faction != Faction.Player)
            return;
        if (survives && DriverStatus is not null)
            FactionsManager.Instance.PlayerAttackHuman(DriverStatus);
        else
            FactionsManager.Instance.CommitedACrime();
    }

    private void LeaveVehicle()
    {
        localDrivableVehicle.StopVehicle();
        DeInitTrafficDriver();
        PoolManager.Instance.ReturnToPool(this);
    }
}
