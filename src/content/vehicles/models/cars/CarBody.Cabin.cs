namespace Breakwater.Content;

internal sealed partial class CarBody
{
    private const float RailRadius = 0.038f;
    private const float PillarWidth = 0.09f;
    private const int RoofSteps = 4;

    private static readonly Swatch GlassInside = Swatch.Clear(0x5D8CA8, 0.25f);
    private static readonly float[] RoofColumns = [0f, 0.1f, 0.41f, 0.78f, 1f];

    /// <summary>A line up the side of the greenhouse: where it leaves the shoulder and where it meets the roof.</summary>
    private readonly record struct Upright(float Foot, float Top);

    private Upright Windscreen => new(shape.Cabin.Cowl, shape.Cabin.RoofFront);

    private Upright UprightAt(float z) => new(z, Maths.Clamp(z - 0.04f, shape.Cabin.RoofRear, shape.Cabin.RoofFront));

    private Vector3 Sash(float z) => shape.Side(z, shape.Shoulder(z)) - new Vector3(0.025f, 0f, 0f);

    private Vector3 Rail(float z) => shape.OnRoof(1f, z);

    private void DrawGreenhouse()
    {
        (float cowl, float roofFront, float roofRear, float deck) = shape.Cabin;
        DrawScreen(cowl, roofFront, Vector3.Forward);
        if (shape.Open)
        {
            d.Pipe(design.Bumpers, 0.028f, Sash(cowl), Rail(roofFront), shape.OnRoof(0.6f, roofFront), shape.OnRoof(0f, roofFront));
            return;
        }

        DrawScreen(deck, roofRear, Vector3.Back);
        DrawRoof();
        d.Pipe(design.Roof, RailRadius, [Sash(cowl), .. RoofCuts().Select(Rail), Sash(deck)]);
        DrawRearWindows();
    }

    private IEnumerable<float> RoofCuts() =>
        Enumerable.Range(0, RoofSteps + 1).Select(i => float.Lerp(shape.Cabin.RoofFront, shape.Cabin.RoofRear, (float)i / RoofSteps));

    private void DrawScreen(float foot, float top, Vector3 facing)
    {
        Vector3 Foot(float across) => across == 1f ? Sash(foot) : shape.Top(across, foot);
        for (int i = 0; i + 1 < Columns.Length; i++)
        {
            (Vector3 a, Vector3 b) = (Foot(Columns[i]), Foot(Columns[i + 1]));
            d.Sheet(
                Swatch.Glass, GlassInside, facing + Vector3.Up, a, b, shape.OnRoof(RoofColumns[i + 1], top),
                shape.OnRoof(RoofColumns[i], top));
            Vector3 Ledge(Vector3 point) => point with { Y = shape.Shoulder(foot) - 0.02f, Z = foot - facing.Z * 0.16f };
            d.Face(Swatch.Trim, Vector3.Up, a, b, Ledge(b), Ledge(a));
            if (shape.Bed && facing.Z < 0f)
                d.Face(Swatch.Paint, facing, a, b, b with { Y = shape.Sill }, a with { Y = shape.Sill });
        }

        Vector3 corner = Sash(foot) - facing * 0.01f;
        Vector3 floor = corner with { Y = IsArch(foot) ? LowerEdge(foot, inArch: true) : shape.Sill };
        float wall = shape.Half - WellDepth;
        d.Face(
            Lining, -facing, corner, floor, floor with { X = wall }, new(wall, shape.Sill, corner.Z), new(0f, shape.Sill, corner.Z),
            corner with { X = 0f });
    }

    private void DrawRoof()
    {
        foreach ((float from, float to) in RoofCuts().Zip(RoofCuts().Skip(1)))
        {
            for (int i = 0; i + 1 < RoofColumns.Length; i++)
            {
                (float inner, float outer) = (RoofColumns[i], RoofColumns[i + 1]);
                Vector3[] panel = [shape.OnRoof(inner, from), shape.OnRoof(outer, from), shape.OnRoof(outer, to), shape.OnRoof(inner, to)];
                d.Sheet(ColumnSwatch(i, design.Roof), Lining, Vector3.Up, panel);
            }
        }
    }

    private void DrawDoorWindow()
    {
        if (!shape.Open)
            DrawPane(Swatch.Glass, Windscreen, UprightAt(shape.DoorRear));
    }

    private void DrawRearWindows()
    {
        Upright edge = UprightAt(shape.DoorRear);
        var end = new Upright(shape.Cabin.Deck, shape.Cabin.RoofRear);
        var lastGlass = new Upright(end.Foot + shape.RearPillar.Foot, end.Top + shape.RearPillar.Top);
        if (shape.Panelled)
        {
            DrawPane(Swatch.Paint, edge, end);
            return;
        }

        foreach (float pillar in shape.Pillars.Prepend(shape.DoorRear))
        {
            DrawPane(Swatch.Glass, edge, UprightAt(pillar));
            edge = UprightAt(pillar - PillarWidth);
            DrawPane(Swatch.Trim, UprightAt(pillar), edge);
        }

        lastGlass = new Upright(MathF.Min(lastGlass.Foot, edge.Foot), MathF.Min(lastGlass.Top, edge.Top));
        DrawPane(Swatch.Glass, edge, lastGlass);
        DrawPane(design.Roof, lastGlass, end);
    }

    private void DrawPane(Swatch swatch, Upright front, Upright rear)
    {
        int steps = front.Foot - rear.Foot > 0.5f ? 3 : 1;
        Vector3 Foot(int step) => Sash(float.Lerp(front.Foot, rear.Foot, (float)step / steps)) - new Vector3(0f, 0.01f, 0f);
        Vector3 Top(int step) => Rail(float.Lerp(front.Top, rear.Top, (float)step / steps));
        for (int i = 0; i < steps; i++)
        {
            Vector3[] corners = [Foot(i), Foot(i + 1), Top(i + 1), Top(i)];
            d.Sheet(swatch, swatch.Coat == Coat.Glass ? GlassInside : Lining, Vector3.Right, corners);
        }
    }

    private void DrawInterior()
    {
        Seat seat = shape.Seat;
        d.Both(() => Fittings.Chair(d, design.Upholstery, seat.Hips));
        float bench = MathF.Max(shape.Cabin.RoofRear + 0.15f, shape.RearAxle + 0.3f);
        if (!shape.Panelled && seat.Hips.Z - bench > 0.65f)
            d.Both(() => Fittings.Chair(d, design.Upholstery, seat.Hips with { X = 0.27f, Z = bench }));

        Vector3 hub = seat.Grip with { X = seat.Hips.X };
        var column = new Vector3(0f, -0.12f, 0.35f);
        d.Ring(Swatch.Black, hub, column, seat.Grip.X, 0.04f, 8);
        d.Box(Swatch.Black, hub, new(seat.Grip.X * 2f, 0.05f, 0.03f));
        d.Rod(Swatch.Black, hub, hub + column, 0.03f, sides: 4);
    }
}
