/*
 * Builds two robots from one set of shapes; only the Livery passed in tells them apart. Robot
 * wraps Shape in a look, and Shape sculpts the head and trunk once and the arm and leg inside
 * BothSides, with satin as the finish unless a nested With overrides it. Pieces are bound to
 * single bones, so they move as stiff plates and do not bend; neighbours overlap to cover the
 * joints.
 */
using static Breakwater.Content.Dye;

namespace Breakwater.Content;

/// <summary>
/// The cars that stand up: bonnet for a chest, doors on the back, wheels at shoulders and ankles. They are the rig's own size; scale
/// the model to make them tower. Build them with <see cref="Figure.Merged"/>.
/// </summary>
public static class Robots
{
    public static readonly Look Player = Robot("Robot", new(Paint: Teal, Trim: White, Lights: Aqua, Eye: 4.6f, Fin: 5));
    public static readonly Look Enemy = Robot("EnemyRobot", new(Paint: Color.Hex(0x2A3048), Trim: Red, Lights: Orange, Eye: 1.6f, Fin: 14));

    /// <summary>
    /// There is no painted layer: the colours come from the sculpted pieces, and the figure is
    /// marked as having no flesh. The lambda keeps the livery for when the shape is built.
    /// </summary>
    private static Look Robot(string name, Livery livery) => new(name, Physique.Giant, Color.White, Attire.Shaped(s => Shape(s, livery)))
    {
        Detail = FigureDetail.Hero,
        HasFlesh = false,
    };

    private static void Shape(Sculpt s, Livery livery) => s.With(Finish.Satin, () =>
    {
        Head(s, livery);
        Trunk(s, livery);
        s.BothSides(() =>
        {
            Arm(s, livery);
            Leg(s, livery);
        });
    });

    // A diving helmet, with one lamp behind its porthole.
    private static void Head(Sculpt s, Livery livery)
    {
        var head = BodyZone.Rigid(Bone.Head);
        s.Disc(head, Steel, new(0, 166, 10), 8, 4, yaw: 90);
        s.Disc(head, Ink, new(0, 166, 11), 6.4f, 3, yaw: 90);
        s.With(Finish.Glowing, () => s.Ball(head, livery.Lights, new(0, 166, 12), new(4.6f, livery.Eye, 1.8f)));
        s.Ball(head, livery.Paint, new(0, 166, 0), new(12, 12.5f, 12.5f), sides: 8);
        s.Loft(BodyZone.Rigid(Bone.Neck), 6, [BodyRing.Round(149, 12), BodyRing.Round(154, 11), BodyRing.Round(157, 7)], Charcoal);
        s.Blade(head, livery.Trim, 4, new(0, 175, 8), new(0, 178 + livery.Fin, -8), new(0, 170, -11));
        s.BothSides(() => s.Disc(head, livery.Trim, new(11.2f, 166, 0), 4.6f, 3));
    }

    /// <summary>
    /// Four bones carry the torso, and their blocks overlap in height: hips to 104.5, spine from
    /// 103 to 117, the next from 114 to 128, chest from 125.5. Shortening one could open a gap when
    /// the back bends.
    /// </summary>
    private static void Trunk(Sculpt s, Livery livery)
    {
        var chest = BodyZone.Rigid(Bone.Spine2);
        var hips = BodyZone.Rigid(Bone.Hips);
        s.Block(chest, livery.Paint, new(0, 138, 1), new(32, 25, 24), taper: 1.22f);
        s.Block(chest, livery.Trim, new(0, 146.4f, 11), new(8, 9, 12));
        s.Block(chest, Ink, new(0, 134, 13.6f), new(15, 10, 4));
        // Three bars, at 131, 134 and 137, lie within the dark grille, which spans 129 to 139.
        // They are centred on its front face, so half of their depth stands out.
        for (float y = 131; y < 138; y += 3)
            s.Block(chest, Steel, new(0, y, 15.6f), new(13, 1.2f, 1.2f));
        s.Block(chest, Steel, new(0, 126, 11), new(34, 4.6f, 8));
        s.With(Finish.Glass, () => s.Block(chest, Navy, new(0, 139, -14), new(26, 20, 7), taper: 0.8f));
        s.Block(chest, livery.Trim, new(0, 157, -18), new(38, 2.4f, 10), turn: new(18, 0, 0));
        s.Block(BodyZone.Rigid(Bone.Spine1), Charcoal, new(0, 121, 0), new(22, 14, 17), taper: 1.25f);
        s.Block(BodyZone.Rigid(Bone.Spine), Slate, new(0, 110, 0), new(19, 14, 15), taper: 1.1f);
        s.Block(hips, livery.Paint, new(0, 100, 0), new(29, 9, 20));
        s.Block(hips, livery.Trim, new(0, 93, 2), new(6, 14, 15), taper: 1.6f);
        s.BothSides(() =>
        {
            s.With(Finish.Glowing, () => s.Block(chest, livery.Lights, new(12.4f, 137, 14.2f), new(7, 4.6f, 3), turn: new(0, 0, 12)));
            s.With(Finish.Glowing, () => s.Block(chest, Red, new(11, 127, -12.6f), new(7, 3, 2)));
            s.Block(chest, livery.Paint, new(20, 128, -18), new(8, 36, 3.4f), taper: 2, turn: new(10, 25, 14));
            s.Block(chest, Ink, new(10, 152, -16), new(2, 10, 5));
        });
    }

    /// <summary>
    /// Names the right-hand bones and positive x only; BothSides in Shape makes the left arm from
    /// the same calls. The wheel belongs to the upper arm and swings with it.
    /// </summary>
    private static void Arm(Sculpt s, Livery livery)
    {
        var (upper, lower, hand) = (BodyZone.Rigid(Bone.RightArm), BodyZone.Rigid(Bone.RightForeArm), BodyZone.Rigid(Bone.RightHand));
        s.Block(upper, livery.Paint, new(26, 148, 0), new(18, 12, 22), taper: 0.78f, turn: new(0, 0, -12));
        Wheel(s, upper, new(29, 139, 0), 10);
        s.Block(upper, Slate, new(22, 128, 0), new(9, 24, 10));
        s.Disc(lower, Ink, new(21.5f, 115, 0), 5.4f, 11);
        s.Block(lower, livery.Paint, new(22, 101, 0), new(11, 22, 12), taper: 1.3f);
        s.Block(lower, livery.Trim, new(28, 103, 0), new(3, 21, 5), turn: new(0, 0, -5));
        s.Block(hand, Charcoal, new(22.5f, 84, 0), new(6, 12, 10.5f));
        // Three fingers, at -3.5, 0 and 3.5. They are 3.1 thick on a spacing of 3.5, so 0.4 is
        // left between them.
        for (float z = -3.5f; z < 4; z += 3.5f)
            s.Block(hand, Steel, new(19.6f, 77, z), new(10, 3.6f, 3.1f));
        s.Block(hand, Steel, new(18, 83, 5.4f), new(3.4f, 8, 3.4f), turn: new(-20, 0, -15));
    }

    /// <summary>
    /// The wheel hangs on the shin, so it does not turn with the foot. Its lowest point is at 12,
    /// clear of the ground, and the sole spans 0 to 4.
    /// </summary>
    private static void Leg(Sculpt s, Livery livery)
    {
        var (thigh, shin, foot) = (BodyZone.Rigid(Bone.RightUpLeg), BodyZone.Rigid(Bone.RightLeg), BodyZone.Rigid(Bone.RightFoot));
        s.Disc(thigh, Ink, new(10, 91, 0), 7.4f, 12);
        s.Block(thigh, livery.Trim, new(10.5f, 72, 0), new(12, 34, 13), taper: 1.25f);
        s.Block(thigh, livery.Paint, new(18, 84, 0), new(3, 17, 12), taper: 1.3f, turn: new(0, 0, 8));
        s.Disc(shin, Ink, new(10.5f, 50, 0), 6.6f, 13);
        s.Block(shin, livery.Paint, new(11, 28, -0.5f), new(18, 36, 21), taper: 0.78f);
        s.Block(shin, Steel, new(10.5f, 48, 7), new(10, 15, 6), taper: 0.7f, turn: new(10, 0, 0));
        s.Block(shin, livery.Trim, new(11, 26, 9), new(5, 26, 2.4f), turn: new(-3.6f, 0, 0));
        Wheel(s, shin, new(20.5f, 22, -2), 10);
        s.Block(foot, Charcoal, new(11, 2, 5), new(17, 4, 32));
        s.Block(foot, livery.Paint, new(11, 7, 6), new(16, 7, 28), taper: 0.72f);
    }

    /// <summary>
    /// The hub is moved outwards along x, so its face stands in front of the tyre and is not buried
    /// in it. Only the tyre is matt; the hub takes the finish set by the caller. For a radius of 10
    /// the hub measures 5.8.
    /// </summary>
    private static void Wheel(Sculpt s, BodyZone zone, Vector3 centre, float radius)
    {
        s.With(Finish.Matte, () => s.Disc(zone, Ink, centre, radius, 7));
        s.Disc(zone, Steel, centre + Vector3.UnitX * 2.6f, radius * 0.58f, 3);
    }

    /// <summary>A robot's colours, and in centimetres how wide its eye opens and how high its fin stands.</summary>
    private sealed record Livery(Color Paint, Color Trim, Color Lights, float Eye, float Fin);
}
