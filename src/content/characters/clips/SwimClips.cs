using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Swimming, for a body whose origin is held 1.6 m under the surface.</summary>
public static class SwimClips
{
    private static readonly BodyPose Upright = Stand.Hips(0, 108, 0).Pelvis(10).Spine(2).Gaze(-6);
    private static readonly BodyPose Prone = Stand.Hips(0, 150, 0).Spine(-10).Head(-35);

    public static Clip Tread { get; } = Alternating("Tread", 1.7f,
    [
        (0f, Upright.Ankle(Left, -17, 58, 16).Ankle(Right, 15, 26, -10, 55).Hands(6, -16, 42, 40, 80)),
        (0.42f, Upright.Shift(0, 3, 0).Ankle(Left, -20, 34, 14).Ankle(Right, 13, 48, -18, 60).Hands(42, -20, 18, 40, 60)),
    ]);

    /// <summary>A front crawl at 2.4 metres a second.</summary>
    public static Clip Swim { get; } = Crawl("Swim", 1.35f, 2.4f);
    public static Clip SwimFast { get; } = Crawl("SwimFast", 0.95f, 4f);

    public static Motion Swimming(FloatParameter forward) => Blend.Along(forward, (0f, Tread), (0.6f, Swim), (0.8f, Swim), (1f, SwimFast));

    // The arm coming back over the water leads with its elbow, the hand hanging low beside it: seen from behind, a hand held high
    // above the head on a level forearm reads as a leg kicked up.
    private static Clip Crawl(string name, float cycle, float speed) => Alternating(name, cycle,
    [
        (0f, Stroke(-14, 12).Hand(Right, -3, 55, 10, twist: 80).Hand(Left, 8, -50, 8)),
        (cycle / 6f, Stroke(-24, -12).Hand(Right, -2, 38, 32, 20, 80).Hand(Left, 16, -16, -2, 30, 40)),
        (cycle / 3f, Stroke(-8, 12).Hand(Right, -4, -8, 40, 40, 60).Hand(Left, 14, 30, 2, 35, 70)),
    ], Vector3.Forward * speed);

    private static BodyPose Stroke(float roll, float kick) => Prone.Pelvis(0, roll * 0.6f).Spine(-10, roll * 0.7f).Head(-35, -roll * 0.8f)
        .Ankle(Left, -9, 64, kick - 6, pitch: 75).Ankle(Right, 9, 64, -kick - 6, pitch: 75).Tumble(80);
}
