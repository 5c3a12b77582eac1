/*
 * Takes the hits meant for a seated person. Init copies the figures once from the NPC or the
 * player; afterwards an NPC's damage comes off this copy, while the player's goes to the player's
 * own OnHit. A death here is passed on to whoever was seated, and the hit box returns to its pool.
 */
namespace Game.Enemy;

/// <summary>The hit box of whoever sits in a driver's seat.</summary>
public sealed class DriverStatus : HitEntity
{
    private DummyDriver? dummyDriver;
    private Player? playerScript;

    public bool IsPlayer { get; set; }

    public bool InArmoredVehicle { get; set; }

    /// <summary>Takes on the health, defence and faction of a seated NPC or of the player.</summary>
    public void Init(SceneObject driver, bool vulnerable)
    {
        Initialization(true);
        InArmoredVehicle = !vulnerable;
        dummyDriver = driver.Get<DummyDriver>();
        playerScript = dummyDriver is null ? driver.Get<Player>() : null;
        IsPlayer = playerScript != null;
        // With no source, the values left by Initialization stand.
        if ((playerScript ?? (HitEntity?)dummyDriver?.DriverNPC.Get<BaseStatusNPC>()) is not { } source)
            return;

        Health.Max = source.Health.Max;
        Health.Current = source.Health.Current;
        Defence = source.Defence;
        Faction = source.Faction;
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        // Armour stops all but Instant damage, though it does not cover a transformer player. A
        // stopped hit returns before the factions hear of it, so it counts as no attack.
        if (InArmoredVehicle && damageType != DamageType.Instant && playerScript is not { IsTransformer: true })
            return;
        if (owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);

        if (IsPlayer && playerScript != null)
            playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnDie(DamageType damageType)
    {
        base.OnDie(damageType);
        if (IsPlayer)
            PlayerInteractionsManager.Instance.DieInCar();
        else
            dummyDriver?.DriverDie();
        PoolManager.Instance.ReturnToPool(this);
    }
}
