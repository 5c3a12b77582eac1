/*
 * Draws a loadout on a body described by a StuffHelper. Accessories are models cloned under
 * placeholders, while clothes change the material and visibility of the body's own parts. Both
 * updates take any body and loadout, and fall back to the player's body and to Worn. Redraw
 * applies them to the player and the ragdoll.
 */
namespace Game.Items;

public sealed partial class StuffManager
{
    /// <summary>The name of the default clothes under which no special shirt is worn.</summary>
    public const string DefaultBodyName = "Body";

    /// <summary>
    /// The slots for which StuffHelper has a placeholder. Each string must also be in
    /// Loadout.SkinSlotFromKey, or UpdateOneAccesory throws.
    /// </summary>
    private static readonly string[] AccessoryKeys =
    [
        "HatID", "MaskID", "GlassID", "LeftBraceletID", "RightBraceletID", "LeftHuckleID", "RightHuckleID",
        "LeftPalmID", "RightPalmID", "LeftToeID", "RightToeID",
    ];

    public static StuffHelper? CurrentHelper => PlayerManager.Instance.DefaultStuffHelper;

    public static StuffHelper? CurrentHelperRagdoll => PlayerManager.Instance.DefaultRagdollStuffHelper;

    /// <summary>Attaches a loadout's accessories to a body; by default the player's to the player.</summary>
    public void UpdateAllAccesories(StuffHelper? customHelper = null, Loadout? customLoadout = null)
    {
        if ((customHelper ?? CurrentHelper).IfAlive() is not { } body)
            return;
        foreach (string key in AccessoryKeys)
            UpdateOneAccesory(body, customLoadout ?? Worn, key);
    }

    public void UpdateOneAccesory(StuffHelper targetHelper, Loadout targetLoadout, string key)
    {
        SkinSlot slot = Loadout.SkinSlotFromKey[key];
        if (targetHelper.GetPlaceholder(slot) is not { } placeholder)
            return;

        // Clearing comes before the lookup, so a slot that is now empty ends up bare.
        ClearPlaceholder(placeholder);
        // An accessory that takes several slots is drawn only at its first. One for Hat and Mask
        // appears on the hat placeholder, and the mask placeholder is just cleared. Id 0 finds no
        // entry, since no entry has that id.
        if (ItemsManager.Instance.GetItem(targetLoadout.IdIn(slot)) is GameItemAccessory accessory && accessory.OccupiedSlots[0] == slot)
            ClotheAnAccessory(accessory, placeholder);
    }

    public void ClotheAnAccessory(GameItemAccessory accessory, SceneObject placeholder)
    {
        if (accessory.ModelPrefab == null)
        {
            Log.Error("Accesorry model doesn't exist.");
            return;
        }

        SceneObject copy = accessory.ModelPrefab.Clone(placeholder);
        copy.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        copy.LocalScale = Vector3.One;
        // The whole copy takes the placeholder's layer, so it is rendered along with the body it
        // hangs on.
        copy.SetLayerDeep(placeholder.Layer);
    }

    public void ClearPlaceholder(SceneObject placeholder) => ShopManager.ClearPlaceholder(placeholder);

    /// <summary>
    /// Does nothing for a slot without a renderer, such as Hat.
    /// </summary>
    public void ClearSkinSlot(SkinSlot slot, StuffHelper stuff) => stuff.SlotRenderers.GetRenderer(slot)?.Enabled = false;

    /// <summary>Draws a loadout's clothes on a body, and its default clothes where there are none; by default on the player.</summary>
    public void UpdateClothes(StuffHelper? customHelper = null, Loadout? customLoadout = null, bool isCapActive = false)
    {
        if ((customHelper ?? CurrentHelper).IfAlive() is not { } body)
            return;

        Loadout loadout = customLoadout ?? Worn;
        // Each garment comes once even if it fills several slots. Accessories and ids that the
        // catalogue does not know are filtered out here.
        foreach (GameItemClothes clothes in loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemClothes>())
        {
            Draw(clothes, body, showMainSlot: true);
            body.SlotRenderers.cape?.Active = isActiveCap;
        }

        foreach (GameItemClothes clothes in body.DefaultClotheses)
        {
            // Default clothes are drawn only if all their slots are empty. With slots Body and
            // Arms, a worn item in Arms alone is enough to leave them out. The comparison with
            // Worn is by reference, so an equal copy does not count as the player's.
            if (clothes.OccupiedSlots.All(slot => loadout.IdIn(slot) == 0))
                DrawDefault(clothes, body, onPlayer: loadout == Worn);
        }
    }

    private void DrawDefault(GameItemClothes clothes, StuffHelper body, bool onPlayer)
    {
        Draw(clothes, body, showMainSlot: !clothes.HideByDefault);
        // Only visible default clothes named "Body" reset the shirt choice; others leave it alone.
        if (clothes.HideByDefault || clothes.Object.Name != DefaultBodyName)
            return;
        Log.Info($"Default Cloth{clothes.Object.Name}");
        // CharacterSpecialItem follows these two preferences. The player's own loadout resets the
        // worn shirt, any other loadout the shown one.
        Preferences.Current.SetInt(onPlayer ? ItemPreferences.WornShirt : ItemPreferences.ShownShirt, 0);
    }

    /// <summary>
    /// With slots Body and Arms, Body is shown and Arms hidden; without showMainSlot both are
    /// hidden. An empty material list passes null, for which Show restores the part's own material.
    /// </summary>
    private void Draw(GameItemClothes clothes, StuffHelper body, bool showMainSlot)
    {
        foreach (SkinSlot slot in clothes.OccupiedSlots)
        {
            if (showMainSlot && slot == clothes.OccupiedSlots[0])
                body.SlotRenderers.Show(slot, clothes.SkinMaterials.FirstOrDefault());
            else
                ClearSkinSlot(slot, body);
        }
    }

    private void Redraw()
    {
        UpdateAllAccesories(CurrentHelper);
        UpdateAllAccesories(CurrentHelperRagdoll);
        UpdateClothes(CurrentHelper);
        UpdateClothes(CurrentHelperRagdoll);
    }
}
