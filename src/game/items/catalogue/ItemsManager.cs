namespace Game.Items;

/// <summary>The root of the catalogue. It turns the entries below it into a table by id, which is empty until the shop starts.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;

    /// <summary>In the order of the hierarchy.</summary>
    public OrderedDictionary<int, GameItem> Items = [];

    private bool inited;

    public static ItemsManager Instance => Service<ItemsManager>.Find()!;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        Service<ItemsManager>.Current = this;
        AssembleGameitems();
    }

    /// <summary>Builds the table afresh from the active entries.</summary>
    /// <param name="initialise">Off while the scene is still being built, when the services that entries call do not run yet.</param>
    public OrderedDictionary<int, GameItem> AssembleGameitems(bool initialise = true)
    {
        Items = [];
        foreach (GameItem item in Object.GetAllBelow<GameItem>())
        {
            AddItem(item);
            if (initialise)
                item.Init();
        }

        return Items;
    }

    /// <summary>An entry whose id is taken gets another, which no save will know.</summary>
    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Warning($"{item.ShopVariables.Name} - предмет с таким ID уже сеществует. Пытаюсь переполучить ID.");
            GenerateID(item);
        }

        bool added = Items.TryAdd(item.ID, item);
        if (ShowDebug && added)
            Log.Info($"{item.ID} Added item name : {item.Object.Name}");
        else if (ShowDebug)
            Log.Error($"{item.ShopVariables.Name} не добавлен. Предмет с таким ID уже сеществует.");
        return added;
    }

    public int GenerateID(GameItem item) => item.ID = item.Object.Id;

    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
        {
            foreach ((int key, GameItem item) in Items)
                Log.Info($"{key} {item.ShopVariables.Name} {!item.IsAlive()}");
        }

        return Items.GetValueOrDefault(id);
    }

    protected override void OnCreated() => Service<ItemsManager>.Current = this;
}
