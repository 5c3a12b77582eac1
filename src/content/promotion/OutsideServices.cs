/*
 * Creates the objects that hold the ad, analytics, data, pack and promotion components. Build runs
 * through them in turn, and most of the work lies in BuildAds, where the ad managers have to be
 * given references to one another. Build also subscribes to the static event Scenes.Unloaded and
 * never unsubscribes, so it should run just once.
 */
namespace Breakwater.Content;

/// <summary>The ad, analytics and promotion objects, which last for the whole run. They belong in the first scene and no other.</summary>
public static class OutsideServices
{
    /// <summary>How many ads each pack takes.</summary>
    private static readonly (RewardedType Type, int Ads)[] Packs =
    [
        (RewardedType.Cash1000, 1), (RewardedType.Cash5000, 3), (RewardedType.Cash10000, 5), (RewardedType.Cash20000, 8),
        (RewardedType.Gems100, 1), (RewardedType.Gems200, 2), (RewardedType.Gems500, 3), (RewardedType.Gems1000, 5),
    ];

    public static void Build()
    {
        BuildAds(new SceneObject("Ads"));
        BuildAnalytics(new SceneObject("Analytics"));
        new SceneObject("Data").Add<Data_Pellucor>();
        // Turns the table into one configuration for each pack, with the number of ads as its
        // target: Cash5000 is reached after 3, Cash20000 after 8.
        new SceneObject("Packs").Add(new RewardedCounters
        {
            Rewarded_Configurations = [.. Packs.Select(pack =>
                new RewradedConfigurations { Rewarded_Type = pack.Type, TargetCount = pack.Ads })],
        });
        BuildMenuPromotions(new SceneObject("Promotions"));
    }

    /// <summary>The collapsible banner shows itself in the first scene, and nothing else would take it away.</summary>
    private static void FoldBannerAfterFirstScene(AdsManager ads) => Scenes.Unloaded += scene =>
    {
        // The event comes for any scene that unloads, and only the one with index 0 matters here.
        if (scene.Index == 0)
            ads.HideCollapsibleBanner();
    };

    /// <summary>
    /// Adds the ad managers and the services beside them to one object. AdsManager comes before the
    /// two networks because both of them refer to it.
    /// </summary>
    private static void BuildAds(SceneObject root)
    {
        root.Add<AdsPrefabController>();
        AdsManager ads = root.Add<AdsManager>();
        ads.admobManager = root.Add(new AdmobManager
        {
            adsManager = ads,
            bannerID = "admob-banner",
            bannerSize = BannerSize.IABBanner,
            rectMediumBannerID = "admob-mrec",
            rectMediumBannerSize = BannerSize.MediumRectangle,
            rectMediumBannerPosition = BannerPosition.BottomRight,
            collapsibleBannerID = "admob-collapsible",
            collapsibleBannerSize = BannerSize.IABBanner,
            interstitialID = "admob-interstitial",
            rewardedAdID = "admob-rewarded",
            AppOpenID = "admob-app-open",
        });
        // Created after AdmobManager, which it needs in its initialiser.
        ads.maxManager = root.Add(new MaxManager
        {
            adsManager = ads,
            admobManager = ads.admobManager,
            MaxSdkKey = "make-believe",
            MaxInterstitialID = "max-interstitial",
            MaxRewardedID = "max-rewarded",
            BannerAdUnitId = "max-banner",
            bannerPositionMax = BannerPositionMax.BottomCenter,
            MRecAdUnitId = "max-mrec",
            mRecBannerPositionMax = BannerPositionMax.BottomRight,
            AppOpenAdUnitId = "max-app-open",
        });
        // Closes the circle: the two managers refer to each other, and this one was built before
        // the other existed.
        ads.admobManager.maxManager = ads.maxManager;
        root.Add<AnalyticsManage>();
        root.Add<UmpManager>();
        root.Add<CheckInternetPing>();
        root.Add<GAHyperBidIntegration>();
        FoldBannerAfterFirstScene(ads);
    }

    private static void BuildAnalytics(SceneObject root)
    {
        root.Add<AnalyticsManager>();
        root.Add<GoogleAnalyticsAdapter>();
        root.Add<NexaAnalyticsAdapter>();
        // Makes one event per label and uses the label's name twice. Enum.GetValues sorts by
        // value, so Skip(1) leaves out the lowest one, and renumbering the enum would change which
        // label goes without an event.
        root.Add(new AnalyticsEventHelper
        {
            Events = [.. Enum.GetValues<EventsLabels>().Skip(1).Select(label =>
                new AnalyticsEvent($"{label}", EventsActionsTypes.AM, label, "Open", $"{label}"))],
        });
        root.Add<FirebaseRemoteConfiguration>();
        root.Add<firebasecall>();
        root.Add<RemoteAbTestingController>();
        root.Add<UseOfPrefListner>();
    }

    // The city's screens freeze game time, in which slideshows wait, so they show one app at random instead.
    private static void BuildMenuPromotions(SceneObject root) => root.Add(new CP_Set
    {
        CrossPromotion = Template.Of("MenuPromotion", source =>
        {
            // Comes before the components are added, so that none of them is enabled while the
            // template is still being put together.
            source.Active = false;
            source.Add<Widget>();
            // The picture and the button are added first, as the initialiser is evaluated before
            // the outer Add, so CrossPromotions has both when it arrives.
            source.Add(new CrossPromotions { image = source.Add<Picture>(), button = source.Add<Button>() });
        }),
        crossPromotion =
        [
            new(MenuName.MainMenu, StoreLinks.Current.appList, slider: true),
            new(MenuName.GamePause, StoreLinks.Current.appList, slider: false),
        ],
    });
}
