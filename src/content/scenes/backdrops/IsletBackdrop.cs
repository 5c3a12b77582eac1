/*
 * Assembles a lighthouse islet with sea, gulls, a turning lantern, a camera and a day-night cycle,
 * and hands back a confetti emitter for the caller to set off. The build method creates the islet
 * first, as the gulls, lantern and firework are placed under it. The lantern step yields its lens
 * material, which the day cycle then recolours.
 */
namespace Breakwater.Content;

/// <summary>The lighthouse behind the first screen, under a day that passes in two minutes.</summary>
public static class IsletBackdrop
{
    /// <summary>
    /// Shared by the gulls' orbits, the lamp and the firework, so all three move together when it
    /// changes.
    /// </summary>
    private static readonly Vector3 Lantern = new(2f, 16f, 2f);

    /// <summary>
    /// Alpha falls with distance from the lamp: 1 at the centre, 0.5 at 23 units, 0 at 46. The
    /// cone's length must stay equal to that divisor, or the beam ends in a hard edge or gets a
    /// negative alpha. The mirror adds the opposite beam.
    /// </summary>
    private static readonly Mesh Beams = new(b => b
        .Paint(point => Color.White.WithAlpha(1f - MathF.Abs(point.Z) / 46f))
        .MirrorZ(beam => beam.Cone(Vector3.Forward, Vector3.Forward * 46f, 0.5f, 4f, sides: 10, caps: false)));

    private static readonly Mesh Lens = new(b => b.Paint(Color.Hex(0xD9C27A)).Cylinder(Vector3.Down, Vector3.Up, 1.25f, 8));

    /// <returns>A firework over the lighthouse, not yet set off.</returns>
    public static ParticleEmitter Build()
    {
        var islet = new SceneObject("Islet");
        islet.Add<Atmosphere>();
        islet.Add(new MeshView { Mesh = Islet.Land });
        islet.AddChild("Sea").Add(new MeshView { Mesh = Islet.Sea, Material = Material.Water(), CastsShadow = false });
        Gulls.Circling(islet, Lantern, count: 4);
        AddCamera();
        AddDayCycle(islet, AddLantern(islet));

        ParticleEmitter firework = RewardEffects.Confetti.Build(islet, Lantern);
        // The flag belongs to each emitter, so it is cleared throughout the firework's hierarchy;
        // a layer left out could start by itself.
        firework.Object.GetAllBelow<ParticleEmitter>().ForEach(layer => layer.PlaysOnEnable = false);
        return firework;
    }

    private static void AddCamera()
    {
        var eye = new SceneObject("Camera") { Position = new Vector3(-17f, 8f, -50f), Tag = Camera.MainTag };
        // The aim is almost level, rising 1 unit in 50. With x at -17, the lantern stands 19 units
        // right of the line of sight.
        eye.LookAt(new Vector3(-17f, 9f, 0f));
        eye.Add(new Camera { FieldOfView = 50f });
        eye.Add<SoundListener>();
    }

    /// <returns>The material of the lens.</returns>
    private static Material AddLantern(SceneObject islet)
    {
        Material light = Material.Additive(Color.Hex(0xFFE9A0, 0.16f));
        // This covers the beams alone. The lens has another material and so stays visible by day.
        light.IsNightOnly = true;
        SceneObject lantern = islet.AddChild("Lantern", Lantern);
        lantern.Add(new RotateGO { speed = 40f });
        lantern.Add(new MeshView { Mesh = Beams, Material = light });
        return lantern.Add(new MeshView { Mesh = Lens }).Material;
    }

    private static void AddDayCycle(SceneObject islet, Material lens)
    {
        var day = new SceneObject("Day");
        // The day-night manager below receives this light and its three colours, so the light must
        // not take its colour from the sky as well.
        SunLight sun = day.AddChild("Sun").Add(new SunLight { FollowsSky = false });
        sun.Object.Rotation = Quaternion.FromAngles(50f, 30f, 0f);
        day.Add<SkyboxRotate>();
        day.Add(new LightMapsManager { Infos = [new(Sky.Day), new(Sky.Night), new(Sky.Dusk)] });
        day.Add(new MaterialModifier { Mats = [new(lens, Color.Hex(0xFFE9A0))] });
        day.Add(new DayNightManager
        {
            secondsInDay = 120f,
            DirLight = sun,
            RefPoint = islet,
            DayLightColor = Sky.Day.SunColor,
            DawnDuskLightColor = Sky.Dusk.SunColor,
            NightLightColor = Sky.Night.SunColor,
            Stars = SkyOrnaments.Stars(day, new Vector3(0f, 130f, 400f)),
            clouds = SkyOrnaments.Haze(day, new Vector3(0f, 30f, 400f)),
        });
    }
}
