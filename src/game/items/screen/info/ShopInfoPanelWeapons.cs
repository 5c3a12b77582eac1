/*
 * Extends the common info with a weapon's damage, speed and ammunition. ShowInfo fills the bars
 * and texts, then calls ShowAmmo if the weapon uses ammunition. ShowAmmo remembers the matching
 * shop button and its tab, which JumpToAmmoBuying later hands to the shop.
 */
namespace Game.Shop;

/// <summary>Adds how a weapon compares with the best, and a link to its ammunition.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    public Slider DamageSlider = null!;
    public Slider AttackSpeedSlider = null!;
    public Label DefenceIgnorenceText = null!;
    public Label DamageTypeText = null!;
    public SceneObject AmmoTypeContainer = null!;
    public Label AmmoTypeText = null!;
    public Picture AmmoTypeImage = null!;

    private ShopCategory? ammoCategory;
    private ShopItem? ammoShopItem;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (incItem is not GameItemWeapon { Weapon: var weapon })
        {
            Log.Warning("Пытался показать инфо оружия для неизвестного типа предмета.");
            return;
        }

        ShowBar(DamageSlider, weapon.Damage, GameItemWeapon.maxDamage);
        // The delay is turned into a rate so that a faster weapon fills more of the bar: a delay
        // of 0.5 gives 2, against a maximum of 10 if the smallest delay is 0.1.
        ShowBar(AttackSpeedSlider, 1f / weapon.AttackDelay, 1f / GameItemWeapon.minAttackDelay);
        // A fraction becomes a percentage with up to two decimals: 0.125 shows as 12.5%.
        DefenceIgnorenceText.Text = FormattableString.Invariant($"Defence Ignorence: {weapon.DefenceIgnorence * 100f:0.##}%");
        DamageTypeText.Text = $"DamageType: {weapon.WeaponDamageType}";
        AmmoTypeContainer.Active = weapon.AmmoType != AmmoTypes.None;
        if (AmmoTypeContainer.Active)
            ShowAmmo(weapon.AmmoType);
    }

    public void JumpToAmmoBuying() => ShopManager.Instance.JumpTo(ammoCategory, ammoShopItem);

    private void ShowAmmo(AmmoTypes kind)
    {
        AmmoTypeText.Text = kind.ToString();
        // The search overwrites both fields, with null when nothing matches.
        var ammo =
            ShopManager.Instance.GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [kind], out ammoCategory, out ammoShopItem);
        if (ammo != null)
            AmmoTypeImage.Sprite = ammo.ShopVariables.ItemIcon;
    }
}
