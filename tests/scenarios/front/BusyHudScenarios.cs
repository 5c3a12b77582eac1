/*
 * Fills the HUD with as many readouts, panels and marks as it can hold and checks that none of
 * them collide. One scenario stages a fight, a drive, further control layouts and the pause menu
 * in turn, and audits the whole layout after each. The other carries a single object round the
 * camera's view and notes each button or panel that a mark covers. Both act on shared singletons
 * such as UIGame, Controls and the marks manager, so each step builds on the state left by the one
 * before.
 */
namespace Breakwater.Tests;

/// <summary>The HUD with as much on it as play can bring up at once.</summary>
public sealed class BusyHudScenarios
{
    [Fact]
    public void NothingOverlapsInAFightOrInAChase()
    {
        using var play = Playthrough.InCity(at: Places.Downtown, profile: () => BaseProfile.SkipTraining = true);
        play.WithPower(ItemIds.Rope, 0).WithPower(ItemIds.Flight, 1).Wield(WeaponNameList.Ak74);
        LevelManager.Instance.AddExperience(1500);
        PlayerInfoManager.Money = 1_234_567;
        // Set before the wanted level, because the scenario then runs for about eight seconds and
        // a death would change what is on the screen.
        play.Hero.Immortal = true;
        DrivableVehicle taxi = play.Park(VehicleList.Taxi);
        play.Meet(Civilians.Clerk, 6f).Object.Require<HitEntity>().Health.Change(-30f);
        play.Wanted(3);
        // The panels are switched on by hand instead of being waited for, so that both stand there
        // together.
        foreach (string name in (string[])["Periodic offer", "Free cash"])
            Scenes.FindObject("UI/Canvas/Game")!.FindDeep(name)!.Active = true;
        Label clock = QwestTimerManager.Instance.TimerText;
        (clock.Object.Active, clock.Text) = (true, "01:30");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, "Get to Work");
        ComboManager.Instance.UpdateComboMeter(3, "Ak74", false);
        play.Wait(0.8f).Picture("busy-on-foot");
        AssertTidy();

        play.GetIn(taxi).Wait(5.5f).Picture("busy-driving");
        AssertTidy();

        // The hero still sits in the taxi: only the layout of the controls is switched, so no
        // vehicle of each kind is needed.
        ControlsType[] layouts = [ControlsType.Moto, ControlsType.Bike, ControlsType.Tank, ControlsType.Copter, ControlsType.Mech];
        foreach (ControlsType layout in layouts)
        {
            Controls.SetControlsByType(layout);
            play.Wait(0.3f);
            AssertTidy();
        }

        // The pause menu opens over the last layout of the loop, with the rest of the HUD still
        // filled.
        play.Press(Key.Escape).Wait(0.4f).Picture("busy-paused");
        AssertTidy();
    }

    /// <summary>Marks of things all round the view, on the screen and off it, in front and behind, in every window and layout.</summary>
    [Fact]
    public void MarksKeepClearOfEveryButtonAndPanel()
    {
        using var play = Playthrough.InCity(at: Places.Harbour).WithEmptyStreets();
        SceneObject game = Scenes.FindObject("UI/Canvas/Game")!;
        foreach (string name in (string[])["Periodic offer", "Free cash"])
            game.FindDeep(name)!.Active = true;
        UIGame.Instance.Object.Require<RateUs_New>().RateUsPanel.Active = true;
        UIMarkManager marks = UIMarkManager.Instance!;
        var spot = new SceneObject("Spot");
        MarkContainer start = marks.AddDinamicMark(spot, ScreenMarks.Mission);
        // The alpha check below needs the static mark visible at every sampled point, so its
        // distance limit is taken away.
        marks.m_StaticMark.MinDistanceView = 0f;
        // Range(-3, 17) counts from -3 to 13, which gives shares from -0.3 to 1.3. The view itself
        // spans 0 to 1, so the samples pass every edge by 0.3.
        float[] shares = [.. Enumerable.Range(-3, 17).Select(tenths => tenths / 10f)];
        // 17 by 17 shares at two depths make 578 points; a depth of -30 puts the spot behind the
        // camera.
        Vector3[] viewportPoints = [.. from x in shares from y in shares from depth in (float[])[30f, -30f] select new Vector3(x, y, depth)];
        Vector2 window = play.World.ScreenSize;
        List<string> faults = [];

        foreach (ControlsType layout in (ControlsType[])[ControlsType.Character, ControlsType.Car, ControlsType.Tank])
        {
            Controls.SetControlsByType(layout);
            play.Wait(1f);
            marks.TargetStaticMark = spot;
            marks.ActivateStaticMark(true);
            foreach (Vector2 size in LayoutAudit.WindowSizes)
            {
                play.World.ScreenSize = size;
                // No frame passes inside this loop, so the layout, and below it the marks, must be
                // updated by hand before rectangles are read.
                UiSystem.Current.LayOut();
                List<Widget> inTheWay = [.. game.GetAllBelow<Widget>().Where(IsButtonOrPanel)];
                foreach (Vector3 point in viewportPoints)
                {
                    spot.Position = CameraManager.Instance.NexaCamera.ViewportToWorld(point);
                    marks.UpdateStaticMark();
                    marks.UpdateDinamicMarks();
                    // A hidden mark would cover nothing a player can see, so both must be visible
                    // for the overlap check to mean anything.
                    Assert.True(marks.m_StaticMark.mark.m_CanvasGroup.Alpha > 0f && start.mark.m_CanvasGroup.Alpha > 0f);
                    // Faults are gathered rather than thrown, so that one run reports them all.
                    // The text leaves out the point, which lets Distinct fold repeats into one.
                    faults.AddRange(
                        from mark in (Widget[])[play.Widget("TargetMark"), play.Widget("TargetMark/Distance"), start.mark.Widget]
                        from thing in inTheWay
                        where Covers(mark, thing)
                        select $"{layout} {size.X}x{size.Y}: {mark.Object.Path} covers {thing.Object.Path}");
                }
            }
        }

        // Put back before the assertion, which throws if there are faults.
        play.World.ScreenSize = window;
        Assert.All(faults.Distinct(), Assert.Fail);

        // Marks are left out by their path, or each would be found to cover itself. A control
        // always counts, a picture only when it is a panel that isn't fully transparent.
        static bool IsButtonOrPanel(Widget widget) =>
            !widget.Object.Path.Contains("/QuestMarks", StringComparison.Ordinal)
            && (widget.Object.Has<Control>() || widget.Object.Get<Picture>() is { Sprite: PanelSprite, Alpha: > 0f });

        // A label is measured by its text, since its widget may be wider than the words. The
        // overlap must exceed one unit both ways, so 40 by 0.8 passes as mere touching.
        static bool Covers(Widget mark, Widget thing)
        {
            Rect area = mark.Object.Get<Label>() is { } label
                ? Rect.Between(mark.ToScreen(label.TextRect.Min), mark.ToScreen(label.TextRect.Max))
                : mark.ScreenRect;
            Rect both = area.Intersection(thing.ScreenRect);
            return both.Width > 1f && both.Height > 1f;
        }
    }

    private static void AssertTidy() => Assert.All(LayoutAudit.FaultsAtEverySize(), Assert.Fail);
}
