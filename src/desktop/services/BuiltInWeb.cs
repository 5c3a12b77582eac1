namespace Breakwater.Desktop;

/// <summary>
/// The only web there is: the built-in host answers inside the process, and every other address is unreachable, so that nothing in a
/// downloaded list or a services file can make the game send a request. Links to other hosts still go to the player's browser.
/// </summary>
public sealed class BuiltInWeb : IHttp, IAddressOpener
{
    /// <summary>Bytes: far more than a list or an icon needs.</summary>
    private const int LargestPage = 4 << 20;

    private readonly LocalServices services;
    private readonly IAddressOpener outerOpener;

    internal BuiltInWeb(LocalServices services, IAddressOpener outerOpener)
    {
        (this.services, this.outerOpener) = (services, outerOpener);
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
        if (uri is not null && uri.Host != StoreLinks.BuiltInHost)
        {
            string line = $"Nothing was sent to {uri.Host}: only {StoreLinks.BuiltInHost} answers, inside the game.";
            Notices.Current.Tell("refused host " + uri.Host, LogLevel.Warning, line);
        }


        var download = new Download();
        services.Completer.After(services.Settings.HttpSeconds, () =>
        {
            if (uri is null || uri.Host != StoreLinks.BuiltInHost || !Device.Current.IsOnline)
                download.Fail("Cannot reach the address");
            else
                Answer(uri.AbsolutePath.TrimStart('/'), download);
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

    private void Answer(string path, Download download)
    {
        try
        {
            if (Read(path) is { } bytes)
                download.Succeed(bytes);
            else
                download.Fail("404 Not Found");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            download.Fail(error is RefusedFileException ? $"The page {path} {error.Message}" : "Cannot read the page");
        }
    }

    /// <summary>Null for a page that is not there.</summary>
    private byte[]? Read(string path)
    {
        if (services.Settings.PromoFolder is not { } folder)
            return Pages.GetValueOrDefault(path)?.Invoke();
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? RegularFile.ReadAll(file, LargestPage) : null;
    }
}
