/*
 * Stores catalogue ids under string keys, so that the tables can be saved as they are.
 * KeyFromSkinSlot is the source of the skin keys: it fills a new Skin table, is inverted into
 * SkinSlotFromKey and tells Repaired which keys to keep.
 */
using System.Globalization;

namespace Game.Shop;

/// <summary>What the player has on, as catalogue ids by slot. 0 is an empty slot.</summary>
[Stored]
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";

    public Dictionary<string, int> Weapons = [];
    /// <summary>
    /// Each known slot starts with an entry of 0.
    /// </summary>
    public Dictionary<string, int> Skin = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[3];
    public int[] PasiveSuperpowers = new int[5];

    /// <summary>
    /// These strings are the keys in saves. Renaming one makes Repaired read 0 for that slot from
    /// an older save. They must also be unique, or building SkinSlotFromKey throws.
    /// </summary>
    public static IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot { get; } = new OrderedDictionary<SkinSlot, string>
    {
        [SkinSlot.Head] = "HeadID",
        [SkinSlot.Face] = "FaceID",
        [SkinSlot.Body] = "BodyID",
        [SkinSlot.Arms] = "ArmsID",
        [SkinSlot.Forearms] = "ForearmsID",
        [SkinSlot.Hands] = "HandsID",
        [SkinSlot.Thighs] = "UpperLegsID",
        [SkinSlot.Shins] = "LowerLegsID",
        [SkinSlot.Foots] = "FootsID",
        [SkinSlot.Hat] = "HatID",
        [SkinSlot.Glass] = "GlassID",
        [SkinSlot.Mask] = "MaskID",
        [SkinSlot.LeftBracelet] = "LeftBraceletID",
        [SkinSlot.RightBracelet] = "RightBraceletID",
        [SkinSlot.LeftHuckle] = "LeftHuckleID",
        [SkinSlot.RightHuckle] = "RightHuckleID",
        [SkinSlot.LeftPalm] = "LeftPalmID",
        [SkinSlot.RightPalm] = "RightPalmID",
        [SkinSlot.LeftToe] = "LeftToeID",
        [SkinSlot.RightToe] = "RightToeID",
        [SkinSlot.ExternalBody] = "ExternalBodyID",
        [SkinSlot.ExternalForearms] = "ExternalForearmsID",
        [SkinSlot.ExternalFoots] = "ExternalFootsID",
    };

    /// <summary>
    /// Must stay below KeyFromSkinSlot, because static initializers run in textual order and this
    /// one reads it.
    /// </summary>
    public static IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey { get; } =
        KeyFromSkinSlot.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The reverse of KeyFromWeaponSlot: "WeaponSlot12" gives 12. It throws if no number follows
    /// the prefix.
    /// </summary>
    public static int WeaponSlotFromKey(string key) => int.Parse(key.AsSpan(WeaponsKeyPrefix.Length), CultureInfo.InvariantCulture);

    /// <summary>Each worn wearable once, however many slots it takes.</summary>
    public List<int> GetEquipedSkinIDs() => [.. Skin.Values.Where(id => id != 0).Distinct()];

    /// <summary>
    /// A key missing from Skin counts as empty, but a slot missing from KeyFromSkinSlot throws.
    /// </summary>
    public int IdIn(SkinSlot slot) => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);

    /// <summary>Writes an id, or 0, into every slot that a wearable takes.</summary>
    public void FillSlotsOf(GameItemSkin skin, int id)
    {
        foreach (SkinSlot slot in skin.OccupiedSlots)
            Skin[KeyFromSkinSlot[slot]] = id;
    }

    /// <summary>A copy without what only a damaged save can hold: missing tables, and keys that name no slot.</summary>
    public Loadout Repaired()
    {
        var sound = new Loadout();
        sound.Weapons = Weapons?.Where(slot => IsWeaponKey(slot.Key)).ToDictionary() ?? [];
        // The arrays are taken over, not copied, and keep their stored length. Only a null one is
        // replaced by the new loadout's, of 3 or 5 slots.
        sound.ActiveSuperpowers = ActiveSuperpowers ?? sound.ActiveSuperpowers;
        sound.PasiveSuperpowers = PasiveSuperpowers ?? sound.PasiveSuperpowers;
        // Going through the known keys drops unknown ones and gives missing ones 0.
        foreach (string key in KeyFromSkinSlot.Values)
            sound.Skin[key] = Skin?.GetValueOrDefault(key) ?? 0;
        return sound;
    }

    /// <summary>
    /// The rest of the key must fit a byte: "WeaponSlot12" passes, while "WeaponSlot" and
    /// "WeaponSlot300" do not.
    /// </summary>
    private static bool IsWeaponKey(string key) => key.StartsWith(WeaponsKeyPrefix, StringComparison.Ordinal)
        && byte.TryParse(key.AsSpan(WeaponsKeyPrefix.Length), CultureInfo.InvariantCulture, out _);
}
