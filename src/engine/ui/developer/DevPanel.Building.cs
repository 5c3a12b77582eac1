/*
 * Builds the scene objects behind a DevPanel. Build makes one window: a canvas with a panel, a
 * masked viewport inside it, and a stack of rows that a ScrollView moves. BuildRow adds a line to
 * that stack when Next needs one, and ControlFor gives it a control whose event sets the row's
 * changed flag, to be read when the row is next described.
 */
namespace Breakwater.Engine;

public sealed partial class DevPanel
{
    private const float RowHeight = 36f;
    private const float WindowWidth = 600f;
    private const float CaptionWidth = 240f;
    private const float Inset = 10f;
    private const int OverTheGame = 10_000;

    private static readonly PanelSprite Window = new() { Radius = 12f, Fill = Color.Hex(0x10151C, 0.9f) };
    private static readonly PanelSprite Field = new() { Radius = 6f, Fill = Color.Hex(0x313D4D) };
    private static readonly PanelSprite Accent = new() { Radius = 6f, Fill = Color.Hex(0x2A7FC1) };

    private static DevPanel Build(string title, int place)
    {
        var root = new SceneObject(title);
        root.Add(new Canvas { SortOrder = OverTheGame });
        root.Add(new Modal { BlocksKeys = false });
        var window = Child(root, "Window", default).Object.Add(new Picture { Sprite = Window, TakesPointer = true }).Widget;
        (window.AnchorMax, window.Pivot, window.ExtraSize) = (Anchor.TopLeft, Anchor.Left, new Vector2(WindowWidth, -Inset * 2f));
        // Windows stand side by side: place 0 starts at x = 10, place 1 at 10 + 610 = 620.
        window.AnchoredPosition = new Vector2(Inset + place * (WindowWidth + Inset), 0f);

        var viewport = Child(window.Object, "Viewport", Inset).Object.Add(new Mask());
        // ScrollView takes the content's parent as its viewport, so the content must stay a direct
        // child of the masked object. Hung from the top edge by its pivot, it grows downwards.
        var content = Child(viewport.Object, "Content", default);
        (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);
        content.Object.Add(new StackLayout { Vertical = true, Stretches = true, FitsHeight = true, Gap = 4f });
        window.Object.Add(new ScrollView { Content = content });
        return root.Add(new DevPanel { content = content });
    }

    private static Widget Child(SceneObject parent, string name, Edges margin)
    {
        var widget = new SceneObject(name, parent).Add<Widget>();
        widget.Stretch(margin);
        return widget;
    }

    private static Label AddLabel(SceneObject parent, Edges margin) =>
        Child(parent, "Text", margin).Object.Add(new Label { FontSize = 22f, SmallestSize = 12f, Alignment = Anchor.Left });

    private Row BuildRow(RowKind kind)
    {
        var line = new SceneObject(kind.ToString(), content.Object).Add<Widget>();
        line.Size = new Vector2(WindowWidth, RowHeight);
        bool isBar = kind is RowKind.Separator or RowKind.Button;
        var box = Child(line.Object, "Field", isBar ? default : new Edges(CaptionWidth, 0f, 0f, 0f)).Object;
        box.Add(new Picture { Sprite = isBar ? Accent : Field, TakesPointer = true });
        var filling = kind == RowKind.Slider ? Child(box, "Filling", default).Object.Add(new Picture { Sprite = Accent }) : null;
        var caption = AddLabel(isBar ? box : line.Object, new Edges(Inset, 0f, isBar ? Inset : WindowWidth - CaptionWidth - Inset, 0f));
        var row = new Row(kind, line, caption) { Value = AddLabel(box, new Edges(Inset, 0f)) };
        // The control comes last because its handlers capture the row and a TextField writes to
        // the row's Value label.
        if (kind != RowKind.Separator)
            row.Control = box.Add(ControlFor(row, filling));
        return row;
    }

    private static Control ControlFor(Row row, Picture? filling)
    {
        switch (row.Kind)
        {
            case RowKind.Slider:
                // Keeps its default range of 0 to 1; DevPanel.Slider converts to the caller's
                // range.
                var slider = new Slider { Bar = filling };
                slider.Changed.Add(_ => row.NoteChange());
                return slider;
            case RowKind.Text:
                var field = new TextField { Display = row.Value! };
                field.Changed.Add(_ => row.NoteChange());
                return field;
            // Toggle and Selection rows are plain buttons too; the value they step through stays
            // with the caller.
            default:
                var button = new Button();
                button.Clicked.Add(row.NoteChange);
                return button;
        }
    }
}
