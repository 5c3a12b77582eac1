/*
 * Builds the achievements page of the pause menu, the banner for a new achievement, and a list
 * that can stand in a menu column. Both lists share one row template, whose component holds
 * references to the icon, texts, slider and status marks so that they can be filled per
 * achievement. The city list is given just its holder and the row, while the menu list also brings
 * AchievementSet.Template along as its source of achievements.
 */
namespace Breakwater.Content;

/// <summary>The banner of a new achievement, and the two lists of them all.</summary>
public static class AchievementScreens
{
    private const float BannerSeconds = 4f;

    private static AchievementPanelItem Row => Template.Of<AchievementPanelItem>("AchievementRow", BuildRow);

    /// <summary>The banner, and a page of the pause menu.</summary>
    public static void InCity(Hud hud)
    {
        ScrollView list = hud.PausePage("Achievements", Icons.Trophy).Body.List("List").Grows();
        list.Add(new AchievmentPanel { achievHolder = list.Content.Object, AchievPanelItem = Row });

        Picture banner = hud.Banners.Picture("Achievement", Theme.Paper).Sized(640f, 130f).At(Anchor.Top, 0f, 150f);
        banner.Icon(null, 100f).Named("Picture").At(Anchor.Left, 18f);
        banner.Caption("ACHIEVEMENT").At(Anchor.TopLeft, 138f, 22f);
        // Keep the spelling of this name. The hub receives just the banner's object, and no
        // reference to this text or to the picture is passed on with it.
        banner.Heading("").Named("AchevmentNameText").Sized(480f, 52f).At(Anchor.BottomLeft, 138f, 22f).Aligned(Anchor.Left);
        hud.Hub.achievmentUI = banner.Animated(PanelAnimators.Announcement(BannerSeconds)).Hidden().Object;
    }

    /// <summary>A list of the saved progress that fills what is left of a column.</summary>
    public static ScrollView InMenu(WidgetPart column)
    {
        ScrollView list = column.List("Achievements").Grows();
        return list.With(new AchievmentsViewController
        {
            achievHolder = list.Content.Object,
            AchievPanelItem = Row,
            GameEventManagerPrefab = AchievementSet.Template,
        });
    }

    private static void BuildRow(SceneObject root)
    {
        // The parts need 92 + 600 + 240 + 64 + 64 units, four gaps of 22 and 46 for the edges:
        // 1194 of the 1200, so a wider part needs a wider row.
        var row = root.Add(new Picture { Sprite = Theme.Card }).AsRow(22f, new Edges(18f, 0f, 28f, 0f)).Sized(1200f, 124f);
        Picture icon = row.Icon(null, 92f);
        var words = row.Column("Words", 2f).Grows();
        Slider bar = row.Bar("Progress", Theme.Lagoon, onPaper: true).Sized(240f, 42f);
        // The initialiser also creates widgets, in the order it is written: the name goes above
        // the description, and the medal before the trophy. Reordering these assignments would
        // reorder the layout.
        root.Add(new AchievementPanelItem
        {
            AchievIcon = icon,
            AchievName = words.Text("", 32f, FontWeight.Heavy).Sized(600f, 42f).Aligned(Anchor.Left),
            AchievDescription = words.Text("", 25f).Tinted(Theme.SoftInk).Sized(600f, 34f).Aligned(Anchor.Left),
            StatusSlider = bar,
            StatusText = bar.Text("", Theme.SmallSize, FontWeight.Heavy).Fill().Floating(),
            DoneContrainer = row.Icon(Icons.Medal, 64f).Named("Done").Object,
            NotDoneContainer = row.Icon(Icons.Trophy, 64f, Theme.WetSand).Named("NotDone").Object,
        });
    }
}
