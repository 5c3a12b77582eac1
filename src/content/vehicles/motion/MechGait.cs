namespace Breakwater.Content;

/// <summary>
/// The clips and the graph of a walking machine. Each foot's path is worked out from how the body travels, and the legs reach for it, so
/// feet never slide. Half the legs step while the other half carry.
/// </summary>
internal sealed class MechGait
{
    /// <summary>The share of a cycle that a foot is on the ground.</summary>
    private const float Duty = 0.5f;
    private const float StandUpTime = 1.3f;

    private static readonly MechGait Walker =
        new((MechModel)VehicleModels.Of(VehicleList.Bigfoot), cycle: 0.8f, lift: 0.55f, turnRate: 70f);
    private static readonly MechGait Crawler =
        new((MechModel)VehicleModels.Of(VehicleList.Spider), cycle: 0.42f, lift: 0.4f, turnRate: 95f);

    private readonly MechModel model;
    private readonly float cycle;
    private readonly float lift;
    private readonly float turnRate;

    /// <param name="cycle">Seconds for every leg to take one step.</param>
    /// <param name="lift">Metres that a foot rises.</param>
    /// <param name="turnRate">Degrees a second at full stick.</param>
    private MechGait(MechModel model, float cycle, float lift, float turnRate)
    {
        (this.model, this.cycle, this.lift, this.turnRate) = (model, cycle, lift, turnRate);
        Parked = Crouching("Parked", 1f, _ => 1f);
        Graph = Build();
    }

    public Clip Parked { get; }
    public AnimatorGraph Graph { get; }

    /// <summary>Metres per second.</summary>
    private float Speed => model.Stride / (cycle * Duty);

    private bool IsBiped => model.Legs.Count == 2;

    public static MechGait Of(MechModel model) => model.Id == VehicleList.Spider ? Crawler : Walker;

    private AnimatorGraph Build()
    {
        var graph = new GraphBuilder(model.Name);
        var (forward, turn) = (graph.Float("Forward", smoothing: 0.25f), graph.Float("Turn", smoothing: 0.15f));
        BoolParameter shooting = graph.Bool("MakeShoot");
        GraphState parked = graph.State("Parked", Parked);
        GraphState rising = graph.State("Up", Crouching("Up", StandUpTime, share => 1f - Maths.Smooth(share)));
        GraphState sinking =
            graph.State("Down", Crouching("Down", MechAnimationController.SitDownTime, share => Maths.Smooth(share * 1.5f)));

        // Pulling back turns a biped about, so only a spider has a way of walking backwards.
        Motion standing = Steered(turn, 0f);
        GraphState walking = graph.State(
            "Walking", Blend.Along(forward, (-1f, IsBiped ? standing : Steered(turn, -0.6f)), (0f, standing), (1f, Steered(turn, 1f))));
        graph.FromAny(rising.Then(walking), graph.Trigger("Up"));
        graph.FromAny(sinking.Then(parked), graph.Trigger("Down"), fade: 0.4f);

        GraphState braced =
            graph.State("Shooting", Crouching("Shooting", 0.25f, share => 0.2f + 0.03f * Maths.Sin(share * 360f), loops: true));
        braced.To(walking, !shooting);
        foreach ((string name, float degrees, int steps) in new[] { ("Right90", 90f, 1), ("Left90", -90f, 1), ("Turn180", 180f, 2) })
        {
            Clip stepping = Stepping(name, 0f, degrees / (steps * cycle), steps).Build();
            GraphState turning = graph.State(name, stepping).Then(walking, fade: 0.1f);
            BoolParameter asked = graph.Trigger(name);
            walking.To(turning, asked, fade: 0f);
            braced.To(turning, asked, fade: 0f);
        }

        walking.To(braced, shooting);
        return graph.Build();
    }

    private Motion Steered(FloatParameter turn, float pace) => Blend.Along(turn,
        [.. new[] { -1f, 0f, 1f }.Select(side => (side, (Motion)Stepping("Walk", pace * Speed, side * turnRate, 1).Build(loops: true)))]);

    private ClipBuilder Stepping(string name, float speed, float yawRate, int cycles)
    {
        float effort = speed == 0f && yawRate == 0f ? 0f : 1f;
        float length = cycle * cycles;
        Vector3 Pelvis(float seconds) => Vector3.Down * (effort * lift * (0.3f + 0.1f * Maths.Cos(720f * seconds / cycle)));
        return Posed(name, length, Pelvis, (leg, seconds) =>
        {
            float phase = Maths.Wrap(seconds / cycle + (leg + leg / 2) % 2 * 0.5f, 1f);
            float swing = Maths.InverseLerp(Duty, 1f, phase);
            float sinceMidStance = (phase < Duty ? phase / Duty - 0.5f : 0.5f - Maths.Smooth(swing)) * Duty * cycle;
            Vector3 planted =
                Quaternion.FromYaw(-yawRate * sinceMidStance) * model.Legs[leg].Foot.Pivot - Vector3.Forward * (speed * sinceMidStance);
            return planted + Vector3.Up * (effort * lift * Maths.Sin(swing * 180f));
        }).Travel(Vector3.Forward * (speed * length), yawRate * length);
    }

    /// <param name="depth">How far down it is, from 0 to 1, by the share of the clip.</param>
    private Clip Crouching(string name, float length, Func<float, float> depth, bool loops = false) =>
        Posed(name, length, seconds => Vector3.Down * (depth(seconds / length) * model.SitDrop), (leg, _) => model.Legs[leg].Foot.Pivot)
            .Build(loops);

    /// <param name="shift">How far the pelvis is from its rest, by seconds.</param>
    /// <param name="ankle">Where an ankle is in the machine's space, by the leg's number and seconds.</param>
    private ClipBuilder Posed(string name, float length, Func<float, Vector3> shift, Func<int, float, Vector3> ankle)
    {
        ClipBuilder clip = new ClipBuilder(name, length).Move(model.Pelvis.Name, seconds => model.Pelvis.Pivot + shift(seconds));
        foreach ((int index, MechLeg leg) in model.Legs.Index())
        {
            (Quaternion Thigh, Quaternion Shin, Quaternion Foot) At(float seconds) => leg.Reach(ankle(index, seconds) - shift(seconds));
            clip.Turn(leg.Thigh.Name, seconds => At(seconds).Thigh)
                .Turn(leg.Shin.Name, seconds => At(seconds).Shin)
                .Turn(leg.Foot.Name, seconds => At(seconds).Foot);
        }

        return clip;
    }
}
