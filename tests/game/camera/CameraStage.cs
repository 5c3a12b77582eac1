/*
 * Builds a played scene with a target, the camera rig, a HUD canvas and two control layouts, for
 * camera and control tests to derive from. The constructor hands Build to the playthrough and runs
 * it, so a test body starts with Target and Holder filled in. The static members look through
 * CameraManager.Instance at the moment they are read, so they follow a change of camera mode.
 * Disposing the stage disposes the playthrough.
 */
namespace Breakwater.Tests;

/// <summary>The real camera rig and controls around a marker that a test moves by hand, on a 1920 by 1080 screen.</summary>
public abstract class CameraStage : IDisposable
{
    protected CameraStage() => Play = Playthrough.In(new SceneDefinition("Camera", Build)).Frames();

    protected Playthrough Play { get; }

    protected SceneObject Target { get; private set; } = null!;

    protected Widget Holder { get; private set; } = null!;

    protected static CameraManager Manager => CameraManager.Instance;

    protected static SceneObject Eye => Manager.NexaCamera.Object;

    protected static Config Store => Manager.GetCurrentCameraMode().Configuration;

    protected static float Heading => Eye.Forward.Yaw;

    /// <summary>Degrees looking down.</summary>
    protected static float Pitch => Maths.AngleBetween(0f, Eye.Angles.X);

    public void Dispose() => Play.Dispose();

    /// <summary>Moves the target as a body does: in physics steps, and eased between them.</summary>
    protected void Travel(Vector3 velocity) =>
        (Target.Get<RigidBody>() ?? Target.Add(new RigidBody { UsesGravity = false })).Velocity = velocity;

    private void Build()
    {
        World.Current.ScreenSize = new Vector2(1920f, 1080f);
        Target = new SceneObject("Target") { Tag = CameraRig.PlayerTag };
        Target.Add<SphereCollider>();
        _ = new SceneObject("Air").Add<Atmosphere>();
        SceneServices.Basics();
        CameraRig.Build(Target);

        Widget hud = Kit.Canvas(parent: new SceneObject("UI")).Group("Game");
        SceneServices.MessageLog(hud);
        Holder = hud.ControlsHolder();

        // The panel goes into ControlLayout first, because its pad, stick and fire button are made
        // on the widget that this call returns.
        var onFoot = new CharacterControlPanel { ControlsType = ControlsType.Character };
        Widget layout = Holder.ControlLayout(onFoot);
        onFoot.RotatePad = layout.LookPad();
        onFoot.MoveJoystick = layout.Stick().At(Anchor.BottomLeft, 60f, 60f);
        // The fire button is handed the rotate pad, so the pad has to be assigned before this
        // line.
        onFoot.AimJoystick = layout.HudButton("Fire", Icons.Pistol, Key.MouseLeft).At(Anchor.BottomRight, 60f, 60f)
            .HoldsAndLooks(onFoot.RotatePad, "Aim", "Fire");

        // One second here is what keeps the get-out button hidden at 0.8 s and lets it show by 1.1
        // s in the layout test.
        var moto = new BikeControlPanel { ControlsType = ControlsType.Moto, GetInAnimationLength = 1f };
        layout = Holder.ControlLayout(moto);
        moto.ButtonManager = layout.Add(new ControlButtonManager());
        moto.GetOutButton = layout.HudButton("GetOut", Icons.GetOut, Key.E).Hidden().Object;
        layout.HudButton("Gas", Icons.ArrowUp, Key.W).At(Anchor.Right).With(new Pedal { Manager = moto.ButtonManager });
        // Both pedals report to the one button manager, which lets a pedal still held take over
        // from one released. The brake pulls the vertical axis to -1.
        layout.HudButton("Brake", Icons.Brake, Key.S).At(Anchor.Left).With(new Pedal { Manager = moto.ButtonManager, Value = -1f });
    }
}
