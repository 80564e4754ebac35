using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Character;

/// <summary>
/// A body with a skeleton: it can be swapped for a ragdoll, knocked down by cars and by moving too fast, swim and drown,
/// and it makes footstep sounds. The player's body is one.
/// </summary>
public partial class Human : HitEntity
{
    public const float OnBackCollisionRelativeForceCouter = 2;
    public const float OnBigDynamicCollisionForceCounter = 3;
    public const float OnCollisionDamageCounter = 1;
    public const float VelocityReduction = 5;
    public const float VelocityTreshold = 35;
    public const float AlarmShoutRange = 20;

    /// <summary>Ground speed, in units per second, above which a body is thrown off its feet.</summary>
    public const float MinVelocityToFall = 22;

    /// <summary>Seconds after the body is enabled during which its speed is not judged.</summary>
    public const float CheckSpeedTime = 2;

    public const float MinPlayerHealthToHealthPack = 50;

    private const float SpeedCheckPeriod = 1;

    public Speaker? AudioSource { get; set; }
    public List<Sound> footsteps { get; init; } = [];
    public bool IsSwiming { get; set; }
    public bool IsDrowning { get; set; }
    public List<Sound> SwimSplashes { get; init; } = [];

    /// <summary>Height of the body below the water surface while swimming.</summary>
    public float SwimOffset { get; set; } = -1.6f;

    /// <summary>Per second.</summary>
    public float SwimLerpMult { get; set; } = 5;

    /// <summary>Health per second.</summary>
    public float DamagePerDrow { get; set; } = 10;

    public Emitter? WaterEffect { get; set; }
    public Template? Ragdoll { get; set; }

    /// <summary>The get-up controller put into a knocked-down ragdoll; without one the body never gets up.</summary>
    public Template? RagdollWakeUper { get; set; }

    /// <summary>Seconds a final ragdoll lies before it is cleared; 0 keeps it.</summary>
    public float DestroyTime { get; set; }

    public int LayerNumber { get; set; } = Layers.SmallDynamic;
    public SceneObject? rootModel { get; set; }
    public bool IsTransformer { get; set; }
    public Transformer? Transformer { get; set; }

    /// <summary>Collision damage below this neither hurts nor knocks down.</summary>
    public float OnCollisionKnockingTreshold { get; set; } = 10;

    public bool Remote { get; set; }

    public SceneObject? CurrentRagdoll => currentRagdoll;
    public AnimationController? animController { get; protected set; }

    /// <summary>Raised after every swap for a ragdoll, with the get-up controller, or none for a final one.</summary>
    public Signal<Component?> OnRagdoll { get; } = new();

    public AttackState attackState { get; } = new();

    protected SceneObject? currentRagdoll;
    protected Template? specificRagdoll;
    protected float DestroyRagdollTime;
    protected float timeToClipEnd;
    protected int footstepIndex;
    protected int SplashIndex;
    protected Vector3 velocityDamage;
    protected float checkSpeedTimer;

    private readonly Immunity collisionImmunity = new();
    private readonly Immunity explosionImmunity = new();
    private Vector3 lastPosition;
    private float sinceSpeedCheck;
    private Body? mainRigidbody;

    /// <summary>Immune to knock-downs by collisions and speed. Each setter that grants it must later withdraw it.</summary>
    public bool RDCollInvul
    {
        get => collisionImmunity.Held;
        set => collisionImmunity.Change(value);
    }

    /// <summary>Immune to knock-downs by explosions; counted like <see cref="RDCollInvul"/>.</summary>
    public bool RDExpInvul
    {
        get => explosionImmunity.Held;
        set => explosionImmunity.Change(value);
    }

    public bool RDFullInvul
    {
        get => RDCollInvul && RDExpInvul;
        set => (RDCollInvul, RDExpInvul) = (value, value);
    }

    public bool rdCollInvul => RDCollInvul;
    public bool rdExpInvul => RDExpInvul;

    public Body? MainRigidbody => mainRigidbody ??= Object.Find<Body>();

    public SceneObject? GetCurrentRagdoll() => currentRagdoll;

    public SceneObject? GetRagdollHips() => currentRagdoll is null ? null : GetHipsTransform(currentRagdoll);

    public SceneObject? GetHips() => rootModel is null ? null : GetHipsTransform(rootModel);

    public SceneObject? GetMetarig() => rootModel?.FindChild("metarig");

    public static SceneObject? GetHipsTransform(SceneObject model) => model.FindChild("metarig/hips") ?? model.FindChild("hips");

    public void SetRootModel(SceneObject model) => rootModel = model;

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        if (rootModel is null)
        {
            var own = Object.Find<Animator>();
            foreach (var animator in Object.FindAllInChildren<Animator>(includeInactive: true))
            {
                if (animator != own) rootModel = animator.Object;
            }
        }

        InitializationWithoutHPAndAnimator();
        AudioSource = Object.Find<Speaker>() ?? Object.Add(new Speaker());
    }

    public void InitializationWithoutHPAndAnimator()
    {
        animController = Object.Find<AnimationController>();
        weaponController = Object.Find<WeaponController>();
    }

    /// <summary>Taken from a pool.</summary>
    public virtual void Init()
    {
        Health.Setup();
        Dead = false;
        DiedEvent.Clear();
        KilledByAbillity = -1;
    }

    /// <summary>Returned to its pool.</summary>
    public virtual void DeInit() => ClearCurrentRagdoll();

    public override void Drowning(float waterHeight, float drowningDamageMult)
    {
        if (Dead) return;
        OnHit(DamageType.Water, null, DamagePerDrow * drowningDamageMult * Time.Delta, Vector3.Zero, Vector3.Zero, 0);
    }

    public virtual void Swim()
    {
        var position = Object.Position;
        var target = (animController?.SurfaceSensor?.CurrWaterSurfaceHeight ?? position.Y - SwimOffset) + SwimOffset;
        Object.Position = position.WithY(Scalar.Lerp(position.Y, target, SwimLerpMult * Time.Delta));
    }

    public void ClearCurrentRagdoll()
    {
        if (currentRagdoll is null) return;
        if (specificRagdoll is not null)
        {
            currentRagdoll.Destroy();
            specificRagdoll = null;
        }
        else
        {
            currentRagdoll.Active = false;
        }

        currentRagdoll = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastPosition = Object.Position;
        if (RagdollWakeUper is not null && PoolManager.Exists) PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, 2);
    }

    protected override void OnEnable()
    {
        lastPosition = Object.Position;
        checkSpeedTimer = CheckSpeedTime;
        animController ??= Object.Find<AnimationController>();
    }

    protected override void OnFixedStep()
    {
        sinceSpeedCheck += Time.Delta;
        if (sinceSpeedCheck >= SpeedCheckPeriod)
        {
            VelocityCheck(sinceSpeedCheck);
            sinceSpeedCheck = 0;
        }

        IsInWater = animController?.SurfaceSensor?.InWater ?? false;
        if (DestroyRagdollTime != 0 && Time.Now >= DestroyRagdollTime)
        {
            ClearCurrentRagdoll();
            DestroyRagdollTime = 0;
        }
    }

    /// <summary>Thrown off its feet when it moves too fast along the ground; falling straight down does not count.</summary>
    protected virtual void VelocityCheck(float seconds)
    {
        var here = Object.Position;
        var speed = Vector2.Distance(new Vector2(lastPosition.X, lastPosition.Z), new Vector2(here.X, here.Z)) / seconds;
        lastPosition = here;
        if (checkSpeedTimer > 0)
        {
            checkSpeedTimer -= seconds;
            return;
        }

        if (speed > MinVelocityToFall && !RDCollInvul) ReplaceOnRagdoll(true, false);
    }

    /// <summary>A count of reasons for an immunity: it holds while any reason does.</summary>
    private sealed class Immunity
    {
        private int count;

        public bool Held => count > 0;

        public void Change(bool grant) => count = grant ? count + 1 : Math.Max(0, count - 1);
    }
}
