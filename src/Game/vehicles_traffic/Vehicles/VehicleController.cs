using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// The player's half of a vehicle: it exists only while the player drives, reads the controls, moves the body and plays the
/// engine. The vehicle takes it from the pool in <see cref="DrivableVehicle.Drive"/> and gives it back after <see cref="DeInit(Action)"/>.
/// </summary>
public partial class VehicleController : Component
{
    public const float MagicConstant = 0.083f;

    public string ConfigName { get; set; } = "Default";

    public VehicleType VehicleType { get; set; } = VehicleType.Car;

    public Speaker? EngineAudioSource { get; set; }

    public Speaker? BrakeAudioSource { get; set; }

    public bool IsInitialized { get; private set; }

    public Body? MainRigidbody { get; protected set; }

    public DrivableVehicle? DrivableVehicle { get; protected set; }

    public VehicleSpecific? VehicleSpecific { get; protected set; }

    protected Vector3 primordialCenterOfMass;

    protected bool engineEnabled = true;

    private Action? pendingDeInit;

    public bool EngineEnabled => engineEnabled;

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab is { } specificTemplate)
        {
            VehicleSpecific = PoolManager.Instance.GetFromPool<VehicleSpecific>(specificTemplate);
            VehicleSpecific.Object.SetParent(Object, keepWorld: false);
            VehicleSpecific.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }

        MainRigidbody = vehicle.MainRigidbody;
        primordialCenterOfMass = MainRigidbody.CenterOfMass;
        DrivableVehicle = vehicle;
        TakeOverPlayerSide(vehicle);
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        StartEngineSound(vehicle);
        IsInitialized = true;
    }

    public virtual void Animate(DrivableVehicle vehicle) { }

    public void DeInit() => DeInit(() => { });

    public virtual void DeInit(Action callback) => DeInitCore(callback);

    private void DeInitCore(Action callback)
    {
        IsInitialized = false;
        if (EngineAudioSource is { } engine)
        {
            engine.Stop();
            engine.Sound = null;
        }

        MainRigidbody = null;
        DrivableVehicle = null;
        if (VehicleSpecific is { } specific)
        {
            PoolManager.Instance.ReturnToPool(specific);
            VehicleSpecific = null;
        }

        callback?.Invoke();
    }

    /// <summary>Finishes a release that waits for a door to close, at once and only once.</summary>
    public void FinishPendingDeInit()
    {
        if (pendingDeInit is not { } pending) return;
        pendingDeInit = null;
        CancelDelayedCalls();
        pending();
    }

    /// <summary>Runs the base release after <paramref name="seconds"/>, unless the vehicle asks for it sooner.</summary>
    protected void DeferredDeInit(float seconds, Action callback)
    {
        pendingDeInit = () => BaseDeInit(callback);
        After(seconds, FinishPendingDeInit);
    }

    protected void BaseDeInit(Action callback) => DeInitCore(callback);

    public virtual void StopVehicle(bool inMoment) { }

    public virtual void Particles(in Contact collision) { }

    public void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine() => engineEnabled = false;

    public virtual bool EnabledToExit() => true;

    public virtual void DropFrom() { }

    public virtual void Drowning() => DisableEngine();

    public void SetInitialization(bool initialized) => IsInitialized = initialized;

    protected override void OnFixedStep() => BaseFixedStep();

    /// <summary>What every kind does each step: regeneration, drowning, and the engine back on when out of the water.</summary>
    protected void BaseFixedStep()
    {
        if (DrivableVehicle is not { } vehicle) return;
        AdvancePlayerStats();
        if (vehicle.IsSinking)
        {
            Drowning();
            WarnOfDrowning(true);
            return;
        }

        // A burning vehicle keeps its engine off until it is repaired.
        if (!vehicle.IsBurning) EnableEngine();
        WarnOfDrowning(false);
    }

    /// <summary>The first engine clip of the detailed model, or of the sound set when the model has none.</summary>
    private void StartEngineSound(DrivableVehicle vehicle)
    {
        if (EngineAudioSource is not { } engine || vehicle.SoundsPrefab is not { EngineSounds.Count: > 0 } sounds) return;

        var clip = vehicle.VehicleSpecificPrefab?.Settings is CarSpecific { EngineSounds.Count: > 0 } car ? car.EngineSounds[0] : sounds.EngineSounds[0];
        engine.Sound = clip;
        engine.Loop = true;
        engine.Play();
    }

    partial void TakeOverPlayerSide(DrivableVehicle vehicle);

    partial void AdvancePlayerStats();

    partial void WarnOfDrowning(bool drowning);
}
