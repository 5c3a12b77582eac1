/*
 * Creates the tutorial hints and hands them to a TrainingManager in two lists, one for the start
 * of play and one for hints that wait for their occasion. Tell makes a hint that is only read, and
 * Try one that also tests an input. Both put it on an inactive object from Hidden and fill in its
 * common fields through Describe. Describe looks up the control by name, so renaming a control on
 * the HUD stops the build here with an exception. BuildOverlay then makes the card and the
 * pointers that the manager uses to show a hint.
 */
namespace Breakwater.Content;

/// <summary>The tutorial hints and their overlay. They point at other people's controls, so they are built after the whole HUD.</summary>
public static class HintSetup
{
    public static void Build(Hud hud)
    {
        SceneObject hints = hud.Root.AddChild("Hints");
        // The controls are found by the names of the ControlsType members, so the HUD's objects
        // must keep those names.
        SceneObject onFoot = hud.Controls.Object.Find(nameof(ControlsType.Character))!;
        SceneObject inCar = hud.Controls.Object.Find(nameof(ControlsType.Car))!;

        // The blocking objects are gathered once, hidden ones included. A modal screen built after
        // this call would not be among them.
        var manager = hints.Add(new TrainingManager
        {
            TimeToStartTrainings = 1f,
            TimeBetweenTrainings = 1.5f,
            m_BlockingUIObjects = [.. hud.Canvas.Object.GetAllBelow<Modal>(includeInactive: true).Select(modal => modal.Object)],
            StartTrainings =
            [
                Try("Move", onFoot, "Move", "Run with W, A, S and D, and look around with the mouse.", Axis("Vertical", 1.5f)),
                Try("Sprint", onFoot, "Sprint", "Hold Shift to sprint. It costs stamina.", Button(ThirdPersonInput.SprintName, 1f)),
                Tell("Map", hud.Map.Object, "MiniMap", "Orange marks are missions, blue is your objective. M opens the whole map."),
                Tell("Fight", onFoot, "Fire", "The left mouse button attacks and the right one aims. Tab changes weapons."),
            ],
            OnActiveTrainings =
            [
                Tell("GetIn", onFoot, "GetInButton", "Press E to get into the vehicle."),
                Tell("Metro", onFoot, "Metro", "The metro is free, and a star or two of police attention is lost down there."),
                Tell("Fly", onFoot, "FlyButton", "Press F to take off, and again to land."),
                Tell("Rope", onFoot, "ShotRopeButton", "Aim at a wall and press Q to pull yourself to it."),
                Try("Drive", inCar, "Gas", "W drives, S brakes and reverses, A and D steer.", Axis("Vertical", 2f)),
            ],
        });
        // Stands outside both lists, and its object is active from the start. It looks for "Phone"
        // among the offers, the name under which PhoneScreen adds its button, so the phone has to
        // be built first.
        hints.AddChild("Phone").Add(
            Describe(new TrainingOffSceneObject(), "Phone", hud.Offers.Object, "Phone", "Hold Alt and click to take out your phone."));
        BuildOverlay(hud, manager);

        TrainingBase Tell(string name, SceneObject within, string control, string text) =>
            Hidden(name).Add(Describe(new TrainingBase(), name, within, control, text));

        // Asks for a single test, such as Vertical for 1.5 seconds in the "Move" hint.
        TrainingBase Try(string name, SceneObject within, string control, string text, TrainingInput.TestAxis test) =>
            Hidden(name).Add(Describe(new TrainingInput { TestableAxis = [test] }, name, within, control, text));

        // The object is switched off before the hint is added to it, so the hint cannot start
        // until something activates its object.
        SceneObject Hidden(string name) => new(name, hints) { Active = false };
    }

    /// <summary>
    /// CanBeNegative lets a two-way axis count in both directions: running back with S serves as
    /// well as running forward with W.
    /// </summary>
    private static TrainingInput.TestAxis Axis(string name, float seconds) =>
        new() { AxisName = name, HoldTime = seconds, CanBeNegative = true };

    /// <summary>
    /// A button has no negative side, and its name travels in the same AxisName field, so IsButton
    /// is what tells the two kinds apart.
    /// </summary>
    private static TrainingInput.TestAxis Button(string name, float seconds) =>
        new() { AxisName = name, HoldTime = seconds, IsButton = true };

    /// <summary>
    /// Fails at once, naming the place and the control, if the control is missing or has no Widget.
    /// It returns the hint it was given, so that calls can be nested inside Add.
    /// </summary>
    private static TrainingBase Describe(TrainingBase hint, string name, SceneObject within, string control, string text)
    {
        hint.TrainingName = name;
        hint.ObjectForActive = within.FindDeep(control)?.Get<Widget>()
            ?? throw new InvalidOperationException($"{within.Path} has no {control}.");
        hint.ObjectDescription = text;
        hint.AdditionalPointerScalling = 0.12f;
        return hint;
    }

    private static void BuildOverlay(Hud hud, TrainingManager manager)
    {
        // The click area lies under the card, so a click beside the card, or Enter, goes to the
        // manager. It starts hidden until the manager shows TrainingPanel.
        Button overlay = hud.Lessons.ClickArea("Hint", manager.ClickOnBlockerPanel).Floating().Hidden();
        overlay.With(new ClickableReverse { RootRaycaster = hud.Canvas }).With(new KeyBinding { Keys = [Key.Enter] });

        var card = overlay.Picture("Card", Theme.Paper).Wide(640f).AsColumn(8f, new Edges(32f, 24f)).At(Anchor.Top, 0f, 170f);
        card.With(new Entrance { Zoom = 0.85f });
        manager.TrainingPanel = overlay.Object;
        manager.MessageText = card.Paragraph("").Named("Message");
        manager.ToContinueMessageText = card.Caption("").Named("HowToGoOn");
        // A faint glow and a pulsing frame, both pinned by their centre, which the manager lays
        // over the hint's control.
        manager.Pointers =
        [
            overlay.Picture("Glow", null, Color.White.WithAlpha(0.2f)).Around(Anchor.Center).Floating().Widget,
            overlay.Picture("Frame", Theme.Frame, Theme.Sun).Around(Anchor.Center).Floating().Animated(PanelAnimators.Pulse).Widget,
        ];
        // Two handlers run on this button: one skips the training, and the other completes the
        // hint on screen.
        card.Row("Footer").Button("No more hints", manager.SkipTraining, Tone.Quiet).High(60f).OnClick(manager.CompleteThisTraining);
    }
}
