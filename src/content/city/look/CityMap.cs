/*
 * Paints the city plan into one square texture, from back to front: sea, shores, land, decks,
 * carriageways, buildings. Paint first sets a transform, after which shapes are given in world x
 * and z. The order of the passes is what makes the picture right, since later shapes cover earlier
 * ones. Small tests pick the survey boxes worth showing, and Footprint turns such a box into a
 * polygon.
 */
using SkiaSharp;

namespace Breakwater.Content;

/// <summary>The city from above, drawn as a street map with north (+z) at the top.</summary>
public static class CityMap
{
    private const int Pixels = 2048;

    private static readonly Color Land = Color.Hex(0xD8D2C2);
    private static readonly Color Road = Color.Hex(0xFFFDF6);
    private static readonly Color Green = Color.Hex(0xA5CE86);

    /// <summary>The open sea, for whatever lies beyond the picture.</summary>
    public static Color Water { get; } = Color.Hex(0x5FAFD6);

    /// <summary>The x and z that the picture covers.</summary>
    public static Rect Area => CityLevels.Extent;

    /// <summary>
    /// Stands below the colours because static initialisers run in textual order, and the painting
    /// reads them.
    /// </summary>
    public static Texture Picture { get; } = new(Pixels, Pixels, canvas => Paint(canvas, CityPlan.Instance));

    private static void Paint(SKCanvas canvas, CityPlan plan)
    {
        canvas.Fill(Water);
        // With the shift below, a point lands at ((x - Area.X) * Pixels / Width, (Max.Y - z) *
        // Pixels / Height), so the largest z falls on row 0. The fill comes before this and needs
        // no transform.
        canvas.Scale(Pixels / Area.Width, -Pixels / Area.Height);
        canvas.Translate(-Area.X, -Area.Max.Y);
        foreach (ShorePoint[] shore in plan.Shores)
            PaintShore(canvas, shore);
        // Lays land under each road and its promenades: a half width of 5 and a promenade of 3
        // would give a stroke of 16. Done before the blocks, so green ones stay green to the kerb.
        foreach (RoadSide road in plan.Network.Roads)
            canvas.Stroke(Land, (road.HalfWidth + RoadSide.PromenadeWidth) * 2f, road.From.Position, road.To.Position);
        foreach (CityBlock block in plan.Blocks)
            canvas.Shape(block.IsGreen ? Green : Land, block.Kerb.Corners);

        foreach (CityBox box in plan.Survey.Boxes.Where(box => IsOffshoreDeck(box, plan)))
            canvas.Shape(Land, Footprint(box));
        // Comes after blocks and decks, so the carriageway stays visible where it crosses them.
        foreach (RoadSide road in plan.Network.Roads)
            canvas.Stroke(Road, road.HalfWidth * 2f, road.From.Position, road.To.Position);
        foreach (CityBox box in plan.Survey.Boxes.Where(IsBuilding))
        {
            // Compares the underside of the box with the pavement: more than 1 above it means it
            // stands on something, and it is drawn slightly darker.
            bool isUpperTier = box.Center.Y - box.Size.Y / 2f > CityLevels.Pavement + 1f;
            canvas.Shape(ColorOf(CityBlock.DistrictAt(box.Center.XZ)).Shaded(isUpperTier ? 0.92f : 1f), Footprint(box, inset: 0.5f));
        }
    }

    /// <summary>
    /// All bounds are strict, so a box exactly 6 wide is left out.
    /// </summary>
    private static bool IsBuilding(CityBox box) =>
        box is { Layer: Layer.SimpleStaticObject, Size: { X: > 6f, Y: > 2.5f, Z: > 6f }, Center.Y: > CityLevels.Pavement };

    private static void PaintShore(SKCanvas canvas, ShorePoint[] shore)
    {
        foreach ((ShorePoint here, ShorePoint next) in ShorePoint.Spans(shore).Where(span => span.From.Kind != ShoreKind.Quay))
        {
            // Runs out along one end and back along the other, so the outline does not cross
            // itself.
            Vector2[] band = [here.Position, here.Profile[ShorePoint.Waterline].XZ, next.Profile[ShorePoint.Waterline].XZ, next.Position];
            Color color = here.Kind == ShoreKind.Beach ? CityPalette.Sand : Green;
            canvas.Shape(color, band);
            // Widens the band by 0.75 all round, so it overlaps its neighbours.
            canvas.Stroke(color, 1.5f, band);
        }
    }

    /// <summary>
    /// A deck is a terrain box whose top is within 0.01 of the pavement and whose centre is in no
    /// block's kerb box.
    /// </summary>
    private static bool IsOffshoreDeck(CityBox box, CityPlan plan) =>
        box.Layer == Layer.Terrain && MathF.Abs(box.Center.Y + box.Size.Y / 2f - CityLevels.Pavement) < 0.01f
        && !plan.Blocks.Any(block => block.Kerb.Box.Contains(box.Center.XZ));

    /// <summary>
    /// A positive inset shrinks the box before it is turned into place.
    /// </summary>
    private static Vector2[] Footprint(CityBox box, float inset = 0f) => Array.ConvertAll(
        GroundShape.Of(Rect.Around(Vector2.Zero, box.Size.XZ).Grown(-inset)).Corners,
        corner => (box.Center + box.Rotation * corner.AtHeight(0f)).XZ);

    /// <summary>
    /// Districts without a line of their own, such as Beachfront and Marina, share the last colour.
    /// </summary>
    private static Color ColorOf(District district) => Color.Hex(district switch
    {
        District.Downtown => 0x9CA8BC,
        District.OldTown => 0xDDA27F,
        District.LanternQuarter => 0xCF9792,
        District.Brickside => 0xBD9C88,
        District.Docks => 0xA3ABA8,
        District.Suburbs => 0xE6DCC4,
        _ => 0xE4ECEA,
    });
}
