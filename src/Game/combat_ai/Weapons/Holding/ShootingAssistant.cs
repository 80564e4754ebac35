namespace Game.Weapons;

/// <summary>
/// On the player's shooting states: fires once the gun is up, and again from the end of each loop on. The gun's cooldown
/// sets the real rate.
/// </summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>Whether the arms hold the gun up at the aim: a round fired from the hip would leave where the gun points there.</summary>
    public required Func<Animator, bool> GunRaised { get; init; }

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
        if (!shooted && GunRaised(animator))
        {
            weaponController?.AttackWithWeapon();
            shooted = true;
        }

        // Progress keeps growing past 1 in a looping state, so held fire goes on for as long as the state plays.
        if (state.Progress > RearmAt) shooted = false;
    }
}
