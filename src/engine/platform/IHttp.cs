namespace Breakwater.Engine;

/// <summary>Fetches web addresses.</summary>
public interface IHttp
{
    /// <summary>Never throws: a failure ends the download with an error.</summary>
    Download Get(string address);
}

/// <summary>Fails every request.</summary>
public sealed class OfflineHttp : IHttp
{
    public Download Get(string address)
    {
        var download = new Download();
        download.Fail("There is no network.");
        return download;
    }
}
