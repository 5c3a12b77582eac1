/// <summary>Turns the sky, once in about seventeen minutes.</summary>
public sealed class SkyboxRotate : Component
{
    private const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() => Atmosphere.Current?.SkyRotation = Clock.Now * DegreesPerSecond;
}
