namespace Game.Weapons;

/// <summary>The part of a melee weapon that hurts: each victim once a swing, and never a friend.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    private readonly List<HitEntity> hitedObjectsList = [];
    private MeleeWeapon? parentWeapon;

    /// <summary>Counts the swings, so that the end of one does not close the trigger on the next.</summary>
    internal int Swings { get; set; }

    private Collider DamageTrigger => Object.Require<Collider>();

    public void Init(MeleeWeapon weapon) => parentWeapon = weapon;

    public void SetAttackStatus(bool status)
    {
        DamageTrigger.Enabled = status;
        if (status)
            hitedObjectsList.Clear();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        HitEntity? victim = other.Object.Get<HitEntity>();
        victim = victim is RagdollDamageReciever bone ? bone.RdStatus : BodyPartDamageReciever.Whole(victim);
        if (parentWeapon is not { WeaponOwner: { } owner } weapon || victim is null || victim == owner || hitedObjectsList.Contains(victim))
            return;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom");
        if (FactionsManager.Instance.AreFriends(owner, victim))
            return;

        hitedObjectsList.Add(victim);

        // The trigger is larger than the weapon, so its middle may be anywhere round the victim: the blow comes from the wielder.
        Vector3 point = other.NearestPoint(Object.Position);
        weapon.InflictDamageEvent?.Invoke(weapon, owner, victim, point, (victim.AimPoint() - owner.AimPoint()).Normalized, 0f);
        weapon.PlayHitSound(point);
    }
}
