/*
 * Builds the credits dialog. A CreditsManager gets the lines, a label template to make them from,
 * and two zero-sized markers between which they travel, inside a mask that hides what lies outside
 * the roll.
 */
namespace Breakwater.Content;

// The credits roll.
public sealed partial class MenuScreens
{
    private const float RollHeight = 600f;

    /// <summary>
    /// An entry of a single space is a blank line that sets two sections apart.
    /// </summary>
    private static readonly string[] CreditLines =
    [
        "<b>BREAKWATER</b>", "A game by Breakwater Games", " ",
        "<b>City, heroes, vehicles and sounds</b>", "Drawn, animated and composed in code", " ",
        "<b>Built with</b>", ".NET", "raylib and Raylib-cs", "Jitter Physics 2", "SkiaSharp", " ",
        "<b>Thank you for playing!</b>",
    ];

    private DialogBox BuildCredits()
    {
        DialogBox dialog = AddDialog("Credits", 900f);
        dialog.Add(new ChangeBGMusic { bgMusic = Music.Intro, volume = 0.5f });

        // Lines fade as they rise, and are still readable when they leave the top.
        Widget roll = dialog.Body.Box("Roll").High(RollHeight).With(new Mask());
        // Both markers are measured up from the roll's bottom edge. A line starts at -46, its own
        // height below the edge, and ends at 600 × 1.3 = 780, which is 180 beyond the top.
        roll.Add(new CreditsManager
        {
            CreditsLines = [.. CreditLines],
            ScrollSpeed = 1.2f,
            CreditsPanel = roll,
            StartTextPosition = roll.Box("Start").Sized(0f).At(Anchor.Bottom, 0f, -46f),
            EndTextPosition = roll.Box("End").Sized(0f).At(Anchor.Bottom, 0f, RollHeight * 1.3f),
            TextSample = Template.Of<Label>("CreditLine", line =>
                line.Add(new Label { FontSize = 32f, Color = Theme.Ink }).Sized(800f, 46f).At(Anchor.Bottom).Floating()),
            RadioManagerPrefub = Template.Of<RadioManager>("Radio", radio =>
                radio.Add(new RadioManager { Stations = SceneServices.Stations() })),
        });
        return dialog;
    }
}
