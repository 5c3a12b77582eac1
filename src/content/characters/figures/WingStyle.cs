/*
 * Builds a pair of wings from three meshes and moves them with clips computed here. Build hangs
 * the pack, spars and feathers under a back as named children, and Beat makes clips that turn
 * those children by path, so names and feather count must agree in both. A WingPose holds the
 * angles at one end of a swing, and Beat eases between two of them. BuildGraph joins the clips
 * into states chosen by the Flying and Sprint flags.
 */
namespace Breakwater.Content;

/// <summary>Mechanical wings: on each side a spar with a fan of feathers, which closes on the ground and beats in the air.</summary>
public sealed class WingStyle(Color feathers, Color tips, Color frame)
{
    private const int FeatherCount = 7;

    /// <summary>Centimetres from the root of a wing to the end of its spar.</summary>
    private const float SparLength = 44;

    /// <summary>
    /// Static fields are set in the order written: Resting calls Beat, which reads Sides and
    /// Folded, and Graph takes in Resting, so keep them in this order. The sign mirrors offsets and
    /// angles from one wing to the other.
    /// </summary>
    private static readonly (string Name, int Sign)[] Sides = [("LeftWing", -1), ("RightWing", 1)];
    private static readonly WingPose Folded = new(Lift: 58, Sweep: 38, Spread: 9, Size: 0.78f);
    private static readonly WingPose Raised = new(Lift: 42, Sweep: 32, Spread: 122, Size: 1);
    private static readonly WingPose Lowered = new(Lift: 12, Sweep: -4, Spread: 92, Size: 1);
    private static readonly WingPose Swept = new(Lift: 0, Sweep: 12, Spread: 58, Size: 1);
    private static readonly Clip Resting = Beat("Folded", 3, Folded, Folded with { Spread = 12 });
    private static readonly AnimatorGraph Graph = BuildGraph();

    private readonly Mesh pack = Stiff(s =>
    {
        s.Block(BodyZone.Trunk, tips, new(0, -11, -1), new(11, 22, 8), taper: 1.5f);
        s.Disc(BodyZone.Trunk, frame, new(0, -7, -5.5f), 4, 2, yaw: 90);
    });

    private readonly Mesh spar = Stiff(s =>
    {
        s.Ball(BodyZone.Trunk, frame, Vector3.Zero, new(3.4f));
        // The spar runs 7 cm past SparLength, where the last feather is rooted, and thins to a
        // point there.
        s.Strand(BodyZone.Trunk, frame, new(0, 0, 0, 2), new(0, SparLength - 2, 0, 2.6f), new(0, SparLength + 7, 0, 0));
    });

    private readonly Mesh feather = Stiff(s =>
    {
        s.Blade(BodyZone.Trunk, feathers, 3, new(0, 2, 0), new(5.5f, -14, 0), new(7.4f, -48, 0), new(-7.4f, -48, 0), new(-5.5f, -14, 0));
        // Starts on the same two corners at -48 where the blade above ends, so move both together
        // or a gap opens.
        s.Blade(BodyZone.Trunk, tips, 2, new(7.4f, -48, 0), new(5, -64, 0), new(0, -76, 0), new(-5, -64, 0), new(-7.4f, -48, 0));
    });

    internal SceneObject Build(SceneObject back)
    {
        var wings = back.AddChild("Wings");
        wings.Add(new MeshView { Mesh = pack });
        foreach (var (name, sign) in Sides)
        {
            var wing = wings.AddChild(name, new(sign * 0.06f, -0.12f, -0.05f));
            wing.Add(new MeshView { Mesh = spar });
            for (int i = 0; i < FeatherCount; i++)
            {
                // Roots lie between a quarter of the spar and its end: feather 0 at 11 cm, feather
                // 6 at 44 cm, converted to metres for the scene.
                var quill =
                    wing.AddChild(FeatherName(i), new(0, float.Lerp(0.25f, 1, Outward(i)) * SparLength / Sculpt.CentimetresPerMetre, 0));
                // Stretches only the length, so one mesh serves the whole fan: the 76 cm feather
                // becomes 53 cm at the root and 95 cm at the end.
                quill.LocalScale = new(1, float.Lerp(0.7f, 1.25f, Outward(i)), 1);
                quill.Add(new MeshView { Mesh = feather });
            }
        }
        // The children are built unturned, so this folds them before the Animator has run.
        Resting.Apply(wings);
        wings.Add(new Animator { Graph = Graph });
        return wings;
    }

    private static string FeatherName(int index) => $"Feather{(char)('A' + index)}";

    /// <summary>
    /// Runs from 0 for the innermost feather to 1 for the outermost. The float divisor keeps it
    /// from being a whole-number division.
    /// </summary>
    private static float Outward(int feather) => feather / (FeatherCount - 1f);

    private static AnimatorGraph BuildGraph()
    {
        const float Fade = 0.3f;
        var graph = new GraphBuilder("Wings");
        var flying = graph.Bool("Flying");
        var sprint = graph.Bool("Sprint");
        var folded = graph.State("Folded", Resting);
        var beating = graph.State("Beating", Beat("Beating", 1.1f, Raised, Lowered));
        var diving = graph.State("Diving", Beat("Diving", 0.4f, Swept, Swept with { Sweep = 17 }));
        // Folded listens only to Flying, so Sprint does nothing on the ground, and a dive is
        // reached by way of Beating.
        folded.To(beating, flying, Fade);
        beating.To(folded, !flying, Fade).To(diving, sprint, Fade);
        diving.To(folded, !flying, Fade).To(beating, !sprint, Fade);
        return graph.Build();
    }

    private static Clip Beat(string name, float seconds, WingPose from, WingPose to)
    {
        var clip = new ClipBuilder(name, seconds);
        // The cosine works in degrees and gives a share of 0 at the start, 1 halfway and 0 again
        // at the end, so the loop closes without a jump. In Beating, Lift goes 42, 12, 42 over 1.1
        // seconds.
        float Swing(float time, Func<WingPose, float> part) =>
            float.Lerp(part(from), part(to), 0.5f - 0.5f * Maths.Cos(time / seconds * 360));
        foreach (var (wing, sign) in Sides)
        {
            // A spar is modelled upright, and the feathers make up for its lean so that the first one hangs straight.
            float Lean(float time) => 90 - Swing(time, pose => pose.Lift);
            clip.Turn(wing, time => Quaternion.FromAngles(0, sign * Swing(time, pose => pose.Sweep), -sign * Lean(time)));
            clip.Scale(wing, time => new Vector3(Swing(time, pose => pose.Size)));
            foreach (int i in Enumerable.Range(0, FeatherCount))
            {
                // Adding Lean cancels the spar's own roll, then Spread opens the fan. In Raised
                // the lean is 48, so the last feather turns 48 + 122 = 170 on the spar and ends
                // 122 from hanging. The right-hand factor twists it 14 degrees about its own
                // length, so neighbours overlap like slats.
                clip.Turn($"{wing}/{FeatherName(i)}", time =>
                    Quaternion.FromAngles(0, 0, sign * (Lean(time) + Outward(i) * Swing(time, pose => pose.Spread))) *
                    Quaternion.FromAngles(0, sign * 14, 0));
            }
        }
        return clip.Build(loops: true);
    }

    private static Mesh Stiff(Action<Sculpt> shape) => new(() =>
    {
        var sculpt = new Sculpt(FigureDetail.Near, new Anatomy(Physique.Man));
        sculpt.With(Finish.Satin, () => shape(sculpt));
        return sculpt.Stiff(Vector3.Zero);
    });

    /// <summary>Degrees by which the spar rises from level and swings back, and the fan opens; and the wing's scale.</summary>
    private sealed record WingPose(float Lift, float Sweep, float Spread, float Size);
}
