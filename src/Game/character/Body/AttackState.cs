using Game.Weapons;

namespace Game.Character;

/// <summary>What a body does with its weapon in this step; the locomotion and the animator read it.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState { get; set; } = MeleeAttackState.None;
    public RangedAttackState RangedAttackState { get; set; } = RangedAttackState.None;

    public RangedWeaponType RangedWeaponType { get; set; } = RangedWeaponType.None;

    /// <summary>The animator's "MeleeWeaponType", a <see cref="MeleeWeapon.MeleeWeaponType"/>: 0 for bare hands.</summary>
    public int MeleeWeaponType { get; set; }

    public bool Aim { get; set; }
    public bool CanAttack { get; set; }

    /// <summary>No attack at all: what a swimming, driving or walking-to-a-car body carries.</summary>
    public void ClearAttack()
    {
        Aim = false;
        CanAttack = false;
        MeleeAttackState = MeleeAttackState.None;
        RangedAttackState = RangedAttackState.None;
    }

    /// <summary>
    /// Fills this step's record from the weapon in hand. <paramref name="aimsMelee"/> says whether a body swinging a blade,
    /// or waiting out its cooldown, takes the aiming stance: the player does, an NPC does not.
    /// </summary>
    public AttackState Update(Weapon? weapon, bool attack, bool aimsMelee)
    {
        ClearAttack();
        RangedWeaponType = RangedWeaponType.None;
        MeleeWeaponType = (int)MeleeWeapon.MeleeWeaponType.Hand;

        if (weapon is RangedWeapon gun) RangedWeaponType = gun.RangedWeaponType;
        if (!attack) return this;

        switch (weapon)
        {
            case RangedWeapon ranged:
                Aim = true;
                RangedAttackState = ranged.GetRangedAttackState();
                CanAttack = RangedAttackState == RangedAttackState.Shoot;
                break;
            case MeleeWeapon melee:
                MeleeWeaponType = (int)melee.MeleeType;
                if (melee.IsOnCooldown)
                {
                    MeleeAttackState = MeleeAttackState.Idle;
                    Aim = aimsMelee;
                    break;
                }

                MeleeAttackState = melee.GetMeleeAttackState();
                CanAttack = MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
                Aim = aimsMelee && CanAttack;
                break;
        }

        return this;
    }

    public AttackState Copy() => (AttackState)MemberwiseClone();
}
