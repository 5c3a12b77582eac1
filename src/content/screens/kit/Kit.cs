namespace Breakwater.Content;

/// <summary>
/// Builds screens in the game's theme. Each builder adds a child to the part it is called on and returns the child's main
/// component, which <see cref="Placing"/> then positions: <c>panel.Button("Play", Play).At(Anchor.Bottom, 0, 40)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>A screen canvas. Higher orders lie on top.</summary>
    public static Canvas Canvas(string name = "Canvas", SceneObject? parent = null, int order = 0)
    {
        World.Shared<ClickSound>();
        var root = new SceneObject(name, parent);
        root.Add<Widget>().Size = Engine.Canvas.ReferenceSize;
        return root.Add(new Canvas { SortOrder = order });
    }

    /// <summary>An empty rectangle.</summary>
    public static Widget Box(this WidgetPart parent, string name) => new SceneObject(name, parent.Object).Add<Widget>();

    /// <summary>An empty rectangle as large as its parent, to show and hide things together.</summary>
    public static Widget Group(this WidgetPart parent, string name) => parent.Box(name).Fill();

    /// <summary>A whole screen that wants clicks: it frees the cursor and keeps keys and pointer from whatever is behind.</summary>
    public static Picture Page(this WidgetPart parent, string name, Sprite? backdrop = null) =>
        parent.Group(name).Add(new Picture { Sprite = backdrop, Color = backdrop is null ? Color.Clear : Color.White, TakesPointer = true })
            .With(new Modal());

    /// <summary>A box of <see cref="Theme.Paper"/>, or of another surface. The pointer does not pass through it.</summary>
    public static Picture Panel(this WidgetPart parent, string name, Sprite? surface = null) =>
        parent.Box(name).Add(new Picture { Sprite = surface ?? Theme.Paper, TakesPointer = true });

    public static Picture Picture(this WidgetPart parent, string name, Sprite? sprite, Color? tint = null) =>
        parent.Box(name).Add(new Picture { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>One of the <see cref="Icons"/>, or any other square picture.</summary>
    public static Picture Icon(this WidgetPart parent, Sprite? icon, float size = 48f, Color? tint = null) =>
        parent.Picture("Icon", icon, tint).Sized(size);

    /// <summary>Children side by side. It is as large as they need until it is given a size.</summary>
    public static StackLayout Row(this WidgetPart parent, string name = "Row", float gap = Theme.Gap) => parent.Box(name).AsRow(gap);

    /// <summary>Children one below the other, all of its width. It is as high as they need until it is given a height.</summary>
    public static StackLayout Column(this WidgetPart parent, string name = "Column", float gap = Theme.Gap) =>
        parent.Box(name).AsColumn(gap);

    /// <summary>Makes an existing part, such as a panel, lay its children out as a <see cref="Row"/> does.</summary>
    public static StackLayout AsRow(this WidgetPart part, float gap = Theme.Gap, Edges padding = default) =>
        part.Add(new StackLayout { Gap = gap, Padding = padding, FitsWidth = true, FitsHeight = true });

    /// <summary>Makes an existing part lay its children out as a <see cref="Column"/> does.</summary>
    public static StackLayout AsColumn(this WidgetPart part, float gap = Theme.Gap, Edges padding = default) =>
        part.Add(new StackLayout { Vertical = true, Stretches = true, Gap = gap, Padding = padding, FitsHeight = true })
            .Aligned(Anchor.Top);

    /// <summary>Equal cells, as high as its rows need. Without a number of columns, as many as its width holds.</summary>
    public static GridLayout Grid(this WidgetPart parent, string name, float cellWidth, float cellHeight, int columns = 0) =>
        parent.Box(name).AsGrid(cellWidth, cellHeight, columns);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static Widget Spacer(this WidgetPart parent) => parent.Box("Spacer").Sized(0f).Grows();

    public static Picture Divider(this WidgetPart parent) => parent.Picture("Divider", Theme.Pill, Theme.WetSand).High(3f);

    /// <summary>
    /// A scrolling column, or row. Add entries to its <see cref="ScrollView.Content"/>, which lies at "Viewport/Content".
    /// </summary>
    public static ScrollView List(this WidgetPart parent, string name, bool horizontal = false, float gap = 12f)
    {
        var view = parent.Scroller(name, horizontal);
        var stack = horizontal ? view.Content.AsRow(gap, ScrollPadding) : view.Content.AsColumn(gap, ScrollPadding);
        stack.FitsHeight = !horizontal;
        return view;
    }

    /// <summary>A <see cref="List"/> of equal cells, as many to a row as fit.</summary>
    public static ScrollView GridList(this WidgetPart parent, string name, float cellWidth, float cellHeight)
    {
        var view = parent.Scroller(name, horizontal: false);
        view.Content.AsGrid(cellWidth, cellHeight, columns: 0).Padding = ScrollPadding;
        return view;
    }

    /// <summary>Room for entries to rise under the pointer without being cut.</summary>
    private static Edges ScrollPadding => 8f;

    private static GridLayout AsGrid(this WidgetPart part, float cellWidth, float cellHeight, int columns) => part.Add(new GridLayout
    {
        Cell = new Vector2(cellWidth, cellHeight),
        Columns = columns,
        Gap = 16f,
        Alignment = Anchor.Top,
        FitsWidth = columns > 0,
        FitsHeight = true,
    });

    private static ScrollView Scroller(this WidgetPart parent, string name, bool horizontal)
    {
        const float TrackBreadth = 12f;
        const float TrackRoom = 20f;
        var area = parent.Picture(name, null, Color.Clear).Sized(400f);
        area.TakesPointer = true;
        var viewport = area.Box("Viewport").Fill(horizontal ? new Edges(0f, 0f, 0f, TrackRoom) : new Edges(0f, 0f, TrackRoom, 0f));
        var content = viewport.With(new Mask()).Box("Content").Along(horizontal ? Anchor.Left : Anchor.Top, 0f);
        var track = area.Picture("Track", Theme.Pill, Theme.Ink.WithAlpha(0.12f));
        track.Along(horizontal ? Anchor.Bottom : Anchor.Right, TrackBreadth);
        var thumb = track.Picture("Thumb", Theme.Pill, Theme.Lagoon).Fill();
        return area.Add(new ScrollView { Content = content, Horizontal = horizontal, Thumb = thumb.Widget });
    }
}
