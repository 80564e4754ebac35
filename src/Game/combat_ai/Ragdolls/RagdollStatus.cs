using Game.Character.Extras;
using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>
/// A lying body as something that can be hurt: it carries the body's health while it lies, passes death on to the body it
/// stands for, and watches for the moment all limbs have come to rest so that it can get up.
/// </summary>
public sealed class RagdollStatus : HitEntity
{
    public const float CanNotWakeUpSpeedPlayer = 0.3f;
    public const float CanNotWakeUpSpeedNpc = 0.3f;
    public const float BeginCheckWakeUpAbilityTime = 1;
    public const float CheckWakeUpAbilityPeriod = 1;
    public const float HeadDamageMultiplier = 5;
    public const float DefaultDamageMultiplier = 1;
    public const string HeadName = "head";
    public const string ChestName = "chest";
    public const float ToSpecificBodyForceCounter = 1.5f;

    public static readonly string[] SourcedBonesNames = ["hips", "head", "chest", "upper_arm.L", "upper_arm.R", "shin.L", "shin.R"];

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private RagdollWakeUper? wakeUper;
    private float canNotWakeUpSpeed = CanNotWakeUpSpeedNpc;
    private SceneObject? mainRootObject;
    private Body[]? rigidbodies;
    private Routine? restCheck;

    public Template? BoneSource { get; set; }
    public CharacterWaterSensor? WaterSensor { get; set; }

    public RagdollWakeUper? WakeUper => wakeUper;
    public IReadOnlyList<RagdollDamageReciever> DamageRecievers => damageRecievers;
    public SceneObject? MainRootObject => mainRootObject;

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        mainRootObject = rootObject;
        EntityManager.Instance.RegisterLivingRagdoll(this);
        wakeUper = Object.Find<RagdollWakeUper>();

        Health.Max = maxHp;
        Health.Current = currentHp;
        Defence = newDefence;
        Dead = false;
        Faction = newFaction;
        canNotWakeUpSpeed = wakeUper?.IsPlayer == true ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;

        rigidbodies ??= [.. rootObject.FindAllInChildren<Body>(includeInactive: true)];
        WaterSensor?.Init(this);

        foreach (var body in rigidbodies)
        {
            if (Array.IndexOf(SourcedBonesNames, body.Object.Name) < 0) continue;
            var receiver = body.Object.GetOrAdd<RagdollDamageReciever>();
            damageRecievers.Add(receiver);
            receiver.RdStatus = this;
            receiver.Faction = newFaction;
            receiver.NPCShootVectorOffset = Vector3.Zero;
            receiver.rootParent = rootObject;
            receiver.DamageMultiplier = body.Object.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier;
            if (body.Object.Name != ChestName || BoneSource is null) continue;

            var sensor = PoolManager.Instance.GetFromPool(BoneSource);
            sensor.SetParent(body.Object, keepWorld: false);
            sensor.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            receiver.RecieverSensor = sensor;
        }
    }

    public void DeInit()
    {
        restCheck?.Stop();
        foreach (var receiver in damageRecievers)
        {
            receiver.DeInit();
            receiver.DestroyNow();
        }

        damageRecievers.Clear();
        rigidbodies = null;
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Once a second from a second after the fall: when every key bone is nearly still, the body gets up.</summary>
    public void CheckWakeUpAbility()
    {
        if (!Object.IsActive) return;
        restCheck?.Stop();
        restCheck = Run(CheckingRest());
    }

    /// <summary>Every part takes the push as a change of speed, the struck one half again as much: the body moves as one.</summary>
    public void ApplyForce(Body appliedBodyPart, Vector3 force)
    {
        if (rigidbodies is null) return;
        foreach (var body in rigidbodies)
        {
            body.Push(body == appliedBodyPart ? force * ToSpecificBodyForceCounter : force, PushMode.VelocityChange);
        }
    }

    /// <summary>A blast or a blow on a body that is getting up puts it back down.</summary>
    public void KeepDown() => wakeUper?.SetRagdollWakeUpStatus(false);

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        if (wakeUper?.OriginHitEntity is { } origin) origin.KilledByAbillity = KilledByAbillity;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        wakeUper?.OnHealthChange(damage);
    }

    /// <summary>The body it stands for dies with it. The player's own death clears its ragdoll itself.</summary>
    public override void OnDie()
    {
        if (Dead) return;
        Dead = true;
        var origin = wakeUper?.OriginHitEntity;
        if (origin is not null)
        {
            origin.KilledByAbillity = KilledByAbillity;
            origin.Die(LastHitOwner);
        }

        if (wakeUper is { IsPlayer: false }) wakeUper.DeInitRagdoll(true, true, false, 0);
    }

    /// <summary>A lying body that slides into water drowns, and stops where it is.</summary>
    public override void Drowning(float waterDepth, float drowningDamageCounter)
    {
        wakeUper?.Drowning(waterDepth);
        if (Dead) return;
        OnDie();
        foreach (var body in mainRootObject?.FindAllInChildren<Body>(includeInactive: true) ?? []) body.Velocity = Vector3.Zero;
    }

    private IEnumerator<Wait> CheckingRest()
    {
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        while (true)
        {
            if (damageRecievers.TrueForAll(receiver => receiver.Magnitude <= canNotWakeUpSpeed))
            {
                wakeUper?.SetRagdollWakeUpStatus(true);
                yield break;
            }

            wakeUper?.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }
    }
}
