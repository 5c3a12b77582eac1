using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>A band through points that turns its face to the camera. The texture's u runs from the first point to the last.</summary>
public sealed class LineView : View
{
    public List<Vector3> Points = [];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool IsLocal;

    /// <summary>Metres.</summary>
    public float Width = 0.1f;

    /// <summary>The width and colour at the last point, where they differ from those at the first.</summary>
    public float? EndWidth;

    /// <inheritdoc cref="EndWidth"/>
    public Color? EndColor;

    public LineView() => Material = Material.Translucent(Color.White);

    /// <summary>Setting it drops points from the end, or adds some at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Vector3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count < 2)
                return Bounds.Empty;
            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return (IsLocal ? bounds.Transformed(Object.Matrix) : bounds).Grown(MathF.Max(Width, EndWidth ?? 0f));
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawList list)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += points[i].DistanceTo(points[i - 1]);
        if (length <= 0f || Material.Progress <= 0f)
            return;

        var sketch = list.Sketch(Material);
        var share = 0f;
        Knot(sketch, points[0], 0f);
        for (var i = 1; i < points.Length && share < Material.Progress; i++)
        {
            var next = share + points[i].DistanceTo(points[i - 1]) / length;
            var shown = MathF.Min(next, Material.Progress);
            Knot(sketch, points[i - 1].LerpTo(points[i], Maths.InverseLerp(share, next, shown)), shown);
            share = next;
        }

        sketch.EndRibbon(list.Viewpoint);
    }

    private void Knot(Sketch sketch, Vector3 point, float share) => sketch.Knot(
        IsLocal ? Vector3.Transform(point, Object.Matrix) : point,
        Maths.Lerp(Width, EndWidth ?? Width, share), Color.LerpTo(EndColor ?? Color, share), share);
}
