namespace Lumark.SelfCrossPromo;

/// <summary>
/// The visible end of a menu's promotion. Once a probe shows that the device is online it copies the pictures and clicks of its menu's
/// source; until then it keeps the look that the scene gave it. Its pictures must not lie on or under its own object, which may be cloned.
/// </summary>
public sealed partial class CP_Get : Component
{
    public MenuName MenuName;
    public List<Picture> Images = [];

    /// <summary>One for each picture. For a slideshow the first must be on the first picture's object.</summary>
    public List<Button> Buttons = [];

    private bool fetchImage;
    private bool createImages;
    private bool MultipleImages;

    protected override void OnStarted()
    {
        (slider, createImages, fetchImage, animationRoutine) = (false, false, false, null);
        MultipleImages = Images.Count > 1;
        Run(Probe());
    }

    protected override void OnFrame()
    {
        if (CP_Set.instance is not { } set)
            return;
        for (int index = 0; fetchImage && index < set.cpObjects.Count; index++)
        {
            if (set.crossPromotion[index].MenuName == MenuName)
                CopyFrom(set.cpObjects[index], set.crossPromotion[index]);
        }

        if (slider && animationRoutine is null)
            StartAnimation();
    }

    private static void Dress(Picture picture, Sprite? sprite) => (picture.Sprite, picture.KeepAspect) = (sprite, true);

    private IEnumerable<Wait> Probe()
    {
        Download request = Platform.Current.Http.Get(StoreLinks.Current.probeAddress);
        yield return Wait.For(request);
        fetchImage = request.Error.Length == 0;
    }

    private void CopyFrom(CrossPromotions source, CrossPromotionAttributes menu)
    {
        (SwitchImageDelay, FillSpeed) = (menu.SwitchImageDelay, menu.FillSpeed);
        if (source.slider)
            CopySlides(source.Object.Children);
        else
            CopyPick(source);
    }

    // The click is shared rather than copied, so the buttons follow when the source picks again.
    private void CopyPick(CrossPromotions source)
    {
        if (source.image.Sprite is { } icon)
            Images.ForEach(picture => Dress(picture, icon));
        foreach (Button button in Buttons)
            button.Clicked = source.button.Clicked;
        fetchImage = Images[^1].Sprite != source.image.Sprite;
    }

    private void CopySlides(ListView<SceneObject> slides)
    {
        if (MultipleImages)
            Split();
        if (!createImages && slides.Count > 0)
            MakeSlides(slides.Count - 1);
        if (Images.Count < 2)
            return;
        for (int index = 0; index < Math.Min(slides.Count, Images.Count); index++)
        {
            Dress(Images[index], slides[index].Require<Picture>().Sprite);
            Buttons[index].Clicked = slides[index].Require<Button>().Clicked;
        }

        (slider, fetchImage) = (true, false);
    }

    /// <summary>Hands each picture but the first to a copy of this placeholder, which runs a slideshow of its own.</summary>
    private void Split()
    {
        for (int index = 1; index < Images.Count; index++)
        {
            CP_Get copy = this.Clone(Object.Parent);
            (copy.Images, copy.Buttons) = ([Images[index]], [Buttons[index]]);
        }

        (Images, Buttons, MultipleImages) = ([Images[0]], [Buttons[0]], false);
    }

    private void MakeSlides(int count)
    {
        for (int made = 0; made < count; made++)
        {
            Picture slide = Images[0].Clone(Images[0].Object.Parent);
            Images.Add(slide);
            Buttons.Add(slide.Object.Require<Button>());
        }

        createImages = true;
    }
}
