namespace Breakwater.Content;

// The services that show on the HUD. Each returns its panel, for the HUD to move.
public static partial class SceneServices
{
    private const float LineHeight = 46f;
    private const float LineInterval = 0.8f;
    private const float LineLifetime = 2.4f;

    /// <summary>Rises by its own height before the next line can appear, and fades at both ends.</summary>
    private static readonly AnimatorGraph LineDrift = GraphBuilder.Playing(new ClipBuilder("Drift", LineLifetime)
        .Drive<Widget>("", (line, risen) => line.Pivot = new Vector2(0f, -risen), LineRises())
        .Drive<Label>("", (line, alpha) => line.Alpha = alpha, (0f, 0f), (0.15f, 1f), (LineLifetime - 0.4f, 1f), (LineLifetime, 0f))
        .Build());

    /// <summary>The message log, at the left edge. Lines wait while <paramref name="hud"/> is hidden.</summary>
    public static Widget MessageLog(WidgetPart hud)
    {
        var panel = hud.Box("Log").Sized(640f, LineHeight * 3f).At(Anchor.Left, Theme.Margin, -40f);
        new SceneObject("InGameLogManager").Add(new InGameLogManager
        {
            Order = Early,
            TextSample = Template.Of<Label>("LogLine", BuildLogLine),
            InGameLogPanel = panel.Object,
            StartTextPosition = panel.Box("Start").Sized(0f).At(Anchor.BottomLeft),
            StartedShowTime = LineInterval,
            MessageLifeTime = LineLifetime,
        });
        return panel;
    }

    /// <summary>The car radio and its panel, at the top edge. R goes to the next station.</summary>
    public static Widget Radio(WidgetPart hud)
    {
        var panel = hud.Picture("Radio", Theme.RoundGlass).Sized(480f, 84f).At(Anchor.Top, 0f, Theme.Margin).Hidden();
        panel.HudButton("Previous", Icons.ChevronLeft, size: 64f).At(Anchor.Left, 10f).Pushes(RadioManager.AxisName, -1f);
        panel.HudButton("Next", Icons.ChevronRight, Key.R, 64f).At(Anchor.Right, 10f).Floating().Pushes(RadioManager.AxisName, 1f);

        var radio = new SceneObject("RadioManager");
        radio.Add<SoundSource>();
        radio.Add(new BaseSoundController { VolumeEffect = 0.8f, IsInGameSound = true, IsMusicPlayer = true });
        radio.Add(new RadioManager
        {
            Order = Early,
            RadioPanel = panel.Object,
            RadioLogoImage = panel.Icon(Icons.Radio, 52f, Theme.Sun).At(Anchor.Left, 92f),
            RadioNameText = panel.HudText("Station").Sized(240f, 52f).At(Anchor.Left, 152f),
            Stations = Stations(),
        });
        return panel.Widget;
    }

    public static List<RadioManager.RadioStation> Stations() =>
    [
        new("Island Breeze", Icons.Wave, Music.IslandRadio),
        new("Neon Nights", Icons.Moon, Music.NeonRadio),
        new("Harbour Rock", Icons.Bolt, Music.RockRadio),
    ];

    private static void BuildLogLine(SceneObject line)
    {
        line.Add(new Label
        {
            FontSize = 34f,
            SmallestSize = Theme.SmallSize,
            Weight = FontWeight.Heavy,
            Alignment = Anchor.Left,
            Outline = Theme.Night,
            OutlineWidth = 3.5f,
        }).Sized(640f, LineHeight).At(Anchor.BottomLeft);
        line.Add(new Animator { Graph = LineDrift });
    }

    /// <summary>Still, so that it can be read, and then a quick step up just before the next line is due.</summary>
    private static (float Seconds, float Lines)[] LineRises()
    {
        const float StepSeconds = 0.25f;
        const float Spacing = 1.15f;
        return [.. Enumerable.Range(1, 3).SelectMany(step =>
            new[] { (step * LineInterval - StepSeconds, (step - 1) * Spacing), (step * LineInterval, step * Spacing) })];
    }
}
