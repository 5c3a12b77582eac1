namespace Breakwater.Engine;

/// <summary>The current world's seeded random numbers. Nothing that runs only with a window may draw from them.</summary>
public static class Dice
{
    private static RandomStream Stream => World.Current.Random;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Stream.Value();

    public static float Range(float min, float max) => Stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static bool Chance(float probability) => Stream.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);

    public static Vector2 InCircle() => Stream.InCircle();

    public static Vector3 InSphere() => Stream.InSphere();

    public static Vector3 OnSphere() => Stream.OnSphere();
}
