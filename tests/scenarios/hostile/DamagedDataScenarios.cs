using System.Globalization;

namespace Breakwater.Tests;

/// <summary>
/// Starts the game on a well-played data folder with one thing in it spoilt. It must start without an error and lose nothing else.
/// A seeded handful of cases run by default; set BREAKWATER_ALL_DAMAGE to run them all.
/// </summary>
public sealed partial class DamagedDataScenarios
{
    private const int QuickCases = 5;
    private const int CityFrames = 45;

    /// <summary>A file may be complained of by each of its readers, but not in every frame.</summary>
    private const int MostComplaints = 4;

    /// <summary>Progress that must outlast damage to anything else.</summary>
    private static readonly string[] Treasures =
        ["v1_3_MoneyPlayerInfo", "v1_3_GemsPlayerInfo", "v1_3_LvLPlayerInfo", "v1_3_QwestStatus", "v1_3_BoughtItemsKeys9"];

    /// <summary>The cases with the most to lose, which always run.</summary>
    private static readonly string[] Standing =
    [
        "VersionKey cut off", "v1_3_BoughtItemsValuesLength negative", "v1_3_Loadout renamed", "v1_3_Loadout hollow",
        $"v1_3_cdStart{ItemIds.Tonic} cut off", "Config.CollisionConfig.json huge",
    ];

    private static readonly Lazy<MemoryFolder> Played = new(PlayAWhile);

    [Fact]
    public void OneSpoiltValueCostsNothingElse()
    {
        MemoryFolder played = Played.Value;
        var saved = new Storage(played, new MemoryLog()).Preferences;
        List<(string Name, Action<MemoryFolder> Spoil)> cases = [.. SpoiltValues(saved, Texts(played)), .. SpoiltFiles(played)];
        if (Environment.GetEnvironmentVariable("BREAKWATER_ALL_DAMAGE") is null)
        {
            var random = new RandomStream(1);
            var drawn = cases.OrderBy(_ => random.Range(0f, 1f)).Take(QuickCases);
            cases = [.. Standing.Select(name => cases.Single(known => known.Name == name)), .. drawn];
        }

        List<string> faults = [];
        foreach ((string name, Action<MemoryFolder> spoil) in cases)
        {
            MemoryFolder folder = CopyOf(played);
            spoil(folder);
            if (Record.Exception(() => StartOn(folder, saved, name)) is { } error)
                faults.Add($"{name}: {error.Message.ReplaceLineEndings(" ")}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static MemoryFolder PlayAWhile()
    {
        var folder = new MemoryFolder();
        using var play = Playthrough.InCity(platform: new Platform { Files = folder }, profile: () =>
        {
            (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level) = (90_000, 700, 12);
            QwestProfile.QwestStatus = NewLevel.GetNewLevels().Take(3).ToDictionary(quest => quest.Name, _ => true);
            BaseProfile.SkipTraining = true;
        });
        var goods = ItemsManager.Instance.Items.Values.Where(item => item.ShopVariables is { isDivision: false, price: > 0 });
        foreach (GameItem item in goods.DistinctBy(item => item.GetType()).ToList())
            play.Shop.Give(item, onBuy: true);
        play.WithPower(ItemIds.Rope, 0).Wanted(1).Wait(1f);
        FactionsManager.Instance.SavePlayerRelations();
        foreach (Config camera in Scenes.FindAll<Config>(includeInactive: true))
            camera.Serialize(camera.DefaultConfigPath);
        Scenes.LoadNow(MenuScene.Definition);
        play.UntilMenu().Wait(2f);
        return folder;
    }

    /// <summary>The first element of an array stands for all. The old format's weapon flags are never read again.</summary>
    /// <param name="texts">The keys that hold texts, which are spoilt as texts; the others hold whole numbers.</param>
    private static IEnumerable<(string, Action<MemoryFolder>)> SpoiltValues(Preferences saved, HashSet<string> texts) =>
        from key in saved.Keys.Order(StringComparer.Ordinal).DistinctBy(key => key.TrimEnd("-0123456789".ToCharArray()))
        where !Enum.GetNames<WeaponNameList>().Any(weapon => key == $"v1_3_{weapon}")
        let isText = texts.Contains(key)
        let text = saved.GetString(key)
        from damage in Damage.All
        let spoilt = damage.Apply(text)
        where spoilt != text
        select ($"{key} {damage.Name}", (Action<MemoryFolder>)(folder => Store(folder, key, spoilt, isText)));

    /// <summary>The camera overrides and the cached app lists.</summary>
    private static IEnumerable<(string, Action<MemoryFolder>)> SpoiltFiles(MemoryFolder played) =>
        from name in played.Names
        where name.EndsWith(".json", StringComparison.Ordinal) && !name.StartsWith("preferences", StringComparison.Ordinal)
        from damage in Damage.All
        select ($"{name} {damage.Name}", (Action<MemoryFolder>)(folder => folder.WriteText(name, damage.Apply(played.ReadText(name)!))));

    private static HashSet<string> Texts(MemoryFolder played)
    {
        using var document = System.Text.Json.JsonDocument.Parse(played.Read("preferences.json"));
        return [.. document.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind == System.Text.Json.JsonValueKind.String).Select(member => member.Name)];
    }

    private static void Store(MemoryFolder folder, string key, string value, bool asText)
    {
        var preferences = new Storage(folder, new MemoryLog()).Preferences;
        if (!asText && int.TryParse(value, CultureInfo.InvariantCulture, out int number))
            preferences.SetInt(key, number);
        else
            preferences.SetString(key, value);
        preferences.Finish();
    }

    /// <summary>Drives the world itself, since a complaint about a file may be an error, at which a playthrough would stop.</summary>
    private static void StartOn(MemoryFolder folder, Preferences saved, string spoilt)
    {
        var log = new MemoryLog();
        using var world = new World(new Platform { Files = folder, Log = log }, 1);
        Play(world);

        List<string> errors = log.TakeErrors();
        string? crash = errors.Find(error => error.Contains(nameof(Exception), StringComparison.Ordinal));
        Assert.True(crash is null && errors.Count <= MostComplaints, crash ?? errors.FirstOrDefault());
        Assert.True(PlayerManager.Instance.Player.IsAlive(), "There is no hero.");
        foreach (string key in Treasures.Where(key => !spoilt.StartsWith(key, StringComparison.Ordinal)))
            Assert.True(saved.GetString(key) == Preferences.Current.GetString(key), $"{key} became {Preferences.Current.GetString(key)}.");
    }

    /// <summary>From the first screen to the shop in the city, and then something may happen to the folder.</summary>
    private static void Play(World world, Action? meanwhile = null, ServiceSettings? services = null)
    {
        LocalServices.Install(services ?? new ServiceSettings());
        Boot.Install();
        foreach (SceneDefinition scene in new[] { FirstScene.Definition, MenuScene.Definition, GameScene.Definition })
        {
            Scenes.LoadNow(scene);
            for (int frame = 0; frame < (scene == GameScene.Definition ? CityFrames : 2); frame++)
                world.Tick();
        }

        // Some values are first read in the shop.
        Scenes.Find<ShopWindow>(includeInactive: true)!.Open();
        world.Tick();
        foreach (GameItem item in ItemsManager.Instance.Items.Values)
            item.UpdateItem();

        if (meanwhile is not null)
        {
            // Between saves, as a test cannot time a blow to land in the middle of one.
            Preferences.Current.Finish();
            meanwhile();
            world.Tick();
        }
    }

    private static MemoryFolder CopyOf(MemoryFolder folder)
    {
        var copy = new MemoryFolder();
        foreach (string name in folder.Names)
            copy.Write(name, folder.Read(name)!);
        return copy;
    }
}
