/*
 * Keeps the graphics level, the view distance and the traffic limits in the profile and carries
 * them over to the renderer, the camera, the fog and the traffic. The buttons and the slider of
 * the settings feed the static members of QualityManager, and a level change comes together in
 * SetQuality: it stores first, then applies at once or behind the waiting panel, then updates the
 * traffic and raises updateQuality so that the controls redraw. The profile values are the shared
 * state: Apply and ChangeFog read them back, so they must run after the store.
 */
using Game.GlobalComponent;
using Game.UI;

namespace Game.Managers;

public enum QualityLvls
{
    Low = 0,
    Mid = 1,
    High = 2,
    Ultra = 3,
}

/// <summary>The graphics level, the view distance with its fog, and the traffic limits. A new game keeps them.</summary>
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;
    public const int MinFarClipPlane = 100;
    public const int MaxFarClipPlane = 650;
    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    /// <summary>Frames that a paused game waits behind the waiting panel before the level is applied.</summary>
    private const int PausedApplyFrames = 30;

    /// <summary>
    /// Set in OnCreate; reading it earlier throws. The static members work without an instance,
    /// ChangeCameraCliping does not.
    /// </summary>
    public static QualityManager Instance => Manager<QualityManager>.Current ?? throw new InvalidOperationException("QualityManager is not initialized");

    /// <summary>Raised after every change.</summary>
    public static Signal updateQuality { get; } = new();

    /// <summary>Given the traffic limits whenever they change; the traffic manager listens.</summary>
    public static Signal<int, int> TrafficLimitsChanged { get; } = new();

    public static int QualityLevel { get => BaseProfile.ResolveValue("QualityLevel", LowQualityLevelIndex); set => Store("QualityLevel", value); }
    public static int FarClipPlane { get => BaseProfile.ResolveValue("FarClipPlane", 50); set => Store("FarClipPlane", value); }

    /// <summary>
    /// Writing holds the count to 3 through 10, so 12 is kept as 10 and 1 as 3; reading does not
    /// clamp.
    /// </summary>
    public static int CountVehicles
    {
        get => BaseProfile.ResolveValue("MaxCountVehicles", 5);
        set => Store("MaxCountVehicles", Math.Clamp(value, MinCountVehicles, MaxCountVehicles));
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue("MaxCountPedestrians", 5);
        set => Store("MaxCountPedestrians", Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians));
    }

    /// <summary>
    /// Any stored index other than 7, 8 or 9 counts as Low.
    /// </summary>
    public static QualityLvls QualityLvl => QualityLevel switch
    {
        MidQualityLevelIndex => QualityLvls.Mid,
        HighQualityLevelIndex => QualityLvls.High,
        UltraQualityLevelIndex => QualityLvls.Ultra,
        _ => QualityLvls.Low,
    };

    public static void ChangeQuality(QualityLvls lvl, bool setNow) => ChangeQuality(lvl switch
    {
        QualityLvls.Mid => MidQualityLevelIndex,
        QualityLvls.High => HighQualityLevelIndex,
        QualityLvls.Ultra => UltraQualityLevelIndex,
        _ => LowQualityLevelIndex,
    }, setNow);

    /// <summary>
    /// Each level brings its own view distance (100, 150, 450 or 650), so choosing one replaces a
    /// distance set with the slider. An unknown index is taken as Low.
    /// </summary>
    public static void ChangeQuality(int level, bool setNow)
    {
        var (index, farClip) = level switch
        {
            MidQualityLevelIndex => (MidQualityLevelIndex, 150),
            HighQualityLevelIndex => (HighQualityLevelIndex, 450),
            UltraQualityLevelIndex => (UltraQualityLevelIndex, 650),
            _ => (LowQualityLevelIndex, MinFarClipPlane),
        };
        SetQuality(index, farClip, setNow);
    }

    public static void SetQuality(int level, int farClip, bool change)
    {
        QualityLevel = level;
        FarClipPlane = farClip;
        if (change)
        {
            // Apply reads the profile when it runs, so if the level changes again during the wait,
            // the newest values win. Without a pause or without a panel there is no delay.
            if (GameplayUtils.OnPause && WaitingPanelController.Instance is { } waiting) waiting.StartWaiting(Apply, PausedApplyFrames);
            else Apply();
        }

        // The traffic and the signal do not wait for Apply: they go out even when change is false,
        // and the buttons may show the stored level before the graphics follow.
        ChangeTrafficDensity(level);
        updateQuality.Raise();
    }

    public static void ChangeFog(bool disable)
    {
        Atmosphere.FogEnabled = !disable && QualityLevel != LowQualityLevelIndex;
        if (!Atmosphere.FogEnabled) return;

        Atmosphere.FogEnd = FarClipPlane;
        // Whole-number division: a distance of 150 gives fog from 37 to 150.
        Atmosphere.FogStart = FarClipPlane / 4;
    }

    public void ChangeCameraCliping(float farClip)
    {
        // The fraction is cut off, so 149.9 is stored as 149; the camera and the fog then take the
        // stored value.
        FarClipPlane = (int)farClip;
        if (Camera.MainOrNull is { } camera) camera.FarClip = FarClipPlane;
        ChangeFog(false);
    }

    /// <summary>
    /// Low writes 6 for both counts into the profile, so they remain after leaving Low. Other
    /// levels write the stored counts back, which still tells the listeners.
    /// </summary>
    public static void ChangeTrafficDensity(int qualityLevel)
    {
        var low = qualityLevel == LowQualityLevelIndex;
        // Each setter raises TrafficLimitsChanged, so listeners hear twice, and the first call
        // still carries the old vehicle count.
        SetCountPedestrians(low ? 6 : CountPedestrians);
        SetCountVehicles(low ? 6 : CountVehicles);
    }

    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficLimitsChanged.Raise(CountVehicles, CountPedestrians);
    }

    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficLimitsChanged.Raise(CountVehicles, CountPedestrians);
    }

    protected override void OnCreate() => Manager<QualityManager>.Replace(this);

    /// <summary>
    /// Sends the profile's values through the whole path, so saved settings take hold without a
    /// button press.
    /// </summary>
    protected override void OnStart() => SetQuality(QualityLevel, FarClipPlane, true);

    private static void Apply()
    {
        GraphicsSettings.QualityLevel = QualityLevel;
        ChangeFog(false);
        if (Camera.MainOrNull is { } camera) camera.FarClip = FarClipPlane;
    }

    private static void Store(string key, int value) => BaseProfile.StoreValue(value, key);
}

/// <summary>One of the four quality buttons of the settings.</summary>
public sealed class QualityButton : Component
{
    /// <summary>
    /// When false, a press only stores the level and updates the traffic; graphics, fog and camera
    /// follow at the next Apply.
    /// </summary>
    public bool ApplyNow { get; init; }
    public QualityLvls QualityLvl { get; init; }
    public SceneObject? OnStateObject { get; init; }
    public SceneObject? OffStateObject { get; init; }

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    protected override void OnCreate() => QualityManager.updateQuality.Add(this, UpdateButtonState);

    protected override void OnEnable() => UpdateButtonState();

    private void UpdateButtonState()
    {
        var current = QualityManager.QualityLvl == QualityLvl;
        OnStateObject?.Active = current;
        OffStateObject?.Active = !current;
    }
}

/// <summary>The view-distance slider. Setting it from code fires nothing, so showing the stored value never overwrites it.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow { get; init; }
    public Slider? slider { get; private set; }

    public void ChangeValue(float value)
    {
        // The direct way needs a live QualityManager; the other only stores the distance for a
        // later Apply.
        if (ApplyNow) QualityManager.Instance.ChangeCameraCliping(value);
        else QualityManager.FarClipPlane = (int)value;
    }

    protected override void OnCreate()
    {
        slider = Object.FindInChildren<Slider>(includeInactive: true);
        if (slider is not null)
        {
            (slider.Min, slider.Max) = (QualityManager.MinFarClipPlane, QualityManager.MaxFarClipPlane);
            slider.Changed += ChangeValue;
        }

        QualityManager.updateQuality.Add(this, UpdateSlider);
    }

    protected override void OnEnable() => UpdateSlider();

    private void UpdateSlider() => slider?.Value = QualityManager.FarClipPlane;
}
