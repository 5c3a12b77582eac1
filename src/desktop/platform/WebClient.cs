/*
 * Hands back a Download at once and lets Fetch settle it later with bytes or an error message, all
 * requests sharing one client.
 */
namespace Breakwater.Desktop;

/// <summary>Real downloads, each bounded in size and time.</summary>
public sealed class WebClient : IHttp, IDisposable
{
    /// <summary>
    /// 4 × 1,048,576 = 4,194,304 bytes; a longer body makes GetByteArrayAsync throw an
    /// HttpRequestException, which Fetch turns into a failed download.
    /// </summary>
    private const int LargestDownload = 4 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // Most runs download nothing, and need not pay for a client.
    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestDownload });

    public Download Get(string address)
    {
        var download = new Download();
        if (Links.Parse(address) is { } uri)
            _ = Fetch(uri, download);
        else
            download.Fail($"\"{address}\" is not a web address.");
        return download;
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task Fetch(Uri address, Download download)
    {
        try
        {
            // The rest may run on a pool thread, so the download can be settled on another thread
            // than Get's caller. A timeout arrives as an OperationCanceledException.
            download.Succeed(await client.Value.GetByteArrayAsync(address).ConfigureAwait(false));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            download.Fail(error.Message);
        }
    }
}
