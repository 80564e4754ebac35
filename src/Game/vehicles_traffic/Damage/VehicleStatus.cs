using Game.Character;
using Game.Character.CharacterController;
using Game.Character.CollisionSystem;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// A vehicle's health, on the child that holds its main collider. It smokes by the share of health left, catches fire when
/// little is left, and on death kills the occupant, leaves a wreck that is thrown up and spun, and sets off an explosion.
/// </summary>
public partial class VehicleStatus : HitEntity
{
    /// <summary>Newtons, for one step: the throw of the wreck, and the range of its spin.</summary>
    public const float DeadVelocity = 250_000;

    public const float CorpseVelocityPower = 10;

    private const float BurnDamage = 10;
    private const float BurnPeriod = 1;

    /// <summary>
    /// The share of health below which crashes cannot take a car in a race: it smokes hard but does not catch fire, so a car
    /// pinned against a wall while the field rams it on every lap is not burnt with its driver inside. Shots still set it alight.
    /// </summary>
    public const float RacingLeastShare = 0.3f;

    private readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private DrivableVehicle? rootDrivableVehicle;
    private SceneObject? currentSmoke;
    private Routine? burning;

    /// <summary>Occupants cannot be hit.</summary>
    public bool IsArmored { get; set; }

    /// <summary>Further colliders that the camera must look through while the player drives.</summary>
    public List<Collider> AdditionalColliders { get; set; } = [];

    /// <summary>The wreck that takes the vehicle's place.</summary>
    public Template? DestroyReplace { get; set; }

    public Vector3 DestroyOffset { get; set; }

    /// <summary>Where smoke rises from; no smoke without it.</summary>
    public SceneObject? SmokePoint { get; set; }

    public List<Smoke> CarSmokes { get; set; } = [];

    public Template? Explosion { get; set; }

    /// <summary>Seconds the wreck stays.</summary>
    public float ReplacementDestroyTime { get; set; } = 5;

    public SmokeState currentSmokeState { get; private set; } = SmokeState.None;

    public bool IsBurning { get; private set; }

    private bool IsRacing => RootDrivableVehicle?.Object.Tag is Tags.Racer or Tags.PlayerRacer;

    public DrivableVehicle? RootDrivableVehicle => rootDrivableVehicle ??= Object.FindInParents<DrivableVehicle>();

    /// <summary>The share of health left, to one decimal, halves to even.</summary>
    public float HealthProcent => MathF.Round(Health.Current / Health.Max, 1, MidpointRounding.ToEven);

    public sealed record Smoke(SmokeState SmokeState, Template SmokeParticle);

    /// <summary>The share of health above which each smoke shows, tested in this order; at 0 or less the smoke stays as it was.</summary>
    public static IReadOnlyList<(float Above, SmokeState State)> SmokeRates { get; } =
        [(0.7f, SmokeState.None), (0.5f, SmokeState.Low), (0.2f, SmokeState.Medium), (0, SmokeState.Critical)];

    public static SmokeState CalculateSmokeState(float share, SmokeState current)
    {
        foreach (var (above, state) in SmokeRates)
        {
            if (share > above) return state;
        }

        return current;
    }

    /// <summary>
    /// The status of the vehicle that a collider is part of: on the collider's object or below it, above it, or below the
    /// body that owns it.
    /// </summary>
    public static VehicleStatus? Of(Collider collider) =>
        collider.Object.FindInChildren<VehicleStatus>() ?? collider.Object.FindInParents<VehicleStatus>() ?? collider.Owner.FindInChildren<VehicleStatus>();

    /// <summary>The occupant, who owns the damage this vehicle deals.</summary>
    public HitEntity? GetVehicleDriver() => RootDrivableVehicle?.CurrentDriver;

    protected override void OnEnable()
    {
        if (RootDrivableVehicle is not { } vehicle || !PoolManager.Exists) return;
        PoolManager.Instance.AddBeforeReturnEvent(vehicle.Object, _ =>
        {
            Dead = false;
            StopBurning();
            Health.Setup();
            UpdateSmokeState();
        });
    }

    protected override void OnStart() => Initialization(false);

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        if (setUpHealth) UpdateSmokeState();
        Dead = false;
        MainCollider ??= Object.Find<Collider>();
    }

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        var playerCar = RootDrivableVehicle is { IsPlayerInside: true };
        if (damageType == DamageType.Collision && IsRacing) damage = MathF.Min(damage, MathF.Max(0, Health.Current - RacingLeastShare * Health.Max));
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (playerCar && PlayerInteractionsManager.CurrentPlayer is { IsTransformer: true }) return;

        UpdateSmokeState();
        if (currentSmokeState == SmokeState.Critical) IgniteCar();
        if (!playerCar && owner is Player) WorsenRelations();
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (!IsBurning) return;
        RootDrivableVehicle?.controller?.EnableEngine();
        StopBurning();
    }

    /// <summary>A hit that leaves almost nothing changes no smoke: the share rounds to 0, which is not above 0.</summary>
    public void UpdateSmokeState()
    {
        if (SmokePoint is null) return;
        var state = CalculateSmokeState(HealthProcent, currentSmokeState);
        if (state == currentSmokeState) return;

        currentSmokeState = state;
        ReturnSmoke();
        if (CarSmokes.Find(smoke => smoke.SmokeState == state) is not { } wanted || !PoolManager.Exists) return;
        currentSmoke = PoolManager.Instance.GetFromPool(wanted.SmokeParticle);
        currentSmoke.SetParent(SmokePoint, keepWorld: false);
        currentSmoke.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        foreach (var emitter in currentSmoke.FindAllInChildren<Emitter>()) emitter.Play();
    }

    public Template? GetCurrentSmoke(SmokeState state) => CarSmokes.Find(smoke => smoke.SmokeState == state)?.SmokeParticle;

    /// <summary>Sets the vehicle burning: the engine dies and the fire eats 10 health a second until the end.</summary>
    public void IgniteCar()
    {
        if (!Object.IsActive || IsBurning) return;
        IsBurning = true;
        RootDrivableVehicle?.controller?.DisableEngine();
        burning = Run(Burn());
    }

    public void WorsenRelations()
    {
        if (RootDrivableVehicle?.CurrentDriver is { } driver) Manager<FactionsManager>.Current?.PlayerAttackHuman(driver);
    }

    /// <summary>While the player drives, the camera looks through the vehicle rather than bumping into it.</summary>
    public void SetCameraIgnoreCollision()
    {
        foreach (var owner in AdditionalColliders.Select(collider => collider.Object).Prepend(Object))
            ignoreCollisionsInstance.Add(owner.Add(new IgnoreCollision()));
        if (RootDrivableVehicle is { } vehicle && PoolManager.Exists)
            PoolManager.Instance.AddBeforeReturnEvent(vehicle.Object, _ => RemoveCameraIgnoreCollision());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in ignoreCollisionsInstance)
        {
            if (marker.IsAlive) marker.DestroyNow();
        }

        ignoreCollisionsInstance.Clear();
    }

    public override void SpecifficEffect(Vector3 hitPos) => HitEffects.Emit(HitEffectType.Sparks, hitPos);

    public override void OnDie()
    {
        if (Dead) return;
        OnDieAction(false);
    }

    public void OnDieAction(bool notDie)
    {
        if (notDie) return;
        var vehicle = RootDrivableVehicle;
        if (vehicle?.CurrentDriver is { } driver)
        {
            driver.LastHitOwner = LastHitOwner;
            if (LastHitOwner is Player) Manager<FactionsManager>.Current?.CommitedACrime();
            driver.Die(LastHitOwner);
        }

        base.OnDie();
        if (DestroyReplace is null || Explosion is null || vehicle is null || !PoolManager.Exists) return;

        var pools = PoolManager.Instance;
        var root = vehicle.Object;
        var wreck = pools.GetFromPool(DestroyReplace, root.Position + DestroyOffset, root.Rotation);
        if (wreck.Find<Body>() is { } body)
        {
            body.Push(Vector3.Up * DeadVelocity);
            body.Push(LastHitVector * LastDamage);
            body.Twist(new Vector3(Rng.Range(-DeadVelocity, DeadVelocity), Rng.Range(-DeadVelocity, DeadVelocity), Rng.Range(-DeadVelocity, DeadVelocity)));
        }

        if (wreck.Find<DestroyedCar>() is { } destroyed)
        {
            destroyed.Init();
            destroyed.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            pools.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        }

        var blast = pools.GetFromPool(Explosion, root.Position, Quaternion.Identity);
        SetOff(blast, wreck);
        DeInitOnExplosion();
    }

    /// <summary>The vehicle goes: the player still seated dies beside it, and the body returns to its pool.</summary>
    public void DeInitOnExplosion()
    {
        if (RootDrivableVehicle is not { } vehicle) return;
        var player = vehicle.Object.FindInChildren<Player>();
        vehicle.GetOut();
        vehicle.DeInit();
        ReturnSmoke();
        if (player is not null)
        {
            player.Object.SetParent(null);
            player.Object.Position -= vehicle.Object.Right;
            player.Die();
            PlayerInteractionsManager.Instance?.ResetGetInOutButtons();
        }

        PoolManager.Instance.ReturnToPool(vehicle.Object);
    }

    private IEnumerator<Wait> Burn()
    {
        while (!Dead && IsBurning)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Object.Position, Object.Up, 0);
            yield return Wait.Seconds(BurnPeriod);
        }
    }

    private void StopBurning()
    {
        IsBurning = false;
        burning?.Stop();
        burning = null;
    }

    private void ReturnSmoke()
    {
        if (currentSmoke is not { } smoke) return;
        currentSmoke = null;
        foreach (var emitter in smoke.FindAllInChildren<Emitter>()) emitter.Stop();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(smoke);
    }
}
