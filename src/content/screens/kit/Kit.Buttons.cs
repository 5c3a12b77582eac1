namespace Breakwater.Content;

public static partial class Kit
{
    /// <summary>A button named after its text, and as wide as that needs. Its label is the child "Text".</summary>
    public static Button Button(this WidgetPart parent, string text, Action? onClick = null, Tone? tone = null, Sprite? icon = null)
    {
        tone ??= Tone.Normal;
        var face = parent.Panel(text, tone.Face);
        face.AsRow(14f, new Edges(34f, 0f, 34f, tone.Face.LipHeight)).High(Theme.ButtonHeight);
        if (icon is not null)
            face.Icon(icon, 42f, Icons.TintFor(icon, tone.Ink));
        face.Text(text, 32f, FontWeight.Heavy).Outlined(tone.TextShadow, 0f, drop: 2f).Tinted(tone.Ink);
        return face.Clickable(onClick);
    }

    /// <summary>A round button. Its picture is the child "Icon".</summary>
    public static Button IconButton(this WidgetPart parent, string name, Sprite icon, Action? onClick = null, Tone? tone = null)
    {
        const float IconShare = 0.58f;
        tone ??= Tone.Normal;
        var face = parent.Panel(name, tone.RoundFace).Sized(80f, 80f + tone.RoundFace.LipHeight);
        var picture = face.Icon(icon, tint: Icons.TintFor(icon, tone.Ink));
        picture.Fill(new Edges(0f, 0f, 0f, tone.RoundFace.LipHeight * IconShare));
        picture.Widget.AnchorMin = new Vector2(0.5f - IconShare / 2f);
        picture.Widget.AnchorMax = new Vector2(0.5f + IconShare / 2f);
        picture.Widget.AnchoredPosition = new Vector2(0f, tone.RoundFace.LipHeight / 2f);
        return face.Clickable(onClick);
    }

    /// <summary>A card with a picture ("Icon") over a line ("Text"): the cell of a grid. Swap its own sprite to show it chosen.</summary>
    public static Button Tile(this WidgetPart parent, string name, Sprite? picture, string caption = "", Action? onClick = null)
    {
        const float Inset = 14f;
        const float CaptionHeight = 32f;
        var card = parent.Panel(name, Theme.Card).Sized(180f);
        float below = caption.Length > 0 ? Inset + CaptionHeight + 4f : Inset;
        card.Icon(picture, tint: Icons.TintFor(picture, Theme.Sea)).Fill(new Edges(Inset, Inset, Inset, below));
        if (caption.Length > 0)
            card.Text(caption, Theme.SmallSize).Along(Anchor.Bottom, CaptionHeight, Inset);
        return card.Clickable(onClick);
    }

    /// <summary>Turns any graphic into a button that rises under the pointer and gives when pressed.</summary>
    public static Button Clickable(this Graphic graphic, Action? onClick = null)
    {
        graphic.TakesPointer = true;
        return graphic.Add(new Button()).OnClick(onClick).With(new Tactile());
    }

    /// <summary>An unseen button as large as its parent: "click anywhere".</summary>
    public static Button ClickArea(this WidgetPart parent, string name, Action? onClick = null) =>
        parent.Group(name).Add(new Picture { Color = Color.Clear, TakesPointer = true }).Add(new Button()).OnClick(onClick);

    public static Button OnClick(this Button button, Action? onClick)
    {
        button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>A switch. Its state follows <see cref="Engine.Toggle.IsOn"/>, however that is set.</summary>
    public static Toggle Toggle(this WidgetPart parent, string name, bool on = false, Action<bool>? onChange = null)
    {
        var track = parent.Panel(name, Theme.Filling).Sized(104f, 56f);
        var knob = track.Picture("Knob", Theme.Knob).Sized(44f);
        var toggle = track.Add(new Toggle());
        toggle.SetQuietly(on);
        toggle.Changed.Add(onChange);
        return toggle.With(new Tactile()).With(new SwitchLook { Track = track, Knob = knob.Widget });
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static Slider Slider(this WidgetPart parent, string name, float value = 0f, Action<float>? onChange = null)
    {
        const float KnobSide = 44f;
        var area = parent.Panel(name).Tinted(Color.Clear).Sized(360f, 56f);
        var track = area.Picture("Track", Theme.Well).Fill(new Edges(KnobSide / 2f, 18f));
        var filling = track.Picture("Filling", Theme.Filling, Theme.Lagoon).Fill();
        var knob = track.Picture("Knob", Theme.Knob).Sized(KnobSide).Floating();
        knob.Picture("Dot", Theme.Pill, Theme.Sea).Sized(16f);
        var slider = area.Add(new Slider { Bar = filling, Knob = knob.Widget });
        slider.SetQuietly(value);
        slider.Changed.Add(onChange);
        return slider.With(new Tactile { Moves = knob.Add(new WidgetGroup()) });
    }

    /// <summary>A row that names a setting on the left. Add its slider or toggle to it.</summary>
    public static StackLayout Setting(this WidgetPart parent, string text, Sprite icon)
    {
        var row = parent.Row(text + " row", 16f).Sized(640f, 64f);
        row.Icon(icon, 44f, Icons.TintFor(icon, Theme.Sea));
        row.Text(text).Aligned(Anchor.Left).Grows();
        return row;
    }

    /// <summary>A row of tabs; fill it with <see cref="Tab"/>.</summary>
    public static TabBar Tabs(this WidgetPart parent, string name = "Tabs") =>
        parent.Panel(name, Theme.Well).AsRow(6f, 6f).Sized(640f, 76f).Add(new TabBar());

    /// <summary>A tab that shows its page. Its chosen look is the child "Chosen".</summary>
    public static Button Tab(this TabBar bar, string text, WidgetPart? page = null, Sprite? icon = null)
    {
        var tab = bar.Panel(text).Tinted(Color.Clear).High(64f).Grows();
        AddTabFace(tab.Group("Idle"), text, icon, Theme.SoftInk);
        var chosen = AddTabFace(tab.Picture("Chosen", Tone.Normal.Face).Fill().Floating(), text, icon, Color.White);
        int index = bar.AddTab(chosen.Object, page?.Object);
        return tab.Clickable(() => bar.Choose(index));
    }

    private static StackLayout AddTabFace(WidgetPart face, string text, Sprite? icon, Color ink)
    {
        var row = face.AsRow(10f, new Edges(8f, 0f, 8f, 4f)).Fill();
        if (icon is not null)
            row.Icon(icon, 34f, Icons.TintFor(icon, ink));
        row.Text(text, 27f, FontWeight.Heavy).Tinted(ink);
        return row;
    }
}
