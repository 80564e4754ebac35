using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Weapons;

public partial class TargetManager
{
    /// <summary>
    /// How near the round's path must pass the seated body to strike it. The body's hit sphere sits on the hips, so a round
    /// through a windscreen at the chest or the head passes over it: the round is given this much breadth inside the cabin.
    /// </summary>
    public const float CabinRoundRadius = 0.3f;

    private readonly List<CastHit> cabinHits = [];

    /// <summary>
    /// A round that strikes a car or a bike goes on into whoever sits in it; the armour of a tank or a walker, which hide
    /// their drivers inside, stops it.
    /// </summary>
    partial void PierceVehicle(HitEntity entity, CastResult result, Vector3 from, Vector3 direction)
    {
        if (entity is not VehicleStatus vehicle || vehicle.RootDrivableVehicle is not { } struck || struck.GetVehicleType() is VehicleType.Tank or VehicleType.Mech)
            return;
        Cast.SphereAll(from - direction * CabinRoundRadius, CabinRoundRadius, direction, cabinHits, VehiclePierceRange, 1 << Layers.Character, triggers: false);
        var nearest = float.MaxValue;
        foreach (var inside in cabinHits)
        {
            if (inside.Distance >= nearest || !inside.Collider.Object.IsUnder(struck.Object) || inside.Collider.Object.Find<HitEntity>() is not { } occupant) continue;
            (nearest, result.HitEntity, result.HitPosition) = (inside.Distance, occupant, inside.Point);
        }
    }
}
