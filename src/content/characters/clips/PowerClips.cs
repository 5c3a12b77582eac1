using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>The rope, the thrown powers and the kick. The shots and throws also work on an upper-body layer.</summary>
public static class PowerClips
{
    /// <summary>Seconds into <see cref="Kick"/> at which the sole arrives.</summary>
    public const float KickImpact = 0.34f;

    private static readonly BodyPose Braced = Proud.Hips(0, 91, 0).Foot(Left, -16, 18, yaw: -4).Foot(Right, 18, -18, yaw: 28);

    private static readonly BodyPose Cocked = Braced.Shift(0, -2, -5).Pelvis(0, 20).Spine(0, 22).Hand(Right, 6, 2, 16, 20)
        .Hand(Left, 0, -18, 34);

    private static readonly BodyPose Casting = Braced.Shift(0, -2, 8).Pelvis(5, -14).Spine(4, -28).Gaze(-6)
        .Foot(Right, 18, -18, 26, 28).Reach(Right, 10, 152, 84, twist: -60).Hand(Left, 12, -38, -10, 15);

    private static readonly BodyPose Towed = Stand.Spine(-8, -10).Head(-44, 8).Ankle(Left, -9, 40, -22, 80).Ankle(Right, 8, 11, -12, 75)
        .Hand(Right, -7, 60, 21).Hand(Left, 26, -36, -12, 20).Tumble(62);

    private static readonly BodyPose WoundUp = Braced.Shift(2, -3, -10).Pelvis(-4, 34).Spine(-8, 32, -6).Gaze(0)
        .Hand(Right, 30, 20, -14, 50).Hand(Left, 18, -4, 46, 20, 60);

    private static readonly BodyPose Released = Braced.Shift(-2, -5, 12).Pelvis(10, -16).Spine(10, -22, 6).Foot(Right, 18, -18, 38, 28)
        .Reach(Right, 14, 148, 84, 20, 70).Hand(Left, 10, -34, 2, 15);

    private static readonly BodyPose Spent = Released.Shift(0, -3, 3).Bend(14, -12).Hand(Right, -22, -28, 38, 10, 70)
        .Hand(Left, 14, -38, -16, 15);

    private static readonly BodyPose Kicking = Fighting.Hips(-4, 92, 22).Pelvis(-24, -16).Spine(4, 22).Foot(Left, -13, 20, yaw: -14)
        .Ankle(Right, 4, 104, 112, pitch: -72).Hand(Left, 4, -6, 30).Hand(Right, 24, -36, -20, 15);

    /// <summary>Shooting the rope at a wall; the arm is out well before the take-off at 0.4 s.</summary>
    public static Clip RopeShot { get; } = Once("RopeShot",
        [(0f, Proud), (0.08f, Cocked), (0.17f, Casting), (0.4f, Casting.Shift(0, -5, -3).Nudge(Right, 0, 6, -6))]);

    /// <summary>Hauled along behind the right hand.</summary>
    public static Clip RopeFlight { get; } = Loop("RopeFlight", 0.9f,
        [(0f, Towed), (0.45f, Towed.Ankle(Left, -9, 30, -26, 85).Ankle(Right, 8, 16, -20, 80).Hand(Left, 30, -32, -16, 20)
            .Tumble(66, 0, 3))]);

    /// <summary>Catching something and heaving on it at 0.5 s.</summary>
    public static Clip RopeDrag { get; } = Once("RopeDrag",
    [
        (0f, Proud),
        (0.08f, Cocked),
        (0.18f, Casting.Nudge(Right, 0, -14, 0)),
        (0.42f, Casting.Shift(0, -5, 4).Spine(14, -10).Reach(Right, 6, 124, 74).Reach(Left, -2, 122, 64)),
        (0.58f, Braced.Hips(4, 80, -22).Pelvis(-10, 36).Spine(-12, 26).Foot(Left, -16, 18, -14).Reach(Right, 32, 108, -30)
            .Reach(Left, 18, 110, -8)),
        (0.74f, Braced.Hips(4, 82, -20).Pelvis(-6, 38).Spine(-8, 30).Reach(Right, 36, 102, -36).Reach(Left, 18, 106, -12)),
        (1.05f, Proud),
    ]);

    public static Clip RopeMiss { get; } = Once("RopeMiss",
    [
        (0f, Proud),
        (0.08f, Cocked),
        (0.18f, Casting),
        (0.36f, Casting.Nudge(Right, 0, -3, -3)),
        (0.56f, Braced.Hand(Right, -6, -14, 30, twist: -60).Gaze(24, 14)),
        (0.8f, Proud),
    ]);

    /// <summary>A web, a balloon or a bubble, shoved from both palms.</summary>
    public static Clip Throw { get; } = Once("Throw",
    [
        (0f, Proud),
        (0.17f, Cocked.Bend(4, 12).Reach(Right, 28, 114, -8).Reach(Left, 18, 118, 8, twist: 60)),
        (0.29f, Released.Spine(8, 12).Reach(Right, 8, 134, 86, twist: 60).Reach(Left, -8, 134, 86, twist: 60)),
        (0.44f, Released.Spine(11, 12).Reach(Right, 12, 132, 86, twist: 60).Reach(Left, -12, 132, 86, twist: 60)),
        (0.75f, Proud),
    ], new ClipEvent(0.28f, "WebSpawn"));

    /// <summary>An overarm hurl.</summary>
    public static Clip PanThrow { get; } = Once("PanThrow",
        [(0f, Proud), (0.26f, WoundUp), (0.33f, WoundUp.Bend(-3, 4)), (0.45f, Released), (0.6f, Spent), (1f, Proud)],
        new(0.44f, "ActivateThrow"), new(0.85f, "StopThrow"));

    /// <summary>Leaning into a beam or a flame for as long as it lasts.</summary>
    public static Clip Channelling { get; } = Breathing("Channelling",
        Braced.Pelvis(6).Spine(10).Gaze(0).Hands(19, -42, 8, flare: 10), length: 0.25f, depth: 0.4f);

    /// <summary>A stamping front kick with the whole body behind it.</summary>
    public static Clip Kick { get; } = Once("Kick",
    [
        (0f, Fighting),
        (0.1f, Fighting.Shift(-3, -6, 4).Bend(8, 8)),
        (0.24f, Kicking.Hips(-8, 93, 12).Pelvis(-8, -4).Spine(18, 8).Ankle(Right, 8, 76, 34, pitch: -20).Hand(Right, 6, -16, 24)),
        (KickImpact, Kicking),
        (0.46f, Kicking.Ankle(Right, 4, 100, 108, pitch: -66)),
        (0.62f, Kicking.Hips(-7, 92, 12).Pelvis(-4, 6).Spine(12, 4).Ankle(Right, 11, 48, 20, pitch: 25).Hand(Right, 4, -22, 18)),
        (0.78f, Fighting.Shift(0, -4, -2)),
        (0.95f, Fighting),
    ]);
}
