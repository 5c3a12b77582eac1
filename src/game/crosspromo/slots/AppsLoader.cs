/*
 * Holds lists of apps that are filled in on a scene object, each app with its picture, name and
 * store id. The sealed types add no members: they only give each list a type of its own, by which
 * a component lookup can tell it from the others. MoreAppsHandler works this way with its own
 * subclass, ItemLoader, whose AndroidApps it reads before it destroys the loader.
 */
namespace Lumark.SelfCrossPromo;

/// <summary>
/// The more-apps page skips the entry whose AppId equals the running app's package id.
/// </summary>
public sealed record ItemElement(Sprite? AppIcon, string AppName, string AppId);

/// <summary>Apps that a scene knows of before any list has been downloaded. Only the more-apps page reads its own.</summary>
public abstract class AppsLoader : Component
{
    /// <summary>
    /// Empty unless filled in, so a loop over it needs no null check.
    /// </summary>
    public ItemElement[] AndroidApps = [];
    public ItemElement[] IosApps = [];
}

public sealed class NativeAdsItemLoader : AppsLoader;
public sealed class IconLinkItemLoader : AppsLoader;
public sealed class SelfCrossPromoItemLoader : AppsLoader;
public sealed class GameLink2ItemLoader : AppsLoader;
public sealed class GameLink3ItemLoader : AppsLoader;
public sealed class GameLink4ItemLoader : AppsLoader;
public sealed class GameLink5ItemLoader : AppsLoader;
public sealed class GameLinkItemLoader1 : AppsLoader;
public sealed class GameLinkItemLoader2 : AppsLoader;
public sealed class GameLinkItemLoader3 : AppsLoader;
public sealed class GameLinkItemLoader4 : AppsLoader;
public sealed class GameLinkItemLoader5 : AppsLoader;
public sealed class GameLinkItemLoader6 : AppsLoader;
public sealed class GameLinkItemLoader7 : AppsLoader;
public sealed class GameLinkItemLoader8 : AppsLoader;
public sealed class GameLinkItemLoader9 : AppsLoader;
public sealed class GameLinkItemLoader10 : AppsLoader;
public sealed class GameLinkItemLoaderList1 : AppsLoader;
public sealed class GameLinkItemLoaderList2 : AppsLoader;
public sealed class GameLinkItemLoaderList3 : AppsLoader;
public sealed class GameLinkItemLoaderList4 : AppsLoader;
public sealed class GameLinkItemLoaderList5 : AppsLoader;
