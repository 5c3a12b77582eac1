/*
 * Assembles the prize wheel's page and the two entries that open it. Build first creates the
 * hidden page and its FortuneWheel, then passes that wheel to helpers that add the face, wallet,
 * controls and win panel. They store their widgets in the wheel's fields and bind buttons to its
 * methods, so the wheel is the state they all share and must exist before them. The close and
 * extra spin buttons are returned to Build because a small component locks them during a spin.
 */
namespace Breakwater.Content;

/// <summary>The prize wheel's page: the wheel on the left, the controls beside it and the win panel over both.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// Sixty steps of 1 - (1 - t)^2.6, which starts fast and flattens out towards the end. Halfway
    /// through the time, about 84% of the turn is done.
    /// </summary>
    private static readonly Curve SlowingDown = Curve.Linear(
        [.. Enumerable.Range(0, 61).Select(i => i / 60f).Select(t => (t, 1f - MathF.Pow(1f - t, 2.6f)))]);

    public static void Build(Hud hud)
    {
        Picture page = hud.Menus.Page("PrizeWheel", Theme.Backdrop).With(new Entrance()).Hidden();
        FortuneWheel wheel = page.Add(NewWheel(page.Object));
        Widget stage = page.Box("Stage").Sized(WheelFace.Size).Around(Anchor.Center, -380f, 30f).Floating();
        stage.Picture("Rays", Scenery.Sunburst, Color.White.WithAlpha(0.3f)).Sized(2000f).Floating().Animated(PanelAnimators.Spin);
        // Has the same size and centre as the stage. Move both together, or the rays will no
        // longer spread from behind the wheel.
        Widget face = page.Box("Wheel").Sized(WheelFace.Size).Around(Anchor.Center, -380f, 30f).Floating();
        WheelFace.Build(face, wheel);
        page.Picture("Waves", Scenery.Waves(1920f, 110f), Theme.Foam).Along(Anchor.Bottom, 110f).Floating().KeepAspect = false;

        Button close = AddCorner(page, wheel);
        Button forAd = AddControls(page, wheel);
        // The burst is centred on the face, so this comes after the face has been made.
        wheel.winParticles = [AddConfetti(page, face)];
        AddWinPanel(page, wheel);
        // Needs both buttons, so it follows the helpers that return them.
        page.Add(new LockedWhileSpinning { Wheel = wheel, Controls = [close, forAd] });

        hud.Buttons.HudButton("WheelButton", Icons.PrizeWheel, size: Hud.ButtonSize).OnClick(Open).Object.SiblingIndex = 0;
        hud.PauseEntry("Prize wheel", Icons.PrizeWheel, Open);

        void Open()
        {
            // The page is shown first, and then the wheel refreshes its coins and is told that the
            // game is paused. Close does the reverse: it hides the page and calls GameStart.
            page.Object.Active = true;
            wheel.CoinsChange();
            wheel.GamePaused();
        }
    }

    /// <summary>Turns are not sold for coins: the average prize is worth far more than any fair price.</summary>
    private static FortuneWheel NewWheel(SceneObject page) => new()
    {
        prizes = WheelFace.Keys,
        speedMultiplier = 4,
        duration = 5,
        animationCurve = SlowingDown,
        availableTurn = true,
        timedTurn = true,
        audioSource = Jingle.Source(page),
        tingSound = UiSounds.WheelPeg,
        coinsCounting = WheelSounds.Counting,
        Spin = UiSounds.Gems,
        Duck = WheelSounds.Quack,
        crowdLossSound = UiSounds.MissionFailed,
        FrypanImapct = WheelSounds.PanClang,
        Jackpot = UiSounds.MissionComplete,
        coinPickClip = UiSounds.Money,
        crowdWinSound = UiSounds.Achievement,
        buttonClickClip = UiSounds.Click,
    };

    private static SceneObject AddConfetti(Picture page, Widget face)
    {
        const int OverTheWinPanel = 21;
        Widget burst = page.Box("Confetti").Sized(10f).Floating().Hidden();
        // The burst gets a canvas of its own so that its sorting order can differ from the page's.
        // The win panel is added later and would otherwise cover it.
        burst.With(new Canvas()).With(new SetSortOrder { layerID = OverTheWinPanel });
        return burst.With(new ScreenToCameraPos { target = face.Object }).With(new Confetti()).Object;
    }

    private static Button AddCorner(Picture page, FortuneWheel wheel)
    {
        var corner = page.Row("Wallet", 12f).At(Anchor.TopRight, 24f, 24f);
        wheel.coinsText = corner.Counter("Money", Icons.Cash);
        // Attached to the holder of the counter and floating, so the pulsing coin takes no room in
        // the row.
        wheel.CoinsAnim =
            wheel.coinsText.Holder().Icon(Icons.Coin, 64f).Around(Anchor.Left).Floating().Animated(PanelAnimators.Pulse).Hidden().Object;
        corner.Add(new WalletView { Gems = corner.Counter("Gems", Icons.Gem, width: 180f) });
        return corner.IconButton("Close", Icons.Close, () => page.Object.Active = false, Tone.Danger).OnClick(wheel.GameStart)
            .ClosesOnEsc();
    }

    private static Button AddControls(Picture page, FortuneWheel wheel)
    {
        var column = page.Column("Controls", 26f).Wide(620f).Around(Anchor.Center, 500f, 30f);
        column.Title("PRIZE WHEEL", 84f);
        var card = column.Panel("Card").AsColumn(22f, 40f);
        card.Paragraph("Win cash, gems and powers!\nA new spin arrives every half hour.", 28f).Aligned(Anchor.Center);

        Picture well = card.Panel("Status", Theme.Well).High(96f);
        Label status = well.Text("", 36f, FontWeight.Heavy).Fill(12f);
        // The 30 is the half hour promised in the paragraph above, so the two must be changed
        // together.
        wheel.timer4Spin = page.Add(new TimerForSpin { Wheel = wheel, timerText = status, time = [0f, 30f, 0f] });
        // Fills the same well as the status text and lies over it, so the two must not both show
        // words at once.
        wheel.selectedText = well.Text("", 40f, FontWeight.Heavy).Fill(12f).Floating();

        wheel.spinButton = card.Button("SPIN", wheel.onClickSpinNow, Tone.Primary).High(116f).Bound(Key.Space);
        wheel.VideoIcon = wheel.spinButton.Icon(Icons.Video, 42f, Tone.Primary.Ink).Hidden().Object;
        // Returned for locking during a spin. The SPIN button is known to the wheel through
        // spinButton instead and is not touched by the lock.
        return card.Button("EXTRA SPIN", wheel.WatchVideoToSpin, Tone.Special, Icons.Video);
    }

    private static void AddWinPanel(Picture page, FortuneWheel wheel)
    {
        DialogBox dialog = page.Dialog("Win", "THE WHEEL SAYS", 860f).Floating().Hidden();
        Widget show = dialog.Body.Box("Prize").High(260f);
        show.Picture("Rays", Scenery.Sunburst, Theme.Sun).Sized(380f).Floating().Animated(PanelAnimators.Spin);
        show.Picture("Disc", Theme.Filling, Theme.Sea).Sized(220f).Floating();
        wheel.winPanel = dialog.Object;
        wheel.winPanalImage = show.Icon(null, 150f);
        // Shares the prize's box with the ordinary picture. Both are handed to the wheel
        // separately, which lets it show either.
        wheel.winPanalJackPotImage = show.Icon(Icons.GoldCrown, 160f).Animated(PanelAnimators.Pulse);

        // The prize's own green is too pale for paper.
        var plaque = dialog.Body.Panel("Plaque", Theme.Rounded).Tinted(Theme.Ink).AsColumn(0f, 24f);
        wheel.winPanalText = plaque.Paragraph("", 34f).Tinted(Color.White).Aligned(Anchor.Center);

        var buttons = dialog.Body.Row("Buttons");
        Button collect = buttons.Button("COLLECT", wheel.GiveReward, Tone.Accept).Bound(Key.Enter);
        wheel.DoubleRewardButton =
            buttons.Button("DOUBLE IT", wheel.WatchVideoSpinReward, Tone.Special, Icons.Video).With(new DoubleReward()).Object;
        // Calls the same method as COLLECT and is bound to the same key. The component added below
        // keeps the two from being shown together when the panel opens.
        wheel.TryAgainButton = buttons.Button("TRY AGAIN", wheel.GiveReward, Tone.Primary, Icons.Restart).Bound(Key.Enter).Object;
        // Sits on the dialog itself, so its check runs each time the dialog is shown.
        dialog.Add(new InPlaceOf { Shown = collect.Object, Other = wheel.TryAgainButton });
    }

    /// <summary>A turn that has been paid for must not be walked away from.</summary>
    private sealed class LockedWhileSpinning : Component
    {
        public FortuneWheel Wheel = null!;
        public Button[] Controls = [];

        /// <summary>
        /// Writes the state anew in each late frame, so a value set on these buttons elsewhere does
        /// not last. They are released in the first late frame after spinning turns false.
        /// </summary>
        protected override void OnLateFrame()
        {
            foreach (Button control in Controls)
                control.Interactable = !Wheel.spinning;
        }
    }

    /// <summary>Shows one object unless another is shown.</summary>
    private sealed class InPlaceOf : Component
    {
        public SceneObject Shown = null!;
        public SceneObject Other = null!;

        /// <summary>
        /// Looks just once per showing, so the other object must be set before the dialog opens. If
        /// TRY AGAIN is active at that moment, COLLECT is hidden; if not, COLLECT is shown again,
        /// even after an earlier showing hid it.
        /// </summary>
        protected override void OnEnabled() => Shown.Active = !Other.Active;
    }
}
