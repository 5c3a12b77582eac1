/*
 * Tests buttons, warnings, tooltips, bars, panels and developers' tools on small canvases built
 * for each case. Two tests press keys and click through a Playthrough, as a player would; the
 * others call the component directly in a TestWorld and run it for a set time. Tests of the
 * drawing tools ask for a development platform. Time is stopped in some tests to tell game time
 * from real time.
 */
namespace Breakwater.Tests;

/// <summary>The shared widgets, and the developers' tools that need no city.</summary>
public sealed class WidgetTests
{
    /// <summary>
    /// Clicking a button hides it and notes its name. Upper, made last, must answer first and
    /// alone; if one press reached both, Lower would be in the list too early. With the status off,
    /// Escape does nothing, and the waiting button is still there when it is on again.
    /// </summary>
    [Fact]
    public void OnePressOfEscapeWorksOneBackButton()
    {
        List<string> closed = [];
        using var play = new Playthrough(() =>
        {
            Canvas canvas = Kit.Canvas();
            foreach (string name in (string[])["Lower", "Upper"])
            {
                Button button = canvas.Button(name).ClosesOnEsc();
                button.OnClick(() => closed.Add(button.Hidden().Object.Name));
            }
        });

        play.Press(Key.Escape);
        BackButton.ChangeBackButtonsStatus(false);
        play.Press(Key.Escape);
        Assert.Equal(["Upper"], closed);
        BackButton.ChangeBackButtonsStatus(true);
        play.Press(Key.Escape);
        Assert.Equal(["Upper", "Lower"], closed);
    }

    /// <summary>
    /// The delay sits on the canvas because the panel itself is hidden and could not count its own
    /// time. It runs on game time, so 2 seconds at scale 0 bring the 1-second delay no nearer.
    /// </summary>
    [Fact]
    public void ADelayedButtonWaitsOutAPauseAndReportsPressAndRelease()
    {
        string heard = "";
        using var play = new Playthrough(() =>
        {
            Canvas canvas = Kit.Canvas();
            Picture late = canvas.Panel("Late").Hidden();
            late.Add(new ButtonOnDown()).OnDownEvents.Add(() => heard += "down ");
            late.Add(new ButtonOnUp()).OnUpEvents.Add(() => heard += "up");
            canvas.Add(new ShowButtonAfterDelay { button = late.Object, delayTime = 1f });
        });

        Clock.Scale = 0f;
        Assert.False(play.Wait(2f).Shows("Late"));
        Clock.Scale = 1f;
        play.Click("Late");
        // The press adds "down " and the release "up", so this text proves both the order and that
        // each came once.
        Assert.Equal("down up", heard);
    }

    /// <summary>
    /// Samples at 1, 2 and 3 seconds give 0, 1 and 0, so one pulse takes 2 seconds. The second
    /// Activate must not replace the text while the first warning is on.
    /// </summary>
    [Fact]
    public void TheWarningKeepsItsFirstMessageAndPulses()
    {
        using var world = new TestWorld();
        Picture panel = Kit.Canvas().Panel("Danger").Hidden();
        DangerIndicator danger = new SceneObject("Indicator").Add(new DangerIndicator { Panel = panel.Object, Text = panel.Text("") });
        danger.Activate("Too high");
        danger.Activate("Too deep");
        foreach (float alpha in (float[])[0f, 1f, 0f])
        {
            world.Seconds(1f);
            Assert.Equal(alpha, panel.Alpha, 0.1f);
        }
        Assert.Equal("Too high", danger.Text.Text);
    }

    /// <summary>
    /// The subject is in the top right corner, so the box has to open down and to the left: its
    /// upper right corner meets the subject's lower left one. At scale 0 the box must still close
    /// after its 1 second.
    /// </summary>
    [Fact]
    public void ATooltipOpensTowardsTheMiddleAndLeavesInRealTime()
    {
        using var world = new TestWorld();
        Canvas canvas = Kit.Canvas();
        Widget subject = canvas.Box("Subject").At(Anchor.TopRight), box = canvas.Box("Tooltip").Box("Box");
        box.Holder().Add(new UIDescriptor { Container = box, DescriptionText = box.Text("") });
        Clock.Scale = 0f;
        UIDescriptor.Instance.ShowInfo(subject, "Faster", 1f);

        Assert.Equal(0f, box.ScreenRect.Max.DistanceTo(subject.ScreenRect.Min), 0.1f);
        world.Until(() => !box.Object.Active, withinSeconds: 1.1f);
    }

    /// <summary>
    /// Both 0 and 100 hide the bar and empty its text. At 0 the front is left at full width, not at
    /// none; 57 of 100 gives a width of 0.57.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(57f, true)]
    [InlineData(100f, false)]
    public void AStatBarShowsOnlyInBetween(float value, bool shown)
    {
        using var world = new TestWorld();
        WorldStatBar bar = OverheadBar.Build(new SceneObject("Thug"), height: 2f);
        TextView text = bar.TextMesh!;
        bar.SetCurrent(value);

        Assert.Equal((shown, shown ? "57/100" : ""), (text.Object.ActiveInScene, text.Text));
        Assert.Equal(shown ? 0.57f : 1f, bar.SpriteFrontTrf!.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The review service fails at its first step, so the page must open through the platform's
    /// opener, which here just records. Running on for a second would reveal a second opening.
    /// </summary>
    [Fact]
    public void AFailedReviewOpensTheStorePageOnce()
    {
        using var world = new TestWorld();
        var browser = new RecordingOpener();
        Platform.Current.Opener = browser;
        world.World.Provide<IInAppReview>(new NoReviews());
        new SceneObject("Prompt").Add(new RateUs_New()).RateAndReview();
        world.Seconds(1f);
        Assert.Single(browser.Opened);
    }

    /// <summary>
    /// Three hits of 50 make 150, and over 10 seconds that is 15 a second. The wait is slightly
    /// longer so that the meter has time to close its count and log it.
    /// </summary>
    [Fact]
    public void TheTargetDummyLogsItsDamagePerSecond()
    {
        using var world = new TestWorld();
        DPSMeter dummy = new SceneObject("Dummy").Add(new DPSMeter());
        TestsHelper helper = dummy.Object.Add(new TestsHelper { CurrentHitEntity = dummy, dmg = 50f });
        for (int hit = 0; hit < 3; hit++)
            helper.SetDamage();
        world.Seconds(10.2f);
        Assert.Contains("Total damage: 150 DPS: 15", world.Log.Messages);
    }

    /// <summary>
    /// The placer puts a crate in both places and later must remove just what it made, leaving the
    /// places themselves. Near is 1 unit from the root and Far 9, so the finder moves to Near.
    /// </summary>
    [Fact]
    public void AuthoringToolsPlaceFindAndOutlineThings()
    {
        using var world = new TestWorld(platform: new Platform { IsDevelopment = true });
        var root = new SceneObject("Tools");
        SceneObject[] places = [root.AddChild("Near", Vector3.Right), root.AddChild("Far", Vector3.Right * 9f)];
        SceneObject crate = Template.Of("Crate", template => template.Add(new BoxCollider()));
        PrefabsSetuper placer = root.Add(new PrefabsSetuper { Prefab = crate, Holders = places });
        placer.SetMeUp();
        root.Add(new DrawAllBoxColliders { m_Draw = true });
        SceneObject finder = new SceneObject("Finder").Add(new GizmoObject()).Object;
        finder.Add(new ShortestDistanceFinder { player = root, gameObjects = places }).ShortestDistance();
        world.Frames();
        Assert.Equal((Vector3.Right, 3), (finder.Position, Scenes.FindAll<MeshView>().Count));

        placer.DeleteAllCreatedPrefabs();
        Assert.All(places, place => Assert.Empty(place.Children));

        // Index 1 is the last of the two, so the next camera wraps round to 0, which is Near.
        CameraSwitch views = root.Add(new CameraSwitch { objects = places, currentActiveObject = 1, text = Kit.Canvas().Text("") });
        views.NextCamera();
        Assert.Equal(("Near", true, false), (views.text.Text, places[0].Active, places[1].Active));
    }

    /// <summary>
    /// QuestViewer sits on the crate so that its Instance leads back to the crate, where the Gizmo
    /// child is looked up. Both of the TestUI targets are the same dial, so the 25 degrees are what
    /// the two calls leave together.
    /// </summary>
    [Fact]
    public void AGizmoFitsItsBoxAndTheBusyWidgetsSpin()
    {
        using var world = new TestWorld(platform: new Platform { IsDevelopment = true });
        SceneObject crate = new("Crate"), dial = new("Dial");
        BoxCollider box = crate.Add(new BoxCollider { Size = new Vector3(1f, 2f, 3f) });
        crate.Add(new ColliderValueGizmo { mesh = Islet.Land, collider = box });
        TestUI busy = crate.Add<QuestViewer>().Object.Add(new TestUI { UIObject = dial, UIObjectOnCanvas = dial });
        busy.Rotate();
        busy.RotateCanvas();
        world.Frames();

        Assert.Equal(box.Size, QuestViewer.Instance!.Object.Find("Gizmo")!.LocalScale);
        Assert.Equal(25f, dial.Angles.Z, 0.1f);
    }

    /// <summary>
    /// The first set counts as current from the start, so the first Switch gives Night and the
    /// second wraps round to Day.
    /// </summary>
    [Fact]
    public void TheLightSetsCycle()
    {
        using var world = new TestWorld();
        Atmosphere air = new SceneObject("Air").Add<Atmosphere>();
        LightMapsManager sets = air.Object.Add(new LightMapsManager { Infos = [new(Sky.Day), new(Sky.Night)] });
        foreach (Sky expected in (Sky[])[Sky.Night, Sky.Day])
        {
            sets.Switch();
            Assert.Equal(expected, air.Sky);
        }
    }

    /// <summary>
    /// The same panel is asked for twice: the first call shows it, the second goes back to
    /// FirstOpen. No frame runs between a call and its checks, so the panels must be swapped within
    /// the call, while the Open flag of the one shown is still false.
    /// </summary>
    [Fact]
    public void SwitchingToTheCurrentPanelGoesBackToTheFirst()
    {
        using var world = new TestWorld();
        Canvas canvas = Kit.Canvas();
        Animator first = canvas.Panel("First").Animated().Animator(), second = canvas.Panel("Second").Animated().Hidden().Animator();
        MenuPanelManager panels = canvas.Add(new MenuPanelManager { FirstOpen = first });
        world.Frames();
        foreach (Animator expected in (Animator[])[second, first])
        {
            panels.SwitchPanel(second);
            Assert.Equal((expected == first, expected == second), (first.Object.Active, second.Object.Active));
            Assert.False(expected.GetBool("Open"));
        }
    }

    /// <summary>
    /// Both steps come back done at once with an error, so a caller that waits for IsDone goes
    /// straight on to its handling of failure.
    /// </summary>
    private sealed class NoReviews : IInAppReview
    {
        public ReviewStep Request() => new() { IsDone = true, Error = "Unavailable" };

        public ReviewStep Launch(object? token) => Request();
    }
}
