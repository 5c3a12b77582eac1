/// <summary>The profile keys that describe the machine and not the game in progress. Progress resets leave them alone.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
