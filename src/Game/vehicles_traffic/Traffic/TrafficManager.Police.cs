/*
 * Decides when another police car may come, and sets up the people in traffic: police autopilots,
 * dummy drivers and walkers. Autopilots and dummies come from the pool, are parented to their
 * vehicle, and carry handlers that undo their setup on return. SeatPolice raises the police car
 * count that CheckCopsSpawn holds against its limit. StartWalking picks a walker's controller, and
 * CalmDownCops later puts police back on their quiet one.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;
using ControllerType = Game.Enemy.BaseNPC.NPCControllerType;

namespace Game.Traffic;

// Police come by the wanted stars, in bursts up to their limit, then wait out their cool-down.
public sealed partial class TrafficManager
{
    private int maxCopsVehicle;
    private int currStarsCount;
    /// <summary>
    /// Negative infinity makes the first cool-down test pass at any time.
    /// </summary>
    private float lastCopsSpawnTime = float.NegativeInfinity;

    public Template<Autopilot>? AutopilotPrefab { get; set; }

    public VehicleDriversWeight? VehicleDriversWeight { get; set; }

    /// <summary>Seconds between police bursts.</summary>
    public float CopsSpawnCooldown { get; set; } = 1;

    public int CopsPerStar { get; set; } = 1;

    public int CurrentStars => currStarsCount;

    public bool CheckCopsSpawn()
    {
        if (Manager<FactionsManager>.Current is not { } factions) return false;
        var relation = factions.GetPlayerRelationsValue(Faction.Police);
        // Two points of relation make a star, fractions dropped: -5 gives 2 stars and, at one cop
        // per star, a limit of 2 cars.
        var stars = (int)MathF.Truncate(MathF.Abs(relation) * 0.5f);
        (maxCopsVehicle, currStarsCount) = (CopsPerStar * stars, stars);
        // The stars and the limit are already updated here, so they stay current even when the
        // relation or the cool-down refuses a spawn.
        if (relation > -2 || Time.Now - lastCopsSpawnTime < CopsSpawnCooldown) return false;
        return currentCopsVehicleCount < maxCopsVehicle;
    }

    /// <summary>The police go back to their patrols: officers on foot calm down, police cars leave.</summary>
    public void CalmDownCops()
    {
        foreach (var npc in spawnedNpcs.ToArray())
        {
            if (npc.Find<BaseNPC>() is { StatusNpc.Faction: Faction.Police } cop) cop.ChangeController(cop.QuietControllerType);
        }

        // The loop runs over a copy, so handlers run by the return to the pool may change the
        // list.
        foreach (var vehicle in spawnedVehicle.ToArray())
        {
            // A police car is known by the autopilot below it; wrecks and the car the player sits
            // in are left alone.
            if (!vehicle.IsAlive || vehicle.IsPlayerInside || vehicle.Object.FindInChildren<Autopilot>() is null) continue;
            PoolManager.Instance.ReturnToPool(vehicle);
        }
    }

    /// <summary>
    /// AutopilotPrefab must be set before this is called.
    /// </summary>
    private Autopilot SeatPolice(DrivableVehicle vehicle)
    {
        var seat = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object;
        var pools = PoolManager.Instance;
        var autopilot = pools.GetFromPool<Autopilot>(AutopilotPrefab!, seat.Position, seat.Rotation);
        currentCopsVehicleCount++;
        pools.AddBeforeReturnEvent(autopilot, _ =>
        {
            // The count drops here only if the driver was neither killed nor out of the car. The
            // flags are read before DeInit runs.
            if (!autopilot.DriverWasKilled)
            {
                if (autopilot.DriverExit) autopilot.ChangeDropedCopKillEvent();
                else currentCopsVehicleCount--;
            }

            autopilot.DeInit();
        });
        autopilot.Object.SetParent(vehicle.Object);
        return autopilot;
    }

    partial void SeatDummyDriver(DrivableVehicle vehicle, Template<DrivableVehicle> template)
    {
        if (VehicleDriversWeight?.GetVehicleDriver(template) is not { } chosen) return;
        var pools = PoolManager.Instance;
        var dummy = pools.GetFromPool<DummyDriver>(chosen, vehicle.Object.Position, vehicle.Object.Rotation);
        pools.AddBeforeReturnEvent(dummy, _ => dummy.DeInitDriver());
        dummy.Object.SetParent(vehicle.Object);
        // The dummy goes back with its vehicle only while still parented under it; one that has
        // left is not pulled in.
        pools.AddBeforeReturnEvent(vehicle, _ =>
        {
            if (dummy.Object.IsUnder(vehicle.Object)) pools.ReturnToPool(dummy);
        });
        dummy.InitDriver(vehicle);
        if (vehicle.GetVehicleStatus() is { } status && dummy.DriverStatus is { } driver) status.Faction = driver.Faction;
    }

    partial void ReleaseVehicleFaction(DrivableVehicle vehicle)
    {
        // A vehicle that still has a driver keeps its faction.
        if (vehicle.CurrentDriver is null && vehicle.GetVehicleStatus() is { } status) status.Faction = Faction.NoneFaction;
    }

    partial void StartWalking(SceneObject npc, RoadPoint point, RoadPoint destination, int line)
    {
        if (npc.Find<BaseNPC>() is not { } body) return;
        body.WaterSensor?.Reset();
        npc.Rotation = Quaternion.Identity;
        // Without a status or a factions manager the walker counts as not hostile and takes the
        // sidewalk path.
        var hostile = body.StatusNpc is { } status && Manager<FactionsManager>.Current?.GetPlayerRelations(status.Faction) == Relations.Hostile;
        if (hostile)
        {
            body.ChangeController(ControllerType.Smart, out var controller);
            if (controller is not SmartHumanoidController smart) return;
            smart.AddTarget(PlayerInteractionsManager.CurrentPlayer, false);
            smart.InitBackToDummyLogic();
            return;
        }

        body.ChangeController(ControllerType.Pedestrian, out var quiet);
        // CalmDownCops returns an officer to this type after a chase.
        body.QuietControllerType = ControllerType.Pedestrian;
        if (quiet is PedestrianHumanoidController walker) walker.InitPedestrianPath(point, destination, line);
    }
}
