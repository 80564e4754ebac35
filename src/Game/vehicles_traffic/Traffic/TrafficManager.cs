using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>
/// The scene's traffic: it owns the lane and sidewalk graphs and, from ten seconds after the scene starts, keeps the streets
/// round the viewer filled with cars and pedestrians, one of each at most every half second.
/// </summary>
public sealed partial class TrafficManager : Component
{
    /// <summary>Seconds after the scene's start before the graphs are read and the first car comes.</summary>
    public const float DeferredStartDelay = 10;

    private readonly List<RoadPoint> listRoadPoints = [];
    private readonly List<RoadPoint> listPointsSidewalk = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = [];
    private bool awaked;

    public static TrafficManager Instance => Manager<TrafficManager>.Current ?? throw new InvalidOperationException("TrafficManager is not initialized");

    public static bool Exists => Manager<TrafficManager>.Current is not null;

    /// <summary>The stored lane graph; none leaves the streets without cars.</summary>
    public string? SerializedMapForVehicle { get; set; }

    /// <summary>The stored sidewalk graph; none leaves the streets without pedestrians.</summary>
    public string? SerializedMapForPedestrian { get; set; }

    public bool DebugShowLines { get; set; }

    public IReadOnlyList<RoadPoint> RoadPoints => listRoadPoints;

    public IReadOnlyList<RoadPoint> SidewalkPoints => listPointsSidewalk;

    public bool IsAwake => awaked;

    public IReadOnlyDictionary<int, List<RoadPoint>> SectorToRoadPoints => sectorToRoadPoints;

    protected override void OnCreate()
    {
        Manager<TrafficManager>.Register(this);
        Managers.QualityManager.TrafficLimitsChanged.Add(this, (cars, people) => (MaxCountVehicles, MaxCountPedestrians) = (cars, people));
        After(DeferredStartDelay, AwakeDeferred);
    }

    /// <summary>Reads the graphs and starts the spawn tick. Tests call it to skip the wait.</summary>
    public void AwakeDeferred()
    {
        if (awaked) return;
        Manager<TrafficManager>.Register(this);
        LoadMap(SerializedMapForVehicle, "Missing SerializedMapForVehicle", sectorToRoadPoints, listRoadPoints);
        LoadMap(SerializedMapForPedestrian, "Missing SerializedMapForPedestrian", sectorToSidewalkPoints, listPointsSidewalk);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, TickPeriod);
        TakeLimitsFromQuality();
        InitDistribution();
        if (PoolManager.Exists) PreInitPrefabs();
        RememberTransformerSettings();
        awaked = true;
    }

    /// <summary>The limits the player chose, or the lowest level's, once the settings have been read.</summary>
    private void TakeLimitsFromQuality()
    {
        if (Manager<Managers.QualityManager>.Current is null) return;
        (MaxCountVehicles, MaxCountPedestrians) = (Managers.QualityManager.CountVehicles, Managers.QualityManager.CountPedestrians);
    }

    private void LoadMap(string? text, string missing, Dictionary<int, List<RoadPoint>> sectorToPoints, List<RoadPoint> points)
    {
        if (text is null)
        {
            Log.Error(missing);
            return;
        }

        AddPoints(RoadMapText.Read(text), sectorToPoints, points);
    }
}
