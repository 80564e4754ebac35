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

    public AttackState Copy() => (AttackState)MemberwiseClone();
}
