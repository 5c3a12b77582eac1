/*
 * Tracks entities in sets: Register puts one among the living, and OnDeath moves it to the killed.
 * Searches, alarms and clearing all scan the living, while knocked-down ragdolls have a set of
 * their own. Alarms are also limited by the time noted for each disturber. Entries whose objects
 * are destroyed are purged when a scene unloads and when a player registers.
 */
namespace Game.Character.Extras;

/// <summary>The registry of everything that can be hurt. It credits kills, spreads alarms and clears areas.</summary>
public sealed class EntityManager
{
    /// <summary>Seconds between two alarms of one disturber.</summary>
    private const float AlarmPause = 2f;
    private const float RagdollEndDelay = 0.2f;

    public PlayerKill? PlayerKillEvent;

    /// <summary>The living, parked copies included.</summary>
    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];
    private readonly HashSet<RagdollStatus> livingRagdolls = [];

    /// <summary>The game time of each disturber's last alarm.</summary>
    private readonly Dictionary<HitEntity, float> overallCallers = [];

    public EntityManager() => Scenes.Unloaded += _ => ForgetTheDestroyed();

    public delegate void PlayerKill(HitEntity enemy);

    public static EntityManager Instance => World.Shared<EntityManager>();

    /// <summary>
    /// Null when no local human is registered; remote humans may be in the set too.
    /// </summary>
    public HitEntity? Player => players.FirstOrDefault(static player => player.IsAlive() && player is Human { Remote: false });

    public void Register(HitEntity enemy)
    {
        enemies.Add(enemy);
        // A body that comes back into use must stop counting as killed, or EntityWasKilled would
        // still answer true for it.
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player)
    {
        ForgetTheDestroyed();
        players.Add(player);
    }

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    public void OnDeath(HitEntity enemy)
    {
        if (CurrentPlayer.Body is { } player && enemy.LastHitOwner == player)
        {
            // A killed friend earns no experience, but the event below is raised for it all the
            // same. The cast drops any fraction.
            if (!FactionsManager.Instance.AreFriends(player, enemy))
                LevelManager.Instance.AddExperience((int)enemy.ExperienceForAKill, true);
            PlayerKillEvent?.Invoke(enemy);
        }
        // The sets change only after the event, so its handlers still find the entity among the
        // living.
        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    /// <summary>The nearest living entity closer than a radius, leaving out those with a tag.</summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        // The limit starts at the squared radius and shrinks with each nearer entity, so one
        // comparison tests both. With a radius of 10 it starts at 100; an entity 6 away lowers it
        // to 36, and one 8 away (64) is then passed over. One exactly at the radius is not found.
        HitEntity? nearest = null;
        float least = radius * radius;
        foreach (HitEntity entity in enemies)
        {
            if (!entity.IsAlive() || entity.Object.Tag == ignoreTag)
                continue;
            float squared = Vector3.DistanceSquared(entity.Object.Position, pos);
            if (squared < least)
                (nearest, least) = (entity, squared);
        }
        return nearest;
    }

    /// <summary>
    /// The result is an array of its own, so the registry may change while a caller walks through
    /// it.
    /// </summary>
    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius, bool onPlayerSignlineOnly) =>
    [
        .. enemies.OfType<BaseStatusNPC>().Where(npc =>
            IsWithin(npc, aroundPosition, radius)
            && npc.Faction != Faction.Player
            && (!onPlayerSignlineOnly || PlayerManager.Instance.OnPlayerSignline(npc, radius))),
    ];

    /// <summary>Turns cowards, police and the victim's friends against a disturber, as far as the player can see them.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (!disturber.IsAlive() || !MayRaiseAlarm(disturber))
            return;

        // Noted even when nobody is in range, so the disturber's next alarm has to wait out the
        // pause anyway.
        overallCallers[disturber] = Clock.Now;
        foreach (BaseStatusNPC npc in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (npc == disturber)
                continue;
            if (npc.BaseNPC.SpecificNpcLinks.SmartActionType == ActionType.Coward || npc.Faction == Faction.Police)
                npc.OnStatusAlarm(disturber);
            // Without a victim only cowards and police are alerted.
            if (victim != null && npc != victim && FactionsManager.Instance.AreFriends(npc, victim))
                npc.OnStatusAlarm(disturber);
        }
    }

    /// <summary>Takes the people and vehicles around a point out of the world.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        // Works on a copy, because an entity registered during the loop would break an enumeration
        // of the set itself.
        foreach (HitEntity entity in enemies.Where(entity => IsWithin(entity, point, radius)).ToArray())
        {
            if (entity is BaseStatusNPC)
                PoolManager.Instance.ReturnToPool(entity.Object);
            else if (entity is VehicleStatus)
                PoolManager.Instance.ReturnToPool(entity.Object.Parent);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Those who lie knocked down around a point never get up.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (RagdollStatus ragdoll in livingRagdolls)
        {
            if (IsWithin(ragdoll, point, radius))
                ragdoll.Run(DeInitRagdoll(ragdoll));
        }
    }

    private static IEnumerable<Wait> DeInitRagdoll(RagdollStatus ragdoll)
    {
        // The wait also keeps the caller's loop intact: no ragdoll is ended, and so taken out of
        // the set, while that loop still runs over it.
        yield return Wait.Seconds(RagdollEndDelay);
        ragdoll.wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true, instantly: false);
    }

    /// <summary>
    /// Inactive objects, such as parked copies, are never within. A distance equal to the radius
    /// counts.
    /// </summary>
    private static bool IsWithin(HitEntity entity, Vector3 point, float radius) =>
        entity.IsAlive() && entity.Object.ActiveInScene && entity.Object.Position.DistanceTo(point) <= radius;

    /// <summary>
    /// After an alarm at 10 seconds the next is allowed from 12. The return handler is added only
    /// when the disturber has no entry, so repeated alarms don't pile up handlers.
    /// </summary>
    private bool MayRaiseAlarm(HitEntity disturber)
    {
        if (overallCallers.TryGetValue(disturber, out float last))
            return Clock.Now >= last + AlarmPause;
        ForgetOnReturn(disturber);
        return true;
    }

    /// <summary>
    /// Without this, a pooled body used again would inherit the pause of its earlier life.
    /// </summary>
    private void ForgetOnReturn(HitEntity disturber) =>
        PoolManager.Instance.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));

    private void ForgetTheDestroyed()
    {
        enemies.RemoveWhere(static entity => !entity.IsAlive());
        players.RemoveWhere(static entity => !entity.IsAlive());
        killedEntities.RemoveWhere(static entity => !entity.IsAlive());
        livingRagdolls.RemoveWhere(static entity => !entity.IsAlive());
        // The keys are copied first, since the dictionary is changed inside the loop.
        foreach (HitEntity gone in overallCallers.Keys.Where(static entity => !entity.IsAlive()).ToArray())
            overallCallers.Remove(gone);
    }
}
