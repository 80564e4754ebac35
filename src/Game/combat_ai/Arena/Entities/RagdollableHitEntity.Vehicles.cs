/*
 * Answers the collision hook with the driver of the collider's vehicle, or null without one.
 */
using Game.Character;
using Game.Vehicle;

namespace Zorvik.Entity;

public partial class RagdollableHitEntity
{
    partial void FindCollisionDriver(Collider other, ref HitEntity? driver) =>
        driver = VehicleStatus.Of(other)?.GetVehicleDriver();
}
