namespace Lumark.SelfCrossPromo;

/// <summary>Shows one app of its list, picked afresh at each start, with a button to its store page.</summary>
public abstract class PromotionSlot : PromotionSource
{
    /// <summary>The screen's name, reported with each click.</summary>
    public string MenuName = "";

    /// <summary>Shown together with the picture.</summary>
    public SceneObject closeButton = null!;

    private Action? click;

    protected override string LogPrefix => "NativeAds: ";

    protected abstract IEnumerable<Picture> Pictures { get; }

    protected abstract IEnumerable<Button> Buttons { get; }

    public Action getBtnAction(string? id, string? appName) => () =>
    {
        StoreLinks.OpenStorePage(id);
        Data_Pellucor.SendCrossPromotionClick(MenuName, appName);
    };

    protected override IEnumerable<Wait> Display(CrossPromoDescriptor list, bool refresh)
    {
        yield return Wait.For(Run(FetchIcons(list, refresh)));
        if (list.AppsCount == 0)
            yield break;

        int pick = Dice.Range(0, list.AppsCount);
        Sprite? icon = SpriteFor(pick);
        closeButton.Active = true;
        foreach (Picture picture in Pictures)
            (picture.Enabled, picture.Sprite) = (true, icon);

        Action? earlier = click;
        click = getBtnAction(list.Items[pick].Id, list.Items[pick].AppTitle);
        foreach (Button button in Buttons)
        {
            if (earlier is not null)
                button.Clicked.Remove(earlier);
            button.Clicked.Add(click);
        }
    }

    protected virtual Sprite? SpriteFor(int index) => Files.GetSprite(index);

    /// <summary>For the kinds that make a missing icon known.</summary>
    protected Sprite? SpriteOrError(int index)
    {
        Sprite? icon = Files.GetSprite(index);
        if (icon is null)
            Log.Error($"{Files.GetImagePath(index)} holds no picture.");
        return icon;
    }
}

/// <summary>A slot with one picture and one button.</summary>
public abstract class SingleSlot(PromoFiles files) : PromotionSlot
{
    public Picture PromoImage = null!;
    public Button PlayBtn = null!;

    public override PromoFiles Files => files;

    protected override IEnumerable<Picture> Pictures => [PromoImage];

    protected override IEnumerable<Button> Buttons => [PlayBtn];
}

/// <summary>A slot whose several pictures and buttons all serve the one app picked.</summary>
public abstract class ListSlot(PromoFiles files) : PromotionSlot
{
    public Picture[] PromoImage = [];
    public Button[] PlayBtn = [];

    public override PromoFiles Files => files;

    protected override IEnumerable<Picture> Pictures => PromoImage;

    protected override IEnumerable<Button> Buttons => PlayBtn;
}
