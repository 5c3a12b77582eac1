/// <summary>A dummy that takes no harm, and logs the damage per second dealt to it from the first hit on.</summary>
public sealed class DPSMeter : HitEntity
{
    /// <summary>Seconds of one measurement.</summary>
    public float time = 10f;

    private float curDmg;
    private float timer;
    private bool TimerStarted;

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        curDmg += damage;
        TimerStarted = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!TimerStarted)
            return;
        timer += Clock.Delta;
        if (timer < time)
            return;

        Log.Info($"Total damage: {curDmg} DPS: {curDmg / time}");
        curDmg = timer = 0f;
    }
}
