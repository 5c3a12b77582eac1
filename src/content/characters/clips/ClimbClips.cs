using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Clinging to a wall just ahead, and vaulting onto things.</summary>
public static class ClimbClips
{
    /// <summary>The controller multiplies a climbing clip's root motion by this; the limbs are timed for the result.</summary>
    public const float RootMotionFactor = 2.5f;

    /// <summary>Centimetres from the body's origin to the wall.</summary>
    public const float WallDistance = 36f;

    private const float Cycle = 0.54f;

    /// <summary>The share of the cycle for which each hand and foot holds on.</summary>
    private const float Contact = 0.4f;

    private static readonly BodyPose Trunk = Stand.Hips(0, 92, -2).Pelvis(10).Spine(0).Gaze(-22);

    private static readonly BodyPose Gathered = Proud.Hips(0, 78, 0).Pelvis(18).Spine(14).Gaze(10);
    private static readonly BodyPose Perched = Proud.Hips(0, 62, -6).Pelvis(28).Spine(20).Hands(20, -34, 24, 20, 40).Gaze(8);

    public static Clip Cling { get; } = Breathing("Cling", OnWall(new(0, 10), new(0, -12), new(0, -10), new(0, 10)), 2.4f, 1.5f);
    public static Clip Up { get; } = Climb("ClimbUp", new(0, 62));
    public static Clip Down { get; } = Climb("ClimbDown", new(0, -56));
    public static Clip Leftwards { get; } = Climb("ClimbLeft", new(-42, 0));
    public static Clip Rightwards { get; } = Climb("ClimbRight", new(42, 0));

    /// <summary>A one-handed hop onto something under a metre. The body should be carried up in the 0.35 s after "ClimbStart".</summary>
    public static Clip VaultLow { get; } = Once("VaultLow",
    [
        (0f, Proud),
        (0.1f, Gathered.Swing(Left, 50, 30).Swing(Right, -35, 40, 14)),
        (0.24f, Stand.Hips(4, 78, -8).Pelvis(22, -12, 14).Spine(22, 6, 10).Ankle(Left, 4, 34, 18).Ankle(Right, 24, 26, -16, 55)
            .Reach(Left, -28, 52, 22, twist: 70).Hand(Right, 42, -4, 4, 30)),
        (0.42f, Perched),
        (0.66f, Proud),
    ], new(0.1f, "ClimbStart"), new(0.5f, "ClimbEnd"));

    /// <summary>A two-handed heave onto something chest high. The body should be carried up in the 0.5 s after "ClimbStart".</summary>
    public static Clip VaultMedium { get; } = Once("VaultMedium",
    [
        (0f, Proud),
        (0.14f, Gathered.Hands(4, 8, 46, 15, 80).Gaze(-10)),
        (0.3f, Stand.Hips(0, 62, -26).Pelvis(26).Spine(26).Gaze(14).Ankle(Left, -12, -8, -46, 60).Ankle(Right, 12, -16, -54, 65)
            .Palm(Left, -24, 52, 22).Palm(Right, 24, 52, 22)),
        (0.48f, Stand.Hips(0, 50, -22).Pelvis(44).Spine(30).Gaze(12).Foot(Left, -17, 5, yaw: -10).Ankle(Right, 16, 16, -48, 70)
            .Palm(Left, -30, 8, 26).Palm(Right, 24, 8, 26)),
        (0.68f, Perched),
        (0.95f, Proud),
    ], new(0.14f, "ClimbStart"), new(0.74f, "ClimbEnd"));

    public static Motion Climbing(FloatParameter sideways, FloatParameter upwards) =>
        Blend.Around(sideways, upwards, Cling, (0f, Up), (90f, Rightwards), (180f, Down), (270f, Leftwards));

    /// <summary>The reach is how many centimetres the body moves past each hold. Opposite hand and foot move together.</summary>
    private static Clip Climb(string name, Vector2 reach)
    {
        var velocity = new Vector3(reach, 0f) * 0.01f / (Contact * Cycle) / RootMotionFactor;
        return Sampled(name, Cycle, seconds => PoseAt(seconds / Cycle), loops: true, velocity);

        BodyPose PoseAt(float phase)
        {
            var (first, firstOff) = Hold(phase);
            var (second, secondOff) = Hold(phase + 0.5f);
            float stretch = (first - second) * reach.Y / 62f;
            return OnWall(reach * first, reach * second, reach * second, reach * first, firstOff, secondOff)
                .Shift(stretch * 4, 0, 0).Pelvis(10, 0, stretch * 10).Spine(0, stretch * 6, -stretch * 20).Gaze(-reach.Y * 0.5f, reach.X);
        }
    }

    private static (float Ahead, float OffWall) Hold(float phase)
    {
        float t = Maths.Wrap(phase, 1f);
        float swung = Maths.InverseLerp(Contact, 1f, t);
        return t < Contact ? (0.5f - t / Contact, 0f) : (Maths.Smooth(swung) - 0.5f, 9f * Maths.Sin(180f * swung));
    }

    private static BodyPose OnWall(
        Vector2 leftHand, Vector2 rightHand, Vector2 leftFoot, Vector2 rightFoot, float first = 0, float second = 0) =>
        Trunk
            .Hold(Left, leftHand.X - 34, leftHand.Y + 158, WallDistance - 3 - first, -80, 0, -90, flare: 25)
            .Hold(Right, rightHand.X + 34, rightHand.Y + 158, WallDistance - 3 - second, -80, 0, 90, flare: 25)
            .Ankle(Left, leftFoot.X - 27, leftFoot.Y + 42, WallDistance - 17 - second, pitch: 5, yaw: -58)
            .Ankle(Right, rightFoot.X + 27, rightFoot.Y + 42, WallDistance - 17 - first, pitch: 5, yaw: 58);
}
