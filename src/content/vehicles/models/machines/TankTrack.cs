namespace Breakwater.Content;

/// <summary>One side of a tank's running gear.</summary>
public sealed class TankTrack
{
    /// <summary>How far to advance the belt's texture along u for each degree that the road wheels roll forward.</summary>
    public const float ScrollPerDegree = WheelRadius * Maths.DegreesToRadians / LinkLength;

    private const float Offset = 1.32f;
    private const float Width = 0.6f;
    private const float WheelRadius = 0.46f;
    private const float Thickness = 0.07f;
    private const float LinkLength = 0.3f;
    private const float GearRadius = 0.3f;
    private const float GearHeight = 0.82f;
    private const float GearReach = 2.5f;

    /// <summary>The bone after those of the road wheels, which stays with the hull.</summary>
    private const int Still = 4;

    private static readonly float[] Axles = [1.59f, 0.53f, -0.53f, -1.59f];

    /// <summary>The belt's course from the front, along the ground and back over the top, with the bone that each point follows.</summary>
    private static readonly (float Z, float Y, int Bone)[] Course =
    [
        (1.85f, 0.04f, 0), .. Axles.Select((z, i) => (z, 0f, i)), (-1.85f, 0.04f, 3), (-2.74f, 0.54f, Still),
        (-2.88f, 0.85f, Still), (-2.7f, 1.14f, Still),
        (-2.45f, 1.19f, Still), (2.45f, 1.19f, Still), (2.7f, 1.14f, Still), (2.88f, 0.85f, Still), (2.74f, 0.54f, Still),
        (1.85f, 0.04f, 0),
    ];

    private static readonly Texture Links = new(32, 16, canvas =>
    {
        canvas.Fill(Color.Hex(0x1C1D20));
        canvas.Box(3, 0, 22, 16, Color.Hex(0x4A4C52));
        canvas.Box(10, 2, 8, 12, Color.Hex(0x74777E));
    })
    { Repeats = true };

    private readonly Mesh belt;

    internal TankTrack(string name, float side)
    {
        float x = Offset * side;
        var wheel = new Shape(d => d.Both(() => DrawWheel(d, WheelRadius - Thickness + 0.01f)));
        var gear = new Shape(DrawGear);
        Wheel RoadWheel(float z, int index) =>
            new(new Part($"Wheel{name}{index}", new(x, WheelRadius, z), wheel), WheelRadius, Width, Steers: false);
        Wheels = [.. Axles.Select(RoadWheel)];
        Gears = [new($"Idler{name}", new(x, GearHeight, GearReach), gear), new($"Sprocket{name}", new(x, GearHeight, -GearReach), gear)];
        Bones = [.. Axles.Select((z, i) => new Part($"TrackBone{name}{i}", new Vector3(x, 0f, z)))];
        Belt = new Part($"Track{name}", Vector3.Zero);
        belt = new Mesh(builder => BuildBelt(builder, x));
    }

    /// <summary>The road wheels, from the front. Their radius includes the belt under them.</summary>
    public IReadOnlyList<Wheel> Wheels { get; }

    /// <summary>The raised wheels at each end, which only turn.</summary>
    public IReadOnlyList<Part> Gears { get; }

    /// <summary>One under each road wheel, resting on the ground; the belt follows them.</summary>
    public IReadOnlyList<Part> Bones { get; }

    /// <summary>Its object has the belt's view, whose texture runs along u, one link to a repeat.</summary>
    public Part Belt { get; }

    internal IEnumerable<Part> Parts => [.. Wheels.Select(wheel => wheel.Part), .. Gears, .. Bones, Belt];

    internal void AddBelt(BuiltModel built)
    {
        SkinnedView view = built[Belt].Add(new SkinnedView { Mesh = belt, Reach = 5f, Material = Material.Lit(Color.White, Links) });
        view.Bind([.. Bones.Select(bone => built[bone]), built[Belt]]);
    }

    private static void DrawWheel(Draft d, float radius)
    {
        d.Lathe(Swatch.Rubber, default, Vector3.Right, 12, (0f, radius), (0.22f, radius), (0.22f, 0f));
        d.Lathe(Swatch.Olive, default, Vector3.Right, 6, (0.22f, radius * 0.82f), (0.25f, radius * 0.7f), (0.25f, 0f));
        d.Disc(Swatch.Gunmetal, new(0.26f, 0f, 0f), Vector3.Right, radius * 0.3f, 5);
    }

    private static void DrawGear(Draft d)
    {
        d.Rod(Swatch.Gunmetal, new(-0.24f, 0f, 0f), new(0.24f, 0f, 0f), GearRadius * 0.75f);
        d.Around(Vector3.Right, 4, () => d.Box(Swatch.Steel, default, new(0.52f, GearRadius * 2f, 0.09f)));
    }

    private static void BuildBelt(MeshBuilder builder, float x)
    {
        float travelled = 0f;
        for (int i = 0; i + 1 < Course.Length; i++)
        {
            Vector3[] near = Section(i, x);
            Vector3[] far = Section(i + 1, x);
            float length = near[0].DistanceTo(far[0]) / LinkLength;
            for (int edge = 0; edge < near.Length; edge++)
            {
                int next = (edge + 1) % near.Length;
                Vector3 normal = Vector3.Cross(far[edge] - near[edge], near[next] - near[edge]).Normalized;
                int Corner(Vector3 point, int step, float v) =>
                    builder.AddVertex(point, normal, new(-travelled - length * step, v), BoneWeights.Rigid(Course[i + step].Bone));
                (int a, int b) = (Corner(near[edge], 0, 0f), Corner(far[edge], 1, 0f));
                (int c, int d) = (Corner(far[next], 1, 1f), Corner(near[next], 0, 1f));
                builder.AddTriangle(a, b, c);
                builder.AddTriangle(a, c, d);
            }

            travelled += length;
        }
    }

    private static Vector3[] Section(int index, float x)
    {
        var outer = new Vector3(x, Course[index].Y, Course[index].Z);
        Vector3 inner = outer.MovedTowards(new Vector3(x, 0.7f, Maths.Clamp(outer.Z, -2.3f, 2.3f)), Thickness);
        var half = new Vector3(Width / 2f, 0f, 0f);
        return [outer - half, outer + half, inner + half, inner - half];
    }
}
