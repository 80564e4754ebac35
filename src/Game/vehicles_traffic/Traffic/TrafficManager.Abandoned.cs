using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

// A traffic car whose driver is gone (shot in the seat, thrown out, or out of the car to fight) is no traffic any more:
// it would stand in its lane for ever, and the cars behind it, which never overtake, with it. So would a car knocked off
// its lane against a wall or a pole, or onto its side. Such a car is towed away: soon once nobody sees it, and in any case
// before the queue behind it has waited a minute.
public sealed partial class TrafficManager
{
    /// <summary>Seconds an empty car stands before it goes, while the camera does not see it.</summary>
    public const float AbandonedUnseenSeconds = 10;

    /// <summary>Seconds an empty car stands before it goes, even in sight.</summary>
    public const float AbandonedSeenSeconds = 40;

    /// <summary>Km/h under which a car counts as standing.</summary>
    private const float StuckSpeed = 1;

    private readonly Dictionary<DrivableVehicle, float> abandonedSince = [];
    private readonly List<DrivableVehicle> towedAway = [];

    /// <summary>Whether nobody drives the vehicle: no traffic driver at the wheel, no working autopilot, not the player.</summary>
    public static bool IsAbandoned(DrivableVehicle vehicle)
    {
        if (vehicle.IsPlayerInside || vehicle.Object.Tag is Tags.Racer or Tags.PlayerRacer) return false;
        if (PlayerInteractionsManager.Instance?.LastDrivableVehicle == vehicle) return false;
        if (vehicle.Object.FindInChildren<TrafficDriver>() is { IsControlled: true }) return false;
        return vehicle.Object.FindInChildren<Autopilot>() is not { IsWorking: true };
    }

    /// <summary>
    /// Whether a driven car stands without a reason: held up by neither a car, a person nor a red light, nor waiting at a
    /// crossing, but by a wall, a kerb or its own side.
    /// </summary>
    public static bool IsStuck(DrivableVehicle vehicle)
    {
        if (vehicle.IsPlayerInside || MathF.Abs(vehicle.Speed()) >= StuckSpeed) return false;
        if (vehicle.Object.FindInChildren<TrafficDriver>() is not { IsControlled: true } driver || driver.WaitingAtGate) return false;
        return !driver.RoadBlocked || driver.Blocker is { Body: null } blocker && blocker.Object.Layer != TrafficDriver.PseudoObstacleLayerNumber;
    }

    private void TowAwayAbandonedVehicles()
    {
        var now = Time.SinceSceneLoad;
        towedAway.Clear();
        foreach (var vehicle in spawnedVehicle)
        {
            if (!IsAbandoned(vehicle) && !IsStuck(vehicle))
            {
                abandonedSince.Remove(vehicle);
                continue;
            }

            var since = abandonedSince.TryAdd(vehicle, now) ? now : abandonedSince[vehicle];
            var seen = Camera.MainOrNull?.Sees(vehicle.Object.Position) == true;
            if (now - since >= (seen ? AbandonedSeenSeconds : AbandonedUnseenSeconds)) towedAway.Add(vehicle);
        }

        foreach (var vehicle in towedAway)
        {
            abandonedSince.Remove(vehicle);
            if (vehicle.IsAlive) vehicle.DestroyVehicle();
        }
    }
}
