namespace Lumark.MoreAppsPage;

public sealed record ItemContainer(Sprite? sprite, string appName, Action btnAction);

/// <summary>The widgets of one entry of the more-apps page.</summary>
public sealed class ItemView : Component
{
    public Picture icon = null!;
    public Label appName = null!;
    public Button btn = null!;
}

/// <summary>The entries of the more-apps page.</summary>
public sealed class MoreAppsScrollController : Component
{
    /// <summary>Its object carries an <see cref="ItemView"/>.</summary>
    public Picture _itemPrefab = null!;

    /// <summary>The list's content, which grows to fit its entries.</summary>
    public WidgetPart _fitter = null!;

    public int ItemCount { get; private set; }

    public void AddItem(ItemContainer item)
    {
        ItemView view = _itemPrefab.Object.Clone(_fitter.Object).Require<ItemView>();
        view.btn.Clicked.Add(item.btnAction);
        view.appName.Text = item.appName;
        view.icon.Sprite = item.sprite;
        view.Object.LocalScale = Vector3.One;
        ItemCount++;
    }

    public void ClearList()
    {
        ItemCount = 0;
        foreach (SceneObject entry in _fitter.Object.Children)
            entry.Destroy();
    }
}
