namespace Game.GlobalComponent.Quality;

/// <summary>
/// The graphics settings: a quality level, the far clip and the traffic limits. They are kept in the profile, and the city's one
/// manager applies them at every visit.
/// </summary>
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;

    // Metres.
    public const int LowQualityClipPlane = 350;
    public const int MidQualityClipPlane = 450;
    public const int HighQualityClipPlane = 650;
    public const int UltraQualityClipPlane = 800;
    public const int MinFarClipPlane = 350;
    public const int MaxFarClipPlane = 800;

    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    private const int DefaultFarClipPlane = 500;
    private const int DefaultCount = 5;

    public delegate void UpdateQuality();

    /// <summary>A level and far clip have been stored.</summary>
    public static event UpdateQuality updateQuality
    {
        add => World.Shared<Listeners>().Updated += value;
        remove => World.Shared<Listeners>().Updated -= value;
    }

    public static QualityManager Instance =>
        Service<QualityManager>.Alive ?? throw new InvalidOperationException("QualityManager is not initialized");

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityLevel), LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.FarClipPlane), DefaultFarClipPlane)
            is > 0 and <= ushort.MaxValue and var far ? far : DefaultFarClipPlane;
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    public static int CountVehicles
    {
        get => Maths.Clamp(BaseProfile.ResolveValue(nameof(MaxCountVehicles), DefaultCount), MinCountVehicles, MaxCountVehicles);
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountVehicles, MaxCountVehicles), nameof(MaxCountVehicles));
    }

    public static int CountPedestrians
    {
        get => Maths.Clamp(BaseProfile.ResolveValue(nameof(MaxCountPedestrians), DefaultCount), MinCountPedestrians, MaxCountPedestrians);
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountPedestrians, MaxCountPedestrians), nameof(MaxCountPedestrians));
    }

    public static QualityLvls QualityLvl => QualityLevel switch
    {
        MidQualityLevelIndex => QualityLvls.Mid,
        HighQualityLevelIndex => QualityLvls.High,
        UltraQualityLevelIndex => QualityLvls.Ultra,
        _ => QualityLvls.Low,
    };

    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        if (Enum.IsDefined(lvl))
            ChangeQuality(LowQualityLevelIndex + (int)lvl, setNow);
    }

    /// <summary>Chooses the preset of a level; any unknown level is the lowest.</summary>
    public static void ChangeQuality(int level, bool setNow)
    {
        var (known, farClip) = level switch
        {
            MidQualityLevelIndex => (level, MidQualityClipPlane),
            HighQualityLevelIndex => (level, HighQualityClipPlane),
            UltraQualityLevelIndex => (level, UltraQualityClipPlane),
            _ => (LowQualityLevelIndex, LowQualityClipPlane),
        };
        SetQuality(known, farClip, setNow);
    }

    /// <summary>Stores a level and a far clip and, with <paramref name="change"/>, applies them behind the waiting panel.</summary>
    public static void SetQuality(int level, int farClip, bool change)
    {
        if (change)
            WaitingPanelController.Instance?.StartWaiting(() => Apply(level, farClip));
        ChangeTrafficDensity(level);
        QualityLevel = level;
        FarClipPlane = farClip;
        World.Shared<Listeners>().Updated?.Invoke();
    }

    /// <summary>The lowest level takes both limits to their least; any other applies the stored ones.</summary>
    public static void ChangeTrafficDensity(int qualityLevel)
    {
        bool isLow = qualityLevel == LowQualityLevelIndex;
        SetCountPedestrians(isLow ? MinCountPedestrians : CountPedestrians);
        SetCountVehicles(isLow ? MinCountVehicles : CountVehicles);
    }

    /// <summary>What is stored is held to its bounds; the traffic is given the value as it is.</summary>
    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        TrafficManager.instance?.MaxCountPedestrians = value;
    }

    /// <inheritdoc cref="SetCountPedestrians"/>
    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        TrafficManager.instance?.MaxCountVehicles = value;
    }

    /// <summary>Turns the fog off when asked to, or at the lowest level. Only a fresh scene brings it back.</summary>
    public static void ChangeFog(bool disable)
    {
        if (disable || QualityLevel == LowQualityLevelIndex)
            Atmosphere.Current?.HasFog = false;
    }

    public void ChangeCameraCliping(float farClip)
    {
        CameraManager.Instance.NexaCamera.FarClip = FarClipPlane = (int)farClip;
        ChangeFog(disable: false);
    }

    protected override void OnCreated() => Service<QualityManager>.Current = this;

    protected override void OnStarted()
    {
        Log.Info($"Quality Manager{Object.Name}");
        SetQuality(QualityLevel, FarClipPlane, change: true);
    }

    private static void Apply(int level, int farClip)
    {
        Stage.Current.QualityLevel = level;
        ChangeFog(disable: false);
        CameraManager.Instance.NexaCamera.FarClip = farClip;
    }

    private sealed class Listeners
    {
        public UpdateQuality? Updated { get; set; }
    }
}
