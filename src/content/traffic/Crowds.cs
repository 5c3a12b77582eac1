using static Breakwater.Content.Civilians;

namespace Breakwater.Content;

/// <summary>Who walks where: each district has its own people, and each faction is met on its turf.</summary>
public static class Crowds
{
    /// <summary>Seconds: the police walk every district often enough that a player meets an officer within about two minutes.</summary>
    public const float PatrolPeriod = 90f;

    // Percentages of a district's crowd.
    private const float PatrolShare = 4f;
    private const float RiderShare = 12f;

    /// <summary>Metres between a district's weight objects. Each reaches three sectors across, so that neighbours blend.</summary>
    private const float Spacing = 2f * CityLevels.SectorSize;

    private static readonly Dictionary<District, Look[]> Residents = new()
    {
        [District.Downtown] = [Clerk, Banker, Lawyer, Barista, Shopper, Tourist, Nurse],
        [District.OldTown] = [Tourist, Holidaymaker, Artist, Grandfather, Grandmother, Barista, Student, Shopper],
        [District.Beachfront] = [Surfer, Beachgoer, Holidaymaker, Tourist, Jogger, Skater],
        [District.Brickside] = [Student, Skater, Docker, Shopper, Nurse, Barista],
        [District.Docks] = [Docker, Fisherman, Clerk, Student],
        [District.LanternQuarter] = [Shopper, Artist, Student, Tourist, Grandmother, Lawyer],
        [District.Marina] = [Holidaymaker, Banker, Fisherman, Surfer, Beachgoer],
        [District.Suburbs] = [Jogger, Grandfather, Grandmother, Shopper, Skater, Nurse],
        [District.Park] = [Jogger, Student, Artist, Grandfather, Holidaymaker, Skater],
    };

    /// <summary>Places the weight objects, and returns their holder.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        SceneObject holder = parent.AddChild("Crowds");
        IEnumerable<Vector3> spots = CityPlan.Instance.Sidewalks.Points.Select(point => point.Position)
            .GroupBy(point => (MathF.Floor(point.X / Spacing), MathF.Floor(point.Z / Spacing)))
            .Select(near => near.Aggregate(Vector3.Add) / near.Count());
        foreach (Vector3 spot in spots)
        {
            District district = CityBlock.DistrictAt(spot.XZ);
            Weigh(holder, district.ToString(), spot, MixOf(district));
        }

        // Whatever comes last makes up half of the crowd around it.
        foreach (TurfSite turf in CitySites.Turfs.OrderBy(turf => turf.Radius))
            Weigh(holder, turf.Faction, turf.Center, MixOf(turf));
        return holder;
    }

    /// <summary>A turf smaller than a sector reaches as far as any other, and is thinned with local people instead.</summary>
    private static IEnumerable<PrefabDistribution.Chance> MixOf(TurfSite turf)
    {
        float share = 100f * Maths.Clamp01(turf.Radius / CityLevels.SectorSize);
        return Sharing(share, NpcTemplates.Of(Enum.Parse<Faction>(turf.Faction)))
            .Concat(Sharing(100f - share, PeopleOf(CityBlock.DistrictAt(turf.Center.XZ))));
    }

    /// <summary>The officers on the beat, who also make up a small share of every district's crowd.</summary>
    public static PrefabDistribution Patrol() => new PrefabDistribution { Chances = [.. Sharing(100f, Patrolmen)] }.Normalize();

    private static SceneObject[] Patrolmen => [NpcTemplates.Of(FactionLooks.Patrolman), NpcTemplates.Of(FactionLooks.Patrolwoman)];

    private static SceneObject[] PeopleOf(District district) => [.. Residents[district].Select(NpcTemplates.Of)];

    private static IEnumerable<PrefabDistribution.Chance> MixOf(District district) =>
    [
        .. Sharing(100f - PatrolShare - RiderShare, PeopleOf(district)),
        .. Sharing(PatrolShare, Patrolmen),
        .. Sharing(district == District.Docks ? 0f : RiderShare, NpcTemplates.Riders),
    ];

    private static IEnumerable<PrefabDistribution.Chance> Sharing(float percent, IReadOnlyList<SceneObject> templates) =>
        templates.Select(template => new PrefabDistribution.Chance(template, percent / templates.Count));

    private static void Weigh(SceneObject holder, string name, Vector3 position, IEnumerable<PrefabDistribution.Chance> mix) =>
        holder.AddChild(name, position)
            .Add(new CivilianWeightObject { Distribution = new PrefabDistribution { Chances = [.. mix] }.Normalize() });
}
