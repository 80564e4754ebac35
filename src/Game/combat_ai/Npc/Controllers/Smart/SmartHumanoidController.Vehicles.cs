using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Enemy;

// How a fighter treats vehicles: their drivers, the people standing on them, and their bodies in the line of sight.
public sealed partial class SmartHumanoidController
{
    /// <summary>What a target may stand on that is a vehicle.</summary>
    private const int VehicleLayerMask = 1 << Layers.BigDynamic;

    partial void TargetVehicleOf(DriverStatus driver, ref HitEntity? best, ref float minRange)
    {
        if (driver.Object.FindInParents<DrivableVehicle>()?.GetVehicleStatus() is not { } vehicle) return;
        best = vehicle;
        minRange = Math.Min(minRange, SquaredDistanceTo(vehicle));
    }

    partial void ProjectionOnVehicle(Vector3 from, float maxDistance, ref Vector3? point)
    {
        if (!Cast.Ray(from, Vector3.Down, out var hit, maxDistance, VehicleLayerMask)) return;
        if (hit.Collider.Object.FindInParents<VehicleStatus>() is not null) point = hit.Collider.ClosestPoint(rootTransform!.Position);
    }

    partial void SeeThroughOwnVehicle(HitEntity target, ref int mask)
    {
        if (target is VehicleStatus) mask &= ~(1 << Layers.BigDynamic);
    }
}
