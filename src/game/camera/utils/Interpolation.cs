namespace Game.Character.Utils;

/// <summary>The camera's blends. None of them clamps its fraction.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    /// <summary>Starts and ends flat.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, t * t * (3f - 2f * t));

    /// <summary>Starts at once and ends flat.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, EaseOut(t));

    /// <inheritdoc cref="LerpS2(float, float, float)"/>
    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, EaseOut(t));

    /// <inheritdoc cref="LerpS2(float, float, float)"/>
    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, EaseOut(t));

    /// <summary>As <see cref="LerpS2(float, float, float)"/>, but from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    private static float EaseOut(float t) => t + t * t - t * t * t;
}
