namespace Game.GlobalComponent;

/// <summary>
/// A prop that stands fast until it is hit hard or pushed, and is then a loose body. Switching it off, as its sector does, puts it
/// back where it stood.
/// </summary>
public sealed class PseudoDynamicObject : Component
{
    /// <summary>Seconds after coming loose for which its speed is limited.</summary>
    private const float RigidbodyClampSpeedPeriod = 5f;

    /// <summary>Kilograms.</summary>
    public float BodyMass = 100f;

    /// <summary>The least impulse that knocks it loose, in newton-seconds.</summary>
    public float StayImpulse = 1000f;

    /// <summary>Metres per second.</summary>
    public float MaxVelocity = 75f;

    /// <summary>It has an animator, which must not go on once it is loose.</summary>
    public bool isAnimated;
    public bool IsDebug;

    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private int initialLayer;
    private RigidBody? ownRigidbody;

    /// <summary>Knocks it loose if it still stands, and pushes it.</summary>
    /// <param name="force">An impulse.</param>
    /// <param name="direction">An impulse of twist.</param>
    public void ReplaceOnDynamic(Vector3 force = default, Vector3 direction = default)
    {
        if (!Object.ActiveInScene)
            return;

        SetAnimated(false);
        if (ownRigidbody == null)
        {
            // Scenery layers do not meet each other, so on its own layer it would fall through the street.
            Object.Layer = Layer.SmallDynamic;
            ownRigidbody = Object.Add(new RigidBody { Mass = BodyMass });
            Run(ClampSpeed(ownRigidbody));
        }
        ownRigidbody.AddForce(force, Push.Impulse);
        ownRigidbody.AddTorque(direction, Push.Impulse);
    }

    protected override void OnCreated() =>
        (initialPosition, initialRotation, initialLayer) = (Object.Position, Object.Rotation, Object.Layer);

    protected override void OnContactBegan(Contact contact)
    {
        if (ownRigidbody != null || contact.OtherBody is not { } hitter)
            return;

        float impulse = contact.Impulse.Length();
        if (IsDebug)
            Log.Info(FormattableString.Invariant($"PDO collision impule = {impulse}"));
        if (impulse < StayImpulse)
            return;

        // It was solid in this step and stopped and spun the hitter, who gets his course back.
        hitter.Velocity = contact.RelativeVelocity;
        hitter.AngularVelocity = Vector3.Zero;
        ReplaceOnDynamic();
    }

    protected override void OnDisabled()
    {
        if (ownRigidbody == null || Object.ActiveInScene)
            return;

        ownRigidbody.DestroyNow();
        ownRigidbody = null;
        Object.SetPose(initialPosition, initialRotation);
        Object.Layer = initialLayer;
        SetAnimated(true);
    }

    private void SetAnimated(bool playing)
    {
        if (isAnimated)
            Object.Get<Animator>()?.Enabled = playing;
    }

    private IEnumerable<Wait> ClampSpeed(RigidBody body)
    {
        for (float left = RigidbodyClampSpeedPeriod; left > 0f; left -= Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            if (body.Velocity.Length() > MaxVelocity)
                body.Velocity = body.Velocity.Limited(MaxVelocity);
        }
    }
}
