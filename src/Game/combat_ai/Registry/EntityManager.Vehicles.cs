/*
 * Pools the parent object of a vehicle's status, and skips other entities and parentless statuses.
 */
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character.Extras;

public sealed partial class EntityManager
{
    partial void ReturnVehicleToPool(HitEntity entity)
    {
        if (entity is VehicleStatus { Object.Parent: { } vehicle }) PoolManager.Instance.ReturnToPool(vehicle);
    }
}
