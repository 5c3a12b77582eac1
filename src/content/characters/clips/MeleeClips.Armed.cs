/*
 * Supplies the knife, bat and axe moves, with the ready poses that their hold loops also use.
 * Blows pairs a melee state with a clip made by Strike from four poses: ready, gather, impact and
 * follow-through. The body poses come mostly from the coiled and driven ones that the punches use,
 * so a change to those reaches the weapons too. Bat and Axe add a two-handed grip to a body pose.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

// A blade or a club stands up out of the fist: pitch 90 levels it forward, and a yaw then sweeps it round.
public static partial class MeleeClips
{
    /// <summary>
    /// The y offset given to Support for the second hand, measured from the right hand's grip; the
    /// axe is held wider, at 15 against 9.
    /// </summary>
    private const float BatSpacing = -9f;
    private const float AxeSpacing = -15f;

    /// <summary>
    /// The ready pose is a strike's first and last key and the first key of its hold loop, so blow
    /// and hold meet in the same pose.
    /// </summary>
    private static BodyPose KnifeReady => Fighting.Pelvis(6, 16).Hold(Right, 20, 112, 32, pitch: 45).Hand(Left, 4, -10, 34, 20, 50);
    /// <summary>
    /// A pitch of -22 tips the bat back past upright, while the axe at 22 leans forward.
    /// </summary>
    private static BodyPose BatReady => Bat(Fighting, 26, 124, 28, -22, 10, -14);
    private static BodyPose AxeReady => Axe(Fighting, 20, 116, 36, 22, 0, -12);

    /// <summary>
    /// State numbers must not repeat among blows, punches and kicks, or ToDictionary throws when
    /// Moves is first read. Side swings run on yaw: DoubleArmHit1 goes 140, 5, -115 and
    /// DoubleArmHit2 comes back -120, -5, 110. Overhead blows run on pitch: DoubleArmHit3 goes -85,
    /// 62, 112, from behind the head to past level.
    /// </summary>
    private static (int State, Clip Clip)[] Blows() =>
    [
        (20, Strike("StabRight1", 0.52f, KnifeReady, RightCoiled.Hold(Right, 28, 108, -6, 70),
            RightDriven.Shift(0, -3, 5).Hold(Right, 4, 122, 116, 72), RightDriven.Shift(0, -3, 5).Hold(Right, 4, 120, 104, 68))),
        (21, Strike("StabRight2", 0.58f, KnifeReady, RightCoiled.Hold(Right, 44, 150, 2, 0, 50, -30, 30),
            RightDriven.Hold(Right, 8, 130, 98, 62, 0, -20, 20), RightDriven.Bend(10, -14).Hold(Right, -38, 100, 64, 105, -60, -20, 30))),
        (22, Strike("StabRight3", 0.58f, KnifeReady, RightDriven.Shift(0, 0, -12).Hold(Right, -24, 138, 30, 40, -80, 0, 50),
            RightDriven.Spine(8, -8).Hold(Right, 12, 130, 96, 70, -5, 0, 40),
            Fighting.Shift(2, -3, 8).Spine(6, 16).Hold(Right, 62, 122, 34, 80, 75, 0, 30))),
        (30, Strike("DoubleArmHit1", 0.8f, BatReady, Bat(RightCoiled.Bend(-4, 22), 42, 138, -14, 35, 140),
            Bat(RightDriven.Spine(10, -4), 2, 120, 86, 82, 5), Bat(RightDriven.Bend(2, -24), -46, 126, 42, 60, -115))),
        (31, Strike("DoubleArmHit2", 0.8f, BatReady, Bat(LeftCoiled.Bend(-6, -26), -36, 130, 16, 45, -120),
            Bat(LeftDriven.Pelvis(8, 14).Spine(10, -6), 4, 122, 82, 82, -5), Bat(LeftDriven.Bend(0, 22), 50, 126, 26, 62, 110))),
        (32, Strike("DoubleArmHit3", 0.86f, BatReady, Bat(Arched, 8, 188, -4, -85),
            Bat(Chopping, 2, 132, 90, 62), Bat(Chopping.Shift(0, -7, 0).Bend(16), 0, 76, 76, 112))),
        (40, Strike("BattleAxeHit1", 1.05f, AxeReady, Axe(Arched.Bend(-5, 12), 16, 188, -10, -95, 12),
            Axe(Chopping, 3, 132, 92, 58), Axe(Chopping.Shift(0, -14, 2).Bend(24), 0, 56, 82, 116))),
        (41, Strike("BattleAxeHit2", 1.05f, AxeReady, Axe(RightCoiled.Shift(0, -4, -3).Bend(0, 30), 50, 122, -22, 62, 140),
            Axe(RightDriven.Shift(0, -4, 0).Spine(12, -4), 4, 112, 88, 86, 8), Axe(RightDriven.Bend(6, -32), -52, 108, 38, 88, -120))),
    ];

    /// <summary>
    /// The overhead wind-up for states 32 and 40: hips raised and set back, spine bent backwards.
    /// Chopping is its counterpart at impact.
    /// </summary>
    private static BodyPose Arched => Fighting.Shift(0, 3, -6).Pelvis(-4, 16).Spine(-14, -6);
    private static BodyPose Chopping => RightDriven.Shift(2, -3, 0).Pelvis(14, 4).Spine(16, -6);

    /// <summary>
    /// Hold comes first because Support gives only a small offset from the weapon, not a place of
    /// its own.
    /// </summary>
    private static BodyPose Bat(BodyPose body, float x, float y, float z, float pitch, float yaw = 0, float roll = 0) =>
        body.Hold(Right, x, y, z, pitch, yaw, roll, flare: 15).Support(0, BatSpacing, 0, flare: 10);

    private static BodyPose Axe(BodyPose body, float x, float y, float z, float pitch, float yaw = 0, float roll = 0) =>
        body.Hold(Right, x, y, z, pitch, yaw, roll, flare: 15).Support(0, AxeSpacing, 0, flare: 10);
}
