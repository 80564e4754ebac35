namespace Game.Weapons;

/// <summary>On the player's shooting states: fires as the state begins, and again from the end of its first loop on. The gun's cooldown sets the real rate.</summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>The share of a loop after which the next update may fire again.</summary>
    private const float RearmAt = 0.9f;

    private WeaponController? weaponController;
    private bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        weaponController ??= animator.Object.Find<WeaponController>();
        if (weaponController is null) Log.Error("Can't find WeaponController");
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

        // Progress keeps growing past 1 in a looping state, so held fire goes on for as long as the state plays.
        if (state.Progress > RearmAt) shooted = false;
    }
}
