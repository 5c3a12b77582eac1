/*
 * Checks what clicks, drags, the wheel and typed text do to widgets. The rig moves a real pointer
 * to a widget's place on the screen, so whatever lies on top there gets the event, not necessarily
 * the widget named in the call. Results are gathered by handlers that the tests hand to the
 * widgets. The last tests turn to panels: one described anew in a phase callback, others animated
 * while the game stands still.
 */
namespace Breakwater.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly UiRig ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void OnlyTheTopmostUsableButtonIsClicked()
    {
        List<string> clicked = [];
        var over = Kit.Canvas("Over", order: 1).Button("Over", () => clicked.Add(UiSystem.Current.Selected!.Name));
        var under = Kit.Canvas("Under").Button("Under", () => clicked.Add(UiSystem.Current.Selected!.Name));
        ui.Click(under);
        over.Interactable = false;
        // The switched-off button still covers the other and swallows this click, so nothing is
        // added.
        ui.Click(under);
        over.Object.Active = false;
        ui.Click(under);
        // Pressed on the button but released in the corner of the screen, which is no click.
        ui.Drag(under.Widget.ScreenRect.Center, Vector2.Zero);

        Assert.Equal(["Over", "Under"], clicked);
    }

    [Fact]
    public void AFailingHandlerDoesNotStopTheNext()
    {
        bool reached = false;
        ui.Click(ui.Canvas.Button("Go", () => throw new InvalidOperationException()).OnClick(() => reached = true));

        Assert.True(reached);
        Assert.Single(ui.Log.TakeErrors());
    }

    [Fact]
    public void TogglesAndSlidersReportOnlyRealChanges()
    {
        List<float> heard = [];
        // The toggle sits at the top, out of the way of the slider's drag.
        var toggle = ui.Canvas.Toggle("Toggle", on: true, on => heard.Add(on ? 1f : -1f)).At(Anchor.Top);
        var slider = ui.Canvas.Slider("Slider", 0.25f, heard.Add);
        (toggle.IsOn, slider.Value) = (true, 0.25f);
        ui.Click(toggle);
        ui.Drag(slider.Widget.ScreenRect.Center, new Vector2(1900f, 0f));
        slider.Value = 7f;

        // Setting the values they already had is silent. Pressing the slider's middle gives 0.5
        // and dragging past its end gives 1; the 7 is cut to 1, which is no change.
        Assert.Equal([-1f, 0.5f, 1f], heard);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingAndHidesWhatIsOutside()
    {
        int clicks = 0;
        var list = ui.Canvas.List("List");
        var entries = Enumerable.Range(0, 20).Select(i => list.Content.Button($"Entry {i}", () => clicks++)).ToList();
        // A frame lays the list out, so that the entry's place can be read.
        ui.Frames();
        var start = entries[2].Widget.ScreenRect.Center;
        ui.Drag(start, start + new Vector2(0f, 120f));
        ui.Click(entries[7]);
        // The drag began on entry 2 without clicking it, and entry 7 lies outside the visible
        // part, so its place on the screen takes no click.
        Assert.Equal((120f, 0), (list.Offset, clicks));

        ui.PointAt(start);
        ui.World.Mouse.FeedWheel(-100f);
        ui.Frames(60);
        // The wheel asks for far more than the list has, and the offset stops at the end of its
        // range.
        Assert.Equal(list.Range, list.Offset);

        list.Reveal(entries[7].Widget);
        ui.Click(entries[7]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheDeveloperPanelEditsValuesAndLeavesWhenNoLongerDescribed()
    {
        (float size, float speed, bool shown) = (1f, 2f, true);
        ui.World.On(Phase.AfterSteps, () =>
        {
            if (!shown)
                return;

            var panel = DevPanel.Begin("Tuning");
            panel.Slider("Size", ref size, 0f, 10f);
            panel.Number("Speed", ref speed);
        });
        ui.Frames();
        ui.Click(Scenes.Find<Slider>()!);
        ui.Click(Scenes.Find<TextField>()!);
        // The field holds 2, and the text goes in behind it: 2.5. The slider's middle on a range
        // of 0 to 10 gives 5.
        ui.World.Keyboard.FeedText(".5");
        ui.Frames(2);
        Assert.Equal(5f, size, 0.01f);
        Assert.Equal(2.5f, speed);

        // Once the callback no longer calls Begin, the panel has to go within a frame.
        shown = false;
        ui.Frames();
        Assert.Null(Scenes.Find<DevPanel>());
    }

    [Fact]
    public void PanelAnimatorsRunWhileTheGameIsPaused()
    {
        Clock.Scale = 0f;
        var panel = ui.Canvas.Panel("Panel").Animated(PanelAnimators.Pop);
        var banner = ui.Canvas.Panel("Banner").Animated(PanelAnimators.Announcement(1f));
        var look = panel.Object.Require<WidgetGroup>();
        ui.Frames(30);
        Assert.Equal((1f, 1f, true), (look.Alpha, look.Zoom, banner.Object.Active));

        panel.Animator().SetBool(PanelAnimators.Open, true);
        ui.Frames(30);
        panel.Animator().SetBool(PanelAnimators.Open, false);
        ui.Frames(30);
        // The banner was there after 30 frames (0.5 s) and is gone after 90 (1.5 s), with the
        // game's clock at zero all along.
        Assert.Equal((0f, false), (look.Alpha, banner.Object.Active));
    }
}
