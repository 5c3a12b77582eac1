/*
 * Kills by the player arrive in ComboCount, which drops chains that have run out, adds the kill to
 * both records and then raises the events. OnFrame ends a chain whose time is up and otherwise
 * moves the slider. Both chains share one clock, previousKillTime, where null means that no chain
 * is running. Counting doesn't write the meter's text; that takes a call of UpdateComboMeter. The
 * two records are changed in place, so a listener that needs the numbers later must copy them.
 */
namespace Game.Weapons;

/// <summary>Counts the player's kills that follow each other closely: all of them, and those made with one weapon.</summary>
public sealed partial class ComboManager : Component
{
    /// <summary>The window in seconds is this divided by the number of pedestrians, in whole numbers.</summary>
    private const int WindowBudget = 90;

    /// <summary>Seconds.</summary>
    public float MaxTimeBetweenKills = 3f;

    /// <summary>Gives more time where there are fewer people about.</summary>
    public bool AutoСalculateMaxTime = true;
    public float AutoCalculateMult = 1f;
    public SceneObject? ComboPanel;
    public Label? ComboMeterText;
    public Slider? ComboMeterSlider;

    /// <summary>Seconds.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;
    public ComboDelegate? OverallComboEvent;

    /// <summary>Not raised for kills from a vehicle.</summary>
    public ComboDelegate? WeaponComboEvent;

    private float? previousKillTime;
    private float previousComboMeterUpdateTime = float.NegativeInfinity;

    public delegate void ComboDelegate(ComboInfo comboInfo);

    /// <summary>Null in a scene without one.</summary>
    public static ComboManager Instance => Service<ComboManager>.Find()!;

    public ComboInfo WeaponComboInfo { get; } = new();

    public ComboInfo OverallComboInfo { get; } = new();

    /// <summary>Seconds since the last kill of the chain.</summary>
    public float KillingDellay() => Clock.Now - (previousKillTime ?? 0f);

    public float TimeLeft() => previousKillTime is null ? 0f : MathF.Max(MaxTimeBetweenKills - KillingDellay(), 0f);

    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;
        if (KillingDellay() > MaxTimeBetweenKills)
            ResetAllCombos();

        // An ability named on the victim goes before the weapon in hand; with neither, the kill
        // counts under None.
        WeaponNameList weapon = enemy.KilledByAbillity != WeaponNameList.None
            ? enemy.KilledByAbillity
            : CurrentPlayer.Weapons?.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;
        // A change of weapon restarts only the weapon chain. After two kills with one weapon and a
        // third with another, the overall count is 3 and the weapon count is 1.
        if (weapon != WeaponComboInfo.WeaponNameInList)
            ResetWeaponCombo();
        OverallComboInfo.Add(weapon, enemy);
        WeaponComboInfo.Add(weapon, enemy);
        // Set before the events, so that a listener that asks for TimeLeft gets the full window.
        previousKillTime = Clock.Now;

        OverallComboEvent?.Invoke(OverallComboInfo);
        if (!PlayerInteractionsManager.Instance.inVehicle)
            WeaponComboEvent?.Invoke(WeaponComboInfo);
    }

    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff = false)
    {
        if (ComboPanel is null || ComboMeterText is null || ComboMeterSlider is null)
            return;
        // Hiding ignores the cooldown and doesn't restart it, so the meter can vanish at once and
        // the next text isn't held up by it.
        if (!turnOff && Clock.Now < previousComboMeterUpdateTime + ComboMeterUpdateCooldown)
            return;

        ComboMeterText.Text = turnOff ? "" : FormattableString.Invariant($"X{comboMult} COMBO with {weaponName}");
        ComboPanel.Active = ComboMeterText.Object.Active = ComboMeterSlider.Object.Active = !turnOff;
        if (!turnOff)
            previousComboMeterUpdateTime = Clock.Now;
    }

    public void HideComboMeter() => UpdateComboMeter(0, "", turnOff: true);

    public void ResetAllCombos()
    {
        HideComboMeter();
        ResetWeaponCombo();
        ResetOverallCombo();
        previousKillTime = null;
    }

    public void ResetWeaponCombo() => WeaponComboInfo.Reset();

    public void ResetOverallCombo() => OverallComboInfo.Reset();

    protected override void OnCreated() => Service<ComboManager>.Current = this;

    protected override void OnStarted()
    {
        EntityManager.Instance.PlayerKillEvent += ComboCount;
        Service<PlayerDieManager>.Alive?.PlayerDiedEvent += OnPlayerDie;
        // Whole-number division drops the fraction: 20 pedestrians give 4 seconds, not 4.5, before
        // the multiplier. More than 90 give 0, as does a count of 0, and then only kills at the
        // same clock reading chain together.
        if (AutoСalculateMaxTime)
            MaxTimeBetweenKills = QualityManager.CountPedestrians is > 0 and var people ? AutoCalculateMult * (WindowBudget / people) : 0f;
        if (ComboPanel is null || ComboMeterText is null || ComboMeterSlider is null)
            Log.Info("Some components of ComboManager was NOT be seted. It's may cause some problems.");
        HideComboMeter();
    }

    protected override void OnFrame()
    {
        if (previousKillTime is null)
            return;
        // Resetting clears previousKillTime, so this happens once per chain and later frames leave
        // at the check above.
        if (KillingDellay() > MaxTimeBetweenKills)
            ResetAllCombos();
        else if (MaxTimeBetweenKills > 0f)
            ComboMeterSlider?.Value = TimeLeft() / MaxTimeBetweenKills;
    }

    protected override void OnDestroyed() => EntityManager.Instance.PlayerKillEvent -= ComboCount;

    private void OnPlayerDie(float deathTime) => ResetAllCombos();

    /// <summary>A chain of kills. The same record is handed out again for each kill.</summary>
    public sealed class ComboInfo
    {
        /// <summary>The weapon or ability of the latest kill.</summary>
        public WeaponNameList WeaponNameInList = WeaponNameList.None;

        /// <summary>The length of the chain.</summary>
        public int ComboMultiplier;
        public HitEntity? LastVictim;

        internal void Add(WeaponNameList weapon, HitEntity victim) =>
            (WeaponNameInList, ComboMultiplier, LastVictim) = (weapon, ComboMultiplier + 1, victim);

        /// <summary>
        /// LastVictim stays as it was until the next Add replaces it.
        /// </summary>
        internal void Reset() => (WeaponNameInList, ComboMultiplier) = (WeaponNameList.None, 0);
    }
}
