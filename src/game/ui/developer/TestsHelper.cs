namespace Game.Tools;

/// <summary>Hurts or fells an entity on demand; the player, unless it is given another.</summary>
public sealed class TestsHelper : Component
{
    public HitEntity? CurrentHitEntity;
    public float dmg = 100f;
    public bool CanWakeUp = true;

    private HitEntity? Victim => CurrentHitEntity ?? Service<PlayerManager>.Alive?.Player;

    /// <summary>Makes the help offers ready at once.</summary>
    public static void HelpfulAds() => HelpfullAdsManager.Instance?.HelpTimerLength = 0f;

    public void SetDamage()
    {
        HitEntity victim = Victim ?? throw new InvalidOperationException("Don't have hit entity for set damage");
        victim.OnHit(DamageType.Instant, null, dmg, Vector3.Zero, Vector3.Zero, 0f);
    }

    public void ChangeOnRagdoll()
    {
        HitEntity victim = Victim ?? throw new InvalidOperationException("Don't have hit entity for change on ragdoll");
        Human human = victim as Human ?? throw new InvalidOperationException("Can't change on ragdoll");
        human.ReplaceOnRagdoll(CanWakeUp, false);
    }
}
