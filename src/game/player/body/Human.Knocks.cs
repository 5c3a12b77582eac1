namespace Game.Character.CharacterController;

public partial class Human
{
    /// <summary>Metres per second, on the level, at which it loses its feet.</summary>
    private const float MinVelocityToFall = 22f;

    /// <summary>Seconds: between speed checks, and of grace after being enabled.</summary>
    private const float SpeedCheckPeriod = 1f, CheckSpeedTime = 2f;

    private const float OnBackCollisionRelativeForceCouter = 2f, OnBigDynamicCollisionForceCounter = 3f;

    /// <summary>The cosine from which a blow counts as coming from behind.</summary>
    private const float FromBehind = 0.2f;

    /// <summary>Metres per second of impact that hurt and knock down.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    private readonly SlowUpdateProc slowUpdateProc;
    private int rdCollInvulCount;
    private int rdExpInvulCount;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    /// <summary>Collisions cannot knock it down. Setting it is counted: it holds until every holder has let go.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => rdCollInvulCount = Math.Max(rdCollInvulCount + (value ? 1 : -1), 0);
    }

    /// <summary>Like <see cref="RDCollInvul"/>, for explosions.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => rdExpInvulCount = Math.Max(rdExpInvulCount + (value ? 1 : -1), 0);
    }

    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set => (RDCollInvul, RDExpInvul) = (value, value);
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (RagdollWakeUper is null || IsInWater)
            return;

        float force = MathF.Abs(contact.ImpactSpeed);
        if (contact.Other.Object.Layer == Layer.BigDynamic && this is not Player)
            force *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Object.Forward, contact.RelativeVelocity.Normalized) > FromBehind)
            force *= OnBackCollisionRelativeForceCouter;
        if (force < OnCollisionKnockingTreshold)
            return;

        var driver = contact.Other.Object.GetAbove<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, force, contact.Point, contact.Normal);
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(Contact collision)
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    protected virtual void VelocityCheck()
    {
        float seconds = slowUpdateProc.DeltaTime;
        float speed = (Object.Position - lastPosition).Flat.Length() / seconds;
        NotePosition();
        if (checkSpeedTimer > 0f)
            checkSpeedTimer -= seconds;
        else if (speed > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    /// <summary>The next speed check measures from here.</summary>
    protected void NotePosition() => lastPosition = Object.Position;
}
