namespace Breakwater.Content;

/// <summary>Turns any model into what a fire leaves of it: no glass, no lights, dented, and patched with soot and rust.</summary>
internal static class Wrecks
{
    private const float DentDepth = 0.06f;

    private static readonly Color Soot = Color.Hex(0x262323);
    private static readonly Color Ash = Color.Hex(0x6A6562);
    private static readonly Color Rust = Color.Hex(0x8A4A26);

    public static Part Of(string name, IEnumerable<Part> parts, Vector3 pivot = default)
    {
        void Draw(Draft draft)
        {
            foreach (Part part in parts)
                part.DrawWhole(draft);
        }

        return new Part(name, pivot, new Shape(Draw, pivot) { Recolor = Burn, Distort = Scorch });
    }

    /// <summary>Painted panels turn white and the rest grey, which is how strongly each will show the rust.</summary>
    private static Swatch? Burn(Swatch swatch) => swatch.Coat switch
    {
        Coat.Paint => new Swatch(Color.White),
        Coat.Solid => new Swatch(Color.White.Shaded(0.3f)),
        _ => (Swatch?)null,
    };

    private static Vertex Scorch(Vertex vertex)
    {
        Vector3 at = vertex.Position;
        float patch = Swell(at * 0.6f);
        return vertex with
        {
            Position = at + new Vector3(Swell(at), Swell(at + Vector3.One), Swell(at - Vector3.One)) * DentDepth,
            Color = Soot.LerpTo(patch > 0f ? Rust : Ash, MathF.Abs(patch) * 1.8f * vertex.Color.ToColor().R),
        };
    }

    /// <summary>Smooth, from -1 to 1, with a grain of about a metre.</summary>
    private static float Swell(Vector3 p) =>
        (MathF.Sin(p.X * 5.1f + p.Z * 3.3f) + MathF.Sin(p.Y * 6.7f - p.X * 2.9f + 1f) + MathF.Sin(p.Z * 5.9f + p.Y * 4.1f + 2f)) / 3f;
}
