namespace Breakwater.Tests;

/// <summary>The files of the stand-ins, the promotions and the quest export on a real disk, when one of them cannot be read.</summary>
public sealed partial class DamagedDataScenarios
{
    /// <summary>
    /// The kernel answers a read of its own memory at the first byte with a fault of the disk (EIO), as a failing disk would. A link
    /// to it puts that failure behind a name of the folder, as the real disk folder reads it.
    /// </summary>
    private const string FaultyDisk = "/proc/self/mem";

    public static TheoryData<string> ReaderFiles =>
        [LibraryFile, ConsentFile, AppList, AppIcon, GameEventManager.ExportFile];

    /// <summary>It may well be whole the next time: it is neither written over, nor deleted, nor asked for again in this run.</summary>
    [Theory]
    [MemberData(nameof(ReaderFiles))]
    public void AFileThatCannotBeReadForTheMomentIsLeftAsItIs(string file)
    {
        using var folder = new Folder(Played.Value);
        string path = System.IO.Path.Combine(folder.Path, file);
        File.Delete(path);
        File.CreateSymbolicLink(path, FaultyDisk);

        PlayOn(folder, world =>
        {
            // The answer to the notice is asked for only where it is required.
            ConsentStatus consent = file == ConsentFile ? ConsentStatus.Required : ConsentStatus.NotRequired;
            Play(world, services: new ServiceSettings { FirstConsentStatus = consent });
            GameEventManager.Instance.GenerateLevels();
            world.Tick();
        });

        Assert.Equal(FaultyDisk, new FileInfo(path).LinkTarget);
        string[] lines = File.ReadAllLines(System.IO.Path.Combine(folder.Path, "breakwater.log"));
        Assert.Single(lines, line => line.Contains($"{file} cannot be read at the moment", StringComparison.Ordinal));
        Assert.DoesNotContain(
            lines, line => line.StartsWith("ERROR", StringComparison.Ordinal) || line.Contains(nameof(Exception), StringComparison.Ordinal));
        Assert.DoesNotContain(
            File.ReadLines(System.IO.Path.Combine(folder.Path, Journal.FileName)),
            call => call.Contains("\"Consent\"", StringComparison.Ordinal) && call.Contains("\"Show\"", StringComparison.Ordinal));
    }
}
