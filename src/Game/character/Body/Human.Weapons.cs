using Game.Weapons;

namespace Game.Character;

// The weapon side of a body: it asks its weapon holder, and fills the attack record of the step.
public partial class Human
{
    public WeaponController? weaponController { get; protected set; }

    public WeaponController? WeaponController => weaponController ??= Object.Find<WeaponController>();

    public Weapon? CurrentWeapon => WeaponController?.CurrentWeapon;

    public bool HoldsRangedWeapon => CurrentWeapon is RangedWeapon;

    /// <summary>Bare hands count as melee.</summary>
    public WeaponArchetype GetWeaponType() => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() => CurrentWeapon is RangedWeapon ranged ? ranged.RangedWeaponType : RangedWeaponType.None;

    public void ChangeTypeOfWeapon(WeaponArchetype archetype) => WeaponController?.ActivateWeaponByType(archetype);

    public bool CheckWeaponAmmoExist() => CurrentWeapon is not RangedWeapon ranged || ranged.AmmoCount > 0;

    /// <summary>Fills the attack record of this step from the weapon in hand.</summary>
    public AttackState UpdateAttackState(bool attack) => attackState.Update(CurrentWeapon, attack, aimsMelee: true);

    public void Aim(bool status)
    {
        if (status) WeaponController?.Aim();
        else WeaponController?.Hold();
    }

    public void Attack() => WeaponController?.Attack();

    public void Attack(HitEntity target) => WeaponController?.Attack(target);

    public void Attack(Vector3 direction) => WeaponController?.Attack(direction);

    protected void AttackWithWeapon() => WeaponController?.Attack();

    public void ShowWeapon() => WeaponController?.ShowWeapon();

    public void HideWeapon() => WeaponController?.HideWeapon();

    public void ActivateFists() => WeaponController?.ActivateFists();

    public void CheckReloadOnWakeUp() => WeaponController?.CheckReloadOnWakeUp();
}
