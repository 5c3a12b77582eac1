/*
 * Builds, shows, hides and destroys the first network's three views: a plain banner, a medium
 * rectangle and a collapsible banner. Each has a nullable field, and its request method destroys
 * the old view, makes a new one, passes it through Watched for notices and then starts loading.
 * The flags that say what is showing live on adsManager, and MaxManager writes the banner and
 * rectangle flags too, so a flag must change together with its view. The collapsible banner
 * displaces the plain one: unfolding it hides the plain banner, and destroying it asks for the
 * plain banner again.
 */
using AdFormat = Game.Services.AppmetricaAnalytics.AdFormat;

namespace Game.Services;

public sealed partial class AdmobManager
{
    /// <summary>
    /// Replaces AdSize.MediumRectangle for the rectangle view only; SizeOf still gives the other
    /// views the library's own size.
    /// </summary>
    private static readonly AdSize NarrowRectangle = new(200, 240);

    public string bannerID = "";
    public BannerSize bannerSize;
    public BannerPosition bannerPosition;

    public string rectMediumBannerID = "";
    public BannerSize rectMediumBannerSize;
    public BannerPosition rectMediumBannerPosition;

    public string collapsibleBannerID = "";
    public BannerSize collapsibleBannerSize;
    public BannerPosition collapsibleBannerPosition;

    /// <summary>Off puts the collapsible banner at <see cref="collapsibleBannerCustomPosition"/>.</summary>
    public bool fixedPosition = true;

    public Vector2 collapsibleBannerCustomPosition;

    /// <summary>
    /// Null until first requested. A release sets it back to null, and ShowBannerAdmob answers null
    /// with a new request.
    /// </summary>
    private IAdView? bannerView;
    private IAdView? rectangleBannerView;
    private IAdView? collapsibleBannerView;

    /// <summary>
    /// The adaptive width is in scaled units, not pixels, and the cast drops the fraction: 1080
    /// pixels at a scale of 2.75 give 392.
    /// </summary>
    private AdSize RectangleSize => rectMediumBannerSize switch
    {
        BannerSize.MediumRectangle => NarrowRectangle,
        BannerSize.Adaptive => AdSize.Adaptive((int)(Screen.Width / Sdk.AdMob.DeviceScale)),
        _ => SizeOf(rectMediumBannerSize),
    };

    public void RequestBannerAdmob()
    {
        // The old view has to go before the field is overwritten, as nothing else here holds a
        // reference to destroy it by.
        bannerView?.Destroy();
        bannerView = Watched(Sdk.AdMob.CreateView(bannerID, SizeOf(bannerSize), bannerPosition), "banner", AdFormat.Banner, bannerID);
        bannerView.Load(CreateAdRequest());
        adsManager.bannerShowing = true;
        bannerView.Show();
    }

    public void ShowBannerAdmob() => Swallowing(() =>
    {
        if (!MayServe(adsManager.canShowBanner))
            return;
        adsManager.bannerShowing = true;
        if (bannerView is null)
            RequestBannerAdmob();
        else
            bannerView.Show();
    });

    public void HideBannerAdmob() => Hide(bannerView, ref adsManager.bannerShowing);

    public void DestroyBannerAdmob() => Release(ref bannerView, ref adsManager.bannerShowing);

    /// <summary>Asked for only when the network starts, so a destroyed MREC never comes back.</summary>
    public void RequestRectangleBanner()
    {
        // The field stays null on such a device, so later show calls return without doing
        // anything.
        if (IsHuwaieDevice)
            return;
        rectangleBannerView?.Destroy();
        IAdView view = Sdk.AdMob.CreateView(rectMediumBannerID, RectangleSize, rectMediumBannerPosition);
        rectangleBannerView = Watched(view, "mrec_banner", AdFormat.MREC, rectMediumBannerID);
        view.Load(CreateAdRequest());
        // A requested rectangle stays hidden until ShowRectangleBannerAdmob is called. The field
        // is already set here, so this also clears mrecBannerShowing.
        HideRectangleBannerAdmob();
    }

    public void ShowRectangleBannerAdmob()
    {
        if (!MayServe(adsManager.canShowMrec) || rectangleBannerView is null)
            return;
        adsManager.mrecBannerShowing = true;
        rectangleBannerView.Show();
    }

    public void HideRectangleBannerAdmob() => Hide(rectangleBannerView, ref adsManager.mrecBannerShowing);

    public void DestroyRectangleBannerAdmob() => Release(ref rectangleBannerView, ref adsManager.mrecBannerShowing);

    /// <summary>It shows itself in the first scene only.</summary>
    public void RequestCollapsibleBanner()
    {
        collapsibleBannerView?.Destroy();
        (int x, int y) = fixedPosition ? (0, 0) : ((int)collapsibleBannerCustomPosition.X, (int)collapsibleBannerCustomPosition.Y);
        // A fixed position is passed with offsets 0 and 0. Otherwise the position is null and the
        // custom point is used with its fractions cut, so (10.7, 20.2) becomes (10, 20).
        IAdView view = Sdk.AdMob.CreateView(
            collapsibleBannerID, SizeOf(collapsibleBannerSize), fixedPosition ? collapsibleBannerPosition : null, x, y);
        collapsibleBannerView = Watched(view, "collapsiblebanner", AdFormat.Collapsible, collapsibleBannerID);
        if (adsManager.canShowCollapsible)
        {
            Log.Info("Loading Collapsible");
            view.Load(new AdRequest(("collapsible", "bottom")));
        }

        // Hiding comes before unfolding because both write collapsibleShowing; the other way
        // round, the first scene would lose its banner.
        HideCollapsibleBannerAdmob();
        if (Scenes.Active.Index == 0)
            Unfold(view);
    }

    public void ShowCollapsibleBannerAdmob() => Swallowing(() =>
    {
        if (!MayServe(adsManager.canShowCollapsible))
            return;
        // Outside scene 0 a request leaves the new view hidden, so there the first call only
        // prepares it and the next one unfolds it.
        if (collapsibleBannerView is null)
            RequestCollapsibleBanner();
        else
            Unfold(collapsibleBannerView);
    });

    /// <summary>
    /// Clears the flag even when there is no view, unlike the shared Hide helper.
    /// </summary>
    public void HideCollapsibleBannerAdmob()
    {
        adsManager.collapsibleShowing = false;
        collapsibleBannerView?.Hide();
    }

    public void DestroyCollapsibleBannerAdmob()
    {
        adsManager.collapsibleShowing = false;
        adsManager.ShowBanner();
        // The request destroys the old view itself and puts a new one in its place, so the field
        // does not become null here.
        if (collapsibleBannerView is not null)
            RequestCollapsibleBanner();
    }

    private static AdSize SizeOf(BannerSize size) => size switch
    {
        BannerSize.SmartBanner => AdSize.SmartBanner,
        BannerSize.MediumRectangle => AdSize.MediumRectangle,
        BannerSize.IABBanner => AdSize.IABBanner,
        BannerSize.Leaderboard => AdSize.Leaderboard,
        BannerSize.Adaptive => AdSize.Adaptive(AdSize.FullWidth),
        _ => AdSize.Banner,
    };

    /// <summary>Screens ask for a banner as they start, and must not be brought down by a network that throws.</summary>
    private static void Swallowing(Action show)
    {
        // Catches only what is thrown during the call. A load that fails later arrives as a notice
        // and is logged by Watched.
        try
        {
            show();
        }
        catch (Exception failure)
        {
            Log.Info($"A banner could not be shown: {failure.Message}");
        }
    }

    private static void Hide(IAdView? view, ref bool showing)
    {
        // With a view the flag turns false; without one it keeps its value, because the second
        // network may have set it. For example, true with a null view stays true.
        showing &= view is null;
        view?.Hide();
    }

    /// <summary>
    /// Follows the same flag rule as Hide, then clears the caller's field so that a destroyed view
    /// is not used again.
    /// </summary>
    private static void Release(ref IAdView? view, ref bool showing)
    {
        showing &= view is null;
        view?.Destroy();
        view = null;
    }

    /// <summary>
    /// Paid does not reach this switch, since Watched takes it first. Any event not listed gets the
    /// closing text.
    /// </summary>
    private static string DescribeViewNotice(AdNotice notice) => notice.Event switch
    {
        AdEvent.Loaded => "HandleAdLoaded event received.",
        AdEvent.LoadFailed => "HandleAdFailedToLoad event received with message " + notice.Error,
        AdEvent.Impression => "HandleAdImpressionRecorded event received",
        AdEvent.Clicked => "HandleAdClicked event received",
        AdEvent.Opened => "HandleAdFullScreenContentOpened event received",
        _ => "HandleAdFullScreenContentClosed event received",
    };

    private void Unfold(IAdView collapsible)
    {
        // Both ways of showing the collapsible banner end here, so its flag and the hiding of the
        // plain banner stay in step.
        adsManager.collapsibleShowing = true;
        collapsible.Show();
        adsManager.HideBanner();
    }

    private IAdView Watched(IAdView view, string adType, AdFormat format, string unitId)
    {
        // Subscribe before Load, or an early notice could be missed. The handler body is passed to
        // OnMainThread, and the same view is returned so that calls can be chained.
        view.Notified += notice => OnMainThread(() =>
        {
            if (notice.Event == AdEvent.Paid)
                ReportRevenue(notice, adType, format, unitId);
            else
                Log.Info(DescribeViewNotice(notice));
        });
        return view;
    }
}
