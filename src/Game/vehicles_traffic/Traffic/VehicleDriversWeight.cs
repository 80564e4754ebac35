using Game.Vehicle;

namespace Game.Traffic;

/// <summary>Who drives which model: a mix of dummy drivers per vehicle template, and one for the rest.</summary>
public sealed class VehicleDriversWeight : Component
{
    public Template<DummyDriver>? DefaultDriver { get; set; }

    public List<VehicleDistribution> VehicleDistributions { get; set; } = [];

    public sealed record VehicleDistribution(Template Vehicle, PrefabDistribution Distribution);

    public Template<DummyDriver>? GetVehicleDriver(Template vehicle)
    {
        if (VehicleDistributions.Find(entry => entry.Vehicle == vehicle)?.Distribution.GetRandomPrefab() is Template<DummyDriver> chosen) return chosen;
        if (Game.Managers.GameManager.ShowDebugs) Log.Info("Driver for '" + vehicle.Name + "' not find");
        return DefaultDriver;
    }
}
