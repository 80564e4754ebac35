using Game.Character;
using Game.Vehicle;

namespace Game.Weapons;

public partial class Explosion
{
    /// <summary>
    /// Whoever sits hidden inside a tank or a walker is shielded by its armour, as from rounds: the machine takes the blast,
    /// not its crew, so a shell that bursts against something just ahead of the barrel does not kill the gunner.
    /// </summary>
    private static bool InsideArmour(HitEntity entity) =>
        entity is not VehicleStatus && entity.Object.FindInParents<DrivableVehicle>()?.GetVehicleType() is VehicleType.Tank or VehicleType.Mech;

    partial void PushVehicle(HitEntity entity, Vector3 center)
    {
        if (entity is not VehicleStatus vehicle) return;
        var car = vehicle.RootDrivableVehicle;
        var body = car?.MainRigidbody;
        if (body is null) return;
        var multiplier = car?.GetVehicleType() == VehicleType.Tank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car;
        var lift = Rng.Range(0.3f, 1f);
        var force = (currentDirection + Vector3.Up * lift) * currentForce * multiplier;
        var spin = currentDirection.Y < 0 ? 1 : -1;
        var torque = Vector3.Cross(currentDirection, Vector3.Up) * spin * currentForce * multiplier * body.Mass;
        Push(body, force, torque, center);
    }
}
