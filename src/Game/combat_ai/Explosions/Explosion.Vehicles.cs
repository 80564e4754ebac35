using Game.Character;
using Game.Vehicle;

namespace Game.Weapons;

public partial class Explosion
{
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
