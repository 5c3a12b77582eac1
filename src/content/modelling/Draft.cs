namespace Breakwater.Content;

/// <summary>
/// Draws a model that has several materials from one description. The description runs once for each <see cref="Coat"/>, and each
/// time only the solids coloured in that coat reach the mesh. Metres; x right, y up, z forward.
/// </summary>
/// <param name="pen">Gives the builder, already painted, for a solid of some swatch and size; or null to leave the solid out.</param>
public sealed partial class Draft(MeshBuilder builder, Func<Swatch, float, MeshBuilder?> pen)
{
    /// <summary>True while the mesh for distant views is drawn, which should leave out what cannot be seen from there.</summary>
    public bool IsFar { get; init; }

    /// <summary>Draws something as given and again mirrored from right to left.</summary>
    public void Both(Action draw) => builder.Mirror(_ => draw());

    /// <summary>Draws as given for side 1, mirrored from right to left for side -1.</summary>
    public void OnSide(float side, Action draw) => Scaled(new Vector3(side, 1f, 1f), draw);

    /// <summary>Draws about another origin.</summary>
    public void At(Vector3 origin, Action draw) => At(origin, Vector3.Zero, draw);

    /// <summary>Draws about another origin, turned by pitch, yaw and roll in degrees.</summary>
    public void At(Vector3 origin, Vector3 angles, Action draw) => builder.Place(origin, angles, _ => draw());

    /// <summary>Draws about <paramref name="from"/> with z pointing at <paramref name="to"/>; hands over the distance.</summary>
    public void Between(Vector3 from, Vector3 to, Action<float> draw)
    {
        Vector3 along = to - from;
        At(from, new Vector3(-Maths.Atan2(along.Y, along.XZ.Length()), along.Yaw, 0f), () => draw(along.Length()));
    }

    public void Scaled(Vector3 scale, Action draw)
    {
        using var scope = builder.At(Vector3.Zero, Vector3.Zero, scale);
        draw();
    }

    /// <summary>Draws evenly turned copies around an axis through the origin.</summary>
    public void Around(Vector3 axis, int count, Action draw) => builder.Radial(count, _ => draw(), axis);

    /// <summary>Draws copies, each one step further.</summary>
    public void Row(int count, Vector3 step, Action draw) => builder.Repeat(count, step, _ => draw());

    /// <summary>
    /// A face seen from the side that <paramref name="outward"/> points to. Corners may repeat and need not be quite flat.
    /// </summary>
    public void Face(Swatch swatch, Vector3 outward, params Vector3[] corners) =>
        pen(swatch, float.MaxValue)?.Polygon([.. corners.Distinct()], outward);

    /// <summary>A face with a front and a back.</summary>
    public void Sheet(Swatch front, Swatch back, Vector3 outward, params Vector3[] corners)
    {
        Face(front, outward, corners);
        Face(back, -outward, corners);
    }

    /// <summary>A flat round face looking along <paramref name="axis"/>.</summary>
    public void Disc(Swatch swatch, Vector3 center, Vector3 axis, float radius, int sides = 10) =>
        Between(center, center + axis, _ =>
            Face(swatch, Vector3.Forward, [.. Enumerable.Range(0, sides).Select(i => OnCircle(i, sides) * radius)]));

    /// <summary>A <see cref="Disc"/> with a hole.</summary>
    public void Washer(Swatch swatch, Vector3 center, Vector3 axis, float inner, float outer, int sides)
    {
        Between(center, center + axis, _ =>
        {
            for (int i = 0; i < sides; i++)
            {
                (Vector3 a, Vector3 b) = (OnCircle(i, sides), OnCircle(i + 1, sides));
                Face(swatch, Vector3.Forward, a * inner, a * outer, b * outer, b * inner);
            }
        });
    }

    private static Vector3 OnCircle(int step, int sides) =>
        new(Maths.Sin(360f * (step + 0.5f) / sides), Maths.Cos(360f * (step + 0.5f) / sides), 0f);
}
