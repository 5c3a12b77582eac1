namespace Breakwater.Content;

/// <summary>
/// A test field that no menu leads to. Lanes run along +z from their starting points, each to one kind of trouble; all of the field
/// south of the starts, and east of the lanes, is open and level at height 0.
/// </summary>
public static class ProvingGround
{
    public const float KerbHeight = 0.15f;
    public const float JumpHeight = 6f;
    public const float SlopeAngle = 20f;
    public const float StairRise = 0.18f;
    public const int StairCount = 12;
    public const float WaterLevel = -0.5f;

    /// <summary>Metres from the start of each lane to its obstacle.</summary>
    public const float RunUp = 20f;

    public static readonly Vector3 OpenField = new(150f, 0f, 0f);
    public static readonly Vector3 KerbLane = new(-20f, 0f, 0f);
    public static readonly Vector3 StairsLane = new(-40f, 0f, 0f);
    public static readonly Vector3 WallLane = new(-60f, 0f, 0f);
    public static readonly Vector3 SlopeLane = new(-80f, 0f, 0f);
    public static readonly Vector3 JumpLane = new(-100f, 0f, 0f);

    /// <summary>The middle of a pool beyond the western edge, at the surface.</summary>
    public static readonly Vector3 Pool = new(-140f, WaterLevel, 0f);

    private const float LaneWidth = 14f;
    private const float TileSize = 40f;

    private static readonly Material Concrete = Material.Lit(Color.Hex(0xC9C4B8));
    private static readonly Material Brick = Material.Lit(Color.Hex(0xC9714F));

    /// <summary>Chequers of two metres, against which motion can be judged.</summary>
    private static readonly Mesh Tile = new(builder =>
    {
        const int Squares = (int)TileSize / 2;
        for (var index = 0; index < Squares * Squares; index++)
        {
            var (row, column) = Math.DivRem(index, Squares);
            builder.Paint(Color.Hex((row + column) % 2 == 0 ? 0x7D858C : 0x8A9299))
                .Panel(new Vector3(row * 2f + 1f - Squares, 0f, column * 2f + 1f - Squares), new Vector2(2f), Vector3.Up);
        }
    });

    /// <summary>Builds the field in the current scene, under the game's layer rules.</summary>
    public static SceneObject Build()
    {
        CollisionMatrix.Install();
        var field = new SceneObject("Proving ground") { Layer = Layer.Terrain };
        AddGround(field);
        AddBlock(field, "Pavement", KerbLane + new Vector3(0f, KerbHeight / 2f, RunUp + 30f), new Vector3(LaneWidth, KerbHeight, 60f));
        AddStairs(field);
        AddBlock(field, "Wall", WallLane + new Vector3(0f, 5f, RunUp + 0.1f), new Vector3(LaneWidth, 10f, 0.2f), Brick).Layer =
            Layer.SimpleStaticObject;
        AddRamp(field, "Slope", SlopeLane, SlopeAngle, height: 12f);
        AddRamp(field, "Jump", JumpLane, degrees: 12f, JumpHeight);
        AddPool(field);
        return field;
    }

    /// <summary>The point on the slope that lies some metres up from its foot.</summary>
    public static Vector3 OnSlope(float metres) =>
        SlopeLane + Vector3.Forward * RunUp + SlopeRotation(SlopeAngle) * Vector3.Forward * metres;

    private static Quaternion SlopeRotation(float degrees) => Quaternion.FromAngles(-degrees, 0f, 0f);

    // Laid in slabs, so that everything that crosses the field also crosses seams.
    private static void AddGround(SceneObject field)
    {
        for (var x = -100f; x < 340f; x += TileSize)
        {
            for (var z = -220f; z < 420f; z += TileSize)
            {
                var slab = field.AddChild("Ground", new Vector3(x, 0f, z));
                slab.Add(new BoxCollider { Center = Vector3.Down * 2.5f, Size = new Vector3(TileSize, 5f, TileSize) });
                slab.Add(new MeshView { Mesh = Tile, CastsShadow = false });
            }
        }
    }

    private static void AddStairs(SceneObject field)
    {
        const float Tread = 0.32f, Landing = 10f;
        for (var step = 0; step < StairCount; step++)
        {
            var depth = (StairCount - step) * Tread + Landing;
            var center = StairsLane + new Vector3(0f, (step + 0.5f) * StairRise, RunUp + step * Tread + depth / 2f);
            AddBlock(field, "Stair", center, new Vector3(LaneWidth, StairRise, depth));
        }
    }

    private static void AddRamp(SceneObject field, string name, Vector3 lane, float degrees, float height)
    {
        var (half, length) = (LaneWidth / 2f, height * Maths.Cos(degrees) / Maths.Sin(degrees));
        Vector2[] side = [new(0f, 0f), new(length, 0f), new(length, height)];
        var corners = side.SelectMany(point => new[] { new Vector3(-half, point.Y, point.X), new Vector3(half, point.Y, point.X) });
        var ramp = field.AddChild(name, lane + Vector3.Forward * RunUp);
        ramp.Add(new MeshCollider { Mesh = CollisionMesh.Convex(corners) });
        ramp.Add(new MeshView { Mesh = new Mesh(builder => builder.ExtrudeX(side, -half, half)), Material = Concrete });
    }

    private static void AddPool(SceneObject field)
    {
        const float Depth = 4f;
        AddBlock(field, "Pool floor", Pool + Vector3.Down * (Depth + 0.5f), new Vector3(TileSize, 1f, TileSize));
        var water = new SceneObject("Water", field) { Layer = Layer.Water, LocalPosition = Pool, LocalScale = new(TileSize, 1f, TileSize) };
        water.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * (Depth / 2f), Size = new Vector3(1f, Depth, 1f) });
        water.Add(new MeshView { Mesh = Mesh.Floor, Material = Material.Glass(Color.Hex(0x2E9CCA, 0.7f)), CastsShadow = false });
    }

    private static SceneObject AddBlock(SceneObject field, string name, Vector3 center, Vector3 size, Material? material = null)
    {
        var block = new SceneObject(name, field) { LocalPosition = center, LocalScale = size };
        block.Add<BoxCollider>();
        block.Add(new MeshView { Mesh = Mesh.Cube, Material = material ?? Concrete });
        return block;
    }
}
