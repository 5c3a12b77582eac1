/*
 * Activate switches the trigger on, gathers what is already inside and starts the effect; after
 * that the enter and leave events keep affectedColliders up to date until Deactivate clears it.
 * With a duration, a call of Activate starts it and OnPhysicsStep ends it; without one, enabling
 * and disabling the component do both. Subclasses hook in by overriding the virtual methods, and
 * can read affectedColliders and areaInitiator.
 */
namespace Game.Effects;

/// <summary>A trigger that, for a while after it is activated, keeps the list of what is inside it.</summary>
public class EffectArea : Component
{
    private const float LeastDuration = 0.001f;

    public bool DebugLog;

    /// <summary>Unless set, the collider beside it.</summary>
    public Collider TriggerCollider = null!;

    /// <summary>Seconds. Without a duration it is active whenever it is enabled.</summary>
    public float EffectDuration;
    public LayerMask AffectedLayers;
    public BaseFX? VisualEffects;

    protected readonly List<Collider> affectedColliders = [];

    /// <summary>Who is to blame for what it does.</summary>
    protected HitEntity? areaInitiator;

    private Collider[] ignoreColliders = [];
    private float activationTime;

    public bool IsActive { get; private set; }

    public virtual void Activate()
    {
        // A second call while active neither extends the time nor gathers the colliders again.
        if (IsActive)
            return;
        IsActive = true;
        activationTime = Clock.Now;
        TriggerCollider.Enabled = true;
        foreach (Collider inside in CheckTrigger(TriggerCollider))
            UpdateAffectedColliders(inside, delete: false);
        // Comes after the gathering, so an override finds affectedColliders filled.
        StartEffect();
        VisualEffects?.StartEffect();
    }

    public void Activate(HitEntity? initiator)
    {
        // Stored first, so that whatever Activate begins already knows whom to blame.
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
            return;
        TriggerCollider.Enabled = false;
        affectedColliders.Clear();
        IsActive = false;
        StopEffect();
        VisualEffects?.StopEffect();
    }

    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    public void UpdateAffectedColliders(Collider collider, bool delete)
    {
        // No layer is checked here: CheckTrigger filters by mask, and OnTriggerEntered tests the
        // layer before calling. Removing a collider that isn't listed does nothing, so leaving
        // needs no test.
        if (delete)
            affectedColliders.Remove(collider);
        else if (!ignoreColliders.Contains(collider) && !affectedColliders.Contains(collider))
            affectedColliders.Add(collider);
    }

    protected virtual void StartEffect()
    {
        if (DebugLog)
            Log.Info(string.Join(", ", affectedColliders.Select(static collider => collider.Object.Name)));
    }

    protected virtual void StopEffect()
    {
    }

    protected override void OnCreated()
    {
        TriggerCollider ??= Object.Require<Collider>();
        TriggerCollider.IsTrigger = true;
        TriggerCollider.Enabled = false;
        VisualEffects?.EffectDuration = EffectDuration;
        VisualEffects?.StartEffect();
    }

    protected override void OnEnabled()
    {
        if (EffectDuration < LeastDuration)
            Activate();
    }

    protected override void OnDisabled()
    {
        if (EffectDuration < LeastDuration)
            Deactivate();
    }

    protected override void OnPhysicsStep()
    {
        // With a duration of 5, an area activated at 12 ends on the first step at or after 17.
        // Later steps call Deactivate again, where the IsActive check turns them away.
        if (EffectDuration != 0f && Clock.Now >= activationTime + EffectDuration)
            Deactivate();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (AffectedLayers.Has(other.Object.Layer))
            UpdateAffectedColliders(other, delete: false);
    }

    protected override void OnTriggerLeft(Collider other) => UpdateAffectedColliders(other, delete: true);

    /// <summary>What is inside already, before the trigger has had a physics step to notice it.</summary>
    private List<Collider> CheckTrigger(Collider sensorCollider)
    {
        List<Collider> found = [];
        Vector3 position = Object.Position;
        switch (sensorCollider)
        {
            case SphereCollider sphere:
                Physics.OverlapSphere(position + sphere.Center, sphere.Radius, found, AffectedLayers);
                break;
            case BoxCollider box:
                Physics.OverlapBox(position + box.Center, box.Bounds.HalfSize, Object.Rotation, found, AffectedLayers);
                break;
            case CapsuleCollider capsule:
                Vector3 axis = capsule.Axis switch { CapsuleAxis.X => Vector3.Right, CapsuleAxis.Y => Vector3.Up, _ => Vector3.Forward };
                // The distance from the middle to the centre of each round end: a height of 4 and
                // a radius of 1 give 2 - 1 = 1 along the axis.
                Vector3 half = axis * (capsule.Height / 2f - capsule.Radius);
                Vector3 middle = position + capsule.Center;
                Physics.OverlapCapsule(middle - half, middle + half, capsule.Radius, found, AffectedLayers);
                break;
            default:
                // Any other shape is probed with a sphere of radius 1 around the object, whatever
                // its real size.
                Physics.OverlapSphere(position, 1f, found, AffectedLayers);
                break;
        }
        return found;
    }
}
