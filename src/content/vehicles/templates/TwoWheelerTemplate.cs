/*
 * Assembles the motorbikes and the bicycle. Both builders go through Fit, which makes the
 * VehicleFitter, ties the wheel models to their hubs and freezes the roll; then they fill in a
 * vehicle with a rider's trigger and call Finish. A motorbike's data template carries the
 * steering: the handlebar hangs in a turning object, and AddHands records the poses for straight,
 * right and left from a temporary skeleton. The bicycle instead gets a rig and an animator in the
 * vehicle itself.
 */
namespace Breakwater.Content;

/// <summary>Builds the motorbikes and the bicycle.</summary>
internal static class TwoWheelerTemplate
{
    /// <summary>Degrees of the handlebar's own roll that mean straight ahead, far from where angles wrap round.</summary>
    private const float HelmAtRest = 180f;
    /// <summary>
    /// Degrees to either side of HelmAtRest, so the roll runs from 164 to 196.
    /// </summary>
    private const float HelmLock = 16f;

    /// <summary>Metres from the middle of a grip back to the wrist.</summary>
    private const float WristBehind = 0.08f;

    public static void BuildMotorbike(SceneObject root, TwoWheelerModel model)
    {
        VehicleFitter fitter = Fit(root, model);
        var bike = new DrivableMotorcycle
        {
            SimpleModel = fitter.Built[model.Parts[0]],
            Acceleration = model.TopSpeed / 10f,
            SoundsPrefab = ControllerTemplates.Sounds(VehicleSounds.MotorbikeEngine),
            BikeTrigger = AddRiderTrigger(root, model),
            MaxAcceptableWaterHigh = 0.7f,
        };
        fitter.Finish(bike, fitter.Gear!.Hull, MotorbikeData(model), ControllerTemplates.Motorbike, SeatTemplates.SaddleSides(model));
        root.Add(SeatLift.For(model, VehicleClips.MotorbikeFromLeft.Seat));
    }

    public static void BuildBicycle(SceneObject root, TwoWheelerModel model)
    {
        // The rig comes before every other skeleton, so that the animator finds its bones first.
        Vector3 side = BicycleGraph.MountingPoint(model);
        // Finish adds another skeleton for the seated driver, so this one has to be made before
        // it.
        Skeleton rig = SeatTemplates.AddSkeleton(root.AddChild("Rider", side), Stances.Stand);
        VehicleFitter fitter = Fit(root, model);
        root.Add(new Animator { Graph = BicycleGraph.Graph, Enabled = false });

        var data = Template.Of<VehicleSpecific>("BikeSpecific", template =>
            VehicleFitter.Describe(template, model, new VehicleSpecific { HasRadio = false }));
        var bicycle = new DrivableBike { metarig = rig.Root, BikeTrigger = AddRiderTrigger(root, model) };
        // The mirrored side comes second here, whereas SaddleSides puts it first.
        fitter.Finish(bicycle, fitter.Gear!.Hull, data, ControllerTemplates.Bicycle, side, side with { X = -side.X }, side, side, side);
    }

    private static VehicleFitter Fit(SceneObject root, TwoWheelerModel model)
    {
        var fitter = new VehicleFitter(root, model);
        fitter.FollowWheels();
        // Without this a body on two wheels could tip over.
        fitter.Gear!.Body.Frozen = Freeze.RotationZ;
        return fitter;
    }

    /// <summary>Round the head and shoulders, and narrower than the hull, so that only something overhead or a roll sets it off.</summary>
    private static BikeTrigger AddRiderTrigger(SceneObject root, TwoWheelerModel model)
    {
        // With the hips at a height of 0.8 the ball's centre is at 1.45 and its top at 1.59.
        SceneObject head = root.AddChild("BikeTrigger", model.Seat.Hips + new Vector3(0f, 0.65f, 0.1f));
        head.Layer = Layer.CollisionSensor;
        head.Add(new SphereCollider { IsTrigger = true, Radius = 0.14f });
        return head.Add(new BikeTrigger { Enabled = false });
    }

    private static MotorcycleSpecific MotorbikeData(TwoWheelerModel model) => Template.Of<MotorcycleSpecific>($"{model.Id}Specific", root =>
    {
        // Only the first part is built, so the handlebar, the grips, the brake lights and the
        // front wheel point looked up below must belong to it.
        var built = new BuiltModel(root, [model.Parts[0]], model.Paints[0]);
        SceneObject head = root.AddChild("SteeringHead", model.Helm.Pivot);
        // The head's Z lies along the steering axis, so rolling the bars about their own Z turns
        // the handlebar about that axis.
        head.LocalRotation = Quaternion.Facing(model.SteeringAxis, Vector3.Forward);
        SceneObject bars = head.AddChild("Bars");
        bars.LocalAngles = Vector3.UnitZ * HelmAtRest;
        built[model.Helm].SetParent(bars);
        root.Add<RidingPosture>();

        VehicleSound sounds = ControllerTemplates.Sounds(VehicleSounds.MotorbikeEngine);
        VehicleFitter.Describe(root, model, new MotorcycleSpecific
        {
            Helm = bars,
            HelmAngle = HelmLock,
            FrontWheelPoint = built[model.FrontWheelPoint],
            HandsController = AddHands(root, bars, built, model),
            GetOutAnimationTime = VehicleClips.MotorbikeFromLeft.Seize.Length,
            forceGetOutAnimationLength = VehicleClips.MotorbikeFromLeft.Unseated.Length,
            PitchOffset = 0.5f,
            Taillights = [built[model.BrakeLights]],
            EngineSounds = sounds.EngineSounds,
            GearShiftSound = sounds.GearShiftSound,
            BrakeSound = VehicleSounds.Skid,
            BodyRenderers = [.. built.Painted],
        });
    });

    /// <summary>The three poses are recorded from a skeleton that is put in the saddle for the purpose.</summary>
    private static MotorcicleHandsPositionController AddHands(SceneObject root, SceneObject bars, BuiltModel built, TwoWheelerModel model)
    {
        // The wrist points are children of the grips and so move with the handlebar.
        MotorcicleHandsPositionController hands = root.Add(new MotorcicleHandsPositionController
        {
            SteeringWheel = bars,
            ZeroSteeringAngle = HelmAtRest,
            MaxSteeringAngle = HelmLock,
            leftIkPoint = built[model.LeftGrip].AddChild("Wrist", Vector3.Back * WristBehind),
            rightIkPoint = built[model.RightGrip].AddChild("Wrist", Vector3.Back * WristBehind),
        });

        Skeleton rider = Rig.Build(root.AddChild("Recording"));
        hands.SetArms(rider[Bone.LeftArm], rider[Bone.LeftForeArm], rider[Bone.RightArm], rider[Bone.RightForeArm]);
        (hands.spine.spineTransform, hands.spine.chestTransform) = (rider[Bone.Spine], rider[Bone.Spine2]);
        // How far a grip travels fore or aft at full lock, in centimetres: for a grip 0.35 m out,
        // 0.276 * 0.35 * 100 is about 9.6.
        float pull = Maths.Sin(HelmLock) * model.Seat.Grip.X * 100f;
        (float Steer, Action Record)[] poses = [(0f, hands.SetMiddlePosition), (1f, hands.SetRightPosition), (-1f, hands.SetLeftPosition)];
        foreach ((float steer, Action record) in poses)
        {
            // Each pass starts from the driving pose again, so the offsets do not add up. At a
            // steer of 1 the left hand moves by +pull and the right by -pull; at 0 neither moves.
            SeatPoses.Driving(model.Seat).Nudge(BodySide.Left, 0, 0, steer * pull).Nudge(BodySide.Right, 0, 0, -steer * pull)
                .Apply(rider.Model);
            // The bones are recorded as they stand, so the pose must be applied first.
            record();
        }

        // The bones are let go before their skeleton is destroyed, so the controller does not keep
        // hold of them.
        hands.SetArms(null, null, null, null);
        (hands.spine.spineTransform, hands.spine.chestTransform) = (null, null);
        rider.Model.DestroyNow();
        return hands;
    }
}
