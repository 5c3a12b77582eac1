namespace Game.Character;

/// <summary>
/// Money, gems, experience and the other lasting numbers. Each change is saved as it happens, and everything again when a scene ends, at
/// a pause and on quitting. It lasts for the whole run, but its handlers last only for a scene.
/// </summary>
public sealed partial class PlayerInfoManager : Component
{
    /// <summary>Plain preferences that mirror the two currencies. Whoever changes a currency writes its mirror.</summary>
    public const string MoneyKey = "Money", GemsKey = "Gems";

    private const string SavedInfoSubstring = "PlayerInfo";
    private const string CityScene = "Game", MenuScene = "Menu";
    private const int StartingMoney = 50, StartingGems = 10;

    private static readonly PlayerInfoType[] NotClearedInfo =
    [
        PlayerInfoType.AllReceivedGems, PlayerInfoType.TotalReceivedMoney, PlayerInfoType.TotalSpentMoney, PlayerInfoType.TotalTimeInGame,
    ];

    private readonly Dictionary<PlayerInfoType, InfoItem> InfoItems = [];
    private readonly Dictionary<PlayerInfoType, OnInfoValueChanged?> infoEvents = [];

    public delegate void OnInfoValueChanged(int newValue);

    /// <summary>Made on the spot where a scene is run without the first one.</summary>
    public static PlayerInfoManager Instance =>
        Service<PlayerInfoManager>.Find() ?? new SceneObject(nameof(PlayerInfoManager)).Add(new PlayerInfoManager());

    /// <summary>Starts over. The lifetime totals stay, and every gem ever received comes back.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>().Except(NotClearedInfo))
            BaseProfile.ClearValue(KeyOf(type));
        BaseProfile.StoreValue(BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0), KeyOf(PlayerInfoType.Gems));
        Service<PlayerInfoManager>.Alive?.InitInfoDictionary();
    }

    public int GetInfoValue(PlayerInfoType infoType) => Item(infoType).Value;

    public int GetMaxValue(PlayerInfoType infoType) => Item(infoType).GetMaxValue();

    /// <inheritdoc cref="InfoItem.GetVipMult"/>
    public float GetVipMult(PlayerInfoType infoType) => Item(infoType).GetVipMult();

    public void SetInfoValue(PlayerInfoType infoType, int value)
    {
        Item(infoType).Value = value;
        CallChangeEvents(infoType);
    }

    public void ChangeInfoValue(PlayerInfoType infoType, int amount, bool useVipMultipler = false)
    {
        Item(infoType).ChangeCurrentValue(amount, useVipMultipler);
        CallChangeEvents(infoType);
    }

    /// <summary>The handler is dropped when the city or the menu ends.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType infoType, OnInfoValueChanged onValueChanged) =>
        infoEvents[infoType] = infoEvents.GetValueOrDefault(infoType) + onValueChanged;

    public void AddSpendMoney(int money) => TotalSpentMoney += money;

    /// <summary>Each value that has changed since it was read or saved: one that could not be read stays as it stands until then.</summary>
    public void SaveAllInfoValues()
    {
        if (Service<PlayerInfoManager>.Current != this)
            return;
        foreach (var (type, item) in InfoItems.Where(pair => pair.Value.IsUnsaved))
        {
            BaseProfile.StoreValue(item.Value, KeyOf(type));
            item.OnValueSave();
        }
    }

    protected override void OnCreated()
    {
        if (!Service<PlayerInfoManager>.Offer(this))
        {
            Object.Destroy();
            return;
        }

        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        if (InfoItems.Count == 0)
            InitInfoDictionary();
        Object.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        var preferences = Preferences.Current;
        if (!preferences.Has(MoneyKey))
        {
            Money = StartingMoney;
            preferences.SetInt(MoneyKey, Money);
        }

        Log.Info(preferences.Has(GemsKey) ? "Old Gems" : "Gems Assigned");
        if (!preferences.Has(GemsKey))
        {
            Gems = StartingGems;
            preferences.SetInt(GemsKey, Gems);
        }
    }

    protected override void OnAppPaused() => SaveAllInfoValues();

    protected override void OnAppQuit()
    {
        Service<PlayerManager>.Alive?.DefaultWeaponController.IfAlive()?.Deinitialization();
        SaveAllInfoValues();
    }

    private static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    private InfoItem Item(PlayerInfoType type)
    {
        if (InfoItems.Count == 0)
            InitInfoDictionary();
        return InfoItems[type];
    }

    private void InitInfoDictionary()
    {
        foreach (var type in Enum.GetValues<PlayerInfoType>())
        {
            var item = InfoItems[type] = ItemDefaultValues(type);
            item.Value = BaseProfile.ResolveValue(KeyOf(type), item.Value);
            item.OnValueSave();
        }
    }

    private void CallChangeEvents(PlayerInfoType infoType)
    {
        var item = Item(infoType);
        if (item.AvaibleToSave())
        {
            BaseProfile.StoreValue(item.Value, KeyOf(infoType));
            item.OnValueSave();
        }
        infoEvents.GetValueOrDefault(infoType)?.Invoke(item.Value);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name is not (CityScene or MenuScene))
            return;
        AddOnValueChangedEvent(PlayerInfoType.Gems, SaveRecievedGems);
        AddOnValueChangedEvent(PlayerInfoType.Money, AddReceivedMoney);
        if (scene.Name == CityScene && UIGame.Instance.IfAlive() is { } hud)
            hud.OnPausePanelOpen += SaveAllInfoValues;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name is not (CityScene or MenuScene))
            return;
        infoEvents.Clear();
        SaveAllInfoValues();
    }

    private void SaveRecievedGems(int newGemsValue)
    {
        if (Item(PlayerInfoType.Gems).GetLastValueChange() is > 0 and var gain)
            AllRecievedGems += gain;
    }

    private void AddReceivedMoney(int money)
    {
        if (Item(PlayerInfoType.Money).GetLastValueChange() is >= 0 and var gain)
            TotalReceivedMoney += gain;
    }
}
