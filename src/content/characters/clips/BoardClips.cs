using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Riding small things. Soles are at the origin's height: lift the model, or give the feet goals, to stand it on a deck.</summary>
public static class BoardClips
{
    private static readonly BodyPose Sideways = Stand.Hips(0, 86, -4).Pelvis(12, -10).Spine(8, -26).Gaze(4, -84)
        .Foot(Left, -24, -5, yaw: -24).Foot(Right, 24, -5, yaw: 4).Hand(Left, 26, -40, 12, 20, 50).Hand(Right, 22, -44, 2, 20, 40);

    private static readonly BodyPose Abreast = Stand.Hips(0, 92, 1).Pelvis(8).Spine(2).Feet(17, -4, splay: 2).Hands(14, -48, 6, 15, 30);

    /// <summary>Side-on for a board that runs along z, left foot leading.</summary>
    public static Clip Skate { get; } = Carving("Skate", Sideways.At(0, 0, 0, yaw: 90), new(3, 0, 0));

    /// <summary>The same for a model that is itself turned 90 degrees to the right of its travel.</summary>
    public static Clip SkateTurned { get; } = Carving("SkateTurned", Sideways, new(0, 0, 3));

    /// <summary>Facing forward with the feet abreast.</summary>
    public static Clip Hoverboard { get; } = Carving("Hoverboard", Abreast, new(2, 0, 0));

    /// <summary>The same with both hands on a waist-high handlebar.</summary>
    public static Clip Gyro { get; } =
        Carving("Gyro", Abreast.Hold(Left, -20, 108, 36, 15, 0, -80).Hold(Right, 20, 108, 36, 15, 0, 80), new(1.5f, 0, 0));

    /// <summary>Stooping for a board, which is in the hand at 1 s, and hopping onto it by 2 s.</summary>
    public static Clip Mount { get; } = Once("Mount",
    [
        (0f, Proud),
        (0.55f, Proud.Hips(0, 66, -14).Pelvis(38).Spine(20).Gaze(40).Hand(Right, 4, -22, 44)),
        (0.95f, Proud.Hips(0, 48, -16).Pelvis(48).Spine(28, -12).Gaze(50).Reach(Right, 12, 16, 40, twist: 70).Hand(Left, 16, -40, -4)),
        (1.35f, Proud.Shift(0, -14, -4).Bend(16).Gaze(24).Hands(16, -44, -6)),
        (1.6f, Abreast.Hips(0, 110, 0).Ankles(16, 34, 0).Hands(32, -24, 8, 25, 50).Gaze(22)),
        (1.8f, Abreast.Shift(0, -12, -3).Bend(12).Hands(26, -36, 12, 25, 50)),
        (2f, Abreast),
    ]);

    private static Clip Carving(string name, BodyPose pose, Vector3 sway) => Loop(name, 2.6f,
    [
        (0f, pose.Shift(sway.X, 0, sway.Z).Bend(3)),
        (0.65f, pose.Shift(0, 1.5f, 0)),
        (1.3f, pose.Shift(-sway.X, -1, -sway.Z).Bend(-2, 4)),
        (1.95f, pose.Shift(0, 1.5f, 0)),
    ]);
}
