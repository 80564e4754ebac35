using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

/// <summary>A gun that the player feeds with stamina: no magazine, no reload. NPCs shoot it for free.</summary>
public class EnergyAmmoRangedWeapon : RangedWeapon
{
    /// <summary>Stamina per shot; above 0.</summary>
    public float EnergyPerShot { get; set; } = 1;

    public override int AmmoInCartridgeCount
    {
        get => WeaponOwner is Player owner ? (int)(owner.stats.stamina.Current / EnergyPerShot) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => AmmoInCartridgeCount.ToString();

    public override void ChangeAmmo(int amount)
    {
        if (amount < 0 && WeaponOwner is not null)
        {
            if (WeaponOwner is Player owner) owner.stats.stamina.SetAmount(-EnergyPerShot);
        }
        else
        {
            ammoInCartridgeCount += amount;
        }

        AmmoChangedEvent?.Invoke(this);
    }

    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (FriendInLineOfFire(requireHuman: true)) return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown) return RangedAttackState.Idle;
        return AmmoInCartridgeCount > 0 ? RangedAttackState.Shoot : RangedAttackState.Idle;
    }

    /// <summary>Nothing is loaded, so nothing goes back; the holder's handlers stay.</summary>
    public override void DeInit() { }
}
