namespace Breakwater.Content;

/// <summary>Builds the cars.</summary>
internal static class CarTemplate
{
    /// <summary>Metres. A higher roof would hide the road from a car's camera.</summary>
    private const float TruckHeight = 1.85f;

    /// <summary>Newtons with which the driving code pulls at an acceleration of 1.</summary>
    private const float StandardPull = 16_000f;

    /// <summary>
    /// Metres per second squared for each kilometre an hour of top speed. The gearbox lets a little over half of it through.
    /// </summary>
    private const float Eagerness = 1f / 13f;
    private const float SportsSpeed = 170f;
    private const float TruckMass = 2000f;

    public static void Build(SceneObject root, CarModel model)
    {
        var fitter = new VehicleFitter(root, model);
        fitter.FollowWheels();
        DrivableCar car = model.Id == VehicleModels.HeroTransformer ? new DrivableCarForTransformer() : new DrivableCar();
        car.SimpleModel = fitter.Built[model.Body];
        car.Acceleration = model.TopSpeed * Eagerness * model.Mass / StandardPull;
        car.SoundsPrefab = EngineOf(model);
        SceneObject controller = model.Outline.Max.Y > TruckHeight ? ControllerTemplates.Truck : ControllerTemplates.Car;
        fitter.Finish(car, fitter.Gear!.Hull, Data(model), controller, SeatTemplates.CabinDoors(model, VehicleClips.Car));
        car.VehicleSubstrateColider = AddSubstrate(root, model);
        TrafficFittings.Add(root, model, fitter.Built);
        root.Add(SeatLift.For(model, VehicleClips.Car.Seat));
    }

    private static VehicleSound EngineOf(CarModel model) => ControllerTemplates.Sounds(
        model.Mass >= TruckMass ? VehicleSounds.TruckEngine : model.TopSpeed >= SportsSpeed ? VehicleSounds.SportsEngine
            : VehicleSounds.CarEngine);

    private static CarSpecific Data(CarModel model) => Template.Of<CarSpecific>($"{model.Id}Specific", root =>
    {
        var built = new BuiltModel(root, [model.OpeningBody], model.Paints[0]);
        VehicleSound sounds = EngineOf(model);
        VehicleFitter.Describe(root, model, new CarSpecific
        {
            CarAnimator = DoorGraphs.AddTo(root, DoorGraphs.Car),
            GetOutAnimationTime = VehicleClips.Car.Exit.Length + 0.8f,
            PitchOffset = 0.45f,
            Taillights = [built[model.BrakeLights]],
            EngineSounds = sounds.EngineSounds,
            GearShiftSound = sounds.GearShiftSound,
            BrakeSound = VehicleSounds.Skid,
            BodyRenderers = [.. built.Painted],
        });
    });

    /// <summary>A ball in place of each wheel, on which an abandoned car slides to a halt and stays put.</summary>
    private static SceneObject AddSubstrate(SceneObject root, CarModel model)
    {
        SceneObject substrate = root.AddChild("Substrate");
        substrate.Active = false;
        foreach (Wheel wheel in model.Wheels)
            substrate.Add(
                new SphereCollider { Center = wheel.Center - Vector3.Right * (MathF.Sign(wheel.Center.X) * 0.2f), Radius = wheel.Radius });
        substrate.Add<IgnoreCollision>();
        return substrate;
    }
}
