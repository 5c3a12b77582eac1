/*
 * Lays out the on-screen controls for one vehicle at a time under the holder widget and ties its
 * buttons to the input names that driving code reads. A public method opens a layout around a
 * control panel, adds the look pad and then places sticks and buttons, filling in the panel's
 * fields as the pieces come to exist. Motorbike and Bicycle share TwoWheeler, while Helicopter and
 * Mech share Gunship. Steering and pedals work through components added to the layout, so those
 * buttons steer nothing by themselves. A get-out button starts hidden and runs the getOut action
 * when clicked.
 */
namespace Breakwater.Content;

/// <summary>The six layouts of the on-screen controls for vehicles.</summary>
internal sealed class DrivingLayouts(Widget holder, Action getOut)
{
    private const string Throttle = ThirdPersonInput.VerticalName;
    private const float ArrowSize = 84f;
    private const float WheelSize = 130f;

    /// <summary>Returns the get-out button, which in a car is the interaction service's to show.</summary>
    public Button Car()
    {
        Widget layout = holder.ControlLayout(new CarControlPanel { ControlsType = ControlsType.Car });
        layout.LookPad();
        // The clear square only carries the wheel. Its 135 from the left is midway between the
        // steering arrows at 80 and 190, so the arrows sit evenly beneath it.
        Picture area = layout.Panel("Wheel").Tinted(Color.Clear).Sized(WheelSize).Around(Anchor.BottomLeft, 135f, 200f);
        Picture rim = area.Picture("Rim", Theme.RoundGlass).Sized(WheelSize).Around(Anchor.Center).Floating();
        // The global prefix is needed because a plain Wheel would mean the vehicle model's record
        // in this namespace.
        area.Add(new global::Wheel { WheelImage = rim, MaxMinRotationAngle = 150f, WheelMoveSmoothness = 6f });
        // The icon is a child of the rim, so the quarter turn that SteeringKeys gives it comes on
        // top of any turn of the rim. LeastReach keeps its default of 0.3 here.
        Steering(layout, new SteeringKeys { Picture = rim.Icon(Icons.SteeringWheel, WheelSize - 20f).Around(Anchor.Center).Object });
        Pedals(layout);
        layout.HudButton("Transformation", Icons.Transform, Key.T).InSlot(0, row: 1).Holds(ThirdPersonInput.ActionName).Hidden();
        return GetOutButton(layout);
    }

    /// <summary>
    /// The least reach is the share of steering lock kept at any speed. At a velocity of 20,
    /// SteeringKeys adds 85 / 401, about 0.21, so a motorbike still has full lock, a car about 0.51
    /// and a bicycle about 0.31.
    /// </summary>
    public void Motorbike() => TwoWheeler(ControlsType.Moto, VehicleClips.MotorbikeFromLeft.Seize.Length, leastReach: 0.85f);

    /// <summary>
    /// Slot 2 is free in row 1 because TwoWheeler puts its lean buttons in slots 0 and 1.
    /// </summary>
    public void Bicycle() => TwoWheeler(ControlsType.Bike, BicycleGraph.MountingTime + 0.5f, leastReach: 0.1f)
        .HudButton("Hop", Icons.Jump, Key.Space).InSlot(2, row: 1).Holds("Jump");

    public void Tank()
    {
        var panel = new TankControlPanel { ControlsType = ControlsType.Tank, GetInAnimationLength = 1f };
        Widget layout = holder.ControlLayout(panel);
        layout.LookPad();
        // The panel goes to ControlLayout first and gets its fields afterwards, since the stick
        // and buttons need the layout to exist.
        panel.Joysticks = [layout.Stick().InStickCorner()];
        panel.GetOutButton = GetOutButton(layout).Object;
        panel.ReloadIndicator = Trigger(layout, VehicleGuns.FirstTrigger, Icons.Blast, Key.MouseLeft, column: 0).Dial("Reload", Theme.Sun);
    }

    public void Helicopter()
    {
        var panel = new HelicopterControlPanel { ControlsType = ControlsType.Copter };
        // An out argument has to be a variable, so ReloadIndicator must remain a field and not
        // become a property.
        Widget layout = Gunship(panel, out panel.ReloadIndicator);
        panel.GetOutButton = GetOutButton(layout).Object;
        // Climb and Sink push one axis in opposite directions.
        layout.HudButton("Climb", Icons.Rise, Key.Space).InSlot(0, row: 1).Pushes("Vertical_Heli", 1f);
        layout.HudButton("Sink", Icons.Sink, Key.C).InSlot(1, row: 1).Pushes("Vertical_Heli", -1f);
    }

    public void Mech()
    {
        var panel = new MechControlPanel { ControlsType = ControlsType.Mech, GetInAnimationLength = 1.5f };
        Widget layout = Gunship(panel, out panel.ReloadIndicator);
        panel.GetOutButton = GetOutButton(layout).Object;
        // Both turn buttons start hidden, and the panel keeps their objects so that they can be
        // reached later.
        panel.RotateRight = layout.HudButton("TurnRight", Icons.TurnRight, Key.X).InSlot(0, row: 1).Holds("TurnRight").Hidden().Object;
        panel.RotateLeft = layout.HudButton("TurnLeft", Icons.TurnLeft, Key.Z).InSlot(1, row: 1).Holds("TurnLeft").Hidden().Object;
    }

    /// <summary>
    /// The name serves both as the button's name and as the input it holds down.
    /// </summary>
    private static Button Trigger(Widget layout, string name, Sprite icon, Key key, int column) =>
        layout.HudButton(name, icon, key).InSlot(column).Holds(name);

    /// <summary>
    /// The arrows only hold the names that SteeringKeys polls each frame; that component eases them
    /// into the horizontal axis. The caller builds it, so that a car can pass a picture and a
    /// two-wheeler its own least reach.
    /// </summary>
    private static void Steering(Widget layout, SteeringKeys keys)
    {
        const float Left = 80f, Right = 190f;
        const float Floor = 92f;
        layout.Add(keys);
        layout.HudButton("Left", Icons.ArrowLeft, Key.A, ArrowSize).Around(Anchor.BottomLeft, Left, Floor)
            .Holds(SteeringKeys.LeftButton, true);
        layout.HudButton("Right", Icons.ArrowRight, Key.D, ArrowSize).Around(Anchor.BottomLeft, Right, Floor)
            .Holds(SteeringKeys.RightButton, true);
    }

    /// <summary>
    /// Gas and brake share one manager and so one axis, with 1 and -1 as their values. The manager
    /// is returned for panels that need it; Car ignores it.
    /// </summary>
    private static ControlButtonManager Pedals(Widget layout)
    {
        ControlButtonManager axis = layout.Add(new ControlButtonManager { AxisName = Throttle });
        Button Pedal(string name, Sprite icon, Key key, float value)
        {
            Button pedal = layout.HudButton(name, icon, key).With(new Pedal { Manager = axis, Value = value });
            pedal.Object.Require<KeyBinding>().Continuous = true;
            return pedal;
        }

        Pedal("Gas", Icons.Speedometer, Key.W, 1f).InSlot(0);
        Pedal("Brake", Icons.Brake, Key.S, -1f).InSlot(1);
        return axis;
    }

    private Widget TwoWheeler(ControlsType type, float mountingTime, float leastReach)
    {
        var panel = new BikeControlPanel { ControlsType = type, GetInAnimationLength = mountingTime };
        Widget layout = holder.ControlLayout(panel);
        layout.LookPad();
        Steering(layout, new SteeringKeys { LeastReach = leastReach });
        panel.ButtonManager = Pedals(layout);
        panel.GetOutButton = GetOutButton(layout).Object;
        layout.HudButton("LeanForward", Icons.LeanForward, Key.Up).InSlot(0, row: 1).Pushes("Lean", 1f);
        layout.HudButton("LeanBack", Icons.LeanBack, Key.Down).InSlot(1, row: 1).Pushes("Lean", -1f);
        return layout;
    }

    /// <summary>A stick, a gun and a launcher.</summary>
    private Widget Gunship(CharacterControlPanel panel, out Picture reload)
    {
        Widget layout = holder.ControlLayout(panel);
        panel.RotatePad = layout.LookPad();
        panel.MoveJoystick = layout.Stick().InStickCorner();
        // The look pad has to be made before this button, which takes it as an argument so that
        // one finger can fire and look.
        panel.AimJoystick =
            layout.HudButton("Fire", Icons.Crosshair, Key.MouseLeft).InSlot(1).HoldsAndLooks(panel.RotatePad, VehicleGuns.FirstTrigger);
        reload = Trigger(layout, VehicleGuns.SecondTrigger, Icons.Rocket, Key.MouseRight, column: 0).Dial("Reload", Theme.Sun);
        return layout;
    }

    /// <summary>The group is hidden for a body that transforms, whatever becomes of the button in it.</summary>
    private Button GetOutButton(Widget layout) =>
        layout.Group("GetOutButton").Floating().HudButton("GetOut", Icons.GetOut, Key.E).InSlot(2).OnClick(getOut).Hidden();
}
