/*
 * Sets up the persistent and outside services, the migration and the network gate, then lays the
 * logo and a consent panel over the islet. PrivacyPolicy ties the screen together: it is made
 * before the panel, whose Accept button calls it, and is then given both the panel and a hidden
 * switcher. The switcher carries the loader for the menu and its progress bar.
 */
namespace Breakwater.Content;

/// <summary>
/// Where every run begins, once: it sets up what outlives the scenes, asks a new player's consent, and leads on to the menu.
/// </summary>
public static class FirstScene
{
    private const string Promise =
        "Your progress and settings are saved on this computer. The ads and statistics in this game are made up right here: " +
        "<b>nothing about you ever leaves this machine.</b>";

    public static SceneDefinition Definition { get; } = new("Start", Build);

    private static void Build()
    {
        SceneServices.Persistent();
        OutsideServices.Build();
        SceneServices.Migration();
        NetworkGate.Build();

        Canvas canvas = Kit.Canvas();
        canvas.SideShade();
        canvas.Logo().At(Anchor.TopLeft, Branding.SideMargin, 110f);
        var policy = new SceneObject("PrivacyPolicy").Add(new PrivacyPolicy { Particle = IsletBackdrop.Build() });
        policy.ppPanel = AddConsent(canvas, policy).Object;
        policy.switchScene = AddSwitcher(canvas).Object;
    }

    private static StackLayout AddConsent(Canvas canvas, PrivacyPolicy policy)
    {
        var panel = canvas.Panel("Consent").Wide(760f).AsColumn(22f, new Edges(44f, 40f, 44f, 48f));
        panel.At(Anchor.TopLeft, Branding.SideMargin, 350f).With(new Entrance { Zoom = 0.92f });
        panel.Heading("Welcome, hero!").Aligned(Anchor.Left);
        panel.Paragraph(Promise, 28f).Aligned(Anchor.TopLeft);

        var answers = panel.Row("Answers");
        answers.Button("Privacy policy", PrivacyPolicy.PP, Tone.Quiet);
        answers.Button("Accept", policy.PrivacyPolicyAccepted, Tone.Primary).Bound(Key.Enter).Grows().Shining();
        // These extras appear only in development; the toggle passes 1 for on and 0 for off.
        if (App.IsDevelopment)
        {
            panel.Setting("Skip the mode selection", Icons.Wrench).Toggle("Variant", onChange: on => PrivacyPolicy.TestAB(on ? 1 : 0));
            panel.Button("Test a rewarded ad", PrivacyPolicy.RewardTest, Tone.Special, Icons.Video);
        }
        return panel;
    }

    /// <summary>
    /// Stays hidden at first, on the same margin as the consent panel and 30 lower, where it can
    /// take the panel's place. The scene is named with nameof, just as the menu's definition is, so
    /// the two names agree.
    /// </summary>
    private static StackLayout AddSwitcher(Canvas canvas)
    {
        var switcher = canvas.Column("Switcher", 14f).Wide(700f).At(Anchor.TopLeft, Branding.SideMargin, 380f).Hidden();
        Slider bar = switcher.Bar("Progress", Theme.Sun, 0f).High(36f);
        switcher.HudText("Loading...").Aligned(Anchor.Left);
        return switcher.With(new LoadingGamePlay { scene = nameof(Constants.Scenes.Menu), ProgressBar = bar });
    }
}
