/// <summary>Fells the poles that enter the trigger of a moving body. They are gone a few seconds later.</summary>
public sealed class PoleFall : Component
{
    /// <summary>Marks a pole: a trigger, so that people pass through it.</summary>
    public const string PoleTag = "fall";

    private const float PowerPerSpeed = 500f;
    private const float LyingSeconds = 5f;

    private RigidBody Rb = null!;

    protected override void OnCreated() => Rb = Object.GetAbove<RigidBody>()!;

    protected override void OnTriggerEntered(Collider other)
    {
        SceneObject pole = other.Object;
        if (pole.Tag != PoleTag)
            return;

        other.IsTrigger = false;
        Adforce(pole.GetOrAdd<RigidBody>(), Object.Position - pole.Position, Rb.Velocity.Length() * PowerPerSpeed);
        pole.DestroyAfter(LyingSeconds);
    }

    private static void Adforce(RigidBody body, Vector3 direction, float power) => body.AddLocalForce(direction.Flat * power * Clock.Delta);
}
