/*
 * Poses a body off the ground and blends the resulting clips by speed and direction. Clips vary
 * the static poses key by key, and Airborne and Flying then set those clips on blend axes. Static
 * members initialise from top to bottom, so a pose must stand above the clips made from it. In
 * Airborne a vertical speed of 3 lies midway between the apex at 0 and the jump at 6. The leading
 * leg's keys, -0.02 and 0, are so close that they act as a switch, with zero counting as right.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Jumping, falling, landing, gliding and flying. The body's own physics moves it; none of these has root motion.</summary>
public static class AirClips
{
    /// <summary>
    /// The left ankle is 56 cm up and ahead, the right 17 cm up and behind. JumpRight takes the
    /// mirror image, so the left leg has to lead here, as it does in Tucked.
    /// </summary>
    private static readonly BodyPose Leaping = Stand.Hips(0, 99, 0).Pelvis(2, 8).Spine(-6, -16).Gaze(-8)
        .Ankle(Left, -10, 56, 14, pitch: 45).Ankle(Right, 10, 17, -26, pitch: 70)
        .Swing(Left, -42, 45, outward: 16).Swing(Right, 75, 70, outward: 4);

    private static readonly BodyPose Tucked = Stand.Hips(0, 99, 0).Pelvis(8, 4).Spine(12, -6).Gaze(8)
        .Ankle(Left, -13, 58, 16, pitch: 30).Ankle(Right, 13, 48, -16, pitch: 60).Hands(36, -12, 16, flare: 30, twist: 50);

    private static readonly BodyPose Dropping = Stand.Pelvis(4).Spine(6).Gaze(18)
        .Ankle(Left, -14, 32, 12, pitch: 30).Ankle(Right, 14, 20, -12, pitch: 48).Hands(42, 8, 4, flare: 35, twist: 50);

    /// <summary>
    /// Spine and head pitch back against the 68 degree tumble, so that a body lying on the air
    /// looks ahead and not at the ground.
    /// </summary>
    private static readonly BodyPose Spread = Stand.Spine(-14).Head(-42)
        .Ankle(Left, -20, 20, -22, pitch: 75, yaw: -10).Ankle(Right, 20, 16, -12, pitch: 70, yaw: 10)
        .Hands(52, -6, -9, flare: 40, twist: 10).Tumble(68);

    /// <summary>
    /// Hover and the four directions of flight all start from this pose, which keeps their legs
    /// alike while Flying blends them.
    /// </summary>
    private static readonly BodyPose Hovering = Stand.Hips(0, 106, 0).Pelvis(2, 5).Spine(-7, -5)
        .Ankle(Left, -8, 44, -10, pitch: 68).Ankle(Right, 6, 18, -5, pitch: 62).Hands(19, -46, 2, flare: 18, twist: 20);

    /// <summary>
    /// Posed upright, then tipped over by the tumble: the right hand, raised 63 cm, ends up in
    /// front.
    /// </summary>
    private static readonly BodyPose Streaking = Stand.Hips(0, 80, 0).Spine(-9, -8, 4).Head(-55, 6)
        .Ankle(Left, -7, 8, -20, pitch: 90).Ankle(Right, 6, -9, -4, pitch: 75)
        .Hand(Right, -4, 63, 8, twist: 70).Hand(Left, 7, -50, -6, flare: 10).Tumble(84);

    /// <summary>
    /// Reach counts from the ground, so the right fist is 11 cm above it. HeroLanding comes in with
    /// the hips 26 cm higher than this.
    /// </summary>
    private static readonly BodyPose ThreePoint = Stand.Hips(0, 41, -10).Pelvis(38, -8).Spine(32, -16, -8).Gaze(50)
        .Foot(Left, -22, 18, yaw: -14).Foot(Right, 16, -56, heel: 68, yaw: 4)
        .Reach(Right, 12, 11, 32, twist: 60).Hand(Left, 34, -30, -26, flare: 20);

    /// <summary>Rising, left knee first.</summary>
    public static Clip JumpLeft { get; } = Breathing("JumpLeft", Leaping, 1f);
    public static Clip JumpRight { get; } = Breathing("JumpRight", Leaping.Mirrored, 1f);
    public static Clip ApexLeft { get; } = Breathing("ApexLeft", Tucked, 1f);
    public static Clip ApexRight { get; } = Breathing("ApexRight", Tucked.Mirrored, 1f);

    /// <summary>
    /// Keys are given for the first half only, at 0 and about a quarter of the 1.3 s, as Flail does
    /// with 0 and 0.2 of 0.8 s. The second half is left to Alternating.
    /// </summary>
    public static Clip Fall { get; } = Alternating("Fall", 1.3f,
    [
        (0f, Dropping.Hand(Left, 44, 14, -4, 35, 50).Bend(0, 4, -2)),
        (0.33f, Dropping.Ankle(Left, -15, 22, 6, 35).Ankle(Right, 15, 30, -8, 45).Hand(Right, 40, 18, 10, 35, 50)),
    ]);

    /// <summary>Arms and legs milling, for someone who cannot fly.</summary>
    public static Clip Flail { get; } = Alternating("Flail", 0.8f,
    [
        (0f, Dropping.Ankle(Left, -14, 48, 28).Ankle(Right, 14, 24, -26, 60).Hand(Left, 26, 40, -6, 30).Hand(Right, 36, -8, 30, 30)
            .Bend(0, -8)),
        (0.2f, Dropping.Ankle(Left, -14, 18, 12).Ankle(Right, 14, 52, -10, 60).Hand(Left, 44, 2, -14, 30).Hand(Right, 22, 34, 28, 30)),
    ]);

    public static Clip Land { get; } = Once("Land",
    [
        (0f, Proud.Shift(0, -3, 0).Hands(34, -14, 10, 30, 40).Gaze(14)),
        (0.11f, Proud.Hips(0, 68, -10).Pelvis(24).Spine(20).Hands(20, -34, 28, 25, 40).Gaze(20)),
        (0.27f, Proud.Hips(0, 84, -4).Pelvis(12).Spine(8).Hands(13, -47, 12, 15, 20).Gaze(6)),
        (0.48f, Proud),
    ]);

    /// <summary>Down on one knee and a fist, a beat, and up again.</summary>
    public static Clip HeroLanding { get; } = Once("HeroLanding",
    [
        (0f, ThreePoint.Shift(0, 26, 0).Spine(10, 10).Hand(Right, 16, 4, 18, 30).Gaze(30)),
        (0.08f, ThreePoint.Shift(0, -4, 0).Bend(5)),
        (0.24f, ThreePoint),
        (0.55f, ThreePoint.Shift(0, 1, 0).Bend(-2).Gaze(0)),
        (0.82f, Proud.Hips(-4, 76, 2).Pelvis(22).Spine(12).Foot(Left, -22, 18, yaw: -14).Ankle(Right, 17, 24, -26, 45).Hands(12, -46, 14)),
        (1.1f, Proud),
    ]);

    public static Clip Glide { get; } = Loop("Glide", 1.8f,
        [(0f, Spread.Tumble(68, 0, 3)), (0.9f, Spread.Hands(51, -2, -14, 40, 10).Ankle(Left, -21, 16, -14, 70).Tumble(71, 0, -3))]);

    public static Clip Hover { get; } = Loop("Hover", 2.8f,
    [
        (0f, Hovering),
        (0.7f, Hovering.At(0, 3, 0).Hands(17, -48, 2, 18, 20)),
        (1.4f, Hovering.At(0, 5, 0).Bend(-2).Tumble(2)),
        (2.1f, Hovering.At(0, 2, 0).Hands(23, -43, 2, 22, 20)),
    ]);

    public static Clip FlyForward { get; } = Drifting("FlyForward", Hovering.Hands(15, -48, -16, 15).Head(-28), 42, 0);
    public static Clip FlyBack { get; } = Drifting("FlyBack", Hovering.Hands(18, -30, 32, 25, 50).Bend(16).Head(4), -20, 0);
    public static Clip FlyLeft { get; } = Drifting("FlyLeft", Hovering.Hand(Right, 34, -36, 0, 20).Gaze(0, -8, -14), 8, 24);
    /// <summary>
    /// The outstretched arm, the gaze and the roll swap sides from FlyLeft, but the legs stay those
    /// of Hovering, which a mirrored pose would exchange.
    /// </summary>
    public static Clip FlyRight { get; } = Drifting("FlyRight", Hovering.Hand(Left, 34, -36, 0, 20).Gaze(0, 8, 14), 8, -24);

    /// <summary>Flat out behind one fist.</summary>
    public static Clip FlySprint { get; } = Loop("FlySprint", 0.9f,
        [(0f, Streaking), (0.45f, Streaking.At(0, 1.5f, 0).Ankle(Left, -7, 6, -15, 86).Ankle(Right, 6, -7, -9, 80).Tumble(85.5f))]);

    /// <summary>The whole arc of a jump, by the vertical speed in metres per second and the sign of the leading leg.</summary>
    public static Motion Airborne(FloatParameter verticalSpeed, FloatParameter leadingLeg) => Blend.Along(verticalSpeed,
        (-8f, Fall),
        (0f, Blend.Along(leadingLeg, (-0.02f, ApexLeft), (0f, ApexRight))),
        (6f, Blend.Along(leadingLeg, (-0.02f, JumpLeft), (0f, JumpRight))));

    /// <summary>Upright flight, leaning the way the stick is pushed.</summary>
    public static Motion Flying(FloatParameter sideways, FloatParameter forward) =>
        Blend.Around(sideways, forward, Hover, (0f, FlyForward), (90f, FlyRight), (180f, FlyBack), (270f, FlyLeft));

    /// <summary>
    /// Halfway through the loop the body is 2.5 cm higher and pitched 3 degrees further, so
    /// FlyForward rocks between 42 and 45 degrees. The roll is held constant, positive to the left.
    /// </summary>
    private static Clip Drifting(string name, BodyPose pose, float pitch, float roll) =>
        Loop(name, 1.6f, [(0f, pose.Tumble(pitch, 0, roll)), (0.8f, pose.At(0, 2.5f, 0).Bend(-2).Tumble(pitch + 3, 0, roll))]);
}
