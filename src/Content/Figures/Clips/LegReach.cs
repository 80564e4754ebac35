namespace Content.Figures.Clips;

/// <summary>Bends a leg so that its ankle reaches a planted foot, the knee pointing the way the foot faces.</summary>
internal static class LegReach
{
    private const float Thigh = Skeleton.ThighLength;
    private const float Shin = Skeleton.ShinLength;

    // A leg never quite locks, so the knee always knows which way to bend.
    private const float LongestReach = (Thigh + Shin) * 0.999f;
    private const float ShortestReach = 0.15f;

    public static void Solve(Quaternion[] rotations, Vector3 hips, string side, FootPlant plant)
    {
        var (thigh, shin, foot, toe) =
            (Skeleton.IndexOf("thigh." + side), Skeleton.IndexOf("shin." + side), Skeleton.IndexOf("foot." + side), Skeleton.IndexOf("toe." + side));
        var hipTurn = rotations[Skeleton.IndexOf(Skeleton.Hips)];
        var toHips = hipTurn.Inverted;
        var target = toHips * (plant.Ankle - hips) - Skeleton.Bones[thigh].Offset;
        var reach = Math.Clamp(target.Length(), ShortestReach, LongestReach);
        var along = target.Normalized == Vector3.Zero ? Vector3.Down : target.Normalized;

        var facing = toHips * (Quaternion.Euler(0, plant.Yaw, 0) * Vector3.Forward);
        var kneeWay = Vector3.ProjectOnPlane(facing, along).Normalized;
        if (kneeWay == Vector3.Zero)
            kneeWay = Vector3.ProjectOnPlane(Vector3.Forward, along).Normalized;

        var thighAngle = MathF.Acos(Math.Clamp((Thigh * Thigh + reach * reach - Shin * Shin) / (2 * Thigh * reach), -1, 1));
        var kneeAngle = MathF.PI - MathF.Acos(Math.Clamp((Thigh * Thigh + Shin * Shin - reach * reach) / (2 * Thigh * Shin), -1, 1));
        var (sin, cos) = MathF.SinCos(thighAngle);
        var thighWay = along * cos + kneeWay * sin;
        var thighFront = kneeWay * cos - along * sin;

        rotations[thigh] = Quaternion.Look(thighFront, -thighWay);
        rotations[shin] = Quaternion.Euler(kneeAngle * Scalar.RadToDeg, 0, 0);
        var footInWorld = Quaternion.Euler(plant.Pitch, plant.Yaw, 0);
        rotations[foot] = Quaternion.Normalize((hipTurn * rotations[thigh] * rotations[shin]).Inverted * footInWorld);
        rotations[toe] = Quaternion.Euler(-plant.Toe, 0, 0);
    }
}
