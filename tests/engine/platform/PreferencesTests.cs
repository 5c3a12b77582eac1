namespace Breakwater.Tests;

public sealed class PreferencesTests
{
    private readonly MemoryFolder folder = new();
    private readonly MemoryLog log = new();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Money\": 1")]
    [InlineData("\0\0\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Money\": 1e99, \"Name\": null }")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        var saved = new Preferences(folder, log);
        saved.SetInt("Money", 50);
        saved.SetFloat("Volume", 0.1f);
        saved.SetString("Name", "\"Привет\"\n");
        saved.Finish();

        for (int accident = 1; accident <= 2; accident++)
        {
            folder.WriteText("preferences.json", damage);
            var loaded = new Preferences(folder, log);
            loaded.Finish();

            Assert.Equal((50, 0.1f, "\"Привет\"\n"), (loaded.GetInt("Money"), loaded.GetFloat("Volume"), loaded.GetString("Name")));
            Assert.Equal(damage, folder.ReadText($"preferences.json.damaged-{accident}"));
        }

        Assert.Contains(log.Warnings, line => line.Contains("set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void NoTextCanSpoilTheFile()
    {
        var saved = new Preferences(folder, log);
        saved.SetInt("Money", 50);
        saved.SetString("Missing", null);
        saved.SetString("Half a pair", "\ud83d");
        saved.Finish();

        Assert.Equal(50, new Preferences(folder, log).GetInt("Money"));
    }

    [Fact]
    public void ASaveThatFailedIsTriedAgainOnLeaving()
    {
        string path = Directory.CreateTempSubdirectory("breakwater").FullName;
        var saved = new Preferences(new DiskFolder(path), log);
        Directory.Delete(path);
        saved.SetInt("Money", 50);
        saved.Finish();
        Assert.NotEmpty(log.TakeErrors());

        Directory.CreateDirectory(path);
        saved.Finish();

        Assert.Equal(50, new Preferences(new DiskFolder(path), log).GetInt("Money"));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    public void NoNameLeadsOutOfTheDataFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DiskFolder(Path.GetTempPath()).Read(name));

    [Theory]
    [InlineData("https://example.org/page?id=1", 1)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("--help", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        var opener = new RecordingOpener();
        using var world = new TestWorld(platform: new Platform { Opener = opener });

        Links.OpenUrl(address);

        Assert.Equal(opened, opener.Opened.Count);
    }
}
