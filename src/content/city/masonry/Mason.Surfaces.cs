/*
 * Makes the flat and textured parts of the city: paint, shade and lamplight on the ground, walls
 * of windows, and signs. Each method sets its coating in a scope, which puts the former one back
 * on return, and then passes corners to Face, Band or Box. Nothing here is solid, so a caller that
 * needs a collider must add it. Wall and Sign take their texture coordinates from FacadeSheet and
 * SignSheet, and their quads have to match the cells of those sheets.
 */
namespace Breakwater.Content;

public sealed partial class Mason
{
    /// <summary>The gap between layers of paint on the ground: too thin to see, thick enough not to flicker.</summary>
    public const float Coat = 0.015f;

    /// <summary>A level rectangle, such as a lawn or a painted line.</summary>
    public void Patch(Vector3 center, float width, float depth, Color color, Coating coating = Coating.Plain)
    {
        using Scope material = With(coating);
        Span<Vector3> corners = stackalloc Vector3[4];
        Rectangle(center, new Vector2(width, depth), corners);
        Face(color, corners);
    }

    /// <summary>
    /// The corners are read backwards, so the area must list its own anticlockwise seen from above
    /// for the patch to face up. It must also be convex, as Face requires.
    /// </summary>
    public void Patch(GroundShape area, float height, Color color, Coating coating)
    {
        using Scope material = With(coating);
        Span<Vector3> corners = stackalloc Vector3[area.Count];
        for (int i = 0; i < area.Count; i++)
            corners[i] = area[area.Count - 1 - i].AtHeight(height);
        Face(color, corners);
    }

    public void Disc(Vector3 center, float radius, Color color, Coating coating = Coating.Plain, int sides = 20)
    {
        using Scope material = With(coating);
        Span<Vector3> corners = stackalloc Vector3[sides];
        Circle(center, radius, corners);
        Face(color, corners);
    }

    /// <summary>
    /// A band of one colour between two radii, with the middle left open.
    /// </summary>
    public void Ring(Vector3 center, float inner, float outer, Color color, Coating coating = Coating.Plain, int sides = 20)
    {
        using Scope material = With(coating);
        Band(center, (inner, color), (outer, color), sides);
    }

    /// <summary>Soft shade on the ground under something.</summary>
    public void Shade(Vector3 center, float radius)
    {
        using Scope sight = Seen(Sight.Near);
        using Scope material = With(Coating.Wash);
        // Full shade reaches 0.55 of the radius and fades to clear at the rim: with a radius of 2,
        // the fade starts at 1.1. The disc and the band have the same number of sides, so that
        // their edges meet.
        Color shade = CityPalette.Shade;
        // The coating is passed again because Disc sets its own, and its default of Plain would
        // replace the wash. Five coats put the shade 0.075 above the ground, just under the
        // lamplight at six.
        Disc(center + Vector3.Up * (Coat * 5f), radius * 0.55f, shade, Coating.Wash, sides: 7);
        Band(center + Vector3.Up * (Coat * 5f), (radius * 0.55f, shade), (radius, shade.WithAlpha(0f)), sides: 7);
    }

    /// <summary>The circle of light that a lamp throws on the ground at night.</summary>
    public void LightPool(Vector3 center, float radius, Color? color = null)
    {
        using Scope sight = Seen(Sight.Middle);
        using Scope material = With(Coating.Lamplight);
        Color light = color ?? CityPalette.LampPool;
        Vector3 lifted = center + Vector3.Up * (Coat * 6f);
        // The inner radius is zero, so the quads of this band close up into triangles round the
        // centre. At half the radius the light is already down to 0.42, and the outer band ends in
        // black, which adds no light.
        Band(lifted, (0f, light), (radius * 0.5f, light.Shaded(0.42f)), sides: 9);
        Band(lifted, (radius * 0.5f, light.Shaded(0.42f)), (radius, Color.Black), sides: 9);
    }

    /// <summary>A wall of windows facing +z, with as many whole bays as suit its width.</summary>
    public void Wall(Vector3 foot, float width, float height, int floors, Facade facade, Color color)
    {
        using Scope material = With(facade == Facade.Glass ? Coating.CurtainWall : Coating.Facade);
        // The bays are stretched or squeezed to fill the wall exactly: a width of 10 gives 10 /
        // 3.2, rounded to 3 bays of 3.33 each.
        int bays = BaysIn(width);
        float bayWidth = width / bays;
        Color low = color.Shaded(0.92f);
        var rise = new Vector3(0f, height, 0f);
        for (int bay = 0; bay < bays; bay += FacadeSheet.BaysPerStrip)
        {
            // A strip of the sheet is only two bays wide, and a wider quad would run into the next
            // kind of wall. Three bays become one quad of two and one of one.
            int count = Math.Min(FacadeSheet.BaysPerStrip, bays - bay);
            // Each piece starts at a row of its own, so that neighbours differ; the texture
            // repeats upwards, so any start will do. The number is drawn with or without a sink,
            // which keeps later random choices the same in both kinds of build.
            Rect cells = FacadeSheet.Cells(facade, count, Random.Range(0, FacadeSheet.Rows), floors);
            // Seen from the front, left is +x, so the pieces are laid from +x towards -x. On a
            // wall 10 wide with three bays, the first runs from 5 to -1.67 and the second on to
            // -5.
            Vector3 left = foot + Vector3.Right * (width / 2f - bay * bayWidth);
            Vector3 right = left - Vector3.Right * (count * bayWidth);
            Face(
                new FaceCorner(left, low, cells.Min), new(left + rise, color, new Vector2(cells.X, cells.Max.Y)),
                new(right + rise, color, cells.Max), new(right, low, new Vector2(cells.Max.X, cells.Y)));
        }
    }

    /// <summary>Four walls of windows, with neither roof nor collider.</summary>
    public void Walls(Vector3 foot, Vector3 size, int floors, Facade facade, Color color, Facade? back = null)
    {
        // Every other side swaps width and depth: a base of 10 by 6 has walls 10 wide standing 3
        // from the centre and walls 6 wide standing 5 from it. Side 2 is the back, which may have
        // another facade.
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using Scope turned = At(foot, side * 90f);
            Wall(new Vector3(0f, 0f, depth / 2f), width, size.Y, floors, side == 2 ? back ?? facade : facade, color);
        }
    }

    /// <summary>A lettered board facing +z, four times as wide as it is high. It lights up at night.</summary>
    public void Sign(Vector3 foot, float width, SignBoard board)
    {
        float height = width / SignSheet.Aspect;
        // The backing board sticks out 0.06 on every edge and is 0.12 deep. The braces end its
        // coating before the lettering is made.
        using (With(Coating.Thin))
            Box(foot + new Vector3(0f, -0.06f, 0.06f), new Vector3(width + 0.12f, height + 0.12f, 0.12f), board.Ground.Shaded(0.7f));
        using Scope material = With(Coating.Sign);
        // The board must be one of SignBoards.All, or it has no cell on the sheet.
        Rect cell = SignSheet.CellOf(board);
        // The lettering stands 0.04 in front of the backing, so that the two do not flicker.
        Vector3 left = foot + new Vector3(width / 2f, 0f, 0.16f);
        Vector3 right = left - Vector3.Right * width;
        var rise = new Vector3(0f, height, 0f);
        Face(
            new FaceCorner(left, Color.White, cell.Min), new(left + rise, Color.White, new Vector2(cell.X, cell.Max.Y)),
            new(right + rise, Color.White, cell.Max), new(right, Color.White, new Vector2(cell.Max.X, cell.Y)));
    }

    /// <summary>A box that shines after dark.</summary>
    public void Light(Vector3 foot, Vector3 size, Color color)
    {
        using Scope material = With(Coating.Glow);
        // The glow coating also makes Skin leave out the darker foot.
        Box(foot, size, color);
    }

    /// <summary>How many windows a wall of this width gets on each floor.</summary>
    public static int BaysIn(float width) => Math.Max(1, Maths.RoundToInt(width / FacadeSheet.BayWidth));

    /// <summary>
    /// Joins two level rings round one centre into quads that face up, with the colour blending
    /// from the inner to the outer edge. Two bands meet without a gap if they share a radius and a
    /// number of sides.
    /// </summary>
    private void Band(Vector3 center, (float Radius, Color Color) inner, (float Radius, Color Color) outer, int sides)
    {
        if (sink is null)
            return;

        Span<Vector3> within = stackalloc Vector3[sides];
        Span<Vector3> without = stackalloc Vector3[sides];
        Circle(center, inner.Radius, within);
        Circle(center, outer.Radius, without);
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            Face(
                new FaceCorner(within[i], inner.Color), new(without[i], outer.Color),
                new(without[next], outer.Color), new(within[next], inner.Color));
        }
    }
}
