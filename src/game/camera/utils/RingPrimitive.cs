/*
 * Builds the ring as a scene object whose mesh is computed here. Create adds the MeshView before
 * it calls Generate, which requires one and replaces its mesh, so Generate can also reshape an
 * existing ring. GenerateGeometry does the arithmetic and works on any mesh builder.
 */
namespace Game.Character.Utils;

/// <summary>A flat elliptical ring, by which a developer sees a camera's dead zone. Radius A lies along x and B along z.</summary>
public static class RingPrimitive
{
    private const int Limit = 100;

    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var ring = new SceneObject("DebugRing") { LocalAngles = new Vector3(180f, 0f, 0f) };
        ring.Add(new MeshView { Material = new Material { Color = color, IsTwoSided = true }, CastsShadow = false });
        Generate(ring, radiusA, radiusB, thickness, segments);
        return ring;
    }

    public static void Generate(SceneObject ring, float radiusA, float radiusB, float thickness, int segments) =>
        ring.Require<MeshView>().Mesh = new Mesh(mesh => GenerateGeometry(mesh, radiusA, radiusB, thickness, segments));

    public static void GenerateGeometry(MeshBuilder mesh, float radiusA, float radiusB, float thickness, int segments)
    {
        Vector2 outer = Vector2.Clamp(new Vector2(radiusA, radiusB), Vector2.Zero, new Vector2(Limit));
        // The same thickness comes off both radii: 4 and 2 with a thickness of 0.5 leave 3.5 and
        // 1.5.
        Vector2 inner = outer - new Vector2(Maths.Clamp(thickness, 0f, Limit));
        segments = Maths.Clamp(segments, 3, Limit);

        int first = mesh.VertexCount;
        for (int i = 0; i < segments; i++)
        {
            var direction = new Vector2(Maths.Sin(360f * i / segments), Maths.Cos(360f * i / segments));
            int here = mesh.AddVertex((outer * direction).AtHeight(0f), Vector3.Up);
            mesh.AddVertex((inner * direction).AtHeight(0f), Vector3.Up);

            // Vertices come in pairs, outer then inner, hence the doubling. The remainder closes
            // the ring: with 4 segments, i = 3 leads back to first.
            int next = first + (i + 1) % segments * 2;
            mesh.AddTriangle(here, next, here + 1);
            mesh.AddTriangle(here + 1, next, next + 1);
        }
    }
}
