/*
 * Passes what enters or leaves the trigger on to the SmartHumanoidController, and does nothing
 * until that is found and IsInited. A HitEntity above the collider is taken first; only without
 * one is a DrivableVehicle looked for, whose driver or status is added in its place.
 */
using Game.Enemy;
using Game.Managers;
using Game.Vehicle;

namespace Game.Character;

/// <summary>A fighter's eyes: whatever can be hurt that comes into the sphere becomes a target, and leaves it on going out.</summary>
public sealed class NPCSensor : Component
{
    public bool DebugLog { get; set; }
    public SmartHumanoidController? SmartNpcController { get; set; }

    protected override void OnCreate() => SmartNpcController ??= Object.FindInParents<SmartHumanoidController>();

    protected override void OnOverlapBegin(Collider other)
    {
        if (SmartNpcController is not { IsInited: true } brain) return;
        if (other.Object.FindInParents<HitEntity>() is { } entity)
        {
            brain.AddTarget(entity, false);
            return;
        }

        if (other.Object.FindInParents<DrivableVehicle>() is not { } vehicle) return;
        var status = vehicle.GetVehicleStatus();
        if (vehicle.CurrentDriver is { } driver)
        {
            // A driver who can't be hurt is replaced by the vehicle's status, if it has one; a
            // vehicle without a driver adds nothing here.
            if (vehicle.DriverIsVulnerable) brain.AddTarget(driver, true);
            else if (status is not null) brain.AddTarget(status, false);
        }

        if (!brain.VehiclesAsTargets) return;
        // This comes on top of the driver step, so one vehicle can pass on both its driver and its
        // status.
        if (status is not null) brain.AddTarget(status, true);
        else if (GameManager.ShowDebugs) Log.Info($"{vehicle.Object.Name} has no status");
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (SmartNpcController is not { IsInited: true } brain || other.Object.FindInParents<HitEntity>() is not { } entity) return;
        brain.RemoveTarget(entity, true);
        if (DebugLog && GameManager.ShowDebugs) Log.Info(entity.Object.Name);
    }
}
