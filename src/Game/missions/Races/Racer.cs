using Game.Vehicle;

namespace Code.Game.Race;

/// <summary>One car in a race and how far it has come.</summary>
public sealed class Racer(DrivableVehicle? drivableVehicle, string driverName) : IComparable
{
    private int lap;
    private int waypointIndex;
    private float distanceToPoint;

    public DrivableVehicle? GetDrivableVehicle() => drivableVehicle;

    public string GetRacerName() => driverName;

    public void SetLap(int value) => lap = value;

    public int GetLap() => lap;

    public void SetWaypointIndex(int value) => waypointIndex = value;

    public void SetDistanceToPoint(float value) => distanceToPoint = value;

    /// <summary>Ahead first: more laps, then the later checkpoint, then nearer to it.</summary>
    public int CompareTo(object? obj)
    {
        if (obj is not Racer other) throw new ArgumentException("A racer compares only with a racer", nameof(obj));
        if (lap != other.lap) return other.lap.CompareTo(lap);
        if (waypointIndex != other.waypointIndex) return other.waypointIndex.CompareTo(waypointIndex);
        return distanceToPoint.CompareTo(other.distanceToPoint);
    }

    public override string ToString() => driverName;
}
