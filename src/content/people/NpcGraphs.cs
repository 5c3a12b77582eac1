/*
 * Builds the state machines that NPC animators run, once each, when the class is first used; the
 * brains then share them. A quiet graph switches between standing and one walk, the smart one
 * joins movement, melee, guns, flinching and leaving vehicles, and the last gets a fallen body up.
 * Parameters are found by name, so the strings here must match those that the controllers set.
 */
namespace Breakwater.Content;

/// <summary>What NPCs' animators play.</summary>
internal static class NpcGraphs
{
    /// <summary>Seconds from raising a gun to the first shot.</summary>
    private const float Warning = 0.55f;

    /// <summary>
    /// Holds just the three gaits that NpcRow.Walk can return. Quiet throws for any other clip, so
    /// a new gait must be listed here too.
    /// </summary>
    private static readonly Dictionary<Clip, AnimatorGraph> QuietByWalk =
        new[] { GaitClips.Walk, GaitClips.Stroll, GaitClips.Swagger }.ToDictionary(walk => walk, BuildQuiet);

    public static AnimatorGraph Smart { get; } = BuildSmart();

    public static AnimatorGraph GettingUp { get; } = BuildGettingUp();

    public static AnimatorGraph Quiet(Clip walk) => QuietByWalk[walk];

    private static AnimatorGraph BuildQuiet(Clip walk)
    {
        var graph = new GraphBuilder($"Quiet{walk.Name}");
        BoolParameter walks = graph.Bool("Walk");
        GraphState idle = graph.State("Idle", GaitClips.Idle);
        // To returns the state it is called on, so the inner call adds the way back to Idle and
        // still yields Walk as the target.
        idle.To(graph.State("Walk", walk).To(idle, !walks), walks);
        return graph.Build();
    }

    private static AnimatorGraph BuildSmart()
    {
        var graph = new GraphBuilder("Smart");
        var (forward, turn, sideways) = (graph.Float("Forward"), graph.Float("Turn"), graph.Float("StrafeDir", smoothing: 0.1f));
        var (onGround, aims, forced) = (graph.Bool("OnGround", initial: true), graph.Bool("Strafe"), graph.Bool("ForceGet"));
        graph.Bool("IsMoving");

        GraphState grounded = graph.State("Grounded", GaitClips.Ordinary(forward, turn));
        GraphState strafing = graph.State("Strafing", GaitClips.Strafing(sideways, forward));
        GraphState falling = graph.State("Falling", AirClips.Flail).To(grounded, onGround, fade: 0.1f);
        // Both stances can fall, but landing leads only to Grounded; someone who still aims goes
        // on from there to Strafing.
        grounded.To(falling, !onGround, fade: 0.3f).To(strafing, aims);
        strafing.To(falling, !onGround, fade: 0.3f).To(grounded, !aims);

        CombatStates.AddMelee<NPCMeleeHitAssistant>(graph, [grounded, strafing], graph.Bool("DoMelee"));
        // AddExits runs while the arguments are evaluated, so the vehicle states join the graph
        // before the gun states.
        CombatStates.AddGuns<NPCShootingAssistant>(graph, aims, handsBusy: AddExits(graph, grounded, forced), Warning);
        CombatStates.AddFlinch(graph);
        return graph.Build();
    }

    /// <summary>Adds the ways out of a vehicle, and returns what holds while one leaves the arms no choice.</summary>
    private static Guard AddExits(GraphBuilder graph, GraphState grounded, BoolParameter forced)
    {
        var (leaves, isDead, vehicle) = (graph.Trigger("StartInCar"), graph.Bool("DeadInCar"), graph.Int("VehicleType"));
        // Picks a clip by the vehicle's number. Car and helicopter each have cabin clips, while
        // motorbike and bicycle share the saddle clip.
        Motion ByVehicle(Func<CabinClips, Clip> cabin, Clip saddle) => Blend.Pick(
            vehicle, ((int)VehicleType.Car, cabin(VehicleClips.Car)), ((int)VehicleType.Copter, cabin(VehicleClips.Helicopter)),
            ((int)VehicleType.Motorbike, saddle), ((int)VehicleType.Bicycle, saddle));

        SaddleClips bike = VehicleClips.MotorbikeFromLeft;
        GraphState fallsOut = graph.State("FallOut", ByVehicle(cabin => cabin.FallOut, bike.Unseated)).With<ForceGetOutReset>();
        GraphState pulledOut = graph.State("PulledOut", ByVehicle(cabin => cabin.PulledOut, bike.Unseated)).With<ForceGetOutReset>();
        // The three guards overlap, as leaving alone is also true for the dead and the forced, so
        // the narrow ones are added before the general one. FallOut has no way back to Grounded,
        // unlike the other two.
        graph.FromAny(fallsOut, leaves & isDead, fade: 0f);
        graph.FromAny(pulledOut.Then(grounded), leaves & forced, fade: 0f);
        graph.FromAny(graph.State("GetOut", ByVehicle(cabin => cabin.Exit, bike.Dismount)).Then(grounded), leaves, fade: 0f);
        // An ordinary exit is not included, so it does not count as busy hands.
        return forced | isDead;
    }

    private static AnimatorGraph BuildGettingUp()
    {
        var graph = new GraphBuilder("GettingUp");
        // Lying waits without a clip until one of the two flags tells which side the body lies on.
        // Both transitions start from Lying and have no fade.
        graph.State("Lying")
            .To(graph.State("FromBack", HurtClips.GetUpFromBack), graph.Bool(RagdollWakeUper.FromBack), fade: 0f)
            .To(graph.State("FromChest", HurtClips.GetUpFromChest), graph.Bool(RagdollWakeUper.FromChest), fade: 0f);
        return graph.Build();
    }
}
