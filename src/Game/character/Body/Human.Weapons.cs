using Game.Weapons;

namespace Game.Character;

// The weapon side of a body. The weapon holder fills in what its weapons can do this step.
public partial class Human
{
    /// <summary>What the weapon in hand offers this step; the weapon holder keeps it current.</summary>
    public WeaponReport Weapon { get; set; } = WeaponReport.Fists;

    public bool HoldsRangedWeapon => Weapon.Archetype == WeaponArchetype.Ranged;

    public WeaponArchetype GetWeaponType() => Weapon.Archetype;

    public RangedWeaponType GetRangedWeaponType() => Weapon.RangedType;

    public bool CheckWeaponAmmoExist() => !HoldsRangedWeapon || Weapon.Ammo > 0;

    /// <summary>Fills the attack record of this step from the weapon in hand.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var state = attackState;
        state.Aim = false;
        state.CanAttack = false;
        state.MeleeAttackState = MeleeAttackState.None;
        state.RangedAttackState = RangedAttackState.None;
        state.RangedWeaponType = RangedWeaponType.None;
        state.MeleeWeaponType = 0;

        var weapon = Weapon;
        if (weapon.Archetype == WeaponArchetype.Ranged) state.RangedWeaponType = weapon.RangedType;
        if (!attack) return state;

        if (weapon.Archetype == WeaponArchetype.Ranged)
        {
            state.Aim = true;
            state.RangedAttackState = weapon.RangedState();
            state.CanAttack = state.RangedAttackState == RangedAttackState.Shoot;
            return state;
        }

        state.MeleeWeaponType = weapon.MeleeType;
        if (weapon.CoolingDown())
        {
            state.MeleeAttackState = MeleeAttackState.Idle;
            state.Aim = true;
            return state;
        }

        state.MeleeAttackState = weapon.NextMeleeState();
        if (state.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle)) (state.Aim, state.CanAttack) = (true, true);
        return state;
    }

    public void Aim(bool status) => Weapon.Aim(status);

    protected void AttackWithWeapon() => Weapon.Attack();

    public void ShowWeapon() => Weapon.Show(true);

    public void HideWeapon() => Weapon.Show(false);

    public void ActivateFists() => Weapon.ActivateFists();

    public void CheckReloadOnWakeUp() => Weapon.CheckReload();
}

/// <summary>The weapon in a body's hand, as the body sees it. The weapon holder replaces the bare-handed default.</summary>
public class WeaponReport
{
    public static readonly WeaponReport Fists = new();

    public virtual WeaponArchetype Archetype => WeaponArchetype.Melee;
    public virtual RangedWeaponType RangedType => RangedWeaponType.None;
    public virtual int MeleeType => 0;
    public virtual int Ammo => 0;
    public virtual string Name => "Fists";

    public virtual RangedAttackState RangedState() => RangedAttackState.Idle;

    public virtual bool CoolingDown() => false;

    public virtual MeleeAttackState NextMeleeState() => MeleeAttackState.PunchRight1;

    public virtual void Aim(bool status) { }

    public virtual void Attack() { }

    public virtual void Show(bool shown) { }

    public virtual void ActivateFists() { }

    public virtual void CheckReload() { }
}
