/*
 * Describes each way of moving on foot as a set of gait numbers, turns these into clips, and
 * blends the clips by forward amount and turn. Gaits derive from one another: Striding, Sneaking
 * and Shuffling from Walking, Running and Sidestepping from Jogging, and Sprinting from Running. A
 * number changed in a base therefore reaches every descendant that does not set its own. Static
 * members initialise in the order written, so a gait must stand above the gaits and clips that use
 * it. Hero, Ordinary, Crouching and Strafing return the finished blends.
 */
using static Breakwater.Content.BodySide;
using static Breakwater.Content.PoseClip;
using static Breakwater.Content.Stances;

namespace Breakwater.Content;

/// <summary>Standing, walking and running with root motion, for the hero and for ordinary people.</summary>
public static class GaitClips
{
    /// <summary>
    /// Given to the banked runs and sprints, negative to the left. Hero reaches the full bank at a
    /// turn of 0.7 radians either way.
    /// </summary>
    private const float TurnBank = 11f;

    /// <summary>
    /// Shares of a walk's speed that have clips of their own. A walk merely thinned with standing would drag its feet along the ground.
    /// </summary>
    private const float Inching = 0.12f, Ambling = 0.6f;

    /// <summary>
    /// Speed, Cycle and Contact belong together: their product is the distance the body travels
    /// over a planted foot, here 1.35 * 1.02 * 0.59, or about 0.81 m. Raise the speed alone and the
    /// leg must reach further. A contact above 0.5 also means that the steps overlap, with both
    /// feet down for a while.
    /// </summary>
    private static readonly Gait Walking = new() { Speed = 1.35f, Cycle = 1.02f, Contact = 0.59f };

    private static readonly Gait Striding = Walking with
    {
        Speed = 1.75f,
        Cycle = 0.94f,
        Contact = 0.57f,
        Track = 9.5f,
        ArmSwing = 22,
        Elbow = 28,
        ArmSpread = 10,
        ChestTwist = 8,
        Lean = 2,
    };

    /// <summary>
    /// With a contact below 0.5 there is a time with neither foot down: 1 - 2 * 0.275, or 0.45 of
    /// the cycle. The body still passes about 0.81 m over each planted foot, as in Walking, because
    /// the contact shrinks as the speed grows.
    /// </summary>
    private static readonly Gait Jogging = new()
    {
        Speed = 4.2f,
        Cycle = 0.7f,
        Contact = 0.275f,
        HipHeight = 97,
        Bounce = 2.8f,
        Sway = 1,
        Lean = 11,
        HipTwist = 8,
        ChestTwist = 11,
        Track = 6.5f,
        Trail = 12,
        FootLift = 20,
        HeelStrike = 8,
        ToeOff = 52,
        ToePoint = 85,
        ArmSwing = 34,
        ArmCarry = -14,
        Elbow = 88,
        ElbowPump = 14,
        ArmSpread = 4,
    };

    private static readonly Gait Running = Jogging with
    {
        Speed = 6.4f,
        Cycle = 0.64f,
        Contact = 0.215f,
        Bounce = 3.2f,
        Lean = 19,
        Trail = 14,
        FootLift = 35,
        HeelStrike = 2,
        ToePoint = 105,
        HipTwist = 10,
        ChestTwist = 14,
        ArmSwing = 50,
        ArmCarry = -6,
        ElbowPump = 18,
        ArmSpread = 6,
    };

    /// <summary>
    /// Hip height, sway and track still come from Jogging, by way of Running, so changing them
    /// there alters the sprint too.
    /// </summary>
    private static readonly Gait Sprinting = Running with
    {
        Speed = 10f,
        Cycle = 0.53f,
        Contact = 0.175f,
        Bounce = 2.6f,
        Lean = 30,
        Trail = 18,
        FootLift = 43,
        HeelStrike = 0,
        ToeOff = 60,
        ToePoint = 120,
        ArmSwing = 66,
        ArmCarry = 6,
        Elbow = 80,
        ElbowPump = 24,
    };

    /// <summary>
    /// All eight strafes differ only in heading. Sharing one speed and cycle keeps neighbouring
    /// directions in step when Strafing mixes them.
    /// </summary>
    private static readonly Gait Sidestepping = Jogging with
    {
        Speed = 3.4f,
        Cycle = 0.62f,
        Contact = 0.36f,
        HipHeight = 92,
        Bounce = 2,
        Lean = 6,
        Track = 11,
        Trail = 5,
        FootLift = 13,
        HeelStrike = 3,
        ToeOff = 36,
        ToePoint = 45,
        HipTwist = 4,
        ChestTwist = 2,
        ArmSwing = 12,
        ArmCarry = 8,
    };

    private static readonly Gait Sneaking = Walking with
    {
        Speed = 1.5f,
        Cycle = 0.86f,
        Contact = 0.56f,
        HipHeight = 68,
        Bounce = 1,
        Lean = 44,
        Track = 13,
        Trail = -2,
        FootLift = 6,
        HeelStrike = 10,
        ArmSwing = 12,
        ArmCarry = 36,
        Elbow = 65,
        ArmSpread = 8,
    };

    /// <summary>
    /// Steps on the spot, as the speed is zero. The turning clips add a pivot, negative to the
    /// left, and that alone makes the body go round.
    /// </summary>
    private static readonly Gait Shuffling = Walking with
    {
        Speed = 0f,
        Cycle = 0.7f,
        Contact = 0.58f,
        HipHeight = 95.5f,
        Bounce = 0.6f,
        Track = 14,
        Trail = 0,
        FootLift = 5,
        HeelStrike = 0,
        ToeOff = 12,
        ToePoint = 16,
        HipTwist = 2,
        ChestTwist = 1,
        ArmSwing = 4,
        ArmCarry = -2,
        ArmSpread = 8,
    };

    /// <summary>
    /// The weight goes from the right leg to the left and back. Pelvis and spine roll in opposite
    /// directions, 3 against -4.5 at the start, so that the shoulders balance the hips.
    /// </summary>
    public static Clip Idle { get; } = Loop("Idle", 6.4f,
    [
        (0f, Stand.Shift(2.5f, -0.3f, 0).Pelvis(0, 2, 3).Spine(1, -2, -4.5f)),
        (1.5f, Stand.Shift(3, -0.5f, 0).Pelvis(0, 2, 3).Spine(-1, -3, -4).Gaze(0, -9)),
        (3.2f, Stand.Shift(-2, -0.3f, 0).Pelvis(0, -2, -2).Spine(1.5f, 2, 3.5f).Gaze(2, -2)),
        (4.8f, Stand.Shift(-2.5f, -0.5f, 0).Pelvis(0, -2, -3).Spine(-1, 4, 4).Gaze(-1, 12)),
    ]);

    public static Clip Walk { get; } = Walking.ToClip("Walk");

    /// <summary>
    /// A speed of 0.12 * 1.35, or about 0.16 m/s, which Ordinary places at 0.12 of the walk's 0.5.
    /// Clip and key use the same share, so speed grows evenly with the forward amount.
    /// </summary>
    public static Clip Inch { get; } = Walking.Shortened(Inching).ToClip("Inch");

    public static Clip Amble { get; } = Walking.Shortened(Ambling).ToClip("Amble");

    /// <summary>A lighter, narrower walk, for variety in a crowd.</summary>
    public static Clip Stroll { get; } = (Walking with
    {
        Speed = 1.15f,
        Cycle = 1.08f,
        Track = 5.5f,
        Sway = 2.8f,
        HipTwist = 9,
        ChestTwist = 3,
        Lean = 0,
        ArmSwing = 13,
        ArmSpread = 7,
    }).ToClip("Stroll");

    /// <summary>A heavy, rolling walk, for toughs and robots.</summary>
    public static Clip Swagger { get; } = (Walking with
    {
        Speed = 1.3f,
        Cycle = 1.14f,
        Track = 12,
        Sway = 3,
        ChestTwist = 12,
        Lean = 5,
        Elbow = 34,
        ArmSpread = 13,
        ArmCarry = -10,
    }).ToClip("Swagger");

    /// <summary>
    /// Made from Jogging, at 4.2 m/s; the Running gait belongs to HeroRun. Ordinary lists this clip
    /// at both 1 and 1.3, so that no fleeing is mixed in until the amount passes 1.3.
    /// </summary>
    public static Clip Run { get; } = Jogging.ToClip("Run");

    /// <summary>Running for one's life, arms over the head. Any faster, and an NPC would count as flung and fall.</summary>
    public static Clip Flee { get; } = (Running with
    {
        Speed = 7.6f,
        Cycle = 0.55f,
        Contact = 0.21f,
        FootLift = 36,
        Lean = 24,
        ChestTwist = 6,
        Manner = pose => pose.Hands(-5, 22, 18, flare: 20).Gaze(16),
    }).ToClip("Flee");

    public static Clip TurnLeft { get; } = (Shuffling with { Pivot = -80 }).ToClip("TurnLeft");
    public static Clip TurnRight { get; } = (Shuffling with { Pivot = 80 }).ToClip("TurnRight");

    /// <summary>
    /// Begins on Proud, the pose on which the landings and the board mount end, so the hero can
    /// settle into it without a jump.
    /// </summary>
    public static Clip HeroIdle { get; } = Loop("HeroIdle", 5.6f,
    [
        (0f, Proud),
        (1.3f, Proud.Shift(0.8f, 0.3f, 0).Bend(-2.5f).Hands(12, -50.5f, 2, 14, 15).Gaze(-1, 3)),
        (2.8f, Proud.Shift(1.5f, -0.5f, 0).Bend(0.5f, 2, -1).Gaze(1, 6)),
        (4.1f, Proud.Shift(0.3f, 0.2f, 0).Bend(-2.5f, -1).Hands(12, -50.5f, 2, 14, 15).Gaze(-1, -3)),
    ]);

    /// <summary>
    /// Shortened by the same shares as the ordinary walk, but from 1.75 m/s: 0.21 m/s here and 1.05
    /// m/s for HeroAmble, at forward amounts of 0.048 and 0.24.
    /// </summary>
    public static Clip HeroInch { get; } = Striding.Shortened(Inching).ToClip("HeroInch");

    public static Clip HeroAmble { get; } = Striding.Shortened(Ambling).ToClip("HeroAmble");

    public static Clip HeroWalk { get; } = Striding.ToClip("HeroWalk");
    public static Clip HeroRun { get; } = Running.ToClip("HeroRun");
    /// <summary>
    /// Differs from HeroRun in its bank alone. Speed and cycle have to stay equal across the three,
    /// or the feet would fall out of step as the turn changes.
    /// </summary>
    public static Clip HeroRunLeft { get; } = (Running with { Bank = -TurnBank }).ToClip("HeroRunLeft");
    public static Clip HeroRunRight { get; } = (Running with { Bank = TurnBank }).ToClip("HeroRunRight");
    public static Clip HeroSprint { get; } = Sprinting.ToClip("HeroSprint");
    public static Clip HeroSprintLeft { get; } = (Sprinting with { Bank = -TurnBank }).ToClip("HeroSprintLeft");
    public static Clip HeroSprintRight { get; } = (Sprinting with { Bank = TurnBank }).ToClip("HeroSprintRight");

    /// <summary>Bent double and panting, for an empty stamina bar.</summary>
    public static Clip Winded { get; } = Breathing("Winded", Proud.Hips(0, 86, -14).Pelvis(35).Spine(20).Gaze(30)
        .Reach(Left, -18, 64, 15, flare: 30, twist: 60).Reach(Right, 19, 64, 10, flare: 30, twist: 60), length: 0.9f, depth: 3f);

    public static Clip CrouchIdle { get; } = Breathing("CrouchIdle", Crouched);
    public static Clip CrouchWalk { get; } = Sneaking.ToClip("CrouchWalk");

    /// <summary>Standing ready with the feet set for aiming.</summary>
    public static Clip StrafeIdle { get; } = Breathing("StrafeIdle", Proud.Hips(0, 93, 0).Pelvis(3, 20).Spine(4, -16)
        .Foot(Left, -15, 14, yaw: 4).Foot(Right, 17, -14, yaw: 36).Hands(4, -36, 24, flare: 10));

    /// <summary>Moving in each of eight directions while facing ahead, clockwise from forward.</summary>
    public static IReadOnlyList<Clip> Strafes { get; } =
        [.. Enumerable.Range(0, 8).Select(i => (Sidestepping with { Heading = i * 45f }).ToClip($"Strafe{i * 45}"))];

    /// <summary>The hero on foot: walking at a forward amount of 0.4, running at 0.8, sprinting at 1. The turn is in radians.</summary>
    public static Motion Hero(FloatParameter forward, FloatParameter turn) => Blend.Along(forward,
        (0f, Turning(turn, HeroIdle)),
        (0.4f * Inching, HeroInch),
        (0.4f * Ambling, HeroAmble),
        (0.4f, HeroWalk),
        (0.8f, Blend.Along(turn, (-0.7f, HeroRunLeft), (0f, HeroRun), (0.7f, HeroRunRight))),
        (1f, Blend.Along(turn, (-0.7f, HeroSprintLeft), (0f, HeroSprint), (0.7f, HeroSprintRight))));

    /// <summary>Anyone else: walking at a forward amount of 0.5, running at 1, fleeing from 2 on.</summary>
    public static Motion Ordinary(FloatParameter forward, FloatParameter turn, Clip? walk = null) => Blend.Along(forward,
        (0f, Turning(turn, Idle)),
        (0.5f * Inching, Inch),
        (0.5f * Ambling, Amble),
        (0.5f, walk ?? Walk),
        (1f, Run),
        (1.3f, Run),
        (2f, Flee));

    public static Motion Crouching(FloatParameter forward) => Blend.Along(forward, (0f, CrouchIdle), (0.7f, CrouchWalk));

    /// <summary>Moving any way while facing ahead. Declare the sideways parameter with smoothing if it is written undamped.</summary>
    public static Motion Strafing(FloatParameter sideways, FloatParameter forward) =>
        Blend.Around(sideways, forward, StrafeIdle, [.. Strafes.Select((clip, i) => (i * 45f, (Motion)clip))]);

    /// <summary>
    /// The idle clip is listed twice to make a dead zone: a turn within 0.05 radians either way
    /// leaves the feet alone. Beyond it the shuffle fades in, half at 0.225 and whole at 0.4.
    /// </summary>
    private static Motion Turning(FloatParameter turn, Clip idle) =>
        Blend.Along(turn, (-0.4f, TurnLeft), (-0.05f, idle), (0.05f, idle), (0.4f, TurnRight));
}
