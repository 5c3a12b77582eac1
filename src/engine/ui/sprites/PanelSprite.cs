namespace Breakwater.Engine;

/// <summary>A rounded box of any size with a gradient, an outline, a lip and a shadow. Lengths are in canvas units.</summary>
public sealed class PanelSprite : Sprite
{
    /// <summary>A radius that makes a capsule, or of a square a disc.</summary>
    public const float Round = 10_000f;

    public static readonly PanelSprite Plain = new();

    public float Radius { get; init; }
    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour that the fill grades to at its lower edge.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The edge seen below the face, which makes it look raised.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }
    public Color Shadow { get; init; }
    public float ShadowBlur { get; init; }
    public float ShadowDrop { get; init; }

    public override float Aspect => 0f;

    internal override void Paint(UiPainter painter, Rect area, Color tint)
    {
        float scale = painter.Scale;
        float lip = MathF.Round(LipHeight * scale);
        var face = Rect.Between(area.Min + new Vector2(0f, lip), area.Max);
        int radius = (int)MathF.Max(1f, MathF.Min(MathF.Round(Radius * scale), MathF.Min(face.Width, face.Height) / 2f));

        // Whatever the face hides is left out, as filling pixels is what costs a software renderer most.
        bool seeThrough = Fill.A < 1f;
        if (Shadow.A > 0f && painter.Glint is null)
        {
            int blur = (int)MathF.Max(1f, ShadowBlur * scale);
            var cast = area.Grown(blur) with { Y = area.Y - blur - MathF.Round(ShadowDrop * scale) };
            var shadow = Shadow with { A = Shadow.A * tint.A };
            Slice(painter, painter.Atlas.Corner(radius, 0f, blur), cast, shadow, shadow, seeThrough || radius < ShadowDrop * scale + lip);
        }

        var solid = painter.Atlas.Corner(radius, 0f, 0);
        if (lip > 0f && painter.Glint is null)
            Slice(painter, solid, area with { Height = MathF.Min(face.Height, radius * 2f + lip) }, Lip * tint, Lip * tint, true);
        if (Fill.A > 0f || FillBottom is not null)
            Slice(painter, solid, face, (FillBottom ?? Fill) * tint, Fill * tint, true);
        if (OutlineWidth > 0f)
        {
            float rim = MathF.Max(1f, MathF.Round(OutlineWidth * scale));
            Slice(painter, painter.Atlas.Corner(Math.Max(radius, (int)rim + 1), rim, 0), face, Outline * tint, Outline * tint, false);
        }
    }

    /// <summary>Nine quads from one corner: mirrored into the others, and its inner edges stretched between them.</summary>
    private static void Slice(UiPainter painter, in AtlasRegion corner, Rect area, Color bottom, Color top, bool withMiddle)
    {
        var side = Vector2.Min(corner.Extent.Size, area.Size / 2f);
        var (outer, inner) = (corner.UvMin, corner.UvMax);
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + side, area.Max - side, area.Max];
        ReadOnlySpan<Vector2> uvs = [outer, inner, inner, outer];
        for (int row = 0; row < 3; row++)
        {
            var lower = bottom.LerpTo(top, (stops[row].Y - area.Y) / area.Height);
            var upper = bottom.LerpTo(top, (stops[row + 1].Y - area.Y) / area.Height);
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !withMiddle)
                    continue;

                var cell = Rect.Between(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
                painter.Quad(corner.Sheet, cell, new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y), lower, upper);
            }
        }
    }
}
