using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.GlobalComponent;

namespace Zorvik.Entity;

/// <summary>
/// An arena enemy that falls as a pooled ragdoll: for good when it dies, or for a while when something hits it hard, after
/// which its get-up controller stands it up again.
/// </summary>
public partial class RagdollableHitEntity : HitEntity, IInitable
{
    public const float VelocityTreshold = 30;
    public const float VelocityReduction = 5;
    public const float OnBackCollisionRelativeForceCouter = 2;
    public const float OnBigDynamicCollisionForceCounter = 3;
    public const float OnCollisionKnockingTreshold = 10;
    public const float OnCollisionDamageCounter = 1;

    private RagdollWakeUper? currentWakeUper;
    private Vector3 ragdollStartVelocity;

    public bool Ragdollable { get; set; } = true;
    public SceneObject? m_RootModel { get; set; }

    /// <summary>The ragdoll template; its root carries the ragdoll's animator.</summary>
    public Template? m_Ragdoll { get; set; }

    /// <summary>Seconds a dead body lies before it goes back to its pool; 0 keeps it.</summary>
    public float m_RagdollDestroyTime { get; set; } = 10;

    public Template? RagdollWakeUper { get; set; }

    /// <summary>The ragdoll standing in for the entity now, which the arena clears away with it.</summary>
    public Animator? m_currentRagdoll { get; protected set; }

    public float RagdollDestroyTime => m_RagdollDestroyTime;
    public Animator? CurrentRagdoll => m_currentRagdoll;

    public virtual void Init() => Initialization(true);

    public virtual void DeInit()
    {
        m_currentRagdoll = null;
        currentWakeUper = null;
    }

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        EntityManager.Instance.Register(this);
    }

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out Animator? initedRagdoll)
    {
        initedRagdoll = null;
        if (m_Ragdoll is null || m_currentRagdoll is not null) return;

        var template = m_Ragdoll;
        if (!canWakeUp && PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType) is { } special) template = special;

        var pools = PoolManager.Instance;
        var copy = pools.GetFromPool(template, Object.Position, Object.Rotation);
        var ragdoll = copy.Find<Animator>();
        if (ragdoll is null)
        {
            Log.Error($"Current ragdoll for object {Object.Name} not inited!");
            pools.ReturnToPool(copy);
            return;
        }

        m_currentRagdoll = ragdoll;

        // A corpse going home clears the field only while it is still this entity's ragdoll: a reused entity may lie in another.
        pools.AddBeforeReturnEvent(copy, returning =>
        {
            if (m_currentRagdoll?.Object == returning) m_currentRagdoll = null;
        });

        LastDamage = Math.Min(LastDamage, VelocityTreshold);
        ragdollStartVelocity = RagdollPose.Struck(LastHitVector * LastDamage / VelocityReduction, StrikerVelocity);

        copy.Active = false;
        if (m_RootModel is not null) RagdollPose.Copy(m_RootModel, copy, ragdollStartVelocity);
        copy.Active = true;
        copy.SetParent(null);
        initedRagdoll = ragdoll;
        Object.Active = false;

        var hips = ragdoll.Bone(HumanBone.Hips);
        if (!canWakeUp)
        {
            if (RagdollWakeUper is not null && hips is not null) Game.Character.CharacterController.RagdollWakeUper.SetupRagdollMark(hips);
            if (m_RagdollDestroyTime > 0) pools.ReturnToPoolWithDelay(copy, m_RagdollDestroyTime);
            return;
        }

        if (RagdollWakeUper is null || hips is null) return;
        currentWakeUper = copy.FindInChildren<RagdollWakeUper>();
        if (currentWakeUper is null)
        {
            currentWakeUper = pools.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
            currentWakeUper.Object.SetParent(hips, keepWorld: false);
            currentWakeUper.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }

        currentWakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }

    public override void OnDie()
    {
        if (Dead) return;
        if (m_currentRagdoll is null) ReplaceOnRagdoll(false);
        else currentWakeUper?.DeInitRagdoll(true, false, false, 0);

        base.OnDie();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
    }

    protected override void OnCollisionSpecific(Contact? contact)
    {
        if (Ragdollable) ReplaceOnRagdoll(!Dead);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (Dead) return;
        var d = MathF.Abs(RagdollPose.KnockStrength(contact, Object, OnBigDynamicCollisionForceCounter, OnBackCollisionRelativeForceCouter));
        if (d >= OnCollisionKnockingTreshold) StruckBy(contact, d * OnCollisionDamageCounter);
    }
    partial void FindCollisionDriver(Collider other, ref HitEntity? driver);
}
