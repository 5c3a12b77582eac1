/*
 * The base class tracks colliders, and this class keeps beside them a list of entities, each
 * reduced to its whole, so that a person with several body parts is listed and hurt once.
 * Activation and the trigger events fill the list, and OnPhysicsStep hits those on it each
 * TicPeriod, then drops the dead. SetIgnorable affects only later additions, so it belongs before
 * Activate.
 */
namespace Game.Effects;

/// <summary>An area that hurts everyone inside it at a steady beat.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>Seconds.</summary>
    public float TicPeriod = 1f;
    public float DamagePerTic = 100f;
    public DamageType DamageType = DamageType.Instant;

    private readonly List<HitEntity> affectedHitEntities = [];
    private HitEntity[] ignoreHitEntities = [];
    private float lastTicTime;

    public override void Activate()
    {
        base.Activate();
        affectedColliders.ForEach(collider => UpdateAffectedHitEntities(collider.Object.Get<HitEntity>(), delete: false));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    public void UpdateAffectedHitEntities(HitEntity? entity, bool delete)
    {
        if (BodyPartDamageReciever.Whole(entity) is not { } whole)
            return;
        if (delete)
            affectedHitEntities.Remove(whole);
        else if (!ignoreHitEntities.Contains(whole) && !affectedHitEntities.Contains(whole))
            affectedHitEntities.Add(whole);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The beat isn't tied to activation: lastTicTime keeps its old value, so the first hit may
        // come on the very first step.
        if (Clock.Now < lastTicTime + TicPeriod)
            return;
        lastTicTime = Clock.Now;
        // Counts down, so that if a hit takes the current entry off the list, the ones still to
        // come keep their places.
        for (int i = affectedHitEntities.Count - 1; i >= 0; i--)
        {
            if (affectedHitEntities[i] is { IsRunning: true } entity)
                entity.OnHit(DamageType, areaInitiator, DamagePerTic, entity.AimPoint(), Vector3.Zero, 0f);
        }
        affectedHitEntities.RemoveAll(static entity => entity.Dead);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);
        UpdateAffectedHitEntities(other.Object.Get<HitEntity>(), delete: false);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        base.OnTriggerLeft(other);
        UpdateAffectedHitEntities(other.Object.Get<HitEntity>(), delete: true);
    }
}
