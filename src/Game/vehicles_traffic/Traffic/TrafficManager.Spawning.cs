/*
 * Fills the streets from pools, one road point at a time. OnFixedStep drives SlowUpdate, which
 * compares the counts with their limits and has SpawnTraffic offer graph points to a spawn
 * callback until one accepts. SpawnVehicleAtPoint then settles on a transformer, police or
 * ordinary car, finds a free lane, seats a driver and starts it. Cleanup hangs on pool callbacks:
 * returning a vehicle takes it off the shared list and count, and sends back a driver still
 * aboard. AwakeDeferred has to run first, since it loads the sector dictionaries and creates the
 * tick.
 */
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

/// <summary>Takes the number of things spawned at a road point: 0 or 1.</summary>
public delegate int SpawnAtPoint(RoadPoint point);

// The spawn tick: one car and one pedestrian at most every half second, on points out of the viewer's sight range.
public sealed partial class TrafficManager
{
    private const float TickPeriod = 0.5f;
    private const int DriverPoolSize = 5;

    private readonly List<int> currentActiveSectors = [];
    private readonly List<Collider> arrayForOverlapSphereNonAlloc = [];
    private readonly List<DrivableVehicle> spawnedVehicle = [];
    private SlowUpdateProc? slowUpdateProc;
    /// <summary>
    /// Covers race cars too. Traffic cars are added through the 1 that SpawnVehicleAtPoint returns,
    /// race cars directly, and each one's return callback subtracts one.
    /// </summary>
    private int currentVehicleCount;
    private int currentPedestrianCount;
    private bool isAllowedSpawnTraffic = true;

    /// <summary>The layers whose colliders make a spawn place occupied: bodies only, or nothing would ever spawn on the ground.</summary>
    public int CollisionDetectionLayes { get; set; } = Layers.Mask(Layers.BigDynamic, Layers.Character);

    public Template<TrafficDriver>? TrafficDriverPrefab { get; set; }

    public Template<DrivableVehicle>[] VehiclesPrefab { get; set; } = [];

    public Template<DrivableVehicle>[] CopVehiclesPrefab { get; set; } = [];

    public Template<DrivableVehicle>[] TransformerVehiclesPrefab { get; set; } = [];

    /// <summary>Never traffic; only their pools are filled in advance.</summary>
    public Template<DrivableVehicle>[] OnlyPlayerVehicles { get; set; } = [];

    /// <summary>
    /// Compared with the count before each spawn: lowered to 10 while 14 cars are out, it blocks
    /// new cars until five have gone.
    /// </summary>
    public int MaxCountVehicles { get; set; }

    public int MaxCountPedestrians { get; set; }

    public int CurrentVehicleCount => currentVehicleCount;

    public int CurrentPedestrianCount => currentPedestrianCount;

    public IReadOnlyList<DrivableVehicle> SpawnedVehicles => spawnedVehicle;

    public bool IsAllowedSpawnTraffic => isAllowedSpawnTraffic;

    protected override void OnFixedStep()
    {
        if (awaked) slowUpdateProc?.ProceedOnFixedUpdate();
    }

    public void SlowUpdate()
    {
        // FreePedestrianSlot subtracts without a floor. Left at -2, the count would let 12 people
        // in under a limit of 10.
        currentPedestrianCount = Math.Max(currentPedestrianCount, 0);
        if (MaxCountVehicles - currentVehicleCount > 0) currentVehicleCount += SpawnTraffic(1, sectorToRoadPoints, SpawnVehicleAtPoint);
        if (MaxCountPedestrians - currentPedestrianCount > 0) currentPedestrianCount += SpawnTraffic(1, sectorToSidewalkPoints, SpawnPedestrtianAtPoint);
        TowAwayAbandonedVehicles();
        AfterTick();
    }

    /// <summary>Visits the active sectors and their points from random starts, offering points beyond the viewer's range.</summary>
    public int SpawnTraffic(int countToSpawn, Dictionary<int, List<RoadPoint>> sectorToPoints, SpawnAtPoint spawnAtPoint)
    {
        // Without a sector manager there is no viewer position or range to test points against, so
        // nothing spawns.
        if (countToSpawn == 0 || !isAllowedSpawnTraffic || !SectorManager.Exists) return 0;

        var sectors = SectorManager.Instance;
        currentActiveSectors.Clear();
        sectors.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        var centre = sectors.DynamicWorldCenter;
        var range = sectors.DynamicSectorSize;
        var sum = 0;
        var firstSector = Rng.Range(0, currentActiveSectors.Count);
        for (var s = 0; s < currentActiveSectors.Count; s++)
        {
            // The index wraps round, so each active sector is visited once: with four sectors and
            // a start of 2 the order is 2, 3, 0, 1. A sector without points in this graph is
            // passed over.
            if (!sectorToPoints.TryGetValue(currentActiveSectors[(firstSector + s) % currentActiveSectors.Count], out var points) || points.Count == 0) continue;

            var firstPoint = Rng.Range(0, points.Count);
            for (var p = 0; p < points.Count; p++)
            {
                var point = points[(firstPoint + p) % points.Count];
                if (Vector3.Distance(point.Point, centre) <= range) continue;
                // A refusal adds 0 and the search moves on to the next point, so one blocked lane
                // does not waste the tick.
                sum += spawnAtPoint(point);
                if (sum >= countToSpawn) return sum;
            }
        }

        return sum;
    }

    /// <summary>
    /// The caller must add the returned number to currentVehicleCount, because the return callback
    /// registered here subtracts one for the vehicle.
    /// </summary>
    public int SpawnVehicleAtPoint(RoadPoint point)
    {
        // BestDestinationPoint and DestinationTowards both need at least one link, and
        // FindFreeLane needs at least one lane.
        if (point.RoadLinks.Length == 0 || point.LineCount <= 0) return 0;
        var destination = BestDestinationPoint(point);
        var transformerTurn = IsTransformerTurn();
        var copsWanted = CheckCopsSpawn();
        // A transformer goes before police when both are due; at the transformer limit the turn
        // passes to police, then to an ordinary car.
        var transformer = transformerTurn && currentTransformersCount < TransformersMaxCount;
        var police = !transformer && copsWanted && CopVehiclesPrefab.Length > 0 && AutopilotPrefab is not null;

        // A hunter enters the world at full speed: facing away from its prey, it would be out of the streets it may drive
        // before it had turned round.
        if (transformer || police) destination = DestinationTowards(point, SectorManager.Exists ? SectorManager.Instance.DynamicWorldCenter : point.Point);
        var template = transformer ? Rng.Pick(TransformerVehiclesPrefab) : police ? Rng.Pick(CopVehiclesPrefab) : ChooseVehicle();
        if (template is null) return 0;

        var radius = template.Settings.VehicleSpecificPrefab?.Settings.MaxLength ?? 3;
        // The lane is found before the pool is touched, so a full point costs no vehicle.
        if (!FindFreeLane(point, destination, radius, CalcTargetPoint, out var line, out var start, out var end)) return 0;

        var pools = PoolManager.Instance;
        var vehicle = pools.GetFromPool<DrivableVehicle>(template, start, Quaternion.Look((end - start).Flat));
        vehicle.Object.SetParent(Object);
        spawnedVehicle.Add(vehicle);
        pools.AddBeforeReturnEvent(vehicle, _ =>
        {
            spawnedVehicle.Remove(vehicle);
            abandonedSince.Remove(vehicle);
            currentVehicleCount--;
        });

        if (transformer)
        {
            // Seating raises currentTransformersCount, so the limit test in StartTransformer
            // already includes this car and the cool-down starts with the one that fills the
            // limit.
            var robotDriver = SeatTransformer(vehicle);
            AddReleaseCallback(vehicle, robotDriver.Object);
            vehicle.Object.Rotation = Quaternion.Look((end - start).Flat);
            StartTransformer(vehicle, robotDriver);
            return 1;
        }

        if (police)
        {
            var autopilot = SeatPolice(vehicle);
            SeatDummyDriver(vehicle, template);
            AddReleaseCallback(vehicle, autopilot.Object);
            autopilot.InitChase(vehicle.MainRigidbody);
            if (currentCopsVehicleCount >= maxCopsVehicle) lastCopsSpawnTime = Time.Now;
            return 1;
        }

        var driver = SeatTrafficDriver(vehicle);
        SeatDummyDriver(vehicle, template);
        AddReleaseCallback(vehicle, driver.Object);
        driver.Init(vehicle.MainRigidbody, vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object, point, destination, line);
        return 1;
    }

    /// <summary>Puts a traffic driver into a vehicle that has none, on a random lane point of its sector.</summary>
    public void AddTrafficDriverForVehicle(DrivableVehicle vehicle)
    {
        // Returns silently, leaving the vehicle driverless, when its sector has no lane points.
        // The vehicle is neither listed nor counted here.
        if (!sectorToRoadPoints.TryGetValue(SectorOf(vehicle.Object.Position), out var points) || points.Count == 0) return;
        var driver = SeatTrafficDriver(vehicle);
        AddReleaseCallback(vehicle, driver.Object);
        var point = Rng.Pick(points);
        driver.Init(vehicle.MainRigidbody, vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object, point, BestDestinationPoint(point), 1);
    }

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) => PoolManager.Instance.ReturnToPool(vehicle);

    public void AllowSpawnTraffic(bool value)
    {
        // The flag changes before the clearing, so SpawnTraffic already refuses while the streets
        // are being emptied. Allowing traffic again spawns nothing by itself; the next ticks do
        // that.
        isAllowedSpawnTraffic = value;
        if (!value) ClearTraffic();
    }

    /// <summary>Removes every spawned vehicle and pedestrian. A vehicle the player sits in lets the player out first.</summary>
    public void ClearTraffic()
    {
        // Loops over a copy, because a vehicle's return callback removes it from spawnedVehicle,
        // and changing a list during its own foreach throws.
        foreach (var vehicle in spawnedVehicle.ToArray())
        {
            if (vehicle.IsAlive) vehicle.DestroyVehicle();
        }

        ClearPedestrians();
    }

    /// <summary>
    /// The fraction is cut off, so 7.9 gives 7 cars and 7 pedestrians.
    /// </summary>
    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    private static RoadPoint DestinationTowards(RoadPoint point, Vector3 target) =>
        point.RoadLinks.MinBy(link => Vector3.DistanceSquared(link.Link.Point, target))!.Link;

    /// <summary>
    /// Each array entry is equally likely, so a template listed twice comes twice as often.
    /// </summary>
    private Template<DrivableVehicle>? ChooseVehicle() => VehiclesPrefab.Length == 0 ? null : VehiclesPrefab[Rng.Range(0, VehiclesPrefab.Length)];

    /// <summary>
    /// Tries each lane once from a random start. With three lanes and a draw of 2, it tests lane 3,
    /// wraps to 0, then tests lanes 1 and 2. On false, line holds no usable lane.
    /// </summary>
    private bool FindFreeLane(RoadPoint point, RoadPoint destination, float radius, LaneEnds laneEnds, out int line, out Vector3 start, out Vector3 end)
    {
        line = Rng.Range(0, point.LineCount);
        for (var tries = 0; tries < point.LineCount; tries++)
        {
            line++;
            laneEnds(point, destination, line, out start, out end);
            arrayForOverlapSphereNonAlloc.Clear();
            if (Overlap.Sphere(start, radius, arrayForOverlapSphereNonAlloc, CollisionDetectionLayes, triggers: false) == 0) return true;
            line %= point.LineCount;
        }

        (start, end) = (Vector3.Zero, Vector3.Zero);
        return false;
    }

    /// <summary>
    /// TrafficDriverPrefab must be set. The driver is parented to the vehicle, which the IsUnder
    /// test in AddReleaseCallback relies on, and the caller still has to call Init.
    /// </summary>
    private TrafficDriver SeatTrafficDriver(DrivableVehicle vehicle)
    {
        var seat = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object;
        var driver = PoolManager.Instance.GetFromPool<TrafficDriver>(TrafficDriverPrefab!, seat.Position, seat.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => driver.DeInit());
        driver.Object.SetParent(vehicle.Object);
        return driver;
    }

    /// <summary>The last callback on a vehicle: its driver goes back with it when still aboard.</summary>
    private void AddReleaseCallback(DrivableVehicle vehicle, SceneObject driver) =>
        PoolManager.Instance.AddBeforeReturnEvent(vehicle, _ =>
        {
            ReleaseVehicleFaction(vehicle);
            // A driver who has left the vehicle is no longer under it and stays in the world.
            if (driver.IsUnder(vehicle.Object)) PoolManager.Instance.ReturnToPool(driver);
        });

    /// <summary>Fills the pools of every template traffic uses, so that the first spawns cost nothing.</summary>
    private void PreInitPrefabs()
    {
        var pools = PoolManager.Instance;
        if (TrafficDriverPrefab is not null) pools.InitPoolingPrefab(TrafficDriverPrefab, DriverPoolSize);
        if (AutopilotPrefab is not null) pools.InitPoolingPrefab(AutopilotPrefab, DriverPoolSize);
        if (TransformerAutopilotPrefab is not null) pools.InitPoolingPrefab(TransformerAutopilotPrefab, DriverPoolSize);
        foreach (var template in VehiclesPrefab.Concat(CopVehiclesPrefab).Concat(TransformerVehiclesPrefab).Concat(OnlyPlayerVehicles))
        {
            pools.InitPoolingPrefab(template, DriverPoolSize);
            if (template.Settings.VehicleSpecificPrefab is { } specific) pools.InitPoolingPrefab(specific, DriverPoolSize);
            if (template.Settings.VehicleControllerPrefab is { } controller) pools.InitPoolingPrefab(controller, DriverPoolSize);
        }

        PreInitMore();
    }

    /// <summary>
    /// Matches both CalcTargetPoint and CalcTargetSidewalkPoint, so FindFreeLane can serve either
    /// graph.
    /// </summary>
    private delegate void LaneEnds(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end);

    partial void SeatDummyDriver(DrivableVehicle vehicle, Template<DrivableVehicle> template);

    partial void ReleaseVehicleFaction(DrivableVehicle vehicle);

    partial void ClearPedestrians();

    /// <summary>
    /// Refreshes the transformer cool-down after the tick's spawns, so the first tick after the
    /// player leaves a fast-spawn area still uses the one-second value.
    /// </summary>
    partial void AfterTick();

    partial void PreInitMore();
}
