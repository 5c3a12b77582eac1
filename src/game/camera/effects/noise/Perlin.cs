/*
 * Shuffles cell numbers and draws random slopes once, in the constructor; later calls only read
 * them, so equal coordinates give equal noise. Each Noise overload splits its coordinates with
 * Locate, hashes the neighbouring corners through p to pick slopes, and blends their contributions
 * with LerpS. The pattern repeats every 256 units.
 */
namespace Game.Character.CameraEffects;

/// <summary>Gradient noise: smooth, within -1..1, and zero at every whole coordinate.</summary>
public sealed class Perlin
{
    /// <summary>
    /// Must stay a power of two, because Locate wraps with a bit mask.
    /// </summary>
    private const int Period = 256;

    /// <summary>Added to coordinates, so that those a little below zero truncate the same way as the rest.</summary>
    private const float LatticeOffset = 4096f;

    private readonly int[] p = new int[Period * 2 + 2];
    private readonly float[] g1 = new float[Period * 2 + 2];
    private readonly Vector2[] g2 = new Vector2[Period * 2 + 2];
    private readonly Vector3[] g3 = new Vector3[Period * 2 + 2];

    public Perlin(RandomStream random)
    {
        float Slope() => (random.Range(0, Period * 2) - Period) / (float)Period;

        for (int i = 0; i < Period; i++)
        {
            // Shuffles while filling, so that p ends up holding each of 0 to 255 once.
            int other = random.Range(0, i + 1);
            p[i] = p[other];
            p[other] = i;
            g1[i] = Slope();
            g2[i] = new Vector2(Slope(), Slope()).Normalized;
            g3[i] = new Vector3(Slope(), Slope(), Slope()).Normalized;
        }
        // Repeating the tables spares lookups a wrap: the largest index is 255 + 255 + 1 = 511.
        for (int i = Period; i < p.Length; i++)
            (p[i], g1[i], g2[i], g3[i]) = (p[i - Period], g1[i - Period], g2[i - Period], g3[i - Period]);
    }

    public float Noise(float x)
    {
        var (cell, within) = Locate(x);
        return Interpolation.LerpS(within * g1[p[cell]], (within - 1f) * g1[p[cell + 1]], within);
    }

    public float Noise(float x, float y)
    {
        var (column, u) = Locate(x);
        var (row, v) = Locate(y);

        float Corner(int i, int j) => Vector2.Dot(g2[p[p[column + i] + row + j]], new Vector2(u - i, v - j));
        float Edge(int j) => Interpolation.LerpS(Corner(0, j), Corner(1, j), u);
        return Interpolation.LerpS(Edge(0), Edge(1), v);
    }

    public float Noise(float x, float y, float z)
    {
        var (column, u) = Locate(x);
        var (row, v) = Locate(y);
        var (layer, w) = Locate(z);

        float Corner(int i, int j, int k) => Vector3.Dot(g3[p[p[column + i] + row + j] + layer + k], new Vector3(u - i, v - j, w - k));
        float Edge(int j, int k) => Interpolation.LerpS(Corner(0, j, k), Corner(1, j, k), u);
        float Face(int k) => Interpolation.LerpS(Edge(0, k), Edge(1, k), v);
        return Interpolation.LerpS(Face(0), Face(1), w);
    }

    private static (int Cell, float Within) Locate(float coordinate)
    {
        // Double keeps fractions that a float would round away near 4096. For -0.25, 4095.75 gives
        // cell 255 and 0.75 within; coordinates under -4096 would truncate upwards.
        double shifted = (double)coordinate + LatticeOffset;
        long whole = (long)shifted;
        return ((int)(whole & (Period - 1)), (float)(shifted - whole));
    }
}
