/*
 * Tests the animator on a small machine with one moving child, the arm, and a Listener that
 * records the clip events it hears. Each test first declares parameters and states on the shared
 * graph builder, then calls Start, which builds the graph and adds the animator, and then steps
 * the world and checks poses, states or events. Expected values follow from clip lengths and
 * elapsed time. xUnit makes a new instance for each case, so no graph or machine is carried over.
 */
namespace Breakwater.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly GraphBuilder graph = new("Test");
    private readonly SceneObject machine = new("Machine");
    private readonly SceneObject arm;
    private readonly Listener listener;

    public AnimatorTests()
    {
        arm = machine.AddChild("Arm");
        listener = machine.Add<Listener>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_is_used_up_by_it()
    {
        var (go, ready) = (graph.Trigger("Go"), graph.Bool("Ready"));
        var rest = graph.State("Rest");
        // The transition needs both parameters, so Go stays set while Ready is false. Work lasts
        // 0.5 s and then goes back to Rest, which is why it is still Work after 0.4 s and Rest
        // after 0.7 s.
        rest.To(graph.State("Work", Clip.Pause(0.5f)).Then(rest), go & ready);
        var animator = Start();

        animator.SetTrigger("Go");
        world.Frames(5);
        Assert.True(animator.IsIn("Rest"));
        // This parameter is set by its hash and the trigger above by its name, so both ways are
        // covered.
        animator.SetBool(Animator.Hash("Ready"), true);
        world.Seconds(0.4f);
        Assert.True(animator.IsIn("Work"));
        world.Seconds(0.3f);
        Assert.True(animator.IsIn("Rest"));
        Assert.False(animator.GetBool("Go"));
    }

    [Fact]
    public void Cross_fades_that_interrupt_each_other_never_jump()
    {
        var side = graph.Int("Side");
        var state = graph.State("Lean", Blend.Pick(side, (0, At(0f)), (1, At(1f)), (2, At(-1f))));
        state.To(state, side.Changed, fade: 0.3f);
        var animator = Start();

        for (int frame = 0; frame < 90; frame++)
        {
            float before = arm.LocalPosition.X;
            // Side changes every five frames through 0, 1, 2, 0 and so on, until frame 50, where
            // 10 % 3 leaves it at 1. The remaining 40 frames let the last fade finish at an X of
            // 1.
            animator.SetInt("Side", Math.Min(frame / 5, 10) % 3);
            world.Frames();
            // The poses lie 1 or 2 apart, so a change without a fade would break this limit.
            Assert.InRange(arm.LocalPosition.X - before, -0.25f, 0.25f);
        }
        Assert.Equal(1f, arm.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// Forwards, 2.25 s pass the times 0, 0.5, 1, 1.5 and 2, heard as a b a b a. Backwards, play
    /// starts from the end, at 1, and passes 1, 0.5, 0, -0.5 and -1, heard the same, and ends at 1
    /// - 2.25 = -1.25. At speed 0 not even the event at time 0 is heard.
    /// </summary>
    [Theory]
    [InlineData(1f, "a b a b a")]
    [InlineData(-1f, "a b a b a")]
    [InlineData(0f, "")]
    public void Events_come_once_a_loop_in_either_direction_and_reach_disabled_components(float speed, string heard)
    {
        graph.State("Tick", new ClipBuilder("Tick", 1f).Event(0f, "a").Event(0.5f, "b").Build(loops: true)).AtSpeed(speed);
        listener.Enabled = false;
        var animator = Start();

        world.Seconds(2.25f);
        Assert.Equal(heard, string.Join(' ', listener.Heard));
        Assert.Equal(speed < 0f ? -1.25f : 2.25f * speed, animator.State().NormalisedTime, 1e-3f);
    }

    [Fact]
    public void Deactivating_inside_an_event_ends_the_update_and_resets_the_animator()
    {
        var go = graph.Bool("Go");
        // Both events are due at the same moment. The listener deactivates the machine on "hide",
        // so "late" must not follow it.
        graph.State("Rest").To(graph.State("Work", new ClipBuilder("Work", 1f).Event(0.1f, "hide").Event(0.1f, "late").Build()), go);
        var animator = Start();

        animator.SetBool("Go", true);
        world.Seconds(0.5f);
        machine.Active = true;
        world.Frames();
        Assert.Equal(["hide"], listener.Heard);
        Assert.True(animator.IsIn("Rest"));
    }

    [Fact]
    public void Each_copy_has_its_own_behaviours_and_drives_its_own_nodes()
    {
        var go = graph.Trigger("Go");
        var rest = graph.State("Rest");
        // Go leads from Rest to Work and also back, so the same trigger is used twice below. The
        // way in has no fade, so the arm is fully at 1 when it is checked.
        rest.To(graph.State("Work", At(1f)).With<Tally>().To(rest, go), go, fade: 0f);
        Start();
        world.Frames();
        // Copied after the original has run a frame, so that a copy still tied to the original's
        // nodes or behaviours would show.
        var copy = machine.Clone();

        copy.Require<Animator>().SetTrigger("Go");
        world.Frames(3);
        Assert.Equal((0f, 1f), (arm.LocalPosition.X, copy.Find("Arm")!.LocalPosition.X));
        copy.Require<Animator>().SetTrigger("Go");
        world.Frames();
        // The copy runs four frames after its first trigger, and three of them count as updates of
        // Work.
        Assert.Equal(["entered", "left after 3"], copy.Require<Listener>().Heard);
        Assert.Empty(listener.Heard);
    }

    [Theory]
    [InlineData(AnimatorClock.Game)]
    [InlineData(AnimatorClock.Physics)]
    public void Root_motion_follows_heading_and_size_unless_a_hook_takes_it(AnimatorClock clock)
    {
        // The travel is for one whole loop: 1.4 m in 0.7 s is 2 m/s, and at a scale of 1.5 it is 3
        // m/s. Two seconds make 6 m, along X because of the quarter turn.
        graph.State("Walk", new ClipBuilder("Walk", 0.7f).Travel(Vector3.Forward * 1.4f).Build(loops: true));
        machine.Rotation = Quaternion.FromYaw(90f);
        machine.LocalScale = new(1.5f);
        var animator = Start();
        (animator.Clock, animator.AppliesRootMotion) = (clock, true);

        world.Seconds(2f);
        Assert.Equal(6f, machine.Position.X, 0.01f);
        // With root motion off the machine must stay at 6 m, while the hook is still told the 3
        // m/s.
        var driver = machine.Add<Driver>();
        animator.AppliesRootMotion = false;
        world.Seconds(1f);
        Assert.Equal(6f, machine.Position.X, 0.01f);
        Assert.Equal(3f, driver.Velocity.X, 0.01f);
    }

    [Fact]
    public void Rebinding_takes_up_a_node_that_was_swapped_in()
    {
        graph.State("Out", At(1f));
        var animator = Start();
        world.Frames();
        // The animator has already moved the old arm, so it is bound to it when another node of
        // the same name takes its place.
        arm.SetParent(null);
        var newArm = machine.AddChild("Arm");

        animator.Rebind();
        world.Frames();
        Assert.Equal(1f, newArm.LocalPosition.X);
    }

    [Theory]
    [InlineData(AnimatorClock.Real, 1f)]
    [InlineData(AnimatorClock.Game, 0f)]
    public void Only_the_real_clock_runs_while_paused(AnimatorClock clock, float expected)
    {
        // The empty path drives the listener on the machine itself. Level rises to 1 within 0.2 s,
        // well inside the half second that is run, so it ends at 1 or, on a clock that stands
        // still, at 0.
        graph.State("Fade", new ClipBuilder("Fade", 0.2f).Drive<Listener>("", (it, level) => it.Level = level, (0f, 0f), (0.2f, 1f))
            .Build());
        Start().Clock = clock;
        Clock.Scale = 0f;

        world.Seconds(0.5f);
        Assert.Equal(expected, listener.Level, 1e-4f);
    }

    /// <summary>
    /// A single key at time 0 holds the arm at x for the whole loop.
    /// </summary>
    private static Clip At(float x) => new ClipBuilder("At", 1f).Move("Arm", (0f, Vector3.Right * x)).Build(loops: true);

    /// <summary>
    /// The graph is built here, so states and parameters have to be declared before the call.
    /// </summary>
    private Animator Start() => machine.Add(new Animator { Graph = graph.Build() });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public float Level { get; set; }

        protected override void OnClipEvent(string name)
        {
            Heard.Add(name);
            // Any name but "hide" sets Active to true, which changes nothing on a machine that is
            // already active.
            Object.Active = name != "hide";
        }
    }

    private sealed class Driver : Component
    {
        public Vector3 Velocity { get; private set; }

        /// <summary>
        /// Only records the velocity and leaves the machine where it is, so a test can tell the
        /// hook's effect from applied motion.
        /// </summary>
        protected override void OnRootMotion(Animator animator) => Velocity = animator.RootVelocity;
    }

    private sealed class Tally : StateBehaviour
    {
        /// <summary>
        /// Counted per instance, which is how a test sees that a copy has a behaviour of its own.
        /// </summary>
        private int updates;

        protected override void OnEntered(Animator animator, StateInfo state) => Note(animator, "entered");

        protected override void OnUpdated(Animator animator, StateInfo state) => updates++;

        protected override void OnLeft(Animator animator, StateInfo state) => Note(animator, $"left after {updates}");

        private static void Note(Animator animator, string what) => animator.Object.Require<Listener>().Heard.Add(what);
    }
}
