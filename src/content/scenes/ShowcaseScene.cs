/*
 * Sets up a fixed scene of land, sea, sky and sun, and lays a control panel over it. The
 * definition holds the build method, which creates the world first because the panel needs the
 * atmosphere, the sun and the camera's turntable. The panel's callbacks capture those three and
 * change them directly, so no state is kept here.
 */
namespace Breakwater.Content;

/// <summary>
/// An islet with a lighthouse, under a panel that changes the light: drawing and interface at a glance, with no game behind
/// them.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static readonly SceneDefinition Definition = new(Name, Build);

    private static void Build()
    {
        var atmosphere = new SceneObject("Atmosphere").Add<Atmosphere>();
        var sun = new SceneObject("Sun").Add<SunLight>();
        new SceneObject("Islet").Add(new MeshView { Mesh = Islet.Land });
        new SceneObject("Sea").Add(new MeshView { Mesh = Islet.Sea, Material = Material.Water(), CastsShadow = false });

        // The camera is a child set off from this pivot, so a yaw of the pivot carries it round
        // the islet while it keeps facing inwards.
        var turntable = new SceneObject("Turntable");
        var eye = turntable.AddChild("Camera", new Vector3(-12f, 11f, -50f));
        eye.Tag = Camera.MainTag;
        // Both points have x = -12, so the origin lies 12 units right of the view's centre,
        // leaving the left to the panel.
        eye.LookAt(new Vector3(-12f, 7f, 0f));
        eye.Add(new Camera { FieldOfView = 50f });
        eye.Add<SoundListener>();

        BuildPanel(Kit.Canvas(), atmosphere, sun, turntable);
    }

    private static void BuildPanel(Canvas canvas, Atmosphere atmosphere, SunLight sun, SceneObject turntable)
    {
        var side = canvas.Column("Side", 26f).Wide(680f).At(Anchor.Left, 72f).Animated(PanelAnimators.Pop);
        side.Title(GameInfo.Title.ToUpperInvariant(), 88f);
        var panel = side.Panel("Panel").AsColumn(Theme.Gap, new Edges(36f, 36f, 36f, 44f));

        var times = panel.Row("Times", 14f);
        times.Button("Day", () => atmosphere.Sky = Sky.Day, Tone.Primary).Bound(Key.Digit1).Grows();
        times.Button("Dusk", () => atmosphere.Sky = Sky.Dusk, Tone.Special).Bound(Key.Digit2).Grows();
        times.Button("Night", () => atmosphere.Sky = Sky.Night).Bound(Key.Digit3).Grows();
        panel.Setting("Shadows", Icons.Shadows).Toggle("Shadows", on: true, on => sun.CastsShadows = on).Bound(Key.S);
        // The middle of the slider is no turn: 0.5 gives 0 degrees, 0.75 gives 90, and the ends
        // give -180 and 180, which are the same view.
        panel.Setting("View", Icons.Eye).Slider("View", 0.5f, share => turntable.LocalRotation = Quaternion.FromYaw((share - 0.5f) * 360f));
        panel.Divider();

        // Built before the Exit button, which takes its Show method, and hidden until that button
        // or Escape calls it.
        var farewell = canvas.Dialog("Farewell", "EXIT GAME").Closable().Hidden();
        farewell.Body.Paragraph("Are you sure?");
        var answers = farewell.Body.Row("Answers");
        answers.Button("No", farewell.Hide, Tone.Quiet).Grows();
        answers.Button("Yes", () => App.Current.Quit(), Tone.Danger).Bound(Key.Enter).Grows();
        panel.Button("Exit", farewell.Show, Tone.Quiet, Icons.Exit).Bound(Key.Escape);
    }
}
