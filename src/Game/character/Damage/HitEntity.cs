using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.GlobalComponent.Qwest;

namespace Game.Character;

/// <summary>
/// Anything that can be hurt or killed: the player, pedestrians, drivers, ragdolls, vehicles. Every kind of harm arrives
/// through <see cref="OnHit"/>, which applies defence, armour, the last-chance health kit and death.
/// </summary>
public partial class HitEntity : Component
{
    private const int DefenceCapacity = 10;

    public Faction Faction { get; set; }
    public Collider? MainCollider { get; set; }
    public HitEffectType HitEffect { get; set; } = HitEffectType.Blood;

    /// <summary>Hits still record who struck and still splash, but harm nothing.</summary>
    public bool Immortal { get; set; }

    public Vector3 LastHitVector { get; set; }
    public float LastDamage { get; set; }
    public HitEntity? LastHitOwner { get; set; }
    public DamageType LastDamageType { get; set; } = DamageType.Instant;
    public bool IsInWater { get; set; }
    public CharacterStat Health { get; set; } = new() { Name = "Health", Max = 100 };
    public bool Dead { get; set; }

    /// <summary>The weapon or ability that dealt the killing blow, as its weapon number; -1 for none.</summary>
    public int KilledByAbillity { get; set; } = -1;

    public Defence Defence { get; set; } = new();
    public float ExperienceForAKill { get; set; } = 100;
    public bool IsDebug { get; set; }

    /// <summary>Every hit that is not ignored, with who dealt it.</summary>
    public Signal<HitEntity?> OnHitEvent { get; } = new();

    /// <summary>The damage after defence, and who dealt it.</summary>
    public Signal<float, HitEntity?> DamageEvent { get; } = new();

    public Signal DiedEvent { get; } = new();
    public Signal ResurrectedEvent { get; } = new();

    public bool IsDead => Dead;

    /// <summary>Where NPCs aim, in the entity's own axes; reading gives it in the world's.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Object.Right * shootOffset.X + Object.Up * shootOffset.Y + Object.Forward * shootOffset.Z;
        set => shootOffset = value;
    }

    private Vector3 shootOffset;

    public void DiedEventClear() => DiedEvent.Clear();

    public virtual void Initialization(bool setUpHealth)
    {
        Dead = false;
        DiedEvent.Clear();
        if (setUpHealth) Health.Setup();
        KilledByAbillity = -1;
        EntityManager.Instance.Register(this);
        LastDamageType = DamageType.Instant;
    }

    public virtual void Drowning(float waterHeight, float counter) { }

    public virtual void Resurrect()
    {
        if (!Dead) return;
        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent.Raise();
    }

    /// <summary>Twice the remaining health, so that only full immunity to instant harm survives it.</summary>
    public virtual void Die() => OnHit(DamageType.Instant, null, 2 * Health.Current, Vector3.Zero, Vector3.Zero, 0);

    public virtual void Die(HitEntity? killer) => OnHit(DamageType.Instant, killer, 2 * Health.Current, Vector3.Zero, Vector3.Zero, 0);

    public bool DeadByDamage(float damage) => damage >= Health.Current;

    public virtual void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        if (Dead) return;

        damage -= Math.Min(1, Math.Max(0, Defence.GetValue(damageType) - defenceReduction)) * damage;
        LastHitVector = hitVector;
        LastHitOwner = owner;
        LastDamage = damage;
        LastDamageType = damageType;

        if (!Immortal)
        {
            if (ArmourTakes(damageType)) BodyArmorManager.Instance!.Change(-damage);
            else Health.Change(-damage);

            OnHitEvent.Raise(owner);
            if (Health.Current <= 0 && !UsedHealthKit(damageType)) OnDie();
            DamageEvent.Raise(damage, owner);
        }

        SpecifficEffect(hitPos);
    }

    public virtual void SpecifficEffect(Vector3 hitPos) => HitEffects.Emit(HitEffect, hitPos);

    /// <summary>Health pickups heal the player through <see cref="Player.AddHealth"/>; the answer is never read.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (Dead) return false;
        if (Health.Current < Health.Max) Health.Change(hp);
        return false;
    }

    public virtual void OnDieEventCaller() => OnDie();

    public virtual void OnDie()
    {
        if (Dead) return;
        Dead = true;
        DeathReports.ReportDeath(this);
        DiedEvent.Raise();
        if (GameEventManager.HasInstance) GameEventManager.Instance.Event.NpcKilledEvent(Object.Position, Faction, this, LastHitOwner);
    }

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    private bool IsCurrentPlayer => PlayerInteractionsManager.CurrentPlayer is { } player && player == this;

    /// <summary>Armour soaks the whole of any hit but instant and water harm, for as long as some of it is left.</summary>
    private bool ArmourTakes(DamageType damageType) =>
        IsCurrentPlayer && damageType is not (DamageType.Instant or DamageType.Water) && BodyArmorManager.Instance is { BodyArmor.Current: > 0 };

    /// <summary>A stocked kit saves the player from a blow or a bullet, not from a fall, a blast or the sea.</summary>
    private bool UsedHealthKit(DamageType damageType)
    {
        if (!IsCurrentPlayer) return false;
        return damageType is DamageType.MeleeHit or DamageType.Bullet && HealthKits.TryUse((Player)this);
    }
}
