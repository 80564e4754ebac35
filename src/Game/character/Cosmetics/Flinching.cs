namespace Game.Character;

/// <summary>
/// A body that is struck and lives on flinches: each blow of fist, foot or blade that hurts it sets its animator's "Struck",
/// which a layer of its graph plays over the upper body. Bullets do not throw it about: a head that jerked at every shot
/// would send the next one astray.
/// </summary>
public sealed class Flinching : Component
{
    public const string Struck = "Struck";

    public Animator? anim { get; set; }

    /// <summary>Whose hurts are felt: the body's own entity when unset.</summary>
    public HitEntity? Entity { get; set; }

    protected override void OnStart()
    {
        anim ??= Object.Find<Animator>();
        Entity ??= Object.Find<HitEntity>();
        Entity?.OnHitEvent.Add(this, Flinch);
    }

    protected override void OnDestroy() => Entity?.OnHitEvent.Remove(Flinch);

    private void Flinch(HitEntity? by)
    {
        if (Entity is { Dead: false, Health.Current: > 0, LastDamageType: DamageType.MeleeHit } && anim is { Enabled: true }) anim.Trigger(Struck);
    }
}
