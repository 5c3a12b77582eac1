/*
 * Builds the whole menu on one canvas and ties its buttons to the components that do the work. The
 * constructor creates the managers first, then the panels, and fills them last, because each stage
 * reads fields and properties set by the one before. From then on control runs through callbacks:
 * a button calls Open, which passes a panel's animator to Panels, and a closed dialog leads back
 * to Main. Modes does not take that path but belongs to the MainMenu component made in FillModes.
 */
namespace Breakwater.Content;

/// <summary>The screens of the menu scene. One panel shows at a time, with the wallet above them all.</summary>
public sealed partial class MenuScreens
{
    private const float ButtonWidth = 440f;

    private readonly UIMenu menu;
    private readonly MainMenuManager manager;
    private readonly AsyncSceneLoader loader;

    /// <summary>
    /// The order matters. Loader takes Panels, and menu takes both; BuildSettings writes to menu
    /// and BuildLoading to loader, so neither can move above them.
    /// </summary>
    public MenuScreens(MainMenuSwitcher backdrop)
    {
        Canvas = Kit.Canvas();
        Panels = Canvas.Add(new MenuPanelManager());
        manager = Canvas.Add(new MainMenuManager());
        loader = Canvas.Add(new AsyncSceneLoader { menuPanelManager = Panels });
        menu = Canvas.Add(new UIMenu
        {
            PanelManager = Panels,
            Background1 = Canvas.SideShade().Object,
            SceneController = Canvas.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game, Loader = loader, Delay = 0.3f }),
        });

        Main = Canvas.Group("Main").Animated().Reported();
        Panels.FirstOpen = Main.Animator();
        // A child of Main, so that it can be switched off for the mode selection while Main itself
        // stays open.
        Front = Main.Group("Front");
        Store = BuildStore();
        Settings = BuildSettings();
        Credits = BuildCredits();
        Levels = AddPage("Levels", "CHOOSE A LEVEL", BesideTheHero).Animated();
        Modes = AddPage("Modes", "DAY OR NIGHT?").With(new Entrance());
        SharedScreens.Wallet(Canvas.Row("Wallet", 12f).At(Anchor.TopRight, Theme.Margin, Theme.Margin));
        // Must precede FillLevels, which reads the panel back from the menu.
        loader.LoadingPanel = menu.LoadingPanel = BuildLoading().Animator();
        manager.MoneyAnimation = SharedScreens.CashBurst(Canvas);
        manager.DiamondAnimation = SharedScreens.GemBurst(Canvas);
        SharedScreens.YesNo(Canvas);

        FillFront();
        FillModes(backdrop);
        FillLevels();
        AddPromotions();
    }

    public Canvas Canvas { get; }
    public MenuPanelManager Panels { get; }
    public Widget Main { get; }

    /// <summary>All of <see cref="Main"/> that gives way to the mode selection.</summary>
    public Widget Front { get; }

    public Picture Modes { get; }
    public Picture Levels { get; }
    public DialogBox Store { get; }
    public DialogBox Settings { get; }
    public DialogBox Credits { get; }

    /// <summary>
    /// Panels works with animators, so whatever is opened here needs one: Main, Levels and the
    /// dialogs get theirs from Animated.
    /// </summary>
    private void Open(WidgetPart panel) => Panels.OpenPanel(panel.Animator());

    private void BackToMain() => Open(Main);

    /// <summary>
    /// The name serves as the title too, in capitals: "Keep in touch" becomes "KEEP IN TOUCH". Each
    /// dialog starts hidden and closes to Main, wherever it was opened from. A null height is left
    /// to Canvas.Dialog.
    /// </summary>
    private DialogBox AddDialog(string name, float width, float? height = null) =>
        Canvas.Dialog(name, name.ToUpperInvariant(), width, height).Closable(BackToMain).Animated().Hidden();

    private void FillFront()
    {
        Front.Logo().At(Anchor.TopLeft, Branding.SideMargin, 110f);
        var choices = Front.Column("Choices", 16f).Wide(ButtonWidth).At(Anchor.TopLeft, Branding.SideMargin, 360f);
        Button play = choices.Button("Play", loader.AbTest, Tone.Primary, Icons.Play).High(116f).Bound(Key.Enter).Shining();
        // The label is looked up inside the finished button, as Button takes no font size here.
        // The lookup must succeed, or this line throws.
        play.Object.GetBelow<Label>()!.FontSize = 48f;
        // A click does two things: it opens the panel and calls MenuStore.
        choices.Button("Store", () => Open(Store), icon: Icons.Cart).OnClick(MainMenuManager.MenuStore);
        choices.Button("Settings", () => Open(Settings), icon: Icons.Settings);
        choices.Button("New game", menu.StartNewGame, Tone.Quiet, Icons.Restart);
        choices.Button("Exit", menu.CloseApplication, Tone.Quiet, Icons.Exit).ClosesOnEsc();

        // Raised by the height of the banner and 10 more, the same as the promotions in the
        // opposite corner, so that the two rows line up.
        var links = Front.Row("Links", 10f).At(Anchor.BottomLeft, Branding.SideMargin, Hud.BannerHeight + 10f);
        // These two dialogs have no property; only the handlers of the links below hold on to
        // them. They are built once, here, and not on each click.
        DialogBox achievements = BuildAchievements();
        DialogBox followUs = BuildFollowUs();
        AddLink(links, "Achievements", Icons.Trophy, () => Open(achievements));
        AddLink(links, "Follow", Icons.Heart, () => Open(followUs));
        AddLink(links, "Credits", Icons.People, () => Open(Credits));
        AddLink(links, "Rate", Icons.Star, UIMenu.Rateus);
        AddLink(links, "Privacy", Icons.Shield, MenuPanelManager.PrivacyPolicy);

        var gifts = Front.Column("Gifts", 10f).Wide(250f).At(Anchor.TopRight, Theme.Margin, 116f);
        // The amounts come from MainMenuManager's own constants, so the text follows when they
        // change.
        gifts.Offer("Free cash", Icons.Cash, $"+{Sums.Of(MainMenuManager.FreeCash)} free", MenuPanelManager.FreeCashWatchVedio);
        gifts.Offer("Free gems", Icons.Gem, $"+{Sums.Of(MainMenuManager.FreeGems)} free", MenuPanelManager.FreeDiamondWatchVedio);
    }

    /// <summary>
    /// Without an action the capsule is still a button, which the caller can wire up itself, as
    /// AddPromotions does with "Our games".
    /// </summary>
    private static Button AddLink(WidgetPart row, string text, Sprite icon, Action? open = null)
    {
        Picture capsule = row.Panel(text, Theme.RoundGlass);
        capsule.AsRow(8f, new Edges(16f, 0f, 20f, 0f)).High(54f);
        capsule.Icon(icon, 28f);
        capsule.Text(text, Theme.SmallSize).Tinted(Color.White);
        return capsule.Clickable(open);
    }

    private DialogBox BuildAchievements()
    {
        DialogBox dialog = AddDialog("Achievements", 1400f, 800f);
        AchievementScreens.InMenu(dialog.Body);
        return dialog;
    }

    private DialogBox BuildFollowUs()
    {
        DialogBox dialog = AddDialog("Keep in touch", 720f);
        FollowUsPanel.Build(dialog.Body);
        return dialog;
    }

    private DialogBox BuildSettings()
    {
        DialogBox dialog = AddDialog("Settings", SettingsScreen.Width).Reported(EventsLabels.Settings);
        // Fill returns the shadow quality control it has made, and the menu keeps it.
        menu.shadowQuality = SettingsScreen.Fill(dialog.Body);
        dialog.Body.Setting("Progress", Icons.Trash).Button("Reset saves", UIMenu.AskToResetSaves, Tone.Quiet).High(60f);
        return dialog;
    }
}
