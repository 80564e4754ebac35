using Game.GlobalComponent;

namespace Game.Enemy;

/// <summary>Finds the weapons of whatever brain drives the animator's NPC, and forgets them when that brain goes back to its pool.</summary>
public abstract class NpcWeaponAssistant : StateBehaviour
{
    protected SmartHumanoidWeaponController? weaponController;

    protected void ResolveWeaponController(Animator animator)
    {
        if (weaponController is not null) return;
        if (animator.Object.Find<BaseNPC>()?.CurrentController is not SmartHumanoidController { WeaponController: { } found } brain) return;
        weaponController = found;
        if (PoolManager.Exists) PoolManager.Instance.AddBeforeReturnEvent(brain.Object, _ => weaponController = null);
    }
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

/// <summary>On an NPC's shooting state: fires as the state begins and again from the end of each loop on.</summary>
public sealed class NPCShootingAssistant : NpcWeaponAssistant
{
    private const float RearmAt = 0.9f;

    private bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        ResolveWeaponController(animator);
        if (weaponController?.CurrentWeapon is { AttackDelay: > 0 } weapon) animator.SetFloat("ShootSpeed", 1 / weapon.AttackDelay);
        shooted = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (Time.Scale == 0) return;
        if (!shooted)
        {
            weaponController?.AttackWithWeapon();
            shooted = true;
        }

        if (state.Progress > RearmAt) shooted = false;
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
