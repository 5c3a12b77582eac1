/*
 * Puts a services file in a temporary folder, swaps it for things that must not be read, and
 * checks that the running game keeps its last settings and warns once for each reason. While a
 * pipe or an endless device stands at the path, the frames run on a thread of their own, so that a
 * blocked read fails the test. The UTF-16 cases load their file directly, without a scene.
 */
using System.Diagnostics;

namespace Breakwater.Tests;

/// <summary>The services file, which the game reads again every second while it runs.</summary>
public sealed class ServicesFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("breakwater").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    internal static void MakePipe(string path)
    {
        using Process maker = Process.Start("mkfifo", [path]);
        // ExitCode throws while the process still runs, so the wait comes first.
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
    }

    [Fact]
    public void AFileThatMustNotBeReadIsSaidOnceAndTheLastSettingsHold()
    {
        string file = Path.Combine(folder, "services.json");
        File.WriteAllText(file, """{ "device": { "isOnline": false } }""");
        using Playthrough play = ServicesBench.Start();
        play.Services.FollowReachability(file);
        // Going offline proves that the file has been read once, so there are last settings to
        // hold.
        play.Until(() => !Device.Current.IsOnline);

        Replace(file, () => MakePipe(file));
        PlayWhereAHangShows(() => play.Wait(3f));
        // The pipe and this device are refused for the same reason, so the two together may add
        // one warning.
        Replace(file, () => File.CreateSymbolicLink(file, "/dev/zero"));
        PlayWhereAHangShows(() => play.Wait(3f));
        Replace(file, () =>
        {
            using FileStream huge = File.Create(file);
            // SetLength makes the file one byte too large without writing its contents.
            huge.SetLength(ServiceSettings.LargestFile + 1);
        });
        play.Wait(3f);
        Assert.False(Device.Current.IsOnline);

        // A good file must still be picked up after the three bad ones.
        Replace(file, () => File.WriteAllText(file, """{ "device": { "isOnline": true } }"""));
        play.Until(() => Device.Current.IsOnline);
        string[] reasons = ["is not a regular file", "is larger than 1 MB"];
        Assert.Equal(
            reasons.Select(reason => $"The services file {file} {reason}; the game keeps the settings it last read."),
            play.Log.Warnings.Where(line => line.StartsWith("The services file", StringComparison.Ordinal)));
    }

    /// <summary>An editor's "Unicode", UTF-16 in either order after its mark, is as plain as UTF-8.</summary>
    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    public void AFileSavedAsUtf16IsRead(string encoding)
    {
        string file = Path.Combine(folder, "services.json");
        var text = System.Text.Encoding.GetEncoding(encoding);
        // GetBytes leaves the byte order mark out, so the preamble is put in front by hand.
        File.WriteAllBytes(file, [.. text.GetPreamble(), .. text.GetBytes("""{ "device": { "isOnline": false } }""")]);

        Assert.False(ServiceSettings.Load(file).Device.IsOnline);
    }

    private static void Replace(string file, Action make)
    {
        // The old entry goes first: a pipe or link cannot be made over an existing path, and
        // writing through the link would reach its target.
        File.Delete(file);
        make();
    }

    // A frame that waits on a pipe never ends, so the frames are played on a thread of their own, where that can be seen.
    internal static void PlayWhereAHangShows(Action frames)
    {
        Exception? failure = null;
        var player = new Thread(() =>
        {
            try
            {
                frames();
            }
            catch (Exception error)
            {
                // An exception that escaped the thread would end the test process, so it is kept
                // and thrown again after the join.
                failure = error;
            }
        })
        { IsBackground = true };
        player.Start();
        Assert.True(player.Join(RealProcess.Patience), "A frame waited on a file that never ends.");
        if (failure is not null)
            throw failure;
    }
}
