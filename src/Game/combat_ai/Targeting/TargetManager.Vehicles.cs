using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Weapons;

public partial class TargetManager
{
    /// <summary>
    /// A round that strikes a car or a bike goes on into whoever sits in it; the armour of a tank or a walker, which hide
    /// their drivers inside, stops it.
    /// </summary>
    partial void PierceVehicle(HitEntity entity, CastResult result, Vector3 from, Vector3 direction)
    {
        if (entity is not VehicleStatus vehicle || vehicle.RootDrivableVehicle?.GetVehicleType() is VehicleType.Tank or VehicleType.Mech) return;
        if (!Cast.Ray(from, direction, out var inside, VehiclePierceRange, 1 << Layers.Character)) return;
        if (inside.Collider.Object.Find<HitEntity>() is not { } occupant) return;
        result.HitEntity = occupant;
        result.HitPosition = inside.Point;
    }
}
