namespace Game.Character.CameraEffects;

/// <summary>A mass on a damped spring, along one axis.</summary>
public sealed class Spring
{
    private float mass;
    private float distance;
    private float springConstant;
    private float damping;
    private float velocity;

    /// <summary>Holds the mass still at a displacement.</summary>
    public void Setup(float mass, float distance, float springConstant, float damping)
    {
        (this.mass, this.distance, this.springConstant, this.damping) = (mass, distance, springConstant, damping);
        velocity = 0f;
    }

    public void AddImpulse(float speed) => velocity += speed;

    /// <summary>Advances and returns the displacement. Without mass there is none.</summary>
    public float Step(float seconds)
    {
        if (mass <= 0f)
            return 0f;

        float springForce = -springConstant * distance - velocity * damping;
        velocity += springForce / mass * seconds;
        distance += velocity * seconds;
        return distance;
    }
}
