using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

// Cars that are robots folded up: they come in bursts up to a limit that grows with the player's level, then wait out their
// cool-down, or come on and on while the player is in a fast-spawn area.
public sealed partial class TrafficManager
{
    private const int TransformerLevelStep = 8;
    private const int TransformerTiers = 3;

    private float deffTransformerSpawnTime;

    public Template<TransformerAutopilot>? TransformerAutopilotPrefab { get; set; }

    /// <summary>Seconds between bursts of transformer cars; below 1, they come only in a fast-spawn area.</summary>
    public float TransformerSpawnCooldown { get; set; }

    /// <summary>Transformer cars at once above level 16; a multiple of 3.</summary>
    public int TransformersMaxCountOnHighLevel { get; set; } = 3;

    public int CurrentTransformersCount => currentTransformersCount;

    /// <summary>A third of the most at levels up to 8, two thirds up to 16, all of them above.</summary>
    public int TransformersMaxCount
    {
        get
        {
            var level = PlayerInfoManager.Level;
            var tiers = level <= TransformerLevelStep ? 1 : level <= 2 * TransformerLevelStep ? 2 : TransformerTiers;
            return tiers * TransformersMaxCountOnHighLevel / TransformerTiers;
        }
        set => TransformersMaxCountOnHighLevel = value / TransformerTiers * TransformerTiers;
    }

    /// <summary>The fast-spawn area shortens the cool-down to a second while the player is in it.</summary>
    public void UpdateTransformerSpawnRate() => TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? 1 : deffTransformerSpawnTime;

    partial void AfterTick() => UpdateTransformerSpawnRate();

    private void RememberTransformerSettings()
    {
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCountOnHighLevel = TransformersMaxCountOnHighLevel / TransformerTiers * TransformerTiers;
    }

    private bool IsTransformerTurn() =>
        TransformerVehiclesPrefab.Length > 0 && TransformerAutopilotPrefab is not null &&
        (FastSpawnArea.PlayerInArea || (deffTransformerSpawnTime >= 1 && Time.Now - lastTransformerSpawnTime > TransformerSpawnCooldown));

    /// <summary>The robot's own health goes into the car, and the robot's driver takes the wheel.</summary>
    private TransformerAutopilot SeatTransformer(DrivableVehicle vehicle)
    {
        var seat = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Object;
        var pools = PoolManager.Instance;
        if (vehicle.Object.FindInChildren<CarTransformer>(includeInactive: true)?.NPCRobotPrefab?.Prototype.FindInChildren<HitEntity>(includeInactive: true) is { } robot &&
            vehicle.GetVehicleStatus() is { } status)
        {
            status.Health.Max = robot.Health.Max;
            status.Health.Current = robot.Health.Max;
        }

        var autopilot = pools.GetFromPool<TransformerAutopilot>(TransformerAutopilotPrefab!, seat.Position, seat.Rotation);
        currentTransformersCount++;
        pools.AddBeforeReturnEvent(autopilot, _ =>
        {
            currentTransformersCount--;
            autopilot.DeInit();
        });
        autopilot.Object.SetParent(vehicle.Object);
        return autopilot;
    }

    private void StartTransformer(DrivableVehicle vehicle, TransformerAutopilot autopilot)
    {
        if (vehicle.GetVehicleStatus() is { } status) status.Faction = Faction.Transformer;
        autopilot.InitChase(vehicle.MainRigidbody);
        if (currentTransformersCount >= TransformersMaxCount) lastTransformerSpawnTime = Time.Now;
    }
}
