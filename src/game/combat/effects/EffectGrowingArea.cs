namespace Game.Effects;

/// <summary>An area whose sphere grows or shrinks while it is active.</summary>
public class EffectGrowingArea : EffectArea
{
    public float MinRadius = 1f;
    public float MaxRadius = 1f;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    private float defaultRadius => StartFromMin ? MinRadius : MaxRadius;

    public override void Activate()
    {
        // A reused copy must not scan with the radius that it had grown to.
        if (!IsActive)
            SetAreaRadius(defaultRadius);
        base.Activate();
    }

    public void SetAreaRadius(float radius)
    {
        currRadius = radius;
        (TriggerCollider as SphereCollider)?.Radius = radius;
    }

    /// <summary>A radius one physics step later. It stops at the first step beyond a bound.</summary>
    internal static float Grown(float radius, float min, float max, float perSecond) =>
        radius >= min && radius <= max ? radius + perSecond * Clock.Delta : radius;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetAreaRadius(defaultRadius);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsActive)
            SetAreaRadius(Grown(currRadius, MinRadius, MaxRadius, GrowPerSecond));
    }
}
