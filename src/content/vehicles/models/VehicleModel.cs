namespace Breakwater.Content;

/// <summary>
/// How a vehicle looks and measures. Every point is in the model's space: metres, origin on the ground under its middle, facing +z.
/// Reading a model makes no mesh.
/// </summary>
public abstract class VehicleModel(VehicleList id, string name, VehicleType type) : IShared
{
    /// <summary>Room between the hull and someone standing beside it.</summary>
    private const float StandingRoom = 0.55f;

    /// <summary>Height of the centre of mass of what stands on feet or skids, low enough that it does not topple.</summary>
    private const float LowCenter = 0.6f;

    private Part? wreck;

    public VehicleList Id => id;

    /// <summary>What the shop and the message log call it.</summary>
    public string Name => name;

    public VehicleType Type => type;

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>Kilometres an hour.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>The colours it comes in; the first is the showroom's.</summary>
    public required IReadOnlyList<Color> Paints { get; init; }

    /// <summary>The whole vehicle at rest. <see cref="Build"/> makes these.</summary>
    public IReadOnlyList<Part> Parts { get; protected init; } = [];

    /// <summary>Front axle first, left before right.</summary>
    public IReadOnlyList<Wheel> Wheels { get; protected init; } = [];

    /// <summary>Boxes to collide with, the main body first. Those of a wheeled vehicle stay clear of the ground.</summary>
    public IReadOnlyList<Bounds> Hull { get; protected init; } = [];

    public Seat Seat { get; protected init; }

    /// <summary>How it sits on the road, to be fitted to its <see cref="Outline"/> and <see cref="Hubs"/>; none without wheels.</summary>
    public virtual Chassis? Chassis => null;

    public Vector3[] Hubs => [.. Wheels.Select(wheel => wheel.Center)];

    public Vector3 CenterOfMass => new(0f, Chassis?.CenterHeight ?? LowCenter, Hubs.DefaultIfEmpty().Average(hub => hub.Z));

    /// <summary>Where a damaged engine smokes.</summary>
    public Vector3 SmokePoint { get; protected init; }

    public Vector3 Exhaust { get; protected init; }

    /// <summary>The box around the hull, down to the ground.</summary>
    public Bounds Outline => Hull.Aggregate(new Bounds(Vector3.Zero, Vector3.Zero), (all, box) => all.Including(box));

    /// <summary>Where the driver stands to get in, on the left. Mirror x for the other side.</summary>
    public Vector3 EntryPoint => new(Outline.Min.X - StandingRoom, 0f, Seat.Hips.Z);

    /// <summary>Where the quest arrow hovers clear of roof and rider.</summary>
    public virtual Vector3 ArrowPoint => new(0f, MathF.Max(Outline.Max.Y, Seat.Hips.Y + 0.9f) + 0.8f, 0f);

    /// <summary>The burnt-out body in one piece, without the wheels: see <see cref="Wheel.Burnt"/>.</summary>
    public Part Wreck => LazyInitializer.EnsureInitialized(ref wreck, () => Wrecks.Of("Wreck", WreckParts));

    protected virtual IEnumerable<Part> WreckParts => Parts.Except(Wheels.Select(wheel => wheel.Part));

    /// <summary>Its picture for the shop, seen from the front quarter.</summary>
    public ModelPicture Picture(int width = 384, int height = 256) =>
        new(() => Template.Of($"{Id}Picture", root => Build(root)), width, height);

    /// <summary>Makes the vehicle's objects under <paramref name="parent"/>, in the showroom's paint unless another is given.</summary>
    public virtual BuiltModel Build(SceneObject parent, Color? paint = null) => new(parent, Parts, paint ?? Paints[0]);
}
