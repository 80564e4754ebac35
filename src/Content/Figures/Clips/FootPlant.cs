namespace Content.Figures.Clips;

/// <summary>
/// Where a foot is put, in the space of the figure's root: the ankle's place, the foot's pitch (positive lifts the heel) and
/// heading, and how far the toes bend back to stay on the ground.
/// </summary>
public readonly record struct FootPlant(Vector3 Ankle, float Pitch = 0, float Yaw = 0, float Toe = 0)
{
    // From the ankle to the ball of the foot, on which a lifted heel turns.
    private static readonly Vector3 Ball = new(0, 0.03f - Skeleton.AnkleHeight, 0.13f);

    /// <summary>The foot on the ground at (x, z), flat or rolled up onto its ball by <paramref name="heelUp"/> degrees.</summary>
    public static FootPlant OnGround(float x, float z, float heelUp = 0, float ground = 0)
    {
        var ball = new Vector3(x, ground + 0.03f, z + Ball.Z);
        var ankle = ball - Quaternion.Euler(heelUp, 0, 0) * Ball;
        return new FootPlant(ankle, heelUp, 0, heelUp * 0.8f);
    }

    public FootPlant Mirrored => new(Ankle with { X = -Ankle.X }, Pitch, -Yaw, Toe);

    public static FootPlant Lerp(FootPlant a, FootPlant b, float t) => new(
        Vector3.Lerp(a.Ankle, b.Ankle, t), Scalar.Lerp(a.Pitch, b.Pitch, t), Scalar.Lerp(a.Yaw, b.Yaw, t), Scalar.Lerp(a.Toe, b.Toe, t));
}
