namespace Game.GlobalComponent;

/// <summary>Switches the city's props, respawn points, traffic lights and effect areas on and off with the sectors they stand in.</summary>
public sealed class StashManager : Component
{
    /// <summary>The object under which the city's props lie.</summary>
    public SceneObject RootCity = null!;

    /// <summary>Sorted into sectors at the start, and then dropped. All must stand inside the grid.</summary>
    public SceneObject[] ObjectsToManage = [];

    private readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    public static StashManager? Instance => Service<StashManager>.Find();

    public void SectorsToUnstash(int[] sectors) => ToggleSectorsObjects(sectors, on: true);

    public void SectorsToStash(int[] sectors) => ToggleSectorsObjects(sectors, on: false);

    public void ToggleSectorsObjects(int[] sectors, bool on)
    {
        foreach (int sector in sectors)
        {
            foreach (SceneObject managed in objectsMap.GetValueOrDefault(sector) ?? [])
                managed.IfAlive()?.Active = on;
        }
    }

    /// <summary>Adds everything in the scene that should live by its sector to <see cref="ObjectsToManage"/>.</summary>
    public void UpdateObjects()
    {
        List<Component> found = [.. RootCity.GetAllBelow<PseudoDynamicObject>()];
        int props = found.Count;
        found.AddRange([.. Scenes.FindAll<ObjectRespawner>(), .. Scenes.FindAll<TrafficLight>(), .. Scenes.FindAll<EffectArea>()]);

        // The garage delivers to the player, wherever he is.
        found.RemoveAll(component => component is ControlableObjectRespawner);

        SceneObject[] kept = [.. ObjectsToManage.Where(managed => managed.IsAlive())];
        ObjectsToManage = [.. kept.Union(found.Select(component => component.Object))];
        int total = ObjectsToManage.Length;
        Log.Info($"Added {total - kept.Length}/{props} Managing objects found. \nManaging objects: {total}");
    }

    protected override void OnCreated() => Service<StashManager>.Offer(this);

    protected override void OnStarted()
    {
        SectorManager sectors = SectorManager.Instance;
        int[] active = sectors.GetAllActiveSectors();
        foreach (SceneObject managed in ObjectsToManage.Where(managed => managed.IsAlive()))
        {
            int sector = sectors.GetSector(managed.Position);
            objectsMap.TryAdd(sector, []);
            objectsMap[sector].Add(managed);
            managed.Active = active.Contains(sector);
        }

        sectors.AddOnActivateListener(SectorsToUnstash);
        sectors.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }
}
