/*
 * Builds and fills the pages between the main panel and the city: day or night, the level cards,
 * and the loading page. Choosing a time of day sets the sky and the backdrop, then opens the
 * levels, where a card's click goes to its own LevelButtonController. The constructor must have
 * set the manager, loader and menu fields and created the pages before the Fill methods run, since
 * they read them.
 */
namespace Breakwater.Content;

// The way into the city: time of day, level, loading.
public sealed partial class MenuScreens
{
    /// <summary>Nothing in the city ends a level, so there is no second one to unlock.</summary>
    private const int LevelCount = 1;

    /// <summary>How far left of the middle a card must be to leave the hero of the backdrop in view.</summary>
    private const float BesideTheHero = -280f;

    private static readonly string[] Tips =
    [
        "Hold Alt to free the cursor and click anything on the screen.",
        "Press M for the map, B for the shop and Tab for your weapons.",
        "Stand beside any vehicle and press E to take it for a ride.",
        "Every new level earns a point to spend on your hero.",
        "The metro is the quickest way across town.",
    ];

    /// <summary>
    /// The shift moves only the title. A page whose content stands off centre must place that
    /// content by the same amount, as Levels does with BesideTheHero for both its title and its
    /// cards.
    /// </summary>
    private Picture AddPage(string name, string title, float shift = 0f)
    {
        Picture page = Canvas.Page(name).Tinted(Theme.Night.WithAlpha(0.4f)).Hidden().Reported();
        page.Title(title, 76f).Around(Anchor.Center, shift, 370f);
        return page;
    }

    private static void AddBack(WidgetPart page, Action back) =>
        page.Button("Back", back, Tone.Quiet, Icons.Back).ClosesOnEsc().At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>
    /// Modes is handed to MainMenu and to the manager as a plain object and is left through
    /// BackToMenu, unlike the panels that go through Open. Front is listed for disabling so that it
    /// gives way while the modes show.
    /// </summary>
    private void FillModes(MainMenuSwitcher backdrop)
    {
        manager.modeSelection = Modes.Object;
        MainMenu modes = Canvas.Add(new MainMenu { ModeSelection = Modes.Object });
        Modes.Add(new OnEnableDisable { doOnEnable = true, doOnDisable = true, DisableObjects = [Front.Object] });

        var cards = Modes.Row("Cards", 56f);
        AddCard(cards, "Day", "Sun, surf and busy streets", Postcards.Day, () => Choose(night: false)).Bound(Key.Digit1, Key.Enter);
        AddCard(cards, "Night", "Neon lights under the stars", Postcards.Night, () => Choose(night: true)).Bound(Key.Digit2);
        AddBack(Modes, modes.BackToMenu);

        // Leaves the mode page the way its Back button does before Levels is opened, so that
        // Levels is the last panel asked for.
        void Choose(bool night)
        {
            MenuPanelManager.SelectSky(night);
            backdrop.Show(night);
            modes.BackToMenu();
            Open(Levels);
        }
    }

    /// <summary>A postcard with a heading and a caption.</summary>
    private static Button AddCard(WidgetPart row, string title, string caption, Sprite picture, Action? choose)
    {
        // The window takes 370 of the card's 560 in height and, with 18 at either side, 464 of its
        // 500 in width. That is the size of a postcard; a picture of other proportions is
        // stretched to fill it, as its aspect is not kept.
        Picture card = row.Panel(title).Sized(500f, 560f);
        var window = card.Box("Window").Along(Anchor.Top, 370f, 18f).With(new Mask { CornerRadius = 22f });
        window.Picture("Picture", picture).Fill().KeepAspect = false;
        card.Text(title, 52f, FontWeight.Heavy).Named("Title").At(Anchor.Bottom, 0f, 88f);
        card.Text(caption, 27f).Tinted(Theme.SoftInk).Named("Caption").At(Anchor.Bottom, 0f, 48f);
        return card.Clickable(choose);
    }

    private void FillLevels()
    {
        // The cards are not made here: the manager gets a template and a count. It also takes the
        // loading panel from the menu, so BuildLoading's result must be assigned before this runs.
        Levels.Row("Cards", 56f).At(Anchor.Center, BesideTheHero).Add(new LevelSelectManager
        {
            MenuPanelManager = Panels,
            LoadingPanel = menu.LoadingPanel,
            LevelButtonPrefab = Template.Of<LevelButtonController>("Level", BuildLevelButton),
            LevelsCount = LevelCount,
        });
        Canvas.Add(new MenuPreSetter { MenuPanelManager = Panels, LevelsPanel = Levels.Animator() });
        AddBack(Levels, LeaveLevels);
    }

    /// <summary>Choosing a time of day has brought up an ad, which would cover a corner of the main panel.</summary>
    private void LeaveLevels()
    {
        // Without an AdsManager there is nothing to hide, and the way back still works.
        AdsManager.Instance?.HideMrec();
        BackToMain();
    }

    private static void BuildLevelButton(SceneObject root)
    {
        Widget holder = root.Add<Widget>().Sized(500f, 560f);
        // The card is made without an action because its controller needs the card first;
        // SelectLevel is attached once both exist. The caption stays empty, as the stars take its
        // place near the bottom. Enter is bound in the template, so every card made from it shares
        // that key, which is clear only while there is one level.
        Button card = AddCard(holder, GameInfo.Title, "", Sprite.From(CityMap.Picture), null).Named("Choose").Bound(Key.Enter);
        Picture badge = card.Picture("Number", Tone.Primary.RoundFace).Sized(96f, 103f).Around(Anchor.TopLeft, 30f, 30f).Floating();
        var level = root.Add(new LevelButtonController
        {
            Button = card,
            LevelText = badge.Text("1", 52f, FontWeight.Heavy).Tinted(Tone.Primary.Ink).Fill(new Edges(0f, 0f, 0f, 7f)),
            Stars = card.Row("Stars", 6f).At(Anchor.Bottom, 0f, 40f).Stars(3, 44f),
        });
        card.OnClick(level.SelectLevel);
    }

    /// <summary>
    /// Besides returning the page, this gives the loader its progress bar, so the loader must exist
    /// first. The constructor then hands the page's animator to both the loader and the menu.
    /// </summary>
    private Picture BuildLoading()
    {
        Picture page = Canvas.Page("Loading", Theme.Backdrop).Animated().Hidden();
        page.Picture("Rays", Scenery.Sunburst, Color.White.WithAlpha(0.3f)).Sized(900f).Around(Anchor.Center, 0f, 170f).Floating()
            .Animated(PanelAnimators.Spin);
        page.Icon(Icons.Lighthouse, 240f).Around(Anchor.Center, 0f, 170f);
        page.Title("OFF TO THE CITY...", 72f).Around(Anchor.Center, 0f, -40f);
        // The tip is picked once, when the page is built, and not each time it is shown.
        page.Text(Dice.Pick(Tips), 32f).Tinted(Color.White).Around(Anchor.Center, 0f, -130f);

        var surf = page.Box("Surf").Along(Anchor.Bottom, 200f).Floating().With(new Mask());
        surf.Picture("Waves", Scenery.Waves(1300f, 50f), Theme.Sand).Along(Anchor.Top, 100f).KeepAspect = false;
        // Waves of 100 and sand of 102 share a box of 200, so they overlap by 2 and leave no gap
        // between them.
        surf.Picture("Sand", null, Theme.Sand).Along(Anchor.Bottom, 102f);

        loader.m_Slider = page.Bar("Progress", Theme.Sun, 0f).Sized(700f, 36f).Around(Anchor.Center, 0f, -220f).Hidden();
        loader.m_Panel = loader.m_Slider.Object;
        return page;
    }
}
