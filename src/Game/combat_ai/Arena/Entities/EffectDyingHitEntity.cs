using Game.Character;
using Game.Character.Extras;
using Game.GlobalComponent;
using Game.Weapons;

namespace Zorvik.Entity;

/// <summary>An arena enemy that bursts when it dies, hurting those around it in its killer's name.</summary>
public class EffectDyingHitEntity : HitEntity, IInitable
{
    public Template? m_DeadEffectPrefab { get; set; }

    /// <summary>From the entity to the blast.</summary>
    public Vector3 m_Offset { get; set; } = new(0, 1, 0);

    public Explosion? m_DeadEffect { get; private set; }

    public virtual void Init() => Initialization(true);

    public virtual void DeInit() { }

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        EntityManager.Instance.Register(this);
    }

    public override void OnDie()
    {
        if (Dead) return;
        base.OnDie();
        var pools = PoolManager.Instance;
        if (m_DeadEffectPrefab is not null)
        {
            m_DeadEffect = pools.GetFromPool<Explosion>(m_DeadEffectPrefab, Object.Position + m_Offset, Object.Rotation);
            m_DeadEffect.Init(LastHitOwner, Object);
        }

        pools.ReturnToPool(Object);
    }
}
