namespace Lumark.SelfCrossPromo;

/// <summary>
/// One menu's hidden pictures and buttons, which <see cref="CP_Get"/> copies: one app at random, or a child for every app.
/// </summary>
public sealed class CrossPromotions : PromotionSource
{
    public string menuName = "";
    public bool slider;

    /// <summary>Of the app picked at random, like the button. Neither may be a child, since each child counts as a slide.</summary>
    public Picture image = null!;
    public Button button = null!;

    public override PromoFiles Files => PromoFiles.Link(menuName);

    protected override string? LogPrefix => null;

    public Action getBtnAction(string? id, string? appName) => () =>
    {
        StoreLinks.OpenStorePage(id);
        firebasecall.Instance?.Event($"cp_{menuName}_app_{appName?.Replace(' ', '_')}".ToLowerInvariant());
    };

    protected override IEnumerable<Wait> Display(CrossPromoDescriptor list, bool refresh)
    {
        yield return Wait.For(Run(FetchIcons(list, refresh)));
        if (slider)
            MakeSlides(list);
        else if (list.AppsCount > 0)
            Present(list, Dice.Range(0, list.AppsCount), image, button);
    }

    private void MakeSlides(CrossPromoDescriptor list)
    {
        foreach (SceneObject old in Object.Children.ToArray())
            old.DestroyNow();
        for (int index = 0; index < list.AppsCount; index++)
        {
            SceneObject slide = Object.AddChild($"CP{index}");
            slide.Add<Widget>();
            Present(list, index, slide.Add<Picture>(), slide.Add<Button>());
        }
    }

    private void Present(CrossPromoDescriptor list, int index, Picture picture, Button opener)
    {
        picture.Enabled = false;
        picture.Sprite = Files.GetSprite(index);
        opener.Clicked.Clear();
        opener.Clicked.Add(getBtnAction(list.Items[index].Id, list.Items[index].AppTitle));
    }
}
