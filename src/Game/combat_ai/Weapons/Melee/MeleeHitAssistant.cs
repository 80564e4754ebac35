using Game.Managers;

namespace Game.Weapons;

/// <summary>
/// On the player's melee states: the first update of the state tells the holder to strike with the animator's move. While
/// the attack is held the state plays on, looping; each new round of it strikes again with the move drawn for it, so that
/// a held button keeps swinging. A round whose move is the idle one (the weapon is still cooling down) passes without a blow.
/// </summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    private const string MoveParameter = "Melee";

    private WeaponController? weaponController;

    /// <summary>The round of the state, the whole part of its normalised time, that last struck; -1 before the first.</summary>
    private int previousInteger = -1;

    private int meleeAttackState;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        previousInteger = -1;
        meleeAttackState = animator.GetInt(MoveParameter);
        weaponController ??= animator.Object.Find<WeaponController>();
        if (weaponController is null && GameManager.ShowDebugs) Log.Error("Can't find WeaponController");
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var round = Math.Max(0, (int)MathF.Floor(state.Progress));
        if (round == previousInteger) return;
        previousInteger = round;
        if (round > 0) meleeAttackState = animator.GetInt(MoveParameter);
        if (round > 0 && meleeAttackState == (int)MeleeAttackState.Idle) return;
        weaponController ??= animator.Object.Find<WeaponController>();
        weaponController?.MeleeWeaponAttack(meleeAttackState);
    }
}
