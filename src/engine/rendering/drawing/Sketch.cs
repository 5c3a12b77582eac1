using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>Quads in world space that are made afresh for each picture: sprites, particles, lines.</summary>
public sealed class Sketch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<RibbonKnot> knots = [];

    /// <summary>Four to a quad, clockwise.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int QuadCount => vertices.Count / 4;

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Card(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        PackedColor packed = color;
        Add(center - right - up, Vector2.Zero, packed);
        Add(center - right + up, Vector2.UnitY, packed);
        Add(center + right + up, Vector2.One, packed);
        Add(center + right - up, Vector2.UnitX, packed);
    }

    /// <summary>Adds a point to the ribbon that <see cref="EndRibbon"/> will draw.</summary>
    public void Knot(Vector3 position, float width, Color color, float u)
    {
        if (knots.Count == 0 || knots[^1].Position != position)
            knots.Add(new RibbonKnot(position, width, color, u));
    }

    /// <summary>Joins the knots with a band that faces the viewer, or a given direction.</summary>
    public void EndRibbon(in Viewpoint viewpoint, Vector3? facing = null)
    {
        var lastSide = Vector3.Zero;
        for (var i = 0; i < knots.Count; i++)
        {
            var knot = knots[i];
            var before = (knot.Position - knots[Math.Max(i - 1, 0)].Position).Normalized;
            var after = (knots[Math.Min(i + 1, knots.Count - 1)].Position - knot.Position).Normalized;

            // A corner is mitred, up to a point, so that the band keeps its width through it.
            var along = before + after;
            var mitre = i == 0 || i == knots.Count - 1 ? 1f : 2f / MathF.Max(along.Length(), 1.2f);
            var side = Vector3.Cross(along, facing ?? viewpoint.SeenFrom(knot.Position)).Normalized * (knot.Width * mitre / 2f);
            if (i > 0)
            {
                var last = knots[i - 1];
                Add(last.Position - lastSide, new Vector2(last.U, 0f), last.Color);
                Add(last.Position + lastSide, new Vector2(last.U, 1f), last.Color);
                Add(knot.Position + side, new Vector2(knot.U, 1f), knot.Color);
                Add(knot.Position - side, new Vector2(knot.U, 0f), knot.Color);
            }

            lastSide = side;
        }

        knots.Clear();
    }

    internal void Clear() => vertices.Clear();

    // Facing up, so that smoke with a lit material is as bright as the ground under it from whichever side it is seen.
    private void Add(Vector3 position, Vector2 uv, PackedColor color) => vertices.Add(new Vertex(position, Vector3.Up, uv, color, default));

    private readonly record struct RibbonKnot(Vector3 Position, float Width, PackedColor Color, float U);
}
