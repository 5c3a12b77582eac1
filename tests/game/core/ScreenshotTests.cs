/*
 * Checks how pictures of the game are named and how a failure to save one is reported.
 */
namespace Breakwater.Tests;

public sealed class ScreenshotTests
{
    /// <summary>
    /// The hour is on the 24-hour clock. On a 12-hour one, 1 and 13 would both read 01 and the two
    /// pictures would share a name.
    /// </summary>
    [Fact]
    public void PicturesOfTheMorningAndOfTheAfternoonHaveNamesOfTheirOwn() =>
        Assert.Equal(
            ["screen-1280x720-300614-011502.png", "screen-1280x720-300614-131502.png"],
            new[] { 1, 13 }.Select(hour => GameplayUtils.ScreenshotName(1280, 720, new DateTime(2030, 6, 14, hour, 15, 2))));

    /// <summary>Each picture has a name of its own: a failure is told once, and again only once a picture has been saved since.</summary>
    [Fact]
    public void AFailedPictureIsToldOnceUntilAnotherIsSaved()
    {
        var disk = new FillingFolder(name => name.StartsWith("screen-", StringComparison.Ordinal));
        using var world = new TestWorld(platform: new Platform { Files = disk });

        // Shots 0 and 3 are told as failures and shots 1 and 4 stay quiet. Shot 2 is saved, which
        // is told as a recovery and makes the next failure news again.
        bool[] saved = [.. new[] { true, true, false, true, true }.Select((full, shot) =>
        {
            disk.IsFull = full;
            return GameplayUtils.SavePicture($"screen-{shot}.png", []);
        })];

        Assert.Equal([false, false, true, false, false], saved);
        Assert.Equal(
            [
                "Cannot save screen-0.png, a picture of the game: the disk is full. The game plays on without it.",
                "Pictures of the game are being saved again.",
                "Cannot save screen-3.png, a picture of the game: the disk is full. The game plays on without it.",
            ],
            world.Log.Messages);
    }
}
