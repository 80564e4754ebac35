using Game.Character;

namespace Zorvik.AttaskSystem;

/// <summary>Takes the arena's blows for an entity, such as the player: each lands as a blow of the attack's damage.</summary>
public sealed class AttackableHitEntity : Component, IAttackReceiver
{
    private Body? m_Rigidbody;

    public HitEntity? m_HitEntity { get; set; }
    public AttackProtector[] m_Protectors { get; set; } = [];

    public IEnumerable<AttackProtector> Protectors => [.. m_Protectors];

    public bool CanBeAttaked(IAttackSource source) => m_HitEntity is { Dead: false };

    public AttackResult ProcessDamage(Attack attack)
    {
        if (m_HitEntity is not { } entity) return AttackResult.Fail;
        if (entity.Dead) return AttackResult.Miss;
        try
        {
            var owner = (attack.Source as Component)?.Object.Find<HitEntity>();
            var at = m_Rigidbody?.WorldCenterOfMass ?? Vector3.Zero;
            entity.OnHit(DamageType.MeleeHit, owner, attack.Damage, at, Vector3.Zero, 0);
            return entity.Dead ? AttackResult.Death : AttackResult.Damage;
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
            return AttackResult.Fail;
        }
    }

    protected override void OnCreate()
    {
        m_Rigidbody = Object.Find<Body>();
        m_HitEntity ??= Object.Find<HitEntity>();
    }
}

/// <summary>Marks a receiver of attacks in a scene.</summary>
public sealed class AttackReceiver : Component;

/// <summary>Marks a source of attacks in a scene, with the modifiers it would add.</summary>
public sealed class AttackSource : Component
{
    public AttackModifierProbability? m_ModifierProbability { get; set; }
    public AttackModifierCollection m_Collection { get; set; } = new();
}
