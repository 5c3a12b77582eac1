/*
 * Builds the animator graphs that swing vehicle doors, one for a car's two doors and one for a
 * cabin's single door. Each graph rests in a shut state until a trigger starts a swing, for which
 * bool parameters pick the clip, and goes back when that clip ends. The clips carry an event at
 * the moment of closing, which the component added beside the animator turns into a sound.
 */
namespace Breakwater.Content;

/// <summary>Doors that open and shut in time with the clips of whoever uses them.</summary>
internal static class DoorGraphs
{
    private const float OpeningTime = 0.4f;
    private const float ShuttingTime = 0.3f;

    public static AnimatorGraph Car { get; } = BuildCar();
    public static AnimatorGraph Cabin { get; } = BuildCabin();

    public static Animator AddTo(SceneObject body, AnimatorGraph graph)
    {
        body.Add<DoorSlam>();
        return body.Add(new Animator { Graph = graph });
    }

    private static AnimatorGraph BuildCar()
    {
        var graph = new GraphBuilder("CarDoors");
        var (entering, pullingOut) = (graph.Bool("EnterInCar"), graph.Bool("ForceGet"));
        GraphState shut = graph.State("Shut");
        foreach ((string side, float yaw) in new[] { ("Left", CarModel.DoorOpenYaw), ("Right", -CarModel.DoorOpenYaw) })
        {
            string door = side + "Door";
            Motion entry = Blend.Pick(pullingOut, Entry(door, yaw, VehicleClips.Car.PullOut), Entry(door, yaw, VehicleClips.Car.Enter));
            GraphState swinging = graph.State(side, Blend.Pick(entering, entry, Exit(door, yaw)));
            // Then gives back the swinging state, so this adds both the way in and the way out.
            // Without fades the door keeps time with the person, and it doesn't jump because each
            // clip starts and ends shut.
            shut.To(swinging.Then(shut, fade: 0f), graph.Trigger(side + "Open"), fade: 0f);
        }

        return graph.Build();
    }

    private static AnimatorGraph BuildCabin()
    {
        var graph = new GraphBuilder("CabinDoor");
        GraphState shut = graph.State("Shut");
        Clip entry = Entry("Door", CarModel.DoorOpenYaw, VehicleClips.Helicopter.Enter);
        GraphState swinging = graph.State("Swinging", Blend.Pick(graph.Bool("EnterIn"), entry, Exit("Door", CarModel.DoorOpenYaw)));
        shut.To(swinging.Then(shut, fade: 0f), graph.Trigger("Open"), fade: 0f);
        return graph.Build();
    }

    /// <summary>
    /// The shutting is timed back from the end of the person's clip, so it follows that clip's
    /// length.
    /// </summary>
    private static Clip Entry(string door, float yaw, Clip person) =>
        Swing(door + person.Name, door, yaw, CabinClips.EntryDoorOpens, person.Length - CabinClips.EntryDoorShutsBeforeEnd);

    private static Clip Exit(string door, float yaw) => Swing(door + "Exit", door, yaw, CabinClips.ExitDoorOpens, CabinClips.ExitDoorShuts);

    /// <summary>
    /// With opens at 0.5 and shuts at 2, the door is fully ajar from 0.9 to 2 and closed at 2.3;
    /// the clip lasts until 2.4, so the event falls inside it.
    /// </summary>
    private static Clip Swing(string name, string door, float yaw, float opens, float shuts)
    {
        (Vector3 ajar, float slam) = (Vector3.UnitY * yaw, shuts + ShuttingTime);
        return new ClipBuilder(name, slam + 0.1f)
            .Turn(door, (opens, Vector3.Zero), (opens + OpeningTime, ajar), (shuts, ajar), (slam, Vector3.Zero))
            .Event(slam, nameof(DoorSlam))
            .Build();
    }

    private sealed class DoorSlam : Component
    {
        protected override void OnClipEvent(string name) =>
            PointSoundManager.Instance?.Play3DSoundOnPoint(Object.Position, VehicleSounds.Door);
    }
}
