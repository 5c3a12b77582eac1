using System.Globalization;

namespace Breakwater.Tests;

/// <summary>
/// Starts the game on a well-played data folder with one thing in it spoilt. It must start without an error and lose nothing else.
/// A seeded handful of cases run by default; set BREAKWATER_ALL_DAMAGE to run them all.
/// </summary>
public sealed class DamagedDataScenarios
{
    private const int QuickCases = 10;
    private const string ProfilePrefix = "v1_3_";

    /// <summary>Progress that must outlast damage to anything else, by the ends of its keys.</summary>
    private static readonly string[] Treasures = ["Money", "Gems", "LvL", "QwestStatus", "BoughtItemsKeys2", "BoughtItemsKeysLength"];

    [Fact]
    public void OneSpoiltValueCostsNothingElse()
    {
        MemoryFolder played = PlayAWhile();
        var saved = new Preferences(played, new MemoryLog());
        List<(string Name, Action<MemoryFolder> Spoil)> cases = [.. SpoiltValues(saved), .. SpoiltFiles(played)];
        if (Environment.GetEnvironmentVariable("BREAKWATER_ALL_DAMAGE") is null)
        {
            var random = new RandomStream(1);
            cases = [.. cases.OrderBy(_ => random.Range(0f, 1f)).Take(QuickCases)];
        }

        File.WriteAllLines("/tmp/checks/cases.txt", cases.Select(c => c.Name)); //DBG
        File.WriteAllBytes("/tmp/checks/prefs.json", played.Read("preferences.json")!); //DBG
        cases = [.. cases.Where(c => System.Text.RegularExpressions.Regex.IsMatch(c.Name, Environment.GetEnvironmentVariable("ONLY") ?? "")).OrderBy(c => c.Name.GetHashCode(StringComparison.Ordinal))]; //DBG
        List<string> faults = [];
        foreach ((string name, Action<MemoryFolder> spoil) in cases)
        {
            MemoryFolder folder = CopyOf(played);
            spoil(folder);
            if (Record.Exception(() => StartOn(folder, saved, name)) is { } error)
                faults.Add($"{name}: {string.Join(' ', (error is PlayException ? error.Message : error.ToString()).Split('\n').Take(5))}");
            File.AppendAllText("/tmp/checks/done.txt", (faults.Find(f => f.StartsWith(name + ":", StringComparison.Ordinal)) ?? "ok " + name) + "\n"); //DBG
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

    /// <summary>Of the elements of an array, and of other keys that differ only in a number, the first stands for all.</summary>
    private static IEnumerable<(string, Action<MemoryFolder>)> SpoiltValues(Preferences saved) =>
        from key in saved.Keys.Order(StringComparer.Ordinal).DistinctBy(key => key.TrimEnd("-0123456789".ToCharArray()))
        let isText = saved.GetString(key).Length > 0
        let text = isText ? saved.GetString(key) : saved.GetInt(key).ToString(CultureInfo.InvariantCulture)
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

    private static void Store(MemoryFolder folder, string key, string value, bool asText)
    {
        var preferences = new Preferences(folder, new MemoryLog());
        if (!asText && int.TryParse(value, CultureInfo.InvariantCulture, out int number))
            preferences.SetInt(key, number);
        else
            preferences.SetString(key, value);
        preferences.Finish();
    }

    private static void StartOn(MemoryFolder folder, Preferences saved, string spoilt)
    {
        using var play = new Playthrough(Start, platform: new Platform { Files = folder });
        play.Until(() => !play.Shows("Waiting/Cover")).Frames(20);
        Assert.True(play.Hero.Object.ActiveInScene, "There is no hero.");
        foreach (string key in Treasures.Select(name => ProfilePrefix + name).Where(key => !spoilt.StartsWith(key, StringComparison.Ordinal)))
            Assert.True(saved.GetString(key) == Preferences.Current.GetString(key), $"{key} became {Preferences.Current.GetString(key)}.");

        static void Start()
        {
            Boot.Start();
            foreach (SceneDefinition scene in new[] { MenuScene.Definition, GameScene.Definition })
            {
                World.Current.Tick();
                Scenes.LoadNow(scene);
            }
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
