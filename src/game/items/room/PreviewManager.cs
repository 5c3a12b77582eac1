/*
 * Stages shop entries around a dummy and dresses it from a loadout of its own. OnCreated takes up
 * the dummy and subscribes to the shop's opening and closing, which show or hide the room and
 * switch the game camera. ShowItem is the main path: it places dummy and camera, clears the last
 * model, starts again from the player's skin, applies the entry by its type, then dresses and
 * poses the dummy. CharacterChange must run before that, and again when the hero changes, since it
 * fetches the helper and the animation controller that the other steps use.
 */
namespace Game.Shop;

/// <summary>The shop's room: it shows the selected entry on, in the hand of, or in place of a dummy of the chosen hero.</summary>
public sealed partial class PreviewManager : Component
{
    /// <summary>The attachment points that the dummy takes over from the player.</summary>
    private static readonly SkinSlot[] FittedSlots =
    [
        SkinSlot.LeftBracelet, SkinSlot.RightBracelet, SkinSlot.LeftHuckle, SkinSlot.RightHuckle, SkinSlot.Glass, SkinSlot.Hat,
        SkinSlot.Mask,
    ];

    /// <summary>The dummy's weapon slots. They stay empty: it holds only the weapon on show.</summary>
    private static readonly string[] WeaponKeys =
        ["MeleeWeaponID", "AdditionalWeaponID", "MainWeaponID", "HeavyWeaponID", "UniversalWeaponID", "SpecialWeaponID"];

    /// <summary>Everything that is seen, shown only while the shop is open.</summary>
    public SceneObject ShopObject = null!;

    /// <summary>One for each playable character.</summary>
    public SceneObject[] PreviewDummy = [];

    /// <summary>What is shown of each character. Only the chosen one is active.</summary>
    public SceneObject[] Players = [];
    public DummyPositionToTransform[] DummyPositionsToTransforms = [];
    public ItemPositionToTransform[] ItemPositionsToTransforms = [];

    /// <summary>What the dummy wears. Trying things on never touches the player's.</summary>
    private readonly Loadout PreviewLoadout = new() { Weapons = WeaponKeys.ToDictionary(key => key, _ => 0) };
    /// <summary>
    /// This and the helper below belong to the current dummy and are replaced together in
    /// CharacterChange.
    /// </summary>
    private PrevewAnimationController animController = null!;
    private PreviewStuffHelper previewHelper = null!;

    /// <summary>Null until the room has been loaded.</summary>
    public static PreviewManager? Instance => Service<PreviewManager>.Alive;

    public PrevewAnimationController.PreviewAnimType currentPreviewAnim { get; private set; }

    /// <summary>
    /// The model made by ShowModel, kept so that the next ShowItem can destroy it. Null when the
    /// entry is only worn or has no model.
    /// </summary>
    public SceneObject? currentPreviewObject { get; private set; }

    /// <summary>
    /// Brings a stored choice into the array's range: with three dummies, 5 becomes 2. It indexes
    /// both PreviewDummy and Players, so the two must list the heroes in the same order.
    /// </summary>
    private int Hero => Maths.Clamp(ItemPreferences.ChosenHero, 0, PreviewDummy.Length - 1);

    /// <summary>
    /// Copies the pose relative to each parent, not the place in the world, so a point on the
    /// player fits the same point on the dummy. If either is missing, nothing changes.
    /// </summary>
    public static void CopyTransform(SceneObject? from, SceneObject? to)
    {
        if (from == null || to == null)
            return;
        to.SetLocalPose(from.LocalPosition, from.LocalRotation);
        to.LocalScale = from.LocalScale;
    }

    /// <summary>Returns whether another was shown before.</summary>
    public bool ShowChosenHero()
    {
        // Read before the loop below, which activates the chosen hero and would make this false
        // each time.
        bool changed = !Players[Hero].Active;
        for (int i = 0; i < Players.Length; i++)
            Players[i].Active = i == Hero;
        return changed;
    }

    /// <summary>Takes up the dummy of the chosen hero.</summary>
    public void CharacterChange()
    {
        animController = PreviewDummy[Hero].Require<PrevewAnimationController>();
        previewHelper = PreviewDummy[Hero].Require<PreviewStuffHelper>();
        // Without a current player helper the dummy keeps its own default clothes and attachment
        // points.
        if (StuffManager.CurrentHelper is { } player)
        {
            previewHelper.DefaultClotheses = player.DefaultClotheses;
            foreach (SkinSlot slot in FittedSlots)
                CopyTransform(player.GetPlaceholder(slot), previewHelper.GetPlaceholder(slot));
        }

        ResetPreviewLoadout();
    }

    /// <param name="item">The selected button.</param>
    /// <param name="showOrigin">Shows the player as they are, without the entry.</param>
    public void ShowItem(ShopItem item, bool showOrigin)
    {
        PreviewVariables staging = item.GameItem.PreviewVariables;
        MoveDummyTo(staging.DummyPosition, staging.PositionOffset);
        MoveCameraTo(staging.CameraPosition, staging.AdditionalCameraDistance, immediatly: false);
        // The old model goes before a new one is made, since ShowModel overwrites the reference
        // without destroying anything.
        currentPreviewObject.IfAlive()?.DestroyNow();
        currentPreviewObject = null;
        // Undoes what the previous entry put on, so entries do not pile up. It has to come before
        // SetNewItem, which writes into the same loadout.
        ResetPreviewLoadout();
        if (!showOrigin)
            SetNewItem(item.GameItem);

        // SetNewItem only changes ids in the loadout for things that are worn; these two calls
        // bring them to the dummy. They also run for showOrigin, which takes the last entry off
        // again.
        StuffManager.Instance.UpdateAllAccesories(previewHelper, PreviewLoadout);
        StuffManager.Instance.UpdateClothes(previewHelper, PreviewLoadout);
        AnimateDummy(item.GameItem);
    }

    public void MoveDummyTo(PreviewDummyPositions targetPosition, Vector3 offset)
    {
        // The parent is set first, as the pose after it is relative to that parent.
        PreviewDummy[Hero].SetParent(GetTransform(targetPosition));
        PreviewDummy[Hero].SetLocalPose(offset, Quaternion.Identity);
    }

    public void AnimateDummy(GameItem item) =>
        animController.SetPreviewAnimation(currentPreviewAnim = item.PreviewVariables.PreviewAnimation);

    /// <summary>
    /// Copies the ids one by one rather than sharing the dictionary, so that TryOn can overwrite
    /// them here.
    /// </summary>
    public void ResetPreviewLoadout()
    {
        foreach ((string key, int id) in PlayerStoreProfile.CurrentLoadout.Skin)
            PreviewLoadout.Skin[key] = id;
    }

    public void ResetRotators() => Object.Require<PreviewRotator>().ResetRotators();

    public void SetNewItem(GameItem? item)
    {
        // The declared type picks the method, and that method then checks the item's real class. A
        // null item gives a null type and leaves the dummy as it is.
        switch (item?.Type)
        {
            case null: break;
            case ItemsTypes.Weapon: SetNewWeapon(item); break;
            case ItemsTypes.Clothes: SetNewClothes(item); break;
            case ItemsTypes.Accessory: SetNewAccessory(item); break;
            case ItemsTypes.Ability: SetNewAbility(item); break;
            default: ShowDefaultPreview(item); break;
        }
    }

    public void SetNewWeapon(GameItem item)
    {
        // An item of the wrong class is logged and not shown. The weapon sits exactly on the
        // dummy's placeholder, without the item's offset.
        if (Expect<GameItemWeapon>(item, "weapon") != null)
            ShowModel(item, previewHelper.PreviewWeaponPlaceholder, Vector3.Zero);
    }

    public void SetNewClothes(GameItem item) => TryOn(Expect<GameItemClothes>(item, "skin"));

    public void SetNewAccessory(GameItem item) => TryOn(Expect<GameItemAccessory>(item, "accessory"));

    public void SetNewAbility(GameItem item)
    {
        if (Expect<GameItemAbility>(item, "ability") is not { } ability)
            return;
        // The skins go on in order, so where two share a slot the later one stays.
        foreach (GameItemSkin skin in ability.RelatedSkins)
            TryOn(skin);
        // An ability may consist of skins alone. Testing here keeps ShowModel from logging a
        // missing model for it.
        if (item.PreviewVariables.PreviewModel != null)
            ShowDefaultPreview(item);
    }

    public void ShowDefaultPreview(GameItem item) =>
        ShowModel(item, GetTransform(item.PreviewVariables.ItemPosition), item.PreviewVariables.PositionOffset);

    /// <summary>
    /// Takes the first marker for the position. If there is none, or it has no transform, the error
    /// is logged and the result is null.
    /// </summary>
    public SceneObject? GetTransform(PreviewDummyPositions position) =>
        Array.Find(DummyPositionsToTransforms, marker => marker.DummyPosition == position)?.DummyTransform ?? NoMarker(position);

    public SceneObject? GetTransform(PreviewItemPositions position) =>
        Array.Find(ItemPositionsToTransforms, marker => marker.ItemPosition == position)?.ItemTransform ?? NoMarker(position);

    public void OnShopOpening()
    {
        ShopObject.Active = true;
        // Positive while the shop is open and negative once it is closed; OnShopClosed undoes each
        // step here but the rotators.
        PreviewCamera.Depth = ShownDepth;
        CameraManager.Instance.SetCameraStatus(false);
        ResetRotators();
    }

    public void OnShopClosed()
    {
        ShopObject.Active = false;
        PreviewCamera.Depth = -ShownDepth;
        CameraManager.Instance.SetCameraStatus(true);
    }

    protected override void OnCreated()
    {
        Service<PreviewManager>.Current = this;
        ShopManager shop = ShopManager.Instance;
        background = shop.Links.Background;
        // Comes before the subscriptions, so that the helper and the controller are there when the
        // shop's events arrive.
        CharacterChange();
        shop.ShopOpeningEvent += OnShopOpening;
        shop.ShopCloseningEvent += OnShopClosed;
        ShopObject.Active = false;
    }

    // The shop may have been opened while the room was still loading.
    protected override void OnStarted()
    {
        if (!ShopManager.IsOpen)
            return;
        // Makes up for the event that came before OnCreated subscribed, then selects the current
        // entry again now that the room exists.
        OnShopOpening();
        ShopManager.Instance.SelectItem(ShopManager.Instance.currentItem);
    }

    /// <summary>
    /// Returns null for an item of another class, and the callers then skip the preview instead of
    /// failing on a cast.
    /// </summary>
    private static T? Expect<T>(GameItem item, string kind) where T : GameItem
    {
        if (item is not T)
            Log.Warning($"Trying to preview unknown item as {kind}.");
        return item as T;
    }

    /// <summary>
    /// Returns a null object rather than nothing, so that it can stand after ?? in each
    /// GetTransform. Taking any Enum lets it serve cameras, dummies and items alike.
    /// </summary>
    private static SceneObject? NoMarker(Enum position)
    {
        Log.Error($"The shop's room has no marker for {position.GetType().Name}.{position}.");
        return null;
    }

    private void TryOn(GameItemSkin? skin)
    {
        if (skin == null)
            return;
        // Clears each displaced skin from its own slots, not just from the shared one. If a suit
        // fills two slots and the new skin needs one of them, the other is emptied too, so no half
        // of the suit remains.
        foreach (GameItemSkin displaced in skin.OccupiedSlots.Select(StuffManager.ItemInSkinSlot).OfType<GameItemSkin>())
            PreviewLoadout.FillSlotsOf(displaced, 0);
        // Comes after the clearing, which would otherwise wipe the new id from the shared slots.
        PreviewLoadout.FillSlotsOf(skin, skin.ID);
    }

    private void ShowModel(GameItem item, SceneObject? place, Vector3 offset)
    {
        // An entry without a model is normal enough to be logged as information;
        // currentPreviewObject then stays as it was.
        if (item.PreviewVariables.PreviewModel is not { } model)
        {
            Log.Info($"{item.Object.Name} has no model to preview.");
            return;
        }

        currentPreviewObject = model.Clone(place);
        currentPreviewObject.SetLocalPose(offset, Quaternion.Identity);
    }
}
