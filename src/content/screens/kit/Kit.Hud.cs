namespace Breakwater.Content;

public static partial class Kit
{
    /// <summary>A round control over the running game, wearing its key. Give it a click, or let it <see cref="Holds"/> a button.</summary>
    public static Button HudButton(this WidgetPart parent, string name, Sprite icon, Key key = Key.None, float size = 104f)
    {
        var button = parent.IconButton(name, icon, tone: Tone.Glass).Sized(size);
        return key == Key.None ? button : button.Bound(key);
    }

    /// <summary>A small capsule that offers something. Its picture is the child "Icon" and its words are the child "Text".</summary>
    /// <param name="video">Marks it as paid for by watching a video.</param>
    public static Button Offer(this WidgetPart parent, string name, Sprite icon, string text, Action? onClick = null, bool video = true)
    {
        var capsule = parent.Panel(name, Theme.RoundGlass);
        capsule.AsRow(8f, new Edges(12f, 0f, 14f, 0f)).Sized(Hud.OfferWidth, 52f);
        capsule.Icon(icon, 36f);
        capsule.Text(text, Theme.SmallSize, FontWeight.Heavy).Tinted(Color.White).Aligned(Anchor.Left).Grows();
        if (video)
            capsule.Icon(Icons.Video, 26f, Theme.Sun).Named("Video");
        return capsule.Clickable(onClick);
    }

    /// <summary>The pictures of an on-screen stick, with the caps of W, A, S and D. The area around them takes the pointer.</summary>
    public static (Picture Area, Widget Base, Widget Thumb) StickArt(this WidgetPart parent, string name, float size = 160f)
    {
        const float CapInset = 8f;
        var area = parent.Panel(name).Tinted(Color.Clear).Sized(size).With(new WidgetGroup { Alpha = 0.75f });
        var dish = area.Picture("Base", Theme.RoundGlass).Sized(size);
        dish.KeyCap(Key.W, SmallCapSide).At(Anchor.Top, 0f, CapInset);
        dish.KeyCap(Key.A, SmallCapSide).At(Anchor.Left, CapInset);
        dish.KeyCap(Key.S, SmallCapSide).At(Anchor.Bottom, 0f, CapInset);
        dish.KeyCap(Key.D, SmallCapSide).At(Anchor.Right, CapInset);
        var thumb = area.Picture("Thumb", Tone.Normal.RoundFace).Sized(size * 0.36f, size * 0.36f + 7f).Floating();
        return (area, dish.Widget, thumb.Widget);
    }

    /// <summary>A progress bar from 0 to 1: set its value and maximum, or the fill of its <see cref="Engine.Slider.Bar"/>.</summary>
    public static Slider Bar(this WidgetPart parent, string name, Color color, float value = 1f, bool onPaper = false)
    {
        var track = parent.Picture(name, onPaper ? Theme.Well : Theme.RoundGlass).Sized(340f, 30f);
        var filling = track.Picture("Filling", Theme.Filling, color).Fill(4f);
        var bar = track.Add(new Slider { Bar = filling, Interactable = false });
        bar.SetQuietly(value);
        return bar;
    }

    /// <summary>A ring round its parent that fills clockwise: a reload, a cool-down.</summary>
    public static Picture Dial(this WidgetPart parent, string name, Color color)
    {
        var ring = parent.Group(name).Floating().Add(new Picture { Sprite = Theme.Ring, Color = color, FillMode = FillMode.Radial });
        ring.Object.SiblingIndex = 0;
        return ring;
    }

    /// <summary>An icon and a figure in a glass capsule, as for money. Returns the figure; the capsule is its parent.</summary>
    public static Label Counter(this WidgetPart parent, string name, Sprite icon, string text = "0", float width = 220f)
    {
        var capsule = parent.Picture(name, Theme.RoundGlass).AsRow(10f, new Edges(12f, 0f, 22f, 0f)).Sized(width, 60f);
        capsule.Icon(icon, 44f);
        return capsule.Text(text, Theme.TextSize, FontWeight.Heavy).Tinted(Color.White).Aligned(Anchor.Right).Grows();
    }

    /// <summary>A small capsule on the top right corner of its parent. Returns the text; the capsule is its parent.</summary>
    public static Label Badge(this WidgetPart parent, string text, Color? color = null)
    {
        var capsule = parent.Picture("Badge", Theme.Filling, color ?? Theme.Coral).AsRow(0f, new Edges(11f, 0f)).High(36f);
        return capsule.Floating().Around(Anchor.TopRight, 12f, 12f).Text(text, 22f, FontWeight.Heavy).Tinted(Color.White);
    }

    /// <summary>A row of empty stars. Returns the golden ones that lie in them, hidden.</summary>
    public static SceneObject[] Stars(this WidgetPart row, int count, float size = 56f) =>
        [.. Enumerable.Range(1, count).Select(number =>
            row.Icon(Icons.Star, size, Theme.Ink.WithAlpha(0.22f)).Named($"Star {number}").Icon(Icons.GoldStar).Fill().Hidden().Object)];

    /// <summary>A round window with a white rim, as for a map. Returns the masked inside; the whole is its parent.</summary>
    public static Mask Porthole(this WidgetPart parent, string name, float size)
    {
        var whole = parent.Panel(name, Theme.Knob).Sized(size);
        var inside = whole.Box("Inside").Fill(4f).Add(new Mask { CornerRadius = PanelSprite.Round });
        whole.Picture("Rim", Theme.Ring).Fill().Floating();
        return inside;
    }

    /// <summary>The part that another lies in, for placing a <see cref="Counter"/>, a <see cref="Badge"/> or a porthole.</summary>
    public static Widget Holder(this WidgetPart part) => part.Object.Parent!.Require<Widget>();
}
