namespace Game.Vehicle;

/// <summary>Replaces placeholders by sets of traffic lights, each in the opposite phase to the one before.</summary>
public sealed class TrafficLightsGenerator : Component
{
    public const string TrafficLightsGameObjectName = "Traffic Lights";

    public SceneObject? VehicleNodesContainer;

    /// <summary>The name of the placeholders, and of the child of a set that takes a placeholder's pose.</summary>
    public string WorkpieceName = "";
    public SceneObject ConfigurateWorkpiecePrefab = null!;

    public SceneObject trafficLightsContainer { get; private set; } = null!;

    public void GenerateTrafficLightsPacks()
    {
        if (VehicleNodesContainer is null)
            throw new InvalidOperationException("Vehicle nodes container not found!");
        InitTrafficLightsContainer();
    }

    public void InitTrafficLightsContainer()
    {
        trafficLightsContainer = Named(TrafficLightsGameObjectName).FirstOrDefault() ?? new SceneObject(TrafficLightsGameObjectName);
        foreach (SceneObject old in trafficLightsContainer.Children.ToArray())
            old.DestroyNow();
    }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        InitTrafficLightsContainer();
        SpawnTrafficLightsWorkpieces();
    }

    public void SpawnTrafficLightsWorkpieces()
    {
        SceneObject anchor = ConfigurateWorkpiecePrefab.Find(WorkpieceName)!;
        TrafficLight pattern = ConfigurateWorkpiecePrefab.Require<TrafficLight>();
        foreach ((int index, SceneObject workpiece) in Named(WorkpieceName).Index().ToArray())
        {
            // Set on the template, because a copy in a running scene picks its phase as soon as it exists.
            pattern.RedFirst = index % 2 == 1;
            Quaternion rotation = workpiece.Rotation * anchor.LocalRotation.Inverted;
            ConfigurateWorkpiecePrefab.Clone(workpiece.Position - rotation * anchor.LocalPosition, rotation, trafficLightsContainer);
            workpiece.Active = false;
        }
    }

    public void ClearTrafficLightsLinks()
    {
        foreach (TrafficLight.LightObjects phase in Scenes.FindAll<TrafficLight>(includeInactive: true)
            .SelectMany(light => light.LightAndObjects))
            phase.Objects.RemoveAll(shown => !shown.IsAlive());
    }

    private static IEnumerable<SceneObject> Named(string name) =>
        Scenes.Roots().SelectMany(root => root.Tree()).Where(found => found.Name == name && found.Active);
}
