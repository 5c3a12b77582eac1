/*
 * Merge gives each call its own mesher, so quarters can be merged in parallel without sharing
 * lists. It hands the mesher to a Mason as the sink for faces; Add sorts each face by piece and
 * material and appends it to that pair's growing lists. Once all structures are built, the lists
 * become meshes.
 */
namespace Breakwater.Content;

/// <summary>Merges the faces of a quarter's structures into one mesh for each piece and material.</summary>
internal sealed class QuarterMesher : IFaceSink
{
    private readonly Dictionary<(SceneryPiece Piece, Material Material), (List<Vertex> Vertices, List<int> Indices)> parts = [];
    private int sector;

    /// <summary>Returns meshes in the order of <see cref="SceneryPiece.All"/>.</summary>
    public static SceneryMeshes[] Merge(IEnumerable<Structure> structures)
    {
        var mesher = new QuarterMesher();
        var mason = new Mason(mesher);
        foreach (Structure structure in structures)
        {
            (int column, int row) = CityLevels.SectorAt(structure.Position);
            // Numbers the sector 0 to 3 within its quarter: column 5, row 3 gives 1 + 2 = 3. It
            // must be set before Build, since Add reads it for each face.
            mesher.sector = column % 2 + row % 2 * 2;
            mason.Build(structure);
        }

        var merged = mesher.parts.ToLookup(
            part => part.Key.Piece, part => (new Mesh(new MeshData([.. part.Value.Vertices], [.. part.Value.Indices])), part.Key.Material));
        // A piece without faces still gets an entry, with no parts, because CityMeshes.Of finds
        // meshes by the piece's index in All.
        return Array.ConvertAll(SceneryPiece.All, piece => new SceneryMeshes([.. merged[piece]]));
    }

    public void Add(Sight sight, Coating coating, Vector3 normal, ReadOnlySpan<FaceCorner> corners)
    {
        // The first corner alone places the whole face, so corners must not be empty.
        var key = (SceneryPiece.Of(StratumOf(sight, coating, normal, corners[0].Position), sector), CityMaterials.Of(coating));
        if (!parts.TryGetValue(key, out var part))
            parts[key] = part = ([], []);

        int first = part.Vertices.Count;
        Finish finish = CityMaterials.FinishOf(coating);
        foreach (FaceCorner corner in corners)
            part.Vertices.Add(new Vertex(corner.Position, normal, UvOf(corner, coating), corner.Color, finish));
        // Fans out from the first corner, so four corners give triangles 0-1-2 and 0-2-3, offset
        // by the vertices already merged.
        for (int i = 2; i < corners.Length; i++)
            part.Indices.AddRange(first, first + i - 1, first + i);
    }

    private static Stratum StratumOf(Sight sight, Coating coating, Vector3 normal, Vector3 corner)
    {
        bool isGround = normal.Y > 0.7f && corner.Y < CityLevels.Pavement + 0.15f;
        // Coating is tested before sight, so paving seen only from near still joins the ground.
        return (coating, sight) switch
        {
            (Coating.Wash, _) => Stratum.Shade,
            (Coating.Lamplight, _) => Stratum.Lamplight,

            // Textured faces are few, and are kept out of the strata that are merged by sector, where each would cost a draw call.
            (Coating.Sign or Coating.Thin, _) => Stratum.Signs,
            (Coating.Facade or Coating.CurtainWall, _) => Stratum.Buildings,
            (Coating.Paving or Coating.Grain, _) => Stratum.Ground,
            (_, Sight.Near) => Stratum.Details,
            (_, Sight.Middle) => isGround ? Stratum.Markings : Stratum.Fittings,
            _ => isGround ? Stratum.Ground : Stratum.Buildings,
        };
    }

    /// <summary>
    /// Paving and grain are mapped by world position, so their pattern runs on unbroken from face
    /// to face.
    /// </summary>
    private static Vector2 UvOf(FaceCorner corner, Coating coating) => coating switch
    {
        Coating.Paving => corner.Position.XZ / CityMaterials.PavingTile,
        Coating.Grain => corner.Position.XZ / CityMaterials.GrainTile,
        Coating.Thin => SignSheet.Blank,
        _ => corner.Uv,
    };
}
