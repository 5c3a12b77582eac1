using System.Text.Json;

namespace Breakwater.Tests;

/// <summary>
/// The rule for the two copies of the preferences, on a real disk, member by member: which copy is the newer, what the older copy
/// holds for the gems (a value that reads, one that does not, none, or nothing that can be read just now), and whether the newer
/// copy's gems can be read. The main copy is the newer by a tie, as between files written before saves were numbered, and the last
/// good copy by the number of its save. The older copy's file always reads as written the day after, as after a restore or with a
/// clock that is wrong, since the files' times play no part.
/// </summary>
public sealed class PreferenceCopiesTests : IDisposable
{
    private const string Main = "preferences.json", Backup = "preferences.backup.json";

    /// <summary>Reading it fails with a fault of the disk, as a disk that is failing does for a while.</summary>
    private const string FaultyDisk = "/proc/self/mem";

    private readonly string path = Directory.CreateTempSubdirectory("breakwater").FullName;
    private readonly MemoryLog log = new();

    public static TheoryData<string, Older, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, Older, bool>();
            foreach (string newer in new[] { Main, Backup })
            {
                foreach (Older older in Enum.GetValues<Older>())
                {
                    cases.Add(newer, older, true);
                    cases.Add(newer, older, false);
                }
            }

            return cases;
        }
    }

    public void Dispose() => Directory.Delete(path, recursive: true);

    /// <param name="whole">Whether the newer copy's gems can be read: they are "lots" where not, a text where a whole number belongs.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachMemberIsTheNewerCopysWhereItCanBeReadAndTheOlderCopysOnlyWhereThatCannot(string newer, Older held, bool whole)
    {
        string older = newer == Main ? Backup : Main;
        string gems = whole ? "700" : "\"lots\"";
        (string newerSave, string olderSave) = newer == Main ? ("", "") : ("\"$save\": 7, ", "\"$save\": 6, ");
        File.WriteAllText(At(newer), $$"""{ {{newerSave}}"Money": 9000, "Gems": {{gems}}, "Spins": 3 }""");
        string olderGems = held switch { Older.Readable => "\"Gems\": 10, ", Older.Unreadable => "\"Gems\": \"many\", ", _ => "" };
        string olderText = $$"""{ {{olderSave}}"Money": 550, {{olderGems}}"Spins": 2, "SubMission": 4 }""";
        File.WriteAllText(At(older), olderText);
        File.SetLastWriteTimeUtc(At(older), DateTime.UtcNow.AddDays(1));
        if (held == Older.Passing)
        {
            File.Delete(At(older));
            File.CreateSymbolicLink(At(older), FaultyDisk);
        }

        // Gems that no copy can give count as missing, and stay in the files as they stand.
        bool fromOlder = !whole && held == Older.Readable;
        (int read, string stored) = whole ? (700, "700") : fromOlder ? (10, "10") : (0, "\"lots\"");
        var preferences = new Storage(new DiskFolder(path), log, StoredKeys.KindOf).Preferences;
        Assert.Equal((9000, read, 3, false), (preferences.GetInt("Money"), preferences.GetInt("Gems"), preferences.GetInt("Spins"), preferences.Has("SubMission")));
        preferences.SetInt("Spins", 4);
        Assert.True(preferences.Finish());

        Assert.Equal(fromOlder ? 1 : 0, log.Warnings.Count(line => line.Contains($"taken from the older copy, {older}: \"Gems\"", StringComparison.Ordinal)));
        Assert.DoesNotContain(Directory.GetFiles(path), name => name.Contains("damaged", StringComparison.Ordinal));
        string[] written = held == Older.Passing ? [newer] : [newer, older];
        foreach (string copy in written)
            Assert.Equal(["9000", stored, "4"], Members(copy, "Money", "Gems", "Spins"));
        if (held == Older.Passing)
        {
            // Left as it is while the run lasts; the disk then mends, and the copy that took the saves is the newer.
            Assert.Equal(FaultyDisk, new FileInfo(At(older)).LinkTarget);
            File.Delete(At(older));
            File.WriteAllText(At(older), olderText);
        }
        else
        {
            Assert.Equal(File.ReadAllBytes(At(newer)), File.ReadAllBytes(At(older)));
        }

        var next = new Storage(new DiskFolder(path), new MemoryLog(), StoredKeys.KindOf).Preferences;
        Assert.Equal((9000, read, 4, false), (next.GetInt("Money"), next.GetInt("Gems"), next.GetInt("Spins"), next.Has("SubMission")));
    }

    private string At(string copy) => Path.Combine(path, copy);

    /// <summary>The members' values as the copy holds them, and that it holds nothing of the deleted key.</summary>
    private string[] Members(string copy, params string[] names)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(At(copy)));
        Assert.False(document.RootElement.TryGetProperty("SubMission", out _), $"{copy} holds the deleted key.");
        return [.. names.Select(name => document.RootElement.GetProperty(name).GetRawText())];
    }

    /// <summary>What the older copy holds for the gems.</summary>
    public enum Older
    {
        Readable,
        Unreadable,
        Absent,

        /// <summary>The whole copy cannot be read at the moment.</summary>
        Passing,
    }
}
