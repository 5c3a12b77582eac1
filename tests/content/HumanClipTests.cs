/*
 * Plays the human animation clips on a skeleton built under one scene object and measures the
 * bones that result. The foot tests hand a finished graph to AssertFeetStayPlanted, which samples
 * one cycle of it; the others step the world's frames or read the clips' curves directly. xUnit
 * makes a new instance for each case, so the world, body and skeleton are fresh each time, but
 * within a case the body and its animator are reused. Disposing the world also fails the case if
 * an error was logged.
 */
namespace Breakwater.Tests;

public sealed class HumanClipTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the world must stay above the body,
    /// which is made inside it.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly SceneObject body = new("Body");
    private readonly Skeleton skeleton;

    public HumanClipTests() => skeleton = Rig.Build(body);

    /// <summary>
    /// Clips with no velocity are left out, as there is no travel to compare their feet with.
    /// </summary>
    public static TheoryData<string> Gaits =>
    [
        .. HumanClips.Groups.Where(group => group.Name is "gaits" or "strafes").SelectMany(group => group.Clips)
            .Where(clip => clip.Velocity != default).Select(clip => clip.Name),
    ];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The name is looked up with Single, so two clips that share a name would make this throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gaits))]
    public void A_planted_foot_slides_less_than_five_centimetres_a_step(string name) =>
        AssertFeetStayPlanted(GraphBuilder.Playing(HumanClips.All.Single(clip => clip.Name == name)));

    [Theory]
    [InlineData(true, new[] { 0.1f, 0.15f, 0.32f, 0.5f, 0.6f, 0.7f, 0.9f })]
    [InlineData(false, new[] { 0.12f, 0.18f, 0.4f, 0.62f, 0.75f, 1.65f })]
    public void Nor_does_it_slide_midway_between_two_gaits(bool isHero, float[] forwardAmounts)
    {
        Assert.All(forwardAmounts, amount =>
        {
            var graph = new GraphBuilder("Walker");
            var (forward, turn) = (graph.Float("Forward", amount), graph.Float("Turn"));
            graph.State("Grounded", isHero ? GaitClips.Hero(forward, turn) : GaitClips.Ordinary(forward, turn));
            AssertFeetStayPlanted(graph.Build());
        });
    }

    /// <summary>
    /// Forward climbs from 0 to 1 over three seconds in steps of one millisecond. A bone may turn
    /// by less than 4 degrees a step; step 0 has no earlier pose and is passed over.
    /// </summary>
    [Fact]
    public void Speeding_up_from_standing_to_a_sprint_has_no_pop_and_allocates_nothing()
    {
        var graph = new GraphBuilder("Hero");
        graph.State("Grounded", GaitClips.Hero(graph.Float("Forward"), graph.Float("Turn")));
        var animator = body.Add(new Animator { Graph = graph.Build(), AppliesRootMotion = true });
        body.Add(new Reacher { Sight = Vector3.Forward * 500f });

        // Sampled this finely, even a sprinter's shin turns by only a few degrees at a time.
        var before = new Quaternion[Rig.BoneCount];
        for (int i = 0; i <= 3000; i++)
        {
            animator.SetFloat("Forward", i / 3000f);
            animator.Evaluate(0.001f);
            foreach (var bone in Rig.Bones)
            {
                Assert.True(i == 0 || skeleton[bone].LocalRotation.AngleTo(before[(int)bone]) < 4f, $"{bone} pops at {i} ms");
                before[(int)bone] = skeleton[bone].LocalRotation;
            }
        }
        // The assertion messages above allocate, so counting starts after them, and after five
        // frames that let the looking and reaching run. The next sixty frames may not allocate a
        // single byte on this thread.
        world.Frames(5);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        world.Frames(60);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(10f, animator.RootVelocity.Z, 0.01f);
    }

    [Fact]
    public void A_figure_looks_at_a_point_and_holds_a_handle()
    {
        body.Add(new Animator { Graph = GraphBuilder.Playing(GaitClips.Walk) });
        var goals = body.Add(new Reacher { Sight = new(4f, 3f, 5f), Handle = new(-0.2f, 1.3f, 0.35f) });

        world.Seconds(1.3f);
        var head = skeleton[Bone.Head];
        Assert.InRange(head.Forward.AngleTo(goals.Sight - head.Position), 0f, 5f);
        Assert.InRange(skeleton[Bone.LeftHand].Position.DistanceTo(goals.Handle), 0f, 0.002f);
    }

    [Fact]
    public void An_aimed_gun_points_ahead_over_any_sidestep()
    {
        var graph = new GraphBuilder("Shooter");
        var type = graph.Int("Type");
        graph.State("Strafe", GaitClips.Strafing(graph.Float("X", 1f), graph.Float("Y")));
        var aiming = graph.Overlay(BodyMasks.UpperBody).State("Aim", GunClips.Pick(type, gun => gun.Aim));
        // A change of Type enters Aim again with no fade, so after seven frames nothing of the
        // previous gun's pose is mixed into the measured one.
        aiming.To(aiming, type.Changed, fade: 0f);
        var animator = body.Add(new Animator { Graph = graph.Build() });

        for (int kind = 0; kind < 9; kind++)
        {
            animator.SetInt("Type", kind);
            world.Frames(7);
            var barrel = skeleton[Bone.RightHand].Rotation * Sockets.Weapon.Rotation * Vector3.Forward;
            Assert.InRange(barrel.AngleTo(Vector3.Forward), 0f, 1f);
        }
    }

    [Fact]
    public void No_clip_flips_a_bone_and_every_loop_closes()
    {
        const float Step = 1f / 60f;
        List<string> faults = [];
        foreach (var clip in HumanClips.All)
        {
            foreach (var bone in Rig.Bones)
            {
                // The pairs of frames run up to or past the clip's end: 0.51 s gives 30 + 1 pairs,
                // the last from 0.5 s to about 0.517 s.
                float worst =
                    Enumerable.Range(0, (int)(clip.Length / Step) + 1).Max(frame => Turn(clip, bone, frame * Step, (frame + 1) * Step));
                // The negated comparison also catches a NaN, which "worst >= 75" would let
                // through. A loop must also match its start to within one degree just before its
                // end, so a small number in the message means a loop that does not close.
                if (!(worst < 75f) || clip.Loops && Turn(clip, bone, clip.Length - 1e-4f, 0f) > 1f)
                    faults.Add($"{clip.Name} {bone} {(int)worst}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    private static float Turn(Clip clip, Bone bone, float from, float to) => Rotation(clip, bone, from).AngleTo(Rotation(clip, bone, to));

    private static Quaternion Rotation(Clip clip, Bone bone, float seconds) =>
        Quaternion.Normalize(clip.ValueAt((int)bone, seconds).AsQuaternion());

    /// <summary>
    /// Root motion is on, so a planted foot should stay still in the world while the body moves
    /// over it. The first Evaluate gives a pose and a state to measure from, and each of the 240
    /// steps then advances by 1/240 of the state's length.
    /// </summary>
    private void AssertFeetStayPlanted(AnimatorGraph graph)
    {
        const int Samples = 240;
        var animator = body.GetOrAdd<Animator>();
        (animator.Graph, animator.AppliesRootMotion) = (graph, true);
        float slide = 0f;
        int planted = 0;

        animator.Evaluate();
        for (int i = 0; i < Samples; i++)
        {
            Vector3[] before = Sole();
            animator.Evaluate(animator.State().Length / Samples);
            // A point of the sole counts as touching if it is below 4 mm both before and after the
            // step.
            var touching = before.Zip(Sole()).Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < 0.004f).ToList();
            // The point that moved least is what counts, so a foot may roll: a still toe and a
            // heel that moves 3 mm add 0. A step with nothing touching adds 0 as well.
            slide += touching.Select(pair => (pair.Second - pair.First).Flat.Length()).DefaultIfEmpty().Min();
            planted += Math.Sign(touching.Count);
        }

        // The foot must touch in 36 to 180 of the 240 steps; without the lower bound, a foot that
        // never landed would pass with no slide.
        Assert.InRange(planted, Samples * 0.15f, Samples * 0.75f);
        Assert.InRange(slide, 0f, 0.05f);
    }

    /// <summary>
    /// The heel, and a point 2 cm short of the toe, both lowered from the ankle to the sole. Their
    /// order is fixed, so Zip pairs each point with itself.
    /// </summary>
    private Vector3[] Sole() =>
        [.. new[] { -Rig.HeelReach, Rig.ToeReach - 0.02f }.Select(z => skeleton[Bone.LeftFoot].PointToWorld(new(0f, -Rig.AnkleHeight, z)))];

    private sealed class Reacher : Component
    {
        public Vector3 Sight { get; init; }
        public Vector3 Handle { get; init; }

        protected override void OnInverseKinematics(BodyGoals goals)
        {
            goals.LookAt(Sight);
            // A Handle left at its default gets weight 0, which leaves the hand to the animation.
            goals.Reach(Limb.LeftHand, Handle, Handle == default ? 0f : 1f);
        }
    }
}
