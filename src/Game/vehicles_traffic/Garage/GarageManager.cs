/*
 * Links the choice of a vehicle item to the garage: OnCreate hooks the StuffManager callbacks,
 * SetVehicle stores the choice and passes it to GarageSensor, which decides when the swap can
 * happen, and OnStart puts the stored vehicle back on the respawner.
 */
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;

namespace Game.Vehicle;

/// <summary>The player's one garage vehicle, remembered under "MainVehicle" and kept ready on the garage's respawner.</summary>
public sealed class GarageManager : Component
{
    public const string VehicleKey = "MainVehicle";

    public static GarageManager? Instance => Manager<GarageManager>.Search();

    public required ControlableObjectRespawner MainRespawner { get; init; }

    public required GarageSensor GarageSensor { get; init; }

    protected override void OnCreate()
    {
        Manager<GarageManager>.Register(this);
        StuffManager.VehicleChosen = item =>
        {
            if (item is GameItemVehicle vehicle) Instance?.SetVehicle(vehicle);
        };
        StuffManager.IsGarageVehicle = item => item is GameItemVehicle vehicle && Instance?.MainRespawner.ObjectPrefab == vehicle.VehiclePrefab;
    }

    protected override void OnStart() => ResetVehicle();

    public void ResetVehicle()
    {
        var id = BaseProfile.ResolveValue(VehicleKey, 0);
        // An id of 0 means none is stored; a missing shop counts as not bought, and the respawner
        // is then left untouched.
        if (id == 0 || ShopManager.Instance?.BoughtAlredy(id) != true) return;
        if (ItemsManager.Instance?.GetItem(id) is not GameItemVehicle { VehiclePrefab: { } template }) return;
        MainRespawner.SetNewObject(template, RespawnedObjectType.None, true);
    }

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (vehicle.VehiclePrefab is not { } template || template == MainRespawner.ObjectPrefab) return;
        // Stored before the swap is tried, so the choice is remembered even while the garage is
        // blocked.
        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(template);
    }
}
