/*
 * Assembles the helicopter, the tank and the mechs on a root object. Each builder starts with a
 * VehicleFitter, whose constructor builds the model and sees to the rigid body, then adds its own
 * colliders and moving parts, and ends with Finish, which attaches the data, the controller and
 * the entry points. Solid colliders have to be in place before Finish, because it lists those
 * below the root as the vehicle's additional colliders. The tank and the mechs share ClosedData
 * and Hatches.
 */
namespace Breakwater.Content;

/// <summary>Builds the armed machines: the helicopter, the tank and the mechs.</summary>
internal static class MachineTemplate
{
    /// <summary>Kilograms. Light, so that swinging it does not swing the hull.</summary>
    private const float TurretMass = 150f;

    public static void BuildHelicopter(SceneObject root, HelicopterModel model)
    {
        var fitter = new VehicleFitter(root, model);
        // The first box becomes the main collider in Finish and the others are found there as
        // additional ones, so the model needs at least one.
        BoxCollider[] hull = [.. model.Hull.Select((box, i) => fitter.AddBox($"Hull{i}", box, Surface.Standard))];
        ControllerTemplates.AddSpeaker(root, "Rotor", volume: 0.9f, reach: 160f).Clip = VehicleSounds.Rotor;

        SceneObject pods = root.AddChild("PodObstacle");
        pods.Active = false;
        // Only the height comes from the rocket point. The obstacle is centred across the machine,
        // so a width of 3.6 reaches 1.8 to either side.
        pods.Add(new NavObstacle { Center = model.RocketPoints[1].Pivot with { X = 0f, Z = -1.3f }, Size = new Vector3(3.6f, 2f, 1.5f) });

        var data = Template.Of<HelicopterSpecific>("HelicopterSpecific", template =>
        {
            var door = new BuiltModel(template, [model.Door], model.Paints[0]);
            VehicleFitter.Describe(template, model, new HelicopterSpecific
            {
                CabinAnimator = DoorGraphs.AddTo(template, DoorGraphs.Cabin),
                BodyRenderers = [.. door.Painted],
            });
        });
        var helicopter = new DrivableHelicopter
        {
            SimpleModel = fitter.Built[model.Door],
            GunController = GunTemplates.HelicopterGuns,
            MinigunPoint = fitter.Built[model.MinigunPoint],
            RocketsPoints = [.. model.RocketPoints.Select(point => fitter.Built[point])],
            BigBlade = fitter.Built[model.MainRotor],
            SmallBlade = fitter.Built[model.TailRotor],
            AdditionalObstacles = pods,
            SpeedForImpact = 10f,
        };
        fitter.Finish(helicopter, hull[0], data, ControllerTemplates.Helicopter, SeatTemplates.CabinDoors(model, VehicleClips.Helicopter));
    }

    public static void BuildTank(SceneObject root, TankModel model)
    {
        var fitter = new VehicleFitter(root, model);
        BuiltModel built = fitter.Built;
        SceneObject exhaust = root.AddChild("Exhaust", model.Exhaust);
        exhaust.LocalAngles = new Vector3(-35f, 180f, 0f);
        // The gear's wheels must run through the left side first: with 6 to a side, 0 to 5 go to
        // the left track and 6 to 11 to the right.
        int perSide = model.Left.Wheels.Count;
        var tank = new DrivableTank
        {
            GunController = GunTemplates.Turret,
            Left = Track(model.Left, built, fitter.Gear!.Wheels[..perSide]),
            Right = Track(model.Right, built, fitter.Gear.Wheels[perSide..]),
            ExhaustGasPoint = exhaust,
            Tower = built[model.Turret],
            MainGun = built[model.Barrel],
            MainGunOut = built[model.Muzzle],
            MaxAcceptableWaterHigh = 1.5f,
            DamagePerSpeed = 40f,
        };
        // Comes after tank.Tower is set, which it reads, and before Finish, so that the turret's
        // box is counted among the tank's colliders.
        HingeTurret(tank, model, fitter.Gear.Body);
        fitter.Finish(tank, fitter.Gear.Hull, ClosedData(model), ControllerTemplates.Tank, Hatches(model));
    }

    public static void BuildMech(SceneObject root, MechModel model)
    {
        bool isSpider = model.Id == VehicleList.Spider;
        var fitter = new VehicleFitter(root, model);
        BuiltModel built = fitter.Built;
        // The fitter has added this body if the model has no chassis, so the fitter must be made
        // first.
        RigidBody body = root.Require<RigidBody>();
        (body.Drag, body.AngularDrag) = (1f, 8f);

        // A capsule steps up kerbs, and with its weight this low it rights itself when parked.
        Bounds outline = model.Outline;
        float radius = isSpider ? outline.Max.X : model.Hull[0].Max.X;
        var hull = new CapsuleCollider { Radius = radius, Height = MathF.Max(outline.Max.Y, radius * 2f), Surface = new Surface(0.1f) };
        // The capsule stands on Y = 0. With a top at 3 and a radius of 2, the height is raised to
        // 4 and the centre is at 2.
        hull.Center = Vector3.Up * (hull.Height / 2f);
        root.AddChild("Hull").Add(hull);

        MechGait gait = MechGait.Of(model);
        // The pose is applied before BackwardsHolder runs, which reads the torso's position as it
        // stands at that moment.
        gait.Parked.Apply(root);
        root.Add(new Animator { Graph = gait.Graph, Clock = AnimatorClock.Physics, Enabled = false });
        var mech = new DrivableMech
        {
            AnimationController = root.Add(new MechAnimationController { isSpider = isSpider }),
            GunControllerPrefab = GunTemplates.MechGuns,
            rotatedPart = isSpider ? BackwardsHolder(built[model.Torso]) : null,
            LasergunPoint1 = built[model.LaserPoints[0]],
            LasergunPoint2 = built[model.LaserPoints[1]],
            LauncherPoint1 = built[model.LauncherPoint],
            MaxAcceptableWaterHigh = model.Pelvis.Pivot.Y,
            DamagingFromCollision = false,
            SpeedForImpact = 3f,
            DamagePerSpeed = 30f,
        };
        fitter.Finish(mech, hull, ClosedData(model), isSpider ? ControllerTemplates.Spider : ControllerTemplates.Bigfoot, Hatches(model));
    }

    /// <summary>The data of a machine that is the same inside and out, and has no radio.</summary>
    private static VehicleSpecific ClosedData(VehicleModel model) => Template.Of<VehicleSpecific>($"{model.Id}Specific",
        root => VehicleFitter.Describe(root, model, new VehicleSpecific { HasRadio = false }));

    private static Vector3[] Hatches(VehicleModel model)
    {
        // Of the five places only the second differs, mirrored across the middle: an entry at X =
        // -1.5 gives 1.5 there.
        Vector3 left = model.EntryPoint;
        return [left, left with { X = -left.X }, left, left, left];
    }

    /// <summary>
    /// The colliders and track.Wheels must run in the same order, so that one index means the same
    /// wheel in both lists.
    /// </summary>
    private static TankTrackGear Track(TankTrack track, BuiltModel built, SprungWheel[] wheels) => new()
    {
        WheelColliders = wheels,
        WheelTransforms = [.. track.Wheels.Select(wheel => built[wheel.Part])],
        TrackBoneTransforms = [.. track.Bones.Select(bone => built[bone])],
        UselessGearTransforms = [.. track.Gears.Select(gear => built[gear])],
        TrackObject = built[track.Belt].Require<MeshView>(),
    };

    private static void HingeTurret(DrivableTank tank, TankModel model, RigidBody hull)
    {
        SceneObject turret = tank.Tower;
        turret.Add(new BoxCollider { Center = model.TurretHull.Center, Size = model.TurretHull.Size, Surface = Chassis.Bodywork });
        // Without gravity and with its mass centred on the pivot, the turret's weight does not
        // turn the hinge.
        turret.Add(new RigidBody { Mass = TurretMass, CenterOfMass = Vector3.Zero, AngularDrag = 10f, UsesGravity = false });
        turret.Add(new HingeJoint()).Connect(hull);
        // The turret has a body of its own, so its collisions are passed on to the tank from here.
        turret.Add(new OnCollisionEnterRerouting { Reciever = tank });
    }

    /// <summary>The spider's rule points this away from what the camera looks at, so the torso hangs in it back to front.</summary>
    private static SceneObject BackwardsHolder(SceneObject torso)
    {
        // The holder stands where the torso stood under the same parent, so the half turn is about
        // the torso's own pivot.
        SceneObject holder = torso.Parent!.AddChild("TorsoHolder", torso.LocalPosition);
        holder.LocalRotation = Quaternion.FromYaw(180f);
        torso.SetParent(holder);
        return holder;
    }
}
