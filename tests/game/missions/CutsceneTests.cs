/*
 * Runs cutscene frames, timeline markers, animation events and a map follower in a simulated world
 * and checks what they leave behind after a measured stretch of time. The constructor builds the
 * canvas and cutscene panel first, and each test then adds its components to the shared stage
 * object. Play starts a manager with two callbacks that write "done" or "forced" into the endings
 * list, which is how a test tells a normal finish from a forced one. Nothing moves until the test
 * advances the world.
 */
namespace Breakwater.Tests;

public sealed class CutsceneTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> endings = [];
    private readonly SceneObject stage = new("Stage");
    private readonly Picture cover;

    public CutsceneTests()
    {
        Canvas canvas = Kit.Canvas();
        Widget screen = canvas.Group("Cutscene").Animated().Hidden();
        cover = screen.Picture("Fade", null, Color.Clear).With(new CutscenePanel
        {
            CutsceneAnimator = screen.Animator(),
            mainAnimator = canvas.Group("Game").Animated().Animator(),
            MenuManager = canvas.Add(new MenuPanelManager()),
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With the main action in charge, the frame ends when that step ends itself at 0.4 s, long
    /// before the fade is through, so the cover is still clear. Otherwise it waits for the fade's
    /// time-out at 1.9 s and the cover has turned opaque.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0f)]
    [InlineData(false, 2f, 1f)]
    public void AFrameEndsWithItsMainActionOrElseWithItsLastStep(bool endsWithMain, float seconds, float coverAfterwards)
    {
        var main = stage.Add(new Cutscene { IsMainAction = true });
        var fade = stage.Add(new AnimatePanel { EndColor = Color.Black, TimeOut = 1.9f, Speed = 20f });
        main.CallAfter(0.4f, () => main.EndScene(isCheck: true));
        Play(new CutsceneManager.Frame { Scenes = [main, fade], EndMainAction = endsWithMain });

        // Stops at 0.3 s or 1.8 s, just before the deciding step ends, so the empty list proves
        // that the frame does not finish early.
        world.Seconds(seconds - 0.2f);
        Assert.Empty(endings);
        world.Seconds(0.2f);

        Assert.Equal(["done"], endings);
        Assert.Equal(coverAfterwards, cover.Alpha, 2);
        Assert.False(cover.Object.ActiveInScene);
    }

    [Fact]
    public void AFrameThatOverrunsStopsEverythingByForceAndOnlyOnce()
    {
        var endless = stage.Add<Cutscene>();
        CutsceneManager manager = Play(new() { Scenes = [endless], Time = 1f }, new() { Scenes = [stage.Add<Cutscene>()] });

        // Passes the 1 s limit of the first frame, so the forced end has already happened. The two
        // calls below then stop again and report a step of the stopped frame, and neither may add
        // a second ending.
        world.Seconds(1.1f);
        manager.StopAllFrame();
        manager.CheckFrame(endless);

        Assert.Equal(["forced"], endings);
        Assert.DoesNotContain(stage.GetAll<Cutscene>(), step => step.IsPlaying);
    }

    [Fact]
    public void MarkersCanHoldATimelineAndSlowTheGame()
    {
        var reel = new Timeline { Length = 10f };
        var speed = stage.Add(new TimelineSpeed { pd = reel, newSpeed = 0.25f });
        stage.Add(reel.Marker(0.5f, speed.PasueTimeLine).Marker(1f, speed.SlowSpeed).Marker(1.5f, TimelineSpeed.NormalSpeed));

        // Two seconds would carry the reel past all three markers, so a reading of 0.5 shows that
        // the first one holds it.
        world.Seconds(2f);
        Assert.Equal(0.5f, reel.Time, tolerance: 0.03f);
        speed.ResumeTimeLine();
        // Half a second at full speed brings the reel to 1, and the remaining second at quarter
        // speed adds 0.25, hence 1.25.
        world.Seconds(1.5f);
        Assert.Equal(1.25f, reel.Time, tolerance: 0.06f);
        // At quarter speed the reel needs one more second to reach the marker at 1.5, which
        // restores the normal clock.
        world.Seconds(1.5f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AClipCanSwapObjectsAndShoveItsBody()
    {
        SceneObject shown = new("Shown") { Active = false };
        SceneObject hidden = new("Hidden");
        RigidBody body = stage.Add(new RigidBody());
        stage.Add(new SphereCollider());
        stage.Add(new AnimationEvent { activateObject = shown, deactivateObject = hidden, flyForce = 500 });
        // Events find their methods by name, so these strings must match the methods of
        // AnimationEvent.
        Clip clip = new ClipBuilder("Cues", 1f).Event(0.1f, "ActivateObject").Event(0.1f, "DeactivateObject")
            .Event(0.1f, "RigidBodiesFlying").Build();
        stage.Add(new Animator { Graph = GraphBuilder.Playing(clip) });

        world.Seconds(0.2f);

        Assert.True(shown.Active && !hidden.Active);
        Assert.True(body.Velocity is { Y: > 0f, Z: < 0f });
    }

    [Fact]
    public void TheEndOfAThrowHandsTheSkeletonBackToTheBody()
    {
        // The body's animator starts disabled, so only the event can account for its being enabled
        // at the end.
        Animator body = stage.Add(new Animator { Graph = GraphBuilder.Playing(new ClipBuilder("Idle", 1f).Build()), Enabled = false });
        SceneObject skeleton = stage.AddChild("Skeleton");
        skeleton.Add<AnimationEvent>();
        Clip clip = new ClipBuilder("Throw", 1f).Event(0.1f, "StopThrow").Build();
        Animator thrower = skeleton.Add(new Animator { Graph = GraphBuilder.Playing(clip) });

        world.Seconds(0.2f);

        Assert.True(body.Enabled && skeleton.Active && !thrower.Enabled);
    }

    [Fact]
    public void AMapFollowerKeepsItsOwnHeightAndHeading()
    {
        SceneObject follower = stage.AddChild("Follower", new Vector3(0f, 50f, 0f));
        SceneObject target = stage.AddChild("Target");
        follower.Add(new Reposition { Target = target, MiniMap = true });

        // The follower takes X 3 and Z 7 from the target but ignores its height of 2 and its
        // quarter turn.
        target.SetPose(new Vector3(3f, 2f, 7f), Quaternion.FromYaw(90f));
        world.Seconds(0.1f);

        Assert.Equal((new Vector3(3f, 50f, 7f), Quaternion.Identity), (follower.Position, follower.Rotation));
    }

    private CutsceneManager Play(params CutsceneManager.Frame[] frames)
    {
        var manager = stage.Add(new CutsceneManager { Scenes = frames });
        manager.Init(() => endings.Add("done"), () => endings.Add("forced"));
        return manager;
    }
}
