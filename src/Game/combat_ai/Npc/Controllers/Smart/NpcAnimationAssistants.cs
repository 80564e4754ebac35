using Game.GlobalComponent;

namespace Game.Enemy;

/// <summary>Finds the weapons of whatever brain drives the animator's NPC, and forgets them when that brain goes back to its pool.</summary>
public abstract class NpcWeaponAssistant : StateBehaviour
{
    protected SmartHumanoidWeaponController? weaponController;

    /// <summary>The weapons of the brain that drives the animator's NPC now, if it fights.</summary>
    public static SmartHumanoidWeaponController? WeaponsOf(Animator animator) => BrainOf(animator)?.WeaponController;

    protected void ResolveWeaponController(Animator animator)
    {
        if (weaponController is not null) return;
        if (BrainOf(animator) is not { WeaponController: { } found } brain) return;
        weaponController = found;
        if (PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(brain.Object, _ => weaponController = null);
    }

    private static SmartHumanoidController? BrainOf(Animator animator) =>
        animator.Object.Find<BaseNPC>()?.CurrentController as SmartHumanoidController;
}

/// <summary>On an NPC's melee states: one strike per entry of the state.</summary>
public sealed class NPCMeleeHitAssistant : NpcWeaponAssistant
{
    private int meleeAttackState;
    private bool hitted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        ResolveWeaponController(animator);
        meleeAttackState = animator.GetInt("Melee");
        hitted = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (hitted || weaponController is null) return;
        weaponController.MeleeWeaponAttack(meleeAttackState);
        hitted = true;
    }
}

/// <summary>On the vehicle-exit animations: near their end the NPC may move again.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private const float ResetAt = 0.9f;

    private bool reseted;

    public override void OnEnter(Animator animator, StateInfo state) => reseted = false;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (reseted || state.Progress <= ResetAt) return;
        animator.SetBool("ForceGet", false);
        reseted = true;
    }
}
