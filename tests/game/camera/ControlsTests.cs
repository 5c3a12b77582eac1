/*
 * Drives the on-screen controls of the camera stage with keys, drags and pointer events, and reads
 * the results from the input slots, axes and camera heading. Most steps pair an input with a
 * number of frames or seconds, since values ease and buttons appear over time. Two tests go
 * further afield, to the pooled log lines and to a few sample components run together in the same
 * scene.
 */
namespace Breakwater.Tests;

public sealed class ControlsTests : CameraStage
{
    private static Vector2 Move => InputManager.Instance.GetInput(InputType.Move, Vector2.Zero);

    [Fact]
    public void AKeyEasesTheMoveSlotToFullInNineFrames()
    {
        Play.Down(Key.D).Frames();
        Assert.Equal(0.404f, Move.X, 0.001f);
        // One frame has already passed, so these eight make nine, after which the slot must hold
        // exactly 1.
        Play.Frames(8);
        Assert.Equal(Vector2.UnitX, Move);
        Play.Up(Key.D).Frames(12);
        Assert.Equal(Vector2.Zero, Move);
    }

    [Fact]
    public void WithAFreeCursorThePadAndTheFireButtonLookAroundAlike()
    {
        float turn = 0.4f * CameraRig.LookSensitivity * Maths.RadiansToDegrees;
        Vector2 middle = Screen.Size / 2f;
        Vector2 fire = Play.Widget("Fire").ScreenRect.Center;

        Play.Wait(1.1f).Drag(middle, middle + new Vector2(96f, 0f));
        Assert.Equal(turn, Heading, 0.01f);
        // Twice the distance in the other direction takes the heading from +turn to -turn, which
        // holds only if the button turns the camera by the same angle per pixel as the pad.
        Play.Drag(fire, fire - new Vector2(192f, 0f));
        Assert.Equal(-turn, Heading, 0.01f);
    }

    [Fact]
    public void ClosingALayoutLetsGoOfItsControlsAndCallsOffItsGetOutButton()
    {
        // Neither key is released in this test, so the later zero move and idle Fire button can
        // come only from the layout being closed.
        Play.Down(Key.D, Key.MouseLeft).Frames(3);
        Assert.True(InputManager.Instance.GetInput(InputType.Fire, false));

        Controls.SetControlsByVehicle(VehicleType.Motorbike);
        Controls.SetControlsByVehicle(VehicleType.Boat);
        Play.Wait(0.8f);
        Assert.Equal(ControlsType.Moto, ControlsPanelManager.Instance!.ActivePanel!.ControlsType);
        Assert.Equal((Vector2.Zero, false), (Move, Controls.GetButton("Fire")));

        // Leaving the bike layout and coming back starts the one-second wait anew. The first wait
        // had 0.2 s left, so a button already showing after the next 0.8 s would betray that it
        // was still running.
        Controls.SetControlsByType(ControlsType.Character);
        Controls.SetControlsByType(ControlsType.Moto);
        Assert.False(Play.Wait(0.8f).Shows("GetOut"));
        Assert.True(Play.Wait(0.3f).Shows("GetOut"));
    }

    [Fact]
    public void APedalThatIsStillDownTakesOverFromOneThatComesUp()
    {
        Controls.SetControlsByType(ControlsType.Moto);
        // W stays down while S is pressed and released, so the axis goes to -1 and then back to 1
        // without another press of W.
        Play.Frames(2).Down(Key.W).Frames(5).Down(Key.S).Frames(5);
        Assert.Equal(-1f, Controls.GetAxis("Vertical"));
        Play.Up(Key.S).Frames(5);
        Assert.Equal(1f, Controls.GetAxis("Vertical"));
    }

    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(60f, 0.5f)]
    [InlineData(150f, 1f)]
    public void AJoyPadStartsAtTheEdgeOfItsDeadZone(float pushed, float axis)
    {
        Widget corner = Holder.Box("Corner").Sized(0f).At(Anchor.BottomRight);
        JoyPad pad = corner.Add(new JoyPad
        {
            Thumb = corner.Box("Thumb"),
            Base = corner.Box("Base"),
            JoySensitivityLimit = 0.2f,
            UsePad = false,
        });
        var pointer = new PointerEvent { Position = new Vector2(1000f, 500f) };

        pad.OnPointerDown(pointer);
        // The event object is moved in place and the pad is not called again, so the pad has to
        // read the new position from it in the frames that follow.
        pointer.Position += new Vector2(pushed, 0f);
        Play.Frames(2);
        // The expected values fit a reach of 100 pixels with the dead zone cut off and the rest
        // stretched: 60 pixels is 0.6, and (0.6 - 0.2) / 0.8 = 0.5. A push of 10 stays inside the
        // zone, and 150 is capped at 1.
        Assert.Equal(axis, Controls.GetAxis("Horizontal"), 0.001f);
    }

    [Fact]
    public void LogLinesAppearInTurnNeverOverlapAndAllGoBackToThePool()
    {
        InGameLogManager log = InGameLogManager.Instance;
        log.RegisterNewMessage(MessageType.QuestFinished, "Car business");
        for (int i = 0; i < 4; i++)
            log.RegisterNewMessage(MessageType.Money, "+5");

        Assert.True(Play.Frames().Reads("'Car business' complete!"));
        // Five messages are waiting by now, yet after one frame only the first is on screen.
        Assert.Single(log.ShownLines);
        Play.Until(() => PoolManager.Instance.ItemInUseCount == 0, eachFrame: () =>
        {
            // Shrinking each rectangle by one unit lets neighbouring lines touch without counting
            // as an overlap.
            Rect[] lines = [.. log.ShownLines.Select(line => line.Widget.ScreenRect.Grown(-1f))];
            Assert.InRange(lines.Length, 0, 3);
            Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => pair.First.Overlaps(pair.Second));
        });
    }

    [Fact]
    public void TheSampleWalkerMarkerAndGaugeRun()
    {
        SceneObject walker = new SceneObject("Walker").Add<DummyPlayer>().Object;
        Manager.SetMode(new SceneObject("Mode").Add<FixedMode>());
        RTSProjector marker = new SceneObject("Marker").Add<GroundProjector>().Object
            .Add(new RTSProjector { AnimTimeout = 1f, FovMin = 10f, FovMax = 30f });
        HealthBar gauge = new SceneObject("Gauge").Add<HealthBar>();

        marker.Project(Vector3.Zero, Color.Green);
        gauge.SetHealth(40f);
        Play.Down(Key.W).Wait(0.75f);

        Assert.InRange(walker.Position.Z, 3.3f, 3.8f);
        // Three quarters of the way through its timeout the marker is expected midway between 10
        // and 30.
        Assert.Equal(20f, marker.Object.Require<GroundProjector>().FieldOfView, 0.1f);
        Assert.Equal(77f, Play.Widget("Full").Size.Y, 0.01f);
    }

    private sealed class FixedMode : CameraMode
    {
        public override CameraModeType Type => CameraModeType.ThirdPerson;
    }
}
