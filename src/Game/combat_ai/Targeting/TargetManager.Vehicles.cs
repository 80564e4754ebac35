using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Weapons;

public partial class TargetManager
{
    partial void PierceVehicle(HitEntity entity, CastResult result, Vector3 from, Vector3 direction)
    {
        if (entity is not VehicleStatus) return;
        if (!Cast.Ray(from, direction, out var inside, VehiclePierceRange, 1 << Layers.Character)) return;
        if (inside.Collider.Object.Find<HitEntity>() is not { } occupant) return;
        result.HitEntity = occupant;
        result.HitPosition = inside.Point;
    }
}
