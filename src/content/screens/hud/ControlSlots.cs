namespace Breakwater.Content;

/// <summary>The places of a control layout, so that every layout looks alike and none runs into the rest of the HUD.</summary>
public static class ControlSlots
{
    private const float ActionSize = 84f;
    private const float PowerSize = 64f;
    private const float PromptSize = 104f;
    private const float RowPitch = 116f;
    private const float Floor = 92f;

    /// <summary>An action in the bottom right corner. Columns 0 to 4 count leftwards, and rows 0 and 1 upwards.</summary>
    public static T InSlot<T>(this T control, int column, int row = 0) where T : WidgetPart =>
        control.Sized(ActionSize).Around(Anchor.BottomRight, Theme.Margin + ActionSize / 2f + column * 100f, Floor + row * RowPitch);

    /// <summary>One of the six numbered powers, from 0, left to right in a row above the actions.</summary>
    public static T InPowerSlot<T>(this T control, int index) where T : WidgetPart =>
        control.Sized(PowerSize).Around(Anchor.BottomRight, Theme.Margin + PowerSize / 2f + (5 - index) * 84f, Floor + 1.95f * RowPitch);

    /// <summary>Something that can be done here and now, such as getting in. Places 0 to 2 run rightwards from near the hero.</summary>
    public static T AsPrompt<T>(this T control, int index = 0) where T : WidgetPart =>
        control.Sized(PromptSize).Around(Anchor.BottomRight, 600f - index * 130f, 440f);

    /// <summary>The stick, in the bottom left corner.</summary>
    public static T InStickCorner<T>(this T stick) where T : Component
    {
        stick.Object.Require<Widget>().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        return stick;
    }
}
