using Game.Character;

namespace Game.Vehicle;

// The player's stats that scale the car. Without a player's stats (a bare test yard) they stand at 1, as a new hero's do.
public partial class CarController
{
    protected static float DrivingMaxSpeedStat => StatsManager.Instance is null ? 1 : StatsManager.GetPlayerStat(StatsList.DrivingMaxSpeed);

    protected static float CarAccelerationStat => StatsManager.Instance is null ? 1 : StatsManager.GetPlayerStat(StatsList.CarAcceleration);
}
