namespace Breakwater.Content;

/// <summary>
/// People who are always found at the same place. They attack any stranger, so they stand only where trouble is expected.
/// </summary>
internal static class GuardPosts
{
    private const float RespawnSeconds = 240f;

    /// <summary>Metres from a machine to its sentry, and between two brawlers.</summary>
    private const float SentryDistance = 7f;
    private const float Huddle = 1.6f;

    public static void Build()
    {
        var root = new SceneObject("GuardPosts");
        foreach (Place bay in CitySites.MilitaryBays)
            AddPost(root, Faction.Military, bay.Moved(right: -SentryDistance), isGuard: true);

        foreach (Bounds zone in CitySites.DangerZones)
        {
            var corner = new Place(CityPlan.Instance.Sidewalks.Nearest(zone.Center).Position);
            AddPost(root, Faction.Gang, corner, isGuard: false);
            AddPost(root, Faction.Gang, corner.Moved(ahead: Huddle).Turned(180f), isGuard: false);
        }
    }

    private static void AddPost(SceneObject root, Faction faction, Place place, bool isGuard)
    {
        IReadOnlyList<SceneObject> members = NpcTemplates.Of(faction);
        place.Mark($"{faction}Post", root).Add(new ObjectRespawner
        {
            ObjectPrefab = members[root.Children.Count % members.Count],
            ObjectType = RespawnedObjectType.Entity,
            RespawnTime = RespawnSeconds,
            SpawnGuardNpc = isGuard,
            SpawnManiacNpc = !isGuard,
        });
    }
}
