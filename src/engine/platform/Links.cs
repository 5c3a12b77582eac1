namespace Breakwater.Engine;

/// <summary>The one way from the game to a web page.</summary>
public static class Links
{
    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Anything but a web address, such as an empty setting, is logged and not opened.</summary>
    public static void OpenUrl(string? address)
    {
        if (Parse(address) is { } uri)
            Platform.Current.Opener.Open(uri);
        else
            Log.Info($"Not opening \"{address}\": it is not a web address.");
    }
}
