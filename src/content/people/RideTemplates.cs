/*
 * Assembles the template of a rider's controller together with the prop under its feet. Brain
 * picks speed, clip and prop depth for the ride, and AddProp builds the same board or bicycle both
 * for riding and for the separate template that is left lying. A bicycle is lined up with the hips
 * of its clip, while the gyro gets targets for hands and feet instead.
 */
namespace Breakwater.Content;

/// <summary>The brains of passers-by on wheels. Each brings its board or bicycle, and leaves it lying when disturbed.</summary>
internal static class RideTemplates
{
    /// <summary>Seconds.</summary>
    private const float LeftLyingFor = 25f;

    /// <summary>Metres by which a rider's feet are off the ground.</summary>
    private const float Lift = 0.15f;

    /// <summary>Where the pedalling clip has the hips.</summary>
    private static readonly Vector3 PedallingHips = new(0f, 0.94f, -0.24f);

    /// <summary>
    /// An unlisted ride falls to the bicycle's speed and clip here, but to the gyro board in
    /// AddProp, so a new kind needs an arm in both switches. For the two skating boards the depth
    /// is the height of the foot on the deck: a deck at 0.1 puts the prop 0.1 below the root, and
    /// the soles meet it.
    /// </summary>
    public static BaseControllerNPC Brain(HumanoidBehaiviour ride) => Template.Of<BaseControllerNPC>($"{ride}Brain", root =>
    {
        // The depth is how far the prop lies below the feet.
        var (speed, clip, depth) = ride switch
        {
            HumanoidBehaiviour.SkateBoard => (3.6f, BoardClips.SkateTurned, BoardModel.Skateboard.LeftFoot.Y),
            HumanoidBehaiviour.HoverBoard => (3f, BoardClips.Skate, BoardModel.Hoverboard.LeftFoot.Y),
            HumanoidBehaiviour.Gyro => (2.6f, BoardClips.Gyro, Lift),
            _ => (4f, VehicleClips.SmallBicycle, Lift),
        };
        var brain = new PedestrianHumanoidController { behaiviour = ride, speed = speed, StoppingDistance = 1.5f };
        brain.dummyPropObject = LeftLying(ride);
        // Set before AddProp and AddGrips, since both build into this object.
        brain.behvObject = root.AddChild("Ride", Vector3.Down * depth);
        AddProp(brain.behvObject, ride);
        if (ride == HumanoidBehaiviour.Gyro)
            AddGrips(brain, BoardModel.Gyro);
        BrainTemplates.AddQuiet(root, brain, GraphBuilder.Playing(clip), foresight: 1.5f);
    });

    /// <summary>
    /// The bicycle is tipped by 80 degrees onto its side and cannot be picked up. The boards stay
    /// flat and get a sensor of 1.2 m that offers them by their type.
    /// </summary>
    private static SceneObject LeftLying(HumanoidBehaiviour ride) => Template.Of($"{ride}LeftLying", root =>
    {
        SceneObject prop = root.AddChild("Prop");
        AddProp(prop, ride);
        root.Add(new DestroyObject { time = LeftLyingFor });
        if (ride == HumanoidBehaiviour.SmallBicycle)
            prop.SetLocalPose(Vector3.Up * 0.1f, Quaternion.FromAngles(0f, 0f, 80f));
        else
            root.Sensor("Reach", Layer.Zone, new SphereCollider { Radius = 1.2f }).Object.Add(new PropPickUpDummy { type = ride });
    });

    private static void AddProp(SceneObject holder, HumanoidBehaiviour ride)
    {
        if (ride == HumanoidBehaiviour.SmallBicycle)
        {
            AddBicycle(holder);
            return;
        }
        BoardModel board = ride switch
        {
            HumanoidBehaiviour.SkateBoard => BoardModel.Skateboard,
            HumanoidBehaiviour.HoverBoard => BoardModel.Hoverboard,
            _ => BoardModel.Gyro,
        };
        board.BuildRolling(holder);
    }

    private static void AddBicycle(SceneObject holder)
    {
        // The cast throws unless the list's Bike is a two-wheeler.
        var bicycle = (TwoWheelerModel)VehicleModels.Of(VehicleList.Bike);
        // Slides the bicycle along its length until its seated hips meet those of the clip. Hips
        // at -0.40 would give -0.24 + 0.40, a shift of 0.16 forward. Height is left to the depth
        // chosen in Brain.
        BuiltModel built = bicycle.Build(holder.AddChild("Bicycle", Vector3.Forward * (PedallingHips.Z - bicycle.Seat.Hips.Z)));
        // PedalledCranks turns only while an Animator is above it, so without a rider the cranks
        // keep still.
        built[bicycle.Cranks!].Add<PedalledCranks>();
        foreach (Wheel wheel in bicycle.Wheels)
            built[wheel.Part].Add(new RollingWheel { Radius = wheel.Radius });
    }

    private static void AddGrips(PedestrianHumanoidController brain, BoardModel board)
    {
        // The targets are for wrists and ankles, not palms and soles: the wrist sits 0.08 behind
        // the bar, and the ankle as far above the tread as in the rig's rest pose.
        var (wrist, ankle) = (Vector3.Back * 0.08f, Vector3.Up * Rig.RestPosition(Bone.LeftFoot).Y);
        SceneObject prop = brain.behvObject!;
        // The board must have grips, or reading Value throws. All four targets are children of the
        // prop and so move with it.
        brain.leftHand = prop.AddChild("LeftGrip", board.Grips!.Value.Left + wrist);
        brain.rightHand = prop.AddChild("RightGrip", board.Grips.Value.Right + wrist);
        brain.leftHand.LocalAngles = brain.rightHand.LocalAngles = Vector3.UnitX * -90f;
        brain.leftFoot = prop.AddChild("LeftTread", board.LeftFoot + ankle);
        brain.rightFoot = prop.AddChild("RightTread", board.RightFoot + ankle);
        brain.footRotation = prop;
    }
}
