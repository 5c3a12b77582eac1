namespace Game.Shop;

public sealed partial class ShopManager
{
    private const string GemsPrefix = "Gems";
    private const string IdsKey = "BoughtItemsKeys";
    private const string CountsKey = "BoughtItemsValues";

    /// <summary>Owned counts by id, of the entries priced in cash. A count of 0 is still owned.</summary>
    public static OrderedDictionary<int, int> BoughtItemsCoins => World.Shared<Owned>().ForCash;

    /// <summary>The same for the entries priced in gems.</summary>
    public static OrderedDictionary<int, int> BoughtItemsGems => World.Shared<Owned>().ForGems;

    /// <summary>
    /// Forgets what is stored, and the tables in memory with it, so that no later save brings the purchases back. The reserves of
    /// ammunition, which mirror the cash table, go too; only a magazine in a gun outlasts them.
    /// </summary>
    public static void ClearBI(bool coinsOnly)
    {
        BaseProfile.ClearArray<int>(IdsKey);
        BoughtItemsCoins.Clear();
        AmmoManager.Instance?.UpdateAllAmmo();
        if (coinsOnly)
            return;
        BaseProfile.ClearArray<int>(GemsPrefix + IdsKey);
        BoughtItemsGems.Clear();
    }

    public bool BoughtAlredy(GameItem item) => Table(item.ShopVariables.gemPrice).ContainsKey(item.ID);

    public bool BoughtAlredy(int id) => ItemsManager.Instance.GetItem(id) is { } item && BoughtAlredy(item);

    public int GetBIValue(int ID, bool inGems) => Table(inGems).GetValueOrDefault(ID);

    /// <summary>Sets a count in the cash table, as the weapons do with their reserve.</summary>
    public void SetBIValue(int ID, int value)
    {
        Table(inGems: false)[ID] = value;
        SaveBI();
    }

    public void DeleteFromBI(int ID, bool fromGems)
    {
        Table(fromGems).Remove(ID);
        SaveBI();
    }

    public void LoadBI()
    {
        Load(BoughtItemsCoins, "");
        Load(BoughtItemsGems, GemsPrefix);
    }

    /// <summary>All four arrays reach the file in one write, with everything else that this frame changes.</summary>
    public void SaveBI()
    {
        Save(BoughtItemsCoins, "");
        Save(BoughtItemsGems, GemsPrefix);
    }

    public void SavePlayerInfo()
    {
        if (ShowDebug)
            Log.Info("Saving player info");
        SaveBI();
    }

    private static void Load(OrderedDictionary<int, int> table, string prefix)
    {
        int[] ids = BaseProfile.ResolveArray<int>(prefix + IdsKey) ?? [];
        int[] counts = BaseProfile.ResolveArray<int>(prefix + CountsKey) ?? [];
        table.Clear();
        for (int i = 0; i < Math.Min(ids.Length, counts.Length); i++)
        {
            bool pairIsComplete = ids[i] != 0 && BaseProfile.HasKey(prefix + CountsKey + i);
            if (pairIsComplete)
                table[ids[i]] = counts[i];
        }
    }

    private static void Save(OrderedDictionary<int, int> table, string prefix)
    {
        BaseProfile.StoreArray(table.Keys.ToArray(), prefix + IdsKey);
        BaseProfile.StoreArray(table.Values.ToArray(), prefix + CountsKey);
    }

    // Weapons ask about their reserve and their slots before the shop has started.
    private OrderedDictionary<int, int> Table(bool inGems)
    {
        if (!inited)
            LoadBI();
        return inGems ? BoughtItemsGems : BoughtItemsCoins;
    }

    private sealed class Owned
    {
        public readonly OrderedDictionary<int, int> ForCash = [];
        public readonly OrderedDictionary<int, int> ForGems = [];
    }
}
