namespace Game.Shop;

/// <summary>Keeps the <see cref="Loadout"/> in use, and saves it.</summary>
public sealed class PlayerStoreProfile : Component
{
    private const string LoadoutSavingKey = "Loadout";

    public static PlayerStoreProfile Instance =>
        Service<PlayerStoreProfile>.Alive ?? throw new InvalidOperationException("PlayerStoreProfile is not initialized");

    /// <summary>Whoever changes it saves it.</summary>
    public static Loadout CurrentLoadout => World.Shared<Holder>().Loadout ??= Read();

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, LoadoutSavingKey);

    public static void LoadLoadout() => World.Shared<Holder>().Loadout = Read();

    /// <summary>
    /// Forgets the stored loadout and the one in memory, which the next change would otherwise save again. A hero in the city lays
    /// down the weapons that he carried, since he no longer owns them.
    /// </summary>
    public static void ClearLoadout()
    {
        Service<PlayerManager>.Alive?.DefaultWeaponController.GiveUpEverything();
        BaseProfile.ClearValue(LoadoutSavingKey);
        World.Shared<Holder>().Loadout = new Loadout();
    }

    /// <summary>Whether a save of the old format owns a weapon.</summary>
    public bool GetOldWeapon(string weaponName) => BaseProfile.ResolveValue(weaponName, false);

    protected override void OnCreated() => Service<PlayerStoreProfile>.Current = this;

    // Progress may be reset in the menu, and the next city's hero is set up before its shop.
    protected override void OnDestroyed() => World.Shared<Holder>().Loadout = null;

    private static Loadout Read()
    {
        if (BaseProfile.ResolveValueWitoutDefault<Loadout>(LoadoutSavingKey) is { } stored)
            return stored.Repaired();
        Log.Warning("Cant find saved loadout. Creating new one.");
        return new Loadout();
    }

    private sealed class Holder
    {
        public Loadout? Loadout;
    }
}
