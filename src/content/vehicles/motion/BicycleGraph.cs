namespace Breakwater.Content;

/// <summary>
/// The bicycle's animator: the rider mounts and pedals on the base layer, and cranks and handlebar keep time on two more.
/// </summary>
internal static class BicycleGraph
{
    /// <summary>Turns of the cranks for each unit of "Speed", which is 4 flat out.</summary>
    private const float Gearing = 0.42f;
    private const float HelmLock = 18f;

    private static readonly TwoWheelerModel Model = (TwoWheelerModel)VehicleModels.Of(VehicleList.Bike);
    private static readonly Seat Saddle = Model.Seat.From(MountingPoint(Model));
    private static readonly Clip Mount = new SaddleClips("Bicycle", Saddle, BodySide.Left).Mount;

    public static float MountingTime => Mount.Length;
    public static AnimatorGraph Graph { get; } = Build();

    /// <summary>Where the rider stands, and where his skeleton's root stays while he rides.</summary>
    public static Vector3 MountingPoint(VehicleModel model) => new(-VehicleClips.MotorbikeFromLeft.Seat.Hips.X, 0f, model.Seat.Hips.Z);

    private static AnimatorGraph Build()
    {
        var graph = new GraphBuilder("Bicycle");
        var (steer, speed) = (graph.Float("Steer", initial: 0.5f, smoothing: 0.1f), graph.Float("Speed"));
        var (enter, sit) = (graph.Bool("Enter"), graph.Bool("Sit"));
        Guard pedals = graph.Int("Direction") > 0 | graph.Bool("Revers");

        GraphState standing = graph.State("Standing", PoseClip.Breathing("BesideBicycle", Stances.Stand));
        GraphState mounting = graph.State("Mounting", Mount);
        Motion legs = Steered(steer, turn => SeatPoses.Pedalling($"Pedal{turn}", Saddle, turn));
        standing.To(mounting, enter, fade: 0.05f);
        mounting.To(Freewheeling(graph.State("Coasting", legs), graph.State("Riding", legs)), sit, fade: 0.15f);

        Part cranks = Model.Cranks!;
        Clip turning = Cranking(cranks);
        GraphLayer drive = graph.Overlay(new NodeMask([cranks.Name, .. cranks.Children.Select(pedal => pedal.Name)]));
        drive.State("Parked").To(Freewheeling(drive.State("Still", turning), drive.State("Turning", turning)), sit, fade: 0.15f);

        graph.Overlay(new NodeMask(Model.Helm.Name)).State("Steering", Steered(steer, Helm));
        return graph.Build();

        // Legs and cranks rest at the start of their turn, and set off from it together.
        GraphState Freewheeling(GraphState resting, GraphState working)
        {
            resting.AtSpeed(0f).To(working.AtSpeed(Gearing).SpeedFrom(speed), pedals, fade: 0.1f);
            working.To(resting, !pedals, fade: 0.25f);
            return resting;
        }
    }

    private static Motion Steered(FloatParameter steer, Func<int, Clip> at) => Blend.Along(steer, (0f, at(-1)), (0.5f, at(0)), (1f, at(1)));

    private static Clip Helm(int turn) =>
        new ClipBuilder($"Helm{turn}", 1f).Turn(Model.Helm.Name, _ => Quaternion.Around(Model.SteeringAxis, turn * HelmLock))
            .Build(loops: true);

    /// <summary>The clip of the legs starts with the right pedal at the top, wherever the model draws it.</summary>
    private static Clip Cranking(Part cranks)
    {
        float start = (cranks.Children[1].Pivot - cranks.Pivot).OnPlane(Vector3.Right).SignedAngleTo(Vector3.Up, Vector3.Right);
        ClipBuilder clip =
            new ClipBuilder("Cranking", 1f).Turn(cranks.Name, seconds => Quaternion.Around(Vector3.Right, start + 360f * seconds));
        foreach (Part pedal in cranks.Children)
            clip.Turn(pedal.Name, seconds => Quaternion.Around(Vector3.Right, -start - 360f * seconds));
        return clip.Build(loops: true);
    }
}
