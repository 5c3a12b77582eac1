/*
 * Holds fixed coordinates that the city tests probe, drive and walk to. Order carries meaning:
 * races and jumps are followed from point to point, and a jump's index pairs it with its run-up in
 * the tests. Heights are given only for jumps; the tests put race points at street level and
 * meetings on the pavement.
 */
namespace Breakwater.Tests;

/// <summary>The points that the story sends the player to, which the city is laid out round.</summary>
internal static class StoryGeography
{
    /// <summary>Each race in order: x, z, and the seconds that the clock gains on setting out for the point.</summary>
    public static readonly (float Clock, (float X, float Z, float Gain)[] Points)[] Races =
    [
        (30, [
            (-590.88f, -220.31f, 0), (-586.27f, 22.3f, 90), (-586.27f, 193.3f, 30), (-586.27f, 453.6f, 30), (-587.9f, 708.3f, 30),
            (-726.1f, 865f, 30), (-559.3f, 952f, 30), (-558.9f, 710.7f, 30), (-390.4f, 632.1f, 30), (-590.88f, -220.31f, 30)]),
        (20, [(-590.88f, -220.31f, 0), (-439.4f, -142.5f, 90), (-442.8f, 194.7f, 30), (-389.61f, 456.23f, 0)]),
        (30, [
            (-590.88f, -220.31f, 0), (-588.5f, -154.4f, 90), (-586.27f, 22.3f, 0), (-586.27f, 193.3f, 30), (-586.27f, 453.6f, 0),
            (-587.9f, 708.3f, 30), (-726.1f, 865f, 0), (-559.3f, 952f, 30), (-558.9f, 710.7f, 0), (-390.4f, 632.1f, 30),
            (-425.6f, 323.2f, 0), (-438.4f, -145.2f, 30), (-348.9f, -145f, 0), (-348f, -392.4f, 30), (-107.77f, -261.5f, 0),
            (-186.6f, -82.4f, 30), (-188.2f, 455.92f, 0), (-358.65f, 626.86f, 30), (-555.4f, 711.3f, 0), (-559f, 264.43f, 30),
            (-585.8f, 21f, 0)]),
        (float.PositiveInfinity, [
            (-389.61f, 456.23f, 0), (-284.3f, 456.23f, 0), (-286f, 660.9f, 0), (-287.25f, 836.6f, 0), (-287.25f, 1038.9f, 0),
            (-495.47f, 934.6f, 0), (-460.4f, 840.3f, 0), (-558.9f, 839f, 0), (-558.9f, 22.5f, 0), (-584.61f, -210.38f, 0)]),
    ];

    /// <summary>
    /// The second number of each pair is the world's Z, not a height.
    /// </summary>
    public static readonly Vector2[] OnFoot =
    [
        new(-376.91f, 217.26f), new(-174.29f, -80.55f), new(-565.03f, -221.13f), new(650.2f, 31f), new(-393.39f, 303.6f),
        new(-305f, 77.9f), new(-216.4f, -23.1f), new(-314.58f, -146.92f), new(432.8f, 47.5f), new(-292.76f, -1.62f), new(-292.76f, -26.15f),
    ];

    /// <summary>
    /// South, north and channel jump, in that order, each with four points in the order a car
    /// passes them. The height rises from 2.4 to its peak at the third point, 8.22 or 15.3, and
    /// then drops to the landing. Swapping points would make the tests wait for one already passed.
    /// </summary>
    public static readonly Vector3[][] Jumps =
    [
        [new(498.08f, 2.4f, 18.43f), new(480.34f, 8.04f, 25f), new(468.51f, 8.22f, 28.67f), new(450.42f, 3.68f, 36f)],
        [new(498.23f, 2.4f, 85.63f), new(480.34f, 8.04f, 78.8f), new(468.51f, 8.22f, 74.6f), new(450.42f, 3.68f, 67.7f)],
        [new(191.1f, 2.4f, -131.1f), new(79.9f, 13.17f, -139.51f), new(45.3f, 15.3f, -141.44f), new(-25f, 2.6f, -143.77f)],
    ];
}
