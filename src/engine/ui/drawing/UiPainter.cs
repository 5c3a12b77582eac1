namespace Breakwater.Engine;

/// <summary>
/// Turns a canvas into triangles. Graphics hand it quads in the pixels of their own widget; it cuts, places and tints them.
/// </summary>
internal sealed partial class UiPainter(UiDrawList list)
{
    private const int MostCorners = 80;
    private const float Invisible = 0.004f;

    private readonly List<HalfPlane> maskPlanes = [];
    private readonly UiVertex[] polygon = new UiVertex[MostCorners];
    private readonly UiVertex[] scratch = new UiVertex[MostCorners];
    private Matrix3x2 toCanvas;
    private Look look;

    public UiAtlas Atlas => list.Atlas;

    /// <summary>Pixels to a unit of the canvas.</summary>
    public float Scale { get; private set; }

    /// <summary>Cuts that hold for the graphic being drawn, in its own pixels.</summary>
    public List<HalfPlane> Cuts { get; } = [];

    /// <summary>While set, quads add a band of light instead of their colour.</summary>
    public Glint? Glint { get; set; }

    /// <summary>A rectangle of the current widget, on whole pixels.</summary>
    public Rect ToPixels(Rect units) => Rect.Between(Vector2.Round(units.Min * Scale), Vector2.Round(units.Max * Scale));

    public void Quad(in AtlasRegion region, Rect area, Color color) => Quad(region.Sheet, area, region.UvMin, region.UvMax, color, color);

    public void Quad(object source, Rect area, Vector2 uvMin, Vector2 uvMax, Color bottom, Color top)
    {
        if (area.IsEmpty)
            return;

        var lower = look.Apply(bottom);
        var upper = look.Apply(top);
        polygon[0] = new UiVertex(area.Min, uvMin, lower);
        polygon[1] = new UiVertex(new Vector2(area.Max.X, area.Y), new Vector2(uvMax.X, uvMin.Y), lower);
        polygon[2] = new UiVertex(area.Max, uvMax, upper);
        polygon[3] = new UiVertex(new Vector2(area.X, area.Max.Y), new Vector2(uvMin.X, uvMax.Y), upper);

        int count = Cut(Cuts, 4);
        foreach (ref var corner in polygon.AsSpan(0, count))
        {
            if (Glint is { } glint)
                corner.Color = glint.LightAt(corner.Position) * corner.Color.W;
            corner.Position = Vector2.Transform(corner.Position, toCanvas);
        }

        count = Cut(maskPlanes, count);
        if (count >= 3 && Project(polygon.AsSpan(0, count)))
            list.AddPolygon(source, polygon.AsSpan(0, count));
    }

    private int Cut(List<HalfPlane> planes, int count)
    {
        for (int i = 0; i < planes.Count && count > 0; i++)
            count = planes[i].Cut(polygon, count, scratch);
        return count;
    }

    /// <summary>What the groups above a widget do to its colours.</summary>
    private readonly record struct Look(float Alpha, float Brightness, float Saturation)
    {
        private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

        public Look Inside(WidgetGroup group) => new(Alpha * group.Alpha, Brightness + group.Brightness, Saturation * group.Saturation);

        public Vector4 Apply(Color color)
        {
            var rgb = new Vector3(color.R, color.G, color.B);
            rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, Luma)), rgb, Saturation);
            rgb = Vector3.Lerp(rgb, Brightness > 0f ? Vector3.One : Vector3.Zero, MathF.Abs(Brightness));
            return new Vector4(rgb, 1f) * Maths.Clamp01(color.A * Alpha);
        }
    }
}
