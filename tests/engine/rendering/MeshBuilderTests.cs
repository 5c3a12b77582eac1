/*
 * Builds solids from code and compares each with a volume worked out by formula, then checks the
 * builder's scoped state and a texture's trip through PNG. Names hands only the keys of Solids to
 * the theory, which looks the recipe up again, so each shape is reported as its own case.
 */
namespace Breakwater.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without its 1 by 1 upper right corner: area 3, with an inward corner at (1,
    /// 1) that a simple fan of triangles could get wrong.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    private static readonly Vector3 Far = new(40f, -7f, 12f);

    /// <summary>
    /// Volumes follow from the arguments: the beam is 5 long (3, 4, 0) by 1 by 2, so 10, and the
    /// roof is half of a 2 by 1 by 3 box, so 3. The mirrored entries count the source and its
    /// reflection, hence 2 × 3 and 2 × 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Far, new(1, 2, 3)), 6f),
        ["bevelled box"] = (b => b.Box(Far, new(1, 2, 3), bevel: 0.03f), 6f),
        ["roof"] = (b => b.Taper(Far, new(2, 1, 3), new(0, 1)), 3f),
        ["beam"] = (b => b.Beam(Far, Far + new Vector3(3, 4, 0), 1f, 2f), 10f),
        ["cylinder, downwards"] = (b => b.Cylinder(Far, Far - Vector3.UnitY, 1f, sides: 64), MathF.PI),
        ["cone"] = (b => b.Smooth().Cone(Far, Far + Vector3.UnitX * 3f, 1f, sides: 64), MathF.PI),
        ["ellipsoid"] = (b => b.Smooth().Sphere(Far, new Vector3(1, 3, 1), sides: 64), 4f * MathF.PI),
        ["torus"] = (b => b.Torus(Far, Vector3.UnitZ, 2f, 0.5f, 64, 64), MathF.PI * MathF.PI),
        ["tube"] = (b => b.Tube([Vector3.Zero, Vector3.UnitY, Vector3.UnitY * 2f], 1f, sides: 64), 2f * MathF.PI),
        ["concave plan"] = (b => b.Extrude(Ell, 0f, 2f), 6f),
        ["concave plan, reversed"] = (b => b.ExtrudeX([.. Ell.Reverse()], 1f, -1f, bevel: 0.02f), 6f),
        ["mirrored"] = (b => b.Mirror(b => b.Place(Vector3.UnitX * 5f, new(10, 20, 30), b => b.ExtrudeZ(Ell, 0f, 1f))), 6f),
        ["mirrored copy"] = (b => b.MirrorZ(b => b.Add(Mesh.Cube)), 2f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = new Mesh(Solids[name].Build);
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle forms a tetrahedron with a point one unit outside the lowest corner of
            // the bounds, and a sixth of this product is its signed volume. The sum is the solid's
            // volume only if the surface is closed and wound outwards; a missing or flipped face
            // shifts it.
            volume += Vector3.Dot(corners[0].Position - mesh.Bounds.Min + Vector3.One, area) / 6f;
            // 0.7 is about the cosine of 45 degrees, so smoothed normals may lean away from the
            // flat face but not point inwards.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area.Normalized) > 0.7f));
        }

        // The range leaves room for bevels and for round shapes made of flat sides; a 64-sided
        // polygon covers about 0.998 of its circle.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void ScopesRestorePaintAndPlacementAndUnboundCornersFollowTheFirstBone()
    {
        var builder = new MeshBuilder().Paint(Color.Red);
        // A yaw of 90 degrees turns +Z into +X, and the offset of 1 then puts the vertex at (2, 0,
        // 0). Leaving the scope drops the blue paint as well as the placement.
        using (builder.At(Vector3.UnitX, yaw: 90f))
            builder.Paint(Color.Blue).AddVertex(Vector3.UnitZ, Vector3.UnitZ);
        // Bone is first called here, after one vertex already exists, so that earlier vertex has
        // to be given weights too and gets bone 0.
        builder.Bone(3).AddVertex(Vector3.UnitZ, Vector3.UnitZ);
        var data = builder.ToData();

        Assert.True(data.Vertices[0].Position.DistanceTo(new Vector3(2, 0, 0)) < 1e-5f);
        Assert.Equal((Vector3.UnitZ, Color.Red), (data.Vertices[1].Position, data.Vertices[1].Color.ToColor()));
        Assert.Equal([BoneWeights.Rigid(0), BoneWeights.Rigid(3)], data.Weights!);
    }

    [Fact]
    public void TexturesSurviveAPngFileAndRubbishIsRefused()
    {
        var png = new Texture(4, 4, canvas => canvas.Box(0, 0, 4, 2, Color.Red)).ToPng();
        var read = Texture.Decode(png)!;

        // Only rows 0 and 1 were painted, so a picture read back upside down would fail.
        Assert.Equal((Color.Red, Color.Clear), (read.PixelAt(1, 0), read.PixelAt(1, 3)));
        // The PNG signature and header chunk take 33 bytes, so 50 keeps a valid start and breaks
        // off later.
        Assert.Null(Texture.Decode(png.AsSpan(0, 50)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }
}
