using Content.City;
using Content.Vehicles;
using Game.Traffic;

namespace Content.Scenes;

public static partial class GameScene
{
    private const int TrafficCars = 10;
    private const int TrafficPedestrians = 10;

    static partial void AddVehicles(Scene scene)
    {
        var traffic = scene.Add("TrafficManager");
        traffic.Add(new TrafficManager
        {
            SerializedMapForVehicle = Resources.Text(GameTexts.VehicleMap),
            SerializedMapForPedestrian = Resources.Text(GameTexts.PedestrianMap),
            TrafficDriverPrefab = TrafficDrivers.Driver,
            AutopilotPrefab = TrafficDrivers.Police,
            VehiclesPrefab = VehicleCatalogue.Traffic,
            CopVehiclesPrefab = VehicleCatalogue.PoliceCars,
            MaxCountVehicles = TrafficCars,
            MaxCountPedestrians = TrafficPedestrians,
        });

        ParkCars(scene);
    }

    /// <summary>Cars left at the kerb round the plaza, for the player's first drive.</summary>
    private static void ParkCars(Scene scene)
    {
        var parked = scene.Add("ParkedVehicles");
        (Template<Game.Vehicle.DrivableVehicle> Car, Vector3 At, float Yaw)[] spots =
        [
            (VehicleCatalogue.Coupe, new Vector3(-40 + CityLayout.ParkingCentre, 0, -130), 0),
            (VehicleCatalogue.Taxi, new Vector3(-40 + CityLayout.ParkingCentre, 0, -118), 0),
            (VehicleCatalogue.Jeep, new Vector3(40 - CityLayout.ParkingCentre, 0, -126), 180),
        ];
        foreach (var (car, at, yaw) in spots) parked.AddChild(car.Build()).SetPose(at, Quaternion.Euler(0, yaw, 0));
    }
}
