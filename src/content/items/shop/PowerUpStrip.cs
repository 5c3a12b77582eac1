/*
 * Builds a glass strip in the HUD's boosts area and gives its panel a template, filled in by
 * BuildStatus, from which a disc with a dial and a timer can be made for a running power-up.
 */
namespace Breakwater.Content;

/// <summary>The HUD's strip of running power-ups.</summary>
internal static class PowerUpStrip
{
    private const float Height = 84f;

    public static void Build(Hud hud)
    {
        Picture strip = hud.Boosts.Picture("PowerUps", Theme.RoundGlass).Sized(Height);
        // The strip itself serves as the panel's container and carries the grid, whose cells are
        // 84 - 8 = 76 a side with gaps of 8.
        strip.Add(new PowerUpTimeStatusPanel
        {
            ContentContainer = strip.Object,
            StatusItemPrefab = Template.Of<PowerUpTimeStatusItem>("PowerUpStatus", BuildStatus),
            GridLayoutGroup = strip.Add(new GridLayout { Cell = new Vector2(Height - 8f), Gap = 8f }),
            AdditionalAspectRatio = 0f,
        });
    }

    private static void BuildStatus(SceneObject root)
    {
        Picture disc = root.Add(new Picture { Sprite = Theme.Ring, Color = Theme.Sun }).Sized(Height);
        disc.Picture("Back", Theme.Pill, Theme.Foam).Fill(6f).Floating();
        var status = root.Add(new PowerUpTimeStatusItem
        {
            Filler = disc.Dial("Used", Theme.Ink),
            ShowedImage = disc.Icon(null).Fill(14f).Floating(),
            TimerText = disc.HudText("", 26f).Around(Anchor.Bottom, 0f, 8f).Floating(),
            ShowDescriptionOnClick = true,
        });
        disc.Clickable(status.ShowDescription);
    }
}
