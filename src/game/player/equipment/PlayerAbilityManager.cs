/*
 * Holds superpowers in two fixed rows, active and passive, and an ability's own IsActive decides
 * which row it belongs to. Loading only fills the rows from the saved ids, so EnableEbilities has
 * to follow before loaded powers work. Adding and removing switch the power at once and write both
 * rows back to the loadout.
 */
namespace Game.Character.Superpowers;

/// <summary>The equipped superpowers, kept in step with the saved loadout. Putting one into a slot switches it on.</summary>
public static class PlayerAbilityManager
{
    public static GameItemAbility?[] ActiveAbilities => World.Shared<Slots>().Active;

    public static GameItemAbility?[] PasiveAbilities => World.Shared<Slots>().Passive;

    private static IEnumerable<GameItemAbility> Equipped => ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>();

    public static void LoadAbilities()
    {
        Load(ActiveAbilities, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        Load(PasiveAbilities, PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in Equipped)
            ability.Enable();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => SlotOf(ability) >= 0;

    /// <summary>
    /// The slot counts within the ability's own row: 0 to 2 for active, 0 to 4 for passive; beyond
    /// that the indexer throws before anything changes.
    /// </summary>
    public static void AddAbility(GameItemAbility ability, int slotNumber)
    {
        var row = RowOf(ability);
        var replaced = row[slotNumber];
        row[slotNumber] = ability;
        // The row already holds the newcomer here, so SkinCanBeRemoved counts its wearables, not
        // the old one's. Disabling first also leaves a power put back into its own slot switched
        // on.
        replaced?.Disable();
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        if (SlotOf(ability) is >= 0 and var slot)
        {
            RowOf(ability)[slot] = null;
            ability.Disable();
        }
        SaveAbilities();
    }

    public static void SaveAbilities()
    {
        PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers = IdsOf(ActiveAbilities);
        PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers = IdsOf(PasiveAbilities);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>False while a superpower other than this one needs the wearable.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility? ability) =>
        !Equipped.Any(other => other != ability && other.RelatedSkins.Contains(skin));

    private static GameItemAbility?[] RowOf(GameItemAbility ability) => ability.IsActive ? ActiveAbilities : PasiveAbilities;

    private static int SlotOf(GameItemAbility ability) => Array.FindIndex(RowOf(ability), slotted => slotted?.ID == ability.ID);

    /// <summary>
    /// An empty slot is saved as 0, which keeps later ids in position: [7, empty, 9] becomes [7, 0,
    /// 9].
    /// </summary>
    private static int[] IdsOf(GameItemAbility?[] row) => Array.ConvertAll(row, ability => ability?.ID ?? 0);

    private static void Load(GameItemAbility?[] row, int[] ids)
    {
        // A saved array that is too short reads as 0, hence empty; an id whose item is no ability
        // also gives null.
        for (int slot = 0; slot < row.Length; slot++)
            row[slot] = ids.ElementAtOrDefault(slot) is not 0 and var id ? ItemsManager.Instance.GetItem(id) as GameItemAbility : null;
    }

    private sealed class Slots
    {
        public GameItemAbility?[] Active { get; } = new GameItemAbility?[3];

        public GameItemAbility?[] Passive { get; } = new GameItemAbility?[5];
    }
}
