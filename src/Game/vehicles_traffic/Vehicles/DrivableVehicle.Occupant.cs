using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Game.Vehicle;

// Who sits at the wheel, and the harm the vehicle deals and takes in collisions.
public partial class DrivableVehicle
{
    private WaterSensor? waterSensor;

    /// <summary>The hit entity of whoever sits at the wheel, player or seated NPC; none when empty.</summary>
    public HitEntity? CurrentDriver { get; set; }

    public WaterSensor? WaterSensor
    {
        get => waterSensor ??= Object.FindInChildren<WaterSensor>(includeInactive: true);
        set => waterSensor = value;
    }

    /// <summary>The player takes the wheel: the vehicle wears the player's colours and its traffic driver steps aside.</summary>
    public virtual void Drive(Player driver)
    {
        if (VehicleControllerPrefab is null || controller is not null) return;

        if (GetVehicleStatus() is { } status)
        {
            status.SetCameraIgnoreCollision();
            status.Faction = driver.Faction;
        }

        TakeController();
        if (Object.FindInChildren<Traffic.TrafficDriver>() is { } trafficDriver) PoolManager.Instance.ReturnToPool(trafficDriver);
        SendGetIntoEvent();
    }

    public void ResetDriver()
    {
        CurrentDriver = null;
        if (GetVehicleStatus() is { } status) status.Faction = Faction.NoneFaction;
    }

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    partial void ClearDriver() => CurrentDriver = null;

    /// <summary>A vehicle taken out of the world lets the player out first, or the player would vanish with it.</summary>
    partial void PrepareForRemoval()
    {
        if (IsPlayerInside) PlayerInteractionsManager.Instance?.InstantExitVehicle();
    }

    partial void AfterGetOut()
    {
        if (GetVehicleStatus() is not { } status) return;
        status.RemoveCameraIgnoreCollision();
        status.Faction = Faction.NoneFaction;
    }

    partial void InitParts()
    {
        if (GetVehicleStatus() is { } status) status.Initialization(ResetsHealthOnInit);
        WaterSensor?.Init();
    }

    partial void DeInitParts() => WaterSensor?.Reset();

    partial void FixedStepParts()
    {
        if (WaterSensor is not { } sensor) return;
        waterDepth = sensor.waterHeight;
        IsInWater = sensor.InWater;
        if (IsInWater && DeepInWater && CurrentDriver is not null) SendDrawingEvent();
        DrowningDummyDriver();
    }

    /// <summary>A crash hurts the other vehicle and, on walls and the ground, this one too; the driver owns the harm.</summary>
    partial void DealCollisionDamage(in Contact collision, float impact)
    {
        var layer = collision.OtherObject.Layer;
        if (layer == bigDynamicLayerNumber && VehicleStatus.Of(collision.Other) is { } other && other != GetVehicleStatus())
        {
            other.OnHit(DamageType.Collision, CurrentDriver, impact * DamagePerSpeed, collision.Point, (collision.Point - Object.Position).Normalized, 0);
        }

        if (DamagingFromCollision && (layer == complexStaticObjectLayerNumber || layer == staticObjectLayerNumber || layer == terrainLayerNumber))
        {
            GetVehicleStatus()?.OnHit(DamageType.Collision, CurrentDriver, impact * DamagePerSpeed, collision.Point, collision.Normal.Normalized, 0);
        }
    }

    partial void SendGetIntoEvent();

    partial void SendDrawingEvent();

    partial void DrowningDummyDriver();
}
