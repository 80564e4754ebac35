using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

// Race cars: taken like traffic and counted with it, but driven by racing autopilots rather than lane drivers.
public sealed partial class TrafficManager
{
    public Template<Autopilot>? RacerAutopilotPrefab { get; set; }

    public DrivableVehicle? SpawnConcreteVehicleForRace(Template drivableVehiclePrefab, Vector3 bestPoint, string tag, bool withDriver)
    {
        var pools = PoolManager.Instance;
        var vehicle = pools.GetFromPool(drivableVehiclePrefab, bestPoint, Quaternion.Identity).Find<DrivableVehicle>();
        if (vehicle is null) return null;
        vehicle.Object.Tag = tag;
        vehicle.Object.SetParent(Object);
        spawnedVehicle.Add(vehicle);
        currentVehicleCount++;
        pools.AddBeforeReturnEvent(vehicle, _ =>
        {
            spawnedVehicle.Remove(vehicle);
            currentVehicleCount--;
        });
        if (withDriver && drivableVehiclePrefab is Template<DrivableVehicle> typed) SeatDummyDriver(vehicle, typed);
        return vehicle;
    }

    /// <summary>A racing driver for a race car, sent round the check points for the given laps.</summary>
    public Autopilot? AddAutopilotForRacer(DrivableVehicle vehicle, SceneObject[] wayPoints, int rounds)
    {
        if (RacerAutopilotPrefab is null) return null;
        var seat = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object;
        var pools = PoolManager.Instance;
        var autopilot = pools.GetFromPool<Autopilot>(RacerAutopilotPrefab, seat.Position, seat.Rotation);
        pools.AddBeforeReturnEvent(autopilot, _ => autopilot.DeInit());
        autopilot.Object.SetParent(vehicle.Object);
        AddReleaseCallback(vehicle, autopilot.Object);
        autopilot.InitRace(wayPoints, vehicle.MainRigidbody, rounds);
        return autopilot;
    }
}
