/*
 * Checks that promotion downloads are answered inside the game and that the platform's own Http is
 * left alone. One test plants a foreign host in the settings or in an icon address, lets the game
 * run, then reads what OutsideWeb recorded, what was sent and what was logged. The other serves
 * pages from a temporary folder, made anew for each case and deleted by Dispose, and compares the
 * error of a single download.
 */
using System.Text;

namespace Breakwater.Tests;

/// <summary>The stand-in for the web, which is the only one the game has.</summary>
public sealed class BuiltInWebTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("breakwater").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// In the first case the list itself is on a foreign host, so its icons are never reached. In
    /// the second the list is answered and only the icon address is foreign.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8000/apps.json?player=42", "https://promo.invalid/icon.png", "127.0.0.1")]
    [InlineData("https://promo.invalid/apps.json", "https://elsewhere.example/icon.png?who=me", "elsewhere.example")]
    public void NoOtherHostIsAskedAndEachIsSaidOnce(string list, string icon, string host)
    {
        var outside = new OutsideWeb();
        var settings = new ServiceSettings { Links = new StoreLinks { appList = list } };
        using Playthrough play = ServicesBench.Start(settings, platform: new Platform { Http = outside }, screen: canvas =>
        {
            // Two apps name the same icon, so the foreign host comes up more than once while only
            // one warning is expected.
            World.Current.Peek<LocalServices>()!.Web.Pages["apps.json"] = () => Encoding.UTF8.GetBytes($$"""
                { "Version": 1, "AppsList-Android": [{ "Id": "a", "IconUrl": "{{icon}}" }, { "Id": "b", "IconUrl": "{{icon}}" }] }
                """);
            canvas.Slot(new NativeAdsHandler(), "Bench", 200f).At(Anchor.Center);
        });

        play.Wait(3f);

        Assert.Empty(outside.Asked);
        Assert.Contains(play.Sent, call => call.Contains(host, StringComparison.Ordinal));
        Assert.Equal(
            [$"Nothing was sent to {host}: only promo.invalid answers, inside the game."],
            play.Log.Warnings.Where(line => line.Contains(host, StringComparison.Ordinal)));
        Assert.False(play.World.Platform.Files.Exists("NativeAds_0.png"));
    }

    [Theory]
    [InlineData("apps.json", "")]
    [InlineData("big.png", "The page big.png is larger than 4 MB")]
    [InlineData("pipe", "The page pipe is not a regular file")]
    public void AFolderOfPagesAnswersWithSmallRegularFilesAlone(string page, string error)
    {
        File.WriteAllText(Path.Combine(folder, "apps.json"), """{ "Version": 1 }""");
        // One byte over the limit: (4 << 20) + 1 is 4,194,305. The block closes the file before
        // the game opens it.
        using (FileStream big = File.Create(Path.Combine(folder, "big.png")))
            big.SetLength((4 << 20) + 1);
        ServicesFileTests.MakePipe(Path.Combine(folder, "pipe"));
        using Playthrough play = ServicesBench.Start(new ServiceSettings { PromoFolder = folder });

        Download download = play.Services.Web.Get(StoreLinks.BuiltInSite + page);
        // Opening a pipe that nobody writes to can block for good, so the wait runs where a hang
        // is noticed.
        ServicesFileTests.PlayWhereAHangShows(() => play.Until(() => download.IsDone));

        Assert.Equal(error, download.Error);
    }

    /// <summary>The machine's own web, which must never be asked.</summary>
    private sealed class OutsideWeb : IHttp
    {
        public List<string> Asked { get; } = [];

        public Download Get(string address)
        {
            // The request is noted and then succeeds with no bytes, so a leak shows in Asked and
            // not as a failed download.
            Asked.Add(address);
            var download = new Download();
            download.Succeed([]);
            return download;
        }
    }
}
