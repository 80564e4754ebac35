namespace Game.GlobalComponent;

/// <summary>The keys of the system settings. The progress reset keeps every one of them.</summary>
public enum SystemSettingsList
{
    QualityLevel = 0,
    FarClipPlane = 1,
    SoundVolume = 2,
    MusicVolume = 3,
    PerformanceDetected = 4,
}
