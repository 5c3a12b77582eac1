namespace Breakwater.Desktop;

/// <summary>
/// What the two stand-in networks have in common: loads that turn out as the settings say, and views and cards on the surface.
/// </summary>
internal abstract class LocalNetwork(LocalServices services, NetworkSettings settings, string name)
{
    protected const string NoFill = "No fill";
    protected const string CannotShow = "The ad could not be shown";

    private readonly Dictionary<AdKind, int> loadsSoFar = [];

    protected LocalServices Services => services;

    protected void Record(string call, params object?[] arguments) => services.Journal.Record(name, call, arguments);

    /// <summary>Calls back from the worker, after every call that was asked for earlier.</summary>
    protected void Tell(Action callback) => services.Completer.FromWorker(0f, callback);

    protected void TellLater(Action callback) => services.Completer.FromWorker(settings.LoadSeconds, callback);

    /// <summary>Decides how a load turns out, and says so on the main thread once its time has passed.</summary>
    protected void Load(AdKind kind, Action<AdOutcome> done)
    {
        int earlier = loadsSoFar.GetValueOrDefault(kind);
        loadsSoFar[kind] = earlier + 1;
        AdOutcome outcome = settings.Outcomes.GetValueOrDefault(kind) is { Length: > 0 } script
            ? script[Math.Min(earlier, script.Length - 1)]
            : AdOutcome.Fill;
        services.Completer.After(settings.LoadSeconds, () => done(Device.Current.IsOnline ? outcome : AdOutcome.Error));
    }

    protected void ShowCard(AdKind kind, AdOutcome loadedAs, Action<AdEvent> notify)
    {
        void TellEvent(AdEvent happened) => Tell(() => notify(happened));

        if (loadedAs != AdOutcome.Fill || !services.Surface.ShowCard(name, kind, TellEvent))
            TellEvent(AdEvent.FailedToOpen);
    }

    protected Placard CreatePlacard(AdKind kind, AdSize size, Vector2 anchor, Vector2 offset, Action<AdEvent> notify)
    {
        void TellEvent(AdEvent happened) => Tell(() => notify(happened));

        return new Placard(
            this, kind, services.Surface.AddView(name, kind, size, anchor, offset, () => TellEvent(AdEvent.Clicked)), TellEvent);
    }

    /// <summary>A banner or an MREC. It is drawn only when both loaded and shown, and pays when first drawn.</summary>
    protected sealed class Placard(LocalNetwork network, AdKind kind, Picture picture, Action<AdEvent> tell)
    {
        private bool loaded;
        private bool shown;
        private bool paid;

        public void Load() => network.Load(kind, outcome =>
        {
            if (!picture.IsAlive())
                return;
            loaded = outcome == AdOutcome.Fill;
            tell(loaded ? AdEvent.Loaded : AdEvent.LoadFailed);
            Show(shown);
        });

        public void Show(bool show)
        {
            shown = show;
            picture.Object.Active = shown && loaded;
            if (paid || !picture.Object.ActiveInScene)
                return;
            paid = true;
            tell(AdEvent.Impression);
            tell(AdEvent.Paid);
        }

        public void Destroy() => picture.Object.DestroyNow();
    }
}
