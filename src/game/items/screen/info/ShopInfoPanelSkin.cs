/*
 * Builds one StatView row per bonus of a skin, taking icon and name from the definition list and
 * the number from the bonus.
 */
namespace Game.Shop;

/// <summary>Adds a row for each of a wearable's bonuses.</summary>
public sealed class ShopInfoPanelSkin : ShopInfoPanel
{
    public StatView m_StatViewPrefab = null!;
    public Widget m_StatViewHolder = null!;
    public StatIconList m_StatDefenitions = null!;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        // Clearing comes before the type check, so that no rows remain from the previous entry
        // even when this one is not a skin.
        ShopManager.ClearPlaceholder(m_StatViewHolder.Object);
        if (incItem is not GameItemSkin skin)
        {
            Log.Warning("Пытался показать инфо о скине для неизвестного типа предмета.");
            return;
        }

        foreach (StatAttribute bonus in skin.StatAttributes)
        {
            StatIcon definition = m_StatDefenitions.GetDefinition(bonus.StatType);
            StatView row = m_StatViewPrefab.Clone(m_StatViewHolder.Object);
            row.SetIcon(definition.Icon);
            // SetNameStat upper-cases its argument and would throw on null.
            row.SetNameStat(definition.ShowedName ?? "");
            row.SetValue(bonus.GetStatValue);
        }
    }
}
