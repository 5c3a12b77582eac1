/*
 * Builds the clips for flinching, dying and getting up as timed lists of poses, most of them
 * adjusted from the shared stances. Flinch gives the five hits one rhythm, so they differ only in
 * the struck pose. Death ends on OnBack, the very pose GetUpFromBack starts from, so one can
 * follow the other without a jump. Both ways of getting up pass through Squatting and Rising, or
 * variants of them, and reach Stand at 2 s.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Being hit, dying and getting up. The flinches also work on an upper-body layer.</summary>
public static class HurtClips
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this pose and Rising must stay above the
    /// get-up clips, which would otherwise be built from unset values.
    /// </summary>
    private static readonly BodyPose Squatting = Stand.Hips(0, 50, -16).Pelvis(34).Spine(22).Gaze(16).Hands(4, -18, 42, 15, 50);
    /// <summary>
    /// Halfway up: the hips climb from 50 in the squat to 84 here while the spine unbends from 22
    /// to 12.
    /// </summary>
    private static readonly BodyPose Rising = Stand.Hips(0, 84, -8).Pelvis(20).Spine(12).Gaze(8).Hands(6, -48, 16);

    /// <summary>
    /// +z is forward, so the blow drives the hips back 8 and the spine bends back with them.
    /// </summary>
    public static Clip HitFront { get; } =
        Flinch("HitFront", Stand.Shift(0, -4, -8).Pelvis(-4).Spine(-14, 10).Head(-14, -10).Hands(14, -36, 26, 20));
    /// <summary>
    /// The reverse of a hit from the front: the hips are pushed forward 9 while the head is left
    /// behind.
    /// </summary>
    public static Clip HitBack { get; } =
        Flinch("HitBack", Stand.Shift(0, -4, 9).Pelvis(10).Spine(-8, -6).Head(-20).Hands(20, -42, -16, 20));
    public static Clip HitLeft { get; } = Flinch("HitLeft", Reeling);
    /// <summary>
    /// Mirrored from the same pose as HitLeft, so a change to Reeling alters both sides.
    /// </summary>
    public static Clip HitRight { get; } = Flinch("HitRight", Reeling.Mirrored);

    /// <summary>
    /// Folds round the blow: hips back 13 and spine forward 30, with a drop of 9 where the other
    /// hits drop 4.
    /// </summary>
    public static Clip HitBelly { get; } =
        Flinch("HitBelly", Stand.Shift(0, -9, -13).Pelvis(16).Spine(30).Head(12).Hands(-12, -32, 16, flare: 25));

    /// <summary>A stagger, the knees go, and over onto the back.</summary>
    public static Clip Death { get; } = Once("Death",
    [
        (0f, Stand),
        (0.14f, Stand.Shift(0, -3, -7).Spine(-16, 10).Head(-20).Hands(20, -30, 22, 25)),
        (0.46f, Stand.Hips(2, 70, -14).Pelvis(8, 10).Spine(22, -6).Head(24).Hands(-6, -36, 18, 20)),
        (0.76f, Stand.Hips(0, 16, -38).Pelvis(-42).Spine(22).Head(22).Feet(13, 8, -20).Hands(26, -24, 26, 25)),
        (0.94f, OnBack.Head(-4).Ankles(15, 20, 34, -40).Hands(36, -18, 14, 40)),
        (1.08f, OnBack.Bend(5).Head(12, 8)),
        (1.4f, OnBack),
    ]);

    /// <summary>Starts on the back with the head towards -z and ends standing at the origin.</summary>
    public static Clip GetUpFromBack { get; } = Once("GetUpFromBack",
    [
        (0f, OnBack),
        (0.2f, OnBack.Bend(10).Head(24)),
        (0.6f, OnBack.Pelvis(-42).Spine(30).Head(12).Foot(Left, -11.5f, 0, yaw: -8).Ankle(Right, 14, 8, 22, -25)
            .Palm(Left, -30, 0, -56, yaw: -70).Palm(Right, 30, 0, -56, yaw: 70)),
        (0.95f, Stand.Hips(4, 24, -34).Pelvis(-4, 10, -10).Spine(34, 10, -14).Head(-6).Palm(Right, 34, 0, -34, yaw: 60)
            .Hand(Left, 0, -8, 46)),
        (1.3f, Squatting),
        (1.65f, Rising),
        (2f, Stand),
    ]);

    /// <summary>Starts face down with the head towards +z and ends standing at the origin.</summary>
    public static Clip GetUpFromChest { get; } = Once("GetUpFromChest",
    [
        (0f, OnChest),
        (0.2f, OnChest.Head(-20, 10).Palm(Left, -28, 0, 62, flare: 30).Palm(Right, 28, 0, 62, flare: 30)),
        (0.58f, OnChest.Hips(0, 28, 12).Pelvis(68).Spine(-6).Head(-20).Ankles(13, 14, -64, 110).Palm(Left, -28, 0, 62)
            .Palm(Right, 28, 0, 62)),
        (0.92f, OnChest.Hips(0, 48, -8).Pelvis(74).Spine(14).Head(-30).Ankle(Left, -13, 20, -24, 60).Ankle(Right, 13, 17, -58, 85)
            .Palm(Left, -28, 0, 54).Palm(Right, 28, 0, 54)),
        (1.25f, Squatting.Pelvis(44).Foot(Right, 12, -52, heel: 62).Reach(Left, -14, 56, 24, 30, 60).Hand(Right, 6, -26, 44)),
        (1.6f, Rising.Ankle(Right, 12, 20, -20, 35)),
        (1.8f, Stand.Shift(0, -3, 0).Bend(5)),
        (2f, Stand),
    ]);

    /// <summary>
    /// Sways 7 towards +x, the right foot's side, away from a blow on the left. It is worked out on
    /// each read, so it can stand below the clips that use it.
    /// </summary>
    private static BodyPose Reeling =>
        Stand.Shift(7, -4, 0).Pelvis(0, 8, -4).Spine(4, 16, -14).Head(0, 18, -12).Hand(Left, -4, -26, 22).Hand(Right, 24, -42, 4, 20);

    /// <summary>
    /// Hit at 0.07 s, sinking a little until 0.17 s, then a slower recovery through a slight
    /// crouch. Both ends are Stand.
    /// </summary>
    private static Clip Flinch(string name, BodyPose struck) =>
        Once(name, [(0f, Stand), (0.07f, struck), (0.17f, struck.Shift(0, -1.5f, 0)), (0.38f, Stand.Shift(0, -2, 0).Bend(4)),
            (0.55f, Stand)]);
}
