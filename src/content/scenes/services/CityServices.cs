namespace Breakwater.Content;

/// <summary>What the core services need to know of the city: its extent, its loose props and how its quarters sound.</summary>
public static class CityServices
{
    /// <summary>Pools, sounds, sectors, ambience and graphics settings. The scene must have a <see cref="CameraRig"/> too.</summary>
    public static void Build(City city)
    {
        SceneServices.Basics();
        SceneServices.Quality();
        SceneServices.Sectors(CityLevels.Extent, CityLevels.SectorSize, city.Object);
        city.Props.ForEach(MakeSeeThrough);
        AddAmbience();
    }

    /// <summary>With a material of its own, a prop that hides the hero fades alone.</summary>
    private static void MakeSeeThrough(SceneObject prop)
    {
        prop.Tag = CameraRig.SeeThroughTag;
        MeshView view = prop.Require<MeshView>();
        view.Material = view.Material.Copy();
    }

    private static void AddAmbience()
    {
        var ambience = new SceneObject("Ambience");
        ambience.AddChild(AmbientSoundPoint.PointsParetName);
        foreach (SoundscapeSite site in CitySites.Soundscapes)
        {
            ambience.AddChild(site.Kind.ToString(), site.Center).Add(new AmbientSoundPoint
            {
                SwitchingDistance = site.Radius,
                AmbiantPointPrefab = Speaker(site.Radius),
                AmbientPoints = Sounds(site.Kind),
            });
        }
    }

    /// <summary>At full volume over the inner half of its zone, and silent at the rim, where the zone cuts off.</summary>
    private static SceneObject Speaker(float radius) => Template.Of($"AmbientPoint{(int)radius}", speaker =>
        speaker.Add(new SoundSource { Loop = true, IsPositional = true, MinDistance = radius / 2f }));

    private static AmbientSoundPoint.AmbientPoint[] Sounds(Soundscape kind) => kind switch
    {
        Soundscape.Town => [new(AmbientSounds.Traffic, 0.05f, 0.45f)],
        Soundscape.Surf => [new(AmbientSounds.Surf, 0.1f, 0.7f), new(AmbientSounds.Gulls, 0.05f, 0.5f)],
        Soundscape.Harbour => [new(AmbientSounds.Docks, 0.05f, 0.6f), new(AmbientSounds.Gulls, 0.05f, 0.45f)],
        Soundscape.Birds => [new(AmbientSounds.Birds, 0.05f, 0.6f)],
        Soundscape.Fountain => [new(AmbientSounds.Fountain, 0.2f, 0.6f)],
        Soundscape.Fairground => [new(Music.IslandRadio[1], 0.02f, 0.16f)],
        _ => [],
    };
}
