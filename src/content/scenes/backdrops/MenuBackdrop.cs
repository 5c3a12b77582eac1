namespace Breakwater.Content;

/// <summary>Behind the menu: a hero on the breakwater, with the real city across the bay.</summary>
public static class MenuBackdrop
{
    /// <summary>Where the hero stands, with their back to the city.</summary>
    private static readonly Place Spot = Place.OnPavement(-700f, -243f, 232f);

    private static readonly AnimatorGraph Posing = GraphBuilder.Playing(SocialClips.HandsOnHips);

    /// <summary>The camera swings a little round the hero, so that the city slides past behind.</summary>
    private static readonly AnimatorGraph Sway = GraphBuilder.Playing(new ClipBuilder("Sway", 36f)
        .Turn("Arm", time => Quaternion.FromYaw(5f * Maths.Sin(time * 10f)))
        .Build(loops: true));

    public static MainMenuSwitcher Build()
    {
        var root = new SceneObject("Backdrop");
        root.Add(new Atmosphere { Sky = City.DaySky, FogStart = 260f, FogEnd = 1500f });
        root.Add<SkyboxRotate>();
        City.AddScenery(root.AddChild("Scenery"));
        AddHero();
        AddCamera();

        // Without this one the moon would wear the sun's glare.
        root.AddChild("Moon").Add(new SunLight { HasFlare = false });
        root.Add(new LightMapsManager { Infos = [new(City.NightSky), new(City.DaySky)] });
        return root.Add(new MainMenuSwitcher
        {
            Sun = root.AddChild("Sun").Add(new SunLight()).Object,
            Clouds = SkyOrnaments.CloudStream(Spot.Moved(ahead: -560f, right: 500f, up: 170f).Turned(-90f)),
            Stars = SkyOrnaments.Stars(Spot.Turned(180f).Mark("Night sky"), new Vector3(0f, 170f, 420f)).Object,
        });
    }

    private static void AddHero()
    {
        SceneObject model = Spot.Turned(16f).Mark("Hero");
        Figure.InParts(model, Heroes.All.ElementAtOrDefault(Preferences.Current.GetInt(PlayerManager.CharacterKey)) ?? Heroes.Riptide);
        model.Add(new Animator { Graph = Posing, Clock = AnimatorClock.Real });

        SceneObject lamp = Spot.Moved(ahead: 2f, right: 1f, up: 2.2f).Mark("Lamp");
        lamp.Add(new PointLight { Color = Color.Hex(0xFFE2B8), Range = 4.5f, Intensity = 1.1f, IsNightOnly = true });
    }

    private static void AddCamera()
    {
        SceneObject rig = Spot.Turned(180f).Mark("Rig");
        SceneObject eye = rig.AddChild("Arm").AddChild("Camera", new Vector3(-0.7f, 1.05f, -3.4f));
        eye.Tag = Camera.MainTag;
        eye.LocalAngles = new Vector3(-1f, 0f, 0f);
        eye.Add(new Camera { FieldOfView = 46f, FarClip = 1300f });
        eye.Add<SoundListener>();
        rig.Add(new Animator { Graph = Sway, Clock = AnimatorClock.Real });
    }
}
