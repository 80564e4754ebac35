namespace Game.GlobalComponent;

/// <summary>
/// Divides the city into a square grid on the ground plane and keeps track of the sectors around the viewer. When the
/// viewer crosses into another sector, it says which sectors came alive and which went quiet. The faster the viewer,
/// the more often it looks, and at speed it reaches one sector further ahead.
/// </summary>
public sealed partial class SectorManager : Component
{
    public const float VelocityEpsilon = 0.1f;

    /// <summary>Units per second above which the active area reaches further ahead.</summary>
    public const float ExtraSectorsAtVelocity = 15;

    private const float FirstCheckPeriod = 1;
    private const float DirectionThreshold = 0.3f;

    public delegate void SectorStatusChange(int[] sectors);

    private event SectorStatusChange? activateSectors;
    private event SectorStatusChange? deactivateSectors;

    private SlowUpdateProc sectorUpdateProc = null!;
    private SceneObject? dynamicWorldCenter;
    private int viewerSector = -1;
    private int[] activeSectors = [];
    private Vector3 dynamicCenterVelocity;
    private Vector3 dynamicWorldCenterOld;

    /// <summary>Seconds between checks while the viewer stands.</summary>
    public float SectorUpdateTime { get; set; } = 2;

    public float SectorUpdateTimeSpeedFactor { get; set; } = 0.2f;

    /// <summary>The edge of one sector, in units.</summary>
    public float SectorSize { get; set; } = 100;

    /// <summary>Sectors per row and per column.</summary>
    public int SectorLineCount { get; set; } = 10;

    public bool IsDebug { get; set; }

    public int[] DebugActiveSectors { get; private set; } = [];
    public int[] DebugDeactiveSectors { get; private set; } = [];

    public static SectorManager Instance => Manager<SectorManager>.Required;

    public static bool Exists => Manager<SectorManager>.Current is not null;

    public float SectorCount => SectorLineCount * SectorLineCount;

    public int ViewerSector => viewerSector;

    /// <summary>The viewer's place: the main camera, bound on first use.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (dynamicWorldCenter.IsAlive) return dynamicWorldCenter.Position;
            dynamicWorldCenter = Camera.MainOrNull?.Object;
            if (!dynamicWorldCenter.IsAlive) return Object.Position;
            dynamicWorldCenterOld = dynamicWorldCenter.Position;
            return dynamicWorldCenterOld;
        }
    }

    /// <summary>Doubled while the viewer moves faster than <see cref="ExtraSectorsAtVelocity"/>.</summary>
    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2 : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    /// <summary>For listeners that go before the grid does.</summary>
    public void RemoveOnActivateListener(SectorStatusChange listener) => activateSectors -= listener;

    public void RemoveOnDeactivateListener(SectorStatusChange listener) => deactivateSectors -= listener;

    protected override void OnCreate()
    {
        if (!Manager<SectorManager>.Register(this)) return;
        sectorUpdateProc = new SlowUpdateProc(CheckStatus, FirstCheckPeriod);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
        if (!IsDebug) return;
        activateSectors += sectors => DebugActiveSectors = sectors;
        deactivateSectors += sectors => DebugDeactiveSectors = sectors;
    }

    protected override void OnFixedStep()
    {
        if (Manager<SectorManager>.Current == this) sectorUpdateProc.ProceedOnFixedUpdate();
    }

    /// <summary>The active sectors, then the viewer's own.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    public void GetAllActiveSectorsNonAlloc(List<int> sectors)
    {
        sectors.AddRange(activeSectors);
        sectors.Add(viewerSector);
    }

    /// <summary>Outside the grid nothing is active: -1 is nobody's sector, not even an outside viewer's.</summary>
    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        return sector >= 0 && (sector == viewerSector || Array.IndexOf(activeSectors, sector) >= 0);
    }

    private void CheckStatus()
    {
        var center = DynamicWorldCenter;
        var velocity = (center - dynamicWorldCenterOld) / Math.Max(sectorUpdateProc.DeltaTime, Time.FixedStep);
        velocity.Y = 0;
        if (velocity.Length() < VelocityEpsilon) velocity = Vector3.Zero;
        dynamicCenterVelocity = velocity;
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (velocity.Length() * SectorUpdateTimeSpeedFactor + 1);

        var sector = GetSector(center);
        if (sector != viewerSector) Move(sector, velocity);
        dynamicWorldCenterOld = center;
    }

    private void Move(int sector, Vector3 velocity)
    {
        var around = GetAroundSectors(sector);
        if (sector >= 0 && velocity.Length() > ExtraSectorsAtVelocity) around = WithSectorsAhead(sector, around, velocity);

        var activated = around.Except(activeSectors).ToArray();
        var deactivated = activeSectors.Except(around).ToArray();
        activeSectors = around;
        viewerSector = sector;
        activateSectors?.Invoke(activated);
        deactivateSectors?.Invoke(deactivated);
    }

    private int[] WithSectorsAhead(int sector, int[] around, Vector3 velocity)
    {
        var direction = velocity.Normalized;
        GetSectorCoords(sector, out var column, out var row);
        if (MathF.Abs(direction.X) > DirectionThreshold) column += direction.X >= 0 ? 1 : -1;
        if (MathF.Abs(direction.Z) > DirectionThreshold) row += direction.Z >= 0 ? 1 : -1;
        var ahead = SectorByCoords(column, row);
        return ahead < 0 ? around : [.. around.Union(GetAroundSectors(ahead))];
    }
}
