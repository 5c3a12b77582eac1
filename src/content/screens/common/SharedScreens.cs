/*
 * Builds wallet counters, a yes-or-no dialog and reward bursts on whatever parent the caller
 * passes in. Counters and dialog hand their labels and buttons to a component that works them from
 * then on. The bursts have no such component: they come back as hidden objects, and showing one
 * starts its animation and its sound.
 */
namespace Breakwater.Content;

/// <summary>The pieces that the menu and the HUD both have.</summary>
public static class SharedScreens
{
    /// <summary>The player's money and gems, kept up to date.</summary>
    public static void Wallet(WidgetPart row)
    {
        AddCounter(row, PlayerInfoType.Money, Icons.Cash, 210f);
        AddCounter(row, PlayerInfoType.Gems, Icons.Gem, 220f);
    }

    /// <summary>The scene's yes-or-no dialog. <paramref name="layer"/> must stay shown.</summary>
    public static void YesNo(WidgetPart layer)
    {
        DialogBox dialog = layer.Dialog("Question", "").Hidden();
        // Sits on the layer and not on the dialog, which starts hidden. It is made before the
        // answers because their clicks call its methods, so YesButton can only be filled in
        // afterwards.
        var question = layer.Add(new UniversalYesNoPanel
        {
            Order = SceneServices.Early,
            Content = dialog.Widget,
            HeaderContent = dialog.Header,
            HeaderText = dialog.Title,
            MessageText = dialog.Body.Box("Message").AsColumn(0f, new Edges(0f, 26f)).Paragraph("", 34f),
        });
        var answers = dialog.Body.Row("Answers");
        answers.Button("No", question.NoClick, Tone.Quiet).ClosesOnEsc().Grows();
        question.YesButton = answers.Button("Yes", question.YesClick, Tone.Accept).Bound(Key.Enter).Grows();
    }

    /// <summary>A hidden burst of treasure that celebrates a reward when shown, and hides itself again.</summary>
    public static SceneObject RewardBurst(WidgetPart layer, string text, Sprite icon, Color glow, SoundClip sound)
    {
        Widget burst = layer.Box(text).Sized(420f, 300f).Around(Anchor.Top, 0f, 290f).Floating();
        // Rays of 420, glow of 260 and icon of 150 share one centre, 30 off the middle, so the
        // rays turn about the icon. Move all three together.
        burst.Picture("Rays", Scenery.Sunburst, glow).Sized(420f).Around(Anchor.Center, 0f, 30f).Floating().Animated(PanelAnimators.Spin);
        burst.Picture("Glow", Scenery.Glow).Sized(260f).Around(Anchor.Center, 0f, 30f).Floating();
        burst.Icon(icon, 150f).Around(Anchor.Center, 0f, 30f);
        burst.Title(text, 46f).At(Anchor.Bottom, 0f, 30f);
        return burst.Animated(PanelAnimators.Announcement(1.8f)).Sounding(sound).Hidden().Object;
    }

    public static SceneObject CashBurst(WidgetPart layer) => RewardBurst(layer, "CASH!", Icons.Cash, Theme.Sun, UiSounds.Money);

    public static SceneObject GemBurst(WidgetPart layer) => RewardBurst(layer, "GEMS!", Icons.Gem, Theme.Orchid, UiSounds.Gems);

    private static void AddCounter(WidgetPart row, PlayerInfoType type, Sprite icon, float width)
    {
        // The display is added to the very label it is linked to, so hiding or removing the
        // counter takes the display with it.
        Label figure = row.Counter(type.ToString(), icon, width: width);
        figure.Add(new PlayerIntInfoDisplay { InfoType = type, TextLink = figure });
    }
}
