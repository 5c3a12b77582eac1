namespace Breakwater.Content;

/// <summary>The city as scene objects: scenery, colliders, sea, sky, navigation and street furniture.</summary>
public sealed class City : Component
{
    public const string BoosterTag = "Booster";

    private static readonly Lazy<(int Layer, bool IsThin, CollisionMesh Mesh)[]> Surfaces = new(CookSurfaces);

    public Atmosphere Atmosphere = null!;
    public SunLight Sun = null!;

    /// <summary>Benches, bins and the like: solid, and knocked loose by a hard blow.</summary>
    public List<SceneObject> Props = [];

    /// <summary>Lamps and road signs: triggers tagged "fall", for vehicles to fell.</summary>
    public List<SceneObject> Poles = [];

    /// <summary>Unlit, until something switches their lamps.</summary>
    public List<TrafficSignal> Signals = [];

    /// <summary>An afternoon sun over the west beach, with enough fill to keep the streets between towers bright.</summary>
    public static Sky DaySky { get; } = Sky.Day with
    {
        SunYaw = 62f,
        SunPitch = 48f,
        SkyLight = new Color(0.66f, 0.72f, 0.84f),
        GroundLight = new Color(0.72f, 0.68f, 0.66f),
        SunColor = new Color(0.45f, 0.37f, 0.21f),
    };

    public static Sky NightSky { get; } = Sky.Night with { SunYaw = DaySky.SunYaw };

    /// <summary>Builds the city by day in the current scene.</summary>
    public static City Build()
    {
        var root = new SceneObject("City");
        City city = root.Add(new City());
        city.Atmosphere = root.Add(new Atmosphere { Sky = DaySky, FogStart = 160f });
        city.Sun = root.AddChild("Sun").Add(new SunLight());
        root.Add(new NavSurface { Mesh = CityNavigation.Mesh });
        AddScenery(root.AddChild("Scenery"));
        AddSolids(root.AddChild("Solids"));
        AddSea(root);
        AddBoosters(root);
        city.AddFurniture(root.AddChild("Furniture"));
        return city;
    }

    /// <summary>
    /// Adds the colliders of the fixed city under an object, which may be moved to stand them elsewhere. The camera passes through
    /// those that hide little.
    /// </summary>
    public static void AddSolids(SceneObject parent)
    {
        foreach (CityBox box in CityPlan.Instance.Survey.Boxes)
        {
            var solid = new SceneObject("Solid", parent) { Layer = box.Layer };
            solid.SetLocalPose(box.Center, box.Rotation);
            solid.Add(new BoxCollider { Size = box.Size });
            if (box.LetsCameraPass)
                solid.Add<IgnoreCollision>();
        }

        foreach ((int layer, bool isThin, CollisionMesh mesh) in Surfaces.Value)
        {
            var surface = new SceneObject("Surface", parent) { Layer = layer };
            surface.Add(new MeshCollider { Mesh = mesh });
            if (isThin)
                surface.Add<IgnoreCollision>();
        }
    }

    private static (int, bool, CollisionMesh)[] CookSurfaces() =>
    [
        .. from face in CityPlan.Instance.Survey.Faces
           where face.Corners.Length >= 3
           group face.Corners by (face.Layer, face.IsThin, CityLevels.SectorAt(face.Corners[0].XZ)) into near
           select (near.Key.Layer, near.Key.IsThin, new CollisionMesh(near.SelectMany(Fan))),
    ];

    private static IEnumerable<Vector3> Fan(Vector3[] corners) =>
        Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { corners[0], corners[i - 1], corners[i] });

    /// <summary>Adds the look of the land, the buildings and the sea, with nothing solid behind it.</summary>
    public static void AddScenery(SceneObject parent)
    {
        for (int quarter = 0; quarter < CityMeshes.QuarterCount; quarter++)
        {
            SceneObject holder = parent.AddChild("Quarter");
            foreach (SceneryPiece piece in SceneryPiece.All)
                holder.Add(new SceneryView(quarter, piece));
        }

        SceneObject surface = parent.AddChild("Sea surface");
        foreach ((Mesh mesh, Bounds bounds) in SeaSurface.Tiles)
            surface.Add(new MeshView { Mesh = mesh, LocalBounds = bounds, Material = CityMaterials.Water, CastsShadow = false });
    }

    /// <summary>Sensors take the height of the water from its object, which therefore lies at the surface.</summary>
    private static void AddSea(SceneObject parent)
    {
        Bounds sea = CitySites.Sea;
        SceneObject water = parent.AddChild("Sea", sea.Center with { Y = sea.Max.Y });
        water.Layer = Layer.Water;
        water.Add(new BoxCollider { IsTrigger = true, Size = sea.Size, Center = Vector3.Down * sea.HalfSize.Y });
    }

    private static void AddBoosters(SceneObject parent)
    {
        foreach (Place place in CitySites.Boosters)
        {
            SceneObject pad = place.Mark(BoosterTag, parent);
            (pad.Tag, pad.Layer) = (BoosterTag, Layer.Zone);
            pad.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10f, 2f, 3f), Center = Vector3.Up });
        }
    }

    private void AddFurniture(SceneObject parent)
    {
        LampHalos halos = parent.Add(new LampHalos());
        foreach (PropSite site in CitySites.Props)
        {
            PropModel model = PropModel.Of(site.Kind);
            SceneObject prop = StreetFurniture.Stand(site.Kind, site.Place, parent);
            (model.IsPole ? Poles : Props).Add(prop);
            if (model.Bulb is { } bulb)
                halos.Lamps.Add((prop, bulb));
        }

        Signals.AddRange(CitySites.TrafficLights.Select(site => StreetFurniture.Signal(site, parent)));
    }
}
