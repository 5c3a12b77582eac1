namespace Breakwater.Content;

/// <summary>The animator graph that every player body shares.</summary>
public sealed class HeroGraph
{
    /// <summary>Metres per second, downwards, from which a landing bends the knees, and from which it is a superhero's.</summary>
    private const float FirmLanding = 5f, GreatLanding = 11.5f;

    /// <summary>Seconds added to the blend of a landing out of a glide, or just after flight, which lie flatter than a fall.</summary>
    private const float FlatLandingSwing = 0.2f;

    private readonly GraphBuilder graph = new("Hero");
    private readonly FloatParameter forward, sideways, turn, rise, leadingLeg;
    private readonly BoolParameter onGround, isMoving, strafe, sprint, inWater, nearWall, onRope, isFlying;
    private readonly GraphState grounded, airborne, swimming, climbing, hovering;

    private HeroGraph()
    {
        (forward, turn, rise) = (graph.Float("Forward"), graph.Float("Turn"), graph.Float("Jump", smoothing: 0.05f));
        (sideways, leadingLeg) = (graph.Float("StrafeDir", smoothing: 0.1f), graph.Float("JumpLeg"));
        (onGround, isMoving, strafe) = (graph.Bool("OnGround", initial: true), graph.Bool("IsMoving"), graph.Bool("Strafe"));
        (sprint, inWater, nearWall) = (graph.Bool("Sprint"), graph.Bool("IsOnWater"), graph.Bool("NearWall"));
        (onRope, isFlying) = (graph.Bool("Flying"), graph.Bool("IsFlying"));

        grounded = graph.State(AnimationController.GroundedState, Running()).SpeedFrom(graph.Float("GroundedSpeedMultiplier", 1f));
        airborne = graph.State("Airborne", AirClips.Airborne(rise, leadingLeg));
        swimming = graph.State("Swimming", SwimClips.Swimming(forward));
        climbing = graph.State("Climbing", ClimbClips.Climbing(sideways, forward)).AtSpeed(1.6f);
        hovering = graph.State("Hovering", AirClips.Flying(sideways, forward));

        HeroSeatStates.Add(graph, grounded, airborne, onGround);
        AddDeath();
        AddGround();
        AddAir();
        AddClimbing();
        AddRope();
        AddBoards();
        AddPhone();
        AddPowers();
    }

    public static AnimatorGraph Graph { get; } = new HeroGraph().graph.Build();

    /// <summary>Whether a state of the base layer leaves no hand for a weapon.</summary>
    internal static bool NeedsBothHands(string state) => state is "Climbing" or "PullUp" or "VaultLow" or "VaultMedium" or "RopeShot"
        or "RopeFlight" or AnimationController.RopeDragState or AnimationController.RopeFailState or "Gliding" or "FlySprint";

    /// <summary>Out of stamina, a hero who stands still pants.</summary>
    private Motion Running()
    {
        Motion gait = GaitClips.Hero(forward, turn);
        Motion standing = Blend.Along(graph.Float("Stamina", initial: 0.9f, smoothing: 0.3f), (0.11f, GaitClips.Winded), (0.14f, gait));
        return Blend.Along(forward, (0.02f, standing), (0.15f, gait));
    }

    /// <summary>A state on the ground, which ends whenever the ground does.</summary>
    private GraphState OnFoot(GraphState state) =>
        state.To(hovering, isFlying, fade: 0.25f).To(swimming, inWater, fade: 0.3f).To(airborne, !onGround, fade: 0.1f);

    /// <summary>A state off the ground, which water, a wall or flight takes over from.</summary>
    private GraphState Aloft(GraphState state) =>
        state.To(hovering, isFlying, fade: 0.25f).To(climbing, nearWall, fade: 0.12f).To(swimming, inWater, fade: 0.25f);

    private void AddDeath()
    {
        GraphState dead = graph.State("Death", HurtClips.Death).To(grounded, graph.Trigger("Reset"), fade: 0f);
        graph.FromAny(dead, graph.Trigger("Die"));
    }

    private void AddGround()
    {
        BoolParameter crouch = graph.Bool("Crouch");
        GraphState crouching = OnFoot(graph.State("Crouching", GaitClips.Crouching(forward)));
        GraphState strafing = OnFoot(graph.State("Strafing", GaitClips.Strafing(sideways, forward)));
        OnFoot(grounded).To(strafing, strafe).To(crouching, crouch, fade: 0.2f);
        crouching.To(strafing, strafe).To(grounded, !crouch, fade: 0.2f);
        Array.ForEach(CombatStates.AddToHero(graph, grounded, strafing, strafe), state => OnFoot(state));
        strafing.To(grounded, !strafe, fade: 0.2f);

        swimming.To(hovering, isFlying, fade: 0.3f).To(climbing, nearWall, fade: 0.2f)
            .To(grounded, !inWater & onGround, fade: 0.35f).To(airborne, !inWater, fade: 0.35f);
    }

    private void AddAir()
    {
        var (gliding, isTough) = (graph.Bool("Gliding"), graph.Bool("UseSuperheroLandings"));
        GraphState diving = graph.State("Gliding", Blend.Pick(isTough, AirClips.Glide, AirClips.Flail));
        GraphState landing = OnFoot(graph.State("Landing", AirClips.Land)).To(grounded, isMoving).Then(grounded, fade: 0.2f, after: 0.5f);
        GraphState greatLanding = OnFoot(graph.State("HeroLanding", AirClips.HeroLanding))
            .To(grounded, isMoving, fade: 0.25f, after: 0.35f).Then(grounded, after: 0.9f);

        // A falling body that was flying a moment ago, whose legs are still swinging down when the ground may already be there.
        GraphState alighting = graph.State("Alighting", AirClips.Airborne(rise, leadingLeg));

        // A glide lies flat, and so may flight, so their landings swing the legs down over a longer blend than a fall's.
        foreach (var (falling, swing) in new[] { (airborne, 0f), (diving, FlatLandingSwing), (alighting, FlatLandingSwing) })
        {
            Aloft(falling).To(greatLanding, onGround & isTough & rise < -GreatLanding, fade: 0.04f + swing)
                .To(landing, onGround & !isMoving & rise < -FirmLanding, fade: 0.05f + swing)
                .To(grounded, onGround, fade: 0.1f + swing);
        }
        airborne.To(diving, gliding, fade: 0.4f);
        alighting.To(diving, gliding, fade: 0.4f);
        diving.To(airborne, !gliding, fade: 0.2f);

        GraphState streaking = graph.State("FlySprint", AirClips.FlySprint).To(hovering, !sprint | !isFlying, fade: 0.3f);
        hovering.To(alighting, !isFlying, fade: 0.25f).To(streaking, sprint, fade: 0.25f);
    }

    private void AddClimbing()
    {
        graph.FromAny(Vault("VaultLow", ClimbClips.VaultLow, over: 0.78f), graph.Trigger("ClimbLow"), fade: 0.08f);
        graph.FromAny(Vault("VaultMedium", ClimbClips.VaultMedium, over: 0.8f), graph.Trigger("ClimbMedium"), fade: 0.08f);

        // The second half of a heave onto a ledge.
        GraphState pullUp = graph.State("PullUp", ClimbClips.VaultMedium).AtSpeed(1.3f).Then(grounded, fade: 0.18f, after: 0.76f);
        climbing.To(pullUp, graph.Trigger("PullUp"), fade: 0.2f, startAt: 0.4f)
            .To(grounded, onGround).To(swimming, inWater & !nearWall).To(airborne, !nearWall);

        // Nothing may end a vault before its clip has said "ClimbEnd".
        GraphState Vault(string name, Clip clip, float over) => graph.State(name, clip).Then(grounded, after: over);
    }

    private void AddRope()
    {
        GraphState flight = graph.State("RopeFlight", PowerClips.RopeFlight).To(climbing, nearWall & !onRope).To(airborne, !onRope, 0.25f);
        GraphState shot = graph.State("RopeShot", PowerClips.RopeShot).To(airborne, !onRope).Then(flight, fade: 0.2f, after: 0.8f);
        graph.FromAny(shot, graph.Trigger("ShootRopeFly"), fade: 0.08f);
        graph.FromAny(Gesture(AnimationController.RopeDragState, PowerClips.RopeDrag, 0.7f), graph.Trigger("ShootRopeDrag"), fade: 0.08f);
        graph.FromAny(Gesture(AnimationController.RopeFailState, PowerClips.RopeMiss, 0.4f), graph.Trigger("RopeFail"), fade: 0.08f);

        // A player who wants to move on need not watch it to its end.
        GraphState Gesture(string name, Clip clip, float skippable) => graph.State(name, clip)
            .To(hovering, isFlying, after: skippable).To(airborne, !onGround, after: skippable)
            .To(grounded, isMoving, after: skippable).Then(grounded, after: 0.9f);
    }

    private void AddBoards()
    {
        BoolParameter rides = graph.Bool("IsSkateBoard");
        Motion stance = Blend.Pick(graph.Int("BoardKind"),
            ((int)HumanoidBehaiviour.SkateBoard, BoardClips.Skate), ((int)HumanoidBehaiviour.Gyro, BoardClips.Gyro));
        GraphState riding = graph.State("Riding", stance).To(grounded, !rides, fade: 0.2f);
        grounded.To(graph.State("Mounting", BoardClips.Mount).To(grounded, !rides).Then(riding, fade: 0.2f, after: 0.92f), rides);
    }

    private void AddPhone()
    {
        BoolParameter phones = graph.Bool("TakePhone");
        GraphLayer arms = graph.Overlay(BodyMasks.UpperBody);
        GraphState free = arms.State("Free");
        GraphState puttingAway = arms.State("PuttingPhoneAway", SocialClips.PutPhoneAway).Then(free);
        GraphState reading = arms.State("ReadingPhone", SocialClips.ReadPhone).To(puttingAway, !phones);
        free.To(arms.State("TakingPhone", SocialClips.TakePhone).Then(reading), phones);
    }

    /// <summary>On the upper body, so that the legs can go on running.</summary>
    private void AddPowers()
    {
        var (channels, throwsPan) = (graph.Bool("Channelling"), graph.Bool("PowerMove"));
        GraphLayer arms = graph.Overlay(BodyMasks.UpperBody);
        GraphState free = arms.State("Free");
        free.To(arms.State("Channelling", PowerClips.Channelling).To(free, !channels, fade: 0.25f), channels, fade: 0.1f)
            .To(arms.State("Throw", PowerClips.Throw).Then(free, fade: 0.2f, after: 0.9f), graph.Trigger("IsWebThrow"), fade: 0.08f)
            .To(arms.State("PanThrow", PowerClips.PanThrow).To(free, !throwsPan, fade: 0.2f), throwsPan, fade: 0.08f);
    }
}
