/*
 * Turns boxes, tapers, columns, beams, lumps, roofs and ramps into flat faces and, for the solid
 * ones, into colliders. Most upright shapes make a lower and an upper ring of corners with
 * Rectangle or Circle, which Skin joins into visible faces and Shell into unseen ones. Faces reach
 * the sink and colliders reach the survey, and a mason has just one of the two, so a structure
 * runs the same code for its looks and for its solids. Corners must run clockwise seen from the
 * front, since the winding decides which way a face looks.
 */
namespace Breakwater.Content;

public sealed partial class Mason
{
    /// <summary>Walls darken towards their foot, which sets things on the ground even without sun shadows.</summary>
    private const float FootShade = 0.84f;

    /// <summary>
    /// A taper whose top is as large as its base. It is only drawn; SolidBox adds the collider.
    /// </summary>
    public void Box(Vector3 foot, Vector3 size, Color color, Color? top = null) => Taper(foot, size, size.XZ, color, top);

    public void SolidBox(Vector3 foot, Vector3 size, Color color, Color? top = null)
    {
        Box(foot, size, color, top);
        Obstacle(foot, size);
    }

    /// <summary>A box whose top has another width and depth than its base: a hipped roof, a spire, a pylon.</summary>
    public void Taper(Vector3 foot, Vector3 size, Vector2 topSize, Color color, Color? top = null)
    {
        // Without a sink Face would drop the result anyway, so this only saves the work of making
        // the rings.
        if (sink is null)
            return;

        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        Rectangle(foot, size.XZ, low);
        Rectangle(foot + Vector3.Up * size.Y, topSize, high);
        Skin(low, high, color, top ?? color, underside: IsOverhead(foot));
    }

    /// <summary>
    /// The collider has four sides and a top but no bottom. Where the top shrinks to a point,
    /// Barrier removes the repeated corner and each side becomes a triangle.
    /// </summary>
    public void SolidTaper(Vector3 foot, Vector3 size, Vector2 topSize, Color color, Color? top = null)
    {
        Taper(foot, size, topSize, color, top);
        // The first four corners are the base and the last four the top, in the same order, so
        // that corner i of one ring stands under corner i of the other.
        var corners = new Vector3[8];
        Rectangle(foot, size.XZ, corners);
        Rectangle(foot + Vector3.Up * size.Y, topSize, corners.AsSpan(4));
        Shell(corners.AsSpan(0, 4), corners.AsSpan(4));
    }

    /// <summary>An upright cylinder or cone.</summary>
    public void Column(Vector3 foot, float radius, float topRadius, float height, Color color, int sides = 8, Color? top = null)
    {
        if (sink is null)
            return;

        Span<Vector3> low = stackalloc Vector3[sides];
        Span<Vector3> high = stackalloc Vector3[sides];
        Circle(foot, radius, low);
        Circle(foot + Vector3.Up * height, topRadius, high);
        Skin(low, high, color, top ?? color, underside: IsOverhead(foot));
    }

    /// <summary>
    /// Both rings use the same angles, so each side is a flat quad even when the radii differ. The
    /// collider has as many sides as the drawing, and more sides mean more faces in the survey.
    /// </summary>
    public void SolidColumn(Vector3 foot, float radius, float topRadius, float height, Color color, int sides = 8, Color? top = null)
    {
        Column(foot, radius, topRadius, height, color, sides, top);
        var corners = new Vector3[sides * 2];
        Circle(foot, radius, corners.AsSpan(0, sides));
        Circle(foot + Vector3.Up * height, topRadius, corners.AsSpan(sides));
        Shell(corners.AsSpan(0, sides), corners.AsSpan(sides));
    }

    /// <summary>A square bar between two points, with open ends.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Color color)
    {
        if (sink is null)
            return;

        Vector3 along = (to - from).Normalized;
        // The cross product with up shrinks to nothing as the beam nears the vertical, so within
        // about 18 degrees of it (a Y above 0.95) forward is used instead. Half the thickness is
        // the distance from the axis to each flat side, not to the corners.
        Vector3 side = Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.Forward : Vector3.Up).Normalized * (thickness / 2f);
        Vector3 up = Vector3.Cross(along, side);
        ReadOnlySpan<Vector3> round = [side + up, up - side, -side - up, side - up];
        for (int i = 0; i < 4; i++)
            Face(color, from + round[i], from + round[(i + 1) % 4], to + round[(i + 1) % 4], to + round[i]);
    }

    public void SolidBeam(Vector3 from, Vector3 to, float thickness, Color color)
    {
        // Drawn before the frame is moved, because both ends are given in the caller's frame.
        Beam(from, to, thickness, color);
        using Scope frame = At(from, Quaternion.Between(Vector3.Up, to - from));
        // The frame's up now runs along the beam, so the length is the height of the box. Obstacle
        // raises the centre by half of that, and the box reaches from one end to the other.
        Obstacle(Vector3.Zero, new Vector3(thickness, from.DistanceTo(to), thickness));
    }

    /// <summary>A faceted lump, lighter on top: foliage or a boulder.</summary>
    public void Lump(Vector3 center, Vector3 radii, Color color, int sides = 5)
    {
        // Drawn before the test for a sink, so that a survey and a drawing of the same structure
        // use up the same random numbers and agree on all that follows.
        float turn = Random.Range(0f, 360f);
        if (sink is null)
            return;

        FaceCorner At(float step, float height, float spread)
        {
            // A step is one side of the lump and may be a fraction. The height, from -0.85 to 1,
            // also sets the shade: 0.94 + 0.16 × 1 = 1.1 at the tip and about 0.8 at the bottom.
            float angle = turn + step * 360f / sides;
            var unit = new Vector3(Maths.Sin(angle) * spread, height, Maths.Cos(angle) * spread);
            return new FaceCorner(center + unit * radii, color.Shaded(0.94f + 0.16f * height));
        }

        // The upper ring is turned by half a side against the lower, so the belt between them is
        // made of triangles, which are flat whatever the radii. Each side adds four faces, so five
        // sides make 20.
        for (int i = 0; i < sides; i++)
        {
            (FaceCorner low, FaceCorner nextLow) = (At(i, -0.4f, 1f), At(i + 1, -0.4f, 1f));
            (FaceCorner high, FaceCorner nextHigh) = (At(i + 0.5f, 0.52f, 0.86f), At(i + 1.5f, 0.52f, 0.86f));
            Face(At(0f, -0.85f, 0f), nextLow, low);
            Face(low, nextLow, high);
            Face(high, nextLow, nextHigh);
            Face(high, nextHigh, At(0f, 1f, 0f));
        }
    }

    /// <summary>A solid pitched roof whose ridge runs along x, with gable walls and overhanging eaves.</summary>
    public void Gable(Vector3 foot, Vector3 size, Color roof, Color wall, float eaves = 0.45f)
    {
        using Scope frame = At(foot);
        (float x, float y, float z) = (size.X / 2f, size.Y, size.Z / 2f);
        // Each pass builds one gable wall and one slope, and the second is the first turned by
        // half a circle. The inner scope ends with each pass, so the turns do not add up.
        for (int half = 0; half < 2; half++)
        {
            using Scope side = At(Vector3.Zero, half * 180f);
            SolidFace(wall, new(x, 0f, -z), new(x, y, 0f), new(x, 0f, z));
            // The solid slope ends at the walls, so the overhanging eaves are only seen.
            Barrier(new(x, 0f, z), new(x, y, 0f), new(-x, y, 0f), new(-x, 0f, z));
            // The eave continues the line of the slope beyond the wall. With a height of 3, a half
            // depth of 3 and eaves of 0.45 it drops 0.45 × 3 / 3 = 0.45, to 0.37 below the foot
            // once the lift of 0.08 is added. The half depth must not be zero.
            RoofSlope(new Vector3(x + eaves / 2f, y + 0.08f, 0f), new Vector3(x + eaves / 2f, 0.08f - eaves * y / z, z + eaves), roof);
        }
    }

    /// <summary>A solid slope that rises towards +z from the ground to its full height.</summary>
    public void Ramp(Vector3 foot, Vector3 size, Color deck, Color sides)
    {
        using Scope frame = At(foot);
        (float x, float y, float z) = (size.X / 2f, size.Y, size.Z / 2f);
        // Corners 0 to 3 go round the deck, and 4 and 5 are the ground corners below its high
        // edge.
        Vector3[] c = [new(-x, 0f, -z), new(-x, y, z), new(x, y, z), new(x, 0f, -z), new(-x, 0f, z), new(x, 0f, z)];
        SolidFace(sides, c[4], c[1], c[0]);
        SolidFace(sides, c[3], c[2], c[5]);
        SolidFace(sides, c[5], c[2], c[1], c[4]);
        using Scope ground = OnLayer(Layer.Terrain);
        // The terrain scope is opened after the sides are made, so they stay on the layer of the
        // surrounding frame and the deck alone counts as terrain.
        SolidFace(deck, c[0], c[1], c[2], c[3]);
    }

    /// <summary>An upright rectangle facing +z.</summary>
    public void Panel(Vector3 foot, float width, float height, Color color)
    {
        var half = new Vector3(width / 2f, 0f, 0f);
        var rise = new Vector3(0f, height, 0f);
        // Seen from the front, +x is on the left, so this order runs clockwise.
        Face(color, foot + half, foot + half + rise, foot - half + rise, foot - half);
    }

    /// <summary>A face that can be seen from both sides: a leaf, a sail, an awning.</summary>
    public void Cloth(Color color, params ReadOnlySpan<Vector3> points)
    {
        Face(color, points);
        // A face has one front, so the back needs a second one with its corners in reverse order.
        // The points are read-only and are copied first.
        Span<Vector3> reversed = stackalloc Vector3[points.Length];
        points.CopyTo(reversed);
        reversed.Reverse();
        Face(color, reversed);
    }

    /// <summary>
    /// Fills the first four corners, clockwise seen from above. The Y of the size is the depth
    /// along z.
    /// </summary>
    private static void Rectangle(Vector3 center, Vector2 size, Span<Vector3> corners)
    {
        (float x, float z) = (size.X / 2f, size.Y / 2f);
        corners[0] = center + new Vector3(-x, 0f, -z);
        corners[1] = center + new Vector3(-x, 0f, z);
        corners[2] = center + new Vector3(x, 0f, z);
        corners[3] = center + new Vector3(x, 0f, -z);
    }

    /// <summary>
    /// Makes one corner for each place in the span, clockwise seen from above, with angles in
    /// degrees from +z towards +x. The half step puts the middle of a flat side, not a corner, at
    /// +z; four sides give corners at 45, 135, 225 and 315 degrees.
    /// </summary>
    private static void Circle(Vector3 center, float radius, Span<Vector3> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = (i + 0.5f) * 360f / corners.Length;
            corners[i] = center + new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle)) * radius;
        }
    }

    /// <summary>Whether a shape may be seen from below. One that stands on its frame's own floor never is.</summary>
    private bool IsOverhead(Vector3 foot) => foot.Y != 0f && ToWorld(foot).Y > CityLevels.Pavement + 1.5f;

    /// <summary>Joins two rings that run clockwise seen from above.</summary>
    private void Skin(Span<Vector3> low, Span<Vector3> high, Color color, Color top, bool underside)
    {
        // Glowing shapes keep one colour all over, since a darker foot would dim the lamp.
        Color shaded = state.Coating == Coating.Glow ? color : color.Shaded(FootShade);
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            Face(new FaceCorner(low[next], shaded), new(high[next], color), new(high[i], color), new(low[i], shaded));
        }

        // The top of a cone or spire has no area, and Face leaves it out.
        Face(top, high);
        if (!underside)
            return;

        // The ring has to run the other way to face down. This reverses the caller's own span, so
        // it must come after the sides are made.
        low.Reverse();
        Face(shaded, low);
    }

    /// <summary>One side of a pitched roof, in courses of slightly different shades. The corners given are those at +x.</summary>
    private void RoofSlope(Vector3 ridge, Vector3 eave, Color color)
    {
        const int Courses = 3;
        // Gives the corners at -x by changing the sign of x, which works because the frame stands
        // at the middle of the ridge.
        var mirror = new Vector3(-1f, 1f, 1f);
        var thickness = new Vector3(0f, -0.22f, 0f);
        for (int i = 0; i < Courses; i++)
        {
            (Vector3 high, Vector3 low) = (ridge.LerpTo(eave, (float)i / Courses), ridge.LerpTo(eave, (i + 1f) / Courses));
            (Color dark, Color light) = (color.Shaded(0.88f), color.Shaded(1.03f));
            // Each course goes from dark at its upper edge to light at its lower one, so the shade
            // jumps where two courses meet and the rows stand out.
            Face(new FaceCorner(low, light), new(high, dark), new(high * mirror, dark), new(low * mirror, light));
        }

        using Scope close = Seen(Sight.Middle);
        // The slab's eave, two ends and underside are drawn from no further than the middle
        // distance. The courses above were made before that scope and keep the caller's range.
        Color edge = color.Shaded(0.7f);
        Face(edge, eave + thickness, eave, eave * mirror, eave * mirror + thickness);
        Face(edge, ridge + thickness, ridge, eave, eave + thickness);
        Face(edge, eave * mirror + thickness, eave * mirror, ridge * mirror, ridge * mirror + thickness);
        Face(edge, eave * mirror + thickness, ridge * mirror + thickness, ridge + thickness, eave + thickness);
    }
}
