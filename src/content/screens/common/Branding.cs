namespace Breakwater.Content;

/// <summary>The game's name and ornaments, as the screens outside the city share them.</summary>
public static class Branding
{
    /// <summary>Of the column down the left of the first screens.</summary>
    public const float SideMargin = 96f;

    private static readonly Sprite FadeToTheRight = Sprite.From(
        Texture.FromFunction(64, 2, uv => Color.White.WithAlpha(Maths.Smooth(1f - uv.X))), anyShape: true);

    /// <summary>A quick sweep, and then a rest.</summary>
    private static readonly Curve Sweep = Curve.Linear((0f, -0.3f), (0.8f, 1.3f), (3.5f, 1.3f));

    public static Widget Logo(this WidgetPart parent)
    {
        Widget logo = parent.Box("Logo").Sized(800f, 190f);
        logo.Title(GameInfo.Title.ToUpperInvariant(), 108f).Sized(800f, 130f).Aligned(Anchor.Left).At(Anchor.TopLeft);
        var tagline = logo.Row("Tagline", 14f).At(Anchor.BottomLeft, 8f);
        tagline.Icon(Icons.Lighthouse, 50f, Theme.Sun);
        tagline.HudText("EVERY CITY NEEDS A HERO", 32f).Tinted(Theme.Sun);
        return logo;
    }

    /// <summary>Darkens the left of a backdrop, so that whatever stands there reads well.</summary>
    public static Picture SideShade(this WidgetPart parent)
    {
        Picture shade = parent.Picture("Shade", FadeToTheRight, Theme.Night.WithAlpha(0.6f)).Along(Anchor.Left, 1100f).Floating();
        shade.KeepAspect = false;
        return shade;
    }

    /// <summary>Sends a glint across a button now and then.</summary>
    public static Button Shining(this Button button) =>
        button.With(new UIColorShine { shineWidth = 0.09f }).With(new ShineAnimation { animCurve = Sweep });

    /// <summary>A modest link to another of the maker's games.</summary>
    public static Button Promotion(this WidgetPart parent, PromotedApp app, Action open)
    {
        var card = parent.Panel($"Try {app.Title}", Theme.Card);
        card.AsRow(12f, new Edges(10f, 0f, 20f, 4f)).High(68f);
        card.Icon(app.Icon, 48f);
        card.Text($"Try {app.Title}", Theme.SmallSize).Tinted(Theme.SoftInk);
        return card.Clickable(open);
    }

    /// <summary>The bottom left of a screen, as the ad networks claim its bottom centre and right.</summary>
    public static Button InPromotionCorner(this Button link) => link.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

    /// <summary>Plays a sound, at the player's volume, each time the part is shown.</summary>
    public static T Sounding<T>(this T part, SoundClip clip, bool whenShown = true) where T : WidgetPart =>
        part.With(new SoundSource { Clip = clip, PlayOnEnable = whenShown }).With(new BaseSoundController());
}
