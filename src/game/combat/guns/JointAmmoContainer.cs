namespace Game.Weapons;

/// <summary>The player's reserve of one kind of ammunition. It is saved as the owned count of that ammunition's item.</summary>
public class JointAmmoContainer : Component
{
    public GameItemAmmo GameItemAmmo = null!;

    protected int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;

    public void SaveAmmo() => ShopManager.Instance.SetBIValue(GameItemAmmo.ID, GetAmmoCount());

    /// <summary>Reads the saved count again.</summary>
    public void UpdateAmmo()
    {
        ammoCount = ShopManager.Instance.GetBIValue(GameItemAmmo.ID, inGems: false);
        if (CurrentPlayer.Weapons is { CurrentWeapon: RangedWeapon gun } weapons && gun.AmmoContainer == this)
            weapons.UpdateAmmoText(gun);
    }
}
