namespace Game.Character.CameraEffects;

/// <summary>A vector that wanders smoothly with game time, for shakes.</summary>
public sealed class SmoothRandom
{
    /// <summary>Seeded by the time of day, so that shaking the camera never changes how a game plays out.</summary>
    private readonly FractalNoise s_Noise = new(1.27f, 2.04f, 8.36f, new Perlin(new RandomStream(Calendar.UtcNow.Ticks)));

    /// <param name="speed">At 100 it changes course about once a second.</param>
    public static Vector3 GetVector3(float speed)
    {
        FractalNoise noise = World.Shared<SmoothRandom>().s_Noise;
        float t = Clock.Now * 0.01f * speed;
        return new(noise.HybridMultifractal(t, 15.73f, 0f), noise.HybridMultifractal(t, 63.94f, 0f), noise.HybridMultifractal(t, 0.2f, 0f));
    }
}
