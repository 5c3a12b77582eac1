namespace Breakwater.Content;

public static partial class Kit
{
    /// <summary>A line on paper. It is as large as its text; once given a size, text that is too long shrinks.</summary>
    public static Label Text(this WidgetPart parent, string text, float size = Theme.TextSize, FontWeight weight = FontWeight.Bold) =>
        parent.Box("Text").Add(new Label
        {
            Text = text,
            FontSize = size,
            SmallestSize = MathF.Min(size, MathF.Max(size * 0.55f, 20f)),
            Weight = weight,
            Color = Theme.Ink,
            FitsWidth = true,
            FitsHeight = true,
        });

    public static Label Heading(this WidgetPart parent, string text) =>
        parent.Text(text, Theme.HeadingSize, FontWeight.Heavy).Named("Heading");

    /// <summary>A small, pale remark.</summary>
    public static Label Caption(this WidgetPart parent, string text) =>
        parent.Text(text, Theme.SmallSize).Tinted(Theme.SoftInk).Named("Caption");

    /// <summary>Wrapping text. It needs a width, from a column or by hand, and takes the height it needs.</summary>
    public static Label Paragraph(this WidgetPart parent, string text, float size = Theme.TextSize)
    {
        var label = parent.Text(text, size, FontWeight.Regular).Wide(600f).Named("Paragraph");
        label.Wraps = true;
        return label;
    }

    /// <summary>White, outlined text that reads over any part of the city.</summary>
    public static Label HudText(this WidgetPart parent, string text, float size = Theme.TextSize) =>
        parent.Text(text, size, FontWeight.Heavy).Outlined(Theme.Night, MathF.Max(2f, size / 14f), drop: size / 24f);

    /// <summary>Large slanted lettering, for the names of screens and for announcements.</summary>
    public static Label Title(this WidgetPart parent, string text, float size = Theme.TitleSize) =>
        parent.Text(text, size, FontWeight.Display).Outlined(Theme.Ink, size / 14f, drop: size / 14f).Named("Title");

    private static Label Outlined(this Label label, Color outline, float width, float drop)
    {
        (label.Color, label.Outline, label.OutlineWidth, label.ShadowDrop) = (Color.White, outline, width, drop);
        return label;
    }
}
