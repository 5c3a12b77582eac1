namespace Breakwater.Content;

/// <summary>The city as scene objects: scenery, colliders, sea, sky, navigation and street furniture.</summary>
public sealed class City : Component
{
    public const string BoosterTag = "Booster";

    private static readonly Lazy<(int Layer, CollisionMesh Mesh)[]> Surfaces = new(CookSurfaces);

    public Atmosphere Atmosphere = null!;
    public SunLight Sun = null!;

    /// <summary>Benches, bins and the like: solid, and knocked loose by a hard blow.</summary>
    public List<SceneObject> Props = [];

    /// <summary>Lamps and road signs: triggers tagged "fall", for vehicles to fell.</summary>
    public List<SceneObject> Poles = [];

    /// <summary>Unlit, until something switches their lamps.</summary>
    public List<TrafficSignal> Signals = [];

    public static Sky DaySky { get; } = Sky.Day;
    public static Sky NightSky { get; } = Sky.Night;

    /// <summary>Builds the city by day in the current scene.</summary>
    public static City Build()
    {
        var root = new SceneObject("City");
        City city = root.Add(new City());
        city.Atmosphere = root.Add(new Atmosphere { Sky = DaySky, FogStart = 120f });
        city.Sun = root.AddChild("Sun").Add(new SunLight());
        root.Add(new NavSurface { Mesh = CityNavigation.Mesh });
        AddScenery(root.AddChild("Scenery"));
        AddSolids(root.AddChild("Solids"));
        AddSea(root);
        AddBoosters(root);
        city.AddFurniture(root.AddChild("Furniture"));
        return city;
    }

    /// <summary>Adds the colliders of the fixed city under an object, which may be moved to stand them elsewhere.</summary>
    public static void AddSolids(SceneObject parent)
    {
        foreach (CityBox box in CityPlan.Instance.Survey.Boxes)
        {
            var solid = new SceneObject("Solid", parent) { Layer = box.Layer };
            solid.SetLocalPose(box.Center, box.Rotation);
            solid.Add(new BoxCollider { Size = box.Size });
        }

        foreach ((int layer, CollisionMesh mesh) in Surfaces.Value)
            new SceneObject("Surface", parent) { Layer = layer }.Add(new MeshCollider { Mesh = mesh });
    }

    private static (int, CollisionMesh)[] CookSurfaces() =>
    [
        .. from face in CityPlan.Instance.Survey.Faces
           where face.Corners.Length >= 3
           group face.Corners by (face.Layer, Vector2.Round(face.Corners[0].XZ / CityLevels.SectorSize)) into near
           select (near.Key.Layer, new CollisionMesh(near.SelectMany(Fan))),
    ];

    private static IEnumerable<Vector3> Fan(Vector3[] corners) =>
        Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { corners[0], corners[i - 1], corners[i] });

    private static void AddScenery(SceneObject parent)
    {
        for (int sector = 0; sector < CityMeshes.SectorCount; sector++)
        {
            SceneObject holder = parent.AddChild("Sector");
            foreach (Stratum stratum in Enum.GetValues<Stratum>())
                holder.Add(new SectorView(sector, stratum));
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
        foreach (PropSite site in CitySites.Props)
            (PropModel.Of(site.Kind).IsPole ? Poles : Props).Add(StreetFurniture.Stand(site.Kind, site.Place, parent));
        Signals.AddRange(CitySites.TrafficLights.Select(site => StreetFurniture.Signal(site, parent)));
    }
}
