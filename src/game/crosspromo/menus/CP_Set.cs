namespace Lumark.SelfCrossPromo;

/// <summary>One menu's promotion.</summary>
/// <param name="MenuName">The menu.</param>
/// <param name="URL">Where its app list is.</param>
/// <param name="slider">A slideshow of every app, instead of one at random.</param>
/// <param name="SwitchImageDelay">Game seconds for which a slide stays.</param>
/// <param name="FillSpeed">Game seconds between two steps of a wipe.</param>
public sealed record CrossPromotionAttributes(
    MenuName MenuName, string URL, bool slider, float SwitchImageDelay = 3f, float FillSpeed = 0.01f);

/// <summary>Makes a hidden source of promotions for each menu, one after another. They last for the whole run.</summary>
public sealed class CP_Set : Component
{
    /// <summary>Game seconds between two menus.</summary>
    public float TimeGap = 0.5f;

    /// <summary>An inactive template that carries a <see cref="CrossPromotions"/>.</summary>
    public SceneObject CrossPromotion = null!;

    public List<CrossPromotionAttributes> crossPromotion = [];

    public static CP_Set? instance => Service<CP_Set>.Alive;

    /// <summary>The sources made so far, in the order of <see cref="crossPromotion"/>.</summary>
    public List<CrossPromotions> cpObjects { get; } = [];

    protected override void OnCreated()
    {
        Service<CP_Set>.Offer(this);
        Object.KeepAcrossScenes();
    }

    protected override void OnStarted() => Run(SetCPs());

    private IEnumerable<Wait> SetCPs()
    {
        foreach (CrossPromotionAttributes menu in crossPromotion)
        {
            CrossPromotions source = CrossPromotion.Clone(Object).Require<CrossPromotions>();
            cpObjects.Add(source);
            (source.menuName, source.logOn, source.configFileUrl, source.slider) = (menu.MenuName.ToString(), true, menu.URL, menu.slider);
            source.Object.Active = true;
            yield return Wait.Seconds(TimeGap);
        }
    }
}
