namespace Breakwater.Engine;

/// <summary>A small reverb: a few echoes that feed on themselves and grow duller, each of a different length in the two ears.</summary>
internal static class Room
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;

    /// <summary>In samples. Primes, so that no two echoes ring together.</summary>
    private static readonly (int Left, int Right)[] Echoes = [(1123, 1237), (1531, 1409), (1801, 1949), (2311, 2161), (2803, 3001)];

    public static void Apply(Span<Vector2> mix, float amount)
    {
        Vector2[] dry = mix.ToArray();
        foreach ((int left, int right) in Echoes)
        {
            var leftLine = new float[left];
            var rightLine = new float[right];
            Vector2 dulled = Vector2.Zero;
            for (int i = 0; i < mix.Length; i++)
            {
                dulled += (new Vector2(leftLine[i % left], rightLine[i % right]) - dulled) * Brightness;
                (leftLine[i % left], rightLine[i % right]) = (dry[i].X + dulled.X * Feedback, dry[i].Y + dulled.Y * Feedback);
                mix[i] += dulled * (amount / Echoes.Length);
            }
        }
    }
}
