/*
 * Adds the extra parts that two models need, chosen by the model's id; any other model passes
 * through unchanged. A police car gets a siren component that is handed its two beacons, two map
 * marks and a speaker, and the enemy transformer gets the prefab of its robot.
 */
namespace Breakwater.Content;

/// <summary>What some cars need in order to come after the player: a siren, or a robot to turn into.</summary>
internal static class TrafficFittings
{
    private const float MarkScale = MapIcons.Size * 0.7f;

    private static readonly Color Red = Color.Hex(0xFF3030);
    private static readonly Color Blue = Color.Hex(0x2F7BFF);

    public static void Add(SceneObject root, CarModel model, BuiltModel built)
    {
        // A police model must list at least two beacons, the red one first.
        if (model.Id == VehicleList.Police)
            AddSiren(root, built[model.Beacons[0]], built[model.Beacons[1]]);
        if (model.Id == VehicleModels.EnemyTransformer)
            root.Add(new CarTransformer { NPCRobotPrefab = NpcTemplates.Robot });
    }

    private static void AddSiren(SceneObject root, SceneObject red, SceneObject blue) => root.Add(new PoliceSiren
    {
        RedLight = Glowing(red, Red),
        BlueLight = Glowing(blue, Blue),
        RedMark = AddMark(root, "RedMark", Red),
        BlueMark = AddMark(root, "BlueMark", Blue),
        SirenAudioSource = ControllerTemplates.AddSpeaker(root, "Siren", volume: 0.45f, reach: 140f),
        SirenSound = VehicleSounds.Siren,
    });

    /// <summary>
    /// Returns the beacon rather than the light; the glow is its child and so goes wherever it
    /// goes.
    /// </summary>
    private static SceneObject Glowing(SceneObject beacon, Color color)
    {
        beacon.AddChild("Glow", Vector3.Up * 0.6f).Add(new PointLight { Color = color, Range = 7f });
        return beacon;
    }

    /// <summary>
    /// The object is made inactive before the mark is added, so the mark starts out hidden.
    /// </summary>
    private static SceneObject AddMark(SceneObject root, string name, Color color) =>
        new SceneObject(name, root) { Active = false }
            .Add(new MarkForMiniMap { IconImage = Icons.Marker(Icons.Star, color), IconScale = MarkScale }).Object;
}
