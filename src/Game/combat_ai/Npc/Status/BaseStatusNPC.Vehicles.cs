using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

public partial class BaseStatusNPC
{
    partial void FindCollisionDriver(Collider other, ref HitEntity? driver) =>
        driver = other.Object.FindInParents<VehicleStatus>()?.GetVehicleDriver();
}
