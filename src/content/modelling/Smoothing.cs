namespace Breakwater.Content;

/// <summary>Makes panels that were drawn face by face shine as one curved surface.</summary>
internal static class Smoothing
{
    private const float StepsPerMetre = 500f;

    /// <summary>Shares normals, and then corners, between faces that meet at less than <paramref name="creaseDegrees"/>.</summary>
    public static MeshData Weld(MeshData data, float creaseDegrees)
    {
        float crease = Maths.Cos(creaseDegrees);
        ILookup<Vector3, Vector3> normals = data.Vertices.ToLookup(vertex => Snap(vertex.Position), vertex => vertex.Normal);
        Dictionary<Vertex, int> welded = [];
        int IndexOf(Vertex vertex)
        {
            Vector3 sum = normals[Snap(vertex.Position)]
                .Where(other => Vector3.Dot(other, vertex.Normal) >= crease)
                .Aggregate(Vector3.Zero, Vector3.Add);
            Vertex smooth = vertex with { Normal = sum.Normalized, Uv = default };
            welded.TryAdd(smooth, welded.Count);
            return welded[smooth];
        }

        int[] moved = [.. data.Vertices.Select(IndexOf)];
        Vertex[] vertices = [.. welded.OrderBy(pair => pair.Value).Select(pair => pair.Key)];
        return new MeshData(vertices, [.. data.Indices.Select(index => moved[index])]);
    }

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * StepsPerMetre);
}
