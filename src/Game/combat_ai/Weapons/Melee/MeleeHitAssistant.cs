using Game.Managers;

namespace Game.Weapons;

/// <summary>
/// On the player's melee state: its first update tells the holder to strike with the animator's move. A blow is struck once
/// however long its state plays; a held attack swings again by entering the state again with the next move.
/// </summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    private const string MoveParameter = "Melee";

    private WeaponController? weaponController;

    /// <summary>0 until the state has struck, then 1.</summary>
    private int previousInteger;

    private int meleeAttackState;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        previousInteger = 0;
        meleeAttackState = animator.GetInt(MoveParameter);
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
