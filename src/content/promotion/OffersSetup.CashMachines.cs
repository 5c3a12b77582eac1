/*
 * Furnishes the city's cash machines, which either pay for a video or can be drilled open.
 * BuildCashMachines gives each one a body and a trigger in front, then passes it to AddDrill or
 * AddCashOffer by its place in the list. The paying ones share a veil over the HUD and one list of
 * close-up cameras. Doorway shows the drill prompt while the player stands at the machine, and
 * ATMLoot gets the objects that the drilling uses.
 */
namespace Breakwater.Content;

public static partial class OffersSetup
{
    /// <summary>The last of the city's cash machines are the ones that can be drilled.</summary>
    private const int DrillableMachines = 2;

    /// <summary>
    /// The box spans x from -0.72 to 0, so the origin lies on the door's edge and a turn swings it
    /// as on a hinge.
    /// </summary>
    private static readonly Mesh SafeDoor =
        new(b => b.Paint(Color.Hex(0x55606E)).Box(new(-0.36f, 0f, 0f), new(0.72f, 0.56f, 0.05f), bevel: 0.015f));

    private static void BuildCashMachines(SceneObject root, Hud hud, SceneObject gameCamera)
    {
        // Hiding the controls would let go of the keys, and the player must be able to walk away.
        SceneObject readouts = root.AddChild("HUD readouts");
        IEnumerable<SceneObject> regions = hud.Game.Object.Children.Where(child => child != hud.Controls.Object);
        // Collects the regions as they stand now, so one added to hud.Game later is not veiled.
        // GetOrAdd reuses a group that a region already has.
        readouts.Add(new Veil { Hides = [.. regions.Select(child => child.GetOrAdd<WidgetGroup>())] });

        // Each AtmMachine is handed this list while the loop is still filling it, so it must
        // remain one and the same list.
        List<SceneObject> closeUps = [];
        for (int index = 0; index < CitySites.CashMachines.Count; index++)
        {
            SceneObject machine = CitySites.CashMachines[index].Mark("Cash machine", root);
            machine.Layer = Layer.ComplexStaticObject;
            StreetPropModels.CashMachine.Build(machine);
            machine.Add(new BoxCollider { Center = StreetPropModels.CashMachineHull.Center, Size = StreetPropModels.CashMachineHull.Size });

            // Reaches from the ground to a height of 2 and from 0.5 to 1.7 in front of the
            // machine's origin.
            SceneObject front = machine.AddChild("Front", new Vector3(0f, 1f, 1.1f));
            front.Layer = Layer.Zone;
            front.Add(new BoxCollider { Size = new Vector3(1.2f, 2f, 1.2f), IsTrigger = true });

            // Counts back from the end: of five machines, indexes 3 and 4 give 1 and 0 and are
            // drilled, and only index 4 is the bottom one.
            int fromLast = CitySites.CashMachines.Count - 1 - index;
            if (fromLast < DrillableMachines)
                AddDrill(machine, front, hud, isBottom: fromLast == 0);
            else
                closeUps.Add(
                    AddCashOffer(machine, front.Add(new AtmMachine { OldCanvas = readouts, AllAtmCamera = closeUps }), gameCamera));
        }
    }

    /// <summary>
    /// Fills in the AtmMachine and returns its close-up, an inactive object of its own that holds
    /// both the camera and the card, so switching it on brings up the two together.
    /// </summary>
    private static SceneObject AddCashOffer(SceneObject machine, AtmMachine atm, SceneObject gameCamera)
    {
        atm.Money = RewardEffects.MoneyShower.Build(machine, StreetPropModels.CashMachineSlot.Pivot).Object;
        atm.Money.Active = false;
        atm.atmCamera = new SceneObject("Cash machine close-up") { Active = false };

        SceneObject viewpoint = machine.AddChild("Viewpoint", new Vector3(1.5f, 1.9f, 2.9f));
        SceneObject eye = atm.atmCamera.AddChild("Camera");
        // Aims from the viewpoint and not from the eye, whose own position is not set here. Both
        // points are in world space, as the close-up is no child of the machine.
        eye.Rotation = Quaternion.Facing(machine.PointToWorld(StreetPropModels.CashMachineScreen.Pivot) - viewpoint.Position);
        eye.Add(new Camera { Depth = 5f, FieldOfView = 50f, FarClip = 350f, Mask = ~LayerMask.Of(Layer.MiniMap) });
        eye.Add(new CameraLerp { MainCamera = gameCamera, AtmCamera = viewpoint });

        // The card leaves the keys alone, in keeping with the controls that stay in use, so its
        // buttons answer to Y and N.
        StackLayout card = Kit.Canvas("Cash machine", atm.atmCamera, order: 5).Panel("Card")
            .AsColumn(Theme.Gap, new Edges(32f, 28f, 32f, 36f)).Wide(520f).At(Anchor.Left, 120f, 60f)
                .With(new Modal { BlocksKeys = false });
        card.Heading("Cash machine");
        atm.cashText = card.Paragraph($"Watch a video to withdraw ${Sums.Of(Data_Pellucor.CashMachinePay)}.").Object;
        atm.CounterText = card.Heading("3").Hidden();
        // The same object as the text above, so switching the counter on shows the number.
        atm.Counter = atm.CounterText.Object;
        atm.cashButton = card.Button("Withdraw", atm.FreeCashRewardedVideo, Tone.Special, Icons.Video).Bound(Key.Y);
        card.Button("No thanks", atm.Decline, Tone.Quiet).Bound(Key.N);
        return atm.atmCamera;
    }

    /// <summary>
    /// Sets up the door, the drill, the rewards and the two HUD columns, and hands them to ATMLoot
    /// on the door. What should appear only later starts inactive or hidden.
    /// </summary>
    private static void AddDrill(SceneObject machine, SceneObject front, Hud hud, bool isBottom)
    {
        SceneObject door = machine.AddChild("Safe door", new Vector3(0.36f, 0.42f, 0.43f));
        door.Add(new MeshView { Mesh = SafeDoor });
        // Repeats the centre and size of the SafeDoor mesh, so the two have to change together.
        door.Add(new BoxCollider { Center = new Vector3(-0.36f, 0f, 0f), Size = new Vector3(0.72f, 0.56f, 0.05f) });

        SceneObject drill = machine.AddChild("Drilling", StreetPropModels.CashMachineLock.Pivot + new Vector3(0f, -0.11f, 0.53f));
        (drill.LocalRotation, drill.Active) = (Quaternion.FromYaw(180f), false);
        StreetPropModels.Drill.Build(drill);
        // A half turn inside a drill that is itself turned by half, so the effect faces the way
        // the machine does.
        CombatEffects.Grinding.Build(drill, StreetPropModels.DrillTip.Pivot).Object.LocalRotation = Quaternion.FromYaw(180f);
        // Starts with the drill object and needs no call of its own, because it plays on enable.
        drill.Add(new SoundSource { Clip = AmbientSounds.Drill, Loop = true, PlayOnEnable = true, IsPositional = true, MaxDistance = 40f });
        drill.Add(new BaseSoundController { IsInGameSound = true });

        SceneObject pointer = MarkerModels.Pointer.Build(machine, MarkerModels.QuestColor);
        pointer.LocalPosition = Vector3.Up * 2.3f;
        SceneObject cash = PickupModels.Money.Build(machine);
        (cash.LocalPosition, cash.Active) = (new Vector3(0f, 0.15f, 0.7f), false);
        SceneObject shower = RewardEffects.MoneyShower.Build(machine, StreetPropModels.CashMachineSlot.Pivot).Object;
        shower.Active = false;

        StackLayout prompt = hud.Hint.Column("Drill prompt").Hidden();
        front.Add(new Doorway { Shows = prompt.Object });
        StackLayout progress = hud.Hint.Column("Drilling", 6f).Wide(420f).Hidden();
        progress.HudText("Drilling...");
        ATMLoot loot = door.Add(new ATMLoot
        {
            isBottom = isBottom,
            ATMPoint = pointer,
            DrillParticle = drill,
            AtmCash = cash,
            collectCash = shower,
            drillingUI = progress.Object,
            ImageSlider = progress.Bar("Progress", Theme.Sun, value: 0f).High(24f).Bar!,
        });
        // ATMLoot gets the button and not the column around it, since Doorway sets the column's
        // Active on every physics step and would overrule any other switch. It comes last because
        // its click is a method of loot.
        loot.ShootATM = prompt.Button("Drill", loot.SHowSparks, Tone.Primary, Icons.Wrench).Bound(Key.E).Object;
    }

    /// <summary>Stands in for several parts of the HUD: while it is hidden, so are they.</summary>
    private sealed class Veil : Component
    {
        public List<WidgetGroup> Hides = [];

        protected override void OnEnabled() => Show(true);

        protected override void OnDisabled() => Show(false);

        private void Show(bool shown)
        {
            // The regions stay active and lose only their looks and their input. Showing writes
            // full alpha whatever a group had before.
            foreach (WidgetGroup group in Hides)
                (group.Alpha, group.Interactable) = (shown ? 1f : 0f, shown);
        }
    }

    /// <summary>Shows something while the player stands in its trigger.</summary>
    private sealed class Doorway : Component
    {
        public SceneObject Shows = null!;

        // Stays are counted instead of exits, since a body that is swapped or knocked down never leaves.
        private int lastSeenAt = int.MinValue;

        /// <summary>
        /// Runs for any collider in the trigger, hence the test of the tag.
        /// </summary>
        protected override void OnTriggerStayed(Collider other)
        {
            if (other.Object.Tag == CameraRig.PlayerTag)
                lastSeenAt = Clock.Step;
        }

        /// <summary>
        /// One step of grace makes the order of the two callbacks within a step unimportant. Last
        /// seen at step 500, the player keeps the prompt through 501 and loses it at 502.
        /// </summary>
        protected override void OnPhysicsStep() => Shows.Active = lastSeenAt >= Clock.Step - 1;
    }
}
