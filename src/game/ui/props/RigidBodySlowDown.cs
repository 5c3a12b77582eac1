/// <summary>Keeps a body that dangles from its parent from being flung about or torn away by the main body's motion.</summary>
public sealed class RigidBodySlowDown : Component
{
    /// <summary>Of the distance at the start.</summary>
    private const float MaxStretch = 1.5f;

    /// <summary>Metres per second, relative to the main body.</summary>
    public float MaxSpeed = 3f;

    public RigidBody MainRigidbody = null!;

    private RigidBody? rigidbody;
    private SceneObject parrantTransform = null!;
    private float StartDistanceToParant;

    protected override void OnStarted()
    {
        rigidbody = Object.Get<RigidBody>();
        parrantTransform = Object.Parent!;
        StartDistanceToParant = Object.Position.DistanceTo(parrantTransform.Position);
    }

    protected override void OnFrame()
    {
        if (rigidbody != null && rigidbody.Velocity.DistanceTo(MainRigidbody.Velocity) > MaxSpeed)
            rigidbody.Velocity = MainRigidbody.Velocity;

        Vector3 tether = Object.Position - parrantTransform.Position;
        if (tether.Length() <= MaxStretch * StartDistanceToParant)
            return;

        rigidbody?.Stop();
        Object.Position = parrantTransform.Position + tether.Normalized * StartDistanceToParant;
        rigidbody?.Wake();
    }
}
