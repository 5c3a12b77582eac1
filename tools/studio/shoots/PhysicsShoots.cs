/*
 * Films moving vehicles, ragdolls and a cape as strips of frames, one sheet for each shoot. A
 * shoot prepares its ground, then passes subjects one after another to Follow or Throw, which set
 * them moving, record a strip and destroy them before the next takes the same spot. The camera
 * callback given to each strip reads the subject's position when called, so the view keeps up with
 * it. Show gives vehicles their only visible parts, a box from the collider and tyres that copy
 * the wheel hubs.
 */
using static Breakwater.Content.ProvingGround;
using static Breakwater.Tools.ProvingDriver;

namespace Breakwater.Tools;

/// <summary>Strips of frames from the proving ground, in which a vehicle is shown as its bare hull and wheels.</summary>
public static class PhysicsShoots
{
    /// <summary>
    /// Serves as both strip length and sheet columns, so each strip fills one row.
    /// </summary>
    private const int Frames = 6;

    private static readonly Material Solid = Material.Lit(Color.Hex(0xE8A13A));
    /// <summary>
    /// Built with radius 1 and width 0.7, to be scaled by the wheel's radius in Show. The white bar
    /// is 0.75 wide, so it stands 0.025 proud of each side and makes the spin visible.
    /// </summary>
    private static readonly Mesh Wheel = new(builder => builder.Paint(Color.Hex(0x26282C))
        .Cylinder(Vector3.Left * 0.35f, Vector3.Right * 0.35f, 1f, sides: 16)
        .Paint(Color.White).Box(default, new Vector3(0.75f, 1.5f, 0.2f)));

    [Shoot("chassis")]
    public static void Chassis(Studio studio)
    {
        Build();
        Follow(studio, "corner", Car<Motorist>(Content.Chassis.Car, OpenField), speed: 14f, steer: 1f, apart: 0.35f, new(-3f, 1.5f, 7f));
        Follow(studio, "kerb", Car<Motorist>(Content.Chassis.Car, KerbLane + Vector3.Forward * 16f), 6f, 0f, 0.2f, new(7f, 1f, 0f));
        Follow(studio, "jump", Car<Motorist>(Content.Chassis.Car, JumpLane), 22f, 0f, 0.4f, new(14f, 1f, 0f), after: 2.1f);
        Follow(studio, "bike", Biker.At(OpenField), speed: 15f, steer: 1f, apart: 0.3f, new(0f, 1.5f, -5f));
        Follow(studio, "tank", Tanker.At<Tanker>(OpenField), speed: 0f, steer: 1f, apart: 0.5f, new(0f, 6f, -10f));
        studio.Sheet("chassis", Frames, aspect: 1.3f);
    }

    [Shoot("ragdolls")]
    public static void Ragdolls(Studio studio)
    {
        Build();
        Throw(studio, "limp", OpenField, Vector3.Zero, apart: 0.4f);
        Throw(studio, "shoved", OpenField, new Vector3(0f, 60f, -300f), apart: 0.25f);
        Throw(studio, "blast", OpenField, new Vector3(0f, 3000f, 4000f), apart: 0.6f);
        Throw(studio, "stairs", StairsLane + new Vector3(0f, 2.2f, RunUp + 3.6f), Vector3.Back * 250f, apart: 0.45f);
        // Starts 3.5 behind the doll at 14 forward, so it arrives after about 0.25 s, within the
        // first gap of 0.3. Nothing here destroys the car, so a strip added below would share the
        // field with it.
        var car = Car<Motorist>(Content.Chassis.Car, OpenField + Vector3.Back * 3.5f);
        (car.Body.Velocity, car.IsParked) = (Vector3.Forward * 14f, true);
        Show(car.Object);
        Throw(studio, "run over", OpenField, Vector3.Zero, apart: 0.3f);
        studio.Sheet("ragdolls", Frames, aspect: 1.3f);
    }

    [Shoot("cape")]
    public static void Cape(Studio studio)
    {
        studio.AddFloor();
        var wearer = new SceneObject("Wearer");
        Figure.InParts(wearer, Heroes.Beacon);
        var mover = wearer.Add(new RigidBody { UsesGravity = false });
        (string, Vector3, float)[] moves = [("run", Vector3.Forward * 6f, 0f), ("stop", Vector3.Zero, 0f), ("fly", new(0f, 3f, 30f), 75f)];
        // One wearer goes through all the moves without being rebuilt, so "stop" begins with
        // whatever motion "run" left in the cape. The order therefore matters.
        foreach (var (caption, velocity, pitch) in moves)
        {
            (mover.Velocity, wearer.Angles) = (velocity, Vector3.Right * pitch);
            studio.Strip(caption, Frames, 0.2f, () =>
                studio.Look(wearer.Position + new Vector3(3f, 2f, -2f), wearer.PointToWorld(Vector3.Up)));
        }
        studio.Sheet("cape", Frames, aspect: 1f);
    }

    /// <summary>
    /// Throttle is 0.2 for a positive speed and otherwise 0, so the tank, with speed 0 and steer 1,
    /// gets steering alone. The eye is an offset in world axes, so a turning vehicle is seen to
    /// turn.
    /// </summary>
    private static void Follow(
        Studio studio, string caption, ProvingDriver driver, float speed, float steer, float apart, Vector3 eye, float after = 0f)
    {
        Show(driver.Object);
        (driver.Body.Velocity, driver.Steer, driver.Throttle) = (Vector3.Forward * speed, steer, speed > 0f ? 0.2f : 0f);
        // The run before the strip skips the approach: at 22 for 2.1 s the jump car covers about
        // 46 units before its first frame.
        studio.Run(after).Strip(caption, Frames, apart, () => studio.Look(driver.Body.Position + eye, driver.Body.WorldCenterOfMass));
        driver.Object.DestroyNow();
    }

    private static void Throw(Studio studio, string caption, Vector3 from, Vector3 impulse, float apart)
    {
        var doll = new SceneObject("Ragdoll") { Position = from };
        Figure.Merged(doll, Civilians.Clerk);
        // The figure must be merged first, as the bodies are built from the doll. Only the first
        // body is pushed and followed by the camera.
        var hips = RagdollBuilder.Build(doll)[0];
        hips.AddForce(impulse, Push.Impulse);
        studio.Strip(caption, Frames, apart, () => studio.Look(hips.Position + new Vector3(3.3f, 1.2f, 0.6f), hips.Position));
        doll.DestroyNow();
    }

    /// <summary>
    /// The subject needs a BoxCollider on or below it, or this throws; having no wheels is fine.
    /// </summary>
    private static void Show(SceneObject subject)
    {
        var hull = subject.GetBelow<BoxCollider>()!;
        // The mesh goes on the collider's own object, so the collider's local centre and size fit
        // without conversion.
        hull.Object.Add(new MeshView { Mesh = new Mesh(builder => builder.Box(hull.Center, hull.Size, bevel: 0.03f)), Material = Solid });
        foreach (var wheel in subject.GetAllBelow<SprungWheel>())
        {
            var model = new SceneObject("Tyre", wheel.Object) { LocalScale = new Vector3(wheel.Radius) };
            model.Add(new MeshView { Mesh = Wheel });
            model.Add(new HubFollower(wheel));
        }
    }

    private sealed class HubFollower(SprungWheel wheel) : Component
    {
        /// <summary>
        /// Copies the pose late in the frame, after the wheel has had its turn to move.
        /// </summary>
        protected override void OnLateFrame() => Object.SetPose(wheel.HubPosition, wheel.HubRotation);
    }
}
