/*
 * Casts one ray as far as the gun reaches and reports whether the first character met is of a
 * faction friendly to the holder's, so callers can withhold the shot.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

// Nobody shoots through a friend: the player looks along the crosshair, anyone else along their own nose.
public partial class RangedWeapon
{
    protected bool FriendInLineOfFire(bool requireHuman)
    {
        if (WeaponOwner is not { } owner) return false;

        Ray ray;
        if (owner is Player && TargetManager.Instance is { } targeting) ray = targeting.GetCameraScreenPointToRay();
        else ray = new Ray(Muzzle?.Position ?? Object.Position, owner.Object.Forward);

        if (!Cast.Ray(ray, out var hit, AttackDistance, characterLayerMask, triggers: false)) return false;
        var entity = hit.Collider.Object.Find<HitEntity>();
        // The holder never blocks the shot; with requireHuman set, neither does any entity that is
        // not a Human.
        if (entity is null || entity == owner || (requireHuman && entity is not Human)) return false;
        return FactionsManager.Instance.GetRelations(entity.Faction, owner.Faction) == Relations.Friendly;
    }
}
