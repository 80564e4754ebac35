using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>
/// The body that the player controls. It has no frame work: each fixed step it reads the input hub, spends and refills
/// stamina, picks its move state and camera set, aims and fires, and hands one command to the locomotion.
/// </summary>
public sealed partial class Player : Human
{
    /// <summary>Landing speed, in units per second, above which a fall hurts.</summary>
    public const float FallVelocityTreshhold = 10;

    public const float MoveToCarTimeout = 10;
    public const float BlocketMoveToCarSpeed = 7;
    public const float StaminaRefillDelayTimeout = 1.5f;
    public const float RangeToStop = 15;
    public const float DistanceForDoor = 0.5f;

    /// <summary>Mass that fall damage is measured against.</summary>
    private const float ReferenceMass = 75;

    public bool DebugLog { get; set; }
    public StatsManager stats { get; set; } = new();
    public Speaker? StaminaAduioSource { get; set; }

    /// <summary>The walk key makes the hero faster instead of slower.</summary>
    public bool WalkByDefault { get; set; }

    public bool MoveToCar { get; set; }
    public SceneObject? CarToMove { get; set; }
    public NavAgent? agent { get; set; }
    public Collider? collider { get; set; }
    public Body? rigidbody { get; set; }
    public int BlockedLayerMask { get; set; } = Layers.StaticMask | Layers.Mask(Layers.BigDynamic);

    /// <summary>Stamina per second.</summary>
    public float StaminaPerSprint { get; set; } = 0.4f;

    public float StaminaPerFlySprint { get; set; } = 0.4f;
    public float StaminaPerSwim { get; set; } = 0.4f;
    public float StaminaPerJump { get; set; } = 5;
    public float StaminaRefillDelay { get; set; } = StaminaRefillDelayTimeout;
    public bool UseSuperLandingExplosion { get; set; }
    public Template? LandingExplosionPrefab { get; set; }
    public Vector3 LandingExplosionOffset { get; set; } = new(0, 0.03f, 0);

    /// <summary>Weighted landing speed from which a superhero landing shakes the ground.</summary>
    public float TriggerSpeed { get; set; } = 5;

    public Vector3 TriggerSpeedMults { get; set; } = new(0, 1, 0);
    public List<Sound> FlySounds { get; init; } = [];

    /// <summary>The wind of flight is playing.</summary>
    public bool FlyingSound { get; private set; }
    public Signal PlayerDisableEvent { get; } = new();
    public Signal PlayerEnableEvent { get; } = new();
    public Signal<bool> PlayerGetInOutVehicleEvent { get; } = new();
    public string? DangerMessage { get; set; }

    public MoveState state { get; private set; } = MoveState.Default;
    public MoveState defMoveState { get; private set; } = MoveState.Default;
    public float MoveToCarTimer { get; private set; }

    public bool IsFlying => defMoveState == MoveState.Fly;
    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;
    public bool ToHighToFly => IsFlying && animController is not null && Object.Position.Y > animController.MaxHigh;

    private readonly Inputs inputs = new();
    private readonly MovingAverage velocityFilter = new(10);
    private Vector3 lookPos;
    private Vector3 move;
    private float moveStateSwitchTime = float.NegativeInfinity;
    private bool needToSwitchDefMoveState;
    private bool nearWalls;
    private bool stepsSubscribed;

    public void AddHealth(float amount)
    {
        Health.Change(amount);
        if (Health.Current > Health.Max) Health.Current = Health.Max;
    }

    public void UpdateStats()
    {
        var health = StatsManager.GetPlayerStat(StatsList.Health);
        if (health > 0) Health.Setup(health, health);
        Health.RegenPerSecond = StatsManager.GetPlayerStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = StatsManager.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, StatsManager.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, StatsManager.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, StatsManager.GetPlayerStat(StatsList.ExplosionsDefence));
        stats.UpdateStats();
        animController?.UpdatePlayerStats();
    }

    public void UpdateOnFallImpact()
    {
        if (animController is null) return;
        animController.OnFallImpactCallback = animController.UseSuperheroLandings ? OnFallImpactSuperhero : OnFallImpact;
    }

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        stats.Init();
        stats.Claim();
        UpdateStats();
        var health = StatsManager.GetPlayerStat(StatsList.Health);
        if (health > 0) Health.Setup(health, health);
        Health.RegenPerSecond = StatsManager.GetPlayerStat(StatsList.HealthRegeneration);

        rigidbody ??= Object.Find<Body>();
        collider ??= Object.Find<Collider>();
        agent ??= Object.Find<NavAgent>();
        CharacterSensor ??= Object.FindInChildren<CharacterSensor>(includeInactive: true);
        if (agent is null) Log.Error("Can't find agent");
        else agent.Enabled = false;

        Game.Character.Extras.EntityManager.Instance.RegisterPlayer(this);
        UpdateOnFallImpact();
        state = MoveState.Default;

        // A body is set up again after every switch back to it; it pays for each jump once.
        if (!stepsSubscribed && animController is not null)
        {
            animController.JumpEvent.Add(ChangeStaminaForJump);
            stepsSubscribed = true;
        }

        WaterEffect?.Stop();
    }

    public CharacterSensor? CharacterSensor { get; set; }

    public void ResetRotation()
    {
        var heading = Object.EulerAngles.Y;
        Object.Rotation = Quaternion.Euler(0, heading, 0);
    }

    /// <summary>The model takes a pose kept as a copy of its own hierarchy, bone for bone by name.</summary>
    public void BakeRootModelOnPose(SceneObject pose)
    {
        if (rootModel is not null) Game.GlobalComponent.Utils.CopyTransforms(pose, rootModel);
    }

    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController?.ResetDrag();
    }

    public void AbortMoveToCar() => MoveToCar = false;

    /// <summary>A refill of the ammunition of the gun in hand.</summary>
    public void AddAmmoForCurrentWeapon()
    {
        if (CurrentWeapon is Game.Weapons.RangedWeapon gun) Game.Weapons.AmmoManager.Instance?.AddAmmo(gun.AmmoType);
    }

    public bool CheckIsPlayerWeapon(Game.Weapons.Weapon weapon) => WeaponController?.CheckIsThisWeaponControllerWeapon(weapon) ?? false;

    /// <summary>Losing the weapon in hand after some deaths is not part of this game.</summary>
    public void LostCurrentWeapon()
    {
        if (DebugLog) Log.Info("Need implement this function in weapon controlle");
    }

    public void ChangeStaminaForJump()
    {
        stats.stamina.SetAmount(-StaminaPerJump);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }

    /// <summary>The camera's forward, mirrored to the front when it looks at the hero's back.</summary>
    public Vector3 LookVector
    {
        get
        {
            var forward = Object.Forward;
            if (PlayerCamera.Transform is not { } camera) return forward;
            var look = camera.Forward;
            var dot = Vector3.Dot(look, forward);
            return dot < 0 ? look - 2 * dot * forward : look;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent.Raise();
        animController?.SetCapsuleToVertical();
    }

    protected override void OnDisable() => PlayerDisableEvent.Raise();

    /// <summary>The plain average of the last few samples.</summary>
    private sealed class MovingAverage(int count)
    {
        private readonly Queue<Vector2> samples = new();

        public Vector2 Value => samples.Count == 0 ? Vector2.Zero : samples.Aggregate(Vector2.Zero, (sum, sample) => sum + sample) / samples.Count;

        public void Add(Vector2 sample)
        {
            samples.Enqueue(sample);
            if (samples.Count > count) samples.Dequeue();
        }
    }

    /// <summary>This step's inputs.</summary>
    private sealed class Inputs
    {
        public bool crouch;
        public Vector2 moveInput;
        public bool sprint;
        public bool reset;
        public bool jump;
        public bool shootRope;
        public bool fly;
    }
}
