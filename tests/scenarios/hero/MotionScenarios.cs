namespace Breakwater.Tests;

/// <summary>How the body goes from one pose to the next, as a strip of frames shows it.</summary>
public sealed class MotionScenarios
{
    /// <summary>Metres above the ground below which a head lies rather than kneels.</summary>
    private const float Lying = 0.45f;

    private static readonly Bone[] Legs = [Bone.LeftUpLeg, Bone.LeftLeg, Bone.LeftFoot, Bone.RightUpLeg, Bone.RightLeg, Bone.RightFoot];

    [Fact]
    public void AGlideLandsWithTheLegsSwungDownAndNotSnapped()
    {
        using var play = Playthrough.InCity(at: Places.Harbour);
        play.WithPower(ItemIds.SuperLanding, 0).Wait(2f);
        play.StandAt(Places.Harbour.Moved(up: 60f)).Down(Key.W).Until(() => play.Locomotion.IsGliding, within: 1f);
        play.Up(Key.W).Until(() => play.Position.Y < Places.Harbour.Position.Y + 1.5f);

        // In the body's own frame, so that only the pose counts: a leg swinging from behind to under it.
        var skeleton = new Skeleton(play.Hero.Object.FindDeep(Rig.RootName)!.Parent!);
        Vector3[] LegPose() => [.. Legs.Select(bone => play.Hero.Object.PointToLocal(skeleton[bone].Position))];
        var before = LegPose();
        float fastest = 0f;
        for (int frame = 0; frame < 40; frame++)
        {
            play.Frames();
            var now = LegPose();
            fastest = MathF.Max(fastest, now.Zip(before).Max(pair => pair.First.DistanceTo(pair.Second)));
            before = now;
        }
        Assert.Equal("HeroLanding", play.Pose);
        Assert.InRange(fastest, 0f, 0.4f);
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
