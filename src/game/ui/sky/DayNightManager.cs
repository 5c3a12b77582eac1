/// <summary>A running day: it turns the sun, and switches light, stars, clouds and lit materials as the hours pass.</summary>
public sealed class DayNightManager : Component
{
    private const float StartAngle = 50f;
    private const float HalfDay = 180f;

    public DayStatus m_Daystatus;
    public SunLight? DirLight;

    /// <summary>What the sun turns about.</summary>
    public SceneObject RefPoint = null!;

    /// <summary>Degrees into the day, from sunrise.</summary>
    public float SunAngle = StartAngle;

    /// <summary>
    /// Real length of a full 360 degree turn at normal clock speed. It is a divisor, so it must not
    /// be zero.
    /// </summary>
    public float secondsInDay = 60f;
    public ParticleEmitter clouds = null!;
    public ParticleEmitter Stars = null!;
    public Color DayLightColor;
    public Color NightLightColor;
    public Color DawnDuskLightColor;
    public LayerMask DayLightMask = LayerMask.All;
    public LayerMask NightLightMask = LayerMask.All;
    public LayerMask DawnDuskLightMask = LayerMask.All;

    /// <summary>Degrees since the lit materials were last switched.</summary>
    private float SunAngle1;

    private MaterialModifier m_MaterialModifier = null!;
    private LightMapsManager? m_LightMapsManager;

    public enum DayStatus
    {
        Day,
        Night,
    }

    public static DayNightManager? Instance => Service<DayNightManager>.Find();

    /// <summary>Days completed since the scene began.</summary>
    public float Daycount { get; private set; }

    public void TimeOfDayCheck()
    {
        // Picks the light from the sun's angle alone, not from m_Daystatus: 50 gives day, 170
        // gives dawn or dusk, and 200 gives night.
        var (mode, color, mask) = SunAngle switch
        {
            < 1f or > HalfDay => (LightingModes.Night, NightLightColor, NightLightMask),
            > 1f and < 25f or > 157f and < HalfDay => (LightingModes.DawnDusk, DawnDuskLightColor, DawnDuskLightMask),
            _ => (LightingModes.Day, DayLightColor, DayLightMask),
        };
        DirLight?.Color = color;
        DirLight?.Mask = mask;
        Show(clouds, mode == LightingModes.Day);
        // Stars also show at dawn and dusk, while clouds show only by day.
        Show(Stars, mode != LightingModes.Day);
        // The mode's number is the index of the light set: day 0, night 1, dawn or dusk 2.
        // Reordering the enum would swap the skies.
        m_LightMapsManager?.Switch((int)mode);
    }

    protected override void OnStarted()
    {
        m_MaterialModifier = Object.Require<MaterialModifier>();
        m_LightMapsManager = Object.Get<LightMapsManager>();
        // Both angles start together, overriding any SunAngle set beforehand. The first material
        // switch therefore comes as the sun passes 180 degrees, after 130 degrees of turning.
        SunAngle = SunAngle1 = StartAngle;
        m_MaterialModifier.Toggle(m_Daystatus == DayStatus.Night);
        TimeOfDayCheck();
    }

    protected override void OnFrame()
    {
        // A 0.02 s frame in a 60 s day gives 0.02 * 360 / 60 = 0.12 degrees.
        float turn = Clock.Delta * 2f * HalfDay / secondsInDay;
        SunAngle += turn;
        SunAngle1 += turn;
        if (SunAngle >= 2f * HalfDay)
        {
            SunAngle = 0f;
            Daycount++;
        }

        // The light moves by this frame's step and is not placed from SunAngle, so writing to
        // SunAngle elsewhere changes the lighting mode but leaves the light where it is.
        DirLight?.Object.Orbit(RefPoint.Position, Vector3.Right, turn);
        // Counts half turns separately from SunAngle, so the materials are switched once per half
        // day and not on each frame.
        if (SunAngle1 > HalfDay)
        {
            SunAngle1 = 0f;
            m_Daystatus = m_Daystatus == DayStatus.Day ? DayStatus.Night : DayStatus.Day;
            m_MaterialModifier.Toggle(m_Daystatus == DayStatus.Night);
        }
        TimeOfDayCheck();
    }

    private static void Show(ParticleEmitter particles, bool shown)
    {
        // TimeOfDayCheck runs every frame, so this guard keeps particles that are already in the
        // wanted state from being restarted or cleared.
        if (shown == particles.IsPlaying)
            return;
        if (shown)
        {
            particles.Play();
            return;
        }

        particles.Clear();
        particles.Stop();
    }
}
