/*
 * Adds the last pieces to a HUD whose rows, menus and root object exist already. Build hands each
 * piece to a helper; most helpers lay out widgets and then attach a component that is given links
 * to them, often on hud.Root. The pause button and the upgrade offer both go through OpenPause,
 * which shows the menu and then pauses the hub. The two ending dialogs are built hidden and handed
 * to the hub as animators, next to the switcher it gets as PanelManager.
 */
namespace Breakwater.Content;

/// <summary>
/// Finishes the HUD with what belongs to no one part of the game: the player's values, pause and settings, warnings and questions.
/// It comes last in the scene, so that its entries end their rows.
/// </summary>
public static partial class HudSetup
{
    public static void Build(Hud hud, City city)
    {
        SharedScreens.Wallet(hud.Wallet);
        SharedScreens.YesNo(hud.Questions);
        AddProgress(hud);
        AddDanger(hud);
        AddTooltip(hud);
        AddPause(hud, city);
        AddOffers(hud);
        AddEndings(hud);
        // Requires a QwestCompletePanel on hud.Root, so whatever adds that panel has to run before
        // this call.
        RatingPrompts.Build(hud);
        CheatPanel.Build(hud);
        SpeedLines.Build();
        city.Object.Add<SkyboxRotate>();
    }

    private static void AddProgress(Hud hud)
    {
        Slider bar = hud.Vital("Experience", Icons.Experience, Theme.Lagoon).High(30f);
        // Points and level float over the same bar, inset 14 from opposite ends.
        Label points = bar.HudText("", 19f).Named("Points").Sized(160f, 28f).Aligned(Anchor.Right).At(Anchor.Right, 14f).Floating();
        bar.Add(new PlayerExperienceDisplay { SliderLink = bar, TextLink = points });
        Label level = bar.HudText("", 21f).Named("Level").Sized(100f, 28f).Aligned(Anchor.Left).At(Anchor.Left, 14f).Floating();
        level.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = level, BeforeText = "LV " });

        Picture vip = hud.Boosts.Icon(null, 52f).Named("VIP").Hidden();
        hud.Root.Add(new PlayerVipLevelDisplay { ImageLink = vip });

        // Offer draws a video mark by default, so video: false is what keeps this one from looking
        // paid for by an advert.
        Button upgrade = hud.Offers.Offer("Level up", Icons.LevelUp, "Upgrade", () => OpenUpgrades(hud), video: false).Bound(Key.U);
        // Build comes last in the scene, so the offer would end its row; index 0 moves it to the
        // front.
        upgrade.With(new LevelUpedButton()).Shining().Object.SiblingIndex = 0;
    }

    private static void OpenUpgrades(Hud hud)
    {
        OpenPause(hud);
        // Found by name, so it must match the name of the upgrades menu. If there is none, the
        // click still pauses and shows the pause menu.
        hud.Menus.Object.Find("Upgrades")?.Active = true;
    }

    private static void AddDanger(Hud hud)
    {
        Picture edges = hud.Marks.Picture("Danger", Scenery.Vignette, Theme.Coral.WithAlpha(0.8f)).Fill().Floating().Hidden();
        var line = edges.Row("Warning", 14f).At(Anchor.Top, 0f, 220f);
        line.Icon(Icons.Warning, 52f, Theme.Sun);
        // The indicator sits on the root because the panel it is given starts hidden. The warning
        // row is a child of that panel and is shown and hidden with it.
        hud.Root.Add(new DangerIndicator { Panel = edges.Object, Text = line.HudText("", 40f), MaxAlpha = 0.8f, MinAlpha = 0.15f });
    }

    private static void AddTooltip(Hud hud)
    {
        Widget tooltip = hud.Lessons.Box("Tooltip").Sized(420f, 130f).Floating();
        // Only the inner box is hidden; the outer widget stays active to carry the UIDescriptor.
        Picture box = tooltip.Picture("Box", Theme.Card).Fill().Hidden();
        Label words = box.Paragraph("", 25f).Fill(18f);
        tooltip.Add(new UIDescriptor { Container = box.Widget, DescriptionText = words });
    }

    private static void AddPause(Hud hud, City city)
    {
        // Here the Esc binding opens the pause menu, as it presses whichever button carries it.
        hud.Buttons.HudButton("Pause", Icons.Pause, size: Hud.ButtonSize).ClosesOnEsc().OnClick(() => OpenPause(hud));
        // The Resume button below invokes hud.Resume rather than the hub, so other actions added
        // to it run on the same click.
        hud.Resume.Add(hud.Hub.Resume);

        hud.Hub.shadowQuality = SettingsScreen.Fill(hud.Settings.Body, city.Sun);
        hud.Settings.Reported(EventsLabels.Settings).Promotion(FeaturedApps.Quillon, UIGame.CrossPromotion).InPromotionCorner();
        hud.PauseTile("Settings", Icons.Settings, hud.Settings.Show);

        var answers = hud.PauseMenu.Body.Row("Answers");
        answers.Button("Exit to menu", hud.Hub.ExitInMenu, Tone.Quiet, Icons.Home).Grows();
        answers.Button("Resume", hud.Resume.Invoke, Tone.Primary, Icons.Play).Bound(Key.Enter).Grows();
        hud.PauseMenu.Reported().Promotion(FeaturedApps.Quillon, UIGame.CrossPromotion3).InPromotionCorner();
        hud.PauseMenu.MenuPromotion(MenuName.GamePause, 96f).At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
    }

    private static void OpenPause(Hud hud)
    {
        hud.PauseMenu.Show();
        hud.Hub.Pause();
    }

    private static void AddEndings(Hud hud)
    {
        UIGame hub = hud.Hub;
        hub.PanelManager = hud.Switcher;
        hub.LoosePanel = AddEnding(hud, "Lose", "LEVEL FAILED", UiSounds.MissionFailed, "The city will have to wait.").Animator();

        DialogBox win = AddEnding(hud, "Win", "LEVEL COMPLETE", UiSounds.MissionComplete, "The city is safe, for now.");
        StackLayout stars = win.Body.Row("Stars", 12f);
        // AddEnding has already filled the body with the remark and the button, so the stars must
        // be moved above them.
        stars.Object.SiblingIndex = 0;
        hub.WinPanel = win.With(new WinnerStarsController { Stars = stars.Stars(3, 110f) }).Animator();
    }

    private static DialogBox AddEnding(Hud hud, string name, string title, SoundClip sound, string remark)
    {
        DialogBox dialog = hud.Screens.Dialog(name, title).Animated().Sounding(sound, whenShown: false).Hidden();
        // Runs once per ending, so the root carries a separate loader for each dialog.
        var way = hud.Root.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, MenuState = Constants.MenuState.Levels });
        dialog.Body.Paragraph(remark);
        // The dialog is not made Closable, so Esc is given to this button and leaves for the menu.
        dialog.Body.Button("Levels", way.DelayLoad, Tone.Primary, Icons.Map).ClosesOnEsc();
        return dialog;
    }
}
