namespace Breakwater.Content;

/// <summary>Draws a <see cref="CarDesign"/>. Panels are drawn for the right-hand side and mirrored.</summary>
internal sealed partial class CarBody(Draft d, CarDesign design)
{
    private const float WellDepth = 0.36f;
    private const int ArchSteps = 6;
    private const int SkirtRow = 0;
    private const int BandRow = 2;
    private const int StripeColumn = 1;

    private static readonly float[] Columns = [0f, 0.08f, 0.32f, 0.74f, 1f];
    private static readonly Swatch Lining = 0x3B3F48;

    private readonly CarShape shape = design.Shape;

    /// <summary>The whole car with its doors shut.</summary>
    public void DrawClosed()
    {
        DrawWithoutDoors();
        d.Both(DrawDoor);
    }

    public void DrawWithoutDoors()
    {
        d.Both(() =>
        {
            foreach ((float from, float to) in Spans())
                DrawSpan(from, to);
            DrawEnd(shape.Front);
            DrawEnd(shape.Back);
            DrawGreenhouse();
            DrawLamps();
            if (!d.IsFar)
                DrawTrim();
        });
        DrawBumpersAndGrille();
        if (d.IsFar)
            DrawCore();
        else
            DrawInterior();
        foreach (Action<Draft, CarShape> extra in design.Extras)
            extra(d, shape);
    }

    /// <summary>The right-hand door.</summary>
    public void DrawDoor()
    {
        foreach ((float from, float to) in Spans().Where(span => IsDoor((span.From + span.To) / 2f)))
            DrawFlank(from, to, design.Doors);
        DrawDoorWindow();
        design.DoorBadge?.Invoke(d, shape);
        if (d.IsFar)
            return;
        DrawSeam(shape.Cabin.Cowl - 0.012f);
        DrawSeam(shape.DoorRear + 0.012f);
        DrawHandle(shape.DoorRear + 0.2f);
        Vector3 mirror = shape.Side(shape.Cabin.Cowl - 0.18f, shape.Heights.Belt) + new Vector3(0.1f, 0.07f, 0f);
        d.Box(Swatch.Trim, mirror - new Vector3(0.06f, 0.05f, 0f), new(0.12f, 0.04f, 0.05f));
        d.Box(Swatch.Paint, mirror + new Vector3(0.03f, 0f, 0f), new(0.17f, 0.1f, 0.07f));
        d.Disc(Swatch.Chrome, mirror + new Vector3(0.03f, 0f, -0.038f), Vector3.Back, 0.055f, 4);
    }

    /// <summary>
    /// The right-hand door as it swings open: its outside, and the trimmed inner panel and window frame
    /// that only show while it stands open.
    /// </summary>
    public void DrawOpeningDoor()
    {
        DrawDoor();
        DrawDoorCard();
        DrawDoorFrame();
    }

    /// <summary>From afar one dark block stands in for floor, wheel wells and seats.</summary>
    private void DrawCore()
    {
        float top = MathF.Min(shape.WheelRadius + shape.ArchRadius, shape.Heights.Nose - 0.1f);
        d.Box(Swatch.Black, new(0f, (shape.Sill + top) / 2f, 0f), new(shape.Width - 0.25f, top - shape.Sill, shape.Length - 0.5f));
    }

    private void DrawTrim()
    {
        DrawArchLip(shape.FrontAxle);
        DrawArchLip(shape.RearAxle);
        DrawRearDoors();
    }

    private bool IsDoor(float z) => z > shape.DoorRear && z < shape.Cabin.Cowl;

    private bool IsHollow(float z) => z < shape.Cabin.Cowl && (z > shape.Cabin.Deck || shape.Bed);

    private float NearestAxle(float z) => z > 0f ? shape.FrontAxle : shape.RearAxle;

    private bool IsArch(float z) => MathF.Abs(z - NearestAxle(z)) < shape.ArchRadius;

    /// <summary>The stretches of the body between the places where its section changes, from back to front.</summary>
    private IEnumerable<(float From, float To)> Spans()
    {
        float[] ends = d.IsFar ? [0f, 0.16f] : [0f, 0.05f, 0.13f, 0.26f];
        int steps = d.IsFar ? ArchSteps / 2 : ArchSteps;
        IEnumerable<float> arch = Enumerable.Range(0, steps + 1).Select(i => Maths.Cos(180f * i / steps) * shape.ArchRadius);
        float[] cuts =
        [
            shape.Cabin.Cowl, shape.DoorRear, shape.Cabin.Deck,
            .. ends.SelectMany(inset => new[] { shape.Front - inset, shape.Back + inset }),
            .. arch.SelectMany(offset => new[] { shape.FrontAxle + offset, shape.RearAxle + offset }),
        ];
        Array.Sort(cuts);
        return cuts.Zip(cuts.Skip(1));
    }

    private float LowerEdge(float z, bool inArch)
    {
        if (!inArch)
            return shape.Bottom(z);
        float fromAxle = z - NearestAxle(z);
        return shape.WheelRadius + MathF.Sqrt(MathF.Max(0f, shape.ArchRadius * shape.ArchRadius - fromAxle * fromAxle));
    }

    private Vector3 FlankPoint(float z, int row, bool inArch) =>
        shape.Side(z, MathF.Max(LowerEdge(z, inArch), float.Lerp(shape.Bottom(z), shape.Shoulder(z), CarShape.Flank.Keys[row].Time)));

    private Swatch RowSwatch(int row, Swatch panel) => row switch
    {
        SkirtRow => design.Skirts,
        BandRow => design.Band ?? panel,
        _ => panel,
    };

    private Swatch ColumnSwatch(int column, Swatch panel) => column == StripeColumn ? design.Stripes ?? panel : panel;

    private void DrawSpan(float from, float to)
    {
        float middle = (from + to) / 2f;
        if (!IsDoor(middle))
            DrawFlank(from, to, Swatch.Paint);
        if (!d.IsFar)
            DrawUnderside(from, to);
        if (IsHollow(middle))
            return;
        for (int i = 0; i + 1 < Columns.Length; i++)
        {
            (float inner, float outer) = (Columns[i], Columns[i + 1]);
            d.Face(
                ColumnSwatch(i, Swatch.Paint), Vector3.Up, shape.Top(inner, from), shape.Top(outer, from), shape.Top(outer, to),
                shape.Top(inner, to));
        }
    }

    private void DrawFlank(float from, float to, Swatch panel)
    {
        float middle = (from + to) / 2f;
        bool inArch = IsArch(middle);
        int rows = CarShape.Flank.Keys.Count - 1;
        Vector3 At(float z, int row) => FlankPoint(z, row, inArch);
        for (int row = 0; row < rows; row++)
            d.Face(RowSwatch(row, panel), Vector3.Right, At(from, row), At(to, row), At(to, row + 1), At(from, row + 1));
        if (!IsHollow(middle) || (d.IsFar && !shape.Open && !shape.Bed))
            return;
        var inward = new Vector3(-0.07f, 0f, 0f);
        d.Face(panel, Vector3.Up, At(from, rows), At(to, rows), At(to, rows) + inward, At(from, rows) + inward);
        d.Face(Lining, Vector3.Left, At(from, 0) + inward, At(to, 0) + inward, At(to, rows) + inward, At(from, rows) + inward);
    }

    /// <summary>The floor, and inside an arch the well around the wheel.</summary>
    private void DrawUnderside(float from, float to)
    {
        bool inArch = IsArch((from + to) / 2f);
        (Vector3 a, Vector3 b) = (FlankPoint(from, 0, inArch), FlankPoint(to, 0, inArch));
        if (inArch)
        {
            float wall = shape.Half - WellDepth;
            (Vector3 innerA, Vector3 innerB) = (a with { X = wall }, b with { X = wall });
            DrawHidden(from, Vector3.Down, a, b, innerB, innerA);
            (a, b) = (innerA with { Y = shape.Bottom(from) }, innerB with { Y = shape.Bottom(to) });
            DrawHidden(from, Vector3.Right, a, b, innerB, innerA);
        }

        DrawHidden(from, Vector3.Down, a, b, b with { X = 0f }, a with { X = 0f });
    }

    private void DrawHidden(float z, Vector3 outward, params Vector3[] corners)
    {
        d.Face(Swatch.Black, outward, corners);
        if (IsHollow(z + 0.001f))
            d.Face(Lining, -outward, corners);
    }

    private void DrawEnd(float z)
    {
        var outward = new Vector3(0f, 0f, z);
        for (int row = 0; row + 1 < CarShape.Flank.Keys.Count; row++)
        {
            (Vector3 low, Vector3 high) = (FlankPoint(z, row, false), FlankPoint(z, row + 1, false));
            Swatch swatch = row == SkirtRow ? design.Skirts : Swatch.Paint;
            d.Sheet(swatch, Lining, outward, low, high, high with { X = 0f }, low with { X = 0f });
        }

        if (!IsHollow(z))
            d.Face(Swatch.Paint, outward, [new(0f, shape.Shoulder(z), z), .. Columns.Select(across => shape.Top(across, z))]);
    }

    private void DrawArchLip(float axle)
    {
        Vector3 At(int step, float radius, float proud)
        {
            float angle = 180f * Math.Clamp(step, 0, ArchSteps) / ArchSteps;
            float z = axle + Maths.Cos(angle) * radius;
            float y =
                step is < 0 or > ArchSteps ? MathF.Min(shape.Bottom(z), shape.WheelRadius) : shape.WheelRadius + Maths.Sin(angle) * radius;
            return proud > 0f ? new Vector3(shape.Half + proud, y, z) : shape.Side(z, y);
        }

        (float inner, float outer) = (shape.ArchRadius, shape.ArchRadius + 0.06f);
        for (int i = -1; i <= ArchSteps; i++)
        {
            (Vector3 a, Vector3 b) = (At(i, inner, 0.025f), At(i + 1, inner, 0.025f));
            d.Face(design.Skirts, Vector3.Right, a, b, At(i + 1, outer, 0f), At(i, outer, 0f));
            Vector3 toHub = new Vector3(a.X, shape.WheelRadius, axle) - (a + b) / 2f;
            d.Face(Swatch.Black, toHub, a, b, b with { X = shape.Half - WellDepth }, a with { X = shape.Half - WellDepth });
        }
    }

    private void DrawSeam(float z)
    {
        bool inArch = IsArch(z);
        var proud = new Vector3(0.004f, 0f, 0f);
        var half = new Vector3(0f, 0f, 0.008f);
        for (int row = 0; row + 1 < CarShape.Flank.Keys.Count; row++)
        {
            (Vector3 low, Vector3 high) = (FlankPoint(z, row, inArch) + proud, FlankPoint(z, row + 1, inArch) + proud);
            d.Face(Swatch.Paint.Shaded(0.45f), Vector3.Right, low - half, low + half, high + half, high - half);
        }
    }

    private void DrawHandle(float z) => d.Box(Swatch.Chrome, shape.Side(z, shape.Shoulder(z) - 0.14f), new(0.04f, 0.03f, 0.16f));

    private void DrawRearDoors()
    {
        float edge = shape.DoorRear - 0.85f;
        if (shape.Panelled || edge < shape.Cabin.RoofRear - 0.25f || shape.Open)
            return;
        DrawSeam(edge);
        DrawHandle(edge + 0.17f);
    }
}
