/*
 * Supplies the controller prefabs that the vehicle builders pass to VehicleFitter.Finish, and the
 * engine sound sets and speakers that go with them. Each controller property asks Template.Of for
 * a named template and fills its root in a callback. Cars, trucks and motorbikes go through
 * WithCarSounds and the two mechs through WithMechSounds, which add child speakers to the root and
 * tie them to the controller before the controller itself is added. The helicopter's rotor sound
 * is not set here: its builder calls AddSpeaker on the vehicle.
 */
namespace Breakwater.Content;

/// <summary>The driving controllers, with their tuning, cameras and sounds.</summary>
internal static class ControllerTemplates
{
    public static SceneObject Car => Template.Of(nameof(CarController), root => root.Add(WithCarSounds(root, new CarController())));

    /// <summary>A car's, with the camera raised to see over the roof.</summary>
    public static SceneObject Truck => Template.Of("TruckController", root =>
        root.Add(WithCarSounds(root, new CarController { ConfigName = CameraTuning.Truck })));

    /// <summary>
    /// MotorcycleController has to remain a kind of CarController, since WithCarSounds takes and
    /// returns that type.
    /// </summary>
    public static SceneObject Motorbike => Template.Of(nameof(MotorcycleController), root =>
        root.Add(WithCarSounds(root, new MotorcycleController { ConfigName = "Bike", SteerAngle = 32f, Brake = 4200f })));

    public static SceneObject Bicycle => Template.Of(nameof(BikeController), root =>
    {
        root.Add(new BikeController { ConfigName = "Bike", EngineTorque = 750f, SteerAngle = 30f });
        // TimeToSit is read from the graph, so the controller keeps in step when the mounting time
        // changes.
        root.Add(new BikeAnimatorController { TimeToSit = BicycleGraph.MountingTime });
    });

    public static SceneObject Helicopter => Template.Of(nameof(HelicopterController), root => root.Add(new HelicopterController
    {
        ConfigName = "Helicopter",
        GroundLayerMask = CollisionMatrix.Scenery,
        MaxVerticalVelocity = 13f,
        MaximumSideForce = 36f,
        SideMovementForce = 0.6f,
        TiltAngleSpeed = 0.6f,

        // Together they turn it to the camera in about a second, without swinging past.
        TorqueForce = 45_000f,
        RigidbodyAngularDrag = 6f,
    }));

    /// <summary>
    /// The engine's source is made inside the initializer, so it lands on the template's root
    /// before the controller does, and not on a child speaker.
    /// </summary>
    public static SceneObject Tank => Template.Of(nameof(TankController), root => root.Add(new TankController
    {
        ConfigName = "Tank",
        EngineTorque = TankTuning.EngineTorque,
        BrakeTorque = TankTuning.BrakeTorque,
        SteerTorque = TankTuning.SteerTorque,
        EngineTorqueCurve = TankTuning.EngineTorqueCurve,
        TrackScrollSpeedMultipler = TankTrack.ScrollPerDegree * 1000f,
        EngineRunningAudioSource = root.Add(new SoundSource { IsPositional = true, MinDistance = 12f }),
        EngineRunningAudioClip = VehicleSounds.TankEngine,
        WheelSlipPrefab = DamageTemplates.Pooled(MotionEffects.TrackDust),
        NormalExhaustGas = DamageTemplates.Pooled(MotionEffects.Exhaust),
        HeavyExhaustGas = DamageTemplates.Pooled(MotionEffects.HeavyExhaust),
    }));

    public static SceneObject Bigfoot => Template.Of(nameof(MechBigfootController), root => root.Add(WithMechSounds(root,
        new MechBigfootController
        {
            ConfigName = "BigFoot",
            toSideRotation = VehicleSounds.ServoTurn,
            toBackRotation = VehicleSounds.ServoUp,
        })));

    public static SceneObject Spider => Template.Of(nameof(MechSpiderController), root =>
        root.Add(WithMechSounds(root, new MechSpiderController { ConfigName = "MechSpider", minMovePitch = 0.9f, maxMovePitch = 2f })));

    /// <summary>
    /// The clip's name goes into the template's name: a clip called Diesel gives "Diesel set", and
    /// engines with different clip names get separate templates.
    /// </summary>
    public static VehicleSound Sounds(SoundClip engine) => Template.Of<VehicleSound>($"{engine.Name} set",
        root => root.Add(new VehicleSound { EngineSounds = [engine], GearShiftSound = VehicleSounds.GearShift }));

    /// <summary>A looping source, on a child of its own, that follows the sound setting and the pause.</summary>
    public static SoundSource AddSpeaker(SceneObject parent, string name, float volume, float reach = 90f)
    {
        SoundSource source =
            parent.AddChild(name).Add(new SoundSource { Loop = true, IsPositional = true, MinDistance = 12f, MaxDistance = reach });
        // The wanted volume is kept here as VolumeEffect; the source's own volume is left unset.
        source.Object.Add(new BaseSoundController { VolumeEffect = volume, IsInGameSound = true });
        return source;
    }

    /// <summary>
    /// Changes the controller it is given and returns the same instance, so that the call can stand
    /// inside root.Add.
    /// </summary>
    private static CarController WithCarSounds(SceneObject root, CarController controller)
    {
        controller.EngineAudioSource = AddSpeaker(root, "Engine", volume: 0.7f);
        controller.BrakeAudioSource = AddSpeaker(root, "Brakes", volume: 0.8f);
        controller.ScratchParticles = DamageTemplates.Pooled(MotionEffects.Scrape);
        controller.standartFrictionMaterial = Chassis.Bodywork;
        return controller;
    }

    private static MechController WithMechSounds(SceneObject root, MechController controller)
    {
        controller.CameraModeType = CameraModeType.ThirdPersonBig;
        controller.GroundMask = CollisionMatrix.Scenery;
        // A mech has no brake speaker. Its footsteps use the first of MechSteps, which must
        // therefore hold at least one clip, and it idles with the truck's engine.
        controller.EngineAudioSource = AddSpeaker(root, "Engine", volume: 0.8f);
        (controller.FootStepsClip, controller.IdleClip) = (VehicleSounds.MechSteps[0], VehicleSounds.TruckEngine);
        (controller.StadUp, controller.SitDown) = (VehicleSounds.ServoUp, VehicleSounds.ServoDown);
        return controller;
    }
}
