namespace Game.Weapons;

/// <summary>The hands that fire a shooting state's rounds: the hero's weapons, or a fighting NPC's.</summary>
public interface IGunHands
{
    Weapon? CurrentWeapon { get; }

    void AttackWithWeapon();
}

/// <summary>
/// On a shooting state: fires once the gun is up, and again from the end of each loop on. The gun's cooldown sets the real
/// rate.
/// </summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>Finds the hands that fire, each time the state begins: a pooled NPC's body may have a new brain by then.</summary>
    public required Func<Animator, IGunHands?> Hands { get; init; }

    /// <summary>
    /// Whether the arms hold the gun up at the aim: a round fired from the hip would leave where the gun points there. Without
    /// it, the first round leaves as the state begins.
    /// </summary>
    public Func<Animator, bool>? GunRaised { get; init; }

    /// <summary>The share of a loop after which the next update may fire again.</summary>
    private const float RearmAt = 0.9f;

    private IGunHands? hands;
    private bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        hands = Hands(animator);
        if (hands?.CurrentWeapon is { AttackDelay: > 0 } weapon) animator.SetFloat("ShootSpeed", 1 / weapon.AttackDelay);
        shooted = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (Time.Scale == 0) return;
        if (!shooted && (GunRaised?.Invoke(animator) ?? true))
        {
            hands?.AttackWithWeapon();
            shooted = true;
        }

        // Progress keeps growing past 1 in a looping state, so held fire goes on for as long as the state plays.
        if (state.Progress > RearmAt) shooted = false;
    }
}
