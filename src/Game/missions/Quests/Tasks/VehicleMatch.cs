using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>Whether a vehicle is the one a task asks for: <c>None</c> is any model, <c>Any</c> any kind.</summary>
internal static class VehicleMatch
{
    public static bool Model(DrivableVehicle? vehicle, VehicleList wanted) =>
        vehicle.IsAlive && (wanted == VehicleList.None || vehicle.VehicleSpecificPrefab?.Settings.Name == wanted);

    public static bool Full(DrivableVehicle? vehicle, VehicleList wanted, VehicleType kind) =>
        Model(vehicle, wanted) && (kind == VehicleType.Any || vehicle!.GetVehicleType() == kind);
}
