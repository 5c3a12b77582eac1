namespace Breakwater.Tests;

/// <summary>How the body goes from one pose to the next, as a strip of frames shows it.</summary>
public sealed class MotionScenarios
{
    /// <summary>Metres above the ground below which a head lies rather than kneels.</summary>
    private const float Lying = 0.45f;

    /// <summary>Metres that a bone of a leg may move in a frame, against the body, without the move reading as a jump cut.</summary>
    private const float Snap = 0.4f;

    private static readonly Bone[] Legs = [Bone.LeftUpLeg, Bone.LeftLeg, Bone.LeftFoot, Bone.RightUpLeg, Bone.RightLeg, Bone.RightFoot];

    [Fact]
    public void AGlideLandsWithTheLegsSwungDownAndNotSnapped()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.WithPower(ItemIds.SuperLanding, 0).Wait(2f);
        play.StandAt(Places.Harbour.Moved(up: 60f)).Down(Key.W).Until(() => play.Locomotion.IsGliding, within: 1f);
        play.Up(Key.W).Until(() => play.Position.Y < Places.Harbour.Position.Y + 1.5f);

        float fastest = FastestLegSwing(play, frames: 40, out _);
        Assert.Equal("HeroLanding", play.Pose);
        Assert.InRange(fastest, 0f, Snap);
    }

    /// <summary>Flight switched off over the ground that it dived at: the legs swing down under him as he lands.</summary>
    [Theory]
    [InlineData(Key.Shift, "HeroLanding")]
    [InlineData(Key.None, AnimationController.GroundedState)]
    public void FlightSwitchedOffOverTheGroundLandsWithTheLegsSwungDown(Key fast, string pose)
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        play.WithPower(ItemIds.Flight, 1).WithPower(ItemIds.SuperLanding, 0).Wait(0.5f);
        play.StandAt(Places.Harbour.Moved(up: 25f)).Press(Key.F).Wait(1f).LookAt(Places.Harbour.Moved(ahead: 25f).Position);
        play.Down(Key.W, fast).Until(() => play.Position.Y < Places.Harbour.Position.Y + 1f, within: 6f).Wait(0.3f);

        float fastest = FastestLegSwing(play.Down(Key.F), frames: 30, out var poses);
        Assert.Contains(pose, poses);
        Assert.InRange(fastest, 0f, Snap);
    }

    /// <summary>Swimming, nothing rises far above the head: the legs stay under it, and an arm coming back over the water stays low.</summary>
    [Fact]
    public void TheSwimmingStrokeLiftsNoLimbHighAboveTheHead()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        play.StandAt(Places.DeepWater).Until(() => play.Hero.IsSwiming, within: 5f);
        var skeleton = new Skeleton(play.Hero.Object.FindDeep(Rig.RootName)!.Parent!);
        float Highest(params Bone[] bones) => bones.Max(bone => skeleton[bone].Position.Y) - skeleton[Bone.Head].Position.Y;

        foreach (Key pace in (Key[])[Key.None, Key.Shift])
        {
            play.Down(Key.W, pace).Wait(1f).Strip($"swimming-{pace}", frames: 8, apart: 0.1f);
            var (legs, hands) = (float.NegativeInfinity, float.NegativeInfinity);
            for (int frame = 0; frame < 120; frame++)
            {
                play.Frames();
                legs = MathF.Max(legs, Highest(Legs));
                hands = MathF.Max(hands, Highest(Bone.LeftHand, Bone.RightHand));
            }
            Assert.True(play.Up(Key.W, pace).Hero.IsSwiming);
            Assert.InRange(legs, -2f, 0f);
            Assert.InRange(hands, -2f, 0.2f);
        }
    }

    /// <summary>
    /// The most that any bone of a leg moves from one frame to the next over some frames, in metres. In the body's own frame, so
    /// that only the pose counts: a leg swinging from behind to under it.
    /// </summary>
    /// <param name="poses">The states that the body went through meanwhile.</param>
    private static float FastestLegSwing(Playthrough play, int frames, out HashSet<string> poses)
    {
        poses = [];
        var skeleton = new Skeleton(play.Hero.Object.FindDeep(Rig.RootName)!.Parent!);
        Vector3[] LegPose() => [.. Legs.Select(bone => play.Hero.Object.PointToLocal(skeleton[bone].Position))];
        var before = LegPose();
        float fastest = 0f;
        for (int frame = 0; frame < frames; frame++)
        {
            poses.Add(play.Frames().Pose);
            var now = LegPose();
            fastest = MathF.Max(fastest, now.Zip(before).Max(pair => pair.First.DistanceTo(pair.Second)));
            before = now;
        }
        return fastest;
    }

    [Theory]
    [InlineData("open-ground", 0f)]
    [InlineData("facing-a-wall", 2f)]
    public void AFatalFallLeavesABodyThatCrumplesAtOnceAndStaysDown(string where, float wallAhead)
    {
        Place place = wallAhead > 0f ? Places.ClimbingWall.Moved(ahead: wallAhead) : Places.Harbour;
        using var play = Playthrough.InCity(at: place).WithEmptyStreets();
        play.StandAt(place.Moved(up: 22f)).Until(() => play.Hero.Dead, within: 4f);
        float floor = play.Hero.Object.Position.Y;
        SceneObject head = play.Hero.GetRagdollHips()!.FindDeep("Head")!;

        play.Until(() => head.Position.Y - floor < Lying, within: 0.3f).Strip($"fatal-fall-{where}", frames: 8, apart: 0.1f);
        float highest = Enumerable.Range(0, 30).Max(_ => play.Frames().Hero.Dead ? head.Position.Y - floor : 0f);
        Assert.InRange(highest, -0.5f, Lying);
    }
}
