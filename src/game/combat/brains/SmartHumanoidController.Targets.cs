namespace Game.Enemy;

public sealed partial class SmartHumanoidController
{
    /// <summary>Those who have attacked or alarmed it. They come before anyone whom it merely sees.</summary>
    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];

    /// <summary>Drivers and vehicles, which come last.</summary>
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];

    /// <summary>Game seconds: when the player last struck or alarmed it.</summary>
    private float provokedAt;

    /// <summary>
    /// An officer whom the player struck or alarmed without being wanted for it (the police kept away, a good standing, a shot in
    /// the air) forgets him as the police forget a crime, since no fading star will ever let him go.
    /// </summary>
    private bool HasNoQuarrelWithThePlayer => currentStatus.Faction == Faction.Police && personalTargets.Exists(IsPlayerForm)
        && !FactionsManager.Instance.IsWanted && Clock.Now > provokedAt + FactionsManager.PolliceAttentionTime;

    public void AddTarget(HitEntity? newTarget, bool toSecondary = false)
    {
        if (MayOppose(newTarget) && !newTarget.Object.IsWithin(rootTransform))
            AddOnce(toSecondary ? secondaryTargetInSightSensor : targetInSightSensor, newTarget);
    }

    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!MayOppose(newTarget) || newTarget == currentStatus)
            return;
        if (IsPlayerForm(newTarget))
            provokedAt = Clock.Now;
        AddOnce(personalTargets, newTarget);
        AddTarget(newTarget);
    }

    /// <summary>Loses sight of someone. The player is not shaken off merely by leaving the sensor.</summary>
    public void RemoveTarget(HitEntity? oldTarget, bool fromSighnLine = false)
    {
        if (!IsInited || oldTarget is null || (fromSighnLine && oldTarget == CurrentPlayer.Body))
            return;
        if (currentActionState != ActionState.RunOut)
            targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    /// <summary>
    /// An officer gives up a player who is no longer wanted: his body, his seat, his vehicle and his ragdoll leave every list, and
    /// the officer calms down as after losing sight of him. Only a new hit or alarm sets him on the player again.
    /// </summary>
    public void LetThePlayerGo()
    {
        if (!IsInited || currentStatus.Faction != Faction.Police)
            return;
        personalTargets.RemoveAll(IsPlayerForm);
        targetInSightSensor.RemoveAll(IsPlayerForm);
        secondaryTargetInSightSensor.RemoveAll(IsPlayerForm);
        if (enemyTarget is null || !IsPlayerForm(enemyTarget))
            return;
        enemyTarget = null;
        attackEnemy = false;
        aimUntil = 0f;
        WeaponController.Attack(null);
    }

    private static bool IsPlayerForm(HitEntity target) => target.Faction == Faction.Player || StandsForPlayer(target);

    private static void AddOnce(List<HitEntity> targets, HitEntity target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    private static bool StandsForPlayer(HitEntity target) =>
        target is Player or DriverStatus { IsPlayer: true } or RagdollStatus { StoodForPlayer: true };

    private bool MayOppose([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] HitEntity? target) =>
        IsInited && target.IsAlive() && !FactionsManager.Instance.AreFriends(currentStatus, target);

    private bool IsWanted(HitEntity target, List<HitEntity> list) =>
        FactionsManager.Instance.GetRelations(currentStatus.Faction, target.Faction) switch
        {
            Relations.Hostile => true,

            // A sentry would otherwise shoot up the machine that it guards.
            Relations.Neutral when target is VehicleStatus { Faction: Faction.NoneFaction } && !VehiclesAsTargets => false,
            Relations.Neutral => IsManiac || list == personalTargets,
            _ => false,
        };

    /// <summary>The nearest of the most urgent kind of target, and the metres to it.</summary>
    private HitEntity? FindNearesEnemyTarget(out float minRange)
    {
        HitEntity? nearest = Nearest(personalTargets, out minRange)
            ?? Nearest(targetInSightSensor, out minRange)
            ?? Nearest(secondaryTargetInSightSensor, out minRange);
        if (nearest is DriverStatus { InArmoredVehicle: true } && nearest.Object.GetAbove<DrivableVehicle>() is { } vehicle)
            return vehicle.GetVehicleStatus();
        return nearest;
    }

    private HitEntity? Nearest(List<HitEntity> list, out float minRange)
    {
        Refresh(list);
        minRange = float.PositiveInfinity;
        HitEntity? nearest = null;
        foreach (HitEntity target in list)
        {
            if (IsWanted(target, list) && RangeTo(target) is var range && range < minRange)
                (nearest, minRange) = (target, range);
        }
        return nearest;
    }

    /// <summary>Drops the dead and the vanished, and follows the player from body to seat to ragdoll.</summary>
    private void Refresh(List<HitEntity> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            HitEntity target = list[i];
            if (target.Dead)
            {
                list.RemoveAt(i);
            }
            else if (!target.IsRunning)
            {
                if (target != CurrentPlayer.Body || !PlayerManager.Instance.IsGettingInOrOut)
                    list.RemoveAt(i);
                if (StandsForPlayer(target) && PlayerManager.Instance.PlayerAsTarget is { Dead: false } form && MayOppose(form))
                    AddOnce(list, form);
            }
        }
    }

    private float RangeTo(HitEntity target)
    {
        Vector3 from = rootTransform.Position;
        return from.DistanceTo(target.MainCollider?.Bounds.NearestPoint(from) ?? target.Object.Position);
    }

    private bool TargetInSightLine(HitEntity target)
    {
        LayerMask blockers = target switch
        {
            VehicleStatus or DriverStatus => AnimationController.GroundLayerMask.Without(Layer.BigDynamic),
            RagdollDamageReciever => AnimationController.GroundLayerMask.Without(Layer.SmallDynamic),
            _ => AnimationController.GroundLayerMask,
        };
        return !Physics.Line(currentStatus.AimPoint(), target.AimPoint(), out _, blockers, triggers: false);
    }

    private void ForgetTargets()
    {
        enemyTarget = null;
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
    }
}
