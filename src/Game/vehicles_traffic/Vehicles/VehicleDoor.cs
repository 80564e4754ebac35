/*
 * Tells the left door of a vehicle from the right by number.
 */
namespace Game.Vehicle;

public enum VehicleDoor
{
    LeftDoor = 0,
    RightDoor = 1,
}
