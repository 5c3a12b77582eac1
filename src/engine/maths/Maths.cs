namespace Breakwater.Engine;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed bounds: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Blends with <paramref name="t"/> held to 0..1; <see cref="float.Lerp"/> is the unbounded form.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Equal but for rounding error.</summary>
    public static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Wraps into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to the length and back down, over and over.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>The share of a gap to close in <paramref name="seconds"/> so that easing is the same at any step length.</summary>
    public static float Ease(float ratePerSecond, float seconds) => 1f - MathF.Exp(-ratePerSecond * seconds);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;
}
