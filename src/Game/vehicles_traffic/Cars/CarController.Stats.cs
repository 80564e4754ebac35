namespace Game.Vehicle;

// The player's stats that scale the car. Until a player is known they stand at 1, as a new hero's do.
public partial class CarController
{
    protected float DrivingMaxSpeedStat { get; set; } = 1;

    protected float CarAccelerationStat { get; set; } = 1;
}
