namespace Breakwater.Desktop;

/// <summary>Answers for the built-in host inside the process, and passes every other address on to the machine.</summary>
public sealed class BuiltInWeb : IHttp, IAddressOpener
{
    private readonly LocalServices services;
    private readonly IHttp outerHttp;
    private readonly IAddressOpener outerOpener;

    internal BuiltInWeb(LocalServices services, IHttp outerHttp, IAddressOpener outerOpener)
    {
        (this.services, this.outerHttp, this.outerOpener) = (services, outerHttp, outerOpener);
        foreach (PromotedApp app in PromotedApps.All)
            Pages[PromotedApps.IconPath(app)] = () => app.IconFile;
    }

    /// <summary>What the host serves, by path.</summary>
    public Dictionary<string, Func<byte[]>> Pages { get; } = new()
    {
        ["probe"] = () => [],
        ["apps.json"] = () => PromotedApps.ListFile(version: 1, PromotedApps.All),
    };

    public Download Get(string address)
    {
        services.Journal.Record("Http", "Get", address);
        Uri? uri = Links.Parse(address);
        if (uri is not null && uri.Host != StoreLinks.BuiltInHost && Device.Current.IsOnline)
            return outerHttp.Get(address);

        var download = new Download();
        services.Completer.After(services.Settings.HttpSeconds, () =>
        {
            if (uri is null || !Device.Current.IsOnline)
                download.Fail("Cannot reach the address");
            else if (Read(uri.AbsolutePath.TrimStart('/')) is { } bytes)
                download.Succeed(bytes);
            else
                download.Fail("404 Not Found");
        });
        return download;
    }

    public void Open(Uri address)
    {
        services.Journal.Record("Browser", "Open", address.AbsoluteUri);
        if (address.Host == StoreLinks.BuiltInHost)
            services.Surface.ShowNotice(
                "NO SUCH PAGE", $"This link is make-believe, and nothing has left your machine.\n\n{address.AbsoluteUri}", "OK");
        else
            outerOpener.Open(address);
    }

    private byte[]? Read(string path)
    {
        if (services.Settings.PromoFolder is not { } folder)
            return Pages.GetValueOrDefault(path)?.Invoke();
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
