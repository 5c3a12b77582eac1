/*
 * Builds the on-foot layout once and hands its pieces to those that drive them. Build lays out the
 * shared buttons, then a ground group and an air group that SubPanelsController switches between.
 * AddPowers and AddPrompts fill the ground side, linking counters, offers and prompts to the HUD
 * hub and to PlayerControlsSetup.
 */
namespace Breakwater.Content;

/// <summary>
/// The controls on foot. What works both on the ground and in flight lies in the layout itself, so that a held key stays held through
/// a take-off; the rest is in its two sub-layouts.
/// </summary>
public static class HeroControls
{
    public static void Build(Hud hud, HeroBody body)
    {
        var switcher = new SubPanelsController { ControlsType = ControlsType.Character };
        Widget layout = hud.Controls.ControlLayout(switcher);
        TouchPad pad = layout.LookPad();
        layout.Stick().InStickCorner();
        JoyPad aim = layout.HudButton("Fire", Icons.Fist, Key.MouseLeft).InSlot(0).HoldsAndLooks(pad, ThirdPersonInput.FireName);
        layout.HudButton("Aim", Icons.Aim, Key.MouseRight).InSlot(0, 1).Holds(ThirdPersonInput.AimName, continuous: true);
        Button sprint = layout.HudButton("Sprint", Icons.Sprint, Key.Shift).InSlot(2).Holds(ThirdPersonInput.SprintName, continuous: true);
        Button rope = layout.HudButton("ShotRopeButton", Icons.Rope, Key.Q).InSlot(1, 1).Holds(ThirdPersonInput.ShootRopeName).Hidden();

        // Both groups get the same aim button and look pad, which lie in the layout and so outlast
        // a switch.
        Widget ground = layout.Group("OnGroundControls").With(new SubCharacterPanel { AimJoystick = aim, RotatePad = pad });
        Widget air = layout.Group("FlyControls").With(new SubCharacterPanel { AimJoystick = aim, RotatePad = pad }).Hidden();
        // The order is ground, then air; both must exist by now.
        switcher.ControlPanels = [ground.Object, air.Object];

        // A group within the ground group, so that a board can switch off the moves and powers
        // while the rest of the ground controls stay.
        Widget moves = ground.Group("Moves");
        moves.HudButton("Jump", Icons.Jump, Key.Space).InSlot(1).Holds(ThirdPersonInput.JumpName);
        moves.HudButton("Crouch", Icons.Crouch, Key.C).InSlot(3).Holds(ThirdPersonInput.CrouchName, continuous: true);
        moves.HudButton("KickButton", Icons.Kick, Key.X).InSlot(3, 1).Holds("SuperKick").Hidden();
        ground.HudButton("Transformation", Icons.Transform, Key.T).InSlot(4, 1).Holds(ThirdPersonInput.ActionName).Hidden();
        // Take-off and landing share F, the slot and the input name, but sit in different groups,
        // so one key serves both ways.
        Button takeOff = moves.HudButton("FlyButton", Icons.Fly, Key.F).InSlot(2, 1).Holds(ThirdPersonInput.FlyName).Hidden();
        Button land = air.HudButton("LandButton", Icons.Land, Key.F).InSlot(2, 1).Holds(ThirdPersonInput.FlyName).Hidden();

        body.Locomotion.SprintButton = sprint.Object;
        body.Locomotion.ShootRopeButtons = [rope.Object];
        // Both buttons are listed, as either may be the one in use.
        body.Locomotion.FlyInputs = [takeOff.Object, land.Object];

        // Made before the two calls below, whose click handlers are bound to this instance.
        PlayerControlsSetup handlers = hud.Root.Add<PlayerControlsSetup>();
        AddPowers(moves, hud.Hub, handlers);
        AddPrompts(ground, moves, hud.Hub, handlers);
    }

    private static void AddPowers(Widget parent, UIGame hub, PlayerControlsSetup handlers)
    {
        // Laser and Flame are held and have no charges. The four powers after them go through
        // Charged, and its three results land in the hub's fields for that power.
        Power("Laser", Icons.Bolt, 0).Holds("Laser");
        Power("Flame", Icons.Flame, 1).Holds("Flame");
        (hub.netTimerText, hub.netAds, hub.NetRewardedAds) = Charged(Power("Web", Icons.Web, 2).Holds("Webthrow"), UIGame.NetRewardId);
        (hub.ballonTimerText, hub.balloonAds, hub.BalloonRewardsAds) =
            Charged(Power("Balloon", Icons.Balloon, 3).Holds("Ballonthrow"), UIGame.BallonRewardId);
        (hub.bubbleTimerText, hub.bubbleAds, hub.BubbleRewardedAds) =
            Charged(Power("Bubble", Icons.Bubbles, 4).Holds("Bubblethrow"), UIGame.BubbleRewardId);
        (hub.fryPanTimerText, hub.fryPanAds, hub.FryPanRewardsAds) =
            Charged(Power("Pan", Icons.Pan, 5).OnClick(handlers.FrypanThrow), UIGame.FryPanRewardId);

        // Relies on the digit keys being consecutive: index 0 is Digit1, and Pan at index 5 is
        // Digit6.
        Button Power(string name, Sprite icon, int index) => parent.HudButton(name, icon, Key.Digit1 + index).InPowerSlot(index);
    }

    /// <summary>Gives a power's button its counter, and the refill offer that covers it, key and all, once it is empty.</summary>
    private static (Label Counter, Picture AdIcon, SceneObject Offer) Charged(Button power, Action refill)
    {
        Label counter = power.Badge("5", Theme.Sea);
        counter.Holder().High(30f).Around(Anchor.TopRight, 8f, 2f);
        Picture adIcon = power.Icon(Icons.Video, 24f, Theme.Sun).Named("AdIcon").Around(Anchor.TopLeft, 6f, 4f).Floating().Hidden();
        // Takes its keys from the power's own binding, so the power must already have one. For
        // Web, Digit3 then also answers the offer.
        Button offer = power.ClickArea("Refill", refill).With(new KeyBinding { Keys = power.Object.Require<KeyBinding>().Keys });
        return (counter, adIcon, offer.Floating().Hidden().Object);
    }

    private static void AddPrompts(Widget parent, Widget moves, UIGame hub, PlayerControlsSetup handlers)
    {
        // Sits in the ground group, not in Moves, or it would vanish with them during a ride. It
        // can therefore take slot 1, which is Jump's.
        handlers.SkateboardOut = parent.HudButton("GetOffBoard", Icons.GetOut, Key.E).InSlot(1).Hidden()
            .OnClick(() => handlers.PropHandles(false)).Object;
        // One entry per board, all naming the same Moves group; a board added to HeroProps gets
        // its entry here by itself.
        handlers.props = [.. HeroProps.Boards.Select(_ => new CharacterPropsController.Prop { BtnOnOff = [moves.Object] })];

        // Starts hidden, and shares E with the button for getting off a board.
        hub.watchVehicleAdsBtn = parent.HudButton("TryVehicle", Icons.Car, Key.E).AsPrompt(2).OnClick(UIGame.TryVehicle).Hidden();
        hub.watchVehicleAdsBtn.Icon(Icons.Video, 34f, Theme.Sun).Named("Video").Around(Anchor.TopRight, 10f, 10f).Floating();
        (hub.CarEnter, hub.BikeEnter) = (Icons.Car, Icons.Motorbike);
    }
}
