using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The root of every vehicle the player can take. Parked or in traffic it is light: a simple model, a body and its health.
/// <see cref="Drive"/> brings the player's controller and the detailed model; <see cref="GetOut"/> sends them back.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>Metres a second: nobody jumps into a vehicle going faster.</summary>
    public const float MaxSpeedToEnter = 20;

    /// <summary>The inertia of a box is a twelfth of mass times the squares of its sides.</summary>
    public const float MagicConstant = 0.083f;

    public const float BrakeTorqueOnStart = 10;
    public const float relativeSpeedForStrongHit = 30;
    public const float relativeSpeedForHitSmallDynamic = 7;

    private const float VerySlowUpdatePeriod = 10;
    private const float WaterCheckPeriod = 0.5f;
    private const float HitSoundSpeed = 7;
    private const float LightestBody = 5;

    public static int terrainLayerNumber = Layers.Terrain;
    public static int chatacterLayerNumber = Layers.Character;
    public static int staticObjectLayerNumber = Layers.SimpleStaticObject;
    public static int smallDynamicLayerNumber = Layers.SmallDynamic;
    public static int complexStaticObjectLayerNumber = Layers.ComplexStaticObject;
    public static int bigDynamicLayerNumber = Layers.BigDynamic;
    public static int defaultLayerNumber = Layers.Default;

    private readonly List<RayWheel> allWheels = [];
    private Body? mainRigidbody;
    private int bodyMaterialIndex = -1;
    private NavObstacle? obstacle;
    private float hitTimer = 1;

    /// <summary>The simple collider that carries the body while nobody drives it.</summary>
    public SceneObject? VehicleSubstrateColider { get; set; }

    /// <summary>The wheel colliders, on only while the player drives.</summary>
    public SceneObject? Wheels { get; set; }

    public Template<VehicleController>? VehicleControllerPrefab { get; set; }

    public Template<VehicleSpecific>? VehicleSpecificPrefab { get; set; }

    public VehicleSound? SoundsPrefab { get; set; }

    /// <summary>The light model shown while the player does not drive.</summary>
    public SceneObject? SimpleModel { get; set; }

    public List<MeshView> BodyRenderers { get; set; } = [];

    public List<Material> BodyMaterials { get; set; } = [];

    /// <summary>Each copy picks a body colour of its own.</summary>
    public bool Tuning { get; set; }

    public bool OnGround { get; set; }

    public float Acceleration { get; set; } = 1;

    /// <summary>Km/h.</summary>
    public float MaxSpeed { get; set; } = 100;

    /// <summary>Damage per metre a second of impact.</summary>
    public float DamagePerSpeed { get; set; } = 10;

    /// <summary>Metres a second: slower impacts do no damage.</summary>
    public float SpeedForImpact { get; set; } = 7;

    /// <summary>Whether walls and the ground hurt this vehicle.</summary>
    public bool DamagingFromCollision { get; set; } = true;

    public VehiclePointsContainer VehiclePoints { get; set; } = new();

    /// <summary>Metres of water above the origin, along the vehicle's up, that count as deep.</summary>
    public float MaxAcceptableWaterHigh { get; set; } = 0.8f;

    /// <summary>The share of the way to the seat that the seating covers each frame.</summary>
    public float ToSitPositionLerpTic { get; set; } = 0.15f;

    // Metres free beside the roof for leaving on that side, and the height of the exit when both are blocked.
    public float ExitLeftMinDistance { get; set; }
    public float ExitRightMinDistance { get; set; }
    public float ExitUpMinDistance { get; set; } = 3;

    public bool AnimateGetInOut { get; set; } = true;

    /// <summary>The surface of the main collider while the vehicle drives; stopping for the player to leave puts a plain one on.</summary>
    public Surface? BodySurface { get; set; }

    public bool DeepInWater { get; set; }

    /// <summary>Present only while the player drives.</summary>
    public VehicleController? controller { get; protected set; }

    public Body MainRigidbody => mainRigidbody ??= Object.Get<Body>();

    public IReadOnlyList<RayWheel> AllWheels => allWheels;

    /// <summary>The navigation obstacle that the player's walk to the door goes round.</summary>
    public NavObstacle? Obstacle => obstacle;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    /// <summary>Taken from its pool, a vehicle comes with full health.</summary>
    protected virtual bool ResetsHealthOnInit => true;

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual void ApplyStabilization(float force) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    public virtual void ConstraintsSetup(bool isin) { }

    public virtual void SteerStabilization(float steer) { }

    public virtual void OnCollisionSpecific(in Contact collision) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>Signed km/h along the body's forward.</summary>
    public float Speed() => Vector3.Dot(MainRigidbody.Velocity, Object.Forward) * 3.6f;

    protected override void OnCreate()
    {
        AnimateGetInOut = true;
        Object.CollectInChildren(allWheels, includeInactive: true);
        FindParts();
    }

    /// <summary>A vehicle placed in the scene, not taken from a pool, is set up as a pool would.</summary>
    protected override void OnStart()
    {
        if (!PoolManager.Exists || !PoolManager.Instance.IsInUse(Object)) Init();
    }

    /// <summary>The first look for vehicles left behind comes a full period after waking, once the sectors know the viewer.</summary>
    protected override void OnEnable()
    {
        StopVehicle();
        Every(WaterCheckPeriod, CheckDeepWater);
        Every(VerySlowUpdatePeriod, VerySlowUpdate, firstAfter: VerySlowUpdatePeriod);
    }

    protected override void OnDisable() => CancelDelayedCalls();

    public virtual void Init()
    {
        if (VehicleControllerPrefab is null) throw new InvalidOperationException($"{Object.Name} DrivableVehicle is missing VehicleControllerPrefab");
        InitParts();
        PutOnBodySurface();
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
    }

    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        if (controller is { } attached)
        {
            ReleaseController(attached, hasPendingRelease: false);
        }

        CompletePendingRelease();
        RemoveObstacle();
        DeInitParts();
    }

    public void PutOnBodySurface()
    {
        if (BodySurface is { } surface && MainCollider is { } collider) collider.Surface = surface;
    }

    public virtual bool IsAbleToEnter() =>
        MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !IsTransformer && Object.Tag != Tags.Racer;

    /// <summary>True on the side of the body's +right axis.</summary>
    public bool PointOnTheLeft(Vector3 point)
    {
        var centre = MainRigidbody.Object.Position;
        var right = MainRigidbody.Object.Right;
        return Vector3.DistanceSquared(point, centre + right) < Vector3.DistanceSquared(point, centre - right);
    }

    public virtual Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 1 : 0].Position;

    public virtual void StopVehicle()
    {
        foreach (var wheel in allWheels)
        {
            wheel.MotorTorque = 0;
            wheel.BrakeTorque = BrakeTorqueOnStart;
        }
    }

    /// <summary>Sets the wheels' torques at once; the AI and the drowning check use it to hold a vehicle still.</summary>
    public void HoldWheels(float brakeTorque)
    {
        foreach (var wheel in allWheels)
        {
            wheel.MotorTorque = 0;
            wheel.BrakeTorque = brakeTorque;
        }
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (Wheels is null || VehicleSubstrateColider is null) return;
        Wheels.Active = !isSubstrate;
        VehicleSubstrateColider.Active = isSubstrate;
    }

    public virtual bool AddObstacle()
    {
        if (obstacle.IsAlive) return false;
        var box = BoxSource;
        obstacle = Object.Add(new NavObstacle { Center = box?.Center ?? Vector3.Up, Size = box?.Size ?? new Vector3(2, 1.5f, 4.5f) });
        return true;
    }

    public virtual void RemoveObstacle()
    {
        if (obstacle.IsAlive) obstacle.DestroyNow();
        obstacle = null;
    }

    public void ApplyCenterOfMass(SceneObject? point)
    {
        if (point is not null && Object.Has<Body>())
        {
            MainRigidbody.CenterOfMass = point.LocalPosition * Object.LocalScale;
        }

        CalculateInertiaTensor();
    }

    /// <summary>The inertia of a box the size of the main collider, taken while the vehicle stands level.</summary>
    public void CalculateInertiaTensor()
    {
        if (MainCollider is not { } collider || !Object.Has<Body>()) return;

        var rotation = Object.Rotation;
        Object.Rotation = Quaternion.Identity;
        var size = collider.Bounds.Size;
        Object.Rotation = rotation;
        var mass = MainRigidbody.Mass;
        MainRigidbody.Inertia = new Vector3(size.Y * size.Y + size.Z * size.Z, size.X * size.X + size.Z * size.Z, size.X * size.X + size.Y * size.Y) * mass * MagicConstant;
        MainRigidbody.AngularVelocity = Vector3.Zero;
    }

    public Material? GetBodyMaterial()
    {
        if (BodyMaterials.Count == 0) return null;
        if (bodyMaterialIndex < 0) bodyMaterialIndex = Rng.Range(0, BodyMaterials.Count);
        return BodyMaterials[bodyMaterialIndex];
    }

    /// <summary>Paints the body: the only material, or the last slot whose material's name starts with "Body".</summary>
    public void ChangeBodyColor(IReadOnlyList<MeshView> renderers)
    {
        if (!Tuning || GetBodyMaterial() is not { } paint) return;
        foreach (var renderer in renderers)
        {
            var materials = renderer.Materials;
            if (materials.Length == 1)
            {
                renderer.Materials = [paint];
                continue;
            }

            var slot = Array.FindLastIndex(materials, material => material.Name.StartsWith("Body", StringComparison.Ordinal));
            if (slot < 0) continue;
            var painted = (Material[])materials.Clone();
            painted[slot] = paint;
            renderer.Materials = painted;
        }
    }

    /// <summary>Removes the vehicle from the world: through its traffic driver, its pool, or at last by destroying it.</summary>
    public void DestroyVehicle()
    {
        PrepareForRemoval();
        if (HandOverRemoval()) return;
        if (PoolManager.Instance.ReturnToPool(Object)) return;

        if (Game.Managers.GameManager.ShowDebugs) Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
        Object.Destroy();
    }

    protected override void OnFixedStep()
    {
        if (hitTimer > -1) hitTimer -= 2 * Time.Delta;
        FixedStepParts();
        CheckLocationOnGround();
    }

    protected override void OnContactBegin(in Contact contact) => OnCollision(contact);

    /// <summary>The contact hook, also reached through child colliders that forward their contacts.</summary>
    public virtual void OnCollision(in Contact collision)
    {
        PlayContactSounds(collision);
        var impact = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (MathF.Abs(impact) < SpeedForImpact) return;

        DealCollisionDamage(collision, impact);
        OnCollisionSpecific(collision);
    }

    private void VerySlowUpdate()
    {
        if (!Object.IsActive) return;
        if (!SectorManager.Exists || SectorManager.Instance.IsInActiveSector(Object.Position)) return;
        if (Object.Tag is Tags.Racer or Tags.PlayerRacer || IsPlayerInside) return;
        DestroyVehicle();
    }

    private void CheckDeepWater() => DeepInWater = WaterDepth > Object.Position.Y + Object.Up.Y * MaxAcceptableWaterHigh;

    private void PlayContactSounds(in Contact collision)
    {
        if (collision.Points.Length == 0 || Manager<PointSoundManager>.Current is not { } sounds) return;
        var layer = collision.OtherObject.Layer;
        if (layer == terrainLayerNumber) return;

        var point = collision.Point;
        var speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (speed > HitSoundSpeed && layer == chatacterLayerNumber)
        {
            sounds.PlaySoundAtPoint(point, IsTransformedPlayer(collision.OtherObject) ? TypeOfSound.CarHitCar : TypeOfSound.CarHitHuman);
        }
        else if (layer == staticObjectLayerNumber || layer == complexStaticObjectLayerNumber)
        {
            Scrape(collision, sounds, speed < relativeSpeedForStrongHit ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit);
        }
        else if ((speed > HitSoundSpeed && layer == bigDynamicLayerNumber) || layer == defaultLayerNumber)
        {
            Scrape(collision, sounds, speed < relativeSpeedForStrongHit ? TypeOfSound.CarHitCar : TypeOfSound.StrongCarHit);
        }
        else if (layer == smallDynamicLayerNumber && speed > relativeSpeedForHitSmallDynamic && hitTimer <= 0)
        {
            if (collision.OtherBody is { } body)
            {
                if (body.Mass >= LightestBody) return;
                hitTimer = 1;
                sounds.PlaySoundAtPoint(point, TypeOfSound.CarHitHuman);
                return;
            }

            hitTimer = 1;
            Scrape(collision, sounds, speed < relativeSpeedForStrongHit ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit);
        }
    }

    private void Scrape(in Contact collision, PointSoundManager sounds, TypeOfSound sound)
    {
        sounds.PlaySoundAtPoint(collision.Point, sound);
        controller?.Particles(collision);
    }

    partial void FindParts();

    partial void InitParts();

    partial void DeInitParts();

    partial void FixedStepParts();

    partial void PrepareForRemoval();

    partial void DealCollisionDamage(in Contact collision, float impact);
}
