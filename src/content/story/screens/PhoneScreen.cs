/*
 * Builds the phone and wires up its states. The HUD button hides itself and opens the page, which
 * starts on the dial pad. PlaceCall swaps the pad for the call group, where callstart and callend
 * hold references to each other's screens to pass from "calling..." to "call ended". The callend
 * component also knows the page, the pad and the HUD button, so that it can put the phone away.
 * Separately, PhoneRingManager shows the badge after a delay, and Buzzer turns vibration into
 * movement and sound.
 */
namespace Breakwater.Content;

/// <summary>The phone: a button on the HUD that rings once, a dial pad, and a call that nobody answers.</summary>
public static class PhoneScreen
{
    /// <summary>Seconds into each visit to the city.</summary>
    private const int RingAfter = 240;

    private static readonly PanelSprite Shell = new() { Radius = 52f, Fill = Theme.Night, Outline = Theme.SoftInk, OutlineWidth = 5f };
    /// <summary>
    /// Inset by 16 in the shell, so its corners are tighter (38 against 52) and the rim keeps a
    /// nearly even width.
    /// </summary>
    private static readonly PanelSprite Display = new() { Radius = 38f, Fill = Theme.Foam, FillBottom = Theme.Sand };

    public static void Build(Hud hud)
    {
        Picture page = hud.Menus.Page("PhoneScreen").Tinted(Color.Clear).Hidden();
        var shell = page.Panel("Shell", Shell).Sized(400f, 740f).At(Anchor.Right, 260f).With(new Entrance { Zoom = 0.8f });
        Picture display = shell.Picture("Display", Display).Fill(16f);

        // Only the group and the "Ended" screen are hidden. Showing the group therefore brings up
        // "Outgoing" straight away.
        Widget call = display.Group("Call").Hidden();
        Widget outgoing = CallScreen(call, "Outgoing", Icons.Call, Theme.Palm, "calling...");
        Widget ended = CallScreen(call, "Ended", Icons.HangUp, Theme.Coral, "call ended").Hidden();
        Widget dial = DialPad(display, call);
        Button button = hud.Offer("Phone", Icons.Phone, "Phone", video: false);

        outgoing.With(new callstart { CallEnd = ended.Object }).With(new BaseSoundController());
        // Starts with the outgoing screen, which stays unseen until the call group is shown, so
        // the tone is not heard before a call.
        outgoing.Add(new SoundSource { Clip = UiSounds.PhoneCalling, Loop = true, PlayOnEnable = true });
        // Made after the pad, both call screens and the HUD button, as it refers to them.
        var end = ended.Add(
            new callend { CallStart = outgoing.Object, CallDial = dial.Object, MobileUI = page.Object, GamePlayMobile = button.Object });
        shell.IconButton("Close", Icons.Close, end.PutAway, Tone.Danger).OnClick(UIGame.ShowMaxInter).Around(Anchor.TopRight, 8f, 8f)
            .Floating().ClosesOnEsc();

        SceneObject ring = AddRing(button);
        // The first ring comes after 240 seconds, or four minutes, and then also calls callend's
        // MobileProperties.
        hud.Root.Add(new PhoneRingManager { PhoneRingBtn = ring, FirstDelay = RingAfter }).Rang.Add(end.MobileProperties);
        button.OnClick(() =>
        {
            // The badge is switched off in its own right, so that it does not come back when the
            // button is shown again.
            ring.Active = button.Object.Active = false;
            page.Object.Active = true;
            hud.Hub.MobileAnimationPlay();
        });
    }

    /// <summary>Readies the HUD's phone to buzz, and returns the badge that stays on it after a ring.</summary>
    private static SceneObject AddRing(Button button)
    {
        // The pulse and the bell both start disabled, so the icon is still and silent at first.
        Widget icon = button.Object.Find("Icon")!.Require<Widget>().Animated(PanelAnimators.Pulse);
        icon.Animator().Enabled = false;
        var bell = icon.Add(new SoundSource { Clip = UiSounds.PhoneRing, Loop = true, Enabled = false });
        icon.With(new BaseSoundController()).With(new Buzzer { Bell = bell });
        return button.Badge("1").Holder().Animated(PanelAnimators.Pulse).Object;
    }

    /// <summary>
    /// Takes the call group only so that PlaceCall can show it in the pad's place.
    /// </summary>
    private static Widget DialPad(Picture display, Widget call)
    {
        Widget dial = display.Group("Dial").With(new SoundSource()).With(new BaseSoundController());
        var pad = dial.Add(new DialText
        {
            Dialtext = dial.Heading("").Named("Number").Sized(330f, 80f).At(Anchor.Top, 0f, 50f),
            AudioClip = UiSounds.DialTone,
            CallStop = dial.Caption("Dial a number").Around(Anchor.Bottom, 0f, 76f).Object,
        });

        // Three columns of 92 take 276 of the 316, which leaves 40 for the two gaps.
        GridLayout keys = dial.Grid("Keys", 92f, 88f, columns: 3).Wide(316f).At(Anchor.Top, 0f, 146f);
        // The order of the characters is the order of the keys, giving rows 123, 456, 789 and *0#.
        // Each pass has its own key variable, so each button dials its own character.
        foreach (string key in "123456789*0#".Select(char.ToString))
            keys.Panel(key, Theme.Card).Clickable(() => pad.DialNo(key)).Heading(key).Fill();

        // Shares its place with the "Dial a number" caption and starts hidden. DialText holds
        // both, to show one or the other.
        pad.CallStart = dial.IconButton("Ring up", Icons.Call, PlaceCall, Tone.Accept).Around(Anchor.Bottom, 0f, 76f).Hidden().Object;
        return dial;

        void PlaceCall()
        {
            dial.Object.Active = false;
            call.Object.Active = true;
        }
    }

    private static Widget CallScreen(Widget call, string name, Sprite icon, Color color, string text)
    {
        Widget screen = call.Group(name);
        screen.Picture("Disc", Theme.Pill, color).Sized(170f).Around(Anchor.Center, 0f, 80f).Animated(PanelAnimators.Pulse)
            .Icon(icon, 100f).Around(Anchor.Center);
        screen.Heading(text).Around(Anchor.Center, 0f, -70f);
        return screen;
    }

    /// <summary>Stands in for the buzz of a real phone: while it lasts the icon rattles and the bell rings.</summary>
    private sealed class Buzzer : Component
    {
        public SoundSource Bell = null!;

        /// <summary>
        /// Checks the vibration each frame. The icon swings 3 units to either side about 11 times a
        /// second (70 / 2π), and returns to zero when the buzz ends or the game pauses. Play is
        /// called only when the bell is silent, as calling it each frame would keep restarting the
        /// clip.
        /// </summary>
        protected override void OnFrame()
        {
            bool buzzing = Vibration.Current.IsOn && !GameplayUtils.OnPause;
            Object.Require<WidgetGroup>().Shift = buzzing ? new Vector2(MathF.Sin(Clock.RealNow * 70f) * 3f, 0f) : Vector2.Zero;
            if (!buzzing)
                Bell.Stop();
            else if (!Bell.IsPlaying)
                Bell.Play();
        }
    }
}
