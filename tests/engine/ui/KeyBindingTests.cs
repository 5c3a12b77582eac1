/*
 * Checks how keys and the mouse work on-screen controls, and how those set the named buttons and
 * axes of VirtualInput. Each test builds its controls on the rig's canvas, feeds raw input, and
 * reads VirtualInput or the state of the widgets. Dialogs, hidden controls and a released cursor
 * must each cut off input, even while a key is still down.
 */
namespace Breakwater.Tests;

public sealed class KeyBindingTests : IDisposable
{
    private readonly UiRig ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.MouseLeft)]
    public void ATapWithinOneFrameLastsTwoPhysicsSteps(Key key)
    {
        var jump = ui.Canvas.HudButton("Jump", Icons.Jump, Key.Space).Holds("Jump");
        int steps = 0;
        ui.World.On(Phase.StepSimulate, () => steps += VirtualInput.IsHeld("Jump") ? 1 : 0);
        // The pointer rests on the button for the mouse case; the Space case works through the key
        // binding.
        ui.PointAt(jump.Widget.ScreenRect.Center);
        // A tap takes 11 frames, while steps and frames fall into the same pattern again after 6
        // (five steps). Since 11 and 6 share no factor, six taps start at all six places in that
        // pattern, including frames without a step.
        for (int tap = 0; tap < 6; tap++)
        {
            steps = 0;
            // This feeds the keyboard directly and runs no frame, so press and release reach the
            // same frame.
            ui.World.Keyboard.Feed(key, down: true);
            ui.Feed(key, down: false);
            Assert.True(VirtualInput.WentDown("Jump"));
            ui.Frames(10);
            Assert.InRange(steps, 2, 4);
        }
    }

    [Fact]
    public void HidingAControlReleasesItAndOnlyAContinuousOneResumes()
    {
        var controls = ui.Canvas.Group("Controls");
        controls.HudButton("Fly", Icons.Fly, Key.W).Holds("Fly");
        controls.HudButton("Pedal", Icons.ArrowUp, Key.W).Pushes("Vertical", 1f);
        (bool, float) State() => (VirtualInput.IsHeld("Fly"), VirtualInput.Axis("Vertical"));

        ui.Feed(Key.W, down: true);
        Assert.Equal((true, 1f), State());
        controls.Object.Active = false;
        Assert.Equal((false, 0f), State());
        // W is still down here. The axis picks it up again, but the held button would need a new
        // press.
        controls.Object.Active = true;
        ui.Frames();
        Assert.Equal((false, 1f), State());
    }

    [Fact]
    public void OnePressWorksOneControlAndNoneBehindADialog()
    {
        int shopOpened = 0;
        var pause = ui.Canvas.Dialog("Pause", "PAUSE").Closable().Hidden();
        var confirm = ui.Canvas.Dialog("Confirm", "EXIT").Closable().Hidden();
        ui.Canvas.HudButton("Pause", Icons.Pause, Key.Escape).OnClick(pause.Show);
        ui.Canvas.HudButton("Shop", Icons.Shop, Key.B).OnClick(() => shopOpened++);

        ui.Tap(Key.Escape);
        ui.Tap(Key.B);
        confirm.Show();
        ui.Tap(Key.Escape);
        // The first Escape opened Pause, which then kept B from the shop. The second closed only
        // Confirm, the dialog on top.
        Assert.Equal((true, false, 0), (pause.Object.Active, confirm.Object.Active, shopOpened));

        ui.Tap(Key.Escape);
        ui.Tap(Key.B);
        // The press that closes Pause must not also reach the Pause button behind it, which would
        // open it again.
        Assert.Equal((false, 1), (pause.Object.Active, shopOpened));
    }

    [Fact]
    public void TheMouseLooksAndFiresOnlyWhileCaptured()
    {
        ui.Canvas.With(new CursorCapture()).HudButton("Fire", Icons.Aim, Key.MouseLeft).Holds("Fire");
        var dialog = ui.Canvas.Dialog("Dialog", "HELLO").Hidden();
        Assert.Equal((true, 0.05f, true), MoveAndPress());

        ui.Feed(Key.Alt, down: true);
        Assert.Equal((false, 0f, false), MoveAndPress());

        // The dialog opens before Alt is let go, so the cursor has a reason to stay free
        // throughout.
        dialog.Show();
        ui.Feed(Key.Alt, down: false);
        Assert.Equal((false, 0f, false), MoveAndPress());
    }

    [Fact]
    public void KeysDragAStickFromItsMiddle()
    {
        var probe = new DragProbe();
        ui.Canvas.StickArt("Stick").Area.With(probe).With(new StickBinding { Reach = 100f });
        ui.Feed(Key.W, down: true);
        ui.Feed(Key.A, down: true);
        // Each key moves the pointer by the whole Reach along its own axis, so two keys give a
        // diagonal longer than 100.
        Assert.Equal(new Vector2(-100f, 100f), probe.Pushed);

        ui.Canvas.Dialog("Dialog", "HELLO");
        // Both keys are still down; the dialog alone has to end the drag.
        ui.Frames();
        Assert.Equal(Vector2.Zero, probe.Pushed);
    }

    [Fact]
    public void TheShowcaseWorksByKeysAndMouse()
    {
        Scenes.LoadNow(ShowcaseScene.Definition);
        ui.Frames(30);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        ui.Tap(Key.Digit3);
        ui.Click(Scenes.Find<Toggle>()!);
        ui.Tap(Key.Escape);
        ui.Tap(Key.Enter);
        // Digit3 picks the night sky, the click on the toggle turns shadows off, and Escape
        // followed by Enter asks to quit.
        Assert.Equal((Sky.Night, false, true), (Atmosphere.Current!.Sky, SunLight.Current!.CastsShadows, App.Current.QuitRequested));
    }

    private (bool Captured, float Look, bool Firing) MoveAndPress()
    {
        // A few frames let the capture follow the last change of Alt or dialog before anything is
        // measured.
        ui.Frames(5);
        ui.World.Mouse.FeedMotion(new Vector2(96f, 0f));
        ui.Feed(Key.MouseLeft, down: true);
        // Read before the button goes up, because the release would end Fire, and in the frame
        // that took the motion: 96 of 1920 pixels is 0.05.
        var result = (ui.World.Mouse.Captured, VirtualInput.Axis(VirtualInput.LookX), VirtualInput.IsHeld("Fire"));
        ui.Feed(Key.MouseLeft, down: false);
        return result;
    }

    private sealed class DragProbe : Component, IDragHandler, IReleaseHandler
    {
        public Vector2 Pushed { get; private set; }

        public void OnDrag(PointerEvent pointer) => Pushed = pointer.Position - pointer.PressPosition;

        public void OnPointerUp(PointerEvent pointer) => Pushed = Vector2.Zero;
    }
}
