/*
 * Builds the punches, the kicks and the ground smash, along with the weight-shift poses that the
 * armed blows borrow. Punches go through Strike, which times gather, impact and follow-through as
 * fractions of the length. Most kicks go through Kick, which passes the chambered pose on the way
 * out and again on the way back. SpinningKick and Smash set their own keys in seconds. Punches and
 * Kicks return pairs of state and clip, which are merged with the armed blows into Moves.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

public static partial class MeleeClips
{
    /// <summary>Weight over the front foot with the left shoulder driven forward.</summary>
    private static BodyPose LeftDriven => Fighting.Shift(0, -2, 15).Pelvis(8, 40).Spine(8, 14).Foot(Right, 17, -22, 26, 42);

    /// <summary>Hips and right shoulder thrown through, the back heel turned out.</summary>
    private static BodyPose RightDriven =>
        Fighting.Shift(-3, -2, 19).Pelvis(10, -12).Spine(10, -28).Foot(Right, 17, -22, 32, 24).Hand(Left, -6, -4, 19);

    /// <summary>
    /// Coiled is the gather and Driven the impact, and the turn between them carries the blow. On
    /// the left the spine's yaw goes from -24 to 14 and the hips move forward from 2 to 15.
    /// </summary>
    private static BodyPose LeftCoiled => Fighting.Shift(-3, -5, 2).Pelvis(8, 10).Spine(12, -24, 6);
    /// <summary>
    /// Turned the other way from LeftCoiled: the spine's yaw goes from 14 here to -28 in
    /// RightDriven, and the hips travel from -6 to 19.
    /// </summary>
    private static BodyPose RightCoiled => Fighting.Shift(3, -4, -6).Pelvis(4, 40).Spine(8, 14, -5);

    /// <summary>Standing on the front foot, turned for the right leg to swing.</summary>
    private static BodyPose OnLeftLeg => Fighting.Hips(-9, 92, 16).Foot(Left, -13, 20, 10, -35).Hand(Left, -4, 0, 24);
    /// <summary>
    /// The right foot keeps its place from Fighting, 17 and -22, so it does not slide as the left
    /// leg lifts; the hips move over it instead.
    /// </summary>
    private static BodyPose OnRightLeg => Fighting.Hips(10, 92, -12).Foot(Right, 17, -22, 8, 55).Hand(Right, -6, 0, 22);

    /// <summary>
    /// PunchLeft1 lasts 0.44 s, so it gathers at 0.088 s, lands at about 0.163 s and carries
    /// through to about 0.238 s. The uppercuts, 2 and 5, gather low and then rise: PunchRight3
    /// drops 11, and its fist climbs from 136 at impact to 182. State 125 starts and ends in Proud,
    /// not Fighting.
    /// </summary>
    private static (int State, Clip Clip)[] Punches() =>
    [
        (0, Strike("PunchLeft1", 0.44f, Fighting, Fighting.Shift(0, -2, -2).Bend(2, -10).Hand(Left, -2, -5, 22),
            LeftDriven.Reach(Left, -2, 140, 100, twist: 80), LeftDriven.Reach(Left, -2, 138, 88, twist: 70))),
        (1, Strike("PunchLeft2", 0.56f, Fighting, LeftCoiled.Hand(Left, 24, -8, 22, 55, 50),
            LeftDriven.Reach(Left, -4, 138, 78, 75, 80), LeftDriven.Bend(2, 20).Reach(Left, 24, 134, 54, 75, 80))),
        (2, Strike("PunchLeft3", 0.58f, Fighting, LeftCoiled.Shift(0, -7, 0).Bend(10).Hand(Left, 4, -32, 18, twist: -40),
            LeftDriven.Shift(0, 4, 0).Spine(-2, 14, -8).Reach(Left, -3, 138, 68, twist: -70),
            LeftDriven.Shift(0, 6, 0).Spine(-10, 20, -10).Reach(Left, 2, 168, 50, twist: -70))),
        (3, Strike("PunchRight1", 0.52f, Fighting, RightCoiled.Hand(Right, -2, -6, 14),
            RightDriven.Reach(Right, 2, 138, 108, twist: 85), RightDriven.Bend(3, -5).Reach(Right, 0, 134, 100, twist: 80))),
        (4, Strike("PunchRight2", 0.6f, Fighting, RightCoiled.Hand(Right, 28, -6, 12, 55, 50),
            RightDriven.Reach(Right, 6, 138, 86, 75, 80), RightDriven.Bend(5, -20).Reach(Right, -28, 130, 66, 75, 80))),
        (5, Strike("PunchRight3", 0.64f, Fighting, RightCoiled.Shift(0, -11, 2).Bend(14).Hand(Right, 6, -36, 10, twist: -40),
            RightDriven.Shift(0, 4, 0).Spine(0, -24, 8).Reach(Right, 3, 136, 74, twist: -70),
            RightDriven.Shift(0, 8, 0).Spine(-14, -32, 12).Gaze(-14).Reach(Right, -2, 182, 56, twist: -70))),
        (6, Strike("PunchRight4", 0.72f, Fighting, RightCoiled.Bend(-14, 14).Hand(Right, 22, 18, -6, 55).Hand(Left, 4, -2, 46),
            RightDriven.Shift(0, -4, 6).Bend(10).Reach(Right, 2, 128, 114, 45, 95),
            RightDriven.Shift(0, -9, 8).Bend(24, -14).Reach(Right, -22, 88, 90, 40, 95).Hand(Left, 16, -30, -10))),
        (125, Smash()),
    ];

    /// <summary>
    /// The poses build on one another, so a change to leftOut or rightOut also reaches the high
    /// kicks, and rightHigh reaches the spinning kick.
    /// </summary>
    private static (int State, Clip Clip)[] Kicks()
    {
        // A pelvis yaw of 48 brings the left hip forward, and the spine turns back by 22 to keep
        // the chest nearer the front.
        var leftOut = OnRightLeg.Pelvis(-12, 48, -12).Spine(10, -22, 6).Hand(Left, 22, -36, -8);
        var rightOut = OnLeftLeg.Pelvis(-10, -45, 16).Spine(8, 26, -6).Hand(Right, 24, -36, -14);
        // The pelvis roll grows from -12 to -42 to let the foot reach 134, against 48 in the low
        // kick.
        var leftHigh = leftOut.Pelvis(-14, 70, -42).Spine(8, -24, 10);
        // The standing foot turns from -35 to -70 so that it can follow the pelvis round to -72.
        var rightHigh = rightOut.Foot(Left, -13, 20, 14, -70).Pelvis(-12, -72, 44).Spine(8, 28, -10);
        // For the front kick the pelvis tips back 26 and turns only 10, so the body keeps facing
        // the target.
        var rightFront = OnLeftLeg.Pelvis(-26, -10).Spine(16, 14).Hand(Right, 20, -38, -14);
        // High side kicks chamber in the Out pose and extend in the High one, so the hips roll
        // over during the snap. HighKickRight1, at 0.8 s, chambers at 0.208 s, extends at 0.32 s
        // and folds again at 0.544 s.
        return
        [
            (100, Kick("LowKickLeft1", 0.62f, leftOut.Ankle(Left, -16, 42, 8, 55, 20), leftOut.Ankle(Left, 0, 48, 62, 10, 30, -35))),
            (101, Kick("LowKickRight1", 0.68f, rightOut.Pelvis(0, -5, 6).Ankle(Right, 34, 42, -2, 70, 0, 20),
                rightOut.Ankle(Right, 0, 48, 94, 10, -25, 45))),
            (102, Kick("HighKickLeft1", 0.74f, leftOut.Ankle(Left, -18, 76, 14, 45, 20, -25),
                leftHigh.Ankle(Left, 2, 134, 68, -15, 25, -75))),
            (103, Kick("HighKickRight1", 0.8f, rightOut.Ankle(Right, 38, 78, 14, 60, 0, 45),
                rightHigh.Ankle(Right, -2, 138, 96, -15, -20, 78))),
            (104, Kick("HighKickRight2", 0.74f, rightFront.Pelvis(-8).Ankle(Right, 8, 70, 34, 40),
                rightFront.Ankle(Right, 2, 138, 90, -55))),
            (105, SpinningKick(rightHigh)),
        ];
    }

    /// <summary>The knee is drawn up, the shin snaps out and folds back, and the foot comes down.</summary>
    private static Clip Kick(string name, float length, BodyPose chambered, BodyPose extended) => Once(name,
    [
        (0f, Fighting),
        (length * 0.08f, Fighting.Shift(0, -3, 0).Bend(4)),
        (length * 0.26f, chambered),
        (length * 0.4f, extended),
        (length * 0.49f, extended.Bend(-2)),
        (length * 0.68f, chambered),
        (length * 0.88f, Fighting.Shift(0, -3, 0)),
        (length, Fighting),
    ]);

    /// <summary>
    /// One full turn in the air, counted in the yaw given to Tumble; high is the extended right
    /// kick.
    /// </summary>
    private static Clip SpinningKick(BodyPose high)
    {
        // Both ankles are placed well above the ground, replacing the planted feet of Fighting,
        // and the hips rise from 90 to 114.
        var tucked = Fighting.Hips(0, 114, 8).Pelvis(0).Ankle(Left, -10, 52, 4, 50).Ankle(Right, 14, 44, -6, 55).Head(0, -30);
        // The kick pose stands on its left foot, so that leg is tucked up here as well, or it
        // would stay planted in mid-air.
        var flying = high.Hips(-4, 122, 16).Ankle(Left, -14, 62, 4, 55, -60).Ankle(Right, 0, 148, 98, -15, -20, 78);
        // The yaw overshoots to -385 and settles at -360. The last key keeps -360, which faces the
        // same way as Fighting, because a plain Fighting would set the angle back to 0. The kick
        // is out at 0.42 s of 1 s, near the two fifths of the other moves.
        return Once("HighKick360Right1",
        [
            (0f, Fighting),
            (0.14f, RightCoiled.Shift(0, -10, 4).Bend(8, 16).Hands(20, -24, 14, 30)),
            (0.27f, tucked.Tumble(0, -150)),
            (0.42f, flying.Tumble(0, -345)),
            (0.52f, flying.Shift(0, -6, 0).Tumble(0, -385)),
            (0.72f, Fighting.Shift(0, -14, 0).Bend(14, -16).Hands(16, -22, 24, 25).Tumble(0, -360)),
            (1f, Fighting.Tumble(0, -360)),
        ]);
    }

    private static Clip Smash()
    {
        // Feet wider than in Proud, used for the landing and for rising at 1.1 s, before they
        // close up again.
        var wide = Proud.Feet(26, 0, splay: 18);
        // Hips at 46 and both fists at a height of 12, set 52 in front.
        var down = wide.Hips(0, 46, -8).Pelvis(46).Spine(32).Gaze(40).Reach(Left, -7, 12, 52, 15).Reach(Right, 7, 12, 52, 15);
        // The hips dip to 72, leap to 132 with the ankles at 62, and land at 46. The event shares
        // the 0.56 s of the landing key, so the two must move together.
        return Once("GroundSmash",
        [
            (0f, Proud),
            (0.16f, Proud.Hips(0, 72, -8).Pelvis(22).Spine(16).Hands(14, -44, -18, 15)),
            (0.26f, Proud.Hips(0, 104, -2).Ankles(17, 22, -4, 55).Hands(4, -4, 48, 15)),
            (0.38f, Stand.Hips(0, 132, 0).Pelvis(-6).Spine(-20).Gaze(-6).Ankles(16, 62, -24, 65).Hands(-12, 46, 2, 25)),
            (0.45f, Stand.Hips(0, 126, 2).Pelvis(4).Spine(-12).Gaze(14).Ankles(20, 62, -8, 40).Hands(-13, 50, 10, 25)),
            (0.56f, down),
            (0.62f, down.Shift(0, -4, 0).Bend(3)),
            (0.86f, down.Shift(0, 2, 0).Gaze(10)),
            (1.1f, wide.Hips(0, 84, -4).Pelvis(14).Spine(8)),
            (1.3f, Proud),
        ], new ClipEvent(0.56f, "Smash"));
    }
}
