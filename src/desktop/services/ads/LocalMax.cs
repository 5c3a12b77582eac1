/*
 * Stands in for an ad network: requests go to the journal, and their results return later through
 * the events. Views are kept by unit id until destroyed, while loaded cards wait in a second
 * table, also by unit id, until shown. Nothing is created or loaded until Initialize has called
 * back, and Notify builds the notice for whatever happens to either sort of ad.
 */
namespace Breakwater.Desktop;

/// <summary>The second network. Before it has started, and for a unit that it does not know, calls do nothing.</summary>
internal sealed class LocalMax(LocalServices services) : LocalNetwork(services, services.Settings.Max, "MAX"), IMaxAds
{
    private const int NoFillCode = 204;
    private const int CannotShowCode = -1;

    private readonly Dictionary<string, Placard> views = [];
    private readonly Dictionary<string, (AdKind Kind, AdOutcome Outcome)> ready = [];
    private bool started;

    public event Action? Initialized;

    public event Action<MaxNotice>? Notified;

    // The key is a secret, so the journal only says that one was set.
    public void SetKey(string key) => Record("SetKey");

    public void Initialize()
    {
        Record("Initialize");
        TellLater(() =>
        {
            // Set before the event is raised, so that a handler may create views and load ads at
            // once.
            started = true;
            Initialized?.Invoke();
        });
    }

    public void CreateView(AdKind kind, string unitId, MaxPosition position)
    {
        Record("CreateView", kind.ToString(), unitId, position.ToString());
        if (!started || views.ContainsKey(unitId))
            return;
        // Positions count three to a row: 7 is column 1 of row 2, so the anchor is (0.5, 0).
        // Dividing by 3 must stay a whole-number division, or the rows would blur.
        var anchor = new Vector2((int)position % 3 / 2f, 1f - (int)position / 3 / 2f);
        AdSize size = kind == AdKind.Mrec ? AdSize.MediumRectangle : AdSize.Banner;
        views[unitId] = CreatePlacard(kind, size, anchor, Vector2.Zero, happened => Notify(kind, happened, unitId));
        views[unitId].Load();
    }

    public void SetBackground(string unitId, Color color) => Record("SetBackground", unitId, color.R, color.G, color.B, color.A);

    public void ShowView(string unitId) => ViewFor("ShowView", unitId)?.Show(true);

    public void HideView(string unitId) => ViewFor("HideView", unitId)?.Show(false);

    public void DestroyView(string unitId)
    {
        ViewFor("DestroyView", unitId)?.Destroy();
        views.Remove(unitId);
    }

    public void Load(AdKind kind, string unitId)
    {
        Record("Load", kind.ToString(), unitId);
        if (!started)
            return;
        Load(kind, outcome =>
        {
            // An ad that fails to open still loads; its outcome is kept so that ShowCard can
            // report the failure later.
            bool filled = outcome is AdOutcome.Fill or AdOutcome.FailsToOpen;
            if (filled)
                ready[unitId] = (kind, outcome);
            Tell(() => Notify(kind, filled ? AdEvent.Loaded : AdEvent.LoadFailed, unitId));
        });
    }

    public bool IsReady(string unitId) => ready.ContainsKey(unitId);

    public void Show(string unitId)
    {
        Record("Show", unitId);
        // Taking the ad out makes each load good for one show; another Show does nothing until the
        // next fill.
        if (ready.Remove(unitId, out (AdKind Kind, AdOutcome Outcome) ad))
            ShowCard(ad.Kind, ad.Outcome, happened => Notify(ad.Kind, happened, unitId));
    }

    private Placard? ViewFor(string call, string unitId)
    {
        Record(call, unitId);
        return views.GetValueOrDefault(unitId);
    }

    private void Notify(AdKind kind, AdEvent happened, string unitId)
    {
        var notice = new MaxNotice(kind, happened, unitId);
        // A close is told twice, first without an impression and then, through the switch, with
        // one.
        if (happened == AdEvent.Closed)
            Notified?.Invoke(notice);
        Notified?.Invoke(happened switch
        {
            AdEvent.LoadFailed => notice with { ErrorCode = NoFillCode, Error = NoFill },
            AdEvent.FailedToOpen => notice with { ErrorCode = CannotShowCode, Error = CannotShow },
            _ => notice with { Impression = new(Services.Settings.MaxRevenue, Services.Settings.MaxNetworkName, unitId, kind.ToString()) },
        });
    }
}
