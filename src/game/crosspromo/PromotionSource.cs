namespace Lumark.SelfCrossPromo;

/// <summary>
/// What every promotion does with its app list: it shows the cached one at once, looks for a higher version once a run, and fetches
/// whatever icons it lacks, one at a time.
/// </summary>
public abstract class PromotionSource : Component
{
    public bool logOn;
    public string configFileUrl = "";

    public abstract PromoFiles Files { get; }

    protected CrossPromoDescriptor? _currentDesc { get; private set; }

    /// <summary>The stored list could not be read for the moment: it and its icons are left as they are in this run.</summary>
    private bool listIsAway;

    /// <summary>A list stood at its name in this run, read or set aside: the icons beside it belong to some list.</summary>
    private bool hadList;

    /// <summary>Null for a kind that never logs.</summary>
    protected abstract string? LogPrefix { get; }

    protected virtual bool KeepsRunningApp => false;

    private static DataFolder Folder => DataFolder.Current;

    /// <summary>The kinds that have started a download in this run.</summary>
    private static HashSet<Type> UpdatesChecked => World.Shared<UpdateMarks>().Kinds;

    /// <summary>Addresses of the pictures too large to be shown in this run, whichever kind met them.</summary>
    private static HashSet<string> RefusedPictures => World.Shared<UpdateMarks>().RefusedPictures;

    /// <summary>The icons that could not be read for the moment in this run, which are left as they are.</summary>
    private static HashSet<string> AwayIcons => World.Shared<UpdateMarks>().AwayIcons;

    public void checkForUpdates()
    {
        UpdatesChecked.Add(GetType());
        Run(DownloadJsonDescriptor());
    }

    public void loadConfig()
    {
        hadList |= Files.ConfigFileExists();
        string? json = Folder.ReadText(Files.GetSettingsFilePath(), out string? passing);
        listIsAway = passing is not null;
        _currentDesc = json is null ? null : Parse(json);
    }

    /// <param name="forceReplace">Fetches every icon again.</param>
    public IEnumerable<Wait> updateUI(bool forceReplace)
    {
        if (_currentDesc is not { } list)
        {
            Complain("desciptor is NULL");
            yield break;
        }

        yield return Wait.For(Run(Display(list, forceReplace)));
        if (!forceReplace && !UpdatesChecked.Contains(GetType()))
            checkForUpdates();
    }

    protected abstract IEnumerable<Wait> Display(CrossPromoDescriptor list, bool refresh);

    /// <summary>Most kinds keep their failures to themselves.</summary>
    protected virtual void Complain(string problem) { }

    protected virtual void OnIconDownloaded(bool succeeded) { }

    /// <summary>Whether the icon was left out for its size, or as it could not be read for the moment: that has been said already.</summary>
    protected bool IsLeftOut(CrossPromoDescriptor list, int index) =>
        list.Items[index].IconUrl is { } address && RefusedPictures.Contains(address) || AwayIcons.Contains(Files.GetImagePath(index));

    // A cached list that cannot be read counts as absent, or it would block every later download.
    protected override void OnStarted()
    {
        loadConfig();
        if (_currentDesc is null)
            checkForUpdates();
        else
            Run(updateUI(forceReplace: false));
        Trace("data path: " + Files.GetSettingsFilePath());
    }

    /// <summary>Ends with whether the icon is at hand.</summary>
    protected RoutineWithResult<bool> FetchIcon(CrossPromoDescriptor list, int index, bool refresh) =>
        new(this, report => downloadImage(list.Items[index].IconUrl, Files.GetImagePath(index), refresh, report));

    protected IEnumerable<Wait> FetchIcons(CrossPromoDescriptor list, bool refresh) =>
        Enumerable.Range(0, list.AppsCount).Select(index => Wait.For(FetchIcon(list, index, refresh)));

    private IEnumerable<Wait> DownloadJsonDescriptor()
    {
        Download download = Platform.Current.Http.Get(configFileUrl);
        yield return Wait.For(download);
        if (download.Error.Length > 0)
        {
            Complain("WWW error: " + download.Error);
            yield break;
        }

        Trace("Descriptor downloaded");
        yield return Wait.For(Run(updateNativeAds(download.Text)));
    }

    private IEnumerable<Wait> updateNativeAds(string responseJson)
    {
        if (Parse(responseJson) is not { } offered)
        {
            Complain("Error parsing downloaded descriptor file");
            yield break;
        }

        // Another of this kind may have stored a list while this one was downloading.
        bool showsNothing = _currentDesc is null;
        if (showsNothing)
            loadConfig();
        if (listIsAway)
            yield break;
        if (_currentDesc?.Version >= offered.Version)
        {
            Trace("Downloaded version is not new.");
            if (showsNothing)
                yield return Wait.For(Run(updateUI(forceReplace: false)));
            yield break;
        }

        // Icons left beside a list that could not be read belong to nobody knows which apps.
        bool refresh = hadList || Files.ConfigFileExists();
        if (!refresh)
            Trace("First time file load");
        for (int surplus = offered.AppsCount; surplus < _currentDesc?.AppsCount; surplus++)
            PromoFiles.Delete(Files.GetImagePath(surplus));
        if (!Folder.WriteText(Files.GetSettingsFilePath(), responseJson, PromoFiles.Use))
            yield break;
        _currentDesc = offered;
        yield return Wait.For(Run(updateUI(refresh)));
    }

    private IEnumerable<Wait> downloadImage(string? address, string file, bool refresh, Action<bool> report)
    {
        // Only a file that can be read is at hand: whatever else stands at its name is set aside, and a download takes its place. One
        // that cannot be read for the moment may well be whole, and is left alone.
        if (!refresh && (PromoFiles.ReadCached(file, out bool isAway) is not null || isAway))
        {
            if (isAway)
                AwayIcons.Add(file);
            report(!isAway);
            yield break;
        }

        // The old icon goes first: whatever happens next, it must not stand for the app that now has its place.
        PromoFiles.Delete(file);
        Download? download = Links.Parse(address) is { } uri ? Platform.Current.Http.Get(uri.AbsoluteUri) : null;
        if (download is not null)
            yield return Wait.For(download);

        string error = download?.Error ?? "not a web address";
        bool succeeded = error.Length == 0 && !Refuses(address!, download!.Bytes) &&
            Texture.Decode(download.Bytes, PromoFiles.LargestSide) is not null;
        if (succeeded)
            PromoFiles.Save(file, download!.Bytes);
        else if (error.Length > 0)
            Complain("WWW error: " + error);
        OnIconDownloaded(succeeded);
        report(succeeded);
    }

    // Told by its header, before it is decoded. Only the first is said, as a bad list tends to hold many.
    private static bool Refuses(string address, byte[] picture)
    {
        if (Texture.SizeOf(picture) is not (int width, int height) || Math.Max(width, height) <= PromoFiles.LargestSide)
            return false;
        if (RefusedPictures.Add(address))
        {
            Notices.Current.Tell(
                "promotion pictures left out",
                LogLevel.Warning,
                $"Left out the promotion picture at {address}, which is {width} x {height} pixels: {PromoFiles.LargestSide} " +
                    "on a side is the most, and any other as large is left out too.");
        }

        return true;
    }

    private CrossPromoDescriptor? Parse(string json)
    {
        var list = CrossPromoDescriptor.parseResponse(json, KeepsRunningApp);
        if (list is null)
            Complain("Json parse error");
        return list;
    }

    private void Trace(string line)
    {
        if (logOn && LogPrefix is not null)
            Log.Info(LogPrefix + line);
    }

    private sealed class UpdateMarks
    {
        public HashSet<Type> Kinds { get; } = [];

        public HashSet<string> RefusedPictures { get; } = [];

        public HashSet<string> AwayIcons { get; } = [];
    }
}
