using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

public partial class BaseStatusNPC
{
    // The status of a vehicle hangs beside its colliders, under the body that carries them.
    partial void FindCollisionDriver(Collider other, ref HitEntity? driver) =>
        driver = VehicleStatus.Of(other)?.GetVehicleDriver();
}
