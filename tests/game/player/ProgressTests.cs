namespace Breakwater.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestWorld world = new();

    public ProgressTests()
    {
        Scenes.LoadNow(new SceneDefinition("Game", () => new SceneObject("Values").Add<PlayerInfoManager>()));
        world.Frames();
    }

    public void Dispose() => world.Dispose();

    /// <summary>A kill at any moment costs none of it: not a gain too small to count, nor a payment, which goes with its goods.</summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 120)]
    [InlineData(PlayerInfoType.Money, -30)]
    [InlineData(PlayerInfoType.Gems, -4)]
    [InlineData(PlayerInfoType.Experience, 250)]
    [InlineData(PlayerInfoType.TotalSpentMoney, -45)]
    public void EveryChangeIsSavedAsItHappens(PlayerInfoType type, int change)
    {
        PlayerInfoManager.Instance.ChangeInfoValue(type, change);
        Assert.Equal(PlayerInfoManager.Instance.GetInfoValue(type), BaseProfile.GetValue<int>(type + "PlayerInfo"));
    }

    /// <summary>
    /// Money kept in both copies as another program may write it, where the profile keeps tagged text: a plain number is read as the
    /// number it is, and anything else counts as missing. Either way it stays as it stands through the quit, which saves only what has
    /// changed, until play changes it.
    /// </summary>
    [Theory]
    [InlineData("9000", 9000)]
    [InlineData("""{ "float": "9000" }""", 9000)]
    [InlineData("\"plain text\"", 0)]
    public void MoneyIsReadAsWhatItPlainlySaysOrElseKeptUntilPlayChangesIt(string stored, int money)
    {
        var folder = new MemoryFolder();
        foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
            folder.WriteText(copy, $$"""{ "Money": 1, "Gems": 1, "v1_3_MoneyPlayerInfo": {{stored}} }""");

        Play(() => Assert.Equal(money, PlayerInfoManager.Money));
        Assert.Contains($"\"v1_3_MoneyPlayerInfo\": {stored}", folder.ReadText("preferences.json"), StringComparison.Ordinal);
        Play(() => PlayerInfoManager.Money += 5);
        Assert.Contains($"\"v1_3_MoneyPlayerInfo\": \"{{\\\"$content\\\":{money + 5},", folder.ReadText("preferences.json"), StringComparison.Ordinal);

        void Play(Action meanwhile)
        {
            using var played = new TestWorld(platform: new Platform { Storage = new Storage(folder, new MemoryLog(), StoredKeys.KindOf) });
            Scenes.LoadNow(new SceneDefinition("Game", () => new SceneObject("Values").Add<PlayerInfoManager>()));
            played.Frames();
            meanwhile();
        }
    }

    [Fact]
    public void GainsGetTheVipBonusAndStopAtTheBounds()
    {
        PlayerInfoManager.VipLevel = 3;
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, 1000, useVipMultipler: true);
        Assert.Equal(1350, PlayerInfoManager.Money);

        PlayerInfoManager.Money = PlayerInfoManager.MoneyMaxValue - 100;
        PlayerInfoManager.Money += 1_000_000;
        PlayerInfoManager.Level = 0;
        Assert.Equal((PlayerInfoManager.MoneyMaxValue, 1), (PlayerInfoManager.Money, PlayerInfoManager.Level));
    }

    [Fact]
    public void AResetKeepsTheTotalsAndReturnsEveryGemEverReceived()
    {
        PlayerInfoManager.Gems += 30;
        PlayerInfoManager.Gems -= 35;
        PlayerInfoManager.Money += 5000;
        PlayerInfoManager.Level = 9;
        PlayerInfoManager.ClearPlayerInfo();
        Assert.Equal((40, 0, 1), (PlayerInfoManager.Gems, PlayerInfoManager.Money, PlayerInfoManager.Level));
        Assert.Equal(5050, PlayerInfoManager.TotalReceivedMoney);
    }

    [Theory]
    [InlineData(1099, 0, 1, 1099)]
    [InlineData(2500, 0, 3, 190)]
    [InlineData(1100, 100, 2, 100)]
    public void ExperienceCarriesOverFromLevelToLevel(int gain, int paidForALevel, int level, int left)
    {
        LevelManager levels = new SceneObject("Levels").Add<LevelManager>();
        levels.OnLevelUpAction += () => levels.AddExperience(paidForALevel);
        levels.AddExperience(gain);
        Assert.Equal((level, level - 1, left), (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints, PlayerInfoManager.Experience));
    }
}
