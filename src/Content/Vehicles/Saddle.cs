namespace Content.Vehicles;

/// <summary>
/// Where a rider meets the two-wheelers, in each one's own space (on the ground between the wheels, nose toward +z): the
/// frames are built round these points, and the riding clips put the hips, hands and feet on them.
/// </summary>
public static class Saddle
{
    /// <summary>The rider's hips, just over the motorcycle's seat.</summary>
    public static readonly Vector3 Moto = new(0, 0.99f, -0.26f);

    /// <summary>The right grip of the motorcycle's bars; the left one mirrors it.</summary>
    public static readonly Vector3 MotoBar = new(0.3f, 1.1f, 0.42f);

    /// <summary>The right ankle, its foot on the peg.</summary>
    public static readonly Vector3 MotoPeg = new(0.2f, 0.44f, -0.1f);

    public static readonly Vector3 Bicycle = new(0, 1.095f, -0.17f);

    /// <summary>The right grip of the bicycle's bars, ridden straight; the left one mirrors it.</summary>
    public static readonly Vector3 BicycleBar = new(0.27f, 1.02f, 0.4f);

    /// <summary>The top of the bicycle's head tube, where the bars are clamped, and the front hub below it.</summary>
    public static readonly Vector3 BicycleHead = new(0, 0.9f, 0.405f);

    public static readonly Vector3 BicycleHub = new(0, 0.34f, 0.525f);

    /// <summary>Degrees that the bicycle's bars and front wheel turn to either side at full steer.</summary>
    public const float BicycleLock = 40;

    /// <summary>The turn of the bicycle's fork and bars by <paramref name="degrees"/>, about the line from the hub up the head tube.</summary>
    public static Quaternion BicycleSteering(float degrees) => Quaternion.AroundAxis(BicycleHead - BicycleHub, degrees);

    /// <summary>Where a point of the fork or bars goes when they are turned by <paramref name="degrees"/>.</summary>
    public static Vector3 OnBicycleBars(Vector3 point, float degrees) => BicycleHub + BicycleSteering(degrees) * (point - BicycleHub);

    /// <summary>The axle of the bicycle's cranks.</summary>
    public static readonly Vector3 Crank = new(0, 0.34f, 0);

    public const float CrankArm = 0.17f;

    /// <summary>From the middle to each pedal.</summary>
    public const float PedalSpread = 0.12f;
}
