/*
 * Checks how promotions load their list and icons, cache them, and lead to the store. Most tests
 * build a small screen with ServicesBench.Start, replace pages of the built-in web inside the
 * screen callback before the slot is added, and let the game run for a few seconds. They then
 * count cached files by prefix and look at the calls sent, the warnings and the pictures shown.
 * Restart builds the screen again over the same files, which is how a later run with a filled
 * cache is played.
 */
using System.Text;

namespace Breakwater.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// Left open after "id=", so a test appends the escaped app name and the closing bracket, or
    /// matches by the beginning alone.
    /// </summary>
    private const string StorePage = "Browser.Open(https://promo.invalid/store/apps/details?id=";

    [Fact]
    public void ASlotAndThePageCacheTheirIconsAndFollowAHigherVersion()
    {
        // The screen callback captures this variable and runs again at each restart. It is null
        // for the first two runs, which keep the usual list, and set before the third.
        byte[]? newList = null;
        using Playthrough play = ServicesBench.Start(screen: canvas =>
        {
            if (newList is not null)
                World.Current.Peek<LocalServices>()!.Web.Pages["apps.json"] = () => newList;
            SlotAndPage(canvas);
        });

        play.Wait(2f).Click("More").Wait(0.5f).Picture("more-games");
        // These are the cached icons of the slot, those of the page, and the entries on the page.
        // With the shorter list they fall to two each, so icons of apps that left the list are
        // deleted.
        Assert.Equal((4, 5, 4), (CachedIcons(play, "NativeAds_"), CachedIcons(play, "MoreAppIcon_"), Entries()));
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        // Forgets the downloads of the first run, so that an icon fetched after the restart would
        // stand out.
        play.Sent.Clear();
        play.Restart().Wait(2f);
        Assert.DoesNotContain(play.Sent, call => call.Contains("icons/", StringComparison.Ordinal));

        newList = PromotedApps.ListFile(version: 2, PromotedApps.Others.Skip(2));
        play.Restart().Wait(2f).Click("NativeAdsHandler/App").Picture("store-notice");
        Assert.Equal((2, 2, 2), (CachedIcons(play, "NativeAds_"), CachedIcons(play, "MoreAppIcon_"), Entries()));
        // The file name was already in use under the old list, so its bytes are compared to show
        // that the icon was replaced.
        Assert.Equal(PromotedApps.Others[2].IconFile, play.World.Platform.Files.Read("NativeAds_0.png"));
        // Two apps are left and the slot may show either, but the click must open exactly one
        // store page.
        Assert.Matches("mossyforge|nightferry", Assert.Single(play.Sent, call => call.StartsWith(StorePage, StringComparison.Ordinal)));
    }

    /// <param name="isInNoEncoding">The broken cache is in no encoding that the game reads, and is set aside before the download.</param>
    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://promo.invalid/missing.png", false)]
    [InlineData("https://promo.invalid/missing.png", true)]
    [InlineData("https://promo.invalid/apps.json", false)]
    public void AHostileListOverABrokenCacheLeavesNoIconAndCannotSteerTheLink(string iconAddress, bool isInNoEncoding)
    {
        using Playthrough play = ServicesBench.Start(screen: canvas =>
        {
            // The text breaks off in the middle and claims version 9. Had that number been
            // believed, the downloaded list of version 1 would have seemed out of date.
            const string Broken = """{ "Version": 9, "AppsL""";
            Platform.Current.Files.Write("Link3.json", isInNoEncoding ? Encoding.UTF32.GetBytes(Broken) : Encoding.UTF8.GetBytes(Broken));
            // A good icon lies beside the broken list. It belongs to no app that can still be
            // read, so it must be gone at the end as well.
            Platform.Current.Files.Write("Link3_0.png", PromotedApps.All[0].IconFile);
            World.Current.Peek<LocalServices>()!.Web.Pages["apps.json"] = () =>
                Encoding.UTF8.GetBytes($$"""{ "Version": 1, "AppsList-Android": [{ "Id": "a&b c#", "IconUrl": "{{iconAddress}}" }] }""");
            canvas.Slot(new GameLinkHandler3(), "Bench", 200f).At(Anchor.Center);
        });

        play.Wait(2f).Click("GameLinkHandler3/App");

        Assert.Equal(0, CachedIcons(play, "Link3_") + CachedIcons(play, "LinkMainMenu_"));
        // The app's name is escaped in the link: & becomes %26, the space %20 and # %23, so it
        // cannot add a parameter or cut the address short.
        Assert.Contains(StorePage + "a%26b%20c%23)", play.Sent);
    }

    /// <summary>
    /// Of 40 apps the first 16 are taken, and numbers 1 (1025 wide) and 2 (2048 high) are left out
    /// for their size: 16 - 2 = 14.
    /// </summary>
    [Fact]
    public void AListCostsAtMostSixteenAppsWithPicturesOfAtMost1024ASide()
    {
        (int Width, int Height)[] sizes = [.. Enumerable.Range(0, 40).Select(app => app switch { 1 => (1025, 1), 2 => (1, 2048), _ => (8, 8) })];
        using Playthrough play = ServicesBench.Start(screen: canvas =>
        {
            BuiltInWeb web = World.Current.Peek<LocalServices>()!.Web;
            web.Pages["apps.json"] = () => Encoding.UTF8.GetBytes($$"""
                { "Version": 1, "AppsList-Android": [{{string.Join(", ", sizes.Index().Select(app =>
                    $$"""{ "Id": "app{{app.Index}}", "IconUrl": "https://promo.invalid/p/{{app.Index}}.png" }"""))}}] }
                """);
            // The loop variables are new in each round, so each page function keeps its own number
            // and size although it runs later.
            foreach ((int app, (int width, int height)) in sizes.Index())
                web.Pages[$"p/{app}.png"] = () => Texture.FromFunction(width, height, _ => Color.White).ToPng();
            SlotAndPage(canvas);
        });

        play.Wait(3f);

        Assert.Equal((14, 14), (CachedIcons(play, "MoreAppIcon_"), Entries()));
        // Counting starts at zero, so p/16.png is the seventeenth picture and the first beyond the
        // limit.
        Assert.DoesNotContain(play.Sent, call => call.Contains("p/16.png", StringComparison.Ordinal));
        // Two pictures are too large but only the first is named; the last words of the warning
        // cover the other.
        Assert.Equal(
            "Left out the promotion picture at https://promo.invalid/p/1.png, which is 1025 x 1 pixels: 1024 on a side is the most, " +
            "and any other as large is left out too.",
            Assert.Single(play.Log.Warnings, line => line.Contains("promotion picture", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The disk is full from the first frame, so neither a list nor an icon is stored. Once there
    /// is room, a restart must fill the cache as usual.
    /// </summary>
    [Fact]
    public void AFullDiskCostsThePromotionsOnePlainLineAndTheyTryAgainNextRun()
    {
        // Only the files of the promotions are refused, so that other saves of the game add no
        // warnings of their own.
        var disk = new FillingFolder(name => name.StartsWith("Lumark_", StringComparison.Ordinal) ||
            name.StartsWith("Link", StringComparison.Ordinal) || name.Contains("Icon_", StringComparison.Ordinal) ||
            name.StartsWith("NativeAds_", StringComparison.Ordinal))
        { IsFull = true };
        using Playthrough play = ServicesBench.Start(platform: new Platform { Files = disk }, screen: SlotAndPage);

        play.Wait(2f);
        Assert.Matches(
            "^Cannot save [A-Za-z_]+\\.json for the promotions: the disk is full\\. They keep what they had\\.$",
            Assert.Single(play.Log.Warnings, line => line.Contains("promotions", StringComparison.Ordinal)));
        Assert.Equal((0, 0), (CachedIcons(play, "NativeAds_"), CachedIcons(play, "MoreAppIcon_")));

        disk.IsFull = false;
        play.Restart().Wait(2f);
        Assert.Equal((4, 5), (CachedIcons(play, "NativeAds_"), CachedIcons(play, "MoreAppIcon_")));
    }

    /// <summary>
    /// A disk that takes the lists but no icon costs one plain warning for them all, and every icon is shown all the same in this run,
    /// in the slot that has to tell of an icon that is not a picture too.
    /// </summary>
    [Fact]
    public void AFullDiskCostsTheIconsOneLineAndTheyAreShownAllTheSame()
    {
        // The lists can be saved here and just the icons are refused, unlike in the test above.
        var disk = new FillingFolder(name => name.Contains("Icon_", StringComparison.Ordinal) ||
            name.StartsWith("SelfCrossPromo_", StringComparison.Ordinal))
        { IsFull = true };
        using Playthrough play = ServicesBench.Start(platform: new Platform { Files = disk }, screen: canvas =>
        {
            canvas.Slot(new SelfCrossPromotionHandler(), "Bench", 200f).At(Anchor.Left, 60f);
            canvas.MoreAppsPage(canvas.Button("More").At(Anchor.Right, 60f));
        });

        // Ticked by hand, as the playthrough would stop at the first error.
        List<string> errors = [];
        // Runs two seconds of frames and takes the errors out of the log after each one, so that
        // they can all be compared at the end.
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            play.World.Tick();
            errors.AddRange(play.Log.TakeErrors());
        }

        Assert.Empty(errors);
        // The slot and the page both fail to save icons, yet they share this one warning.
        Assert.Single(play.Log.Warnings, line => line.StartsWith("Cannot save ", StringComparison.Ordinal));
        Assert.Equal((0, 0), (CachedIcons(play, "SelfCrossPromo_"), CachedIcons(play, "MoreAppIcon_")));
        // With no icon file in the folder, the pictures shown here and in the entries below must
        // come from the downloaded bytes.
        Assert.NotNull(Scenes.Find<SelfCrossPromotionHandler>()!.PromoImage.Sprite);
        List<ItemView> entries = Scenes.FindAll<ItemView>(includeInactive: true);
        Assert.Equal(4, entries.Count);
        Assert.All(entries, entry => Assert.NotNull(entry.icon.Sprite));
    }

    /// <summary>
    /// Follows the slides by which pictures are active: two at once while one wipes over the other,
    /// and one at rest.
    /// </summary>
    [Fact]
    public void ASlideshowWipesThroughTheAppsAndStartsAgainWhenReopened()
    {
        Widget frame = null!;
        using Playthrough play =
            ServicesBench.Start(screen: canvas => frame = canvas.MenuPromotion(MenuName.MainMenu, 400f).At(Anchor.Center));
        // Gives the positions of the active pictures, so [0, 1] means that the second slide is
        // wiping over the first.
        int[] Showing() => [.. frame.Object.GetAllBelow<Picture>(includeInactive: true).Index().Where(slide =>
            slide.Item.Object.Active).Select(slide => slide.Index)];

        play.Until(() => Showing() is [0, 1]).Strip("wipe", frames: 4, apart: 0.2f).Until(() => Showing() is [1], within: 0.4f);
        // The next wipe has to begin between 2.8 and 3.2 seconds after the last one ended.
        play.Wait(2.8f).Until(() => Showing() is [1, 2], within: 0.4f);
        // Switching the frame off in the middle of a wipe and on again must leave no half-shown
        // slide, and must begin at the first.
        frame.Object.Active = false;
        frame.Object.Active = true;
        Assert.Equal([0], Showing());

        play.Click("Promotion/App");
        Assert.Contains("Firebase.LogEvent(cp_mainmenu_app_sky_cart_2)", play.Sent);
    }

    /// <summary>
    /// When the probe answers, each of the three pictures becomes a slideshow of four, which makes
    /// 12. When it fails, the three stay as they were.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 3)]
    public void ThreePicturesBecomeThreeSlideshowsUnlessTheProbeFails(bool probeAnswers, int expectedPictures)
    {
        StackLayout row = null!;
        using Playthrough play = ServicesBench.Start(screen: canvas =>
        {
            // Without its page the probe's download fails, which stands for a game that is
            // offline.
            if (!probeAnswers)
                World.Current.Peek<LocalServices>()!.Web.Pages.Remove("probe");
            row = canvas.Row("Apps").At(Anchor.Center);
            List<Picture> pictures =
                [.. Enumerable.Range(0, 3).Select(_ => row.Box("Frame").Sized(200f).Picture("App", Icons.Apps).Fill())];
            canvas.Box("Placeholder").Add(new CP_Get { Images = pictures, Buttons = [.. pictures.Select(picture => picture.Clickable())] });
        });

        List<Picture> slides = play.Wait(5f).Widget("Apps").Object.GetAllBelow<Picture>(includeInactive: true);

        Assert.Equal(expectedPictures, slides.Count);
        // Works in both directions: the placeholder icon must be gone from each slide if the probe
        // answered, and still be there if it did not.
        Assert.All(slides, slide => Assert.Equal(probeAnswers, slide.Sprite != Icons.Apps));
        // Stopped before the fills are noted, so that equal fills four seconds later show that no
        // wipe is still running.
        Scenes.FindAll<CP_Get>().ForEach(placeholder => placeholder.StopAnimation());
        List<float> fills = slides.ConvertAll(slide => slide.Fill);
        play.Wait(4f);
        Assert.Equal(fills, slides.Select(slide => slide.Fill));
    }

    [Fact]
    public void OnlyTheSecondSiblingsLinkAsksForEnglish()
    {
        using Playthrough play = ServicesBench.Start();
        // The four methods are joined into one delegate, which calls them in the order written.
        // The last four calls sent can therefore be compared in that order.
        CrossPromotion links = new SceneObject("Links").Add<CrossPromotion>();
        ((Action)links.OpenSiblingApp1 + links.OpenSiblingApp2 + links.OpenSiblingApp3 + links.OpenSiblingApp4)();

        string[] pages = ["skycart2", "reefrunner&hl=en", "mossyforge", "nightferry"];
        Assert.Equal(pages.Select(page => $"{StorePage}games.breakwater.{page})"), play.Sent.TakeLast(4));
    }

    /// <summary>
    /// Puts the slot and the button of the page on one canvas, so that both kinds of cache are
    /// tested in the same run.
    /// </summary>
    private static void SlotAndPage(Canvas canvas)
    {
        canvas.Slot(new NativeAdsHandler(), "Bench", 200f).At(Anchor.Left, 60f);
        canvas.MoreAppsPage(canvas.Button("More").At(Anchor.Right, 60f));
    }

    /// <summary>
    /// Counts by file name, whether or not the file is a sound picture. The folder must be a
    /// FillingFolder or a MemoryFolder, as the cast fails on another kind.
    /// </summary>
    private static int CachedIcons(Playthrough play, string prefix) =>
        (play.World.Platform.Files is FillingFolder disk ? disk.Names : ((MemoryFolder)play.World.Platform.Files).Names)
            .Count(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Counts inactive entries too, so the page need not be open.
    /// </summary>
    private static int Entries() => Scenes.FindAll<ItemView>(includeInactive: true).Count;
}
