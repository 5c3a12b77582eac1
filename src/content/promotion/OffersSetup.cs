/*
 * Sets up the city's offers and its play reports under one root object. Build finds the camera,
 * then adds the periodic offer, the offers of help, the gift, the cash machines and the house ads,
 * and last the components that report. The offer methods share a pattern: they create the manager
 * first, because the buttons call its methods, and then give it the widgets that it has to show or
 * hide.
 */
namespace Breakwater.Content;

/// <summary>What the city offers in return for an ad, and what reports on play there.</summary>
public static partial class OffersSetup
{
    /// <summary>Game seconds between two periodic offers, and between two offers of help.</summary>
    private const float OfferPeriod = 120f;

    /// <summary>What an offer of help pays, in cash or in gems.</summary>
    private const int HelpCash = 300, HelpGems = 10;

    public static void Build(Hud hud)
    {
        SceneObject root = new("Offers");
        // Needs a CameraManager in the scene already. Inactive objects count in both searches, so
        // the camera is found even while it is switched off.
        Camera camera = Scenes.Find<CameraManager>(includeInactive: true)!.Object.Root.GetBelow<Camera>(includeInactive: true)!;
        BuildPeriodicOffer(root, hud);
        BuildHelp(root, hud);
        BuildGift(root, hud);
        BuildCashMachines(root, hud, camera.Object);
        BuildHouseAds(hud);

        root.Add(new GadsmeInit { mainCamera = camera });
        root.Add(new AnalyticsController
        {
            ReceivedMoneyEventsValues = [1000, 10_000, 100_000, 1_000_000],
            SpentMoneyEventsValues = [500, 5000, 50_000, 500_000],
            TimeInGameEventsValues = [5, 15, 30, 60, 120, 300],
            NormalFPSRanges = [0, 15, 25, 35, 45, 55],
            SpikeFPSRanges = [0, 5, 10, 20, 30],
            SpikePercentageRanges = [0, 10, 25, 50, 100],
            SkipTrainingRanges = [4, 6, 10, 15],
        });
    }

    // Play goes on behind this card, so both of its buttons have keys.
    private static void BuildPeriodicOffer(SceneObject root, Hud hud)
    {
        // The manager goes on the root and not on the card, which starts hidden.
        GameplayAdsManager offer = root.Add(new GameplayAdsManager { timer = OfferPeriod });
        StackLayout card = hud.Combo.Panel("Periodic offer", Theme.Glass).AsColumn(12f, new Edges(20f, 16f, 20f, 20f)).Wide(400f).Hidden();
        offer.LoadingPanel = card.Object;
        // Both prizes are built into the one card, and the offer holds each row by itself so that
        // it can show them separately. The amounts in the text come from MainMenuManager and
        // follow its values.
        offer.Cashpanel = Prize(card, "Cash", Icons.Cash, $"Free ${Sums.Of(MainMenuManager.FreeCash)}");
        offer.Gemspanel = Prize(card, "Gems", Icons.Gem, $"Free {Sums.Of(MainMenuManager.FreeGems)} gems");

        StackLayout answers = card.Row("Answers", 12f);
        answers.Button("Watch", offer.Reward, Tone.Special).Bound(Key.Y).High(64f).Grows(1.3f);
        // A lambda, because Close takes a label. That label is a fixed text, which a change of
        // OfferPeriod does not touch.
        answers.Button("No", () => offer.Close("Gameplay_120Sec"), Tone.Quiet).Bound(Key.N).High(64f).Grows();
    }

    /// <summary>
    /// Returns the row's object, so that icon and text are switched as one.
    /// </summary>
    private static SceneObject Prize(WidgetPart card, string name, Sprite icon, string text)
    {
        StackLayout row = card.Row(name, 12f);
        row.Icon(icon, 52f);
        row.HudText(text, Theme.TextSize);
        return row.Object;
    }

    private static void BuildHelp(SceneObject root, Hud hud)
    {
        // MoneyAds serves three times over: AdsType tells the offers apart, and ByGems makes
        // AddedMoney a number of gems. The message and the amount use the same constant, so they
        // cannot drift apart.
        HelpfulAds[] helps =
        [
            new HealingAds { Message = "Watch a video to get a quarter of your health back?" },
            new TimeAds { Message = "Time is nearly up! Watch a video for more?" },
            new SecondBreathAds { Message = "Out of breath? Watch a video to get half of your stamina back." },
            new RepairAds { Message = "Watch a video to patch up your vehicle?" },
            new AmmoAds { Message = "Watch a video for more ammunition?" },
            new MoneyAds { Message = $"Short of cash? Watch a video for ${Sums.Of(HelpCash)}.", AddedMoney = HelpCash },
            new MoneyAds { Message = $"Watch a video for ${Sums.Of(HelpCash)}?", AdsType = HelpfullAdsType.FreeMoney, AddedMoney = HelpCash },
            new MoneyAds
            {
                Message = $"Watch a video for {Sums.Of(HelpGems)} gems?", AdsType = HelpfullAdsType.FreeGems, ByGems = true, AddedMoney = HelpGems,
            },
        ];
        SceneObject help = root.AddChild("Help");
        help.Add(new HelpfullAdsManager { HelpTimerLength = OfferPeriod, IsReady = true });
        // Gives each kind an object of its own below the manager, named after its type of help.
        foreach (HelpfulAds kind in helps)
            help.AddChild(kind.HelpType().ToString()).Add(kind);

        // The HUD has offers enough, so these two wait in the pause menu.
        FreeMoneyManager money = help.Add<FreeMoneyManagerImproved>();
        // The entry needs the manager's method and the manager needs the entry's object, so the
        // manager is added first and receives its button afterwards.
        money.MoneyButton = hud.PauseEntry("Free cash", Icons.Cash, money.ButtonClick).Object;
        // A second manager on the same object, set apart from the first by ByGems.
        FreeMoneyManager gems = help.Add(new FreeMoneyManagerImproved { ByGems = true });
        gems.MoneyButton = hud.PauseEntry("Free gems", Icons.Gem, gems.ButtonClick).Object;
    }

    /// <summary>They stay hidden until something calls <see cref="OfflineAdsFullscreen.ShowAd"/>.</summary>
    private static void BuildHouseAds(Hud hud)
    {
        // The holder is hidden and so is each page in it, which makes two things to show before an
        // ad is seen.
        Widget holder = hud.Popups.Group("House ads").Hidden();
        // Others keeps the catalogue's order, so these are the first two entries that are not the
        // game itself. A shorter list would just give fewer pages.
        foreach (PromotedApp app in PromotedApps.Others.Take(2))
        {
            Picture page = holder.Page(app.Title, app.Backdrop).Hidden();
            // The prefix and the id are joined as they are, with nothing put between them.
            var ad = page.Add(new ExternalLinkFullscreen { ExternalLink = StoreLinks.Current.storePagePrefix + app.Id });
            // The emblem is square, so one sprite does for both Land and Port. A click on it goes
            // to the ad.
            page.Icon(app.Icon, 420f).At(Anchor.Center, 0f, 100f).With(new OfflineAdsBanner { Land = app.Icon, Port = app.Icon })
                .Clickable(ad.Click);
            page.Title(app.Title.ToUpperInvariant(), 96f).At(Anchor.Center, 0f, -200f);
            page.HudText(app.Slogan, 40f).At(Anchor.Center, 0f, -300f);
            // Only a sentence: this method sets no delay, so the wording has to be kept in step
            // with the one in use.
            page.HudText("This ad can be closed after five seconds", Theme.SmallSize).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
            ad.CloseButton = page.Button("Close", ad.CloseButtonClick, Tone.Quiet).Bound(Key.Escape)
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin).Object;
        }
    }
}
