/*
 * Builds the standing-about clips from a few base poses, which are declared first because static
 * initialisers run in order. Once clips join up through shared poses: TakePhone ends on Reading,
 * ReadPhone breathes on it and PutPhoneAway leaves from it. Loops have no key at their full length
 * and run on from the last key to the first. Single poses become living ones through Breathing.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>What people do when they are not going anywhere: telephone, talk, wait, cheer and cower.</summary>
public static class SocialClips
{
    /// <summary>
    /// Weight over the right foot, with the left set forward and turned out. The spine rolls -6
    /// against the pelvis's 4 to bring the trunk back upright.
    /// </summary>
    private static readonly BodyPose OnOneHip = Stand.Shift(4, -1, 0).Pelvis(0, 4, 4).Spine(0, -3, -6).Foot(Left, -15, 6, yaw: -20);
    /// <summary>
    /// Shared by taking the phone out and putting it away, so the hand goes to the same spot both
    /// times.
    /// </summary>
    private static readonly BodyPose AtPocket = Stand.Hand(Right, 3, -45, 4, flare: 20).Gaze(10, 10);
    private static readonly BodyPose Reading = Stand.Bend(3).Gaze(28, 6).Hold(Right, 9, 124, 32, 25, -25, -35);
    /// <summary>
    /// The phone is raised from 124 in Reading to 160, beside the tilted head.
    /// </summary>
    private static readonly BodyPose Listening = OnOneHip.Head(2, -4, -7).Hold(Right, 12.5f, 160, 7, -50, -25, -5, flare: 10);
    /// <summary>
    /// An x of -27 carries both hands across the body; the small differences in height and depth
    /// keep one forearm clear of the other.
    /// </summary>
    private static readonly BodyPose Folded = OnOneHip.Hand(Left, -27, -20, 17, 35).Hand(Right, -27, -24, 20, 35);
    /// <summary>
    /// The flare of 55 pushes the elbows out while the hands stay near the hips.
    /// </summary>
    private static readonly BodyPose Akimbo = Proud.Hands(1, -39, 2, flare: 55, twist: 40);

    /// <summary>
    /// The event comes 0.02 s after the hand reaches the pocket, so move it with that key.
    /// </summary>
    public static Clip TakePhone { get; } =
        Once("TakePhone", [(0f, Stand), (0.28f, AtPocket), (0.7f, Reading)], new ClipEvent(0.3f, "MobileActivate"));

    public static Clip ReadPhone { get; } = Breathing("ReadPhone", Reading);

    /// <summary>
    /// Only the head and the free left hand change. The phone's hold stays as it is in Listening,
    /// so the head's movements are kept small.
    /// </summary>
    public static Clip PhoneCall { get; } = Loop("PhoneCall", 4f,
    [
        (0f, Listening),
        (1.2f, Listening.Head(6, -2, -8).Hand(Left, 10, -32, 28, twist: -50)),
        (2f, Listening.Head(0, -6, -6).Hand(Left, 16, -34, 24, twist: -70)),
        (3f, Listening.Head(5, -4, -7)),
    ]);

    /// <summary>
    /// The event falls exactly on the pocket key; retiming one means retiming the other.
    /// </summary>
    public static Clip PutPhoneAway { get; } =
        Once("PutPhoneAway", [(0f, Reading), (0.35f, AtPocket), (0.6f, Stand)], new ClipEvent(0.35f, "MobileDeactivate"));

    /// <summary>
    /// The hands take turns, the right from 0.6 s, both at 1.7 s and the left from 3.1 s, at uneven
    /// intervals so that the loop looks less mechanical.
    /// </summary>
    public static Clip Talk { get; } = Loop("Talk", 4.4f,
    [
        (0f, OnOneHip.Hands(2, -36, 22)),
        (0.6f, OnOneHip.Hand(Right, 12, -24, 32, twist: -50).Hand(Left, 2, -40, 18).Gaze(-4, 4).Bend(0, -5)),
        (1f, OnOneHip.Hand(Right, 8, -32, 32, twist: -30).Hand(Left, 2, -42, 16).Gaze(5, 2)),
        (1.7f, OnOneHip.Hands(18, -28, 26, 5, -70).Gaze(-3, 0, 6).Bend(-3)),
        (2.4f, OnOneHip.Hands(4, -35, 25).Gaze(4, -4)),
        (3.1f, OnOneHip.Hand(Left, 10, -22, 34, twist: -30).Hand(Right, 4, -46, 12).Gaze(-2, -5, -3).Bend(2, 6)),
        (3.6f, OnOneHip.Hand(Left, 6, -31, 32).Hand(Right, 4, -46, 12).Gaze(5)),
    ]);

    /// <summary>Arms folded, nodding along.</summary>
    public static Clip Listen { get; } = Loop("Listen", 4f,
        [(0f, Folded), (1.4f, Folded.Bend(-1.5f).Gaze(-2, 3, 4)), (1.75f, Folded.Gaze(9, 3, 3)), (2.1f, Folded), (2.45f, Folded.Gaze(6))]);

    public static Clip HandsOnHips { get; } = Breathing("HandsOnHips", Akimbo.Bend(-3).Gaze(-4, 8), 3.6f);

    /// <summary>
    /// OnFeetOf(Stand) takes the weight shift of OnOneHip without its left foot, which would
    /// otherwise slide between keys. The gaze rests on each side for over a second, near -60 and
    /// then near 60.
    /// </summary>
    public static Clip LookAround { get; } = Loop("LookAround", 6f,
    [
        (0f, Stand),
        (0.8f, Stand.Pelvis(0, -5).Spine(0, -14).Gaze(-2, -58)),
        (2f, Stand.Pelvis(0, -6).Spine(-1, -16).Gaze(0, -64)),
        (3.1f, OnOneHip.OnFeetOf(Stand).Bend(0, 18).Gaze(-3, 55)),
        (4.4f, OnOneHip.OnFeetOf(Stand).Bend(-1, 20).Gaze(0, 62)),
        (5.2f, Stand),
    ]);

    /// <summary>
    /// The second key is at half the length, so the stroke out and the stroke back take equal time.
    /// </summary>
    public static Clip Wave { get; } = Loop("Wave", 0.7f,
        [(0f, OnOneHip.Hand(Right, 16, 34, 14, 45, 80)), (0.35f, OnOneHip.Bend(0, 0, 2).Hand(Right, 36, 27, 12, 45, 80))]);

    /// <summary>
    /// Up in 0.3 s and down in the remaining 0.45 s, the hips rising by 8 and the hands by 34.
    /// </summary>
    public static Clip Cheer { get; } = Loop("Cheer", 0.75f,
        [(0f, Proud.Shift(0, -7, 0).Hands(16, 16, 16, 30).Gaze(-4)), (0.3f, Proud.Shift(0, 1, 0).Bend(-6).Hands(16, 50, 8, 30).Gaze(-18))]);

    /// <summary>
    /// The trunk turns 16 to the left, which brings the pointing shoulder forward.
    /// </summary>
    public static Clip Point { get; } = Breathing("Point", OnOneHip.Bend(0, -16).Reach(Right, 16, 148, 64, twist: 60));

    /// <summary>
    /// A cycle of only 0.5 s turns the breathing into trembling.
    /// </summary>
    public static Clip Cower { get; } = Breathing("Cower", Crouched.Bend(16).Head(24).Hands(-9, 20, 16, flare: 10), 0.5f, 0.8f);

    /// <summary>
    /// Breathes in a cycle of 1.2 s, a third of the 3.6 s in HandsOnHips.
    /// </summary>
    public static Clip HandsUp { get; } = Breathing("HandsUp", Stand.Shift(0, -3, -2).Hands(18, 24, 14, 35, 80), 1.2f);

    /// <summary>Looking over a raised wrist, to show what is worn on it.</summary>
    public static Clip ShowWrist { get; } = Breathing("ShowWrist", Proud.Hand(Left, -14, -8, 32, 55, 80).Gaze(20, -10));

    /// <summary>Both fists up in front, to show gloves.</summary>
    public static Clip ShowHands { get; } = Breathing("ShowHands", Proud.Hands(2, -10, 32, 10, -40).Gaze(18));

    /// <summary>One foot forward on its heel, to show shoes and trousers.</summary>
    public static Clip ShowLegs { get; } =
        Breathing("ShowLegs", Akimbo.Shift(6, -3, -3).Foot(Left, -16, 30, heel: -22, yaw: -20).Bend(8).Gaze(32, -14));

    /// <summary>Both arms flexed.</summary>
    public static Clip ShowOff { get; } =
        Breathing("ShowOff", Proud.Shift(0, -3, 0).Bend(-4).Hands(26, 22, 4, 60, -60).Gaze(0, 35), 1.8f, 1.5f);
}
