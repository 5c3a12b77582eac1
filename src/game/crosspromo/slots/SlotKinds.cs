/*
 * Binds each kind of promotion slot to the names of its own files, which it hands to the
 * constructor of SingleSlot or ListSlot. The flow itself lies in PromotionSlot.Display, which
 * fetches the icons, picks one app at random and fills the pictures and buttons that the base
 * class lists. Two kinds override steps of that flow, such as the icon lookup.
 */
namespace Lumark.SelfCrossPromo;

// Each kind of slot has its own files, and looks for a new list once a run.

public sealed class NativeAdsHandler() : SingleSlot(new("Lumark_NativeAds.json", "NativeAds_"));

public sealed class IconLinkHandler() : SingleSlot(new("icon_Ads.json", "IconAds_"))
{
    /// <summary>
    /// Logs the bare word, without the LogPrefix.
    /// </summary>
    protected override void OnIconDownloaded(bool succeeded) => Log.Info(succeeded ? "True" : "False");

    /// <summary>
    /// A missing icon is logged but still returned as null, so the slot appears and its button
    /// works all the same.
    /// </summary>
    protected override Sprite? SpriteFor(int index) => SpriteOrError(index);
}

public sealed class SelfCrossPromotionHandler() : SingleSlot(new("Lumark_SelfCrossPromo.json", "SelfCrossPromo_"))
{
    /// <summary>
    /// Replaces the "NativeAds: " that the other slots inherit.
    /// </summary>
    protected override string LogPrefix => "SelfCrossPromo: ";

    protected override Sprite? SpriteFor(int index) => SpriteOrError(index);
}

/// <summary>
/// Mind the spelling when editing: the list has "GameLink2", the icon prefix "Gamelink2".
/// </summary>
public sealed class GameLink2Handler() : SingleSlot(new("GameLink2_NativeAds.json", "Gamelink2NativeAds_"));
public sealed class GameLink3Handler() : SingleSlot(new("GameLink3_NativeAds.json", "Gamelink3NativeAds_"));
public sealed class GameLink4Handler() : SingleSlot(new("GameLink4_NativeAds.json", "Gamelink4NativeAds_"));
public sealed class GameLink5Handler() : SingleSlot(new("GameLink5_NativeAds.json", "Gamelink5NativeAds_"));

/// <summary>
/// CrossPromotions passes its menuName to the same Link method, so a menu named "1" would ask for
/// the same files as this slot.
/// </summary>
public sealed class GameLinkHandler1() : SingleSlot(PromoFiles.Link("1"));
public sealed class GameLinkHandler2() : SingleSlot(PromoFiles.Link("2"));
public sealed class GameLinkHandler3() : SingleSlot(PromoFiles.Link("3"));
public sealed class GameLinkHandler4() : SingleSlot(PromoFiles.Link("4"));
public sealed class GameLinkHandler5() : SingleSlot(PromoFiles.Link("5"));
public sealed class GameLinkHandler6() : SingleSlot(PromoFiles.Link("6"));
public sealed class GameLinkHandler7() : SingleSlot(PromoFiles.Link("7"));
public sealed class GameLinkHandler8() : SingleSlot(PromoFiles.Link("8"));
public sealed class GameLinkHandler9() : SingleSlot(PromoFiles.Link("9"));
public sealed class GameLinkHandler10() : SingleSlot(PromoFiles.Link("10"));

public sealed class GameLinkHandlerList1() : ListSlot(PromoFiles.Link("List1"));
public sealed class GameLinkHandlerList2() : ListSlot(PromoFiles.Link("List2"));
public sealed class GameLinkHandlerList3() : ListSlot(PromoFiles.Link("List3"));
public sealed class GameLinkHandlerList4() : ListSlot(PromoFiles.Link("List4"));
public sealed class GameLinkHandlerList5() : ListSlot(PromoFiles.Link("List5"));
