namespace Lumark.MoreAppsPage;

/// <summary>The page of all the maker's other apps: first those of the scene, then those of the downloaded list.</summary>
public sealed class MoreAppsHandler : PromotionSource
{
    private const float LoaderLife = 0.1f;

    /// <summary>Leads to the page, and is shown only while the page has something on it.</summary>
    public Button _moreAppsBtn = null!;

    public override PromoFiles Files { get; } = new("Lumark_MoreApps.json", "MoreAppIcon_");

    protected override string LogPrefix => "MoreAppsPage: ";

    protected override bool KeepsRunningApp => true;

    private MoreAppsScrollController Page => Object.Require<MoreAppsScrollController>();

    public static Action getBtnAction(string? id) => () => StoreLinks.OpenStorePage(id);

    public void loadStaticItems()
    {
        if (Object.Get<ItemLoader>() is not { } loader)
            return;
        foreach (ItemElement app in loader.AndroidApps)
            AddUnlessRunning(app.AppId, app.AppName, app.AppIcon);
        _moreAppsBtn.Object.Active = Page.ItemCount > 0;
        loader.DestroyAfter(LoaderLife);
    }

    protected override void OnStarted()
    {
        _moreAppsBtn.Object.Active = false;
        loadStaticItems();
        base.OnStarted();
    }

    /// <summary>The notices' subject of the icons that cannot be had, which are told of once until a whole list of them is.</summary>
    private const string LostIcons = "more apps icons";

    // What is on the page stays until the first icon of the new list is at hand.
    protected override IEnumerable<Wait> Display(CrossPromoDescriptor list, bool refresh)
    {
        bool cleared = false, lost = false;
        for (int index = 0; index < list.AppsCount; index++)
        {
            RoutineWithResult<bool> icon = FetchIcon(list, index, refresh);
            yield return Wait.For(icon);
            if (!icon.result)
            {
                lost |= !IsLeftOut(list, index);
                continue;
            }

            if (!cleared)
                Page.ClearList();
            cleared = true;
            AddUnlessRunning(list.Items[index].Id, list.Items[index].AppTitle, Files.GetSprite(index));
        }

        // A full disk would fail every icon alike.
        if (lost)
            Notices.Current.Tell(LostIcons, LogLevel.Error, LogPrefix + "Failded to load image");
        else
            Notices.Current.Settle(LostIcons);
        _moreAppsBtn.Object.Active = Page.ItemCount > 0;
    }

    protected override void Complain(string problem) => Log.Error(LogPrefix + problem);

    private void AddUnlessRunning(string? id, string? title, Sprite? icon)
    {
        if (id != Device.Current.PackageId)
            Page.AddItem(new ItemContainer(icon, title ?? "", getBtnAction(id)));
    }
}

public sealed class ItemLoader : AppsLoader;
