using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.GlobalComponent;
using Game.Items;
using Game.Managers;

namespace Game.Enemy;

/// <summary>
/// The damageable side of a pooled city NPC: it alarms the area when hit, knocks the NPC over when something fast hits it
/// or it is flung too fast, drops loot when it dies and sends the whole NPC back to its pool.
/// </summary>
public partial class BaseStatusNPC : HitEntity, IInitable
{
    public const float AlarmShoutRange = 20;
    public const float OnBackCollisionRelativeForceCouter = 2;
    public const float OnBigDynamicCollisionForceCounter = 1.8f;
    public const float OnCollisionKnockingTreshold = 12;
    public const float OnCollisionDamageCounter = 1;

    /// <summary>Ground speed, metres per second, above which a flung NPC falls over.</summary>
    public const float MinVelocityToFall = 8;

    /// <summary>Seconds after a spawn before the speed is judged.</summary>
    public const float CheckSpeedTime = 2;

    private const float VelocityCheckPeriod = 1;
    private const float PickupChanceScale = 50;

    private SlowUpdateProc? slowUpdateProc;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    protected bool isTransformer;

    public BaseNPC? BaseNPC { get; set; }
    public bool canDropEnergy { get; set; }

    void IInitable.Init() => Init();

    void IInitable.DeInit() => DeInit();

    public virtual void Init() => Initialization(true);

    /// <summary>A pooled NPC comes back to life in the registry each time it is taken.</summary>
    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        EntityManager.Instance.Register(this);
    }

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC?.OnAlarm(disturber);

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        if (owner is not null) EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        if (Dead) return;
        base.OnDie();
        DropPickup();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>Money (energy for a robot in a robot game) always; a health pack and armour now and then.</summary>
    public virtual void DropPickup()
    {
        var health = StatsManager.GetPlayerStat(StatsList.HealthPickupChance);
        var armour = StatsManager.GetPlayerStat(StatsList.BodyArmorPickupChance);
        var first = Rng.Value;
        var second = Rng.Value;
        var pickups = PickUpManager.Instance;
        var position = Object.Position;

        if (isTransformer && GameManager.Instance?.IsRobotGame == true) pickups.GenerateEnergyOnPoint(position + Object.Right);
        else pickups.GenerateMoneyOnPoint(position + Object.Right);

        if (first > 1 - health / PickupChanceScale) pickups.GenerateHealthPackOnPoint(position + Object.Forward, PickUpManager.HealthPackType.Large);
        if (second > 1 - armour / PickupChanceScale) pickups.GenerateBodyArmorOnPoint(position - Object.Forward);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slowUpdateProc = new SlowUpdateProc(VelocityCheck, VelocityCheckPeriod);
        isTransformer = Object.Has<Transformer>();
        BaseNPC ??= Object.Find<BaseNPC>();
    }

    protected override void OnEnable()
    {
        lastPosition = Object.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnFixedStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    protected override void OnContactBegin(in Contact contact)
    {
        if (Dead) return;
        var d = MathF.Abs(RagdollPose.KnockStrength(contact, Object, OnBigDynamicCollisionForceCounter, OnBackCollisionRelativeForceCouter));
        if (d >= OnCollisionKnockingTreshold) StruckBy(contact, d * OnCollisionDamageCounter);
    }

    private void VelocityCheck()
    {
        var seconds = slowUpdateProc!.DeltaTime;
        var position = Object.Position;
        var speed = seconds > 0 ? (position - lastPosition).Flat.Length() / seconds : 0;
        lastPosition = position;
        if (checkSpeedTimer > 0)
        {
            checkSpeedTimer -= seconds;
            return;
        }

        if (speed > MinVelocityToFall) OnCollisionSpecific(null);
    }
}
