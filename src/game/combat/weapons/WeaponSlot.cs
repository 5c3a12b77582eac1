namespace Game.Weapons;

/// <summary>A place for one weapon on a body.</summary>
public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;

    /// <summary>The template of what it holds; null while it is empty.</summary>
    public Weapon? WeaponPrefab;

    /// <summary>The copy that hangs under the placeholder.</summary>
    public Weapon? WeaponInstance;
    public SceneObject Placeholder = null!;

    /// <summary>What must be owned before the slot can be used.</summary>
    public GameItem? BuyToUnlock;

    public bool Available => BuyToUnlock is null || ShopManager.Instance.BoughtAlredy(BuyToUnlock);

    public bool Takes(WeaponSlotTypes type) => WeaponSlotType == type || WeaponSlotType == WeaponSlotTypes.Universal;
}
