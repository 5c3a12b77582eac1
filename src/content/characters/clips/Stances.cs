/*
 * Holds the base poses that clip classes adjust and share. Those below Stand are chained from it,
 * and clips that begin or end on the same one can follow each other without a jump. A change here
 * therefore moves many clips at once.
 */
using static Breakwater.Content.BodySide;

namespace Breakwater.Content;

/// <summary>The poses that many clips start from and return to.</summary>
public static class Stances
{
    /// <summary>
    /// Must stay first, since the initialisers below read it.
    /// </summary>
    public static BodyPose Stand { get; } = BodyPose.Stand;

    /// <summary>Feet apart, chest out, arms clear of the body.</summary>
    public static BodyPose Proud { get; } = Stand.Hips(0, 96.8f, 0).Pelvis(2, 6).Spine(-5, -4)
        .Foot(Left, -17, 5, yaw: -10).Foot(Right, 18, -5, yaw: 18).Hands(11, -51, 3, flare: 12, twist: 15);

    /// <summary>A boxer's guard, left foot forward.</summary>
    public static BodyPose Fighting { get; } = Stand.Hips(0, 90, 0).Pelvis(4, 28).Spine(8, -6).Gaze(6)
        .Foot(Left, -13, 20, yaw: 12).Foot(Right, 17, -22, heel: 14, yaw: 42)
        .Hand(Left, -2, -4, 33, twist: 20).Hand(Right, -11, -3, 21, twist: 10);

    /// <summary>
    /// Hips down to 56 and set back 12, with the rear heel lifted 30.
    /// </summary>
    public static BodyPose Crouched { get; } = Stand.Hips(0, 56, -12).Pelvis(28, 10).Spine(20, -8).Gaze(4)
        .Foot(Left, -16, 10, yaw: -8).Foot(Right, 16, -16, heel: 30, yaw: 16).Hands(3, -8, 38, flare: 15, twist: 30);

    /// <summary>
    /// A pelvis pitch of -88 lays the body down. Hips at z -40 and feet near 45 keep it around the
    /// origin, where getting up ends.
    /// </summary>
    public static BodyPose OnBack { get; } = Stand.Hips(0, 11, -40).Pelvis(-88).Spine(0).Head(4, 12)
        .Ankle(Left, -17, 7, 47, pitch: -55, yaw: -20).Ankle(Right, 15, 7, 44, pitch: -55, yaw: 16)
        .Reach(Left, -42, 5, -40, flare: 60).Reach(Right, 44, 5, -44, flare: 60);

    /// <summary>
    /// The head is turned 55 to the side, off the face, and the palms lie at a height of 1, ready
    /// to push up.
    /// </summary>
    public static BodyPose OnChest { get; } = Stand.Hips(0, 12, 20).Pelvis(88).Spine(0).Head(-12, 55)
        .Ankle(Left, -15, 9, -69, pitch: 150).Ankle(Right, 17, 9, -68, pitch: 150)
        .Palm(Left, -36, 1, 74, flare: 45).Palm(Right, 36, 1, 74, flare: 45);
}
