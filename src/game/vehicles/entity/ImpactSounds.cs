namespace Game.Vehicle;

/// <summary>
/// Chooses the sound of something heavy running into things, and keeps a heap of light ones from rattling like a drum roll.
/// </summary>
public sealed class ImpactSounds
{
    /// <summary>Metres per second.</summary>
    public const float AudibleSpeed = 7f;
    private const float StrongHitSpeed = 30f;

    /// <summary>Kilograms.</summary>
    private const float LightMass = 5f;

    private float hitTimer = 1f;

    public static TypeOfSound Crash(float speed, TypeOfSound ordinary) => speed >= StrongHitSpeed ? TypeOfSound.StrongCarHit : ordinary;

    /// <summary>Call it in every physics step.</summary>
    public void Step()
    {
        if (hitTimer > -1f)
            hitTimer -= 2f * Clock.StepLength;
    }

    public TypeOfSound? OfProp(SceneObject prop, float speed)
    {
        if (prop.Get<RigidBody>() is not { } body)
            return Crash(speed, TypeOfSound.CarHit);
        if (body.Mass >= LightMass || hitTimer >= 0f)
            return null;
        hitTimer = 1f;
        return TypeOfSound.CarHitHuman;
    }
}
