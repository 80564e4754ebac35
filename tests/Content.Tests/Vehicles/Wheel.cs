using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Tests.Vehicles;

/// <summary>Takes the wheel of a vehicle with nobody climbing into its seat, as the tests' drivers do.</summary>
public static class Wheel
{
    /// <summary>The vehicle's own controller, from its pool, attached to it.</summary>
    public static VehicleController Take(DrivableVehicle vehicle)
    {
        var controller = PoolManager.Instance.GetFromPool<VehicleController>(vehicle.VehicleControllerPrefab!);
        controller.Object.SetParent(vehicle.Object, keepWorld: false);
        controller.Init(vehicle);
        return controller;
    }

    /// <summary>The wheel taken and the vehicle let go on its wheels, ready for the throttle.</summary>
    public static VehicleController TakeToRide(DrivableVehicle vehicle)
    {
        var controller = Take(vehicle);
        vehicle.ConstraintsSetup(true);

        // Nobody climbs onto the saddle here: the bicycle takes its input at once, as it does once its rider sits.
        if (controller is BikeController pedalled) pedalled.crashed = false;
        return controller;
    }
}
