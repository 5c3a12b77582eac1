namespace Game.Character.CameraEffects;

/// <summary>Octaves of <see cref="Perlin"/> noise, each <paramref name="lacunarity"/> times finer than the last.</summary>
/// <param name="roughness">The higher, the weaker the finer octaves.</param>
/// <param name="octaves">The fraction adds that much of one more octave.</param>
public sealed class FractalNoise(float roughness, float lacunarity, float octaves, Perlin noise)
{
    /// <summary>The strength of an octave. It is the same for all: they weaken by multiplying each other.</summary>
    private readonly float exponent = MathF.Pow(lacunarity, -roughness);

    public float HybridMultifractal(float x, float y, float offset)
    {
        int wholeOctaves = (int)octaves;
        float result = (noise.Noise(x, y) + offset) * exponent;
        float weight = result;
        for (int i = 1; i < wholeOctaves; i++)
        {
            x *= lacunarity;
            y *= lacunarity;
            weight = MathF.Min(weight, 1f) * (noise.Noise(x, y) + offset) * exponent;
            result += weight;
        }
        return result + (octaves - wholeOctaves) * noise.Noise(x * lacunarity, y * lacunarity) * exponent;
    }
}
