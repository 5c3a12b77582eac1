namespace Breakwater.Engine;

/// <summary>Repeatable unevenness for shapes and textures. All results lie between 0 and 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)seed * 0xCB1AB31Fu + 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>Clouds that join up at the edges of the unit square, with <paramref name="cells"/> of the largest across it.</summary>
    public static float Tiling(Vector2 point, int cells, int octaves = 3, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * Smooth(point * (cells << octave), cells << octave, seed + octave);
            total += weight;
            weight /= 2f;
        }

        return sum / total;
    }

    private static float Smooth(Vector2 point, int period, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        within *= within * (new Vector2(3f) - 2f * within);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), within.X), float.Lerp(At(0, 1), At(1, 1), within.X), within.Y);

        float At(int dx, int dy) => Hash(((x + dx) % period + period) % period, ((y + dy) % period + period) % period, seed);
    }
}
