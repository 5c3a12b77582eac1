/*
 * Fills a given canvas with one sample screen per public method, using fixed names, amounts and
 * shares instead of game data. The methods keep no state between them and don't depend on each
 * other, so they can be called in any order. Within a method order does matter, since rows and
 * columns lay out children as they are added and sizing calls act on the layout already present.
 * The shop and the icon sheet both read their pictures from the icon class by reflection, so they
 * follow its fields without a list to maintain.
 */
using System.Reflection;

namespace Breakwater.Content;

/// <summary>Sample screens that show everything the kit can build. They double as its worked examples.</summary>
public static class KitGallery
{
    public static void Hud(Canvas canvas)
    {
        // A column fits only its height, so the width is set here; the bars inside the rows grow
        // into it.
        var status = canvas.Column("Status", 10f).Wide(420f).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        AddStat(status, "Health", Icons.Health, Theme.Coral, 0.8f);
        AddStat(status, "Stamina", Icons.Energy, Theme.Sun, 0.45f);
        AddStat(status, "Experience", Icons.Experience, Theme.Lagoon, 0.2f);

        var purse = canvas.Row("Purse", 14f).At(Anchor.Top, 0f, Theme.Margin);
        purse.Counter("Money", Icons.Cash, Sums.Of(12_450));
        purse.Counter("Gems", Icons.Gem, Sums.Of(85), 170f);

        var map = canvas.Porthole("Map", 280f);
        map.Holder().At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        map.Picture("Sea", Theme.Backdrop).Fill().Icon(Icons.Marker(Icons.Shop, Theme.Orchid), 56f).At(Anchor.Center, 70f, 50f);
        map.Icon(Icons.Heading, 40f);
        // Distances count inwards from the right edge: the map ends at 32 + 280 = 312, so 340
        // leaves a gap of 28.
        canvas.HudButton("Pause", Icons.Pause, Key.Escape, 80f).At(Anchor.TopRight, 340f, Theme.Margin);
        canvas.HudButton("Shop", Icons.Shop, Key.B, 80f).At(Anchor.TopRight, 440f, Theme.Margin).Badge("3");

        canvas.StickArt("Move").Area.At(Anchor.BottomLeft, 56f, 56f);
        // Measured to the button's middle: at 150 wide and 130 from the right, its near edge lies
        // 130 - 75 = 55 from the screen's edge.
        var fire = canvas.HudButton("Fire", Icons.Aim, Key.MouseLeft, 150f).Around(Anchor.BottomRight, 130f, 140f);
        fire.Dial("Reload", Theme.Sun).Fill = 0.7f;
        canvas.HudButton("Jump", Icons.Jump, Key.Space).Holds("Jump").Around(Anchor.BottomRight, 290f, 110f);
        canvas.HudButton("Sprint", Icons.Sprint, Key.Shift).Holds("Sprint", continuous: true).Around(Anchor.BottomRight, 250f, 260f);
        canvas.HudButton("Rope", Icons.Rope, Key.Q).Around(Anchor.BottomRight, 105f, 310f).Interactable = false;

        canvas.Title("MISSION COMPLETE", 84f).Tinted(Theme.Sun).At(Anchor.Center, 0f, 200f);
        canvas.HudText("Meet <color=yellow>Carlos</color> at the harbour").At(Anchor.Bottom, 0f, 110f);
        canvas.KeyHint(Key.Alt, "Free the cursor").At(Anchor.Bottom, 0f, 50f);
    }

    public static void Settings(Canvas canvas)
    {
        var body = canvas.Dialog("Settings", "SETTINGS", 860f).Closable().Body;
        body.Setting("Sound", Icons.Sound).Slider("Sound", 0.7f);
        body.Setting("Music", Icons.Music).Slider("Music", 0.35f);
        body.Setting("Shadows", Icons.Shadows).Toggle("Shadows", on: true);
        body.Setting("Hints", Icons.Bulb).Toggle("Hints");
        body.Divider();
        body.Paragraph("Changes are <b>saved at once</b>. A new game erases <color=red>all progress</color>. Привет!");
        body.Row("Rating", 8f).Stars(5).Take(3).ToList().ForEach(star => star.Active = true);
        var choices = body.Row("Choices");
        choices.Button("New game", tone: Tone.Danger, icon: Icons.Restart).Grows();
        choices.Button("Resume", tone: Tone.Primary, icon: Icons.Play).Bound(Key.Enter).Grows();
    }

    public static void Shop(Canvas canvas)
    {
        var body = canvas.Dialog("Shop", "SHOP", 1500f, 940f).Closable().Body;
        var tabs = body.Tabs();
        // Zero height stops the row fitting its children, so its height comes wholly from the
        // spare length of the body. That is why this dialog is given a height.
        var shelves = body.Row("Shelves", 28f).High(0f).Grows();
        shelves.Stretches = true;
        var goods = shelves.GridList("Goods", 200f, 200f).Grows();
        // The tab takes the panel it switches, so the shelves must exist before it is added.
        tabs.Tab("Treasure", goods, Icons.Diamond);
        tabs.Tab("Weapons", icon: Icons.Pistol);
        tabs.Tab("Vehicles", icon: Icons.Car);
        tabs.Tab("Clothes", icon: Icons.Shirt);
        // False sorts before true, so icons that keep a colour of their own come first and those
        // that would take the ink colour come last. The sort is stable, so ties keep field order.
        foreach (var (name, icon) in AllIcons().OrderBy(entry => Icons.TintFor(entry.Icon, Theme.Ink) == Theme.Ink).Take(18))
            goods.Content.Tile(name, icon, name).Object.Require<Picture>().Sprite = icon == Icons.Gem ? Theme.ChosenCard : Theme.Card;

        // Sizing must follow the column call, because it switches off fitting on the layout it
        // finds. Otherwise the column would shrink to its content and leave the spacer below no
        // room to push the buttons down.
        var details = shelves.Panel("Details", Theme.Card).AsColumn(14f, 26f).Sized(480f, 0f);
        details.Heading("Pouch of gems");
        details.Paragraph("Enough sparkle for a new jacket, with change left for the prize wheel.", 26f);
        details.Caption("VALUE").Aligned(Anchor.Left);
        details.Bar("Value", Theme.Palm, 0.6f, onPaper: true);
        details.Spacer();
        details.Button($"Buy for {Sums.Of(2500)}", tone: Tone.Accept, icon: Icons.Cash).Object.Require<Picture>().Shine = new Shine(0.3f, 0.1f, 0.3f);
        details.Button("Watch a video", tone: Tone.Special, icon: Icons.Video);

        var footer = body.Row("Footer");
        footer.Button("Back", tone: Tone.Quiet, icon: Icons.Back);
        footer.Button("Equip");
        footer.Button("Locked", icon: Icons.Lock).Interactable = false;
        footer.Spacer();
        footer.IconButton("Help", Icons.Help);
        footer.IconButton("Gift", Icons.Present, tone: Tone.Primary).Badge("NEW");
    }

    public static void Reward(Canvas canvas)
    {
        // Without a backdrop the page is clear, so the tint supplies the dimming.
        var page = canvas.Page("Reward").Tinted(Theme.Scrim).Animated();
        page.Picture("Edges", Scenery.Vignette, Theme.Orchid).Fill();
        page.Picture("Rays", Scenery.Sunburst, Theme.Sun).Sized(820f).Animated(PanelAnimators.Spin);
        page.Picture("Glow", Scenery.Glow).Sized(620f);
        page.Picture("Prize", Sprite.From(new ModelPicture(Islet.Land, 512, 512))).Sized(520f);
        page.Title("YOUR OWN ISLAND!", 84f).At(Anchor.Center, 0f, 360f).Animated(PanelAnimators.Pulse);
        page.Button("Claim", tone: Tone.Primary).Bound(Key.Enter).Wide(380f).At(Anchor.Center, 0f, -360f);
    }

    public static void IconSheet(Canvas canvas)
    {
        // 18 cells of 88 and 17 gaps of 16 make 1856, which leaves 32 on either side of the 1920
        // canvas.
        var grid = canvas.Page("Icons", Theme.Backdrop).Grid("Grid", 88f, 92f, columns: 18);
        foreach (var (name, icon) in AllIcons())
        {
            var cell = grid.Box(name);
            cell.Icon(icon, 68f).At(Anchor.Top);
            cell.Text(name, 14f).Tinted(Color.White).At(Anchor.Bottom);
        }
    }

    /// <summary>
    /// Every public static field of the icon class must hold a sprite; one of another type makes
    /// the cast throw. Methods and properties are not picked up.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Icon)> AllIcons() =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (field.Name, (Sprite)field.GetValue(null)!));

    /// <summary>
    /// The icon keeps its size and the bar takes the rest: in a column 420 wide, 420 - 44 - 8 =
    /// 368.
    /// </summary>
    private static void AddStat(WidgetPart column, string name, Sprite icon, Color color, float share)
    {
        var row = column.Row(name, 8f);
        row.Icon(icon, 44f);
        row.Bar("Bar", color, share).Grows();
    }
}
