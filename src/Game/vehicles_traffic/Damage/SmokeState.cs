/*
 * Grades of smoke by health left; a hit leaving Critical ignites the vehicle.
 */
namespace Game.Vehicle;

public enum SmokeState
{
    None = 0,
    Low = 1,
    Medium = 2,
    Critical = 3,
}
