namespace Breakwater.Tests;

/// <summary>The settings of the maker's library, on a real disk that cannot read them for a moment.</summary>
public sealed class LibraryFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("breakwater").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Kept in memory meanwhile, and never written over the file, which is read once it can be. The kernel answers a read of its
    /// own memory with a fault of the disk (EIO): a link to it stands for a disk that fails for the moment.
    /// </summary>
    [Fact]
    public void SettingsThatCannotBeReadForTheMomentAreReadOnceTheyCanBe()
    {
        string file = Path.Combine(folder, "library.txt");
        File.CreateSymbolicLink(file, "/proc/self/mem");
        using var world = new TestWorld(platform: new Platform { Files = new DiskFolder(folder) });
        LocalServices.Install(new ServiceSettings());

        AppPreferences.SetInt("put", 2);
        AppPreferences.Save();
        Assert.Equal((-1, 2), (AppPreferences.GetInt("kept", -1), AppPreferences.GetInt("put", -1)));
        Assert.NotNull(new FileInfo(file).LinkTarget);

        File.Delete(file);
        File.WriteAllText(file, "kept=5\nput=1\n");
        AppPreferences.Save();
        Assert.Equal((5, 2), (AppPreferences.GetInt("kept", -1), AppPreferences.GetInt("put", -1)));
        Assert.Equal("kept=5\nput=2\n", File.ReadAllText(file));
        Assert.Single(world.Log.Warnings, line => line.StartsWith("library.txt cannot be read at the moment", StringComparison.Ordinal));
    }
}
