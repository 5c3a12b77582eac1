namespace Breakwater.Content;

/// <summary>
/// The frame of everything shown over the city: regions along the edges, which leave the middle clear, and layers for whatever
/// covers the game. A region lines up what is put into it and closes the gaps of what is hidden.
/// <code>
/// Map  Vitals          Top            Wallet Buttons
///      Boosts                                 Weapon
/// Objective                                   Offers
///                                       Combo
/// Log                              prompts
/// stick              Hint                   controls
///               (the ad banner)
/// </code>
/// </summary>
public sealed partial class Hud
{
    public const float MapSize = 250f;
    public const float VitalsWidth = 330f;
    public const float ObjectiveWidth = 440f;
    public const float OfferWidth = 220f;

    /// <summary>Of the round buttons and the capsules in the top corners.</summary>
    public const float ButtonSize = 68f;

    /// <summary>Left free at the bottom centre for the ad banner.</summary>
    public const float BannerHeight = 90f;

    private const float Margin = Theme.Margin;
    private const float RegionGap = 12f;

    public Hud()
    {
        Root = new SceneObject("UI");
        Hub = Root.Add(new UIGame { Order = SceneServices.Early });
        Canvas = Kit.Canvas(parent: Root);
        Game = Canvas.Group("Game").Animated();
        Switcher = Canvas.Add(new MenuPanelManager { FirstOpen = Game.Animator() });

        Marks = Game.Group("Marks").Floating();
        Controls = Game.ControlsHolder();

        Map = Game.Box("Map").Sized(MapSize).At(Anchor.TopLeft, Margin, Margin);
        var status = Stack("Status", Anchor.TopLeft, VitalsWidth, Margin + MapSize + 18f, Margin + 6f);
        Vitals = status.Column("Vitals", 6f).Wide(VitalsWidth);
        Boosts = status.Row("Boosts", 8f).Aligned(Anchor.Left);
        Objective = Stack("Objective", Anchor.TopLeft, ObjectiveWidth, Margin, Margin + MapSize + 34f);
        Top = Stack("Top", Anchor.Top, 620f, 0f, Margin);

        var corner = Game.Row("Corner", RegionGap).At(Anchor.TopRight, Margin, Margin);
        Wallet = corner.Row("Wallet", RegionGap);
        Buttons = corner.Row("Buttons", RegionGap);
        Weapon = Game.Row("Weapon", RegionGap).At(Anchor.TopRight, Margin, 132f);
        Offers = Stack("Offers", Anchor.TopRight, OfferWidth, Margin, 252f);
        Combo = Stack("Combo", Anchor.TopRight, 420f, Margin + OfferWidth + 24f, 252f);
        Hint = Stack("Hint", Anchor.Bottom, 620f, 0f, BannerHeight + 20f);

        Screens = Layer("Screens", 10);
        Menus = Layer("Menus", 20);
        Popups = Layer("Popups", 30);
        Banners = Layer("Banners", 40);
        Lessons = Layer("Lessons", 50);
        Questions = Layer("Questions", 60);
        BuildPauseMenu();
    }

    /// <summary>"UI". It is never hidden, so managers that must keep running belong on it.</summary>
    public SceneObject Root { get; }

    public UIGame Hub { get; }

    public Canvas Canvas { get; }

    /// <summary>"UI/Canvas/Game": all that shows during play. It is the first panel of <see cref="Switcher"/>.</summary>
    public Widget Game { get; }

    /// <summary>Swaps <see cref="Game"/> for a <see cref="Screen"/> and back.</summary>
    public MenuPanelManager Switcher { get; }

    /// <summary>Screen-sized and behind the rest: the crosshair, marks over things in the city, hurt flashes.</summary>
    public Widget Marks { get; }

    /// <summary>The holder of the control layouts. Place their buttons with <see cref="ControlSlots"/>.</summary>
    public Widget Controls { get; }

    /// <summary>A square for the round map.</summary>
    public Widget Map { get; }

    /// <summary>Beside the map: health, stamina and experience. Add to it with <see cref="Vital"/>.</summary>
    public StackLayout Vitals { get; }

    /// <summary>A row under the bars: running power-ups, and small buttons that concern the hero.</summary>
    public StackLayout Boosts { get; }

    /// <summary>Under the map: what the quest asks for.</summary>
    public StackLayout Objective { get; }

    /// <summary>Top centre: wanted stars, countdowns, the radio.</summary>
    public StackLayout Top { get; }

    /// <summary>Money and gems.</summary>
    public StackLayout Wallet { get; }

    /// <summary>The top right corner: shop and pause.</summary>
    public StackLayout Buttons { get; }

    /// <summary>Under the corner: the weapon in hand and its ammunition, at most 90 high.</summary>
    public StackLayout Weapon { get; }

    /// <summary>Down the right edge, with room for five. Add to it with <see cref="Offer"/>.</summary>
    public StackLayout Offers { get; }

    /// <summary>Left of the offers: the combo meter, and cards that ask something while play goes on.</summary>
    public StackLayout Combo { get; }

    /// <summary>Bottom centre, growing upwards: a line of advice, a progress bar.</summary>
    public StackLayout Hint { get; }

    /// <summary>The lowest layer: what takes the place of <see cref="Game"/>. Add to it with <see cref="Screen"/>.</summary>
    public Widget Screens { get; }

    /// <summary>What the player opens: pause and its pages, shop, full map, weapon choice, wheel.</summary>
    public Widget Menus { get; }

    /// <summary>What opens by itself and wants an answer: rewards, offers, the calendar, rating prompts.</summary>
    public Widget Popups { get; }

    /// <summary>Announcements that take no clicks and leave by themselves. They belong above the middle of the screen.</summary>
    public Widget Banners { get; }

    /// <summary>Tutorial hints and tooltips, which point at things in the layers below.</summary>
    public Widget Lessons { get; }

    /// <summary>The topmost layer: the yes-or-no dialog.</summary>
    public Widget Questions { get; }

    /// <summary>A hidden, screen-sized panel for <see cref="Switcher"/>: a dialog, a cut-scene, the metro, death.</summary>
    public Widget Screen(string name) => Screens.Group(name).Animated().Hidden();

    /// <summary>A bar with its icon, in <see cref="Vitals"/>. The row is its parent.</summary>
    public Slider Vital(string name, Sprite icon, Color color)
    {
        var row = Vitals.Row(name + " row", 8f).High(36f);
        row.Icon(icon, 36f);
        return row.Bar(name, color).High(24f).Grows();
    }

    /// <inheritdoc cref="Kit.Offer"/>
    public Button Offer(string name, Sprite icon, string text, Action? onClick = null, bool video = true) =>
        Offers.Offer(name, icon, text, onClick, video);

    private StackLayout Stack(string name, Vector2 anchor, float width, float x, float y)
    {
        var stack = Game.Column(name, RegionGap).Wide(width).At(anchor, x, y).Aligned(anchor);
        stack.Stretches = false;
        return stack;
    }

    private Widget Layer(string name, int order) => Canvas.Group(name).With(new Canvas { SortOrder = order });
}
