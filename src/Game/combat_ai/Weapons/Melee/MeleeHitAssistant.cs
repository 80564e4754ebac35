using Game.Managers;

namespace Game.Weapons;

/// <summary>On the player's melee states: the first update of the state tells the holder to strike with the animator's move.</summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    private WeaponController? weaponController;
    private int previousInteger;
    private int meleeAttackState;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        previousInteger = 0;
        meleeAttackState = animator.GetInt("Melee");
        weaponController ??= animator.Object.Find<WeaponController>();
        if (weaponController is null && GameManager.ShowDebugs) Log.Error("Can't find WeaponController");
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (previousInteger != 0) return;
        previousInteger = 1;
        weaponController ??= animator.Object.Find<WeaponController>();
        weaponController?.MeleeWeaponAttack(meleeAttackState);
    }
}
