/*
 * Plays an ad network on top of LocalNetwork, journalling calls and turning outcomes and AdEvent
 * values into the callbacks and notices of IAdMob. A View wraps a placard that can be loaded,
 * shown and hidden again. A FullScreenAd carries the outcome settled at load time until Show, and
 * serves for one showing. Both pass their events through NoticeOf.
 */
namespace Breakwater.Desktop;

/// <summary>The first network. Its loads work whether or not it has been initialised.</summary>
internal sealed class LocalAdMob(LocalServices services) : LocalNetwork(services, services.Settings.AdMob, "AdMob"), IAdMob
{
    public float DeviceScale => 1f;

    public void PauseInBackground(bool pause) => Record("PauseInBackground", pause);

    public void Initialize(Action done)
    {
        Record("Initialize");
        TellLater(done);
    }

    /// <summary>
    /// With a null position, x and y count from the top left and are journalled as "10,20". A given
    /// position is journalled by name, and x and y are still passed on as the offset.
    /// </summary>
    public IAdView CreateView(string unitId, AdSize size, BannerPosition? position, int x, int y)
    {
        Record("CreateView", unitId, size.Width, size.Height, position?.ToString() ?? $"{x},{y}");
        return new View(this, unitId, size, AnchorOf(position), new Vector2(x, y));
    }

    public void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done)
    {
        Record("Load", kind.ToString(), unitId);
        // Fill and FailsToOpen both hand over an ad, the second failing only at Show. Error gives
        // no ad and the NoFill text; NoAd gives neither ad nor error, so a null error alone does
        // not mean there is an ad.
        Load(kind, outcome => Tell(() => done(
            outcome is AdOutcome.Fill or AdOutcome.FailsToOpen ? new FullScreenAd(this, kind, unitId, outcome) : null,
            outcome == AdOutcome.Error ? NoFill : null)));
    }

    private static Vector2 AnchorOf(BannerPosition? position) => position switch
    {
        BannerPosition.Bottom => Anchor.Bottom,
        BannerPosition.Top => Anchor.Top,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomRight => Anchor.BottomRight,
        BannerPosition.Center => Anchor.Center,
        _ => Anchor.TopLeft,
    };

    /// <summary>
    /// Adds the details an event carries: by default 1234567 millionths, or 1.234567 USD, for Paid,
    /// and an error for the two failures.
    /// </summary>
    private AdNotice NoticeOf(AdEvent happened) => happened switch
    {
        AdEvent.Paid => new(happened, Value: new AdValue(Services.Settings.AdMobMicros, Services.Settings.AdMobCurrency)),
        AdEvent.LoadFailed => new(happened, NoFill),
        AdEvent.FailedToOpen => new(happened, CannotShow),
        _ => new(happened),
    };

    private sealed class View : IAdView
    {
        private readonly LocalAdMob network;
        private readonly string unitId;
        private readonly Placard placard;

        public View(LocalAdMob network, string unitId, AdSize size, Vector2 anchor, Vector2 offset)
        {
            (this.network, this.unitId) = (network, unitId);
            // Height alone decides: a view exactly as tall as a leaderboard is still a Banner, a
            // taller one an Mrec.
            AdKind kind = size.Height > AdSize.Leaderboard.Height ? AdKind.Mrec : AdKind.Banner;
            // Notified is read when the event happens, so handlers added after construction are
            // heard.
            placard = network.CreatePlacard(kind, size, anchor, offset, happened => Notified?.Invoke(network.NoticeOf(happened)));
        }

        public event Action<AdNotice>? Notified;

        public void Load(AdRequest request)
        {
            network.Record("LoadView", [unitId, .. request.Extras.Select(extra => $"{extra.Name}={extra.Value}")]);
            placard.Load();
        }

        public void Show() => Do("ShowView", () => placard.Show(true));

        public void Hide() => Do("HideView", () => placard.Show(false));

        public void Destroy() => Do("DestroyView", placard.Destroy);

        /// <summary>
        /// Journals first, so the call's line stands before those of anything the action sets off.
        /// </summary>
        private void Do(string call, Action action)
        {
            network.Record(call, unitId);
            action();
        }
    }

    private sealed class FullScreenAd(LocalAdMob network, AdKind kind, string unitId, AdOutcome outcome) : IFullScreenAd
    {
        public event Action<AdNotice>? Notified;

        /// <summary>
        /// True until the first Show or Destroy, even when the outcome is FailsToOpen.
        /// </summary>
        public bool CanShow { get; private set; } = true;
        public string Response => $"local {kind} for {unitId}";

        public void Show(Action? earned)
        {
            network.Record("Show", kind.ToString(), unitId);
            // A used or destroyed ad is passed on as FailsToOpen. CanShow is cleared only after
            // this call, or the first showing would fail too.
            network.ShowCard(kind, CanShow ? outcome : AdOutcome.FailsToOpen, happened =>
            {
                // The reward goes only to the callback given to Show; other events become notices.
                if (happened == AdEvent.Earned)
                    earned?.Invoke();
                else
                    Notified?.Invoke(network.NoticeOf(happened));
            });
            CanShow = false;
        }

        /// <summary>
        /// Bars later showings only; a card already up stays.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
