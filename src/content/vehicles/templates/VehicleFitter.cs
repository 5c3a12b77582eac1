/*
 * Does the work common to the vehicle builders, in two stages. The constructor builds the model,
 * fits the running gear if there is a chassis and sets the body's mass. The builder then adds what
 * is particular to its machine, using Built and Gear, and calls Finish, which fills in the
 * vehicle, adds sensors, points and health, and puts the vehicle on the root last. Describe stands
 * apart: it is static and works on the root of a data template, not on the vehicle's.
 */
namespace Breakwater.Content;

/// <summary>Gives a vehicle's template what every kind has: look, paint, health, sensors, seat and the points round it.</summary>
internal sealed class VehicleFitter
{
    /// <summary>Metres from the hull at which someone who skips the door is put down.</summary>
    private const float ExitRoom = 0.6f;

    private readonly SceneObject root;
    private readonly VehicleModel model;

    public VehicleFitter(SceneObject root, VehicleModel model)
    {
        (this.root, this.model) = (root, model);
        root.Layer = Layer.BigDynamic;
        Built = model.Build(root.AddChild("Model"));
        // A model without a chassis leaves Gear null, and the line below then gives the root a
        // body of its own, so there is one to carry the mass either way.
        Gear = model.Chassis?.Fit(root, model.Outline, model.Hubs);
        (Gear?.Body ?? root.Add(new RigidBody())).Mass = model.Mass;
        root.Add(new SteeringWheels { Wheels = Gear?.Steered ?? [] });
    }

    public BuiltModel Built { get; }

    /// <summary>None on a vehicle without wheels.</summary>
    public RunningGear? Gear { get; }

    /// <summary>Fills in a model's data, on the root of its own template.</summary>
    public static T Describe<T>(SceneObject template, VehicleModel model, T data) where T : VehicleSpecific
    {
        Vector3 size = model.Outline.Size;
        (data.Name, data.Title) = (model.Id, model.Name);
        (data.MaxWidth, data.MaxHeight, data.MaxLength) = (size.X, size.Y, size.Z);
        (data.Skeleton, data.SkeletonDead) = (SeatTemplates.Pose(model, isDead: false), SeatTemplates.Pose(model, isDead: true));
        data.PlayerDriverStatusPosition = model.Seat.Hips;
        data.ArrowPosOffset = model.ArrowPoint;
        // The caller's object is filled in and added as it is, so what the caller set in fields
        // not named above is kept.
        return template.Add(data);
    }

    /// <summary>Completes the vehicle and adds it to the root.</summary>
    /// <param name="hull">The collider that takes the hits, on a child of its own.</param>
    /// <param name="doors">The five entry points.</param>
    public T Finish<T>(T vehicle, Collider hull, VehicleSpecific data, SceneObject controller, params Vector3[] doors)
        where T : DrivableVehicle
    {
        vehicle.VehicleSpecificPrefab = data;
        vehicle.VehicleControllerPrefab = controller;
        vehicle.MaxSpeed = model.TopSpeed;
        vehicle.Wheels = Gear?.WheelHolder;
        // Both sides use the right edge, which takes the outline to be symmetrical: with the edge
        // at 0.9 the distance is 1.5.
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = model.Outline.Max.X + ExitRoom;
        vehicle.ExitUpMinDistance = model.Outline.Max.Y + ExitRoom;
        vehicle.Tuning = true;
        vehicle.BodyRenderers = [.. Built.Painted];
        vehicle.BodyMaterials = [.. model.Paints.Select(BuiltModel.PaintMaterial)];
        vehicle.WaterSensor = Sensor("WaterSensor", Layer.WaterSensor).Add<WaterSensor>();
        Sensor("Source", Layer.VehicleSource).Add<VehicleSource>();
        Sensor("PoleFeller", Layer.Zone).Add<PoleFall>();
        root.AddChild("Shadow").Add(new ContactShadow { Size = model.Outline.Size.XZ * 1.2f });
        AddPoints(vehicle.VehiclePoints, doors);
        // Lists the solid colliders present at this moment. What is added after Finish, as a car's
        // substrate is, stays out of AdditionalColliders.
        AddHealth(hull);
        return root.Add(vehicle);
    }

    /// <summary>Makes the wheels' models follow their hubs.</summary>
    public void FollowWheels()
    {
        // The two lists are paired by position and must agree in order; Zip drops the surplus of
        // the longer one. Gear is not checked, so the model must have a chassis.
        foreach ((SprungWheel wheel, Wheel look) in Gear!.Wheels.Zip(model.Wheels))
            wheel.Object.Add(
                new SimpleWheelController { Wheel = wheel, WheelModel = Built[look.Part], IsBikeWheel = model is TwoWheelerModel });
    }

    public BoxCollider AddBox(string name, Bounds box, Surface surface) =>
        root.AddChild(name).Add(new BoxCollider { Center = box.Center, Size = box.Size, Surface = surface });

    /// <summary>
    /// A trigger box the size of the outline. It gets a child of its own because the layer is set
    /// on the whole object.
    /// </summary>
    private SceneObject Sensor(string name, int layer)
    {
        SceneObject sensor = root.AddChild(name);
        sensor.Layer = layer;
        sensor.Add(new BoxCollider { IsTrigger = true, Center = model.Outline.Center, Size = model.Outline.Size });
        return sensor;
    }

    private void AddPoints(DrivableVehicle.VehiclePointsContainer points, Vector3[] doors)
    {
        SceneObject holder = root.AddChild("Points");
        points.CenterOfMass = Gear?.CenterOfMass ?? root.AddChild("CenterOfMass", model.CenterOfMass);
        points.DriverPosition = SeatTemplates.AddSkeleton(holder.AddChild("Seated"), SeatPoses.Driving(model.Seat)).Root;
        points.TrafficDriverPosition = holder.AddChild("FrontBumper", Vector3.Forward * model.Outline.Max.Z);
        points.EnterFromPositions = [.. doors.Select((door, i) => holder.AddChild($"Entry{i}", door))];
        // The first door serves twice, so doors must not be empty.
        points.JumpOutPosition = points.EnterFromPositions[0];
        points.leftHandIkPoint = holder.AddChild("LeftHandPoint", model.Seat.LeftHand);
        points.rightHandIkPoint = holder.AddChild("RightHandPoint", model.Seat.RightHand);
        points.doorPivot = model is CarModel car ? holder.AddChild("DoorPivot", car.LeftDoor.Pivot) : null;
    }

    private void AddHealth(Collider hull)
    {
        var toughness = Toughness.Of(model);
        // A bicycle is the one type left with a null SmokePoint.
        bool burns = model.Type != VehicleType.Bicycle;
        VehicleStatus status = hull.Object.Add(new VehicleStatus
        {
            Faction = Faction.NoneFaction,
            IsArmored = toughness.IsArmored,
            MainCollider = hull,
            AdditionalColliders = [.. root.GetAllBelow<Collider>().Where(part => part != hull && !part.IsTrigger)],
            NpcShootVectorOffset = model.Outline.Center,
            SmokePoint = burns ? root.AddChild("SmokePoint", model.SmokePoint) : null,
            CarSmokes = [.. DamageTemplates.Smokes],
            DestroyReplace = DamageTemplates.Wreck(model),
            DestroyOffset = Vector3.Up * 0.2f,
            Explosion = DamageTemplates.Explosion(isLarge: model is not TwoWheelerModel),
        });
        status.Health.Setup(toughness.Health, toughness.Health);
        // Defence is the share taken off. An ordinary car of 1500 kg has 600 health and 0.6 here,
        // so a crash at 20 metres per second does 200 damage, of which 80 gets through.
        status.Defence.SetValue(DamageType.Collision, toughness.Crash);
        status.Defence.SetValue(DamageType.Bullet, toughness.Bullet);
    }
}
